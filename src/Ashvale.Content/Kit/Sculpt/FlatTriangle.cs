using System.Runtime.InteropServices;

namespace Ashvale.Content.Kit;

/// <summary>A triangle as it lies in a chart, its corners anticlockwise.</summary>
internal readonly record struct FlatTriangle(Vector2 A, Vector2 B, Vector2 C)
{
    // Neighbours share an edge, so only a deeper overlap than this many metres counts.
    private const float Tolerance = 0.00005f;

    public bool OverlapsAny(List<FlatTriangle> others)
    {
        foreach (ref readonly FlatTriangle other in CollectionsMarshal.AsSpan(others))
        {
            if (!HasEdgeFacing(other) && !other.HasEdgeFacing(this))
            {
                return true;
            }
        }

        return false;
    }

    private bool HasEdgeFacing(in FlatTriangle other) =>
        other.LiesOutside(A, B) || other.LiesOutside(B, C) || other.LiesOutside(C, A);

    private bool LiesOutside(Vector2 from, Vector2 to)
    {
        var inwards = new Vector2(from.Y - to.Y, to.X - from.X);
        float limit = Tolerance * inwards.Length();
        return Vector2.Dot(A - from, inwards) <= limit
            && Vector2.Dot(B - from, inwards) <= limit
            && Vector2.Dot(C - from, inwards) <= limit;
    }
}
