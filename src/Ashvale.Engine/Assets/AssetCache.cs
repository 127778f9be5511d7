using System.Security.Cryptography;
using System.Text;

namespace Ashvale.Engine;

/// <summary>Keeps made assets on disk. It can be deleted at any time, and a damaged file is made again.</summary>
public static class AssetCache
{
    private const string FolderPrefix = "recipes-";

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
        return made;
    }

    private static T? Read<T>(string path, string key)
        where T : class, IStorable<T>
    {
        if (!File.Exists(path))
        {
            return null;
        }

        byte[] bytes = File.ReadAllBytes(path);
        int length = bytes.Length - SHA256.HashSizeInBytes;
        if (length < 0 || !bytes.AsSpan(length).SequenceEqual(SHA256.HashData(bytes.AsSpan(0, length))))
        {
            Log.Warning($"The cached copy of \"{key}\" is damaged, so it is made again.");
            Notices.Show("The content cache was damaged and is being rebuilt. Your saved game is not affected.");
            return null;
        }

        using var reader = new BinaryReader(new MemoryStream(bytes));
        return T.Read(reader);
    }

    private static void Write<T>(string path, T value)
        where T : IStorable<T>
    {
        var content = new MemoryStream();
        using var writer = new BinaryWriter(content);
        value.Write(writer);
        writer.Write(SHA256.HashData(content.GetBuffer().AsSpan(0, (int)content.Length)));

        string temporary = $"{path}.{Environment.ProcessId}";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            File.WriteAllBytes(temporary, content.GetBuffer().AsSpan(0, (int)content.Length));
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
