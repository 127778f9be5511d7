namespace RProject;

/// <summary>One skin of a gun; a gun's rows are its skins 1, 2, 3 and so on.</summary>
public sealed class WeaponSkinRecord
{
    public string picName = "";
    public int nameID;
    public int hintID;
    public string detailID = "";
    public ushort numOfPart;
    public byte inChallengeMode;
    public ushort clipSizeExt;
    public float criticalRateBonus;
    public byte headShotRate;
    public string flashEffectColor = "";
    public string bulletTrailColor = "";
    public float fireRateBonus;
    public float accuracyRateBonus;
    public float iceBulletRate;
    public int headshotCashBonus;

    public void PrintDebug() => CDebug.Log(RecordColumns.Dump(this, nameof(WeaponSkinRecord)));
}
