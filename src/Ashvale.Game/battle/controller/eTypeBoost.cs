namespace RProject;

/// <summary>The kinds of a boost reward.</summary>
public enum eTypeBoost
{
    Damage,
    Critical,
    FireRate,
    NoReloadLimited,
    InfityBulletLimited,
}
