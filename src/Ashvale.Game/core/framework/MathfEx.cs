namespace KFramework;

/// <summary>Squared-distance tests between points and segments.</summary>
public static class MathfEx
{
    public const float PI = 3.1415927f;
    public const float HALF_PI = 1.5707964f;
    public const float TWO_PI = 6.2831855f;
    public const float DEGREE_PER_PI = 57.29578f;
    public const float SMALL_NUM = 1e-6f;

    private const int AtStart = 1;
    private const int AtEnd = 2;
    private const int Inside = 4;

    public static bool Approx(Vector3 val, Vector3 about, float range) =>
        Vector3.DistanceSquared(val, about) < range * range;

    /// <summary><paramref name="closestPoint"/> becomes 1 at the segment's start, 2 at its end, 4 inside it.</summary>
    public static float SqrDistancePointToSegment(Vector3 point, Vector3 lineP1, Vector3 lineP2, ref int closestPoint)
    {
        Vector3 segment = lineP2 - lineP1;
        float along = Vector3.Dot(point - lineP1, segment);
        float length = Vector3.Dot(segment, segment);
        (closestPoint, Vector3 nearest) = along <= 0 ? (AtStart, lineP1)
            : length <= along ? (AtEnd, lineP2)
            : (Inside, lineP1 + segment * (along / length));
        return Vector3.DistanceSquared(point, nearest);
    }

    public static float SqrDistanceSegmentToSegment(
        Vector3 start1, Vector3 end1, Vector3 start2, Vector3 end2, ref Vector3 closestPt1, ref Vector3 closestPt2)
    {
        Vector3 u = end1 - start1;
        Vector3 v = end2 - start2;
        Vector3 w = start1 - start2;
        float a = Vector3.Dot(u, u);
        float b = Vector3.Dot(u, v);
        float c = Vector3.Dot(v, v);
        float uw = Vector3.Dot(u, w);
        float vw = Vector3.Dot(v, w);
        float den = a * c - b * b;

        // The nearest points lie at sNum / sDen of the first segment and at tNum / tDen of the second.
        (float sNum, float sDen, float tNum, float tDen) = (b * vw - c * uw, den, a * vw - b * uw, den);
        if (den <= SMALL_NUM * a * c)
        {
            (sNum, sDen, tNum, tDen) = (0, 1, vw, c);
        }
        else if (sNum < 0)
        {
            (sNum, tNum, tDen) = (0, vw, c);
        }
        else if (sNum > sDen)
        {
            (sNum, tNum, tDen) = (sDen, vw + b, c);
        }

        if (tNum < 0 || tNum > tDen || c == 0)
        {
            float along = tNum < 0 ? -uw : b - uw;
            tNum = tNum < 0 ? 0 : tDen;
            (sNum, sDen) = along < 0 ? (0, sDen) : along > a ? (sDen, sDen) : (along, a);
        }

        // The terms shrink with the segments' lengths: against a fixed tolerance a shot through a head's centre misses.
        float sc = sDen > 0 ? sNum / sDen : 0;
        float tc = tDen > 0 ? tNum / tDen : 0;
        closestPt1 = start1 + sc * u;
        closestPt2 = start2 + tc * v;
        return (w + sc * u - tc * v).LengthSquared();
    }
}
