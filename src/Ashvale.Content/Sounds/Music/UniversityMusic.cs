/*
 * Builds the score "Music/Zone3" from five local passages and Themes.LastChord, written in D and
 * shifted as a whole by Transposition. Sequence runs through all of them, though Sealed takes only
 * its first line. Beat drives Spread, Outbreak and Stand.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Instruments;

namespace Ashvale.Content.Sounds.Music;

/// <summary>The laboratories: a running sequence under chords that mutate by thirds.</summary>
internal static class UniversityMusic
{
    /// <summary>
    /// Follows Mutations bar by bar. The same pitch is spelt to suit its chord: Db5 over Bbm, C#5
    /// over A.
    /// </summary>
    private const string Specimen =
        "A4 - - D5 | E5 F5 | Db5 - - F5 | Db5 Bb4 | A4 - D5 F5 | Ab5 - G5 F5 | G5 - D5 Bb4 | C#5 - E5 -";

    private const string Mutations = "Dm Dm Bbm Bbm Dm Fm Gm A";

    public static Score Score => new(
        "Music/Zone3",
        Tempo: 128,
        [Culture, Spread, Outbreak, Stand, Sealed, Outbreak, Stand, Culture, Themes.LastChord])
    {
        Transposition = 2,
    };

    /// <summary>
    /// The second line is an echo of the first: three steps of rest, then the first thirteen steps
    /// again, quieter and an octave higher. Change one pattern and the other must follow. The order
    /// matters too, since Sealed picks the line without the echo by index.
    /// </summary>
    private static Line[] Sequence =>
        [Pulse.Plays("158t1585158t8535", -6, -0.45f), Pulse.Plays("...158t1585158t8", -14, 0.7f).Octave(1)];

    /// <summary>
    /// The bass rests on steps 1, 5, 9 and 13 of sixteen, just where the four kicks fall, so the
    /// two interlock.
    /// </summary>
    private static Line[] Beat =>
    [
        Kick.Plays("xxxx", 0), Snare.Plays("....x.......x...|....x.......x.oo", -5),
        Hat.Plays("o.x.o.xoo.x.ooxo", -10, 0.3f), Bass.Plays(".111.111.111.181", -3),
    ];

    private static Passage Culture => new(
        "Dm Dm Dm Eb", [.. Sequence, Drone.Plays("1", -4), Kick.Plays("x.x.", -3), .. Themes.Fill]);

    private static Passage Spread => new(
        Mutations, [.. Sequence, .. Beat, Strings.Plays("*", -8), MusicBox.Plays("5..8..t.|.", -8, 0.3f)]);

    private static Passage Outbreak => new(
        Mutations,
        [.. Sequence, .. Beat, Lead.Plays(Specimen, -3), Choir.Plays("*", -7), Themes.Crash, .. Themes.Fill]);

    private static Passage Sealed => new(
        Themes.HopeChords,
        [
            Piano.Plays(Themes.Hope, 0, 0.15f), Strings.Plays("*", -6), Drone.Plays("1", -6), Sequence[0],
            Kick.Plays("x..o....", -3), Hat.Plays("..x...x.", -11, 0.3f).From(4), .. Themes.Fill,
        ]);

    private static Passage Stand => new(
        Themes.CityChords,
        [
            .. Sequence, .. Beat, Horn.Plays(Themes.City, -1), Lead.Plays(Themes.City, -8, 0.3f).Octave(1),
            Strings.Plays("*", -6), Themes.Crash,
        ]);
}
