/*
 * Finds reminders by index, by hour of the day or by days away; the last two both read the time
 * field.
 */
namespace RProject;

/// <summary>The daily reminders, or those for a player who has been away.</summary>
public sealed class ConfigNotification() : KConfigDataTable<NotificationRecord>("ConfigNotification")
{
    public NotificationRecord? GetRecordByIndex(int index) =>
        FindRecordByIndex(nameof(NotificationRecord.index), index);

    public NotificationRecord? GetRecordByTime(DateTime time)
    {
        // Each row lasts until the next row's time, so rows must be in ascending order. With 8, 12
        // and 20, hour 13 gives row 12, while 21 and 5 both give the last.
        for (int i = 0; i < count - 1; i++)
        {
            if (time.Hour >= records[i].time && time.Hour < records[i + 1].time)
            {
                return records[i];
            }
        }

        return records.LastOrDefault();
    }

    public NotificationRecord? GetRecordByOffTime(int day) => records.Find(row => row.time == day);

    protected override void OnDataLoaded() => RebuildIndexField<int>(nameof(NotificationRecord.index));
}
