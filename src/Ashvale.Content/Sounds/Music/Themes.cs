using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Instruments;

namespace Ashvale.Content.Sounds.Music;

/// <summary>What the pieces share. All are written in D, and each rises from its own tune to the city's.</summary>
internal static class Themes
{
    public const string City =
        "D4 A4 | Bb4 - A4 F4 | G4 - - D4 | E4 - - . | D4 A4 | C5 - A4 F4 | G4 F4 E4 C#4 | D4 - - .";

    public const string CityChords = "Dm Bb Gm A Dm F A Dm";

    public const string Hope =
        "D5 - - C5 | C5 A4 | Bb4 - A4 G4 | A4 F4 | F4 G4 Bb4 D5 | C5 - - A4 | Bb4 - G4 Eb5 | C#5 - - -";

    public const string HopeChords = "Bb F Gm Dm Bb F Eb A";

    /// <summary>Marks the start of a passage.</summary>
    public static Line Crash => Cymbal.Plays("x", -7, 0.3f).Once();

    /// <summary>Leads from a passage into the next.</summary>
    public static Line[] Fill =>
        [Swell.Plays("x", -9, -0.3f).From(-1), Tom.Plays("........x.xxX.xx", -3, -0.25f).From(-1)];

    public static Passage LastChord => new(
        "Dm Dm",
        Blare.Plays("1|-").Once(),
        Strings.Plays("*|-", -2),
        WarDrum.Plays("X").Once(),
        Bell.Plays("1", -4).Once(),
        Crash);
}
