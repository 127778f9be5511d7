namespace Ashvale.Content.Kit.Synthesis;

/// <summary>Some bars of four beats, each with a chord such as "Dm" or "Bb", and the lines played over them.</summary>
public sealed class Passage(string chords, params Line[] lines)
{
    public string[] Chords { get; } = chords.Split(' ');

    public Line[] Lines => lines;

    public Passage With(params Line[] more) => new(chords, [.. lines, .. more]);
}
