/*
 * Plants symbolic and hard links where the game keeps its cache, lock, log and events, lets the
 * game write, and then checks that the folder outside is unchanged. The cache and the planted
 * files are tested in this process. The swap of the whole data folder needs a game that is already
 * running, so LogAcrossASwap plays it in a second process, and the two keep in step through the
 * lines "ready" and "done".
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Ashvale.Desktop.Services;

namespace Ashvale.Tests;

/// <summary>Links planted in and at the data folder, each of which the game must never write through.</summary>
public sealed class DataFolderLinkTests : WorldTest
{
    private readonly TemporaryFolder folder = new();
    private readonly TemporaryFolder outside = new();

    /// <summary>
    /// The data folder and the cache are closed before the temporary folders beneath them are
    /// removed, and the world goes last.
    /// </summary>
    public override void Dispose()
    {
        DataFolder.Current?.Dispose();
        AssetCache.Close();
        folder.Dispose();
        outside.Dispose();
        base.Dispose();
    }

    [Fact]
    public void ALinkAtTheCacheIsRemovedAndNothingWhereItOrAnOldBakeLeadsIsWrittenOrDeleted()
    {
        // Named like an old bake, so a cache that cleaned up through the link would delete it.
        Directory.CreateDirectory(outside.File("recipes-0123456789ab"));
        File.WriteAllText(outside.File("recipes-0123456789ab/kept"), "untouched");
        string cache = folder.File("cache");
        Directory.CreateSymbolicLink(cache, outside.Path);

        DataFolder.Open(folder.Path);
        AssetCache.Open(cache, "first");
        Bake("picture");
        // No link target means that the link itself was replaced by a real folder, which then
        // holds just the one baked file.
        Assert.Null(new DirectoryInfo(cache).LinkTarget);
        Assert.Single(Directory.GetFiles(cache, "*", SearchOption.AllDirectories));

        // Old bakes that are, or hold, links to the same place.
        Directory.CreateSymbolicLink(Path.Combine(cache, "recipes-planted"), outside.Path);
        Directory.CreateDirectory(Path.Combine(cache, "recipes-stale"));
        Directory.CreateSymbolicLink(Path.Combine(cache, "recipes-stale", "inner"), outside.Path);
        // Opening with another stamp clears out all earlier bakes, the planted link and the stale
        // folder among them, and leaves one folder. Deleting must remove the links without
        // descending into them.
        AssetCache.Open(cache, "second");
        Assert.Single(Directory.GetDirectories(cache));

        // The cache swapped for a link while the game runs.
        Directory.Move(cache, cache + ".moved");
        Directory.CreateSymbolicLink(cache, outside.Path);
        Bake("another");
        Assert.Equal([outside.File("recipes-0123456789ab"), outside.File("recipes-0123456789ab/kept")],
            Everything(outside.Path));
        Assert.Equal("untouched", File.ReadAllText(outside.File("recipes-0123456789ab/kept")));
    }

    /// <summary>
    /// With false, neither file has been written when the swap comes. With true, both already
    /// exist, and later lines must still reach them in the folder that was moved away.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NeitherTheLogNorTheEventsAreWrittenThroughTheDataFolderSwappedForALinkWhileTheGameRuns(
        bool hasWritten)
    {
        string moved = folder.Path + ".moved";
        using (var game = new SecondProcess(LogAcrossASwap, $"{folder.Path}|{hasWritten}"))
        {
            Assert.Equal("ready", game.ReadLine());
            Directory.Move(folder.Path, moved);
            Directory.CreateSymbolicLink(folder.Path, outside.Path);
            Assert.Equal("done", game.ReadLine());
        }

        Assert.Empty(Everything(outside.Path));
        // Removes only the link, so that the real folder can take its old name back, both for the
        // checks below and for the clean-up.
        Directory.Delete(folder.Path);
        Directory.Move(moved, folder.Path);
        if (hasWritten)
        {
            Assert.Contains("after the swap", File.ReadAllText(folder.File("game.log")));
            Assert.Contains("after the swap", File.ReadAllText(folder.File(StandInServices.EventFileName)));
        }
    }

    [Theory]
    [InlineData("game.lock", "soft")]
    [InlineData("game.log", "soft")]
    [InlineData("game.log", "hard")]
    [InlineData(StandInServices.EventFileName, "hard")]
    public void ALinkPlantedAtTheLockTheLogOrTheEventsIsNeverWrittenThrough(string planted, string kind)
    {
        string victim = outside.File("victim");
        string absent = outside.File("absent");
        File.WriteAllText(victim, "untouched\n");
        if (kind == "hard")
        {
            // Without a flag, ln makes a hard link. The exit code is not looked at, so reading the
            // text back through the new name proves that the link exists.
            Process.Start("ln", [victim, folder.File(planted)]).WaitForExit();
            Assert.Equal("untouched\n", File.ReadAllText(folder.File(planted)));
        }
        else
        {
            // The lock's link leads to a file that does not exist, since opening it through the
            // link would show by creating that file.
            File.CreateSymbolicLink(folder.File(planted), planted == "game.lock" ? absent : victim);
        }

        using (DataFolder.Open(folder.Path))
        {
            using var services = new StandInServices(folder.Path);
            Log.Warning("A line for the log.");
            OnlineServices.Analytics!.Record("anEvent", new JsonObject());
        }

        Assert.Equal(("untouched\n", false), (File.ReadAllText(victim), File.Exists(absent)));
        // This tells something only for the soft links, as a hard link has no target to report.
        // For those the proof is the victim's unchanged text.
        Assert.Null(new FileInfo(folder.File(planted)).LinkTarget);
        // Refusing the link must not lose the line or the event: both have to be in the folder's
        // own files.
        Assert.Contains("A line for the log.", File.ReadAllText(folder.File("game.log")));
        Assert.Contains("anEvent", File.ReadAllText(folder.File(StandInServices.EventFileName)));
    }

    /// <summary>For the second process: a game that logs and records an event after its folder is swapped.</summary>
    private static void LogAcrossASwap(string argument)
    {
        string[] parts = argument.Split('|');
        (string path, bool hasWritten) = (parts[0], bool.Parse(parts[1]));
        using (DataFolder.Open(path))
        {
            using var services = new StandInServices(path);
            if (hasWritten)
            {
                Log.Warning("Before the swap.");
                OnlineServices.Analytics!.Record("before the swap", new JsonObject());
                // Waits for both files, so the parent can't swap the folder before they have been
                // created.
                SpinWait.SpinUntil(() => File.Exists(Path.Combine(path, "game.log"))
                    && File.Exists(Path.Combine(path, StandInServices.EventFileName)));
            }

            Console.WriteLine("ready");
            // Between the parent's move and its new link the path does not exist. The target is
            // null then too, so the wait goes on until the link is there.
            SpinWait.SpinUntil(() => new DirectoryInfo(path).LinkTarget is not null);
            Log.Warning("A line after the swap.");
            OnlineServices.Analytics!.Record("after the swap", new JsonObject());
        }

        // Comes after the using block, so the services and the folder are already disposed when
        // the parent reads this and looks at the files.
        SecondProcess.Halt("done");
    }

    /// <summary>
    /// Sorted, because the file system gives no fixed order and one test compares the whole list.
    /// </summary>
    private static string[] Everything(string path) =>
        [.. Directory.GetFileSystemEntries(path, "*", SearchOption.AllDirectories).Order()];

    private static void Bake(string key) => AssetCache.ReadOrMake(key, () => new TextureData(1, 1, [1, 2, 3, 4]));
}
