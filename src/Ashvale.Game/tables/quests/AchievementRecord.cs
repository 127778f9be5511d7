/*
 * Holds the columns of one achievement and works out its current target. Reading counter or
 * counterIOS hands the stored base, the loop and the player's loop counts to LoopingTarget.
 */
namespace RProject;

/// <summary>One achievement; with a loop its target grows each time it is reached.</summary>
public sealed class AchievementRecord
{
    public int achievementId;
    public ushort nameId;
    public ushort descId;
    public byte objectiveType;
    public int _counter;
    public int _counterIOS;
    [WhenEmpty(0)] public byte IdObject;
    [WhenEmpty(0)] public int IdObjectName;
    public string IdGoogleAchi = "";
    public byte rewardGold;
    public string iconName = "";
    public byte skull;
    [WhenEmpty(false)] public bool isFeedFB;
    [WhenEmpty(0)] public int feedFBPayMoney;
    [WhenEmpty(0)] public int loop;

    /// <summary>
    /// The setter stores the base but the getter may return a grown target, so writing back a value
    /// just read could raise the base.
    /// </summary>
    public int counter
    {
        get => LoopingTarget.Of(_counter, loop, achievementId, RSystem.instance?.userData.achievementLoopCount);
        set => _counter = value;
    }

    public int counterIOS
    {
        // Without an RSystem instance, null is passed for the loop counts.
        get => LoopingTarget.Of(_counterIOS, loop, achievementId, RSystem.instance?.userData.achievementLoopCount);
        set => _counterIOS = value;
    }
}
