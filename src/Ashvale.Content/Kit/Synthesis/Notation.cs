namespace Ashvale.Content.Kit.Synthesis;

/// <summary>
/// Bars are parted by "|", and the signs of a bar share it evenly: a note ("Bb4"), a degree of the bar's chord
/// (1, 3, 5, 7, 8, "t" for the tenth, 2 for the flat second), the whole chord ("*"), a hard, plain or soft hit
/// ("X", "x", "o"), a hold ("-") or a rest ("."). Signs of one letter need no spaces between them.
/// </summary>
internal static class Notation
{
    private const string Scale = "C D EF G A B";
    private const int Octave = 12;

    /// <summary>The key number of a note such as "C#4".</summary>
    public static int Key(string note) => Semitone(note) + Octave * (note[^1] - '0' + 1);

    /// <summary>The bars in a notation, and its signs with their starts and lengths in bars.</summary>
    public static (int Bars, List<(string Sign, float Start, float Length)> Signs) Read(string notation)
    {
        string[] bars = notation.Split('|', StringSplitOptions.TrimEntries);
        List<(string Sign, float Start, float Length)> read = [];
        foreach ((int number, string bar) in bars.Index())
        {
            string[] signs = bar.Contains(' ') ? bar.Split(' ') : [.. bar.Select(char.ToString)];
            float step = 1f / signs.Length;
            foreach ((int place, string sign) in signs.Index())
            {
                if (sign == "-")
                {
                    read[^1] = read[^1] with { Length = read[^1].Length + step };
                }
                else
                {
                    read.Add((sign, number + place * step, step));
                }
            }
        }

        return (bars.Length, read);
    }

    public static float Force(string sign) => sign switch
    {
        "X" => 1.4f,
        "o" => 0.45f,
        "*" => 0.6f,
        _ => 1,
    };

    /// <summary>The keys that a sign stands for. Chords keep within an octave, so their voices move little.</summary>
    public static int[] Keys(string sign, string chord, int lowest, int transposition)
    {
        int Above(int semitone) => lowest + (semitone + transposition - lowest + 10 * Octave) % Octave;

        int root = Semitone(chord);
        int third = chord.EndsWith('m') ? 3 : 4;
        return sign switch
        {
            "." => [],
            "X" or "x" or "o" => [lowest],
            "*" => [Above(root), Above(root + third), Above(root + 7)],
            "1" => [Above(root)],
            "2" => [Above(root) + 1],
            "3" => [Above(root) + third],
            "5" => [Above(root) + 7],
            "7" => [Above(root) + 10],
            "8" => [Above(root) + Octave],
            "t" => [Above(root) + Octave + third],
            _ => [Key(sign) + transposition],
        };
    }

    private static int Semitone(string name)
    {
        if (name is not [>= 'A' and <= 'G', ..])
        {
            throw new FormatException($"\"{name}\" is neither a note nor a chord.");
        }

        return Scale.IndexOf(name[0]) + name switch
        {
            [_, '#', ..] => 1,
            [_, 'b', ..] => -1,
            _ => 0,
        };
    }
}
