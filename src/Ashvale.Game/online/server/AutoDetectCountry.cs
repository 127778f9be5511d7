namespace RProject;

/// <summary>Asks a geolocation service for the player's country, without ever holding the game up.</summary>
public class AutoDetectCountry : SingletonMono<AutoDetectCountry>
{
    public long timeGet;
    public bool completedGetCountryCode;

    public string getCountryCodeURL => GameSettings.Address(GameSettings.CountryLookupHost, "json");

    public void StartGetCountryCode()
    {
        string stored = RSystem.instance.userData.countryCode;
        CDebug.Log("AutoDetectCountry Start " + stored);
        timeGet = RUtil.GetNumberOfMiliSecondsFromMilestone();
        completedGetCountryCode = false;
        if (stored.Length > 0)
        {
            CDebug.Log($"countryCode [{stored}]");
        }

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
            CDebug.Log(request.Error);
        }
        else if (Json.ParseObject(request.Text)?["countryCode"] is { } code)
        {
            game.countryAutoDetect = Json.Text(code);
            game.isAutoCountry = true;
            if (resetLang)
            {
                game.ResetLang(timeGet);
            }
        }

        CDebug.Log($"Detect country code end OK: {game.userData.countryCode}|{game.countryAutoDetect}");
        completedGetCountryCode = true;
    }
}
