/*
 * Builds the score "Music/Map", a slow loop of 28 bars: three passages of eight and a last one of
 * four. The tunes and their chords come in pairs from Themes, and a passage that mixed City with
 * HopeChords would clash. Ripple is the piano figure shared by the two middle passages; the outer
 * two write out sparser ones.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Instruments;

namespace Ashvale.Content.Sounds.Music;

/// <summary>An elegy for the city: the theme on a lone piano, hope in the strings, the theme on a far horn.</summary>
internal static class MapMusic
{
    public static Score Score => new("Music/Map", Tempo: 76, [Alone, Hoping, Resolved, Waiting])
    {
        Loops = true,
        Heard = -28.5f,
    };

    private static Line Ripple => Piano.Plays("158t-85-", -7, -0.25f);

    private static Passage Alone => new(
        Themes.CityChords,
        Piano.Plays(Themes.City, 0, 0.15f).Octave(1),
        Piano.Plays("1-5-t---", -5, -0.25f),
        Drone.Plays("1", -10),
        WarDrum.Plays("xo......|.", -9),
        Strings.Plays("*", -13).From(4));

    /// <summary>
    /// Uses a single quiet swell in the last bar where other pieces use Themes.Fill, which would
    /// add toms.
    /// </summary>
    private static Passage Hoping => new(
        Themes.HopeChords,
        Strings.Plays(Themes.Hope, -3, 0.2f),
        Strings.Plays("*", -10),
        Ripple,
        Drone.Plays("1", -9),
        WarDrum.Plays("xo......", -9),
        Swell.Plays("x", -14).From(-1));

    private static Passage Resolved => new(
        Themes.CityChords,
        Horn.Plays(Themes.City, -3, -0.15f),
        MusicBox.Plays(".8.5|.t.5", -13, 0.5f),
        Choir.Plays("*", -9),
        Ripple,
        Drone.Plays("1", -7),
        WarDrum.Plays("x..ox...", -7),
        Snare.Plays("....o.oo....o...", -13, 0.2f));

    /// <summary>
    /// Ends on A, which leads back to the Dm of Alone when the score loops.
    /// </summary>
    private static Passage Waiting => new(
        "Dm Eb Gm A",
        Bell.Plays("1|.", -8, 0.3f),
        Strings.Plays("*", -11),
        Piano.Plays("1-5-8---", -6, -0.25f),
        Drone.Plays("1", -9));
}
