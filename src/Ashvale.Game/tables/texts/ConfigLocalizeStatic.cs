/*
 * Turns an English interface text into the player's language, trying this table first, then the
 * numbered game texts, and giving the English back when neither has a row for it.
 */
namespace RProject;

/// <summary>The interface texts, written in English and translated on display.</summary>
public sealed class ConfigLocalizeStatic() : TextTable("ConfigLocalizeStatic")
{
    public string GetCurLocalizeText(string curE)
    {
        var system = RSystem.instance;
        if (!system.Exists() || !system.isClickPlay
            || system.langUseByCountry is Country_Use_Lang.None or Country_Use_Lang.US)
        {
            return curE;
        }

        var row = GetConfigByTextE(curE) ?? ConfigManager.instance.configResourceString.GetConfigByTextE(curE);
        return row?.In(system.langUseByCountry) ?? curE;
    }
}
