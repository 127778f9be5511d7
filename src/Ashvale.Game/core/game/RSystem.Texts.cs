/*
 * Turns ids and raw seconds into the strings that screens show, and opens a prefilled feedback
 * mail. The name and id lookups answer with a fixed fallback ("NULL", "" or -1) when nothing
 * matches, so callers need no null test. The time methods share TwoDigits and Hundredths, which
 * cut fractions off and do not round.
 */
namespace RProject;

// Names, colours and times for the screens, and the feedback mail.
public partial class RSystem
{
    /// <summary>The entries of the colour palette.</summary>
    public enum ColorIndex
    {
        OPTION_MAIN,
        OPTION_SECONDARY,
        CONFIRMATION,
        CASH_ARMOR,
        CASH_REACH,
    }

    /// <summary>
    /// The enum's order is the palette's order. An index past the end of colorPalletes throws, and
    /// that array starts empty.
    /// </summary>
    public Colour getColor(ColorIndex i) => colorPalletes[(int)i];

    /// <summary>
    /// RailRoad lies inside the battle range, yet it is answered with "NULL" like the scenes that
    /// are no battle.
    /// </summary>
    public string getSceneName(SceneID id) =>
        id.IsBattle() && id != SceneID.RailRoad ? id.ToString() : "NULL";

    public string GetGunNameById(int gunId) => UpgradeRow(gunId, 0)?.name ?? "";

    public string GetGunPicName(int gunId) => Weapons.GetConfigByID(gunId)?.picName ?? "";

    public int GetGunID(string sitem) => Weapons.GetConfigByName(sitem)?.idItem ?? -1;

    public string ParseMinute(float seconds) => TwoDigits(seconds / SecondsPerMinute);

    public string ParseSecond(float seconds) => TwoDigits(seconds % SecondsPerMinute);

    public string ParseMilisecond(float seconds) => seconds % 1 == 0 ? "00" : $"{Hundredths(seconds)}";

    /// <summary>
    /// For 125.5 seconds this gives "02:05:50": 125.5 / 60 is cut to 2, the remainder 5.5 to 5, and
    /// the fraction 0.5 becomes 50.
    /// </summary>
    public string ParseToMSMS(float seconds) => $"{ParseMinute(seconds)}:{ParseSecond(seconds)}:{Hundredths(seconds)}";

    public void f_Public_SendMail()
    {
        // Both texts are escaped because spaces, line breaks or an ampersand would otherwise break
        // the query of the mailto address.
        string subject = Uri.EscapeDataString("[Ashvale]Feedback from rating");
        string body = Uri.EscapeDataString($"""
            We'd love to know how we make Ashvale better.
            ----------------------
            Sent from: {Device.Model}
            Id: {userData.udid}
            Country: {countryAutoDetect}
            Language: {Device.Language}
            OS Ver: {Device.OperatingSystem}
            ----------------------
            Share your feedback here...


            """);
        Application.OpenUrl($"mailto:{GameSettings.SupportMailbox}?subject={subject}&body={body}");
    }

    private static string TwoDigits(float value) => $"{(value < 10 ? "0" : "")}{(int)value}";

    private static int Hundredths(float seconds) => (int)(seconds % 1 * 100);
}
