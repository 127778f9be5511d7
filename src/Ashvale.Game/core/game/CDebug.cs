namespace RProject;

/// <summary>The game's logging front: only plain texts reach the log, and only in a development run.</summary>
public static class CDebug
{
    public static bool IsDevelopmentBuild() => Application.Options.Dev;

    public static void Log(string? text)
    {
        if (IsDevelopmentBuild())
        {
            Ashvale.Engine.Log.Info(text ?? "");
        }
    }

    // The levels below are muted in every build.
    public static void Log(object? message)
    {
    }

    public static void LogWarning(object? message)
    {
    }

    public static void LogError(string? text)
    {
    }

    public static void LogR(string? text)
    {
    }

    public static void LogY(string? text)
    {
    }

    public static void LogG(string? text)
    {
    }
}
