namespace Ashvale.Content.Kit.Synthesis;

/// <summary>A piece of music: passages in turn, at a tempo in beats a minute.</summary>
public sealed record Score(string Name, float Tempo, Passage[] Form)
{
    private const float RingOut = 5;
    private const float Phrase = 3;

    // A piece that does not loop is taken from the top again, for a fight with a boss has no time limit.
    private const int Rounds = 3;

    /// <summary>The semitones by which it sounds higher than it is written.</summary>
    public int Transposition { get; init; }

    /// <summary>The decibels of its loudest phrase.</summary>
    public float Heard { get; init; } = -28.5f;

    public bool Loops { get; init; }

    public float BarSeconds => 4 * 60 / Tempo;

    public float Seconds => Written + (Loops ? 0 : RingOut);

    private float Written => Form.Sum(passage => passage.Chords.Length) * BarSeconds;

    /// <summary>
    /// A clip made as a large bake, since its whole performance is mixed at once, and played from the disk cache.
    /// </summary>
    public SoundClip ToClip(string path) =>
        new(path, Seconds, () => Bakery.WithScratch(Render), channels: 2, rounds: Loops ? 1 : Rounds, streams: true);

    private float[] Render()
    {
        Chance.Seed(Name);
        float[] samples = new Sequencer(this, Written + RingOut).Perform();
        Mastering.Close(Mastering.Frames(samples), RingOut / 3);
        if (Loops)
        {
            samples = Mastering.Loop(samples, Seconds);
        }

        Mastering.Level(samples, 2, Heard, Phrase);
        return samples;
    }
}
