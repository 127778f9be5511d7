namespace Ashvale.Engine;

/// <summary>The folder of the save, the settings and the log, held by one game at a time until disposed.</summary>
public sealed class DataFolder : IDisposable
{
    private const int MaxLogBytes = 512 * 1024;

    private readonly FileStream? lockFile;
    private readonly BoundedLineFile logFile;

    private DataFolder(string path, FileStream? lockFile)
    {
        Path = path;
        this.lockFile = lockFile;
        logFile = new BoundedLineFile(System.IO.Path.Combine(path, "game.log"), MaxLogBytes);
    }

    /// <summary>The open folder; none while everything is kept in memory.</summary>
    public static DataFolder? Current { get; private set; }

    public static string DefaultPath => System.IO.Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Ashvale");

    public string Path { get; }

    /// <summary>Locks the folder, starts the log file and loads the preferences and the settings.</summary>
    /// <exception cref="DataFolderException">Another game holds the folder, or it cannot be created.</exception>
    public static DataFolder Open(string path)
    {
        if (Current is not null)
        {
            throw new InvalidOperationException($"The data folder {Current.Path} is still open.");
        }

        path = Create(path);
        Current = new DataFolder(path, Lock(path));
        Log.Written += Current.WriteToLog;
        Preferences.Attach(new PreferencesFile(path));
        Settings.Load(System.IO.Path.Combine(path, "settings.json"));
        return Current;
    }

    /// <summary>
    /// Refuses a folder that is a link, or that lies in the open data folder below a folder that has become one, the
    /// data folder itself included: what is written there would land outside.
    /// </summary>
    /// <exception cref="IOException">A link is on the way.</exception>
    public static void RefuseLinks(string folder)
    {
        string root = Current?.Path ?? "";
        string? at = System.IO.Path.GetFullPath(folder);
        bool isInside = root.Length > 0 && (at == root || at.StartsWith(root + System.IO.Path.DirectorySeparatorChar));
        while (at is not null)
        {
            if (new DirectoryInfo(at).LinkTarget is not null)
            {
                throw new IOException($"{at} has become a link, so nothing is written there.");
            }

            at = isInside && at != root ? System.IO.Path.GetDirectoryName(at) : null;
        }
    }

    /// <summary>
    /// Puts a file of this run's own making at <paramref name="path"/>, holding what the file there held, and returns
    /// it open at its end. What is written into it stays in it, though a link, hard or symbolic, stood at the name
    /// before; a symbolic link is replaced unread.
    /// </summary>
    /// <exception cref="IOException">A link is on the way to the file, or the disk refuses.</exception>
    public static FileStream TakeOver(string path)
    {
        RefuseLinks(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        var found = new FileInfo(path);
        FileStream made = AtomicFile.CreateTemporary(path, out string temporary);
        try
        {
            if (found.Exists && found.LinkTarget is null)
            {
                using var before = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
                before.CopyTo(made);
            }

            // A rename replaces whatever stands at the name, a link included, and never writes through it.
            File.Move(temporary, path, overwrite: true);
            return made;
        }
        catch
        {
            made.Dispose();
            File.Delete(temporary);
            throw;
        }
    }

    public void Dispose()
    {
        if (Current != this)
        {
            return;
        }

        Preferences.Flush();
        Preferences.Attach(null);
        Settings.Load(null);
        Log.Written -= WriteToLog;
        logFile.Dispose();
        lockFile?.Dispose();
        Current = null;
    }

    private static string Create(string path)
    {
        try
        {
            // Every write is made in the folder that this names now, even should the name be made a link later.
            DirectoryInfo folder = Directory.CreateDirectory(path);
            return (folder.ResolveLinkTarget(returnFinalTarget: true) ?? folder).FullName;
        }
        catch (Exception error) when (AtomicFile.IsDiskFault(error) || error is ArgumentException)
        {
            throw new DataFolderException($"The data folder '{path}' cannot be created: {error.Message}", error);
        }
    }

    // The operating system drops the lock with the process, so a crash never leaves the folder locked.
    private static FileStream? Lock(string folder)
    {
        string path = System.IO.Path.Combine(folder, "game.lock");
        try
        {
            // Opened, a link planted at this name would make or lock a file wherever it leads.
            if (new FileInfo(path).LinkTarget is not null && !AtomicFile.TrySetAside(path))
            {
                throw new DataFolderException($"{path} is a link that cannot be moved out of the way.", null);
            }

            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (File.Exists(path))
        {
            throw new DataFolderException($"Another game is already running on the data folder '{folder}'.", error);
        }
        catch (Exception error) when (AtomicFile.IsDiskFault(error))
        {
            Notices.Show($"The data folder is full or read-only, so progress may not be saved. {error.Message}");
            return null;
        }
    }

    private void WriteToLog(LogLevel level, string message, string trace) =>
        logFile.Append($"{Time.UtcNow:u} {level}: {(trace.Length > 0 ? trace : message)}");
}
