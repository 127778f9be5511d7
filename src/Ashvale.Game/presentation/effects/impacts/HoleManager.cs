/*
 * Sorts the hole markers below its node into floor and ceiling lists, from which callers draw one
 * at random.
 */
namespace RProject;

/// <summary>The hole markers of a battle scene, by kind.</summary>
public sealed class HoleManager : SingletonMono<HoleManager>
{
    public List<RHole> holesDown = [];
    public List<RHole> holesUp = [];

    /// <summary>
    /// Until this has run, both draws give null. Markers of kind None go into neither list.
    /// </summary>
    public void Init()
    {
        RHole[] holes = Node.GetAllInChildren<RHole>();
        holesDown = [.. holes.Where(hole => hole.holeType == HoleType.Down)];
        holesUp = [.. holes.Where(hole => hole.holeType == HoleType.Up)];
    }

    public RHole? getHoleDown() => AnyOf(holesDown);

    public RHole? getHoleUp() => AnyOf(holesUp);

    private static RHole? AnyOf(List<RHole> holes) =>
        holes.Count == 0 ? null : holes[RSystem.instance.random.Next(holes.Count)];
}
