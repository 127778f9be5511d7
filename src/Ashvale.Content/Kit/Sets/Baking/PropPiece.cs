namespace Ashvale.Content.Kit.Sets;

/// <summary>A shaped thing, lit at its vertices.</summary>
internal sealed record PropPiece(Coating Made, Mover? Mover, Matrix4x4 ToWorld, Func<float, Patch> Shape)
    : Piece(new Batch(BatchKind.VertexLit, Made.Tiling, Mover))
{
    public override Coating Coating => Made;

    public override IEnumerable<Patch> Tessellate(Func<Vector3, float> coarsenessAt)
    {
        Vector3 anchor = ToWorld.Translation;
        float scale = Vector3.TransformNormal(Vector3.UnitY, ToWorld).Length();
        Patch patch = Shape(coarsenessAt(anchor) / scale);

        // Each prop starts somewhere else in its texture, so that no two wear alike.
        var shift = new Vector2(anchor.X * 1.7f + anchor.Y * 2.9f, anchor.Z * 2.3f + anchor.Y);
        foreach (ref PatchVertex vertex in patch.Span)
        {
            vertex.Position = Vector3.Transform(vertex.Position, ToWorld);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, ToWorld).Normalized();
            vertex.Uv = vertex.Uv * scale / Made.Tiling.Size + shift;
        }

        yield return patch.PaintedWith(Made);
    }
}
