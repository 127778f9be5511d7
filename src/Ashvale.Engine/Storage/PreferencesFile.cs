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

    public Dictionary<string, object> Read()
    {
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
                long start = json.BytesCommitted + json.BytesPending;
                write(key, typed);

                // Written, it would be dropped as damage by the next load.
                if (json.BytesCommitted + json.BytesPending - start > MaxValueBytes)
                {
                    throw new InvalidOperationException($"The value of {Log.Quote(key)} is too large to be saved.");
                }
            }
        }

        json.WriteEndObject();
    }

    private static Dictionary<string, object> Decode(byte[] bytes, out bool hasDropped)
    {
        using JsonDocument document = JsonDocument.Parse(bytes);
        Dictionary<string, object> values = [];
        bool dropped = false;
        ReadSection("integers", value => value.GetInt32());
        ReadSection("floats", value => float.Parse(value.ToString(), CultureInfo.InvariantCulture));
        ReadSection("texts", value => value.ToString());
        hasDropped = dropped;
        return values;

        void ReadSection(string name, Func<JsonElement, object> read)
        {
            foreach (JsonProperty entry in document.RootElement.GetProperty(name).EnumerateObject())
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

                try
                {
                    values[entry.Name] = read(entry.Value);
                }
                catch (Exception error) when (IsDamage(error))
                {
                    // One bad value must not cost the others. Its reader will find a text and use its default.
                    values[entry.Name] = entry.Value.ToString();
                }
            }
        }
    }
}
