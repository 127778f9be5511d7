/*
 * Builds the score "Music/Ending", a loop of four passages in D major. Each passage gives one
 * chord per bar and layers instrument lines over them, so a tune needs as many bars as its chord
 * string: Theme and Chords have eight each. Score and the passages are expression-bodied
 * properties, so each read builds new objects and no state is kept.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Instruments;

namespace Ashvale.Content.Sounds.Music;

/// <summary>Morning over the city: the theme at last in the major.</summary>
internal static class EndingMusic
{
    private const string Theme =
        "D4 A4 | B4 - A4 G4 | G4 - - E4 | E4 - - . | D4 A4 | D5 - B4 F#4 | G4 F#4 E4 C#4 | D4 - - .";

    private const string Chords = "D G Em A D Bm A D";

    private const string Hope =
        "D5 - - B4 | A4 F#4 | B4 - A4 G4 | F#4 D4 | G4 A4 B4 D5 | F#5 - - D5 | D5 Bb4 | C5 - E5 -";

    public static Score Score => new("Music/Ending", Tempo: 88, [Dawn, Streets, Bells, Rest])
    {
        Loops = true,
        Heard = -25,
    };

    private static Line Ripple => Piano.Plays("158t8585", -7, -0.3f);

    private static Passage Dawn => new(
        Chords, Piano.Plays(Theme, 0, 0.15f).Octave(1), Ripple, Strings.Plays("*", -10), Bell.Plays("8", -8).Once());

    /// <summary>
    /// Hope's last two bars, D5 Bb4 and C5 E5, spell out the closing Bb and C chords, which climb
    /// by step to the D that opens Bells.
    /// </summary>
    private static Passage Streets => new(
        "G D Em Bm G D Bb C",
        [
            Strings.Plays(Hope, -1, 0.2f), Choir.Plays("*", -8), Ripple, Bass.Plays("1--1", -8),
            Snare.Plays("x..ox.o.x..ox.oo", -14, 0.2f), Timpani.Plays("1.5.", -9), .. Themes.Fill,
        ]);

    private static Passage Bells => new(
        Chords,
        Horn.Plays(Theme, 0, -0.1f),
        Strings.Plays(Theme, -4, 0.3f).Octave(1),
        Choir.Plays("*", -5),
        MusicBox.Plays("8531t853", -12, 0.5f),
        Ripple,
        Bass.Plays("1-15", -6),
        WarDrum.Plays("X...x..o", -5),
        Snare.Plays("..ooX..o..ooX.oo", -11, 0.2f),
        Themes.Crash);

    /// <summary>
    /// Ends on D, the chord Dawn begins with, so the loop closes without a change of harmony.
    /// </summary>
    private static Passage Rest => new("G Gm D D", Strings.Plays("*", -7), Ripple, MusicBox.Plays("8.5.", -9, 0.4f));
}
