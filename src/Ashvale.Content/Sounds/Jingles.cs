/*
 * Composes short musical cues from the kit's instruments and a few Foley noises. Boom is the
 * shared low hit, Tutti plays a chord on horns, strings and timpani, and Combo builds a fanfare
 * that grows with its rank. The recipes set these against each other with delays, so a cue's
 * rhythm lies in its After and Series times.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Foley;
using static Ashvale.Content.Kit.Synthesis.Instruments;

namespace Ashvale.Content.Sounds;

/// <summary>Musical cues. Those that sound over a battle are bare fifths on D, which suit every piece's key.</summary>
internal static class Jingles
{
    /// <summary>
    /// One chord per take of the combo, from low to high. Combo uses the take's number as the
    /// index, so the count of takes in All must not exceed this list.
    /// </summary>
    private static readonly string[] ComboChords = ["D3 A3 D4", "A3 D4 A4", "D4 A4 D5"];

    /// <summary>
    /// The combo is listed twice from the same method: SoundDesk loads the Jingles takes, and the
    /// Interface ones carry the effect volume. In the victory cue the snare's six hits start
    /// between 0 and 0.3 seconds, and the chords follow at 0.36, 0.86 and 1.36.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        new("Jingles/Deploy", 2, -23, Room.Street, () =>
            Clack(900).Peak(0.6f) + Whoosh(0.5f, 1200).Peak(0.4f)
            + (Boom() + Blare.Notes("D2", 0.8f).Peak(0.6f)).After(0.25f)),

        // The music starts as this ends.
        new("Interface/BattleStart", 2.2f, -23, Room.Street, () =>
            Signal.Series(2, 0.19f, _ => WarDrum.Hit().Peak(0.6f))
            + (Boom() + Blare.Notes("D2 D3", 1.3f).Peak(0.8f) + Cymbal.Hit().Peak(0.2f)).After(0.38f)),
        new("Jingles/TimeUp", 2.2f, -25, Room.Yard, () =>
            Signal.Series(3, 0.5f, i => Stick.Hit().Peak(0.6f) + Bell.Notes(i < 2 ? "A5" : "D6", 0).Decay())),
        .. Recipe.Takes(3, "Jingles/Combo", 1.2f, -25, Room.Street, Combo),
        .. Volumes.At(Volumes.Effect, Recipe.Takes(3, "Interface/Combo", 1.2f, -25, Room.Street, Combo)),
        .. Recipe.Takes(2, "Jingles/Multikill", 1.6f, -24, Room.Street, take =>
            Guitar.Notes(take == 0 ? "D2 D2" : "A2 C3", 0.09f, interval: 0.11f).Peak(0.6f)
            + (Guitar.Notes("D3", 0.6f).Fade(0, 0.4f).Peak(0.7f) + Boom().Peak(0.7f) + Cymbal.Hit().Peak(0.2f))
                .After(0.22f)),
        new("Jingles/NewGun", 3, -23, Room.Hall, () =>
            Clack(900) + Horn.Notes("D4 A4", 0.14f, interval: 0.15f).Peak(0.5f)
            + Tutti("D3 A3 F#4 D5", 1.1f).After(0.3f)
            + MusicBox.Notes("D6 F#6 A6 D7", 0, 0.08f).Peak(0.3f).After(0.4f)),
        new("Jingles/Victory", 5, -22, Room.Hall, () =>
            Signal.Series(6, 0.06f, i => Snare.Hit().Peak(0.12f + 0.05f * i))
            + Tutti("Bb2 F3 Bb3 D4", 0.4f).After(0.36f) + Tutti("C3 G3 E4 G4", 0.4f).After(0.86f)
            + (Tutti("D3 A3 F#4 A4 D5", 1.9f).Peak(1.2f) + Cymbal.Hit().Peak(0.3f)).After(1.36f)),
        new("Jingles/Defeat", 5, -23, Room.Hall, () =>
            Boom() + Bell.Notes("D3", 0).Peak(0.5f) + Horn.Notes("A3 F3 Eb3", 0.5f, interval: 0.55f).Peak(0.45f)
            + (Blare.Notes("D2", 2).Peak(0.5f) + Choir.Notes("D3 A3 F4", 1.8f).Peak(0.6f) + Boom()).After(1.65f)),
    ];

    private static Signal Boom() => (WarDrum.Hit() + Thump(1.4f, 46).Peak(0.7f)).Peak(1);

    /// <summary>
    /// The rank, from 0, also sets the number of horn notes: rank 2 plays its chord three times, at
    /// 0.08, 0.19 and 0.3 seconds.
    /// </summary>
    private static Signal Combo(int rank) =>
        (Signal.Series(rank + 1, 0.11f, _ => Horn.Notes(ComboChords[rank], 0.07f)) + Tom.Hit().Peak(0.6f)
            + MusicBox.Notes(ComboChords[rank], 0).Peak(0.3f)).After(0.08f);

    /// <summary>
    /// The timpani take the first note of the chord, so write the root first and part the notes
    /// with single spaces: "Bb2 F3 Bb3 D4" puts them on Bb2.
    /// </summary>
    private static Signal Tutti(string chord, float seconds) =>
        (Horn.Notes(chord, seconds) + Strings.Notes(chord, seconds).Peak(0.5f)
            + Timpani.Notes(chord.Split(' ')[0], 0).Peak(0.7f)).Peak(1);
}
