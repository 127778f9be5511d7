namespace Ashvale.Engine;

/// <summary>The shape of one character, in units of the type's height, with the pen at the origin.</summary>
public sealed class Glyph
{
    private readonly (Vector2 From, Vector2 To)[] edges;

    internal Glyph(float advance, (Vector2 From, Vector2 To)[] edges)
    {
        Advance = advance;
        this.edges = edges;
        if (edges.Length > 0)
        {
            Vector2 min = edges.Select(edge => edge.From).Aggregate(Vector2.Min);
            Vector2 max = edges.Select(edge => edge.From).Aggregate(Vector2.Max);
            Box = GlyphAtlas.BoxRound(min, max);
        }
    }

    public float Advance { get; }

    public bool IsBlank => edges.Length == 0;

    /// <summary>The outline's box with the margin that its distance field needs.</summary>
    public Rect Box { get; }

    /// <summary>Painted when it is first drawn, so that measuring stays cheap.</summary>
    public GlyphImage Image => field ??= GlyphAtlas.Add(this);

    /// <summary>The distance to the outline, positive inside.</summary>
    public float DepthAt(Vector2 point)
    {
        float nearest = float.MaxValue;
        int winding = 0;
        foreach ((Vector2 from, Vector2 to) in edges)
        {
            Vector2 edge = to - from;
            Vector2 offset = point - from;
            float along = Math.Clamp(Vector2.Dot(offset, edge) / (edge.LengthSquared() + 1e-12f), 0, 1);
            nearest = Math.Min(nearest, (offset - edge * along).LengthSquared());
            if (from.Y <= point.Y != to.Y <= point.Y && offset.X < edge.X * offset.Y / edge.Y)
            {
                winding += Math.Sign(edge.Y);
            }
        }

        return winding != 0 ? MathF.Sqrt(nearest) : -MathF.Sqrt(nearest);
    }
}
