using Ashvale.Content.Kit.Synthesis;
using static Ashvale.Content.Kit.Synthesis.Foley;

namespace Ashvale.Content.Sounds;

/// <summary>Bullets in bodies, and bodies on the ground.</summary>
internal static class GoreSounds
{
    // A hit sounds just after its shot, which would mask it.
    private const float Flight = 0.04f;

    public static IEnumerable<Recipe> All =>
    [
        // Only some hits draw a cry, or a burst of fire would be a choir.
        .. Recipe.Takes(10, "Gore/Flesh", 0.6f, -27, Room.Close, take =>
            take % 3 == 0 ? Meat() + ZombieVoices.Grunt(take / 3).Peak(0.55f).After(0.1f) : Meat()),
        .. Recipe.Takes(4, "Gore/HeadShot", 0.45f, -25, Room.Close, _ =>
            Meat() + (Knock(Chance.About(640)) + Crunch(0.16f, 2900)).Peak(1.2f).After(Flight)),
        .. Recipe.Takes(4, "Gore/HeadBurst", 0.95f, -22.5f, Room.Yard, _ =>
            ((Thump(0.22f, Chance.About(85)) + Crunch(0.3f, 1900) + Squelch(0.5f, Chance.About(900))).Drive(2.5f)
                + Splatter(7).Peak(0.3f).After(0.22f)).After(Flight)),
        .. Recipe.Takes(3, "Gore/Limb", 0.75f, -27, Room.Close, _ =>
            Crunch(0.2f, Chance.About(1500)) + Squelch(0.4f, Chance.About(620)) + Splatter(4).Peak(0.4f).After(0.25f)),
        .. Recipe.Takes(3, "Gore/Landing", 1, -26, Room.Yard, take =>
            Thump(0.24f, Chance.About(70)) + Snap(0.14f, 420) + Snap(0.1f, 700).Peak(0.6f).After(0.07f)
            + Rubble(6, 0.3f).Peak(0.2f) + ZombieVoices.Grunt(take).Peak(0.5f).After(0.1f)),
    ];

    private static Signal Meat() =>
        (Thump(0.12f, Chance.About(125, 0.25f)) + Snap(0.05f, Chance.About(1300, 0.3f))
            + Squelch(0.24f, Chance.About(850, 0.35f))).Drive(2).After(Flight);

    private static Signal Splatter(int drops) =>
        Signal.Scatter(drops, 0.4f, () => Squelch(0.08f, Chance.Between(700, 1700)));
}
