namespace Ashvale.Engine;

/// <summary>The quick test of two shapes along the axes that can part two boxes.</summary>
internal readonly partial record struct RoundedBox
{
    // Farther than the rounding and the solver's own tolerance: an answer that rounding errors cannot turn.
    private const float ScreenSlack = 1e-3f;

    // An edge of one box this close to parallel with one of the other's gives no axis of its own.
    private const float LeastCrossSquared = 1e-6f;

    /// <summary>True or false where the boxes' projections on some axis tell for sure; null near touching.</summary>
    /// <remarks>
    /// A rounded box lies within its box grown by its radius on every axis, and holds its box: a gap wider than both
    /// radii on any axis parts the shapes, and boxes whose projections overlap deeply on all fifteen axes meet. An
    /// axis lost to nearly parallel edges is made up for by a deeper overlap asked of the others.
    /// </remarks>
    internal bool? Screen(in RoundedBox other, float margin)
    {
        Span<Vector3> own = [Along(Vector3.UnitX), Along(Vector3.UnitY), Along(Vector3.UnitZ)];
        Span<Vector3> theirs =
            [other.Along(Vector3.UnitX), other.Along(Vector3.UnitY), other.Along(Vector3.UnitZ)];
        var offset = other.Centre - Centre;
        float widest = float.NegativeInfinity;
        for (int i = 0; i < 3; i++)
        {
            widest = MathF.Max(widest, Gap(own[i], offset, own, theirs, other.Half));
            widest = MathF.Max(widest, Gap(theirs[i], offset, own, theirs, other.Half));
        }

        bool isShort = false;
        for (int i = 0; i < 3; i++)
        {
            for (int j = 0; j < 3; j++)
            {
                var axis = Vector3.Cross(own[i], theirs[j]);
                float lengthSquared = axis.LengthSquared();
                if (lengthSquared < LeastCrossSquared)
                {
                    isShort = true;
                    continue;
                }

                widest = MathF.Max(widest, Gap(axis / MathF.Sqrt(lengthSquared), offset, own, theirs, other.Half));
            }
        }

        float rounding = Radius + margin + other.Radius;
        if (widest > rounding + ScreenSlack)
        {
            return false;
        }

        // Turning one box onto the other's edge moves it by at most its size times the angle left out.
        float depth = ScreenSlack + (isShort ? 2 * MathF.Sqrt(LeastCrossSquared) * (Half + other.Half).Length() : 0);
        return widest < -depth ? true : null;
    }

    private Vector3 Along(Vector3 axis) => Vector3.Transform(axis, Rotation);

    /// <summary>How far apart the two boxes' projections lie along a unit axis; below 0 where they overlap.</summary>
    private float Gap(
        Vector3 axis, Vector3 offset, ReadOnlySpan<Vector3> own, ReadOnlySpan<Vector3> theirs, Vector3 otherHalf)
    {
        float ownReach = (MathF.Abs(Vector3.Dot(own[0], axis)) * Half.X)
            + (MathF.Abs(Vector3.Dot(own[1], axis)) * Half.Y)
            + (MathF.Abs(Vector3.Dot(own[2], axis)) * Half.Z);
        float otherReach = (MathF.Abs(Vector3.Dot(theirs[0], axis)) * otherHalf.X)
            + (MathF.Abs(Vector3.Dot(theirs[1], axis)) * otherHalf.Y)
            + (MathF.Abs(Vector3.Dot(theirs[2], axis)) * otherHalf.Z);
        return MathF.Abs(Vector3.Dot(offset, axis)) - ownReach - otherReach;
    }
}
