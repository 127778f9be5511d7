/*
 * Builds the texts that the game shows or passes on: numbers, localised strings, achievement
 * names, tracking names, product lists and picture addresses. Numbered strings go through one
 * private GetString, which looks up the id in the string table for a chosen language. Country
 * codes go through LanguageOf, which yields the name and the language together. Lists travel as
 * texts with a semicolon after each item, written by List2String and read by String2List.
 */
using System.Globalization;

namespace RProject;

public static partial class RUtil
{
    private const int GrenadesItemId = 20;
    private const int AidKitItemId = 21;

    /// <summary>As 1,234,567.</summary>
    public static string GetStringFormatNum(long value) => value.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>
    /// Cuts rather than rounds: 1290 becomes "1.2 k" and 12900 becomes "12 k". Values below 1000,
    /// negative ones included, are written as they are.
    /// </summary>
    public static string GetStringDamage(int damage) => damage switch
    {
        < 1000 => $"{damage}",
        < 10000 => $"{damage / 1000}.{damage / 100 % 10} k",
        _ => $"{GetStringFormatNum(damage / 1000)} k",
    };

    /// <summary>Keeps the two leading digits and zeroes the rest.</summary>
    public static int RoundCashForTarget(int cash) => cash < 100 ? cash : RoundCashForTarget(cash / 10) * 10;

    public static string getMissionDifficulty(int id) => id switch
    {
        1 => "Easy",
        2 => "Medium",
        _ => "Hard",
    };

    /// <summary>A numbered text in the player's language; in English until the start-up is over.</summary>
    public static string GetString(int idString) =>
        GetString(idString, RSystem.instance.isClickPlay ? RSystem.instance.langUseByCountry : Country_Use_Lang.US);

    public static string GetLogString(int idString) => GetString(idString, Country_Use_Lang.US);

    /// <summary>
    /// The text from the table is a format string, so its placeholders must match the number of
    /// arguments passed.
    /// </summary>
    public static string ParseString(int strId, params object[] myParams) =>
        string.Format(CultureInfo.InvariantCulture, GetString(strId), myParams);

    /// <summary>An English interface text in the player's language.</summary>
    public static string GetString(string str) =>
        RSystem.Tables(tables => tables.configLocalizeStatic).GetCurLocalizeText(str);

    public static string GetNameAchievement(int idName, int achievementId, int skull)
    {
        ConfigAchievement table = ConfigManager.instance.configAchievement;
        if (table.records.Find(row => row.achievementId == achievementId) is not { } achievement)
        {
            return "";
        }

        // An achievement that does not loop and is the sole row for its objective needs no number
        // to tell it apart.
        if (achievement.loop == 0 && table.records.Count(row => row.objectiveType == achievement.objectiveType) == 1)
        {
            return GetString(idName);
        }

        // Finished loops raise the number: skull 2 after 3 loops is shown as 5. An achievement
        // that has not looped has no entry and adds 0.
        int rounds = RSystem.instance.userData.achievementLoopCount.GetValueOrDefault(achievementId);
        return $"{GetString(idName)} {skull + rounds}";
    }

    public static string GetNameCountryByCode(string? ctCode) => LanguageOf(ctCode).Name;

    public static Country_Use_Lang GetLangCountryByCode(string? ctCode) => LanguageOf(ctCode).Language;

    /// <summary>
    /// Thai has a font of its own and the other languages share one. The result can be null, so
    /// callers must allow for that.
    /// </summary>
    public static Font? GetCurFontByLang() => RSystem.instance.langUseByCountry == Country_Use_Lang.TH
        ? GuiManager.instance.trueTypFontThai
        : GuiManager.instance.trueTypFont;

    public static string GetFBTrackingItemGroup(int itemID) => itemID switch
    {
        GrenadesItemId => "Grenades",
        AidKitItemId => "AIDKits",
        _ => "Boost",
    };

    /// <summary>
    /// Grenades and aid kits are named by group and amount, such as "GrenadesPack5"; other items
    /// keep the name passed in.
    /// </summary>
    public static string GetFBTrackingItemName(int itemID, string itemName, int itemAmout) =>
        itemID is GrenadesItemId or AidKitItemId ? $"{GetFBTrackingItemGroup(itemID)}Pack{itemAmout}" : itemName;

    /// <summary>Keeps this game's own products of a list, without the application id in front.</summary>
    public static string makePurchaseSkuSimple(string sku)
    {
        // The dot belongs to the prefix, so an id that merely begins with the same letters does
        // not match. With the application id "app", "app.gold;app2.gem;" gives "gold;".
        string prefix = GameSettings.ApplicationId + ".";
        return List2String([.. String2List(sku)
            .Where(piece => piece.StartsWith(prefix, StringComparison.Ordinal))
            .Select(piece => piece[prefix.Length..])]);
    }

    /// <summary>
    /// A null list gives an empty text. An item must not contain a semicolon, as String2List would
    /// split it in two.
    /// </summary>
    public static string List2String(List<string>? list) => string.Concat(list?.Select(item => item + ";") ?? []);

    /// <summary>
    /// Dropping empty entries removes the piece after the closing semicolon, so "a;b;" gives two
    /// items.
    /// </summary>
    public static List<string> String2List(string str) => [.. str.Split(';', StringSplitOptions.RemoveEmptyEntries)];

    /// <summary>
    /// An empty list gives null just as a missing one does, so callers have one case to test.
    /// </summary>
    public static string[]? ConvertListStringToArray(List<string>? list) => list?.Count > 0 ? [.. list] : null;

    public static string GetPictureURL(string facebookID, int? width = null, int? height = null, string? type = null)
    {
        // The bare "g" opens the query, so that each later part can start with "&" whether or not
        // the ones before it are given. Id 42 with a width of 100 gives
        // "/42/picture?g&width=100&redirect=false".
        return $"/{facebookID}/picture?g{Given("width", width)}{Given("height", height)}{Given("type", type)}"
            + "&redirect=false";

        static string Given(string name, object? value) => value is null ? "" : $"&{name}={value}";
    }

    /// <summary>
    /// Walks from "data" to "url" and gives null if a level is missing or has another type.
    /// </summary>
    public static string? DeserializePictureURLObject(object pictureObj) =>
        Member(Member(pictureObj, "data"), "url") as string;

    /// <summary>
    /// Ignores the query, takes the piece after the last slash and drops its final six characters:
    /// "a/123456789" gives "123". A text without a slash gives "unknown", and a last piece under
    /// six characters throws.
    /// </summary>
    public static string ParseUniqueIdFromAvatarUrlFB(string url) =>
        url.Split('?')[0].Split('/') is [_, .., string file] ? file[..^6] : "unknown";

    private static object? Member(object? decoded, string name) =>
        (decoded as IReadOnlyDictionary<string, object>)?.GetValueOrDefault(name);

    /// <summary>
    /// A missing row or translation gives a visible mark such as "E:12" instead of null.
    /// </summary>
    private static string GetString(int id, Country_Use_Lang language) =>
        ConfigManager.instance.configResourceString.GetConfigByID(id)?.In(language) ?? $"E:{id}";

    /// <summary>
    /// The match is exact and case-sensitive, so "vn" gets English, as null and unlisted codes do.
    /// </summary>
    private static (string Name, Country_Use_Lang Language) LanguageOf(string? countryCode) => countryCode switch
    {
        "VN" => ("Vietnamese", Country_Use_Lang.VN),
        "KR" => ("Korean", Country_Use_Lang.KR),
        "JP" => ("Japanese", Country_Use_Lang.JP),
        "TH" => ("Thai", Country_Use_Lang.TH),
        "ID" => ("Indonesian", Country_Use_Lang.ID),
        "RU" => ("Russian", Country_Use_Lang.RU),
        "DE" => ("German", Country_Use_Lang.DE),
        "FR" => ("French", Country_Use_Lang.FR),
        "IT" => ("Italian", Country_Use_Lang.IT),
        "ES" => ("Spanish", Country_Use_Lang.ES),
        "TR" => ("Turkish", Country_Use_Lang.TUR),
        "TUR" => ("Turkish", Country_Use_Lang.US),
        "PT" or "BR" => ("Portuguese", Country_Use_Lang.BRA_POR),
        "BRA_POR" => ("Portuguese", Country_Use_Lang.US),
        "CN" or "CNS" => ("Chinese (S)", Country_Use_Lang.CNS),
        "CNT" => ("Chinese (T)", Country_Use_Lang.CNT),
        _ => ("English", Country_Use_Lang.US),
    };
}
