namespace Ashvale.Engine;

/// <summary>Plays one clip at a time and any number of one-shots, in real time whatever the time scale.</summary>
public sealed class SoundSource : Component
{
    // Even a sound right beside one ear reaches the other a little.
    private const float WidestPan = 0.85f;

    private readonly List<Playback> playing = [];

    public SoundClip? Clip { get; set; }

    public float Volume { get; set; } = 1f;

    public float Pitch { get; set; } = 1f;

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    /// <summary>Heard from where the node is, rather than evenly in both ears.</summary>
    public bool Positional { get; set; }

    /// <summary>A positional sound is at full volume within this distance, and half as loud at twice it.</summary>
    public float FullVolumeDistance { get; set; } = 8f;

    public bool IsPaused { get; private set; }

    /// <summary>True from the call that starts a sound, its delay included, until its end; false in a pause.</summary>
    public bool IsPlaying => playing.Count > 0 && !IsPaused;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the clip that was playing.</summary>
    public void Play(float delay = 0f)
    {
        playing.Find(static playback => !playback.IsOneShot)?.Stop();
        IsPaused = false;
        Start(Clip, delay, 1f, oneShot: false);
    }

    public void PlayOneShot(SoundClip? clip, float volumeScale = 1f) => Start(clip, 0f, volumeScale, oneShot: true);

    public void Pause() => IsPaused = playing.Count > 0;

    public void Resume() => IsPaused = false;

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        IsPaused = false;
        while (playing is [.., var last])
        {
            last.Stop();
        }
    }

    public override void RequestAssets() => Clip?.Samples.Request();

    /// <summary>The volume in the left (X) and the right (Y) ear.</summary>
    internal Vector2 Gains()
    {
        if (!Positional)
        {
            return new Vector2(Volume);
        }

        Vector3 offset = SoundListener.Locate(Node.Position);
        float distance = offset.Length();
        float pan = WidestPan * offset.X / MathF.Max(distance, 1f);
        float loudness = distance > FullVolumeDistance ? FullVolumeDistance / distance : 1f;

        // Equal power at every bearing, and as loud straight ahead as a flat sound.
        return Vector2.SquareRoot(new Vector2(1f - pan, 1f + pan)) * loudness * Volume;
    }

    internal void Forget(Playback playback) => playing.Remove(playback);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable() => Stop();

    private void Start(SoundClip? clip, float delay, float volumeScale, bool oneShot)
    {
        if (clip != null && IsRunning)
        {
            playing.Add(Playback.Start(this, clip, delay, volumeScale, oneShot));
        }
    }
}
