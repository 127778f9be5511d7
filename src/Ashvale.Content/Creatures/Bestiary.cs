/*
 * Holds one shared Creature for each kind of monster, made once from its figure class. The
 * initialisers run together from top to bottom, so using one creature builds them all, and a
 * recipe that throws makes the whole class unusable. Clip classes such as BoomerClips take their
 * skeletons from here, and so move the same bones as the body.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>Every creature's body, one recipe to a file.</summary>
public static class Bestiary
{
    public static Creature Homeless { get; } = HomelessFigure.Recipe().ToCreature();

    public static Creature Machinist { get; } = MachinistFigure.Recipe().ToCreature();

    public static Creature Policeman { get; } = PolicemanFigure.Recipe().ToCreature();

    public static Creature Venom { get; } = VenomFigure.Recipe().ToCreature();

    public static Creature Scientist { get; } = ScientistFigure.Recipe().ToCreature();

    public static Creature Boomer { get; } = BoomerFigure.Recipe().ToCreature();

    public static Creature CeilingCrawler { get; } = CeilingCrawlerFigure.Recipe().ToCreature();

    public static Creature Dog { get; } = DogFigure.Creature();

    public static Creature Toad { get; } = ToadFigure.Creature();

    public static Creature Bat { get; } = BatFigure.Creature();

    public static Creature Rocky { get; } = RockyFigure.Recipe().ToCreature();

    public static Creature Butcher { get; } = ButcherFigure.Recipe().ToCreature();

    public static Creature Troll { get; } = TrollFigure.Recipe().ToCreature();
}
