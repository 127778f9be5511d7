/*
 * Keeps a sum of weighted squared plane distances as ten coefficients: the upper half of a
 * symmetric matrix, a linear term and a constant. Adding two quadrics therefore costs the same
 * however many planes they hold, and the default value holds none. SeamThinner sums the planes
 * around a vertex and takes the error at a fold's target as its cost.
 */
namespace Ashvale.Content.Kit;

/// <summary>The summed squared distance to a set of planes, as a function of position.</summary>
internal struct Quadric
{
    // Keeps the best point near the edge in the directions that the planes leave free.
    private const double Tether = 0.003;

    private double xx, xy, xz, yy, yz, zz, x, y, z, constant;

    /// <summary>
    /// The normal must have unit length for the error to be a squared distance. The plane y = 2
    /// with weight 3 gives yy = 3, y = -6 and constant = 12, so the error at height 5 is 75 - 60 +
    /// 12 = 27, or 3 times 3 squared.
    /// </summary>
    public static Quadric OfPlane(Vector3 normal, Vector3 point, double weight)
    {
        (double a, double b, double c) = (normal.X, normal.Y, normal.Z);
        double d = -(a * point.X + b * point.Y + c * point.Z);
        return new Quadric
        {
            xx = weight * a * a,
            xy = weight * a * b,
            xz = weight * a * c,
            yy = weight * b * b,
            yz = weight * b * c,
            zz = weight * c * c,
            x = weight * a * d,
            y = weight * b * d,
            z = weight * c * d,
            constant = weight * d * d,
        };
    }

    public void Add(in Quadric other)
    {
        xx += other.xx;
        xy += other.xy;
        xz += other.xz;
        yy += other.yy;
        yz += other.yz;
        zz += other.zz;
        x += other.x;
        y += other.y;
        z += other.z;
        constant += other.constant;
    }

    public readonly double Error(Vector3 point)
    {
        (double a, double b, double c) = (point.X, point.Y, point.Z);
        return a * (xx * a + 2 * (xy * b + xz * c + x)) + b * (yy * b + 2 * (yz * c + y)) + c * (zz * c + 2 * z)
            + constant;
    }

    /// <summary>The point of least error in the neighbourhood of another.</summary>
    public readonly Vector3 BestNear(Vector3 near)
    {
        // Scales with the planes' total weight, so the tether is equally strong for large and
        // small sums. The tiny term keeps the system solvable without planes, when the result is
        // the given point itself.
        double pull = (xx + yy + zz) * Tether + 1e-20;
        (double a, double d, double f) = (xx + pull, yy + pull, zz + pull);
        (double u, double v, double w) = (pull * near.X - x, pull * near.Y - y, pull * near.Z - z);
        (double c00, double c01, double c02) = (d * f - yz * yz, xz * yz - xy * f, xy * yz - xz * d);
        (double c11, double c12, double c22) = (a * f - xz * xz, xy * xz - a * yz, a * d - xy * xy);
        // One over the determinant; the matrix is symmetric, so six cofactors make up its whole
        // inverse.
        double scale = 1 / (a * c00 + xy * c01 + xz * c02);
        return new Vector3(
            (float)((c00 * u + c01 * v + c02 * w) * scale),
            (float)((c01 * u + c11 * v + c12 * w) * scale),
            (float)((c02 * u + c12 * v + c22 * w) * scale));
    }
}
