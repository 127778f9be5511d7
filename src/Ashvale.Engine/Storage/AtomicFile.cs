namespace Ashvale.Engine;

/// <summary>Replaces a file so that a crash at any moment leaves either the old content or the new.</summary>
public static class AtomicFile
{
    /// <summary>The replaced content is kept at <paramref name="previousPath"/> when that is given.</summary>
    public static void Write(string path, ReadOnlySpan<byte> content, string? previousPath = null)
    {
        string temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            if (previousPath is not null && File.Exists(path))
            {
                File.Replace(temporary, path, previousPath);
                return;
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            // A half-written copy would only hold on to the space that a full disk lacks.
            if (File.Exists(temporary))
            {
                TryDelete(temporary);
            }

            throw;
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
        int number = 1;
        while (Path.Exists($"{path}.damaged-{number}"))
        {
            number++;
        }

        try
        {
            File.Move(path, $"{path}.damaged-{number}");
            return true;
        }
        catch (Exception error) when (IsDiskFault(error))
        {
            Log.Warning($"{path} could not be set aside: {error.Message}");
            return false;
        }
    }

    public static bool IsDiskFault(Exception error) => error is IOException or UnauthorizedAccessException;
}
