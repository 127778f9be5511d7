namespace RProject;

/// <summary>The clips of the hands, the gun, the grenade and the camera shake; each is played by this name.</summary>
public enum GunAnimIdx
{
    HandIdle,
    HandShootStart,
    HandShootIdle,
    HandShootEnd,
    HandReload,
    HandThrowGrenadeStart,
    HandThrowGrenadeIdle,
    HandThrowGrenadeEnd,
    HandChangeGunUp,
    HandChangeGunDown,
    GunIdle,
    GunShootStart,
    GunShootIdle,
    GunShootEnd,
    GunReload,
    GunChangeGunUp,
    GunChangeGunDown,
    ThrowGrenadeStart,
    ThrowGrenadeIdle,
    ThrowGrenadeEnd,
    AnimCamShotStart,
    AnimCamShot,
    AnimCamShotEnd,
}
