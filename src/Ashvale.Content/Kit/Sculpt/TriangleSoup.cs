namespace Ashvale.Content.Kit;

/// <summary>A bare indexed mesh between the stages of sculpting.</summary>
internal sealed record TriangleSoup(Vector3[] Points, int[] Indices)
{
    public int TriangleCount => Indices.Length / 3;

    /// <summary>The outward normal, as long as twice the triangle's area.</summary>
    public Vector3 AreaNormal(int triangle)
    {
        Vector3 corner = Corner(triangle, 0);
        return Vector3.Cross(Corner(triangle, 1) - corner, Corner(triangle, 2) - corner);
    }

    public Vector3 Corner(int triangle, int corner) => Points[Indices[triangle * 3 + corner]];
}
