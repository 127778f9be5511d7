/*
 * Keeps one variant per test in an array and in the preferences. Init reads the stored text, and
 * LoadFromRawData does the same with a cloud copy; tests still without a variant go to AskABType,
 * which asks the server or, when offline, goes straight to Assign. Assign takes the server's
 * variant or draws one, then saves the whole array, so that later starts find it and do not ask
 * again.
 */
using System.Text.Json.Nodes;

namespace RProject;

/// <summary>Gives the player a variant of each A/B test, for life: from the server or drawn on the device.</summary>
public class ABTestingManager
{
    public const string PREFS_ROOT_KEY = "ABTestingTypes";
    public const string PREFS_ROOT_TMP_KEY = "ABTypeLocal";

    public bool isInit;
    /// <summary>
    /// Indexed by ABTestingFunction. The index is also the position in the stored text and the
    /// number sent to the server, so new tests belong just before ALL and existing ones must keep
    /// their order.
    /// </summary>
    public ABTestingType[] allTestingAB = new ABTestingType[(int)ABTestingFunction.ALL];

    /// <summary>The variants.</summary>
    public enum ABTestingType
    {
        NONE,
        EDITOR,
        A,
        B,
    }

    /// <summary>The tests, and their number.</summary>
    public enum ABTestingFunction
    {
        PROMOTE_PACK,
        NRU_BALANCE_V1,
        ALL,
    }

    private static bool IsOnline => RSystem.instance.HasInternetStatus() && RSystem.instance.isNetworkAvailable;

    /// <summary>
    /// Clears the array first, since Read leaves a test untouched where the text has no entry.
    /// isInit says only that this method ran: a server answer may still be awaited, and until it
    /// comes the missing tests are NONE.
    /// </summary>
    public void Init(bool forceOffline)
    {
        Array.Clear(allTestingAB);
        LoadABType(forceOffline);
        UploadCacheData();
        isInit = true;
    }

    /// <summary>Takes the assignment of a cloud copy.</summary>
    public void LoadFromRawData(string rawData)
    {
        // Quotes are stripped, then the copy is laid over the present variants. When tests remain
        // open, AskABType leads to the saving, so this path returns early.
        if (Read(rawData.Replace("\"", "")) is [_, ..] missing)
        {
            AskABType(missing, forceOffline: false);
            return;
        }

        SaveABType(isLoadFromCloud: true);
    }

    public string GetPromotePackABType() => allTestingAB[(int)ABTestingFunction.PROMOTE_PACK].ToString();

    public string GetNRUBalanceABType() => allTestingAB[(int)ABTestingFunction.NRU_BALANCE_V1].ToString();

    /// <summary>Every player is in the first group of the starter offers' test.</summary>
    public bool isPromoPackUserTypeA() => true;

    public bool isNRUBalanceTypeA() => allTestingAB[(int)ABTestingFunction.NRU_BALANCE_V1] == ABTestingType.A;

    private static ABTestingType GetTypeFromString(string text) => text.Trim('"') switch
    {
        "A" => ABTestingType.A,
        "B" => ABTestingType.B,
        _ => ABTestingType.NONE,
    };

    /// <summary>
    /// Even gives A and odd gives B: a clock value of 42.3 rounds to 42 and gives A.
    /// </summary>
    private static ABTestingType GetTypeRandom() =>
        Maths.RoundToInt(Time.Now) % 2 == 0 ? ABTestingType.A : ABTestingType.B;

    /// <summary>
    /// Ends each item with a semicolon: variants A and B become "A;B;", tests 0 and 1 become
    /// "0;1;".
    /// </summary>
    private static string Listed<T>(IEnumerable<T> items) => string.Concat(items.Select(item => $"{item};"));

    private static void RefreshDeveloperPanel()
    {
        if (RSystem.instance.isUseCheat)
        {
            FastPlay.instance.ShowUserABType();
        }
    }

    /// <summary>Drops the mark of an assignment made offline; there is nothing to upload.</summary>
    private static void UploadCacheData()
    {
        if (RSystem.instance.isNetworkAvailable)
        {
            Preferences.Delete(PREFS_ROOT_TMP_KEY);
        }
    }

    private void LoadABType(bool forceOffline)
    {
        if (Read(Preferences.GetString(PREFS_ROOT_KEY)) is [_, ..] missing)
        {
            AskABType(missing, forceOffline);
            return;
        }

        RefreshDeveloperPanel();
    }

    /// <summary>Takes the variants of a stored text, and returns the tests that still have none.</summary>
    private int[] Read(string stored)
    {
        // Take ignores the empty piece after the last semicolon and any surplus entries. An empty
        // piece keeps the present variant, but unknown text sets NONE: "A;x;" leaves test 1
        // missing.
        foreach ((int test, string piece) in stored.Split(';').Take(allTestingAB.Length).Index())
        {
            if (piece.Length > 0)
            {
                allTestingAB[test] = GetTypeFromString(piece);
            }
        }

        return [.. Enumerable.Range(0, allTestingAB.Length).Where(test => allTestingAB[test] == ABTestingType.NONE)];
    }

    private void AskABType(int[] missing, bool forceOffline)
    {
        if (forceOffline || !IsOnline || HttpClient.instance is not { } client)
        {
            Assign(missing, null);
            return;
        }

        string body = new JsonObject { ["type"] = Listed(missing) }.ToJsonString();
        client.RequestDataPOSTResponseJson(
            "askABType", NetworkInfos.SERVER_LOGIC_PORT, HttpClient.JsonHeader(), body,
            (_, answer) => Assign(missing, answer));
    }

    private void Assign(int[] tests, JsonNode? answer)
    {
        foreach (int test in tests)
        {
            // The answer is keyed by test number, such as {"1":"B"}. Whatever is not A or B is
            // drawn on the device, so no test stays NONE.
            ABTestingType given = GetTypeFromString(Json.Text(answer?[$"{test}"]));
            allTestingAB[test] = given == ABTestingType.NONE ? GetTypeRandom() : given;
        }

        RefreshDeveloperPanel();
        SaveABType(isLoadFromCloud: false);
    }

    private void SaveABType(bool isLoadFromCloud)
    {
        Preferences.SetString(PREFS_ROOT_KEY, Listed(allTestingAB));
        // Only an assignment made on this device while offline gets the second key;
        // UploadCacheData deletes it in an Init with the network available.
        if (!isLoadFromCloud && !IsOnline)
        {
            Preferences.SetString(PREFS_ROOT_TMP_KEY, Listed(allTestingAB));
        }
    }
}
