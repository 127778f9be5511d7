using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Ashvale.Engine;

/// <summary>The engine's log. It may be written from any thread.</summary>
public static class Log
{
    /// <summary>Raised on the writer's thread with the level, the message and the stack trace, if any.</summary>
    public static event Action<LogLevel, string, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message, "");

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message, "");

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message, "");

    /// <summary>
    /// Text from outside, such as a server's answer, made fit for one line of the log: in quotes, with every control
    /// character escaped, so that it can never pass for a line of the game's own, and cut short when long.
    /// </summary>
    public static string Quote(string? text)
    {
        const int MaxShown = 200;
        text ??= "";
        var shown = new StringBuilder();
        int read = 0;
        for (; read < text.Length && shown.Length < MaxShown; read++)
        {
            char next = text[read];
            if (char.IsHighSurrogate(next) && read + 1 < text.Length && char.IsLowSurrogate(text[read + 1]))
            {
                shown.Append(next).Append(text[++read]);
                continue;
            }

            // Half of a pair cannot be encoded at all.
            shown.Append(char.IsSurrogate(next) ? '\uFFFD' : next);
        }

        string cut = read < text.Length ? $"... ({text.Length:N0} characters)" : "";
        return $"\"{JsonEncodedText.Encode(shown.ToString(), JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"{cut}";
    }

    public static void Exception(Exception exception) => Written?.Invoke(
        LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());
}
