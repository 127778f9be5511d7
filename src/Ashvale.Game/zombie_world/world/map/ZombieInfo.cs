namespace RProject;

/// <summary>One stream of zombies that a location sends out, or meets when it is defended.</summary>
[Copied]
public sealed class ZombieInfo
{
    public ZombieModel type = ZombieModel.Homeless;

    /// <summary>Percent.</summary>
    public float size = 100f;

    /// <summary>Percent of the width that goes with the size.</summary>
    public float fat = 100f;
    public int health = 10;
    public int ammorShield;
    public int ammorHat;
    public int damage = 10;

    /// <summary>Above 0, the stream also attacks its own location, through the door one below this number.</summary>
    public int selfSpawn;
    public float speed = 1f;
    public float speedRandom = 0.1f;

    /// <summary>Zombies per minute.</summary>
    public float density = 10f;
    public float densityRandom;

    /// <summary>Minutes into the battle.</summary>
    public float start;

    /// <summary>The stream ends after this many zombies; 0 for no limit.</summary>
    public int quantity;
    public bool show = true;

    /// <summary>How sharply a shaped value bends.</summary>
    public enum Strength
    {
        Linear,
        Sine,
        Cubic,
        Expo,
    }

    /// <summary>Which way a shaped value goes.</summary>
    public enum Path
    {
        Up,
        Down,
        UpDown,
        DownUp,
    }
}
