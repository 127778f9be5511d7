using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Foley;
using static Ashvale.Content.Kit.Synthesis.Waves;

namespace Ashvale.Content.Sounds;

/// <summary>Reloads, whose noises are placed at fractions of the hands' motion, and the other sounds of a gun.</summary>
internal static class GunHandling
{
    private const float RingOut = 0.25f;

    public static IEnumerable<Recipe> All =>
    [
        Reload("M1911", 1.4f, () => [(0.14f, MagazineOut(1700)), (0.6f, MagazineIn(1400)), (0.8f, Clack(1550))]),
        Reload("MP5", 1.8f, () => [(0.14f, MagazineOut(1400)), (0.58f, MagazineIn(1150)), (0.76f, Bolt(1350))]),
        Reload("P90", 2f, () =>
            [(0.14f, MagazineOut(900)), (0.58f, MagazineIn(700) + Knock(380).After(0.08f)), (0.76f, Bolt(1700))]),
        Reload("AK47", 2f, () => [(0.14f, MagazineOut(1050)), (0.58f, MagazineIn(850)), (0.76f, Bolt(900))]),
        Reload("MCMilanCS5", 2.3f, () => [(0.14f, MagazineOut(1200)), (0.56f, MagazineIn(1000)), (0.76f, Bolt(760))]),
        Reload("Magnum", 1.9f, () =>
        [
            (0.1f, Click(1700)), (0.26f, Shards(9, 0.45f, 3400).Peak(0.45f)), (0.56f, MagazineIn(2000).Peak(0.6f)),
            (0.68f, Ratchet(6, 2300)), (0.84f, Clack(1400)),
        ]),
        Reload("M3S90", 2.2f, () => [(0.2f, Signal.Series(4, 0.3f, _ => Shell(1100))), (0.8f, Bolt(880))]),
        Reload("XM1014", 2.3f, () => [(0.2f, Signal.Series(4, 0.32f, _ => Shell(1400))), (0.84f, Clack(1020))]),
        Reload("M249", 2.6f, () =>
        [
            (0.1f, Clack(1250).Peak(0.6f)), (0.22f, MagazineOut(640)), (0.52f, MagazineIn(560)), (0.62f, Belt()),
            (0.82f, Clack(720)),
        ]),
        Reload("Minigun", 2.6f, () =>
        [
            (0.14f, MagazineOut(520)), (0.25f, Belt()), (0.56f, MagazineIn(440)), (0.66f, Belt()),
            (0.8f, Ratchet(8, 1100)),
        ]),
        Reload("MGL", 2.6f, () =>
        [
            (0.1f, Clack(820).Peak(0.7f)), (0.3f, Signal.Series(3, 0.32f, _ => Shell(560) + Bubble(170).Peak(0.4f))),
            (0.68f, Ratchet(5, 1400)), (0.84f, Clack(660)),
        ]),
        Reload("FlameThrower", 2.6f, () =>
        [
            (0.1f, Creak(0.25f, 300, 480).Peak(0.2f)), (0.2f, Gas(0.6f)),
            (0.56f, Resonator.Steel.Strike(0.5f, 310).Peak(0.7f) + MagazineIn(700)), (0.68f, Ratchet(4, 1300)),
            (0.83f, Ignition().Peak(0.6f)),
        ]),
        Reload("M73A2", 2f, () =>
        [
            (0.14f, MagazineOut(1500) + Charge(0.4f, 1600, 140)), (0.58f, MagazineIn(1250)),
            (0.66f, Charge(0.5f, 300, 3600)), (0.86f, Sparks(0.25f, 120).Decay().Peak(0.5f)),
        ]),
        Reload("SoundBreaker", 2.4f, () =>
        [
            (0.14f, MagazineOut(760) + Gas(0.4f)), (0.58f, MagazineIn(620)),
            (0.66f, Charge(0.7f, 50, 330).Tremolo(0.8f, 7, 30)), (0.9f, Thump(0.2f, 80).Peak(0.6f)),
        ]),
        new Recipe("GunSounds/DryFire", 0.2f, -33, Room.Close, () => Click(2100) + Knock(480).Peak(0.4f))
            .PlayedAt(Volumes.Effect),
        new Recipe("GunSounds/NoAmmo", 0.45f, -33, Room.Close, () => Click(1500) + Clack(900).After(0.14f))
            .PlayedAt(Volumes.Effect),
        new("GunSounds/FlameIgnition", 0.5f, -28, Room.Close, Ignition),
        new("GunSounds/FlameOut", 0.5f, -36, Room.Close, () => Gas(0.45f)),
    ];

    private static Recipe Reload(string gun, float seconds, Func<(float At, Signal Noise)[]> cues) =>
        new Recipe($"GunSounds/Guns_{gun}_Reload_0001", seconds + RingOut, -28, Room.Close, () =>
            Signal.Mix(cues().Select(cue => cue.Noise.After(cue.At * seconds)))
            + Rustle(seconds * 0.25f).Peak(0.07f) + Rustle(seconds * 0.3f).Peak(0.08f).After(seconds * 0.3f))
        .PlayedAt(Volumes.Controlled);

    private static Signal MagazineOut(float hertz) =>
        Click(hertz * 1.4f).Peak(0.6f) + Scrape(0.15f, hertz * 1.5f, hertz).Peak(0.3f).After(0.03f);

    private static Signal MagazineIn(float hertz) =>
        Scrape(0.08f, hertz, hertz * 1.6f).Peak(0.3f) + (Clack(hertz) + Thump(0.1f, 150).Peak(0.4f)).After(0.07f);

    private static Signal Bolt(float hertz) =>
        Scrape(0.09f, hertz * 1.2f, hertz * 2.2f).Peak(0.4f) + Click(hertz * 1.6f).Peak(0.6f).After(0.085f)
        + Clack(hertz).After(0.22f);

    private static Signal Shell(float hertz) =>
        Scrape(0.06f, hertz, hertz * 1.4f).Peak(0.2f)
        + (Knock(Chance.About(hertz / 3, 0.06f)) + Click(Chance.About(hertz * 1.5f, 0.06f))).Peak(0.65f).After(0.05f);

    private static Signal Ratchet(int teeth, float hertz) =>
        Signal.Series(teeth, 0.04f, _ => Click(Chance.About(hertz, 0.04f)).Peak(Chance.About(0.35f)));

    private static Signal Belt() => Signal.Scatter(16, 0.4f, () => Click(Chance.About(2400, 0.4f))).Peak(0.4f);

    private static Signal Gas(float seconds) => Hiss(seconds).Band(1.5f, 5200, 3000).Decay(0.015f).Peak(0.4f);

    private static Signal Ignition() => Click(2600).Peak(0.5f) + Flames(0.45f, 300, 1500, 400).Decay(0.05f).Peak(1);

    private static Signal Charge(float seconds, float from, float to) =>
        Modulated(seconds, 2.01f, 2, from, to).Fade(seconds / 3, seconds / 4).Peak(0.16f);
}
