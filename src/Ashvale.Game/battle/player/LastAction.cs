namespace RProject;

/// <summary>What the player did last.</summary>
public enum LastAction
{
    None,
    FireNormal,
    FireShotGun,
    FireMGL,
    FireAIM,
    Grenade,
    Revive,
    FireLighting,
}
