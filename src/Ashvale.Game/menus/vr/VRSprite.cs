/*
 * Shows a sprite through its node's mesh renderer, in two separate parts: a mesh for the shape,
 * and material overrides for colour, texture and texture area. Calling apply only sets a flag,
 * which the next OnUpdate consumes by running applyImmediately. That method rebuilds the mesh only
 * when a value in builtFor has changed, but rewrites the overrides on each run. A circle goes one
 * step further: BuildMesh gives it a mesh without a shape, and updateCircle fills that in whenever
 * fill differs from curFill.
 */
namespace RProject;

/// <summary>
/// A sprite in the world, as a quad, a nine-slice panel or a radial fill on its node's mesh renderer.
/// </summary>
public class VRSprite : Component
{
    /// <summary>
    /// At 45 degrees the rim points fall on the corners and edge middles of the square, so the
    /// straight edge of each wedge follows the outline.
    /// </summary>
    private const float RimStep = 45;
    /// <summary>
    /// Four lines each way bound three rows and columns; the cell numbers and the index step of 4
    /// in CreateSlicedMesh depend on this.
    /// </summary>
    private const int GridLines = 4;

    public Colour color = Colour.White;
    public Sprite? sprite;
    public Mesh? refMesh;
    public int sortingOrder;
    public DrawType drawType;

    /// <summary>Degrees clockwise from the top.</summary>
    public float fill = 360;
    public Vector2 size = Vector2.One;
    /// <summary>
    /// Places only the nine-slice panel; the plain quad is centred on the node.
    /// </summary>
    public Vector2 pivot = new(0.5f, 0.5f);
    public string vecProperty = MaterialNames.TextureTransform;
    public string colorProperty = MaterialNames.Colour;

    private float curFill;
    private bool bApply;

    // Owners recolour their sprites in every frame of a fade, which must not build a mesh each time.
    private (DrawType, Sprite, Mesh?, Vector2, Vector2)? builtFor;

    public enum DrawType
    {
        Sprite,
        NineScale,
        Circle,
    }

    private MeshRenderer meshRenderer => Node.Require<MeshRenderer>();

    /// <summary>Stretches a direction onto the square from -1 to 1.</summary>
    public static Vector2 ClampVector(float x, float y) => new Vector2(x, y) / Math.Max(Math.Abs(x), Math.Abs(y));

    public override void RequestAssets() => sprite?.Texture.Request();

    public void apply() => bApply = true;

    public void applyImmediately()
    {
        // OnUpdate clears the flag even after this return, so call apply again once a sprite and a
        // positive size are set.
        if (size.X <= 0 || size.Y <= 0 || sprite is null)
        {
            return;
        }

        if (builtFor != (drawType, sprite, refMesh, size, pivot))
        {
            builtFor = (drawType, sprite, refMesh, size, pivot);
            BuildMesh(sprite);
        }

        Rect uv = sprite.Uv;
        MaterialValues block = meshRenderer.Overrides;
        block.Clear();
        // Scale comes first, then offset, to map the mesh's 0 to 1 coordinates onto the sprite's
        // part of the texture.
        block.Set(vecProperty, new Vector4(uv.Width, uv.Height, uv.X, uv.Y));
        block.Set(colorProperty, color);
        block.Set(MaterialNames.Texture, sprite.Texture);
        meshRenderer.SortingOrder = sortingOrder;
    }

    public void CreateMesh(Vector2 size, Rect bounds)
    {
        Vector2 half = size / 2;
        meshRenderer.Mesh = refMesh ?? new Mesh(new MeshData
        {
            Positions = [new(-half.X, -half.Y, 0), new(half.X, -half.Y, 0), new(-half.X, half.Y, 0), new(half, 0)],
            Uv = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
            Submeshes = [[0, 2, 1, 1, 2, 3]],
        });
    }

    public void CreateSlicedMesh(Vector4 border, Rect bounds, float pixelsPerUnit)
    {
        CDebug.Log($"Border={border}");
        CDebug.Log($"bounds={bounds}");
        // Shrinks the borders when the panel is smaller than the sprite. A sprite 100 pixels wide
        // at 100 per unit on a panel 0.5 wide gives 200, so a 20 pixel border takes 0.1 instead of
        // 0.2.
        pixelsPerUnit = Math.Max(pixelsPerUnit, Math.Max(bounds.Width / size.X, bounds.Height / size.Y));
        (Vector2 low, Vector2 high) = (new(border.X, border.Y), new(border.Z, border.W));
        (Vector2 min, Vector2 max) = (-size * pivot, size * (Vector2.One - pivot));
        Vector2[] lines = [min, min + low / pixelsPerUnit, max - high / pixelsPerUnit, max];
        Vector2[] uvLines = [Vector2.Zero, low / bounds.Size, Vector2.One - high / bounds.Size, Vector2.One];
        // The lower left point of each cell; 3, 7 and 11 are left out because they end a row.
        int[] cells = [0, 1, 2, 4, 5, 6, 8, 9, 10];
        meshRenderer.Mesh = new Mesh(new MeshData
        {
            Positions = [.. Grid(lines).Select(point => new Vector3(point, 0))],
            Uv = [.. Grid(uvLines)],
            Submeshes = [[.. cells.SelectMany(i => (int[])[i, i + 4, i + 5, i, i + 5, i + 1])]],
        });
    }

    public void CreateCircleMesh()
    {
        meshRenderer.Mesh = refMesh ?? new Mesh();
        // NaN equals nothing, so the next updateCircle must build the fan.
        curFill = float.NaN;
    }

    public void updateCircle()
    {
        if (curFill == fill || meshRenderer.Mesh is not { } mesh)
        {
            return;
        }

        // A fill of 100 gives 3 wedges, with rim points at 0, 45, 90 and 100 degrees; zero or less
        // gives no triangles.
        int wedges = Math.Max(0, Maths.CeilToInt(fill / RimStep));
        var fan = new MeshData
        {
            Positions = new Vector3[wedges + 2],
            Uv = new Vector2[wedges + 2],
            Submeshes = [new int[wedges * 3]],
        };
        fan.Uv[0] = new Vector2(0.5f);
        for (int i = 0; i <= wedges; i++)
        {
            (float sin, float cos) = MathF.SinCos(Math.Min(i * RimStep, fill) * Maths.DegToRad);
            // Sine as x and cosine as y put zero degrees at the top and turn clockwise.
            Vector2 point = ClampVector(sin, cos);
            fan.Positions[i + 1] = new Vector3(point, 0);
            fan.Uv[i + 1] = (point + Vector2.One) / 2;
        }

        // The first index of each triangle keeps its default 0, the centre point.
        for (int i = 0; i < wedges; i++)
        {
            (fan.Submeshes[0][i * 3 + 1], fan.Submeshes[0][i * 3 + 2]) = (i + 1, i + 2);
        }

        mesh.Data = fan;
        curFill = fill;
    }

    protected override void OnEnable() => bApply = true;

    protected override void OnUpdate()
    {
        if (bApply)
        {
            // Runs before updateCircle, so a new circle mesh gets its fan in the same update.
            applyImmediately();
            bApply = false;
        }

        if (drawType == DrawType.Circle)
        {
            updateCircle();
        }
    }

    private static IEnumerable<Vector2> Grid(Vector2[] lines) => Enumerable.Range(0, GridLines * GridLines)
        .Select(i => new Vector2(lines[i % GridLines].X, lines[i / GridLines].Y));

    private void BuildMesh(Sprite source)
    {
        Rect bounds = source.Rect;
        switch (drawType)
        {
            case DrawType.Circle:
                CreateCircleMesh();
                break;
            case DrawType.NineScale:
                CreateSlicedMesh(source.Border, bounds, source.PixelsPerUnit);
                break;
            default:
                // Fits the sprite inside size and keeps its proportions: 200 by 100 pixels in a 1
                // by 1 size becomes 1 by 0.5.
                CreateMesh(bounds.Size * Math.Min(size.X / bounds.Width, size.Y / bounds.Height), bounds);
                break;
        }
    }
}
