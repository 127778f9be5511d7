namespace Ashvale.Content.Kit.Sets;

/// <summary>A flat rectangle, cut into tiles that each get a chart in the lightmap.</summary>
internal sealed record PanelPiece(Coating Made, Mover? Mover, Vector3 Corner, Vector3 Across, Vector3 Up)
    : Piece(new Batch(Made.Glows ? BatchKind.VertexLit : BatchKind.Lightmapped, Made.Tiling, Mover))
{
    private const float TileSize = 12;

    // Fog is worked out at the vertices, so even a flat wall needs some.
    private const float VertexSpacing = 1.6f;

    public override Coating Coating => Made;

    public override IEnumerable<Patch> Tessellate(Func<Vector3, float> coarsenessAt)
    {
        int columns = Patch.Steps(Across.Length(), TileSize);
        int rows = Patch.Steps(Up.Length(), TileSize);
        Vector3 across = Across / columns;
        Vector3 up = Up / rows;

        // One spacing for all tiles, so that neighbours share their vertices and no crack opens between them.
        float spacing = Made is { Glows: true, Stain: not null } ? 0.25f : VertexSpacing;
        spacing *= MathF.Sqrt(coarsenessAt(Corner + (Across + Up) / 2));
        for (int i = 0; i < columns * rows; i++)
        {
            Patch tile = Patch.Rectangle(Corner + across * (i % columns) + up * (i / columns), across, up, spacing);
            foreach (ref PatchVertex vertex in tile.Span)
            {
                vertex.LightUv = vertex.Uv;
                vertex.Uv = Projected(vertex.Position, vertex.Normal) / Made.Tiling.Size;
            }

            yield return tile.PaintedWith(Made);
        }
    }

    private static Vector2 Projected(Vector3 point, Vector3 normal) => Math.Abs(normal.Y) > 0.7f
        ? new Vector2(point.X, point.Z)
        : new Vector2(Vector3.Dot(point, Vector3.Cross(normal, Vector3.Up).Normalized()), point.Y);
}
