/*
 * Turns quads, triangles and glyphs into one vertex list, split into runs that share a texture,
 * blend and text flag. Each shape goes through OpenRun and then AddTriangle, which transforms the
 * corners, cuts them at the clip if there is one, and leaves Append to place and store them. That
 * order matters, since Append adds its three vertices to the count of the last run. Transform,
 * Clip, Placement and Blend are read as shapes are added, so a change affects only what comes
 * later.
 */
using System.Runtime.InteropServices;

namespace Ashvale.Engine;

/// <summary>Textured, coloured triangles and text, drawn in the order in which they were added.</summary>
public sealed class DrawList
{
    /// <summary>Each of the clip's four edges can add one corner to a triangle.</summary>
    private const int MaxClippedCorners = 8;

    private readonly List<ShapeVertex> vertices = new(4096);
    private readonly List<ShapeRun> runs = new(256);
    /// <summary>
    /// Runs before this index are closed: OpenRun does not extend them, even if texture and blend
    /// match.
    /// </summary>
    private int firstOpenRun;
    private bool transformed;

    /// <summary>Applied to everything added, before the clip.</summary>
    public Matrix4x4 Transform
    {
        get;
        set
        {
            field = value;
            transformed = !value.IsIdentity;
        }
    } = Matrix4x4.Identity;

    /// <summary>Whatever falls outside it in x and y, after the transform, is cut away.</summary>
    public Rect? Clip { get; set; }

    /// <summary>Applied after the clip: it stands a flat drawing in the world.</summary>
    public Matrix4x4? Placement { get; set; }

    public Blend Blend { get; set; } = Blend.Alpha;

    /// <summary>
    /// The span looks into the list's own storage, so it must be taken again after anything is
    /// added or cleared.
    /// </summary>
    public ReadOnlySpan<ShapeVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<ShapeRun> Runs => CollectionsMarshal.AsSpan(runs);

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        // Must follow the clearing: Restart notes the run count, and with the old count each new
        // shape would open a run of its own until that count was passed.
        Restart();
    }

    public void Quad(Rect area, Colour colour) => Quad(area, null, new Rect(0, 0, 1, 1), colour);

    public void Quad(Rect area, Texture? texture, Rect uv, Colour colour) =>
        AddRectangle(area, texture, uv, ColourPacking.Pack(colour), isText: false);

    /// <summary>A quad from its corners in order round the edge.</summary>
    public void Quad(Texture? texture, in ShapeVertex a, in ShapeVertex b, in ShapeVertex c, in ShapeVertex d)
    {
        Triangle(texture, a, b, c);
        Triangle(texture, a, c, d);
    }

    public void Triangle(Texture? texture, in ShapeVertex a, in ShapeVertex b, in ShapeVertex c)
    {
        OpenRun(texture, isText: false);
        AddTriangle(a, b, c);
    }

    public void Text(TextLayout text, Vector2 bottomLeft, Colour colour) => Text(text.Glyphs, bottomLeft, colour);

    public void Text(ReadOnlySpan<PlacedGlyph> glyphs, Vector2 bottomLeft, Colour colour)
    {
        uint packed = ColourPacking.Pack(colour);
        foreach (ref readonly PlacedGlyph placed in glyphs)
        {
            Rect area = placed.Area;
            GlyphImage image = placed.Glyph.Image;
            var moved = new Rect(area.X + bottomLeft.X, area.Y + bottomLeft.Y, area.Width, area.Height);
            AddRectangle(moved, image.Page, image.Uv, packed, isText: true);
        }
    }

    /// <summary>Forgets the transform, clip and blend, and keeps what follows out of the runs so far.</summary>
    internal void Restart()
    {
        Transform = Matrix4x4.Identity;
        Clip = null;
        Placement = null;
        Blend = Blend.Alpha;
        firstOpenRun = runs.Count;
    }

    /// <summary>
    /// Keeps the part of a convex polygon where the position's dot product with inward is at least
    /// limit, and returns its number of corners, 0 for an empty polygon. The two spans must not
    /// overlap, as corners are written while others are still to be read.
    /// </summary>
    private static int CutAtEdge(Span<ShapeVertex> from, Span<ShapeVertex> to, Vector3 inward, float limit)
    {
        int count = 0;
        for (int i = 0; i < from.Length; i++)
        {
            ShapeVertex start = from[i];
            ShapeVertex end = from[(i + 1) % from.Length];
            float startDepth = Vector3.Dot(start.Position, inward) - limit;
            float endDepth = Vector3.Dot(end.Position, inward) - limit;
            if (startDepth >= 0)
            {
                to[count++] = start;
            }

            if (startDepth >= 0 != endDepth >= 0)
            {
                // The depths lie on different sides of the edge, so the divisor is not zero. With
                // the right edge at 10, going from x = 4 to 12 gives depths 6 and -2, so t is 0.75
                // and the new corner lies at x = 10.
                to[count++] = Between(start, end, startDepth / (startDepth - endDepth));
            }
        }

        return count;
    }

    private static ShapeVertex Between(in ShapeVertex a, in ShapeVertex b, float t)
    {
        uint colour = 0;
        for (int shift = 0; shift < 32; shift += 8)
        {
            // Each byte is blended by itself, so that none carries into its neighbour. Adding 0.5
            // makes the cast round: 0 and 255 at t = 0.5 give 128.
            colour |= (uint)(float.Lerp((byte)(a.Colour >> shift), (byte)(b.Colour >> shift), t) + 0.5f) << shift;
        }

        return new ShapeVertex(Vector3.Lerp(a.Position, b.Position, t), Vector2.Lerp(a.Uv, b.Uv, t), colour);
    }

    private void AddRectangle(Rect area, Texture? texture, Rect uv, uint colour, bool isText)
    {
        ShapeVertex Corner(int x, int y) => new(
            new Vector3(area.X + area.Width * x, area.Y + area.Height * y, 0),
            new Vector2(uv.X + uv.Width * x, uv.Y + uv.Height * y),
            colour);

        OpenRun(texture, isText);
        AddTriangle(Corner(0, 0), Corner(0, 1), Corner(1, 1));
        AddTriangle(Corner(0, 0), Corner(1, 1), Corner(1, 0));
    }

    private void OpenRun(Texture? texture, bool isText)
    {
        // Only the last run may grow, or the drawing order would change: textures A, A, B, A give
        // three runs.
        bool continues = runs.Count > firstOpenRun
            && runs[^1].Texture == texture && runs[^1].Blend == Blend && runs[^1].IsText == isText;
        if (!continues)
        {
            runs.Add(new ShapeRun(texture, Blend, isText, vertices.Count, 0));
        }
    }

    private void AddTriangle(in ShapeVertex a, in ShapeVertex b, in ShapeVertex c)
    {
        if (Clip is { } clip)
        {
            AddClipped(Transformed(a), Transformed(b), Transformed(c), clip);
            return;
        }

        Append(Transformed(a), Transformed(b), Transformed(c));
    }

    private void AddClipped(in ShapeVertex a, in ShapeVertex b, in ShapeVertex c, Rect clip)
    {
        Span<ShapeVertex> corners = stackalloc ShapeVertex[MaxClippedCorners];
        Span<ShapeVertex> spare = stackalloc ShapeVertex[MaxClippedCorners];
        (corners[0], corners[1], corners[2]) = (a, b, c);
        // Each cut reads one buffer and writes the other, so after four the result is back in
        // corners. For the right and top edges both axis and limit are negated, as x <= 10 is the
        // same as -x >= -10.
        int count = CutAtEdge(corners[..3], spare, Vector3.UnitX, clip.X);
        count = CutAtEdge(spare[..count], corners, -Vector3.UnitX, -(clip.X + clip.Width));
        count = CutAtEdge(corners[..count], spare, Vector3.UnitY, clip.Y);
        count = CutAtEdge(spare[..count], corners, -Vector3.UnitY, -(clip.Y + clip.Height));
        // The cut polygon is convex, so it is split as a fan from its first corner: five corners
        // give three triangles, and fewer than three give none.
        for (int i = 2; i < count; i++)
        {
            Append(corners[0], corners[i - 1], corners[i]);
        }
    }

    private ShapeVertex Transformed(in ShapeVertex vertex) =>
        transformed ? vertex with { Position = Vector3.Transform(vertex.Position, Transform) } : vertex;

    private ShapeVertex Placed(in ShapeVertex vertex) =>
        Placement is { } place ? vertex with { Position = Vector3.Transform(vertex.Position, place) } : vertex;

    private void Append(in ShapeVertex a, in ShapeVertex b, in ShapeVertex c)
    {
        vertices.Add(Placed(a));
        vertices.Add(Placed(b));
        vertices.Add(Placed(c));
        // The span gives a reference to the stored run, so its count changes in place.
        CollectionsMarshal.AsSpan(runs)[^1].Count += 3;
    }
}
