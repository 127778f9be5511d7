namespace Ashvale.Content.Campaign;

/// <summary>One zone: a wedge of the city, clockwise between two canals. Its bridge crosses the first.</summary>
/// <param name="Ferocity">The factor on the damage that zombies do.</param>
public sealed record District(int Id, string Name, float FromBearing, float ToBearing, float Ferocity)
{
    public required Mission[] Missions { get; init; }
}
