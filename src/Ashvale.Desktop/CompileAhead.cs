using System.Runtime;

namespace Ashvale.Desktop;

/// <summary>
/// Has the runtime note which methods a run compiles, and at the next launch compile them on spare cores in the
/// order in which they were first called, so that the main thread finds most of its code ready.
/// </summary>
/// <remarks>
/// The note is kept in the content cache's folder, which a new build replaces, and like the cache it may be deleted
/// at any time: a launch without it compiles each method as it is first called.
/// </remarks>
public static class CompileAhead
{
    public const string NoteName = "compiled-methods";

    /// <summary>Starts compiling what the note lists, and notes anew. It is best called before much has run.</summary>
    public static void Start(string? folder)
    {
        if (folder is null || !Directory.Exists(folder))
        {
            return;
        }

        // The runtime writes the note by its name, and would write through a link planted there.
        try
        {
            DataFolder.TakeOver(Path.Combine(folder, NoteName)).Dispose();
        }
        catch (Exception error) when (AtomicFile.IsDiskFault(error))
        {
            Log.Warning($"Methods are not compiled ahead: {error.Message}");
            return;
        }

        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile(NoteName);
    }
}
