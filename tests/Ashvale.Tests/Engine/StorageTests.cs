/*
 * Checks that preferences, settings and the log withstand relaunches, damaged files, failed
 * writes, planted links and killed processes. Most tests prepare or damage files in a temporary
 * folder, call Relaunch, which closes the data folder and opens it again, and then compare the
 * loaded values, the notices and the files on disk. Two tests run FlushForEver in a second
 * process, one to hold the folder and one to be killed while it writes.
 */
namespace Ashvale.Tests;

public sealed class StorageTests : WorldTest
{
    private readonly TemporaryFolder folder = new();

    public override void Dispose()
    {
        // Closed while its directory still exists, because closing writes unsaved preferences
        // there.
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
        // JSON has no number for infinity, so this value needs a form of its own in the save.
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
        // A key that holds a text gives the default when asked for as an int.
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
        // Two rounds leave cash 2 in the save and cash 1 in the previous one, so reading 1 below
        // proves which file was used.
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
        // The copy set aside holds the damaged text exactly, even after a newer save.
        Assert.Equal(damaged, File.ReadAllText(folder.File("save.json.damaged-1")));
    }

    [Fact]
    public void AFailedFlushIsReportedAndShownUntilTheNextMakesUpForIt()
    {
        Relaunch();
        // A directory under the save's name makes every flush fail until it is deleted.
        DirectoryInfo obstacle = Directory.CreateDirectory(folder.File("save.json"));
        Preferences.SetInt("cash", 5);
        Assert.False(Preferences.Flush());
        Assert.Contains("could not be saved", Notices.Current);
        // Eleven seconds outlast the passing notice; the standing one has to remain until a flush
        // succeeds.
        StepSeconds(11);
        Assert.Null(Notices.Current);
        Assert.Equal(PreferencesFile.NotSaving, Notices.Standing);
        Assert.False(Preferences.Flush());
        StepSeconds(11);
        Assert.Equal((null, PreferencesFile.NotSaving), (Notices.Current, Notices.Standing));

        obstacle.Delete();
        Assert.True(Preferences.Flush());
        Assert.Null(Notices.Standing);
        Relaunch();
        Assert.Equal(5, Preferences.GetInt("cash"));
    }

    [Fact]
    public void AFailedWriteLeavesTheLastSaveWholeAndNothingBehind()
    {
        Relaunch();
        Preferences.SetInt("cash", 1);
        Assert.True(Preferences.Flush());
        string saved = File.ReadAllText(folder.File("save.json"));

        // This obstacle stands where the previous save is kept, so the flush fails while a good
        // save.json exists, which must not change.
        DirectoryInfo obstacle = Directory.CreateDirectory(folder.File("save.previous.json"));
        Preferences.SetInt("cash", 2);
        Assert.False(Preferences.Flush());
        Assert.Contains("disk full", Notices.Current);
        Assert.Equal(saved, File.ReadAllText(folder.File("save.json")));
        // The obstacle itself is listed; a temporary file left by the failed flush would be a
        // third entry.
        Assert.Equal(["save.json", "save.previous.json"], Directory.GetFileSystemEntries(folder.Path, "save*")
            .Select(Path.GetFileName).Order());

        obstacle.Delete();
        Assert.True(Preferences.Flush());
        Relaunch();
        Assert.Equal(2, Preferences.GetInt("cash"));
    }

    [Theory]
    [InlineData("save.json.tmp")]
    [InlineData("save.json")]
    [InlineData("save.previous.json")]
    [InlineData("game.log")]
    [InlineData("the folder")]
    public void ALinkPlantedInTheDataFolderIsNeverWrittenThrough(string planted)
    {
        using var outside = new TemporaryFolder();
        File.WriteAllText(outside.File("victim"), "untouched");
        Relaunch();
        Preferences.SetInt("cash", 1);
        Assert.True(Preferences.Flush());
        // Left unsaved, so that the flush after the link is planted has something to write.
        Preferences.SetInt("cash", 2);
        if (planted == "the folder")
        {
            // The folder that was opened is swapped for a link to another one while the game runs.
            Directory.Move(folder.Path, folder.Path + ".moved");
            Directory.CreateSymbolicLink(folder.Path, outside.Path);
            // The opened folder is no longer the one at its path, so the flush must fail rather
            // than write into the other.
            Assert.False(Preferences.Flush());
            Assert.Contains("could not be saved", Notices.Current);
            Directory.Delete(folder.Path);
            Directory.Move(folder.Path + ".moved", folder.Path);
        }
        else
        {
            File.Delete(folder.File(planted));
            File.CreateSymbolicLink(folder.File(planted), outside.File("victim"));
            Log.Warning("A line for the log.");
            // The flush succeeds because a link in the way is replaced, not followed.
            Assert.True(Preferences.Flush());
        }

        // With the real folder back in place, this writes the 2 that the refused flush could not.
        Assert.True(Preferences.Flush());
        Relaunch();
        Assert.Empty(Directory.GetFiles(outside.Path, "save*"));
        Assert.Equal("untouched", File.ReadAllText(outside.File("victim")));
        // A null LinkTarget means that an ordinary file now stands where the link was.
        Assert.Null(new FileInfo(folder.File(planted == "game.log" ? planted : "save.json")).LinkTarget);
        Assert.Equal(2, Preferences.GetInt("cash"));
    }

    [Fact]
    public void AValueFarLargerThanAnyTheGameWritesIsDroppedAndTheSaveKeptAside()
    {
        // A text of MaxValueBytes characters is already over the limit, while its neighbours are
        // fine and must load.
        string damaged = $$"""
            { "integers": { "cash": 5 }, "floats": {},
              "texts": { "huge": "{{new string('x', PreferencesFile.MaxValueBytes)}}", "name": "kept" } }
            """;
        File.WriteAllText(folder.File("save.json"), damaged);
        Relaunch();

        Assert.False(Preferences.Has("huge"));
        Assert.Equal((5, "kept"), (Preferences.GetInt("cash"), Preferences.GetString("name")));
        Assert.Contains("damaged", Notices.Current);
        Assert.Equal(damaged, File.ReadAllText(folder.File("save.json.damaged-1")));

        Preferences.SetInt("cash", 6);
        Relaunch();
        Assert.Equal((6, false), (Preferences.GetInt("cash"), Preferences.Has("huge")));
        // The save written after the loss is whole, so loading it sets no second copy aside.
        Assert.False(File.Exists(folder.File("save.json.damaged-2")));
    }

    // Each is a save that the game never writes, whose other values must all load: the cash of 5 and the name.
    [Theory]
    [InlineData("a value that grows six-fold when written again")]
    [InlineData("a byte that is not UTF-8")]
    [InlineData("a key repeated")]
    [InlineData("a section repeated")]
    public void ADamagedValueCostsItselfAloneAndTheSaveIsKeptAside(string damage)
    {
        // Each '<' is written back as a six-character escape, so 900,000 of them would grow to 5.4
        // million. In the repeated cases the later name is empty, so reading "kept" shows that the
        // first one wins.
        string texts = damage switch
        {
            "a value that grows six-fold when written again" =>
                $"\"texts\": {{ \"junk\": \"{new string('<', 900_000)}\", \"name\": \"kept\" }}",
            "a byte that is not UTF-8" => "\"texts\": { \"junk\": \"a\u00c3b\", \"name\": \"kept\" }",
            "a key repeated" => "\"texts\": { \"name\": \"kept\", \"name\": \"\" }",
            _ => "\"texts\": { \"name\": \"kept\" }, \"texts\": { \"name\": \"\" }",
        };

        // The one character past ASCII stands for a lone byte that begins a sequence and is never followed.
        byte[] damaged = [.. $"{{ \"integers\": {{ \"cash\": 5 }}, \"floats\": {{}}, {texts} }}"
            .Select(character => (byte)character)];
        File.WriteAllBytes(folder.File("save.json"), damaged);
        Assert.NotEmpty(WarningsWhile(Relaunch));

        Assert.Equal((5, "kept", false), (Preferences.GetInt("cash"), Preferences.GetString("name"),
            Preferences.Has("junk")));
        Assert.Contains("damaged", Notices.Current);
        Assert.Equal(damaged, File.ReadAllBytes(folder.File("save.json.damaged-1")));

        Preferences.SetInt("cash", 6);
        Assert.True(Preferences.Flush());
        Relaunch();
        Assert.Equal((6, "kept"), (Preferences.GetInt("cash"), Preferences.GetString("name")));
        Assert.False(File.Exists(folder.File("save.json.damaged-2")));
    }

    [Fact]
    public void ASaveThatFailsForAnyOtherReasonIsReportedAndNeverEndsTheGame()
    {
        Relaunch();
        Preferences.SetInt("cash", 1);
        Assert.True(Preferences.Flush());

        // One that the next load would refuse.
        Preferences.SetString("name", new string('x', PreferencesFile.MaxValueBytes));
        Assert.False(Preferences.Flush());
        Assert.Contains("could not be saved", Notices.Current);
        Assert.Single(TakeErrors());
        Relaunch();

        // The oversized name stopped the whole flush, so the cash of the earlier save is still
        // there.
        Assert.Equal(1, Preferences.GetInt("cash"));
        Assert.Empty(TakeErrors());
    }

    [Fact]
    public void ASecondGameIsRefusedUntilTheFirstHasDied()
    {
        using (var first = new SecondProcess(FlushForEver, folder.Path))
        {
            // Waits for the first line, which is printed only after the other process has opened
            // the folder and so holds it.
            first.ReadLine();
            Assert.Contains("already running", Assert.Throws<DataFolderException>(Relaunch).Message);
        }

        Relaunch();
    }

    [Fact]
    public void AHundredKillsDuringFlushesNeverLeaveAHalfWrittenSave()
    {
        // Four lanes, each with a folder of its own, launch and kill 26 times, which makes 104
        // kills.
        Parallel.For(0, 4, lane =>
        {
            string path = folder.File($"{lane}");
            int flushed = 0;
            for (int launch = 0; launch <= 25; launch++)
            {
                using var game = new SecondProcess(FlushForEver, path);
                int found = int.Parse(game.ReadLine());
                // More than flushed is fine, as a flush may finish before its line is read; less
                // would mean a confirmed save was lost.
                Assert.True(found >= flushed, $"Version {flushed} was flushed, but {found} was found.");
                // Reads one to three further lines, each printed only after its version was
                // flushed.
                for (int flushes = 0; flushes <= launch % 3; flushes++)
                {
                    flushed = int.Parse(game.ReadLine());
                }

                // A wait that grows with each launch moves the kill to different points of the
                // next flush.
                Thread.SpinWait(launch * 1000);
            }
        });

        // No launch had to set a save aside, so each one found was readable.
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*", SearchOption.AllDirectories));

        // A flush that a kill cut short leaves its file, which the next launch removes.
        for (int lane = 0; lane < 4; lane++)
        {
            DataFolder.Open(folder.File($"{lane}")).Dispose();
        }

        Assert.Empty(Directory.GetFiles(folder.Path, "*.tmp", SearchOption.AllDirectories));
    }

    [Fact]
    public void AFlushLeftUnfinishedIsRemovedAtTheNextLaunchAndNothingElse()
    {
        Relaunch();
        Preferences.SetInt("cash", 1);
        Assert.True(Preferences.Flush());
        DataFolder.Current!.Dispose();
        // Named like the file of a flush that was cut short; it must go without its cash of 2
        // being loaded, while the damaged copy stays.
        File.WriteAllText(folder.File("save.json.0123456789ab.tmp"), "{ \"integers\": { \"cash\": 2");
        File.WriteAllText(folder.File("save.json.damaged-1"), "kept");

        Relaunch();
        Assert.Equal(1, Preferences.GetInt("cash"));
        Assert.Equal(["save.json", "save.json.damaged-1"], Directory.GetFiles(folder.Path, "save.json*")
            .Select(Path.GetFileName).Order());
    }

    /// <summary>
    /// A trailing comma is accepted; the other three are refused with a complaint that names the
    /// place or the rule, not the value.
    /// </summary>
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
        // Without a complaint this compares with an empty text and passes; the check above then
        // does the work.
        Assert.Contains(complaint ?? "", Notices.Current ?? "");
        Assert.DoesNotContain("secret", Notices.Current ?? "");
    }

    [Fact]
    public void TheLogKeepsItsNewestLinesWithinItsBound()
    {
        using (DataFolder.Open(folder.Path))
        {
            // About 3 MB of lines against a bound of 1 MiB, so old ones must be dropped. The
            // number at the end of each shows that the newest survived.
            for (int line = 0; line < 300; line++)
            {
                Log.Warning(new string('x', 10_000) + line);
            }
        }

        Assert.EndsWith("x299", File.ReadLines(folder.File("game.log")).Last());
        // The pattern takes in every file whose name begins with game.log, so the bound holds for
        // their sum.
        Assert.InRange(new DirectoryInfo(folder.Path).GetFiles("game.log*").Sum(log => log.Length), 1, 1024 * 1024);
    }

    /// <summary>Prints the version that it finds whole, and then each one that it has flushed.</summary>
    private static void FlushForEver(string path)
    {
        DataFolder.Open(path);
        int version = Preferences.GetInt("first");
        // The two numbers are set before and after a text of 50,000 characters, so a mix of two
        // saves would show as a difference.
        Assert.Equal(version, Preferences.GetInt("last"));
        while (true)
        {
            // Having loaded 4, it prints 4, saves 5 and prints 5, so each line after the first
            // confirms a finished flush.
            Console.WriteLine(version++);
            Preferences.SetInt("first", version);
            Preferences.SetString("bulk", new string('x', 50_000));
            Preferences.SetInt("last", version);
            Assert.True(Preferences.Flush());
        }
    }

    /// <summary>
    /// Closing also saves pending preferences: several tests set a value and relaunch without a
    /// flush. It has to come first, to release the folder before it is opened again.
    /// </summary>
    private void Relaunch()
    {
        DataFolder.Current?.Dispose();
        DataFolder.Open(folder.Path);
    }
}
