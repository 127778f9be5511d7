/*
 * Holds the row of one gun, whose battle range ConfigGunTrainMissionDetail draws from at random.
 */
namespace RProject;

/// <summary>The training battles of one gun.</summary>
public sealed class GunTrainMissionDetailConfig
{
    [WhenEmpty(0)] public int gunId;
    public string gunName = "";
    /// <summary>
    /// Both ends count: 3 and 5 lead to Dice.Range(3, 6).
    /// </summary>
    [WhenEmpty(0)] public int battleMin;
    [WhenEmpty(0)] public int battleMax;

    public void PrintDebug() => CDebug.Log(RecordColumns.Dump(this, "GunTrainMissionDetailRecord"));
}
