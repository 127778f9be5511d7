using System.Security.Cryptography;
using System.Text;

namespace Ashvale.Engine;

/// <summary>Keeps made assets on disk. It can be deleted at any time, and a damaged file is made again.</summary>
public static class AssetCache
{
    private const string FolderPrefix = "recipes-";
    private const int BufferSize = 1 << 16;

    private static string? folder;

    /// <summary>Starts caching under <paramref name="root"/>, and clears out what other recipes left there.</summary>
    /// <param name="recipeVersion">A text that changes whenever any recipe does.</param>
    public static void Open(string root, string recipeVersion)
    {
        folder = Path.Combine(root, FolderPrefix + FileNameFor(recipeVersion));
        TryDisk("prepared", () =>
        {
            Directory.CreateDirectory(folder);
            foreach (string old in Directory.GetDirectories(root, FolderPrefix + "*").Where(path => path != folder))
            {
                Directory.Delete(old, recursive: true);
            }
        });
    }

    /// <summary>The folder of this build's recipes; null while nothing is cached.</summary>
    public static string? Folder => folder;

    public static void Close() => folder = null;

    internal static T ReadOrMake<T>(string key, Func<T> make)
        where T : class, IStorable<T>
    {
        if (folder is null)
        {
            return make();
        }

        string path = Path.Combine(folder, FileNameFor(key));
        T? stored = null;
        TryDisk("read", () => stored = Read<T>(path, key));
        if (stored is not null)
        {
            return stored;
        }

        T made = make();
        TryDisk("written", () => Write(path, made));

        // A bake leaves large scratch arrays behind, and with a bake on every worker they would pile up before the
        // collector next looked; it runs beside the game.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        return made;
    }

    /// <summary>Reads the value as it is hashed, so that no copy of the whole file is held.</summary>
    private static T? Read<T>(string path, string key)
        where T : class, IStorable<T>
    {
        if (!File.Exists(path))
        {
            return null;
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, BufferSize);
        long length = file.Length - SHA256.HashSizeInBytes;
        T? value = null;
        bool isWhole = false;
        if (length >= 0)
        {
            using var content = new HashedStream(file, length);
            try
            {
                value = T.Read(new BinaryReader(content));
            }
            catch (Exception damage) when (damage is EndOfStreamException or InvalidDataException
                or OverflowException or OutOfMemoryException or ArgumentException)
            {
                value = null;
            }

            Span<byte> stored = stackalloc byte[SHA256.HashSizeInBytes];
            isWhole = value is not null && content.Position == length && file.Read(stored) == stored.Length
                && stored.SequenceEqual(content.Hash());
        }

        if (!isWhole)
        {
            Log.Warning($"The cached copy of \"{key}\" is damaged, so it is made again.");
            Notices.Show("The content cache was damaged and is being rebuilt. Your saved game is not affected.");
            return null;
        }

        return value;
    }

    /// <summary>Writes the value straight to a file of its own, hashing it on the way.</summary>
    private static void Write<T>(string path, T value)
        where T : IStorable<T>
    {
        string temporary = $"{path}.{Environment.ProcessId}";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None, BufferSize))
            {
                using var content = new HashedStream(file, 0);
                using (var writer = new BinaryWriter(content, Encoding.UTF8, leaveOpen: true))
                {
                    value.Write(writer);
                }

                file.Write(content.Hash());
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            // On a full disk, half a file would take the last of the room that the saved game needs.
            File.Delete(temporary);
        }
    }

    private static string FileNameFor(string key) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)), 0, 12);

    private static void TryDisk(string verb, Action access)
    {
        try
        {
            access();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The content cache could not be {verb}: {exception.Message}");
        }
    }
}
