/*
 * Builds a strip afresh at each draw from corners that a subclass supplies in world space. Render
 * has EdgesAt widen each corner into two edge vertices, then joins neighbouring pairs with quads.
 */
namespace Ashvale.Engine;

/// <summary>Shows a strip that faces the viewer. The texture's u runs along it and v across.</summary>
public abstract class RibbonRenderer : Renderer
{
    private static readonly Material Plain = new(Shading.Unlit, Blend.Alpha);

    public float StartWidth { get; set; } = 0.02f;

    public float EndWidth { get; set; } = 0.02f;

    public Colour StartColour { get; set; } = Colour.White;

    public Colour EndColour { get; set; } = Colour.White;

    protected override Material DefaultMaterial => Plain;

    protected abstract int CornerCount { get; }

    /// <summary>A corner in the world, and how far along the strip it lies, from 0 to 1.</summary>
    protected abstract Vector3 CornerAt(int index, out float along);

    protected override void Render(View view)
    {
        int count = CornerCount;
        // A single corner makes no segment, and LineRenderer would divide 0 by 0 to place it.
        if (count < 2)
        {
            return;
        }

        DrawList shapes = BeginShapes(view, CornerAt(count / 2, out _));
        Texture? texture = Overrides.GetTexture(MaterialNames.Texture) ?? Material.Texture;
        (ShapeVertex left, ShapeVertex right) = EdgesAt(0, view.Eye);
        for (int i = 1; i < count; i++)
        {
            (ShapeVertex nextLeft, ShapeVertex nextRight) = EdgesAt(i, view.Eye);
            // Each quad starts from the pair that ended the last, so bends leave no gap.
            shapes.Quad(texture, left, nextLeft, nextRight, right);
            (left, right) = (nextLeft, nextRight);
        }
    }

    private (ShapeVertex Left, ShapeVertex Right) EdgesAt(int index, Vector3 eye)
    {
        Vector3 point = CornerAt(index, out float along);
        // Runs from the previous corner to the next, clamped at the ends: of three corners, index
        // 1 takes 2 minus 0, index 0 takes 1 minus 0.
        Vector3 heading =
            CornerAt(Math.Min(index + 1, CornerCount - 1), out _) - CornerAt(Math.Max(index - 1, 0), out _);
        // Perpendicular to both the heading and the line to the eye, with half the width on either
        // side.
        Vector3 side = Vector3.Cross(heading, eye - point).Normalized() * (float.Lerp(StartWidth, EndWidth, along) / 2);
        uint colour = ColourPacking.Pack(Colour.Lerp(StartColour, EndColour, along));
        return (new(point - side, new Vector2(along, 0), colour), new(point + side, new Vector2(along, 1), colour));
    }
}
