namespace RProject;

/// <summary>A reminder and its reward; its time is an hour of the day or a number of days away.</summary>
public sealed class NotificationRecord
{
    public int index;
    public string title = "";
    public int time;
    public int rewardGold;
    public int rewardCash;

    public void PrintDebug() => CDebug.Log(RecordColumns.Dump(this, nameof(NotificationRecord)));
}
