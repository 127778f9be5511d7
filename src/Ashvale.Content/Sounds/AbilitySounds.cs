/*
 * Describes the cast and blast sounds of three abilities as recipes whose lambdas mix noises from
 * Foley, Waves and Signal. The sound is put together only when a recipe's function is called, and
 * reading All merely lists the recipes. Volumes.At gives the whole list the effect volume.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Foley;
using static Ashvale.Content.Kit.Synthesis.Waves;

namespace Ashvale.Content.Sounds;

/// <summary>Fire, ice and lightning, as they are called and as they strike.</summary>
internal static class AbilitySounds
{
    /// <summary>
    /// A late part needs room within its recipe's length: the lightning's explosion starts at 0.08
    /// and lasts 2.8 seconds, which ends at 2.88 of 3. It comes in between the second and third
    /// snaps, at 0.05 and 0.1.
    /// </summary>
    public static IEnumerable<Recipe> All => Volumes.At(Volumes.Effect,
    [
        new("Abilities/FireCast", 1.3f, -23, Room.Yard, () =>
            Flames(1.1f, 300, 2400, 900, 300).Shaped(0, 1, 0.5f, 0.2f, 0) + Whoosh(0.5f, 1300) + Thump(0.3f, 70)),
        new("Abilities/FireBlast", 2.5f, -20.5f, Room.Street, () =>
            Explosion(1.6f, 58) + Flames(2.2f, 2200, 900, 350).Shaped(0.3f, 0.6f, 0.3f, 0.1f, 0)),
        new("Abilities/IceCast", 1.7f, -24, Room.Hall, () =>
            Hiss(1.1f).Band(7, 700, 2400, 5200).Shaped(0, 1, 0.7f, 0).Peak(1) + Shards(22, 0.7f, 4200).Reversed()
            + Instruments.MusicBox.Notes("D6 A6 E7 F7", 0, interval: 0.06f).Peak(0.5f)),
        new("Abilities/IceBlast", 2.3f, -22, Room.Street, () =>
            (Thump(0.5f, 70) + Crunch(0.8f, 3200) + Snap(0.5f, 5200)).Drive(3) + Shards(50, 1.5f, 3700).Peak(0.8f)
            + Signal.Scatter(4, 0.5f, () => Sine(0.2f, 4200, 900, 400).Decay()).Peak(0.3f)),
        new("Abilities/LightningCast", 1.3f, -24, Room.Yard, () =>
            Sparks(1, 70).Shaped(0.2f, 0.6f, 1, 0) + Modulated(0.8f, 1.5f, 4, 120, 1900).Shaped(0, 0.3f, 0.4f, 0)),
        new("Abilities/LightningBlast", 3, -20.5f, Room.Street, () =>
            Sparks(0.6f, 90).Decay().Peak(1) + Signal.Series(3, 0.05f, _ => Snap(0.12f, 3000))
            + Explosion(2.8f, 48).Flutter(0.6f, 12).After(0.08f)),
    ]);
}
