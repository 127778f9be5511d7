namespace Ashvale.Content.Kit.Synthesis;

/// <summary>A sound effect: what it is made of, where it rings and how loud the player hears it.</summary>
/// <param name="Heard">Its loudness in decibels once the game has played it at <see cref="Volume"/>.</param>
public sealed record Recipe(string Name, float Seconds, float Heard, Room Room, Func<Signal> Make)
{
    private const float LowestHertz = 28;

    /// <summary>
    /// A sound of several takes under one name, each made from its index and brought to the same loudness; the game
    /// plays them in turn.
    /// </summary>
    public Recipe(string name, int takes, float seconds, float heard, Room room, Func<int, Signal> make)
        : this(name, seconds, heard, room, () => make(0)) => (TakeCount, MakeTake) = (takes, make);

    /// <summary>The volume at which the game plays it.</summary>
    public float Volume { get; init; } = 1;

    public bool Loops { get; init; }

    public int TakeCount { get; private init; } = 1;

    private Func<int, Signal>? MakeTake { get; init; }

    /// <summary>Sounds of one kind, numbered from 1, each under a name of its own and made from its index.</summary>
    public static IEnumerable<Recipe> Takes(
        int count, string name, float seconds, float heard, Room room, Func<int, Signal> make) =>
        Enumerable.Range(0, count).Select(i => new Recipe($"{name}{i + 1}", seconds, heard, room, () => make(i)));

    public Recipe PlayedAt(float volume) => this with { Volume = volume };

    public SoundClip ToClip(string path) => new(path, Seconds, Render, channels: 2, takes: TakeCount);

    private float[] Render()
    {
        if (TakeCount == 1)
        {
            return Render(0);
        }

        if (Loops)
        {
            throw new InvalidOperationException($"The loop {Name} cannot have takes.");
        }

        return [.. Enumerable.Range(0, TakeCount).SelectMany(Render)];
    }

    private float[] Render(int take)
    {
        Chance.Seed(take == 0 ? Name : $"{Name} {take}");
        Signal dry = ((MakeTake?.Invoke(take) ?? Make()) + Signal.Silence(Seconds)).HighPass(LowestHertz);
        float[] samples = new float[2 * Signal.Count(Loops ? dry.Seconds + Room.Seconds * 2 : Seconds)];
        Span<Vector2> frames = Mastering.Frames(samples);
        for (int i = 0; i < Math.Min(frames.Length, dry.Samples.Length); i++)
        {
            frames[i] = new Vector2(dry.Samples[i]);
        }

        Room.Reverberate(dry, frames);
        if (Loops)
        {
            samples = Mastering.Loop(samples, Seconds);
        }
        else
        {
            Mastering.Close(frames, MathF.Min(Seconds / 8, 0.3f));
        }

        Mastering.Level(samples, 2, Heard - 20 * MathF.Log10(Volume));
        return samples;
    }
}
