/*
 * Turns a glyph's stored outline into straight edges, scaled and moved by a transform. AddOutline
 * finds the glyph's data and hands a simple outline to AddContours, or a compound one to AddParts,
 * which calls AddOutline again for each part. AddContours unpacks flags and coordinates into
 * points, and AddContour joins these with lines and with the short edges that AddCurve makes. The
 * results gather in one list that is passed all the way down, while a read position moves through
 * the data, so the order of reads matters.
 */
namespace Ashvale.Engine;

internal sealed partial class TrueTypeFile
{
    /// <summary>
    /// Limits how deep parts may hold parts, so that a glyph which contains itself comes to an end.
    /// </summary>
    private const int MaxNesting = 4;
    private const int StepsPerCurve = 4;

    private const int OnCurve = 1;
    private const int ShortX = 2;
    private const int ShortY = 4;
    private const int Repeated = 8;
    private const int SameX = 16;
    private const int SameY = 32;

    private const int WordOffsets = 1;
    private const int OneScale = 8;
    private const int MoreParts = 32;
    private const int TwoScales = 64;
    private const int FullMatrix = 128;

    /// <summary>
    /// Closes the contour by wrapping from the last point to the first. A control point adds the
    /// curve around it, so a point on the curve adds an edge only if the next is on it too. For on,
    /// off, off, on, the result is two curves that meet midway between the controls, then a line
    /// back to the start.
    /// </summary>
    private static void AddContour(
        ReadOnlySpan<Vector2> points, ReadOnlySpan<byte> flags, List<(Vector2, Vector2)> edges)
    {
        for (int i = 0; i < points.Length; i++)
        {
            int before = (i + points.Length - 1) % points.Length;
            int after = (i + 1) % points.Length;
            bool endsOnCurve = (flags[after] & OnCurve) != 0;
            if ((flags[i] & OnCurve) == 0)
            {
                // Between two control points the curve passes through their middle.
                Vector2 from = (flags[before] & OnCurve) != 0 ? points[before] : (points[before] + points[i]) / 2;
                AddCurve(from, points[i], endsOnCurve ? points[after] : (points[i] + points[after]) / 2, edges);
            }
            else if (endsOnCurve)
            {
                edges.Add((points[i], points[after]));
            }
        }
    }

    private static void AddCurve(Vector2 from, Vector2 control, Vector2 to, List<(Vector2, Vector2)> edges)
    {
        Vector2 last = from;
        for (int step = 1; step < StepsPerCurve; step++)
        {
            float t = (float)step / StepsPerCurve;
            Vector2 next = Vector2.Lerp(Vector2.Lerp(from, control, t), Vector2.Lerp(control, to, t), t);
            edges.Add((last, next));
            last = next;
        }

        // Ends on the exact point rather than a computed one, so that no gap opens in the outline.
        edges.Add((last, to));
    }

    /// <summary>
    /// The short form stores half the offset: 300 means byte 600. The long form stores it whole.
    /// </summary>
    private int OutlineOffset(int index) =>
        I16(tables["head"] + 50) == 0 ? 2 * U16(tables["loca"] + 2 * index) : I32(tables["loca"] + 4 * index);

    private void AddOutline(int index, Matrix3x2 transform, List<(Vector2, Vector2)> edges, int depth)
    {
        // Equal offsets mean that the glyph has no outline, as for a space.
        if (depth > MaxNesting || OutlineOffset(index) == OutlineOffset(index + 1))
        {
            return;
        }

        // Ten bytes of header come before the data: the contour count, which is negative for a
        // compound glyph, and the bounding box, which is skipped.
        int header = tables["glyf"] + OutlineOffset(index);
        int contours = I16(header);
        if (contours < 0)
        {
            AddParts(header + 10, transform, edges, depth);
        }
        else if (contours > 0)
        {
            AddContours(header + 10, contours, transform, edges);
        }
    }

    private void AddContours(int ends, int contours, Matrix3x2 transform, List<(Vector2, Vector2)> edges)
    {
        int at = ends + 2 * contours;
        // The last contour's end is the index of the last point: ends of 3 and 7 give 8 points,
        // split into 0..4 and 4..8.
        byte[] flags = new byte[U16(at - 2) + 1];
        // Skips the hinting instructions, whose length comes first.
        at += 2 + U16(at);
        for (int i = 0; i < flags.Length;)
        {
            byte flag = U8(at++);
            int count = (flag & Repeated) != 0 ? 1 + U8(at++) : 1;
            // Cut to the points that are left, so that a repeat count too large cannot run past
            // the array.
            flags.AsSpan(i, Math.Min(count, flags.Length - i)).Fill(flag);
            i += count;
        }

        // All x steps are stored before the y steps, so the first call must leave the position
        // where the second begins.
        int[] xs = ReadCoordinates(ref at, flags, ShortX, SameX);
        int[] ys = ReadCoordinates(ref at, flags, ShortY, SameY);
        Vector2[] points = [.. xs.Zip(ys, (x, y) => Vector2.Transform(new Vector2(x, y), transform))];
        int start = 0;
        for (int contour = 0; contour < contours; contour++)
        {
            int end = U16(ends + 2 * contour) + 1;
            AddContour(points.AsSpan(start..end), flags.AsSpan(start..end), edges);
            start = end;
        }
    }

    /// <summary>
    /// Adds up steps from point to point. A short step takes one byte and a long one two; a long
    /// step marked "same" takes none and repeats the last value.
    /// </summary>
    private int[] ReadCoordinates(ref int at, byte[] flags, int shortBit, int sameBit)
    {
        int[] values = new int[flags.Length];
        int value = 0;
        for (int i = 0; i < flags.Length; i++)
        {
            bool same = (flags[i] & sameBit) != 0;
            if ((flags[i] & shortBit) != 0)
            {
                // For a one-byte step, the "same" bit is its sign.
                value += same ? U8(at++) : -U8(at++);
            }
            else if (!same)
            {
                value += I16(at);
                at += 2;
            }

            values[i] = value;
        }

        return values;
    }

    /// <summary>Adds a glyph that is made of other glyphs, such as a letter and its accent.</summary>
    private void AddParts(int at, Matrix3x2 transform, List<(Vector2, Vector2)> edges, int depth)
    {
        int flags;
        do
        {
            flags = U16(at);
            int index = U16(at + 2);
            bool words = (flags & WordOffsets) != 0;
            Vector2 offset = words ? new(I16(at + 4), I16(at + 6)) : new((sbyte)U8(at + 4), (sbyte)U8(at + 5));
            at += words ? 8 : 6;
            // ReadScale runs before the call and moves the position on to the next part. The part
            // is scaled first, then shifted, then given its parent's transform, so its own scale
            // leaves the offset alone.
            AddOutline(index, ReadScale(ref at, flags) with { Translation = offset } * transform, edges, depth + 1);
        }
        while ((flags & MoreParts) != 0);
    }

    private Matrix3x2 ReadScale(ref int at, int flags)
    {
        int start = at;
        // Factors have 14 bits of fraction: 16384 is 1 and 8192 is 0.5. They are read from a copy
        // of the position, since a local function cannot capture a ref parameter.
        float Factor(int index) => I16(start + 2 * index) / 16384f;

        (Matrix3x2 scale, int factors) = (flags & (OneScale | TwoScales | FullMatrix)) switch
        {
            OneScale => (Matrix3x2.CreateScale(Factor(0)), 1),
            TwoScales => (Matrix3x2.CreateScale(Factor(0), Factor(1)), 2),
            FullMatrix => (new Matrix3x2(Factor(0), Factor(1), Factor(2), Factor(3), 0, 0), 4),
            _ => (Matrix3x2.Identity, 0),
        };
        at += 2 * factors;
        return scale;
    }
}
