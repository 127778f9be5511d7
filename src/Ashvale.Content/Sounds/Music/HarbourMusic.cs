/*
 * Builds the score "Music/Zone5" from five local passages and Themes.LastChord. Haul carries the
 * local tune, while Landfall and Stand borrow tune and chords together from Themes, which keeps
 * their bars aligned. Spray runs through all five, and Drums is the shared rhythm of Tide, Haul
 * and Stand; Fog and Landfall spell out lighter percussion of their own.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Instruments;

namespace Ashvale.Content.Sounds.Music;

/// <summary>The docks: foghorns, war drums and a shanty at a run.</summary>
internal static class HarbourMusic
{
    /// <summary>
    /// The bar line that ends the first literal is needed: without it the fourth and fifth bars
    /// would run together, leaving seven bars against the eight chords of Swells.
    /// </summary>
    private const string Shanty =
        "D4 - - E4 F4 - A4 - | D5 - - C5 A4 - F4 - | G4 - - E4 C4 - E4 G4 | A4 - - - E4 - - - |"
        + "F4 - - G4 Bb4 - D5 - | E5 - - D5 C5 - G4 - | A4 - - G4 E4 - C#4 - | D4 - - .";

    private const string Swells = "Dm Dm C Am Bb C A Dm";

    public static Score Score => new(
        "Music/Zone5",
        Tempo: 140,
        [Fog, Tide, Haul, Tide, Stand, Fog, Landfall, Haul, Tide, Stand, Landfall, Stand, Themes.LastChord]);

    private static Line Spray => Staccato.Plays("8115118115118151", -4, -0.4f);

    private static Line[] Drums =>
    [
        WarDrum.Plays("X..x..x.X..x..x.", -2), Tom.Plays("..o..o.x..o..oxx", -7, 0.4f), Snare.Plays("..X.", -4),
        Hat.Plays("xoxoxoxo", -12, 0.3f), Bass.Plays("1--1--1-1--1--1-", -4),
    ];

    /// <summary>
    /// The Blare and Bell patterns are two bars long and answer each other: "1|." sounds in the
    /// first bar and rests in the second, ".|88.." does the reverse. Four chords give two such
    /// exchanges, and Spray joins for the second.
    /// </summary>
    private static Passage Fog => new(
        "Dm Dm Dm Eb",
        [
            Blare.Plays("1|.", 0), Bell.Plays(".|88..", -9, 0.5f), Drone.Plays("1", -6), Spray.From(2),
            WarDrum.Plays("X..x..x.", -3), .. Themes.Fill,
        ]);

    /// <summary>
    /// Closes on A, which leads into the Dm that opens both Haul and Stand, the passages that
    /// follow it.
    /// </summary>
    private static Passage Tide => new(
        "Dm Bb Eb A", [Spray, Guitar.Plays("1--1--1-1--1--2-", -4, 0.5f), Horn.Plays("*..*..*.|.", -2), .. Drums]);

    private static Passage Haul => new(
        Swells,
        [
            Horn.Plays(Shanty, 0, 0.1f), Choir.Plays(Shanty, -6, -0.1f).Octave(-1), Strings.Plays("*", -7), Spray,
            Themes.Crash, .. Drums, .. Themes.Fill,
        ]);

    private static Passage Landfall => new(
        Themes.HopeChords,
        [
            Strings.Plays(Themes.Hope, 0, 0.2f), Horn.Plays("*", -6), Spray, Bass.Plays("1-1-", -4),
            WarDrum.Plays("X...x..x", -3), Snare.Plays("x.oox.o.x.oox.oo", -9), Themes.Crash, .. Themes.Fill,
        ]);

    private static Passage Stand => new(
        Themes.CityChords,
        [
            Horn.Plays(Themes.City, 0), Strings.Plays(Themes.City, -4, 0.3f).Octave(1), Choir.Plays("*", -5), Spray,
            Guitar.Plays("1--1--1-", -6, 0.5f), Themes.Crash, .. Drums,
        ]);
}
