/*
 * Lists the bosses' sounds as recipes, mixing voices from Roar with blows, steel and rubble from
 * Foley. Two Throat values set the character of the voices, and Roar stacks three altered copies
 * of one into a single cry. The looping charge gets its volume by itself, and the others share the
 * effect volume.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Foley;
using static Ashvale.Content.Kit.Synthesis.Waves;

namespace Ashvale.Content.Sounds;

/// <summary>The roars, blows and footfalls of the bosses.</summary>
internal static class BossSounds
{
    /// <summary>
    /// Roar multiplies Size for its layers, so a change here shifts chest, voice and scream
    /// together.
    /// </summary>
    private static readonly Throat Troll = new(1.6f, Rasp: 0.55f, Breath: 0.2f);
    private static readonly Throat Butcher = new(1.2f, Rasp: 0.4f, Breath: 0.22f);

    /// <summary>
    /// The charge stays outside the inner list because it takes the controlled volume. In the
    /// butcher's howl, three short barks follow the long cry from 1.15 seconds on, 0.24 apart, and
    /// start lower each time: 150, 132 and 114 hertz.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        new Recipe("Bosses/TrollCharge", 1.6f, -23, Room.Yard, Straining) { Loops = true }.PlayedAt(Volumes.Controlled),
        .. Volumes.At(Volumes.Effect,
        [
            new("Bosses/TrollHowl", 3.2f, -20, Room.Street, () => Roar(Troll, 2.4f, "uoaaaou", 55, 105, 120, 98, 48)),
            new("Bosses/TrollHurt", 1.7f, -21, Room.Street, () => Roar(Troll, 1, "eaou", 130, 165, 90, 50)),
            new("Bosses/TrollSwipe", 1.2f, -22, Room.Yard, () =>
                Whoosh(0.35f, 800) + Roar(Troll, 0.5f, "ra", 90, 110, 60).Peak(0.6f)
                + (Thump(0.4f, 66) + Snap(0.15f, 600)).Drive(3).After(0.19f)),
            new("Bosses/TrollSlam", 2.2f, -20.5f, Room.Street, () =>
                Explosion(1.7f, 44).LowPass(2200) + Crunch(0.6f, 1100).Peak(0.6f) + Rubble(26, 1.2f).Peak(0.3f)),
            new("Bosses/Step", 0.9f, -26, Room.Yard, () =>
                (Thump(0.5f, 54) + Snap(0.2f, 240)).Drive(3) + Rubble(7, 0.35f).Peak(0.15f).After(0.04f)),
            new("Bosses/Deflect", 0.6f, -26, Room.Yard, () =>
                Resonator.Steel.Strike(0.18f, 1350) + Knock(420) + ImpactSounds.Ricochet(4800).Peak(0.5f)),
            new("Bosses/ButcherHowl", 2.6f, -20, Room.Street, () =>
                Roar(Butcher, 1.2f, "reaaa", 90, 170, 190, 150)
                + Signal.Series(3, 0.24f, i => Roar(Butcher, 0.22f, "ao", 150 - 18 * i, 105 - 12 * i)).After(1.15f)),
            new("Bosses/ButcherKnife", 1, -23, Room.Yard, () =>
                Whoosh(0.22f, 2200) + (Resonator.Steel.Strike(0.7f, 1240).Peak(0.6f) + Scrape(0.14f, 5200, 3000)
                    + Thump(0.16f, 105) + Squelch(0.25f, 800)).Peak(1).After(0.12f)),
        ]),
    ];

    /// <summary>One cry from three throats at once: chest, voice and a scream above it.</summary>
    private static Signal Roar(Throat throat, float seconds, string vowels, params float[] hertz)
    {
        // The with expression copies the throat, so the shared Troll and Butcher stay as they are.
        // For the troll's howl, which begins at 55 hertz, the chest layer has size 2.16 and begins
        // at 27.5, and the scream has size 0.992 and begins at 110.
        Signal Layer(float size, float pitch) =>
            (throat with { Size = throat.Size * size }).Utter(seconds, vowels, [.. hertz.Select(at => at * pitch)]);

        // The layers are driven one by one before they are mixed, so each distorts only its own
        // pitch. The fades follow the length: a cry of 2.4 seconds rises over 0.288 and dies away
        // over 1.08.
        return (Layer(1, 1).Drive(3) + Layer(1.35f, 0.5f).Drive(2).Peak(0.5f) + Layer(0.62f, 2).Drive(3).Peak(0.35f))
            .Fade(seconds * 0.12f, seconds * 0.45f);
    }

    // Longer than the loop, so that each breath starts under the end of the last.
    private static Signal Straining() =>
        Roar(Troll, 2.1f, "mroa", 46, 58, 84).Tremolo(0.4f, 9, 16)
        + Hiss(2.1f).Band(4, 220, 1100).Fade(0.8f, 0.5f).Peak(0.5f);
}
