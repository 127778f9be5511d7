namespace Ashvale.Content.Kit.Synthesis;

/// <summary>Makes notes from a frequency and the seconds for which each is held.</summary>
/// <param name="Lowest">The key number from which it takes the roots of chords; 60 is middle C.</param>
/// <param name="Wet">How much of it goes into the room.</param>
public sealed record Instrument(int Lowest, float Wet, Func<float, float, Signal> Make)
{
    private const float NoteLoudness = -20;

    /// <summary>A note at the loudness that all instruments share.</summary>
    public Signal Note(int key, float seconds)
    {
        Signal note = Make(440 * MathF.Pow(2, (key - 69) / 12f), seconds);
        return note.Times(Mastering.Gain(NoteLoudness - Mastering.Loudness(note.Samples, 1)));
    }

    /// <summary>Named notes such as "D4 F#4 A4", together or one after another.</summary>
    public Signal Notes(string names, float seconds, float interval = 0)
    {
        int[] keys = [.. names.Split(' ').Select(Notation.Key)];
        return Signal.Series(keys.Length, interval, i => Note(keys[i], seconds)).Peak(1);
    }

    public Signal Hit() => Note(Lowest, 0).Peak(1);

    /// <inheritdoc cref="Notation"/>
    /// <param name="pan">From -1, left, to 1, right.</param>
    public Line Plays(string notation, float decibels = 0, float pan = 0) => new(this, notation, decibels, pan);
}
