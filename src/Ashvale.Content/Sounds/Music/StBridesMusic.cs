/*
 * Builds the score "Music/Zone1" from four local passages and Themes.LastChord. Heart is the kick
 * pulse under Ward and Cradle only; from Stirring on, war drums take its place. The local tune
 * sounds in Cradle, and Stand turns to the city's tune with its own chords.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Instruments;

namespace Ashvale.Content.Sounds.Music;

/// <summary>The hospital quarter: a lullaby on a music box over a pulse that will not settle.</summary>
internal static class StBridesMusic
{
    private const string Lullaby =
        "A5 F5 D5 F5 | A5 - Bb5 A5 | G5 Eb5 Bb4 Eb5 | D5 - - . | A5 F5 D5 F5 | Bb5 - D6 Bb5 | A5 G5 E5 C#5 | D5 - - .";

    /// <summary>
    /// Stirring ends on A both times, to lead into the Dm of Stand. The second Stand differs from
    /// the first only by the music box of Descant, added through With.
    /// </summary>
    public static Score Score => new(
        "Music/Zone1", Tempo: 104, [Ward, Cradle, Stirring, Stand, Stirring, Stand.With(Descant), Themes.LastChord]);

    private static Line Heart => Kick.Plays("x..o....x..o....", -2);

    private static Line Descant => MusicBox.Plays("8535", -8, 0.45f);

    private static Passage Ward => new(
        "Dm Dm Eb Dm", Heart, Drone.Plays("1", -4), Stick.Plays("..o...o.", -9, 0.4f), Staccato.Plays("11111121", -8));

    /// <summary>
    /// The eight chords fit Lullaby bar by bar: the third bar, G5 Eb5 Bb4 Eb5, is the Eb chord
    /// itself, and the seventh runs down to C#5 over A.
    /// </summary>
    private static Passage Cradle => new(
        "Dm Dm Eb Dm Dm Gm A Dm",
        [
            MusicBox.Plays(Lullaby, -2, 0.2f), Strings.Plays("*", -9), Staccato.Plays("11151151", -5, -0.3f),
            Bass.Plays("1--1----", -5), Heart, Hat.Plays("..x...xo", -13, 0.35f), .. Themes.Fill,
        ]);

    private static Passage Stirring => new(
        "Dm Eb Gm A",
        [
            Staccato.Plays("1.11.11.8.11.55.", -2, -0.3f), Blare.Plays("1-..|.", -4), Choir.Plays("*", -7),
            WarDrum.Plays("X..x..x.", -2), Hat.Plays("xoxoxoxo", -13, 0.35f), .. Themes.Fill,
        ]);

    private static Passage Stand => new(
        Themes.CityChords,
        Horn.Plays(Themes.City, 0, 0.1f),
        Strings.Plays("*", -6),
        Staccato.Plays("11581158", -4, -0.35f),
        Bass.Plays("1--1--1-", -3),
        WarDrum.Plays("X..x..x.", -2),
        Snare.Plays("....x.......x..o", -5),
        Hat.Plays("xoxoxoxo", -12, 0.35f),
        Themes.Crash);
}
