/*
 * Runs the game's network code against HTTP servers that the tests open on the local machine, from
 * plain requests to the country look-up, the remote configuration and the downloads of offers and
 * textures. A test opens its server first, because the port is known only then, points the game at
 * it, starts the work and calls LoopbackServer.Await until a flag or a callback reports the end.
 * What the game kept is then compared, often together with the requests that the server recorded.
 * Two codes recur: 902 for a request that failed, and 901 for one that is offline or overlaps
 * another.
 */
using System.Diagnostics;
using System.IO.Compression;
using System.Text;
using System.Text.Json.Nodes;
using RProject;

namespace Ashvale.Tests;

public sealed class ServerTests : GameTest
{
    // Far below what a request that waited on its server would take, and above a busy machine's slowest frame.
    private static readonly TimeSpan StalledFrame = TimeSpan.FromMilliseconds(250);

    private static RProject.HttpClient Client => RProject.HttpClient.instance!;

    /// <summary>
    /// Only the first two answers are usable: a code of 7 is passed on, and an object without a
    /// code gives 0. The other rows share 902, so expected != 902 also tells whether an answer must
    /// reach the callback.
    /// </summary>
    [Theory]
    [InlineData("coded", 7)]
    [InlineData("uncoded", 0)]
    [InlineData("closes", 902)]
    [InlineData("truncated", 902)]
    [InlineData("fails", 902)]
    [InlineData("rubbish", 902)]
    [InlineData("repeated", 902)]
    [InlineData("endless", 902)]
    public void EveryKindOfAnswerGivesItsCode(string behaviour, int expected)
    {
        using var server = new LoopbackServer(Misbehave);
        (int Code, JsonNode? Answer)? result = null;

        long start = Stopwatch.GetTimestamp();
        Client.RequestGET("127.0.0.1", behaviour, server.Port, (code, answer) => result = (code, answer));
        // The call is timed apart from the frames, because a request that blocked inside
        // RequestGET would not show in the frames after it.
        TimeSpan call = Stopwatch.GetElapsedTime(start);
        TimeSpan longestFrame = LoopbackServer.Await(() => result is not null);

        Assert.Equal((expected, expected != 902), (result?.Code, result?.Answer is not null));
        Assert.False(Client.isRequestingGET);
        Assert.InRange(new[] { call, longestFrame }.Max(), TimeSpan.Zero, StalledFrame);
    }

    [Fact]
    public void AServerThatHangsTimesOutWhileTheFramesGoOn()
    {
        // The handler waits for another byte and writes nothing, so neither request can end by
        // being answered. One of the two overlapping GETs ends early with 901, and the other stays
        // open until it times out.
        using var server = new LoopbackServer((_, client) => client.ReadByte());
        List<int> codes = [];

        long start = Stopwatch.GetTimestamp();
        Client.RequestGET("127.0.0.1", "a", server.Port, (code, _) => codes.Add(code));
        Client.RequestGET("127.0.0.1", "b", server.Port, (code, _) => codes.Add(code));
        TimeSpan calls = Stopwatch.GetElapsedTime(start);
        TimeSpan longestFrame = LoopbackServer.Await(() => !server.Requests.IsEmpty);
        Assert.InRange(new[] { calls, longestFrame }.Max(), TimeSpan.Zero, StalledFrame);
        // 14.9 seconds must not bring the time-out and 0.2 more must, which pins the limit to
        // about 15 seconds of stepped time.
        StepSeconds(14.9f);
        Assert.Equal([901], codes);

        StepSeconds(0.2f);
        Assert.Equal([901, 902], codes);
    }

    [Fact]
    public void EachKindOfPostSendsItsBodyAndAnswersInItsOwnWay()
    {
        const string Answer = """{"code":7}""";
        using var server = new LoopbackServer(Answer);
        Client.curServer = new ServerHost("127.0.0.1", server.Port);
        List<string> answers = [];

        // The three kinds read one answer differently: the form request reports the code inside
        // the JSON, 7, while the other two report 1 and hand over the raw text or the parsed
        // object, whose first value is 7.
        Client.RequestPOST("form", new() { ["a b"] = 1.5f }, (code, _) => answers.Add($"form {code}"));
        Client.RequestDataPOSTResponseString("text", [], "hi", (code, text) => answers.Add($"text {code} {text}"));
        Client.RequestPOSTPaymentResponseJson("pay", [], "{}", (code, json) => answers.Add($"pay {code} {json?[0]}"));
        LoopbackServer.Await(() => answers.Count == 3);

        Assert.Equal(["form 7", "pay 1 7", $"text 1 {Answer}"], answers.Order());
        // Sorting whole requests puts /form before /pay before /text, whatever order they arrived
        // in, and the text after the last line break is the body. The form's space is sent as a
        // plus.
        Assert.Equal(["a+b=1.5", "{}", "hi"], server.Requests.Order().Select(request => request.Split('\n')[^1]));
    }

    [Fact]
    public void WithoutAHostOrANetworkARequestFailsAtOnce()
    {
        List<int> codes = [];

        // No host has been set and no frame is stepped, so both callbacks must run inside their
        // calls. Once the device is offline, 901 takes precedence over the missing host's 902.
        Game.client.AskUserDataVisible(codes.Add);
        Device.IsOnline = false;
        Game.client.AskUserDataVisible(codes.Add);

        Assert.Equal([902, 901], codes);
    }

    [Theory]
    [InlineData("""{ "0": "B", "1": "B" }""", "A;B;")]
    [InlineData("""{ "0": "B", "1": "C" }""", "A;[AB];")]
    [InlineData("<html>", "A;[AB];")]
    public void OnlyMissingVariantsAreAskedForAndThenKept(string answer, string kept)
    {
        using var server = new LoopbackServer(answer);

        // The port is fixed, so it is made part of the path to reach the listener.
        Client.curServer = new ServerHost(server.Host + "/port", "");
        // The first stored variant, A, is valid and stays. C is not, so slot 1 alone is asked for,
        // and the two surplus entries are dropped. An answer of B gives A;B; and the B offered for
        // slot 0 is ignored. An unusable answer leaves the game to choose A or B itself.
        Preferences.SetString(ABTestingManager.PREFS_ROOT_KEY, "A;C;B;A;");
        Game.isNetworkAvailable = true;
        Player.abTestingManager.Init(forceOffline: false);
        LoopbackServer.Await(() => !Client.isRequestingDataPOST);

        string request = Assert.Single(server.Requests);
        // server.Host already carries the listener's port, so the fixed :8080 lands behind /port
        // as ordinary path text.
        Assert.StartsWith("POST /port:8080/askABType ", request);
        Assert.Contains("ContentType: application/json", request);
        Assert.EndsWith("""{"type":"1;"}""", request);
        Assert.Matches($"^{kept}$", Preferences.GetString(ABTestingManager.PREFS_ROOT_KEY));
    }

    /// <summary>
    /// In these rows a two-letter code counts as detected, and anything else leaves the detection
    /// empty and the language at US. A stored country such as DE keeps its say over the language,
    /// although VN is still recorded as detected.
    /// </summary>
    [Theory]
    [InlineData("""{ "countryCode": "VN" }""", "", "VN", Country_Use_Lang.VN)]
    [InlineData("""{ "countryCode": "VN" }""", "DE", "VN", Country_Use_Lang.US)]
    [InlineData("<html>", "", "", Country_Use_Lang.US)]
    [InlineData("""{ "countryCode": "../../VN" }""", "", "", Country_Use_Lang.US)]
    [InlineData("""{ "countryCode": "VN\n2030-01-01 12:00:00Z Error: forged" }""", "", "", Country_Use_Lang.US)]
    [InlineData("""{ "countryCode": { "VN": "VN" } }""", "", "", Country_Use_Lang.US)]
    [InlineData("""{ "countryCode": "VNM" }""", "", "", Country_Use_Lang.US)]
    [InlineData("{}\r\n2030-01-01 12:00:00Z Error: forged\u001b[2J", "", "", Country_Use_Lang.US)]
    [InlineData("long", "", "", Country_Use_Lang.US)]
    [InlineData("""{ "countryCode": "VN" }""", "half a pair", "VN", Country_Use_Lang.US)]
    public void TheCountryChoosesTheLanguageOfAPlayerWhoHasNone(
        string answer, string stored, string detected, Country_Use_Lang language)
    {
        string body = answer == "long" ? $$"""{ "countryCode": "{{new string('V', 100_000)}}" }""" : answer;
        using var server = new LoopbackServer(body);
        Settings.Set("countryLookupHost", server.Host);

        // Half of a pair of UTF-16 words, which no text written as UTF-8 can hold.
        Player.countryCode = stored == "half a pair" ? "V\ud800" : stored;

        List<string> logged = LoggedWhile(() =>
        {
            AutoDetectCountry.instance.StartGetCountryCode();
            LoopbackServer.Await(() => AutoDetectCountry.instance.completedGetCountryCode);
        });

        Assert.Equal((detected, language), (Game.countryAutoDetect, Game.langUseByCountry));
        // Part of an answer may be logged, but only shortened to under 400 characters and without
        // control characters, so that a line break in an answer cannot start a log entry of its
        // own.
        Assert.All(logged, line => Assert.True(line.Length < 400 && !line.Any(char.IsControl), line));
    }

    /// <summary>
    /// The last row's address differs from the server's only in its port, and that already counts
    /// as another host.
    /// </summary>
    [Theory]
    [InlineData("/here", "VN")]
    [InlineData("http://localhost:{0}/json", "")]
    [InlineData("http://127.0.0.1:{0}/json", "")]
    public void TheCountryLookUpFollowsARedirectOnlyWithinItsHost(string location, string detected)
    {
        using var elsewhere = new LoopbackServer("""{ "countryCode": "VN" }""");
        using var server = new LoopbackServer((path, client) =>
        {
            string head = $"HTTP/1.1 302 X\r\nLocation: {string.Format(location, elsewhere.Port)}\r\n";
            byte[] moved = Encoding.ASCII.GetBytes(head + "Connection: close\r\nContent-Length: 0\r\n\r\n");
            // The look-up asks for /json and is sent on from there, while any other path gives the
            // country. VN can therefore be detected only by following the redirect.
            Action answer = path == "/json"
                ? () => client.Write(moved)
                : () => LoopbackServer.Reply(client, """{ "countryCode": "VN" }"""u8.ToArray());
            answer();
        });
        Settings.Set("countryLookupHost", server.Host);

        AutoDetectCountry.instance.StartGetCountryCode();
        LoopbackServer.Await(() => AutoDetectCountry.instance.completedGetCountryCode);

        Assert.Equal(detected, Game.countryAutoDetect);
        // An empty detection could also come from an answer that was fetched and dropped, so the
        // other server must not have been contacted at all.
        Assert.True(elsewhere.Requests.IsEmpty);
    }

    [Fact]
    public void ARemoteConfigurationSetsTheClockAndABadOneChangesNothing()
    {
        using var server = new LoopbackServer("""
            { "servertime": "2018/03/01 10:00:00", "commonconfig": { "version": [5, 6] }, "speceventconfig": "noevent",
              "eventconfig": { "startdate": "2018/03/01", "enddateitemdropping": "2018/03/01", "droppingrate": "0.25",
                "enddateexchangingitem": "2018/03/02", "requirelist": [
                  { "eventitemid": "pumpkin", "eventitemamout": 3, "rewarditemid": "2", "rewarditemamout": 1 } ] } }
            """);
        Device.Platform = DevicePlatform.IPhone;
        Resources.RegisterText("Version/Build", """
            <build><curstore>IOS</curstore><store><ID>IOS</ID><bundle_identifier/><bundle_version/><apk_name/>
            <bundle_version_code/><build_version>042</build_version><device_filter>0</device_filter>
            <is_debug>false</is_debug><time_stamp/></store></build>
            """);
        Game.DownloadConfig($"http://{server.Host}/checkConfig");
        LoopbackServer.Await(() => Game.isDownloadConfig);
        ServerConfigManager config = ServerConfigManager.instance;

        // Each text is refused for its own reason: an object where the accepted one has a word, a
        // time that cannot be parsed, and JSON without its closing brace. The first and third
        // carry a readable 2020 time, so a half-applied configuration would show in the clock
        // below.
        Assert.False(config.InitData("""{ "servertime": "2020/01/01 00:00:00", "speceventconfig": {} }"""));
        Assert.False(config.InitData("""{ "servertime": "yesterday" }"""));
        Assert.False(config.InitData("""{ "servertime": "2020/01/01 00:00:00" """));
        World.Step(90.7f);

        Assert.Equal((6, 42), (Game.serverVersion, Game.buildVersion));
        // The server's 10:00:00 plus 90.7 stepped seconds reads as 10:01:30, because the fraction
        // is dropped.
        Assert.Equal(new DateTime(2018, 3, 1, 10, 1, 30), DateTime.FromFileTime(config.lServerTime));
        var season = new EventData(config.eventconfig);
        Assert.Equal((true, 0.25f), (season.isActive, season.droppingRate));
        Assert.Equal("pumpkinA", Assert.Single(season.requireList!).vitualIDEventItem);
        // One unreadable number makes the whole event inactive.
        Assert.False(new EventData(config.eventconfig.Replace("0.25", "often")).isActive);
    }

    /// <summary>
    /// A missing build description gives 0, while a malformed number leaves the earlier 3 in place
    /// and is quoted in a warning.
    /// </summary>
    [Theory]
    [InlineData("042", 42)]
    [InlineData(null, 0)]
    [InlineData("4.2", 3)]
    [InlineData("", 3)]
    public void TheBuildNumberIsReadAsAWholeNumberAndAMalformedOneIsNamed(string? version, int expected)
    {
        if (version is not null)
        {
            Resources.RegisterText("Version/Build", $"""
                <build><curstore>GOOGLE_DAYDREAM</curstore><store><ID>GOOGLE_DAYDREAM</ID><bundle_identifier/>
                <bundle_version/><apk_name/><bundle_version_code/><build_version>{version}</build_version>
                <device_filter>0</device_filter><is_debug>false</is_debug><time_stamp/></store></build>
                """);
        }

        Game.buildVersion = 3;
        List<string> warnings = WarningsWhile(() => Game.SetCommonConfig("{}"));

        Assert.Equal(expected, Game.buildVersion);
        Assert.Equal(expected == 3, warnings.Exists(text => text.Contains($"build_version \"{version}\"")));
    }

    /// <summary>
    /// Commas part the countries, and the word after the semicolon is compared with its case.
    /// Enable therefore keeps both countries but leaves tracking off, and a semicolon between the
    /// countries makes three parts, for which no list is set.
    /// </summary>
    [Theory]
    [InlineData("VN,TH;enable", 2, true)]
    [InlineData("VN,TH;Enable", 2, false)]
    [InlineData("VN;TH;enable", null, false)]
    public void TheLogControlIsTakenOnlyInItsExactForm(string text, int? countries, bool enabled)
    {
        using var server = new LoopbackServer(text);
        Settings.Set("contentServerHost", server.Host);

        Game.StartRoutine(Game.DownloadLogConfigController());
        LoopbackServer.Await(() => Game.isCompletedDownloadConfigCtrl);

        Assert.Equal((countries, enabled), (Game.deltaDNATrackingCountries?.Count, Game.enableDNALogTrackingCtrl));
    }

    [Fact]
    public void ADownloadedBundleReplacesTheStarterOffers()
    {
        // Trimming the last line break makes lines[^1] the last row and not an empty text, so
        // repeating it adds exactly one offer.
        string[] lines = Resources.LoadText("Config/Recommend/StarterPack/ConfigPromos")!.TrimEnd('\n').Split('\n');
        using var bundle = new MemoryStream();
        // A zip archive writes its directory when it is disposed, so this block must end before
        // the bytes are taken. MemoryStream.ToArray still works on the closed stream.
        using (var zip = new ZipArchive(bundle, ZipArchiveMode.Create))
        {
            using var entry = new StreamWriter(zip.CreateEntry("ConfigPromos.tsv").Open());
            entry.Write(string.Join('\n', [.. lines, lines[^1]]));
        }

        using var server = new LoopbackServer((_, client) => LoopbackServer.Reply(client, bundle.ToArray()));
        Settings.Set("contentServerHost", server.Host);
        int shipped = ConfigManager.instance.configRecommend_Starter.count;

        Routine download = Game.StartRoutine(Game.DownloadBinaryData());
        LoopbackServer.Await(() => download.IsDone);

        Assert.Equal(shipped + 1, ConfigManager.instance.configRecommend_Starter.count);
    }

    [Fact]
    public void TexturesAreFetchedOnceAndNeverOutsideTheCacheFolder()
    {
        using var root = new TemporaryFolder();
        // The data folder lies one level below the temporary root, so a file written for ../escape
        // would land directly in the root, where the check at the end looks.
        using var folder = DataFolder.Open(root.File("data"));
        TextureData picture = TextureData.Paint(3, 2, at => new Colour(at.X, at.Y, 0));
        using var server = new LoopbackServer((path, client) => LoopbackServer.Reply(client, path == "/data.txt"
            ? "CDN@locked\t63700000000\nCDN@wall\t63700000000\n../escape\t63700000000\nCDN@late\t99999999999999\n"u8
                .ToArray()
            : Png.Encode(picture)));
        Resources.RegisterText(
            "Config/CDN", "name\tpack\nCDN@locked\tcity\nCDN@wall\tcity\n../escape\tcity\nCDN@late\tcity\n");

        // A folder in the way of a cache file makes its write fail, which must not end the download.
        Directory.CreateDirectory(root.File("data/CDN@locked@rw1.png"));
        // This one-pixel texture carries a listed name, by which updateTextures finds it and gives
        // it the downloaded pixels.
        var texture = new Texture(new TextureData(1, 1)) { Name = "CDN@wall" };
        new Node("Wall").Add<MeshRenderer>().Material = new Material { Texture = texture };
        CDNController cdn = CDNController.instance;
        cdn.serverUrl = $"http://{server.Host}/";

        // The second round asks again only for CDN@locked, whose file could not be written. The
        // list and CDN@wall are not fetched twice, and ../escape and CDN@late are not requested in
        // either round.
        for (int round = 0; round < 2; round++)
        {
            cdn.downloadPack("city");
            LoopbackServer.Await(() => !cdn.isDownloading());
        }

        cdn.updateTextures();
        StepUntil(() => !cdn.isUpdating());

        Assert.Equal(
            ["/data.txt", "/CDN@locked.png", "/CDN@wall.png", "/CDN@locked.png"],
            server.Requests.Select(request => request.Split(' ')[1]));
        Assert.Empty(Directory.GetFiles(root.Path));
        Assert.Equal(picture.Pixels, texture.Data.Pixels);
    }

    /// <summary>Every line that the development log is given while something is done.</summary>
    private static List<string> LoggedWhile(Action act)
    {
        Application.Options = Application.Options with { Dev = true };
        List<string> lines = [];
        void Keep(LogLevel level, string message, string trace) => lines.Add(message);
        Log.Written += Keep;
        try
        {
            act();
        }
        finally
        {
            // The event outlives this call, so the handler is removed even when act throws;
            // otherwise it would go on collecting lines from later work.
            Log.Written -= Keep;
        }

        return lines;
    }

    /// <summary>
    /// The leading slash is cut off to find the arm. The path closes has none and ends in the null
    /// arm, where nothing is written. The answer of truncated announces 50 bytes and sends two, and
    /// that of fails has a usable body, so that its status alone can spoil it.
    /// </summary>
    private static void Misbehave(string path, Stream client)
    {
        Action? answer = path[1..] switch
        {
            "coded" => () => LoopbackServer.Reply(client, """{ "code": 7 }"""u8.ToArray()),
            "uncoded" => () => LoopbackServer.Reply(client, "{}"u8.ToArray()),
            "truncated" => () => LoopbackServer.Reply(client, "{}"u8.ToArray(), length: 50),
            "fails" => () => LoopbackServer.Reply(client, """{ "code": 7 }"""u8.ToArray(), status: 500),
            "rubbish" => () => LoopbackServer.Reply(client, [0xFF, 0, (byte)'{']),
            "repeated" => () => LoopbackServer.Reply(client, """{ "code": 1, "code": 2 }"""u8.ToArray()),
            "endless" => () => SendAHundredMegabytes(client),
            _ => null,
        };
        answer?.Invoke();
    }

    // Valid JSON of undeclared length, so that only the bound on its size can make it fail.
    private static void SendAHundredMegabytes(Stream client)
    {
        client.Write("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{}"u8);
        byte[] blanks = Encoding.ASCII.GetBytes(new string(' ', 1024 * 1024));
        for (int megabyte = 0; megabyte < 100; megabyte++)
        {
            client.Write(blanks);
        }
    }
}
