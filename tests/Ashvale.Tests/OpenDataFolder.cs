namespace Ashvale.Tests;

/// <summary>A data folder of a test's own, open until disposed, when it is closed and deleted.</summary>
public sealed class OpenDataFolder : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public OpenDataFolder() => DataFolder.Open(folder.Path);

    public string Path => folder.Path;

    public string File(string name) => folder.File(name);

    /// <summary>Closes the folder, as a game that quits does, and opens it again, as the next launch does.</summary>
    public void Reopen()
    {
        DataFolder.Current?.Dispose();
        DataFolder.Open(folder.Path);
    }

    public void Dispose()
    {
        DataFolder.Current?.Dispose();
        folder.Dispose();
    }
}
