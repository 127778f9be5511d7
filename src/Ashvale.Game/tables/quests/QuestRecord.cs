namespace RProject;

/// <summary>One mission quest; with a loop its target grows each time it is dealt again.</summary>
public sealed class QuestRecord
{
    public int questId;
    [WhenEmpty(0)] public ushort descId;
    public byte questType;
    public int _counter;
    [WhenEmpty(-1)] public short idObject;
    [WhenEmpty(0)] public ushort idObjectName;
    [WhenEmpty(1)] public byte skull;
    [WhenEmpty(0)] public int loop;
    public int battleSkip;
    public ushort costSkip;
    [WhenEmpty(0)] public byte idBoost;
    public string iconBoost = "";
    [WhenEmpty(0)] public ushort numBoost;

    public int counter
    {
        get => LoopingTarget.Of(_counter, loop, questId, RSystem.instance?.userData.questLoopCount);
        set => _counter = value;
    }
}
