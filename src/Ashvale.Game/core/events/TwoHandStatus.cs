namespace RProject;

/// <summary>What the hands and the gun are doing.</summary>
public enum TwoHandStatus
{
    None,
    BringGunUp,
    Idle,
    ShootStart,
    ShootIdle,
    ShootEnd,
    Reloading,
    TakeGunDownThrowGrenades,
    ThrowGrenadesStart,
    ThrowGrenadesIdle,
    ThrowGrenadesEnd,
    TakeGunDownChangeGun,
}
