using System.Collections.Concurrent;

namespace Ashvale.Engine;

/// <summary>Collects the errors and exceptions that are logged while it lives.</summary>
public sealed class ErrorWatch : IDisposable
{
    private readonly ConcurrentQueue<string> errors = new();

    public ErrorWatch() => Log.Written += Collect;

    public bool Any => !errors.IsEmpty;

    /// <summary>Returns the errors logged so far and forgets them.</summary>
    public List<string> Take()
    {
        var taken = new List<string>();
        while (errors.TryDequeue(out string? error))
        {
            taken.Add(error);
        }

        return taken;
    }

    public void Dispose() => Log.Written -= Collect;

    private void Collect(LogLevel level, string message, string trace)
    {
        if (level >= LogLevel.Error)
        {
            errors.Enqueue(trace.Length > 0 ? trace : message);
        }
    }
}
