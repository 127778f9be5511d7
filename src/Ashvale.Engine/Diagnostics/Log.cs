namespace Ashvale.Engine;

/// <summary>The engine's log. It may be written from any thread.</summary>
public static class Log
{
    /// <summary>Raised on the writer's thread with the level, the message and the stack trace, if any.</summary>
    public static event Action<LogLevel, string, string>? Written;

    public static void Info(string message) => Written?.Invoke(LogLevel.Info, message, "");

    public static void Warning(string message) => Written?.Invoke(LogLevel.Warning, message, "");

    public static void Error(string message) => Written?.Invoke(LogLevel.Error, message, "");

    public static void Exception(Exception exception) => Written?.Invoke(
        LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString());
}
