namespace Ashvale.Content.Kit;

/// <summary>One closed piece of a sculpture, meshed on a grid of its own.</summary>
/// <param name="Cell">The grid's spacing: about the size of the smallest feature that shows in outline.</param>
/// <param name="Triangles">What is left after decimation, at the near level of detail.</param>
public sealed record SculptPart(Shape Shape, float Cell, int Triangles)
{
    /// <summary>How far a piece keeps its full girth past the border of its region.</summary>
    internal const float Overlap = 0.008f;

    public int Submesh { get; init; }

    /// <summary>Texels per metre, against the other parts: more for faces, less for backs.</summary>
    public float Detail { get; init; } = 1;

    /// <summary>Scales the detail from place to place, by position and normal: less for what is seldom seen.</summary>
    public Func<Vector3, Vector3, float>? Emphasis { get; init; }

    /// <summary>
    /// Scales the curvature that paints see. On a coarse grid, every small rod would count as an edge.
    /// </summary>
    public float Edginess { get; init; } = 1;

    /// <summary>Whether it comes away from the other parts, so that they must leave no shade on it.</summary>
    public bool IsLoose { get; init; }

    /// <summary>
    /// Whether it is one of several that take the same place, of which a figure wears one at a time: the rest shade
    /// it, and it shades nothing but itself.
    /// </summary>
    public bool IsAlternative { get; init; }

    /// <summary>The bones that move each point; without it the sculpture is rigid.</summary>
    public Func<Vector3, BoneWeight>? Skin { get; init; }

    /// <summary>
    /// Takes only this region of the shape. The piece runs on a little past the border, tapering, so that it
    /// meets the piece on the other side without a seam and still ends in a cap when that one is gone.
    /// </summary>
    public Shape? Region { get; init; }

    /// <summary>The paint of that cap.</summary>
    public Surface Cap { get; init; } = Finish.Plain(0x400808);

    internal Shape Solid => Region is null ? Shape : new StumpShape(Shape, Region.Inflated(Overlap));
}
