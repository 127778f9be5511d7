/*
 * Turns timed cues into one reload sound per gun, and adds the dry trigger, empty gun and flame
 * noises. A gun's entry in All picks a pattern such as SwapAndRack, Shells or Cylinder, which
 * returns pairs of a moment and a noise. Reload multiplies the moments by the length of the motion
 * and mixes the noises over rustling cloth. The pitch passed to a pattern spreads to its clicks,
 * scrapes and clacks, so one number tunes the whole gun.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Foley;
using static Ashvale.Content.Kit.Synthesis.Waves;

namespace Ashvale.Content.Sounds;

/// <summary>Reloads, with their noises at fractions of the hands' motion, and a gun's other small sounds.</summary>
internal static class GunHandling
{
    /// <summary>
    /// Seconds added after the motion for late cues to die away. The M73A2's sparks start at 1.8
    /// and last 0.25, so they end at 2.05, past its motion of 2 seconds.
    /// </summary>
    private const float RingOut = 0.25f;

    /// <summary>
    /// Reloads get the controlled volume inside Reload, while the two empty-gun sounds ask for the
    /// effect volume themselves. SoundDesk loads the two flame sounds by these names.
    /// </summary>
    public static IEnumerable<Recipe> All =>
    [
        Reload("M1911", 1.4f, () => SwapAndRack(1500)),
        Reload("MP5", 1.8f, () => SwapAndRack(1220)),
        Reload("P90", 2, () => [.. SwapAndRack(1050), (0.6f, Knock(380))]),
        Reload("AK47", 2, () => SwapAndRack(850)),
        Reload("MCMilanCS5", 2.3f, () => Swap(1000)),
        Reload("Magnum", 1.9f, () => [.. Cylinder(1600), (0.3f, Shards(9, 0.45f, 3400).Peak(0.45f))]),
        Reload("MGL", 2.6f, () => [.. Cylinder(680), (0.3f, Signal.Scatter(6, 0.5f, () => Knock(Chance.About(420))))]),
        Reload("M3S90", 2.2f, () => Shells(900)),
        Reload("XM1014", 2.3f, () => Shells(1200)),
        Reload("M249", 2.6f, () =>
        [
            (0.12f, Clack(1250).Peak(0.6f)), (0.3f, MagazineOut(640)), (0.35f, Belt()), (0.56f, Belt()),
            (0.67f, Seat(560)), (0.84f, Clack(720).Peak(1.3f)),
        ]),
        Reload("Minigun", 2.6f, () => [.. Swap(480), (0.22f, Belt()), (0.58f, Belt()), (0.8f, Ratchet(8, 1100))]),
        Reload("FlameThrower", 2.6f, () =>
        [
            .. Swap(700), (0.17f, Gas(0.7f)), (0.72f, Resonator.Steel.Strike(0.5f, 310).Peak(0.7f)),
            (0.83f, Ignition().Peak(0.6f)),
        ]),
        Reload("M73A2", 2, () =>
        [
            .. Swap(1350), (0.16f, Charge(0.4f, 1600, 140)), (0.73f, Charge(0.4f, 300, 3600)),
            (0.9f, Sparks(0.25f, 120).Decay().Peak(0.5f)),
        ]),
        Reload("SoundBreaker", 2.4f, () =>
            [.. Swap(640), (0.16f, Gas(0.4f)), (0.73f, Charge(0.65f, 50, 330).Tremolo(0.8f, 7, 30))]),
        new Recipe("GunSounds/DryFire", 0.2f, -28, Room.Close, () => Click(2100) + Knock(480).Peak(0.4f))
            .PlayedAt(Volumes.Effect),
        new Recipe("GunSounds/NoAmmo", 0.45f, -29, Room.Close, () => Click(1500) + Clack(900).After(0.14f))
            .PlayedAt(Volumes.Effect),
        new("GunSounds/FlameIgnition", 0.5f, -25, Room.Close, Ignition),
        new("GunSounds/FlameOut", 0.5f, -27, Room.Close, () => Gas(0.45f)),
    ];

    /// <summary>
    /// The cues come as a function so that their noises are made only with the recipe. For the
    /// M1911, 1.4 seconds long, the magazine seated at 0.6 sounds at 0.84 seconds. Keep moments
    /// between 0 and 1, or the noise leaves the hands' motion.
    /// </summary>
    private static Recipe Reload(string gun, float seconds, Func<(float At, Signal Noise)[]> cues) =>
        new Recipe($"GunSounds/Guns_{gun}_Reload_0001", seconds + RingOut, -28, Room.Close, () =>
            Signal.Mix(cues().Select(cue => cue.Noise.After(cue.At * seconds)))
            + Rustle(seconds * 0.25f).Peak(0.07f) + Rustle(seconds * 0.3f).Peak(0.08f).After(seconds * 0.3f))
        .PlayedAt(Volumes.Controlled);

    private static (float, Signal)[] Swap(float hertz, float seated = 0.72f) =>
        [(0.15f, MagazineOut(hertz * 1.2f)), (seated - 0.06f, Slide(hertz)), (seated, Seat(hertz))];

    /// <summary>
    /// The magazine is seated at 0.6 instead of the usual 0.72, because the rack's slide already
    /// starts at 0.74 and the two would run together.
    /// </summary>
    private static (float, Signal)[] SwapAndRack(float hertz) => [.. Swap(hertz, seated: 0.6f), .. Rack(hertz, 0.79f)];

    private static (float, Signal)[] Rack(float hertz, float drawn) =>
        [(drawn - 0.05f, Slide(hertz * 1.3f)), (drawn, Click(hertz * 1.6f).Peak(0.6f)), (drawn + 0.045f, Clack(hertz))];

    /// <summary>
    /// Three shells at even steps of 0.2, then the rack, whose first noise comes at 0.78.
    /// </summary>
    private static (float, Signal)[] Shells(float hertz) =>
        [(0.24f, Shell(hertz)), (0.44f, Shell(hertz)), (0.64f, Shell(hertz)), .. Rack(hertz, 0.83f)];

    /// <summary>
    /// The ratchet's six clicks start within 0.2 seconds whatever the reload's length. On the
    /// Magnum they run from 1.35 to 1.55 seconds, just ahead of the closing clack at 1.6.
    /// </summary>
    private static (float, Signal)[] Cylinder(float hertz) =>
    [
        (0.1f, Click(hertz * 1.2f).Peak(0.6f)), (0.26f, Slide(hertz)), (0.66f, Seat(hertz * 1.2f).Peak(0.7f)),
        (0.71f, Ratchet(6, hertz * 1.5f)), (0.84f, Clack(hertz)),
    ];

    private static Signal MagazineOut(float hertz) =>
        Click(hertz * 1.4f).Peak(0.6f) + Scrape(0.15f, hertz * 1.5f, hertz).Peak(0.3f).After(0.03f);

    private static Signal Slide(float hertz) => Scrape(0.1f, hertz, hertz * 1.7f).Peak(0.3f);

    private static Signal Seat(float hertz) => Clack(hertz * 0.85f) + Thump(0.1f, 150).Peak(0.4f);

    /// <summary>
    /// The pitches are drawn anew on each call, so the shells of one reload do not sound like
    /// copies.
    /// </summary>
    private static Signal Shell(float hertz) =>
        Slide(hertz).Peak(0.2f)
        + (Knock(Chance.About(hertz / 3, 0.06f)) + Click(Chance.About(hertz * 1.8f, 0.06f))).Peak(0.7f).After(0.06f);

    private static Signal Ratchet(int teeth, float hertz) =>
        Signal.Series(teeth, 0.04f, _ => Click(Chance.About(hertz, 0.04f)).Peak(Chance.About(0.35f)));

    private static Signal Belt() => Signal.Scatter(16, 0.4f, () => Click(Chance.About(2400, 0.4f))).Peak(0.4f);

    private static Signal Gas(float seconds) => Hiss(seconds).Band(1.5f, 5200, 3000).Decay(0.015f).Peak(0.4f);

    private static Signal Ignition() => Click(2600).Peak(0.5f) + Flames(0.45f, 300, 1500, 400).Decay(0.05f).Peak(1);

    /// <summary>
    /// The order of the two pitches gives the direction: the M73A2 falls from 1600 to 140 as the
    /// old magazine goes, then climbs from 300 to 3600 after the new one is in.
    /// </summary>
    private static Signal Charge(float seconds, float from, float to) =>
        Modulated(seconds, 2.01f, 2, from, to).Fade(seconds / 3, seconds / 4).Peak(0.16f);
}
