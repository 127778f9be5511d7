namespace Ashvale.Engine;

/// <summary>A named motion of nodes, with events along it.</summary>
public sealed class Clip
{
    private readonly Lazy<ClipTrack[]> tracks;

    public Clip(string name, float length, params ClipTrack[] tracks)
        : this(name, length, new Lazy<ClipTrack[]>(tracks))
    {
    }

    /// <summary>Makes a clip whose tracks are worked out only when it is first played.</summary>
    public Clip(string name, float length, Func<ClipTrack[]> makeTracks)
        : this(name, length, new Lazy<ClipTrack[]>(makeTracks))
    {
    }

    private Clip(string name, float length, Lazy<ClipTrack[]> tracks)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        this.tracks = tracks;
    }

    public string Name { get; set; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    public ClipWrap Wrap { get; set; }

    public ClipTrack[] Tracks => tracks.Value;

    /// <summary>In order of time. Adding replaces the array, so a handler may add while events are firing.</summary>
    public ClipEvent[] Events { get; private set; } = [];

    /// <summary>A copy with its own name, wrap mode and events; the motion is shared.</summary>
    public Clip Copy() => new(Name, Length, tracks) { Wrap = Wrap, Events = Events };

    /// <summary>An event outside the clip is moved to the nearer end, so that it still fires.</summary>
    public Clip AddEvent(ClipEvent clipEvent)
    {
        ClipEvent inside = clipEvent with { Time = Math.Clamp(clipEvent.Time, 0f, Length) };

        // After every event at the same time. A plain copy: the framework's sorts over events would be compiled
        // in the load of every process's first battle, for the few events of each clip.
        int at = 0;
        while (at < Events.Length && Events[at].Time.CompareTo(inside.Time) <= 0)
        {
            at++;
        }

        var events = new ClipEvent[Events.Length + 1];
        Array.Copy(Events, events, at);
        events[at] = inside;
        Array.Copy(Events, at, events, at + 1, Events.Length - at);
        Events = events;
        return this;
    }
}
