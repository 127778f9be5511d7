using Raylib_cs;

namespace Ashvale.Desktop.Rendering;

/// <summary>The vertices of a draw list on the graphics card, replaced every frame.</summary>
internal sealed unsafe class ShapeBuffer
{
    private readonly uint array = Rlgl.LoadVertexArray();
    private uint buffer;

    public void Fill(ReadOnlySpan<ShapeVertex> vertices)
    {
        if (vertices.IsEmpty)
        {
            return;
        }

        // A new buffer, because writing to the old one would wait until the last frame had finished with it.
        Rlgl.EnableVertexArray(array);
        Rlgl.UnloadVertexBuffer(buffer);
        fixed (ShapeVertex* first = vertices)
        {
            buffer = Rlgl.LoadVertexBuffer(first, vertices.Length * sizeof(ShapeVertex), true);
        }

        Gl.ShapeAttributes(sizeof(ShapeVertex));
    }

    public void Draw(in ShapeRun run)
    {
        Rlgl.EnableVertexArray(array);
        Rlgl.DrawVertexArray(run.First, run.Count);
    }
}
