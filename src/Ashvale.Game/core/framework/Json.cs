using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace KFramework;

/// <summary>Forgiving reads of JSON from outside, where a number may come as a text and a member be absent.</summary>
public static class Json
{
    // A repeated member would otherwise raise only later, when the object is first read.
    private static readonly JsonDocumentOptions Strict = new() { AllowDuplicateProperties = false };

    /// <summary>The object in a text; none when the text is anything else.</summary>
    public static JsonObject? ParseObject(string? text)
    {
        try
        {
            JsonObject? parsed = JsonNode.Parse(text?.Trim() ?? "", documentOptions: Strict) as JsonObject;

            // Texts are decoded lazily too; this finds a broken escape now.
            parsed?.ToJsonString();
            return parsed;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>A text's content without its quotes, any other value's JSON text, and empty for none.</summary>
    public static string Text(JsonNode? node) =>
        node?.GetValueKind() == JsonValueKind.String ? node.GetValue<string>() : node?.ToJsonString() ?? "";

    public static int Int(JsonNode? node) =>
        int.TryParse(Text(node), CultureInfo.InvariantCulture, out int value) ? value : 0;

    public static double Double(JsonNode? node) =>
        double.TryParse(Text(node), CultureInfo.InvariantCulture, out double value) ? value : 0;

    public static bool Bool(JsonNode? node) => bool.TryParse(Text(node), out bool value) && value;

    public static JsonNode? At(JsonNode? array, int index) => (array as JsonArray)?.ElementAtOrDefault(index);
}
