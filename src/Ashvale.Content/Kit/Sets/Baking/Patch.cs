/*
 * Collects vertices and an index list with three entries to a triangle. Rectangle and the prop
 * shapes fill a patch through AddGrid, which leaves the winding to AddTriangle. Pieces then adjust
 * the vertices in place through Span and colour them with PaintedWith. KeepFacing can thin the
 * result for a known eye.
 */
using System.Runtime.InteropServices;

namespace Ashvale.Content.Kit.Sets;

/// <summary>The triangles of one piece, or of one tile of a panel.</summary>
internal sealed class Patch
{
    public List<PatchVertex> Vertices { get; private set; } = [];

    public List<int> Indices { get; private set; } = [];

    /// <summary>
    /// Writes go straight into the list. Adding a vertex may move the list to new storage, so take
    /// the span only when all vertices are in.
    /// </summary>
    public Span<PatchVertex> Span => CollectionsMarshal.AsSpan(Vertices);

    /// <summary>The corner and the edges, for a patch that is a rectangle.</summary>
    public (Vector3 Corner, Vector3 Across, Vector3 Up) Frame { get; private init; }

    /// <summary>
    /// The 0.01 forgives a slight overrun: 12.1 over 12 is still one step, while 12.2 makes two. A
    /// length of zero gives one.
    /// </summary>
    public static int Steps(float length, float spacing) => Math.Max(1, (int)MathF.Ceiling(length / spacing - 0.01f));

    /// <summary>A divided rectangle whose texture coordinates run from 0 to 1.</summary>
    public static Patch Rectangle(Vector3 corner, Vector3 across, Vector3 up, float spacing)
    {
        var patch = new Patch { Frame = (corner, across, up) };
        Vector3 normal = Vector3.Normalize(Vector3.Cross(up, across));
        int columns = Steps(across.Length(), spacing);
        int rows = Steps(up.Length(), spacing);
        patch.AddGrid(columns + 1, rows + 1, (i, j) =>
        {
            var uv = new Vector2((float)i / columns, (float)j / rows);
            return (corner + across * uv.X + up * uv.Y, normal, uv);
        });
        return patch;
    }

    public int Add(Vector3 position, Vector3 normal, Vector2 uv)
    {
        Vertices.Add(new PatchVertex(position, normal, uv, default, Vector3.One));
        return Vertices.Count - 1;
    }

    /// <summary>Adds a triangle, wound so that it faces the way its vertices' normals do.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        Vector3 normal = Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal;
        float facing = Vector3.Dot(FaceNormal(a, b, c), normal);
        // Triangles without area, such as those where a grid row shrinks to a point, are left out,
        // though their vertices stay.
        if (Math.Abs(facing) > 1e-10f)
        {
            Indices.AddRange(facing > 0 ? [a, b, c] : [a, c, b]);
        }
    }

    public void AddGrid(int columns, int rows, Func<int, int, (Vector3 Position, Vector3 Normal, Vector2 Uv)> vertexAt)
    {
        for (int j = 0; j < rows; j++)
        {
            for (int i = 0; i < columns; i++)
            {
                (Vector3 position, Vector3 normal, Vector2 uv) = vertexAt(i, j);
                int here = Add(position, normal, uv);
                if (i > 0 && j > 0)
                {
                    // With 3 columns, vertex 4 closes the cell of 0, 1, 3 and 4 with the triangles
                    // 0, 1, 4 and 0, 4, 3.
                    AddTriangle(here - columns - 1, here - columns, here);
                    AddTriangle(here - columns - 1, here, here - 1);
                }
            }
        }
    }

    public Patch PaintedWith(Coating coating)
    {
        foreach (ref PatchVertex vertex in Span)
        {
            // The stain is looked up at the vertex's present position, so a piece must be moved
            // into place before it is painted.
            vertex.Colour = (coating.Tint * (coating.Stain?.Invoke(vertex.Position) ?? Colour.White)).Rgb;
        }

        return this;
    }

    /// <summary>Drops the triangles that show only their backs to anyone within a margin of the eye.</summary>
    public void KeepFacing(Vector3 eye, float margin)
    {
        var kept = new List<PatchVertex>();
        var indices = new List<int>();
        // Maps old vertex numbers to new ones, so that a shared vertex is copied once and an
        // unused one is dropped.
        var newIndex = new int?[Vertices.Count];
        for (int i = 0; i < Indices.Count; i += 3)
        {
            Vector3 normal = Vector3.Normalize(FaceNormal(Indices[i], Indices[i + 1], Indices[i + 2]));
            // The dot product is the eye's height above the triangle's plane: with a margin of 2,
            // an eye 3 behind it drops the triangle and an eye 1 behind keeps it.
            if (Vector3.Dot(normal, eye - Vertices[Indices[i]].Position) < -margin)
            {
                continue;
            }

            foreach (int index in Indices.GetRange(i, 3))
            {
                if (newIndex[index] is null)
                {
                    newIndex[index] = kept.Count;
                    kept.Add(Vertices[index]);
                }

                indices.Add(newIndex[index]!.Value);
            }
        }

        (Vertices, Indices) = (kept, indices);
    }

    private Vector3 FaceNormal(int a, int b, int c) =>
        Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
}
