/*
 * Builds the score "Music/Finale", which sets a distorted tune against the shared one from Themes.
 * Score strings together six local passages, all but Breath repeated, and closes on
 * Themes.LastChord. Storm and Drums are textures that several passages take into their lists of
 * lines, so a change to either is heard in each of them.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Instruments;

namespace Ashvale.Content.Sounds.Music;

/// <summary>The citadel: the theme twisted in the low brass, against the theme as it should be.</summary>
internal static class FinaleMusic
{
    /// <summary>
    /// Follows Themes.City bar for bar but bends its fifth: City opens D4 A4, this opens D3 Ab3, an
    /// octave lower and the upper note a semitone flat. It stops on C#3, not D, over Tyrant's
    /// closing A chord, which pulls towards the Dm that opens the next passage.
    /// </summary>
    private const string Twisted =
        "D3 Ab3 | Bb3 - G3 Eb3 | F3 - - D3 | Eb3 - - . | D3 Ab3 | C4 - Ab3 F3 | G3 F3 Eb3 Bb2 | C#3 - - .";

    /// <summary>
    /// Stand comes three times. Only the third adds the city tune on Lead, and since each read of
    /// Stand builds a new passage, the earlier two are separate objects.
    /// </summary>
    public static Score Score => new(
        "Music/Finale",
        Tempo: 148,
        [
            Gates, Siege, Tyrant, Stand, Siege, Rally, Breath, Gates, Tyrant, Siege, Stand, Rally,
            Stand.With(Lead.Plays(Themes.City, -5, -0.3f).Octave(1)), Siege, Themes.LastChord,
        ])
    {
        Heard = -27.5f,
    };

    private static Line Storm => Staccato.Plays("1158115811581t85", -4, -0.4f);

    private static Line[] Drums =>
    [
        Kick.Plays("x.xxx.xxx.xxx.xx", -4), Snare.Plays(".X.X", -5), WarDrum.Plays("X..x..x.", -3),
        Hat.Plays("xoxoxoxo", -12, 0.3f), Bass.Plays("11111111", -4),
    ];

    private static Passage Gates => new(
        "Dm Eb Dm A",
        [
            Organ.Plays("*", -3), Blare.Plays("1", -2), Bell.Plays("1", -5, 0.3f), Timpani.Plays("1..1..11", -3),
            .. Themes.Fill,
        ]);

    private static Passage Siege => new(
        "Dm Dm Ab A",
        [
            Guitar.Plays("1.111.112-1.111.", -3, 0.5f), Storm, Choir.Plays("*..*..*.", -2),
            Anvil.Plays("...x", -9, -0.5f), .. Drums, .. Themes.Fill,
        ]);

    private static Passage Tyrant => new(
        "Dm Eb Bb Eb Dm Fm Eb A",
        [
            Horn.Plays(Twisted, 1), Guitar.Plays(Twisted, -7, 0.5f).Octave(-1), Organ.Plays("858t858t", -8, -0.3f)
                .Octave(1), Themes.Crash, .. Drums, .. Themes.Fill,
        ]);

    /// <summary>
    /// Leaves Drums out for a sparse kick, and Storm.From(4) holds the staccato back until the
    /// second half of the eight bars, so that the piece can build again into Gates.
    /// </summary>
    private static Passage Breath => new(
        Themes.CityChords,
        MusicBox.Plays(Themes.City, -1, 0.2f).Octave(1),
        Strings.Plays("*", -5),
        Drone.Plays("1", -6),
        Kick.Plays("x..o....", -1),
        Storm.From(4));

    private static Passage Stand => new(
        Themes.CityChords,
        [
            Horn.Plays(Themes.City, 1), Choir.Plays("*", -3), Storm, Guitar.Plays("1--1--1-", -5, 0.5f), Themes.Crash,
            .. Drums,
        ]);

    private static Passage Rally => new(
        Themes.HopeChords,
        [
            Choir.Plays(Themes.Hope, 0, -0.1f), Horn.Plays(Themes.Hope, -2, 0.15f).Octave(-1), Organ.Plays("*", -7),
            Storm, Guitar.Plays("1", -6, 0.5f), Themes.Crash, .. Drums, .. Themes.Fill,
        ]);
}
