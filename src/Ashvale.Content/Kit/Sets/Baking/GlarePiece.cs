/*
 * Tessellate lays one half of a shared texture on a quad, the halo on the left or the beam on the
 * right, and can widen the quad along Up.
 */
namespace Ashvale.Content.Kit.Sets;

/// <summary>A halo or a shaft: one added quad that faces the viewpoint.</summary>
internal sealed record GlarePiece(
    Mover? Mover, Rect Uv, Colour Colour, Vector3 Corner, Vector3 Across, Vector3 Up, float Spread)
    : Piece(new Batch(BatchKind.Glare, null, Mover))
{
    public static readonly Rect Round = new(0, 0, 0.5f, 1);
    public static readonly Rect Beam = new(0.5f, 0, 0.5f, 1);

    public static Texture Texture { get; } =
        new(Asset.Shared("set/glare", () => TextureData.Paint(256, 128, Paint))) { Repeat = false, Mipmaps = false };

    public override IEnumerable<Patch> Tessellate(Func<Vector3, float> coarsenessAt)
    {
        Patch patch = Patch.Rectangle(Corner, Across, Up, Spread == 1 ? float.MaxValue : Up.Length() / 4);
        foreach (ref PatchVertex vertex in patch.Span)
        {
            // Must come before Uv is rewritten, as it needs the range from 0 to 1. The edge at 0
            // keeps its width; with a Spread of 3, both corners at 1 move out by one Across.
            vertex.Position += Across * (vertex.Uv.X - 0.5f) * vertex.Uv.Y * (Spread - 1);
            vertex.Uv = Uv.Min + vertex.Uv * Uv.Size;
            vertex.Colour = Colour.Rgb;
        }

        yield return patch;
    }

    private static Colour Paint(Vector2 uv)
    {
        // Runs from 0 to 1 over each half, so 0.75 gives 0.5. Both figures fade out 0.49 from the
        // middle, just short of the other half.
        float across = uv.X * 2 % 1;
        float halo = Maths.Ramp(0.49f, 0, Vector2.Distance(new Vector2(across, uv.Y), new Vector2(0.5f)));
        float beam = Maths.Ramp(0.01f, 0.08f, uv.Y) * Maths.Ramp(0.99f, 0.1f, uv.Y)
            * Maths.Ramp(0.49f, 0.2f, Math.Abs(across - 0.5f)) * (0.35f + 0.65f * Noise.Value(across * 11, uv.Y));
        return Colour.White.WithAlpha(uv.X < 0.5f ? halo * halo : beam);
    }
}
