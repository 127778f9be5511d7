/*
 * Builds a sphere from a grid of panorama coordinates, turning each one into the direction it
 * stands for.
 */
namespace Ashvale.Desktop.Rendering;

/// <summary>A unit sphere, mapped for a panorama.</summary>
internal static class SkyDome
{
    private const int Columns = 32;
    private const int Rows = 24;

    public static Mesh Mesh { get; } = Build();

    private static Mesh Build()
    {
        // There are 33 vertices around for 32 faces. The first and last share a place but have u
        // of 0 and 1, so the last face does not squeeze the whole panorama in backwards.
        Vector2[] uv =
        [
            .. from row in Enumerable.Range(0, Rows + 1)
               from column in Enumerable.Range(0, Columns + 1)
               select new Vector2((float)column / Columns, (float)row / Rows),
        ];
        // Two triangles fill each cell; adding Columns + 1, which is 33, moves a corner up one
        // row.
        int[] triangles =
        [
            .. from row in Enumerable.Range(0, Rows)
               from column in Enumerable.Range(0, Columns)
               from corner in new[] { 0, Columns + 1, 1, 1, Columns + 1, Columns + 2 }
               select row * (Columns + 1) + column + corner,
        ];
        return new Mesh(new MeshData { Positions = [.. uv.Select(DirectionAt)], Uv = uv, Submeshes = [triangles] });
    }

    /// <summary>
    /// A v of 0 points straight down and 1 straight up; a u of 0 points along +Z and 0.25 along +X.
    /// </summary>
    private static Vector3 DirectionAt(Vector2 uv)
    {
        (float height, float reach) = MathF.SinCos((uv.Y - 0.5f) * MathF.PI);
        (float east, float north) = MathF.SinCos(uv.X * MathF.Tau);
        return new Vector3(east * reach, height, north * reach);
    }
}
