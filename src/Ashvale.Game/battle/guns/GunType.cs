namespace RProject;

/// <summary>How a gun's shots are resolved.</summary>
public enum GunType
{
    Unknown,
    Normal,
    ShotGun,
    AutoAim,
    MiniGun,
    MiniGrenades,
    Lightning,
    ShockWave,
    Flame,
}
