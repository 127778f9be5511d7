using System.Security.Cryptography;
using System.Text;

namespace Ashvale.Engine;

/// <summary>Keeps made assets on disk. It can be deleted at any time, and a damaged file is made again.</summary>
public static class AssetCache
{
    private const string FolderPrefix = "recipes-";
    private const int BufferSize = 1 << 16;

    // A full disk fails every write in the same way, and once in the log is enough.
    private static readonly HashSet<string> FailingVerbs = [];

    private static string? folder;

    /// <summary>How many bytes each file holds after its value: the hash of the value.</summary>
    internal const int TrailerBytes = SHA256.HashSizeInBytes;

    /// <summary>Starts caching under <paramref name="root"/>, and clears out what other recipes left there.</summary>
    /// <param name="recipeVersion">A text that changes whenever any recipe does.</param>
    public static void Open(string root, string recipeVersion)
    {
        folder = Path.Combine(root, FolderPrefix + FileNameFor(recipeVersion));
        lock (FailingVerbs)
        {
            FailingVerbs.Clear();
        }

        TryDisk("prepared", () =>
        {
            // A link in the cache's place is removed, and what it leads to neither filled nor emptied.
            if (new DirectoryInfo(root).LinkTarget is not null)
            {
                Log.Warning($"{root} is a link, so the link is removed and the cache made afresh in its place.");
                File.Delete(root);
            }

            DataFolder.RefuseLinks(root);
            Directory.CreateDirectory(folder);
            foreach (string old in Directory.GetDirectories(root, FolderPrefix + "*").Where(path => path != folder))
            {
                // A link goes alone, as do the links inside a folder: never what they lead to.
                Directory.Delete(old, recursive: true);
            }
        });
    }

    /// <summary>The folder of this build's recipes; null while nothing is cached.</summary>
    public static string? Folder => folder;

    public static void Close() => folder = null;

    internal static T ReadOrMake<T>(string key, Func<T> make)
        where T : class, IStorable<T> => FromDiskOrMake(key, make, path => Read<T>(path, key), reopen: null);

    /// <summary>
    /// Like <see cref="ReadOrMake"/>, but opens the stored file to be read from, once it is shown to be whole.
    /// </summary>
    internal static T OpenOrMake<T>(string key, Func<T> make)
        where T : class, IStreamable<T> =>
        FromDiskOrMake(key, make, path => IsWhole(path, key) ? T.Open(path) : null, reopen: T.Open);

    /// <param name="stored">The value from a file that may be missing or damaged, or null.</param>
    /// <param name="reopen">Takes the value from the file just written, in place of the one made.</param>
    private static T FromDiskOrMake<T>(string key, Func<T> make, Func<string, T?> stored, Func<string, T>? reopen)
        where T : class, IStorable<T>
    {
        if (folder is null)
        {
            return make();
        }

        string path = Path.Combine(folder, FileNameFor(key));
        T? found = null;
        TryDisk("read", () => found = stored(path));
        if (found is not null)
        {
            return found;
        }

        T? made = make();
        bool isWritten = false;
        TryDisk("written", () =>
        {
            Write(path, made);
            isWritten = true;
        });

        if (isWritten && reopen is not null)
        {
            TryDisk("read", () => found = reopen(path));
        }

        // What was made is let go of before the collection once the file stands for it: a scene's bake is larger
        // than all the rest that a load makes.
        made = found is null ? made : null;

        // A bake leaves large scratch arrays behind, and with a bake on every worker they would pile up before the
        // collector next looked; it runs beside the game.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
        return found ?? made!;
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
            ReportDamage(key);
            return null;
        }

        return value;
    }

    /// <summary>Hashes the file through, holding none of it.</summary>
    private static bool IsWhole(string path, string key)
    {
        if (!File.Exists(path))
        {
            return false;
        }

        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, BufferSize);
        long length = file.Length - SHA256.HashSizeInBytes;
        bool isWhole = false;
        if (length >= 0)
        {
            using var content = new HashedStream(file, length);
            content.CopyTo(Stream.Null, BufferSize);
            Span<byte> stored = stackalloc byte[SHA256.HashSizeInBytes];
            isWhole = file.Read(stored) == stored.Length && stored.SequenceEqual(content.Hash());
        }

        if (!isWhole)
        {
            ReportDamage(key);
        }

        return isWhole;
    }

    private static void ReportDamage(string key)
    {
        Log.Warning($"The cached copy of \"{key}\" is damaged, so it is made again.");
        Notices.Show("The content cache was damaged and is being rebuilt. Your saved game is not affected.");
    }

    /// <summary>Writes the value straight to a file of its own, hashing it on the way.</summary>
    private static void Write<T>(string path, T value)
        where T : IStorable<T>
    {
        string temporary = "";
        string parent = Path.GetDirectoryName(path)!;

        // Before the folder is made again, which would make it wherever a link on the way leads.
        DataFolder.RefuseLinks(parent);
        Directory.CreateDirectory(parent);
        try
        {
            using (FileStream file = AtomicFile.CreateTemporary(path, out temporary, BufferSize))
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
            if (temporary.Length > 0)
            {
                File.Delete(temporary);
            }
        }
    }

    private static string FileNameFor(string key) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)), 0, 12);

    /// <summary>Runs a disk access; a failure is logged once, until one of the same verb succeeds again.</summary>
    private static void TryDisk(string verb, Action access)
    {
        try
        {
            access();
            lock (FailingVerbs)
            {
                FailingVerbs.Remove(verb);
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            bool isNew;
            lock (FailingVerbs)
            {
                isNew = FailingVerbs.Add(verb);
            }

            if (isNew)
            {
                Log.Warning($"The content cache could not be {verb}: {exception.Message} "
                    + "Until it can be again, this is not logged again.");
            }
        }
    }
}
