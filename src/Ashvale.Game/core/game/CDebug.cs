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
    /// <summary>Muted: an object is never logged.</summary>
    public static void Log(object? message)
    {
    }

    /// <summary>Muted in every build.</summary>
    public static void LogWarning(object? message)
    {
    }

    /// <summary>Muted in every build.</summary>
    public static void LogError(string? text)
    {
    }

    /// <summary>Muted in every build.</summary>
    public static void LogR(string? text)
    {
    }

    /// <summary>Muted in every build.</summary>
    public static void LogY(string? text)
    {
    }

    /// <summary>Muted in every build.</summary>
    public static void LogG(string? text)
    {
    }
}
