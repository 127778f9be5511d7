/*
 * Looks up the player's country over the network in a routine and stores the code in the game
 * object. StartGetCountryCode notes the time, lowers the completion flag and starts the request;
 * the routine checks the answer with CountryCodeIn before using it. A failed or unusable answer is
 * only logged and leaves the game's values as they were.
 */
using System.Text.Json;

namespace RProject;

/// <summary>Asks a geolocation service for the player's country, without ever holding the game up.</summary>
public class AutoDetectCountry : SingletonMono<AutoDetectCountry>
{
    public long timeGet;
    /// <summary>
    /// Means that the look-up has ended, not that it succeeded; countryAutoDetect changes only on a
    /// valid answer.
    /// </summary>
    public bool completedGetCountryCode;

    public string getCountryCodeURL => GameSettings.Address(GameSettings.CountryLookupHost, "json");

    public void StartGetCountryCode()
    {
        string stored = RSystem.instance.userData.countryCode;
        CDebug.Log("AutoDetectCountry Start " + Log.Quote(stored));
        timeGet = RUtil.GetNumberOfMiliSecondsFromMilestone();
        completedGetCountryCode = false;
        if (stored.Length > 0)
        {
            CDebug.Log($"countryCode [{Log.Quote(stored)}]");
        }

        // The look-up runs even when a country is stored, but the language is reset only when none
        // was, so a returning player keeps theirs.
        StartRoutine(GetCountryCode(resetLang: stored.Length == 0));
    }

    protected override void OnCreate() => Node.KeepAcrossScenes();

    private IEnumerator<Wait> GetCountryCode(bool resetLang)
    {
        using var request = WebRequest.Get(getCountryCodeURL);
        yield return request.UntilDone();

        RSystem game = RSystem.instance;
        if (request.Error is not null)
        {
            CDebug.Log("The country look-up failed: " + Log.Quote(request.Error));
        }
        else if (CountryCodeIn(request.Text) is { } code)
        {
            game.countryAutoDetect = code;
            game.isAutoCountry = true;
            if (resetLang)
            {
                game.ResetLang(timeGet);
            }
        }
        else
        {
            CDebug.Log("The country look-up gave no country code: " + Log.Quote(request.Text));
        }

        CDebug.Log(
            $"Detect country code end OK: {Log.Quote(game.userData.countryCode)}|{Log.Quote(game.countryAutoDetect)}");
        // Raised last and on each of the three outcomes, so code waiting for it is not held up by
        // a failed request and finds the country already set.
        completedGetCountryCode = true;
    }

    /// <summary>The answer's country code; none unless it is a text of two letters, as every country's is.</summary>
    private static string? CountryCodeIn(string answer) =>
        Json.ParseObject(answer)?["countryCode"] is { } code && code.GetValueKind() == JsonValueKind.String
            && code.GetValue<string>() is [char first, char second] && char.IsAsciiLetter(first)
            && char.IsAsciiLetter(second)
            ? code.GetValue<string>()
            : null;
}
