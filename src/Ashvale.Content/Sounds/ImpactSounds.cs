/*
 * Lists the sounds of bullets striking surfaces, of explosions and of doors, mixed from Foley
 * noises and struck resonators. They share the effect volume. Ricochet is public because the
 * bosses' deflected shots use it as well as the iron hit here.
 */
using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Foley;
using static Ashvale.Content.Kit.Synthesis.Waves;

namespace Ashvale.Content.Sounds;

/// <summary>Bullets in the scenery, and things that break or blow up.</summary>
internal static class ImpactSounds
{
    /// <summary>
    /// Delayed parts are the aftermath and must end within the recipe's length: the big explosion's
    /// rubble starts at 0.3 and falls for 1.5 of its 2.8 seconds. Ricochet sinks from the pitch it
    /// is given, so the iron hit's 3900 drops through 2145 to 1638 hertz.
    /// </summary>
    public static IEnumerable<Recipe> All => Volumes.At(Volumes.Effect,
    [
        new("Impacts/Wall", 0.55f, -28, Room.Yard, () =>
            Snap(0.06f, 2100) + Knock(310).Peak(0.6f) + Rubble(9, 0.35f).Peak(0.25f).After(0.04f)),
        new("Impacts/Ground", 0.45f, -28, Room.Yard, () =>
            Thump(0.11f, 130).Peak(0.8f) + Snap(0.12f, 750) + Crunch(0.35f, 2800).Peak(0.22f).After(0.02f)),
        new("Impacts/Iron", 0.7f, -27, Room.Yard, () =>
            Resonator.Steel.Strike(0.4f, 870) + Snap(0.03f, 4200) + Ricochet(3900).Peak(0.25f)),
        new("Impacts/Glass", 1.5f, -26, Room.Yard, () =>
            Snap(0.22f, 4500) + Knock(260).Peak(0.6f) + Shards(30, 0.3f, 2600) + Shards(40, 1.1f, 4600).Peak(0.6f)),
        new("Impacts/Explosion", 2.8f, -20, Room.Street, () =>
            Explosion(2.6f, 52) + Rubble(30, 1.5f).Peak(0.2f).After(0.3f)),
        new("Impacts/MiniGrenade", 1.7f, -22, Room.Street, () =>
            Explosion(1.3f, 74) + Rubble(14, 0.8f).Peak(0.18f).After(0.18f)),
        new("Impacts/DoorCreak", 1.7f, -28, Room.Yard, () => Creak(1.3f, 24, 70, 48, 130, 170, 60)),
        new("Impacts/DoorKick", 1.1f, -23, Room.Yard, () =>
            (Thump(0.3f, 75) + Resonator.Wood.Strike(0.4f, 120) + Crunch(0.4f, 1500)).Drive(3)
            + Clack(700).Peak(0.4f).After(0.24f)),
    ]);

    /// <summary>The whine of a bullet that tumbles away.</summary>
    public static Signal Ricochet(float hertz) =>
        Hiss(0.5f).Band(45, hertz, hertz * 0.55f, hertz * 0.42f).Tremolo(0.5f, 90, 45).Decay(0.02f).Peak(1);
}
