/*
 * Describes each gun's shot as a recipe, along with the minigun's motor. Most of the bullet guns
 * start from Report, which layers filtered noise and a thump around two pitches, then add their
 * own mechanical noises, such as a click, a clack or a worked bolt. The launcher, the energy
 * weapons and the flame thrower build their sound directly from Foley and Waves. Shot turns a
 * gun's name into the recipe's name, and the whole list gets the shot volume.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Foley;
using static Ashvale.Content.Kit.Synthesis.Waves;

namespace Ashvale.Content.Sounds;

/// <summary>The report of each gun. The faster it fires, the fainter one shot is, since they pile up.</summary>
internal static class Gunshots
{
    /// <summary>
    /// What is added after Report stays outside its drive, so the small metal noises are not
    /// crushed along with the blast. The brackets matter for the MCMilanCS5 too: its echo covers
    /// the blast and the hiss but not the bolt, which is worked once, from 0.38 seconds on. In
    /// Report, chest and bark are starting points: with the M1911's 115 and 950, the main noise
    /// closes from 9000 through 2375 to 950 hertz, the rumble from 690 to 230, and the thump sits
    /// at 80.5.
    /// </summary>
    public static IEnumerable<Recipe> All => Volumes.At(Volumes.Shot,
    [
        Shot("M1911", 0.9f, -20, Room.Yard, () =>
            Report(0.26f, chest: 115, bark: 950, drive: 4) + Click(1900).Peak(0.25f).After(0.055f)),
        Shot("MP5", 0.55f, -22.5f, Room.Yard, () =>
            Report(0.15f, chest: 140, bark: 1400, drive: 3) + Click(2500).Peak(0.3f).After(0.035f)),
        Shot("P90", 0.33f, -23.5f, Room.Yard, () =>
            Report(0.11f, chest: 175, bark: 2300, drive: 3.5f) + Knock(520).Peak(0.3f).After(0.022f)),
        Shot("Magnum", 1.7f, -17.5f, Room.Street, () =>
            Report(0.46f, chest: 82, bark: 720, drive: 7).Echo(0.17f, 0.2f)
            + Resonator.Steel.Strike(0.5f, 1630).Peak(0.07f)),
        Shot("AK47", 0.5f, -20.5f, Room.Street, () =>
            Report(0.2f, chest: 100, bark: 620, drive: 6) + Clack(1150).Peak(0.3f).After(0.045f)),
        Shot("M249", 0.4f, -21, Room.Street, () =>
            Report(0.17f, chest: 84, bark: 1050, drive: 6) + Shards(4, 0.08f, 3600).Peak(0.16f).After(0.03f)),
        Shot("Minigun", 0.22f, -25.5f, Room.Yard, () =>
            Signal.Series(2, 0.025f, _ => Report(0.09f, chest: 95, bark: 800, drive: 6))
            + Saw(0.12f, 420).Band(2, 1700).Fade(0.02f, 0.05f).Peak(0.18f)),
        Shot("M3S90", 1.4f, -17.5f, Room.Street, () =>
            Report(0.52f, chest: 68, bark: 430, drive: 7) + Action(850, gap: 0.17f).Peak(0.45f).After(0.28f)),
        Shot("XM1014", 1.2f, -18.5f, Room.Street, () =>
            Report(0.38f, chest: 78, bark: 560, drive: 6) + Clack(980).Peak(0.35f).After(0.09f)),
        Shot("MCMilanCS5", 2.2f, -17.5f, Room.Street, () =>
            (Report(0.42f, chest: 72, bark: 1700, drive: 8) + Hiss(0.3f).Band(4, 7000, 1500).Decay().Peak(0.4f))
                .Echo(0.26f, 0.26f, repeats: 3)
            + (Action(1300, gap: 0.11f) + Click(1500).After(0.26f)).Peak(0.35f).After(0.38f)),
        Shot("MGL", 0.9f, -20, Room.Yard, () =>
            (Thump(0.3f, 90) + Hiss(0.2f).Band(14, 330, 210).Decay().Peak(1) + Snap(0.05f, 1300).Peak(0.5f)).Drive(2.5f)
            + Whoosh(0.35f, 2400).Peak(0.1f) + Signal.Series(3, 0.04f, _ => Click(1500).Peak(0.16f)).After(0.26f)),
        Shot("M73A2", 0.8f, -21, Room.Yard, () =>
            Sparks(0.6f, 110).Decay().Peak(1) + Modulated(0.22f, 1.41f, 5, 3400, 500, 160).Decay().Peak(0.6f)
            + Thump(0.16f, 105).Peak(0.7f)),
        Shot("SoundBreaker", 1.8f, -18, Room.Street, () =>
            (Ensemble(1.3f, 55, 3, 0.02f).Boost(6, 4, 2600, 420, 150, 90).LowPass(5000, 700, 200).Tremolo(0.7f, 30, 7)
                .Decay().Peak(1) + Thump(0.9f, 52)).Drive(4)
            + Modulated(0.7f, 0.51f, 6, 900, 130).Decay().Peak(0.35f)),

        // Shots during it do not restart it, so it is a level roar that ends just before the sixth.
        Shot("FlameThrower", 0.58f, -24, Room.Close, () => Flames(0.58f, 900, 1300, 1000).Fade(0.025f, 0)),
        new("GunSounds/MinigunSpinUp", 0.7f, -28, Room.Close, () => Motor(0.7f, 60, 240, 380, 420).Fade(0.08f, 0.2f)),
        new("GunSounds/MinigunSpinDown", 1.3f, -28, Room.Close, () => Motor(1.3f, 420, 190, 45).Fade(0.01f, 1.1f)),
    ]);

    /// <summary>
    /// The name follows the same pattern as the reloads in GunHandling, with Shoot for Reload, so
    /// the gun must be spelled alike in both. The level in heard belongs to a single shot: it runs
    /// from -17.5 for the Magnum to -25.5 for the Minigun.
    /// </summary>
    private static Recipe Shot(string gun, float seconds, float heard, Room room, Func<Signal> make) =>
        new($"GunSounds/Guns_{gun}_Shoot_0001", seconds, heard, room, make);

    /// <summary>The crack of the bullet, the blast of the gas and the blow to the chest, and their roll.</summary>
    /// <param name="bark">The frequency that gives the gun its voice.</param>
    private static Signal Report(float seconds, float chest, float bark, float drive) =>
        (Hiss(0.025f).HighPass(1800).Decay(0).Peak(1)
            + Hiss(seconds).LowPass(9000, bark * 2.5f, bark).Boost(3.5f, 1.6f, bark, bark * 0.7f).Decay(0).Peak(1)
            + Hiss(seconds * 1.2f).LowPass(chest * 6, chest * 2).Decay(0).Peak(0.7f)
            + Thump(seconds * 0.5f, chest * 0.7f).Peak(0.6f))
        .Drive(drive).LowPass(10000).Shaped(1, 0.55f, 0.4f, 0.3f)
        + Hiss(seconds * 3).LowPass(bark * 1.5f, 220).Flutter(0.6f, 30).Decay(0.03f).Peak(0.16f);

    /// <summary>A pump or a bolt, worked back and forth.</summary>
    private static Signal Action(float hertz, float gap) =>
        Scrape(0.08f, hertz * 1.3f, hertz * 2.2f).Peak(0.4f) + Clack(hertz * 1.25f).Peak(0.8f).After(0.075f)
        + Clack(hertz).After(0.075f + gap);

    /// <summary>
    /// A buzzing saw for the whine and pulsing noise for the barrels. The pulse is a ninth of the
    /// pitch, so both speed up and slow down together: 420 hertz gives about 47 pulses a second.
    /// The spin-up ends at 420, the spin-down starts there, and the Minigun's shot hums at the same
    /// pitch, so retune the three together.
    /// </summary>
    private static Signal Motor(float seconds, params float[] hertz) =>
        Saw(seconds, hertz).Boost(4, 3, 1700).LowPass(4500).Peak(0.7f)
        + Hiss(seconds).Band(2, 2400).Tremolo(1, [.. hertz.Select(pitch => pitch / 9)]).Peak(0.8f);
}
