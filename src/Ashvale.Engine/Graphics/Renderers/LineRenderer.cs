namespace Ashvale.Engine;

/// <summary>Shows a line through a list of points.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are in the world, rather than in the node's space.</summary>
    public bool WorldSpace { get; set; } = true;

    protected override int CornerCount => Points.Count;

    protected override Vector3 CornerAt(int index, out float along)
    {
        along = index / (Points.Count - 1f);
        return WorldSpace ? Points[index] : Node.PointToWorld(Points[index]);
    }
}
