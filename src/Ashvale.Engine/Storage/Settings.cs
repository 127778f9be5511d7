using System.Text.Json;

namespace Ashvale.Engine;

/// <summary>The named texts of settings.json in the data folder: hosts, keys and ids, all empty by default.</summary>
public static class Settings
{
    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
    };

    private static Dictionary<string, string> values = [];
    private static string? file;

    static Settings() => World.OnReset(() => Load(file));

    public static string Get(string name, string fallback = "") => values.GetValueOrDefault(name, fallback);

    /// <summary>Overrides a setting for this run; the file is never written.</summary>
    public static void Set(string name, string value) => values[name] = value;

    internal static void Load(string? path)
    {
        file = path;
        values = [];
        if (!File.Exists(path))
        {
            return;
        }

        // The messages name a place and never quote the file, which may hold keys.
        try
        {
            using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path), Lenient);
            values = Read(document.RootElement);
        }
        catch (JsonException error)
        {
            Notices.Show($"{path} was ignored: line {error.LineNumber + 1} is not valid JSON.");
        }
        catch (Exception error) when (AtomicFile.IsDiskFault(error) || error is InvalidDataException)
        {
            Notices.Show($"{path} was ignored: {error.Message}");
        }
    }

    private static Dictionary<string, string> Read(JsonElement root)
    {
        if (root.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException("it must hold one JSON object of names and texts.");
        }

        Dictionary<string, string> read = [];
        foreach (JsonProperty setting in root.EnumerateObject())
        {
            if (setting.Value.ValueKind is not (JsonValueKind.String or JsonValueKind.Number))
            {
                throw new InvalidDataException($"\"{setting.Name}\" must be a text.");
            }

            read[setting.Name] = setting.Value.ToString().Trim();
        }

        return read;
    }
}
