using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>Every creature's body, one recipe to a file.</summary>
public static class Bestiary
{
    public static Creature Homeless { get; } = HomelessFigure.Recipe().ToCreature();

    public static Creature Machinist { get; } = MachinistFigure.Recipe().ToCreature();

    public static Creature Policeman { get; } = PolicemanFigure.Recipe().ToCreature();
}
