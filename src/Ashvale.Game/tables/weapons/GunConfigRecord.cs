/*
 * Holds one gun's model, clip names, placement, sounds and effects as read from the table. Each
 * position, rotation and scale is stored as three numbers, and ConfigWeaponAnim joins them into
 * the computed fields when it loads.
 */
namespace RProject;

/// <summary>How one gun is held, animated and heard; a sound id of -1 means no such sound.</summary>
[TableText(Comments = true)]
public sealed class GunConfigRecord
{
    public int id;
    public string modelName = "";
    public string handIdle = "";
    public string handShootStart = "";
    public string handShootIdle = "";
    public string handShootEnd = "";
    public string handReload = "";
    public string handThrowGrenadeStart = "";
    public string handThrowGrenadeIdle = "";
    public string handThrowGrenadeEnd = "";
    public string handChangeGunUp = "";
    public string handChangeGunDown = "";
    public float hpX;
    public float hpY;
    public float hpZ;
    /// <summary>
    /// Joined from hpX, hpY and hpZ; it holds only the type's default until ConfigWeaponAnim has
    /// loaded.
    /// </summary>
    [Computed] public Vector3 hlocalPosition;
    public float hrX;
    public float hrY;
    public float hrZ;
    /// <summary>
    /// Made from hrX, hrY and hrZ taken together as Euler angles, so change those and reload
    /// instead of setting this alone.
    /// </summary>
    [Computed] public Quaternion hlocalRotation;
    public float hsX;
    public float hsY;
    public float hsZ;
    /// <summary>
    /// Taken from hsX, hsY and hsZ as they stand: numbers left at 0 give a scale of 0, not 1.
    /// </summary>
    [Computed] public Vector3 hlocalScale;
    public string gunIdle = "";
    public string gunShootStart = "";
    public string gunShootIdle = "";
    public string gunShootEnd = "";
    public string gunReload = "";
    public string gunChangeGunUp = "";
    public string gunChangeGunDown = "";
    public float gpX;
    public float gpY;
    public float gpZ;
    [Computed] public Vector3 glocalPosition;
    public float grX;
    public float grY;
    public float grZ;
    /// <summary>
    /// Made from grX, grY and grZ in the same way as hlocalRotation.
    /// </summary>
    [Computed] public Quaternion glocalRotation;
    public float gsX;
    public float gsY;
    public float gsZ;
    [Computed] public Vector3 glocalScale;
    public int soundShootStart;
    public int soundShoot;
    public int soundShootEnd;
    public int soundReload;
    public string FlashEffect = "";
    public float bulletSpeed;
    public byte FlashEffectColor;
    public string AnimCamShotStart = "";
    public string AnimCamShot = "";
    public string AnimCamShotEnd = "";
}
