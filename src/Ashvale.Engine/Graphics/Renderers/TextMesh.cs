namespace Ashvale.Engine;

/// <summary>Shows text in its node's XY plane, to be read from -Z.</summary>
public sealed class TextMesh : Renderer
{
    private static readonly Material Plain = new(Shading.Text, Blend.Alpha) { Fogged = false };

    private readonly TextLayout layout = new();

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Bold;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The height of the type, in the node's units.</summary>
    public float Size { get; set; } = 0.1f;

    /// <summary>The point of the text's box that lies on the node, in fractions from its bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public TextAlign Align { get; set; } = TextAlign.Centre;

    /// <summary>Lines are wrapped to this width, in the node's units.</summary>
    public float WrapWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Text that would be wider is shrunk to this width, so that a long translation still fits.</summary>
    public float FitWidth { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// The colour of a copy drawn just below and behind, which keeps the text readable on any ground.
    /// </summary>
    public Colour Shadow { get; set; }

    /// <summary>The width and height of the text, in the node's units.</summary>
    public Vector2 Extent => Layout.Size * Shrink;

    protected override Material DefaultMaterial => Plain;

    private TextLayout Layout => layout.Set(Font, Text, Size, WrapWidth, Align);

    private float Shrink => Layout.Size.X > FitWidth ? FitWidth / Layout.Size.X : 1;

    protected override void Render(View view)
    {
        Matrix4x4 toWorld = Node.LocalToWorld;
        Bounds reach = Bounds.Around(Vector3.Zero, new Vector3(2 * Extent, 0)).Transformed(toWorld);
        if (Colour.A <= 0 || Layout.Glyphs.IsEmpty || !view.Frustum.Touches(reach))
        {
            return;
        }

        DrawList shapes = BeginShapes(view, toWorld.Translation);
        shapes.Transform = Matrix4x4.CreateScale(Shrink) * toWorld;
        Vector2 corner = -layout.Size * Pivot;
        if (Shadow.A > 0)
        {
            shapes.Text(layout, corner + new Vector2(0.04f, -0.06f) * Size, Shadow with { A = Shadow.A * Colour.A });
        }

        shapes.Text(layout, corner, Colour);
    }
}
