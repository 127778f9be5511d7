using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json;

namespace Ashvale.Engine;

/// <summary>The preferences on disk: the current version, the one before it, and recovery from damage.</summary>
internal sealed class PreferencesFile(string folder)
{
    /// <summary>A value, as stored, far larger than any the game writes; a larger one is damage.</summary>
    public const int MaxValueBytes = 1 << 20;

    public const string NotSaving = "Progress is not being saved; the game keeps trying.";

    private readonly string current = Path.Combine(folder, "save.json");
    private readonly string previous = Path.Combine(folder, "save.previous.json");
    private bool unreadableFileInTheWay;
    private bool failureReported;

    // The file that was read, as it was, until a damaged part of it has been kept aside.
    private string? readPath;
    private byte[]? readBytes;
    private bool hasDroppedValues;

    /// <summary>Raised after each write that reached the disk, so that a test can kill the process there.</summary>
    internal static event Action? Written;

    /// <summary>Reads the save; the data folder must be this game's alone by then.</summary>
    public Dictionary<string, object> Read()
    {
        AtomicFile.RemoveUnfinished(current);
        bool existed = File.Exists(current);
        if (ReadOrSetAside(current) is { } values)
        {
            return values;
        }

        Dictionary<string, object>? older = ReadOrSetAside(previous);
        if (existed)
        {
            string outcome = older is null ? "A new game was started" : "The save before it was loaded";
            Notices.Show($"The saved game could not be read. {outcome}; the damaged file is kept in {folder}.");
        }

        return older ?? [];
    }

    /// <summary>Whether reading dropped a value of the file as damaged.</summary>
    public bool HasDroppedValues => hasDroppedValues;

    /// <summary>Keeps a copy of the file as it was read, once in a run, because a part of it was dropped.</summary>
    /// <returns>The copy's path; none when nothing was read or the copy could not be written.</returns>
    public string? KeepDamagedCopy()
    {
        if (readPath is null || readBytes is null)
        {
            return null;
        }

        string? copy = AtomicFile.TryKeepCopy(readPath, readBytes);
        readBytes = null;
        return copy;
    }

    public bool TryWrite(Dictionary<string, object> values)
    {
        try
        {
            if (unreadableFileInTheWay)
            {
                throw new IOException("An unreadable save could not be moved out of the way.");
            }

            AtomicFile.Write(current, Encode(values), previous);
            Written?.Invoke();
            failureReported = false;
            Notices.Withdraw(NotSaving);
            return true;
        }
        catch (Exception error)
        {
            ReportFailure(error);
            return false;
        }
    }

    // A failed save must never end the game: what was kept before stays, and the player is told until one succeeds.
    private void ReportFailure(Exception error)
    {
        Notices.Hold(NotSaving);
        if (failureReported)
        {
            return;
        }

        failureReported = true;
        if (AtomicFile.IsDiskFault(error))
        {
            Notices.Show($"The game could not be saved. Is the disk full or read-only? {error.Message}");
            return;
        }

        Log.Exception(error);
        Notices.Show($"The game could not be saved: {error.Message}");
    }

    private Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            byte[] bytes = File.ReadAllBytes(path);
            Dictionary<string, object> values = Decode(bytes, out hasDroppedValues);
            (readPath, readBytes) = (path, bytes);
            return values;
        }
        catch (Exception error) when (AtomicFile.IsDiskFault(error) || IsDamage(error))
        {
            Log.Warning($"{path} is unreadable: {error.Message}");
            unreadableFileInTheWay |= !AtomicFile.TrySetAside(path);
            return null;
        }
    }

    private static bool IsDamage(Exception error) =>
        error is JsonException or FormatException or InvalidOperationException or KeyNotFoundException;

    private static byte[] Encode(Dictionary<string, object> values)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>(json, "integers", values, json.WriteNumber);

            // As text, because JSON has no number for an infinity.
            WriteSection<float>(
                json, "floats", values, (key, x) => json.WriteString(key, x.ToString(CultureInfo.InvariantCulture)));
            WriteSection<string>(json, "texts", values, json.WriteString);
            json.WriteEndObject();
        }

        return bytes.ToArray();
    }

    private static void WriteSection<T>(
        Utf8JsonWriter json, string name, Dictionary<string, object> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach ((string key, object value) in values)
        {
            if (value is T typed)
            {
                // Written, it would be dropped as damage by the next load.
                if (!FitsWhenWritten(key, typed as string ?? ""))
                {
                    throw new InvalidOperationException($"The value of {Log.Quote(key)} is too large to be saved.");
                }

                write(key, typed);
            }
        }

        json.WriteEndObject();
    }

    // The writer escapes a character as six bytes at most.
    private static bool FitsWhenWritten(string key, string text) =>
        (long)(key.Length + text.Length) * 6 <= MaxValueBytes
        || JsonEncodedText.Encode(key).EncodedUtf8Bytes.Length + JsonEncodedText.Encode(text).EncodedUtf8Bytes.Length
            <= MaxValueBytes;

    private static Dictionary<string, object> Decode(byte[] bytes, out bool hasDropped)
    {
        using JsonDocument document = JsonDocument.Parse(bytes);
        Dictionary<string, object> values = [];
        HashSet<string> sections = [];
        bool dropped = false;
        foreach (JsonProperty section in document.RootElement.EnumerateObject())
        {
            Func<JsonElement, object>? read = section.Name switch
            {
                "integers" => value => value.GetInt32(),
                "floats" => value => float.Parse(value.ToString(), CultureInfo.InvariantCulture),
                "texts" => value => value.ToString(),
                _ => null,
            };
            if (read is null)
            {
                continue;
            }

            // The writer makes each section once; the first holds what was saved, and a repeat is damage.
            if (!sections.Add(section.Name))
            {
                Log.Warning($"The save holds \"{section.Name}\" twice; of the second, only what the first lacks was "
                    + "loaded.");
                dropped = true;
            }

            ReadSection(section.Name, section.Value, read);
        }

        if (sections.Count < 3)
        {
            throw new KeyNotFoundException("The save lacks one of its sections.");
        }

        hasDropped = dropped;
        return values;

        void ReadSection(string name, JsonElement section, Func<JsonElement, object> read)
        {
            foreach (JsonProperty entry in section.EnumerateObject())
            {
                // Measured as stored, so that a value too large to keep is never made into a text.
                int size = JsonMarshal.GetRawUtf8PropertyName(entry).Length
                    + JsonMarshal.GetRawUtf8Value(entry.Value).Length;
                if (size > MaxValueBytes)
                {
                    Log.Warning($"A saved value of {size:N0} bytes in \"{name}\" is far larger than any the game "
                        + "writes, so it was dropped as damaged.");
                    dropped = true;
                    continue;
                }

                if (!TryRead(entry, read, out string key, out object? value))
                {
                    Log.Warning($"A saved value in \"{name}\" holds bytes that are not text, so it was dropped as "
                        + "damaged.");
                    dropped = true;
                    continue;
                }

                // Kept, it would make every later save fail.
                if (!FitsWhenWritten(key, value as string ?? ""))
                {
                    Log.Warning($"The saved value of {Log.Quote(key)} would be too large to save again once "
                        + "escaped, so it was dropped as damaged.");
                    dropped = true;
                    continue;
                }

                if (!values.TryAdd(key, value))
                {
                    Log.Warning($"{Log.Quote(key)} is saved twice; the first was kept.");
                    dropped = true;
                }
            }
        }
    }

    /// <summary>False when the key or the value is not valid UTF-8.</summary>
    private static bool TryRead(
        JsonProperty entry, Func<JsonElement, object> read, out string key, [NotNullWhen(true)] out object? value)
    {
        (key, value) = ("", null);
        try
        {
            key = entry.Name;
            try
            {
                value = read(entry.Value);
            }
            catch (Exception error) when (IsDamage(error))
            {
                // One bad value must not cost the others. Its reader will find a text and use its default.
                value = entry.Value.ToString();
            }

            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    }
}
