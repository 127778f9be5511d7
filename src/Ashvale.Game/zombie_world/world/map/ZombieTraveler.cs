namespace RProject;

/// <summary>One scheduled zombie of a battle.</summary>
public sealed class ZombieTraveler
{
    public int index;

    /// <summary>Its row in the zombie table.</summary>
    public int id;
    public int spawnPoint;
    public int doorIndex;
    public ZombieModel type;
    public Vector3 pos;
    public float speed;
    public float timer;

    /// <summary>When it is released, in seconds of the schedule's clock.</summary>
    public float timeReach;

    /// <summary>0 or less makes it immortal.</summary>
    public int hp;
    public float size;
    public float fat;
    public int damage;

    /// <summary>It is never dropped for coming too soon after another at its door.</summary>
    public bool important;
    public int shield;
    public int hat;
    public bool appear;
}
