/*
 * Builds the score "Music/Zone2" from four local passages and Themes.LastChord. Everything is
 * written in D, like the shared themes, and Transposition then shifts the whole score, so new
 * lines must be written in D as well. Machine is the rhythm section of all passages but Looms,
 * which has a barer one.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Instruments;

namespace Ashvale.Content.Sounds.Music;

/// <summary>The mills: anvils, a grinding riff and a work song.</summary>
internal static class MillsideMusic
{
    /// <summary>
    /// Eight bars for the eight chords of Shift. The last note is C#4 over A, left unresolved
    /// because Grind or Stand follows and opens on Dm.
    /// </summary>
    private const string WorkSong =
        "D4 - - F4 G4 - Ab4 G4 | F4 D4 - - - - . . | C4 - - E4 G4 - A4 G4 | F4 D4 - - - - . . |"
        + "G4 - - Bb4 D5 - C5 Bb4 | Bb4 - F4 - - - D4 F4 | E4 - - A4 - - G4 E4 | C#4 - - .";

    /// <summary>
    /// Two bars of sixteen steps that differ only near the end, so the riff runs twice over a
    /// passage of four chords.
    /// </summary>
    private const string Riff = "1.1.8-1.1.7-1.5-|1.1.8-1.1.3-1.2-";

    public static Score Score => new(
        "Music/Zone2", Tempo: 116, [Looms, Grind, Shift, Grind, Stand, Looms, Shift, Stand, Themes.LastChord])
    {
        Transposition = 5,
    };

    private static Line[] Machine =>
    [
        Kick.Plays("X.....x.x.x.....", -1), Snare.Plays(".x.x", -3), Hat.Plays("xoxoxoxo", -12, 0.35f),
        Anvil.Plays("...o..x....o..x.|...o..x...x.o.x.", -11, -0.45f),
    ];

    /// <summary>
    /// The bass holds back until the third of four bars and then plays the riff once, announcing it
    /// before Grind doubles it on guitars.
    /// </summary>
    private static Passage Looms => new(
        "Dm Dm Dm Dm",
        [
            Anvil.Plays("x..o..x.", -7, -0.4f), Stick.Plays(".oxo.oxo.oxo.xox", -10, 0.45f), Kick.Plays("xxxx", -3),
            Drone.Plays("1|-", -5), Bass.Plays(Riff, -4).From(2), .. Themes.Fill,
        ]);

    private static Passage Grind => new(
        "Dm Dm Dm Dm",
        [Guitar.Plays(Riff, -3, -0.6f), Guitar.Plays(Riff, -8, 0.6f).Octave(1), Bass.Plays(Riff, -3), .. Machine]);

    private static Passage Shift => new(
        "Dm Dm C Dm Gm Bb A A",
        [
            Lead.Plays(WorkSong, -3, 0.2f), Guitar.Plays("1.1.1--.1.1.1.1.", -5, -0.5f), Bass.Plays("11111181", -3),
            Organ.Plays("*", -13, 0.3f), Themes.Crash, .. Machine, .. Themes.Fill,
        ]);

    private static Passage Stand => new(
        Themes.CityChords,
        [
            Horn.Plays(Themes.City, 0, 0.15f), Guitar.Plays("1--1--1-", -4, -0.5f), Strings.Plays("*", -6, 0.2f),
            Bass.Plays("11111111", -3), Themes.Crash, .. Machine,
        ]);
}
