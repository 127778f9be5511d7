using System.Security.Cryptography;

namespace Ashvale.Engine;

/// <summary>Replaces a file so that a crash at any moment leaves either the old content or the new.</summary>
public static class AtomicFile
{
    private const int NameTries = 4;

    /// <summary>The replaced content is kept at <paramref name="previousPath"/> when that is given.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? previousPath = null)
    {
        string temporary = "";
        try
        {
            using (FileStream stream = CreateTemporary(path, out temporary))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            // A rename replaces a link that stands at the final name; it never writes through one.
            if (previousPath is not null && File.Exists(path))
            {
                File.Replace(temporary, path, previousPath);
                return;
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // A half-written copy would only hold on to the space that a full disk lacks.
            if (temporary.Length > 0 && File.Exists(temporary))
            {
                TryDelete(temporary);
            }

            throw;
        }
    }

    /// <summary>
    /// Creates a new file beside <paramref name="path"/> under a name of its own. It is never one that was there
    /// before, so no file or link planted in the folder is ever written through.
    /// </summary>
    /// <exception cref="IOException">The folder is a link, or no new file can be made in it.</exception>
    public static FileStream CreateTemporary(string path, out string temporary, int bufferSize = 4096)
    {
        string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (new DirectoryInfo(folder).LinkTarget is not null)
        {
            throw new IOException($"{folder} has become a link, so nothing is written there.");
        }

        for (int attempt = 1; ; attempt++)
        {
            string name = $"{path}.{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(6))}.tmp";
            try
            {
                // A new file only: an existing name, a link among them, is refused instead of followed.
                var stream = new FileStream(name, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize);
                temporary = name;
                return stream;
            }
            catch (IOException) when (attempt < NameTries && Path.Exists(name))
            {
                // Someone else's file has that name; draw another.
            }
        }
    }

    /// <summary>
    /// Deletes what writes to <paramref name="path"/> that a kill cut short left beside it. Only the one process that
    /// writes there may call it, before it writes.
    /// </summary>
    public static void RemoveUnfinished(string path)
    {
        try
        {
            string folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
            foreach (string unfinished in Directory.EnumerateFiles(folder, $"{Path.GetFileName(path)}.*.tmp"))
            {
                // A link there is removed itself; what it points at is never touched.
                TryDelete(unfinished);
            }
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Warning($"What unfinished writes left beside {path} could not be looked for: {error.Message}");
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Warning($"{path} could not be removed: {error.Message}");
        }
    }

    /// <summary>Renames a damaged file to a name not yet taken, so that nothing ever overwrites it.</summary>
    public static bool TrySetAside(string path)
    {
        try
        {
            File.Move(path, FreeDamagedName(path));
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Warning($"{path} could not be set aside: {error.Message}");
            return false;
        }
    }

    /// <summary>Keeps a copy of a damaged file's content beside it, under a name not yet taken.</summary>
    /// <returns>The copy's path, or none when it could not be written.</returns>
    public static string? TryKeepCopy(string path, ReadOnlySpan<byte> content)
    {
        try
        {
            string copy = FreeDamagedName(path);
            using var stream = new FileStream(copy, FileMode.CreateNew, FileAccess.Write, FileShare.None);
            stream.Write(content);
            stream.Flush(flushToDisk: true);
            return copy;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Warning($"A copy of {path} could not be kept: {error.Message}");
            return null;
        }
    }

    public static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;

    private static string FreeDamagedName(string path)
    {
        int number = 1;
        while (Path.Exists($"{path}.damaged-{number}"))
        {
            number++;
        }

        return $"{path}.damaged-{number}";
    }
}
