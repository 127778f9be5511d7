using System.Collections.Concurrent;

namespace Ashvale.Engine;

/// <summary>Messages that the player must see whatever the screen, such as a full disk; the host draws them.</summary>
public static class Notices
{
    private const float SecondsShown = 10;

    private static readonly ConcurrentQueue<string> Waiting = [];
    private static readonly List<string> Held = [];
    private static double? shownSince;
    private static string? pinned;

    static Notices() => World.OnReset(() =>
    {
        Waiting.Clear();
        lock (Held)
        {
            Held.Clear();
        }

        shownSince = null;
        pinned = null;
    });

    /// <summary>The notice to draw now, or none. Each stays for some seconds from when it is first asked for.</summary>
    public static string? Current
    {
        get
        {
            if (Time.RealNow - shownSince > SecondsShown)
            {
                Waiting.TryDequeue(out _);
                shownSince = null;
            }

            if (!Waiting.TryPeek(out string? text))
            {
                return pinned;
            }

            shownSince ??= Time.RealNow;
            return text;
        }
    }

    /// <summary>Shows a notice for the rest of the run, whenever no other is due. The first one pinned stays.</summary>
    public static void Pin(string text) => pinned ??= text;

    /// <summary>A state that the player must know of for as long as it lasts, beside any notice; else none.</summary>
    public static string? Standing
    {
        get
        {
            lock (Held)
            {
                return Held.Count > 0 ? Held[0] : null;
            }
        }
    }

    /// <summary>Shows a state as <see cref="Standing"/> until it is withdrawn.</summary>
    public static void Hold(string text)
    {
        lock (Held)
        {
            if (!Held.Contains(text))
            {
                Held.Add(text);
            }
        }
    }

    public static void Withdraw(string text)
    {
        lock (Held)
        {
            Held.Remove(text);
        }
    }

    /// <summary>Queues a notice that is not waiting already. Any thread may call it.</summary>
    public static void Show(string text)
    {
        lock (Waiting)
        {
            if (Waiting.Contains(text))
            {
                return;
            }

            Waiting.Enqueue(text);
        }

        Log.Warning(text);
    }
}
