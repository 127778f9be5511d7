using System.Globalization;
using System.Text.Json;

namespace Ashvale.Engine;

/// <summary>The preferences on disk: the current version, the one before it, and recovery from damage.</summary>
internal sealed class PreferencesFile(string folder)
{
    private readonly string current = Path.Combine(folder, "save.json");
    private readonly string previous = Path.Combine(folder, "save.previous.json");
    private bool unreadableFileInTheWay;
    private bool failureReported;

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
            return true;
        }
        catch (Exception error) when (AtomicFile.IsDiskFault(error))
        {
            if (!failureReported)
            {
                Notices.Show($"The game could not be saved. Is the disk full or read-only? {error.Message}");
            }

            failureReported = true;
            return false;
        }
    }

    private Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        try
        {
            return Decode(File.ReadAllBytes(path));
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
                write(key, typed);
            }
        }

        json.WriteEndObject();
    }

    private static Dictionary<string, object> Decode(byte[] bytes)
    {
        using JsonDocument document = JsonDocument.Parse(bytes);
        Dictionary<string, object> values = [];
        ReadSection("integers", value => value.GetInt32());
        ReadSection("floats", value => float.Parse(value.ToString(), CultureInfo.InvariantCulture));
        ReadSection("texts", value => value.ToString());
        return values;

        void ReadSection(string name, Func<JsonElement, object> read)
        {
            foreach (JsonProperty entry in document.RootElement.GetProperty(name).EnumerateObject())
            {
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
