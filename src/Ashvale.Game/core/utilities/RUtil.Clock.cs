/*
 * Supplies the current time and formats spans of time for display. Cool-downs use UTC seconds,
 * while the counts from Milestone use the local wall clock and so shift with the time zone; the
 * two must not be mixed. The formatters take seconds or ticks depending on the method, and two of
 * them share Clock for the layout.
 */
namespace RProject;

public static partial class RUtil
{
    private const float DaysPerYear = 365.24f;

    private static readonly DateTime Milestone = new(2011, 1, 1);

    public static DateTime LocalNow => Time.UtcNow.ToLocalTime();

    /// <summary>The clock of lives and cool-downs. It is UTC, so that it survives reboots and travel.</summary>
    public static long GetCurrentTimeSec() => GetStickTime() / TimeSpan.TicksPerSecond;

    public static long GetStickTime() => Time.UtcNow.Ticks;

    public static long GetNumberOfSecondsFromMilestone() => (long)(LocalNow - Milestone).TotalSeconds;

    public static long GetNumberOfMiliSecondsFromMilestone() => (long)(LocalNow - Milestone).TotalMilliseconds;

    public static long GetNumberOfMinutesFromMilestone() => (long)(LocalNow - Milestone).TotalMinutes;

    /// <summary>
    /// Counts days by an average year and cuts the fraction: 1 January 2012 gives 365.24 + 1, so
    /// 366.
    /// </summary>
    public static int GetNumberOfDayFromMilestone(int curDayOfYear) =>
        (int)((LocalNow.Year - Milestone.Year) * DaysPerYear + curDayOfYear);

    public static int GetNumberOfDayFromMilestone() => GetNumberOfDayFromMilestone(LocalNow.DayOfYear);

    /// <summary>As 01:02:03, or as 02:03 below an hour.</summary>
    public static string TimeToStringOp(long seconds) => Clock(Math.Max(0, seconds), ":");

    /// <summary>
    /// The product is a long, which selects the overload for ticks below; an int would call this
    /// method again.
    /// </summary>
    public static string TimeToString(int seconds) => TimeToString(seconds * TimeSpan.TicksPerSecond);

    public static string TimeToString(long ticks) =>
        ticks <= 0 ? "00 : 00 : 00" : Clock(ticks / TimeSpan.TicksPerSecond, " : ");

    public static string TimeToStringFull(long ticks)
    {
        var span = new TimeSpan(ticks);
        return ticks < TimeSpan.SecondsPerDay
            ? "00 : 00 : 00"
            : $@"{(span.Days > 0 ? $"{span.Days}d " : "")}{span:hh\:mm\:ss}";
    }

    /// <summary>
    /// Shows days in a field of their own and treats negative ticks as zero.
    /// </summary>
    public static string TimeToDayString(long ticks)
    {
        var span = new TimeSpan(Math.Max(0, ticks));
        return $"{span.Days:00} : {span.Hours:00} : {span.Minutes:00} : {span.Seconds:00}";
    }

    /// <summary>
    /// Leaves out the hours when they are zero and does not turn them into days: 125 gives 02:05,
    /// 3725 gives 01:02:05 and 90000 gives 25:00:00.
    /// </summary>
    private static string Clock(long seconds, string separator)
    {
        (long hours, long rest) = Math.DivRem(seconds, TimeSpan.SecondsPerHour);
        return hours == 0
            ? $"{rest / 60:00}{separator}{rest % 60:00}"
            : $"{hours:00}{separator}{rest / 60:00}{separator}{rest % 60:00}";
    }
}
