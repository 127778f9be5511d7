namespace RProject;

/// <summary>
/// The one rule by which the cash numbers of kills share the picture: none lies on another, and each stays whole in
/// view, below the HUD's top row.
/// </summary>
/// <remarks>Rectangles are in fractions of the picture, from its bottom left.</remarks>
public static class PopUpStacking
{
    /// <summary>The space kept between two numbers, as a fraction of the picture.</summary>
    public const float Gap = 0.006f;

    /// <summary>How far to move a number from where it would be, so that it overlaps none of those placed.</summary>
    /// <param name="natural">Where it would be.</param>
    /// <param name="lift">The rise that it was given before, kept while it stays clear, so that nothing jumps.</param>
    /// <param name="placed">The numbers placed before it.</param>
    /// <param name="bounds">Where it must stay.</param>
    /// <returns>
    /// The move. Where no clear place is left, which takes more numbers than the picture holds, it only keeps in
    /// bounds.
    /// </returns>
    public static Vector2 Offset(Rect natural, float lift, List<Rect> placed, Rect bounds)
    {
        float across = Fit(natural.X, natural.Width, bounds.X, bounds.Width);
        float lowest = bounds.Y - natural.Y;
        float highest = Math.Max(lowest, bounds.Max.Y - natural.Max.Y);
        Rect moved = natural with { X = natural.X + across };
        float kept = Math.Clamp(lift, lowest, highest);
        float best = float.NaN;
        Consider(kept);
        foreach (Rect other in placed)
        {
            Consider(other.Max.Y + Gap - natural.Y);
            Consider(other.Y - Gap - natural.Max.Y);
        }

        Consider(lowest);
        Consider(highest);
        return new Vector2(across, float.IsNaN(best) ? kept : best);

        void Consider(float rise)
        {
            bool better = float.IsNaN(best) || Math.Abs(rise - lift) < Math.Abs(best - lift);
            if (better && rise >= lowest && rise <= highest && IsClear(moved with { Y = moved.Y + rise }, placed))
            {
                best = rise;
            }
        }
    }

    public static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

    private static bool IsClear(Rect rect, List<Rect> placed)
    {
        foreach (Rect other in placed)
        {
            if (Overlap(rect, other))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The move along one axis that brings a span inside another, or centres it if it is too long.</summary>
    private static float Fit(float start, float length, float boundStart, float boundLength)
    {
        if (length >= boundLength)
        {
            return boundStart + (boundLength - length) / 2 - start;
        }

        return Math.Clamp(start, boundStart, boundStart + boundLength - length) - start;
    }
}
