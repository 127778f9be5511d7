namespace RProject;

/// <summary>Where a mission is played, for how long, in what fog, and what it drops.</summary>
[Copied]
public sealed class SceneInfo
{
    public SceneID type;

    /// <summary>For a bridge: the number of finished locations at which it opens.</summary>
    public int unlockCondition;

    /// <summary>The fog's density where <see cref="curveFog"/> is 0 (X) and where it is 1 (Y).</summary>
    public Vector2 fog;
    public Curve curveFog = Curve.Constant(0f);

    /// <summary>The mission has fog only when this has an alpha above 0.</summary>
    public Colour fogColor;

    /// <summary>Minutes.</summary>
    public float duration;

    /// <summary>Linked locations within this many map units send their zombies.</summary>
    public float attractingRadius;

    /// <summary>The bearing, in degrees, at which the sector of door 0 begins.</summary>
    public float orientation;

    /// <summary>A row of <see cref="MapZombieLocation.enumGunId"/>; 0 for none.</summary>
    public int dropItem;
    public int seed;
    public bool show;
}
