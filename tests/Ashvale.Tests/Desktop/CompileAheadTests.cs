/*
 * Checks the note that a run leaves in the asset cache about what it compiled. Each test runs
 * CompileSomething to its end in a second process, then looks at the files from here. AssetCache
 * is opened and closed through static calls, so a test that opens it here closes it in a finally
 * block, whatever fails.
 */
using Ashvale.Desktop;

namespace Ashvale.Tests;

public sealed class CompileAheadTests : WorldTest
{
    [Fact]
    public void ARunNotesWhatItCompiledInTheCacheOfItsBuildAndANewBuildLetsItGo()
    {
        using var folder = new TemporaryFolder();
        SecondProcess.RunToEnd(CompileSomething, folder.Path);
        string note =
            Assert.Single(Directory.GetFiles(folder.Path, CompileAhead.NoteName, SearchOption.AllDirectories));
        Assert.True(new FileInfo(note).Length > 0);
        try
        {
            // Opening the same root under another build's name is what must delete the old note.
            AssetCache.Open(folder.Path, "the next build");
            Assert.False(File.Exists(note));
        }
        finally
        {
            AssetCache.Close();
        }
    }

    [Fact]
    public void ALinkPlantedAtTheNoteIsNeverWrittenThrough()
    {
        using var folder = new TemporaryFolder();
        using var outside = new TemporaryFolder();
        File.WriteAllText(outside.File("victim"), "untouched");
        string note;
        try
        {
            AssetCache.Open(folder.Path, "this build");
            // The cache is opened only to learn the folder of this build, the same one that the
            // second process will use, since it passes the same root and name.
            note = Path.Combine(AssetCache.Folder!, CompileAhead.NoteName);
        }
        finally
        {
            AssetCache.Close();
        }

        File.CreateSymbolicLink(note, outside.File("victim"));
        SecondProcess.RunToEnd(CompileSomething, folder.Path);
        Assert.Equal("untouched", File.ReadAllText(outside.File("victim")));
        // A null target means that no link is left at the note's path.
        Assert.Null(new FileInfo(note).LinkTarget);
    }

    private static void CompileSomething(string root)
    {
        AssetCache.Open(root, "this build");
        CompileAhead.Start(AssetCache.Folder);
        // Formatting and joining a few numbers after the start gives the runtime methods to
        // compile.
        Console.WriteLine(string.Join(' ', Enumerable.Range(0, 3).Select(number => $"{number:D2}")));
    }
}
