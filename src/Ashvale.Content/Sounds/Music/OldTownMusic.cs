/*
 * Builds the score "Music/Zone4" from five local passages and Themes.LastChord, written in D and
 * shifted as a whole by Transposition. Its rhythm is in triplets: the running patterns have twelve
 * steps to a bar where the other pieces have sixteen or eight. Gallop is the shared rhythm of
 * Toccata, Procession and Stand, and a line added to any of them should keep to twelve steps or a
 * divisor of it.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Instruments;

namespace Ashvale.Content.Sounds.Music;

/// <summary>The cathedral quarter: a dance of death in triplets, for organ, bells and choir.</summary>
internal static class OldTownMusic
{
    private const string Chant =
        "D5 - A4 D5 | E5 - C5 G4 | F5 - D5 Bb4 | C#5 A4 | Bb4 - D5 G5 | F5 - E5 D5 | E5 D5 C#5 E5 | D5 - - .";

    private const string Descent = "Dm C Bb A Gm Dm A Dm";

    public static Score Score => new(
        "Music/Zone4",
        Tempo: 112,
        [Knell, Toccata, Procession, Stand, Vespers, Toccata, Procession, Stand, Themes.LastChord])
    {
        Transposition = -5,
    };

    private static Line[] Gallop =>
    [
        WarDrum.Plays("X..x.oX..xoo", -2), Snare.Plays("...x.....x.o", -6, 0.15f), Hat.Plays("x.ox.ox.ox.o", -13, 0.4f),
        Bass.Plays("1-11-11-11-5", -4),
    ];

    /// <summary>
    /// Takes only the swell, Themes.Fill[0]. The tom line at index 1 has sixteen steps and would
    /// cut across the triplets.
    /// </summary>
    private static Passage Knell => new(
        "Dm Dm",
        [Bell.Plays("15", -2, 0.25f), Organ.Plays("*|-", -5), Timpani.Plays("1..1..1..111", -3), Themes.Fill[0]]);

    private static Passage Toccata => new(
        Descent, [Organ.Plays("858t85853135", -4, -0.15f).Octave(1), Bell.Plays("1|.", -6, 0.4f), .. Gallop]);

    /// <summary>
    /// Chant has eight bars to match Descent and follows its chords, as in E5 C5 G4 over C and C#5
    /// A4 over A. The horn doubles the choir an octave lower.
    /// </summary>
    private static Passage Procession => new(
        Descent,
        [
            Choir.Plays(Chant, 1, 0.1f), Horn.Plays(Chant, -6, -0.2f).Octave(-1), Organ.Plays("*", -8),
            Staccato.Plays("151851151851", -5, -0.45f), Themes.Crash, .. Gallop, Themes.Fill[0],
        ]);

    private static Passage Vespers => new(
        "Bb Gm Eb A",
        Choir.Plays("*", -1),
        Bell.Plays("8.5.", -6, 0.3f),
        Drone.Plays("1", -5),
        Timpani.Plays("1.....1..111", -4),
        Themes.Fill[0]);

    private static Passage Stand => new(
        Themes.CityChords,
        [
            Horn.Plays(Themes.City, -1, 0.1f), Organ.Plays(Themes.City, -4, -0.1f).Octave(1), Choir.Plays("*", -4),
            Staccato.Plays("158158158158", -5, -0.45f), Bell.Plays("1|.", -7, 0.4f), Themes.Crash, .. Gallop,
        ]);
}
