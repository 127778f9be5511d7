/*
 * Holds one text in its languages and picks the one that fits a language setting.
 */
namespace RProject;

/// <summary>One text in fifteen languages.</summary>
public sealed class ResourceStringConfig
{
    public int id;
    public string English = "";
    public string German = "";
    public string Russian = "";
    public string French = "";
    public string Italian = "";
    public string Japanese = "";
    public string TChinese = "";
    public string SChinese = "";
    public string Spanish = "";
    public string Thai = "";
    public string Korean = "";
    public string Vietnamese = "";
    public string Portuguese = "";
    public string Turkish = "";
    public string Indonesia = "";
    /// <summary>
    /// The English text in lower case, filled in by TextTable on load as the key for lookups by
    /// wording. It does not follow later changes to English.
    /// </summary>
    [Computed] public string strKey = "";

    /// <summary>
    /// US, None and values without an arm of their own give English. An empty translation comes
    /// back empty, so a caller's ?? fallback covers a missing row but not a blank cell.
    /// </summary>
    public string In(Country_Use_Lang language) => language switch
    {
        Country_Use_Lang.DE => German,
        Country_Use_Lang.FR => French,
        Country_Use_Lang.IT => Italian,
        Country_Use_Lang.ES => Spanish,
        Country_Use_Lang.RU => Russian,
        Country_Use_Lang.KR => Korean,
        Country_Use_Lang.JP => Japanese,
        Country_Use_Lang.TH => Thai,
        Country_Use_Lang.VN => Vietnamese,
        Country_Use_Lang.CNS => SChinese,
        Country_Use_Lang.CNT => TChinese,
        Country_Use_Lang.BRA_POR => Portuguese,
        Country_Use_Lang.TUR => Turkish,
        Country_Use_Lang.ID => Indonesia,
        _ => English,
    };
}
