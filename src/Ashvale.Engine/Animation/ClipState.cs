namespace Ashvale.Engine;

/// <summary>How one player plays one of its clips.</summary>
public sealed class ClipState
{
    internal ClipRun Run;

    private readonly ClipPlayer player;

    internal ClipState(string name, Clip clip, ClipWrap wrap, ClipPlayer player)
    {
        this.player = player;
        Name = name;
        Clip = clip;
        Wrap = wrap;
        Run = new ClipRun(this);
    }

    public string Name { get; }

    public Clip Clip { get; }

    public float Length => Clip.Length;

    public float Speed { get; set; } = 1f;

    public ClipWrap Wrap { get; set; }

    /// <summary>A cross-fade fades out only the clips of its own layer.</summary>
    public int Layer { get; set; }

    /// <summary>Seconds into the current pass. Events before a time that is set are skipped.</summary>
    public float Time
    {
        get => Run.Time;
        set
        {
            player.Settle();
            Run.Seek(value);
        }
    }

    public bool IsPlaying => Run.IsPlaying;

    /// <summary>For each track of the clip, its node's place in the mixer; made when first sampled.</summary>
    internal int[]? Slots { get; set; }

    internal ClipWrap EffectiveWrap => Wrap == ClipWrap.Default ? Clip.Wrap : Wrap;
}
