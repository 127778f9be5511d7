namespace Ashvale.Engine;

/// <summary>The quick test of two shapes along the fifteen axes that can part two boxes.</summary>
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
        var own = Matrix4x4.CreateFromQuaternion(Rotation);
        var theirs = Matrix4x4.CreateFromQuaternion(other.Rotation);
        Span<Vector3> axes = [own.X.AsVector3(), own.Y.AsVector3(), own.Z.AsVector3()];
        var (x, y, z) = (theirs.X.AsVector3(), theirs.Y.AsVector3(), theirs.Z.AsVector3());

        // Their axes and the offset in this box's frame, and the same without sign.
        Span<float> turn = stackalloc float[9];
        Span<float> size = stackalloc float[9];
        var offset = other.Centre - Centre;
        var along = new Vector3(
            Vector3.Dot(offset, axes[0]), Vector3.Dot(offset, axes[1]), Vector3.Dot(offset, axes[2]));
        for (int i = 0; i < 3; i++)
        {
            turn[3 * i] = Vector3.Dot(axes[i], x);
            turn[(3 * i) + 1] = Vector3.Dot(axes[i], y);
            turn[(3 * i) + 2] = Vector3.Dot(axes[i], z);
        }

        for (int k = 0; k < 9; k++)
        {
            size[k] = MathF.Abs(turn[k]);
        }

        float parted = Radius + margin + other.Radius + ScreenSlack;
        var (own0, own1, own2) = (Half.X, Half.Y, Half.Z);
        var (their0, their1, their2) = (other.Half.X, other.Half.Y, other.Half.Z);
        float widest = float.NegativeInfinity;
        for (int i = 0; i < 3; i++)
        {
            float gap = MathF.Abs(along[i]) - Half[i]
                - ((their0 * size[3 * i]) + (their1 * size[(3 * i) + 1]) + (their2 * size[(3 * i) + 2]));
            widest = MathF.Max(widest, gap);
        }

        for (int j = 0; j < 3; j++)
        {
            float distance = (along.X * turn[j]) + (along.Y * turn[3 + j]) + (along.Z * turn[6 + j]);
            float gap = MathF.Abs(distance) - other.Half[j]
                - ((own0 * size[j]) + (own1 * size[3 + j]) + (own2 * size[6 + j]));
            widest = MathF.Max(widest, gap);
        }

        if (widest > parted)
        {
            return false;
        }

        bool isShort = false;
        for (int i = 0; i < 3; i++)
        {
            var (i1, i2) = ((i + 1) % 3, (i + 2) % 3);
            for (int j = 0; j < 3; j++)
            {
                var (j1, j2) = ((j + 1) % 3, (j + 2) % 3);
                float lengthSquared = 1 - (turn[(3 * i) + j] * turn[(3 * i) + j]);
                if (lengthSquared < LeastCrossSquared)
                {
                    isShort = true;
                    continue;
                }

                float distance = MathF.Abs((along[i2] * turn[(3 * i1) + j]) - (along[i1] * turn[(3 * i2) + j]));
                float reach = (Half[i1] * size[(3 * i2) + j]) + (Half[i2] * size[(3 * i1) + j])
                    + (other.Half[j1] * size[(3 * i) + j2]) + (other.Half[j2] * size[(3 * i) + j1]);
                widest = MathF.Max(widest, (distance - reach) / MathF.Sqrt(lengthSquared));
            }
        }

        if (widest > parted)
        {
            return false;
        }

        // Turning one box onto the other's edge moves it by at most its size times the angle left out.
        float depth = ScreenSlack + (isShort ? 2 * MathF.Sqrt(LeastCrossSquared) * (Half + other.Half).Length() : 0);
        return widest < -depth ? true : null;
    }
}
