namespace RProject;

/// <summary>A quest to deal; once its table has loaded, its rate is the running sum of the rates so far.</summary>
public abstract class RatedQuestRow
{
    public int index;
    public int questType;
    public ushort descId;
    public int objId;
    public int counter;
    public short rate;
    public byte useRank;
    public int money;
    public short gold;
    public int moneyBonus;
    public short goldBonus;

    public void PrintDebug() => CDebug.Log(RecordColumns.Dump(this, GetType().Name));
}
