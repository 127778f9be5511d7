namespace Ashvale.Tests;

public sealed class StorageTests : WorldTest
{
    private readonly TemporaryFolder folder = new();

    public override void Dispose()
    {
        DataFolder.Current?.Dispose();
        folder.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ValuesKeepTheirTypesAcrossLaunches()
    {
        Relaunch();
        Preferences.SetInt("int", -7);
        Preferences.SetFloat("float", 0.1f);
        Preferences.SetFloat("infinite", float.PositiveInfinity);
        Preferences.SetString("text", "a\"b\n終");
        Preferences.SetInt("deleted", 1);
        Preferences.Delete("deleted");
        Relaunch();

        Assert.Equal(-7, Preferences.GetInt("int"));
        Assert.Equal(0.1f, Preferences.GetFloat("float"));
        Assert.Equal(float.PositiveInfinity, Preferences.GetFloat("infinite"));
        Assert.Equal("a\"b\n終", Preferences.GetString("text"));
        Assert.False(Preferences.Has("deleted"));
        Assert.Equal(3, Preferences.GetInt("text", 3));
        Assert.Null(Notices.Current);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"integers\": { \"cash\": 2")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("\u0000\u00ff\u0013 PK rubbish ")]
    public void AnUnreadableSaveIsSetAsideAndThePreviousOneUsed(string damaged)
    {
        for (int cash = 1; cash <= 2; cash++)
        {
            Relaunch();
            Preferences.SetInt("cash", cash);
            Preferences.Flush();
        }

        File.WriteAllText(folder.File("save.json"), damaged);
        Relaunch();
        Assert.Equal(1, Preferences.GetInt("cash"));
        Assert.Contains("could not be read", Notices.Current);

        Preferences.SetInt("cash", 3);
        Relaunch();
        Assert.Equal(3, Preferences.GetInt("cash"));
        Assert.Equal(damaged, File.ReadAllText(folder.File("save.json.damaged-1")));
    }

    [Fact]
    public void AFailedFlushIsReportedAndMadeUpForByTheNext()
    {
        Relaunch();
        DirectoryInfo obstacle = Directory.CreateDirectory(folder.File("save.json.tmp"));
        Preferences.SetInt("cash", 5);
        Assert.False(Preferences.Flush());
        Assert.Contains("could not be saved", Notices.Current);
        StepSeconds(11);
        Assert.Null(Notices.Current);

        obstacle.Delete();
        Relaunch();
        Assert.Equal(5, Preferences.GetInt("cash"));
    }

    [Fact]
    public void AFullDiskLeavesTheLastSaveWholeAndTheNextFlushMakesUpForIt()
    {
        // Every write to this device fails as on a full disk; a system without one has nothing to test it with.
        const string FullDevice = "/dev/full";
        if (!File.Exists(FullDevice))
        {
            return;
        }

        Relaunch();
        Preferences.SetInt("cash", 1);
        Assert.True(Preferences.Flush());
        string saved = File.ReadAllText(folder.File("save.json"));

        File.CreateSymbolicLink(folder.File("save.json.tmp"), FullDevice);
        Preferences.SetInt("cash", 2);
        Assert.False(Preferences.Flush());
        Assert.Contains("disk full", Notices.Current);
        Assert.Equal(saved, File.ReadAllText(folder.File("save.json")));

        Assert.True(Preferences.Flush());
        Relaunch();
        Assert.Equal(2, Preferences.GetInt("cash"));
    }

    [Fact]
    public void ASecondGameIsRefusedUntilTheFirstHasDied()
    {
        using (var first = new SecondProcess(FlushForEver, folder.Path))
        {
            first.ReadLine();
            Assert.Contains("already running", Assert.Throws<DataFolderException>(Relaunch).Message);
        }

        Relaunch();
    }

    [Fact]
    public void AHundredKillsDuringFlushesNeverLeaveAHalfWrittenSave()
    {
        Parallel.For(0, 4, lane =>
        {
            string path = folder.File($"{lane}");
            int flushed = 0;
            for (int launch = 0; launch <= 25; launch++)
            {
                using var game = new SecondProcess(FlushForEver, path);
                int found = int.Parse(game.ReadLine());
                Assert.True(found >= flushed, $"Version {flushed} was flushed, but {found} was found.");
                for (int flushes = 0; flushes <= launch % 3; flushes++)
                {
                    flushed = int.Parse(game.ReadLine());
                }

                Thread.SpinWait(launch * 1000);
            }
        });

        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("{ \"host\": \"example.test\", }", "example.test", null)]
    [InlineData("{\n\"host\": secret }", "", "line 2")]
    [InlineData("[\"secret\"]", "", "one JSON object")]
    [InlineData("{ \"host\": [\"secret\"] }", "", "\"host\" must be a text")]
    public void SettingsAreReadOrRefusedWithoutQuotingThem(string json, string host, string? complaint)
    {
        File.WriteAllText(folder.File("settings.json"), json);
        Relaunch();

        Assert.Equal(host, Settings.Get("host"));
        Assert.Equal(complaint is null, Notices.Current is null);
        Assert.Contains(complaint ?? "", Notices.Current ?? "");
        Assert.DoesNotContain("secret", Notices.Current ?? "");
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinItsBound()
    {
        using (DataFolder.Open(folder.Path))
        {
            for (int line = 0; line < 300; line++)
            {
                Log.Warning(new string('x', 10_000) + line);
            }
        }

        Assert.EndsWith("x299", File.ReadLines(folder.File("game.log")).Last());
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles("game.log*").Sum(log => log.Length), 1, 1024 * 1024);
    }

    /// <summary>Prints the version that it finds whole, and then each one that it has flushed.</summary>
    private static void FlushForEver(string path)
    {
        DataFolder.Open(path);
        int version = Preferences.GetInt("first");
        Assert.Equal(version, Preferences.GetInt("last"));
        while (true)
        {
            Console.WriteLine(version++);
            Preferences.SetInt("first", version);
            Preferences.SetString("bulk", new string('x', 50_000));
            Preferences.SetInt("last", version);
            Assert.True(Preferences.Flush());
        }
    }

    private void Relaunch()
    {
        DataFolder.Current?.Dispose();
        DataFolder.Open(folder.Path);
    }
}
