namespace Ashvale.Content.Kit.Synthesis;

/// <summary>What one instrument plays in a passage, over and over until the passage ends.</summary>
public sealed record Line(Instrument Instrument, string Notes, float Decibels, float Pan)
{
    /// <summary>The semitones by which it is moved.</summary>
    public int Shift { get; init; }

    /// <summary>The bar at which it comes in, from 0; -1 is the last.</summary>
    public int FirstBar { get; init; }

    public bool Repeats { get; init; } = true;

    public Line Octave(int octaves) => this with { Shift = Shift + 12 * octaves };

    public Line From(int bar) => this with { FirstBar = bar };

    public Line Once() => this with { Repeats = false };
}
