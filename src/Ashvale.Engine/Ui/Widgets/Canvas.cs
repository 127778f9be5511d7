namespace Ashvale.Engine;

/// <summary>
/// Draws the widgets on and below its node, parents first: flat on the screen, or as a plane in the world.
/// </summary>
public sealed class Canvas : Drawable
{
    /// <summary>An eye has only half the window, in which a wide canvas would be too small to read.</summary>
    public const float WidestInStereo = 900;

    private static readonly List<Canvas> Running = [];

    private readonly List<PlacedWidget> placed = [];

    static Canvas() => World.OnReset(Running.Clear);

    /// <summary>Whether it stands in its node's XY plane, read from -Z. Only colliders make that clickable.</summary>
    public bool InWorld { get; set; }

    /// <summary>Whether the gaze can point at its widgets while it stands in the world, as a mouse does.</summary>
    public bool Pointable { get; set; }

    /// <summary>In canvas units. On the screen at least this much is in sight, whatever the window's shape.</summary>
    public Vector2 Size { get; set; } = new(Screen.DefaultWidth, Screen.DefaultHeight);

    /// <summary>What a canvas in the world is drawn with, if not the plain see-through material.</summary>
    public Material? Material { get; set; }

    private float PixelsPerUnit => Math.Min(
        Screen.OverlaySize.X / (Screen.Stereo ? Math.Min(Size.X, WidestInStereo) : Size.X),
        Screen.OverlaySize.Y / Size.Y);

    /// <summary>The widget that stops the pointer at a pixel of the window, over all flat canvases.</summary>
    public static Widget? WidgetAt(Vector2 pixel)
    {
        Widget? top = null;
        int topOrder = int.MinValue;
        foreach (Canvas canvas in Running)
        {
            if (!canvas.InWorld && canvas.SortingOrder >= topOrder && canvas.OwnWidgetAt(pixel) is { } widget)
            {
                (top, topOrder) = (widget, canvas.SortingOrder);
            }
        }

        return top;
    }

    /// <summary>The nearest widget that stops a ray on a pointable canvas in the world, and where it is met.</summary>
    public static Widget? WidgetAlong(Ray ray, out Vector3 point)
    {
        Widget? nearest = null;
        float nearestDistance = float.PositiveInfinity;
        point = default;
        foreach (Canvas canvas in Running)
        {
            if (canvas.InWorld && canvas.Pointable && canvas.OwnWidgetAlong(ray, out float distance) is { } widget
                && distance < nearestDistance)
            {
                (nearest, nearestDistance) = (widget, distance);
            }
        }

        if (nearest is not null)
        {
            point = ray.Origin + ray.Direction * nearestDistance;
        }

        return nearest;
    }

    public override void Draw(View view)
    {
        if (!InWorld)
        {
            return;
        }

        Arrange();
        DrawList list = view.BeginShapes(this, Node.Position, Material);
        list.Placement = Node.LocalToWorld;
        Paint(list, Matrix4x4.Identity);
    }

    public override void DrawOverlay(DrawList list)
    {
        if (InWorld)
        {
            return;
        }

        Arrange();
        Matrix4x4 flatten = Matrix4x4.CreateScale(PixelsPerUnit, PixelsPerUnit, 0);
        Paint(list, flatten * Matrix4x4.CreateTranslation(new Vector3(Screen.OverlaySize / 2, 0)));
    }

    internal Vector2 CentreOnScreen(Widget widget) => Find(widget) is { } place
        ? Vector2.Transform(place.Area.Centre, place.ToCanvas) * PixelsPerUnit + Screen.OverlaySize / 2
        : default;

    /// <summary>The pixels of an eye's overlay that a widget's rectangle spans, for a flat canvas.</summary>
    internal Rect AreaOnScreen(Widget widget)
    {
        if (Find(widget) is not { } place)
        {
            return default;
        }

        Rect area = place.Area;
        Vector2[] corners = [area.Min, new(area.Max.X, area.Min.Y), new(area.Min.X, area.Max.Y), area.Max];
        Vector2[] seen = [.. corners.Select(corner =>
            Vector2.Transform(corner, place.ToCanvas) * PixelsPerUnit + Screen.OverlaySize / 2)];
        return Rect.Between(seen.Aggregate(Vector2.Min), seen.Aggregate(Vector2.Max));
    }

    /// <summary>The corners of a widget's rectangle in the world, for a canvas that stands in the world.</summary>
    public Vector3[] CornersInWorld(Widget widget)
    {
        if (Find(widget) is not { } place)
        {
            return [];
        }

        Matrix4x4 toWorld = place.ToCanvas * Node.LocalToWorld;
        Rect area = place.Area;
        Vector2[] corners = [area.Min, new(area.Max.X, area.Min.Y), new(area.Min.X, area.Max.Y), area.Max];
        return [.. corners.Select(corner => Vector3.Transform(new Vector3(corner, 0), toWorld))];
    }

    /// <summary>A pixel of the window in fractions of a widget's rectangle.</summary>
    internal Vector2? FractionOf(Widget widget, Vector2 pixel) =>
        Find(widget) is { } place ? (place.FromCanvas(FromScreen(pixel)) - place.Area.Min) / place.Area.Size : null;

    protected override void OnEnable()
    {
        base.OnEnable();
        Running.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Running.Remove(this);
    }

    private Vector2 FromScreen(Vector2 pixel) => (pixel - Screen.OverlaySize / 2) / PixelsPerUnit;

    private PlacedWidget? Find(Widget widget)
    {
        Arrange();
        foreach (PlacedWidget place in placed)
        {
            if (place.Widget == widget)
            {
                return place;
            }
        }

        return null;
    }

    private Widget? OwnWidgetAlong(Ray ray, out float distance)
    {
        Vector3 normal = Node.Forward;
        float across = Vector3.Dot(ray.Direction, normal);
        distance = across == 0 ? -1 : Vector3.Dot(Node.Position - ray.Origin, normal) / across;
        if (distance <= 0)
        {
            return null;
        }

        Vector3 local = Node.PointToLocal(ray.Origin + ray.Direction * distance);
        Arrange();
        return OwnWidgetAtPoint(new Vector2(local.X, local.Y));
    }

    private Widget? OwnWidgetAt(Vector2 pixel)
    {
        Arrange();
        return OwnWidgetAtPoint(FromScreen(pixel));
    }

    private Widget? OwnWidgetAtPoint(Vector2 point)
    {
        for (int i = placed.Count - 1; i >= 0; i--)
        {
            PlacedWidget place = placed[i];
            if (place.Widget.BlocksPointer && place.FromCanvas(point) is { } local && place.Area.Contains(local))
            {
                return place.Widget;
            }
        }

        return null;
    }

    private void Arrange()
    {
        placed.Clear();
        Rect area = Rect.Around(Vector2.Zero, InWorld ? Size : Screen.OverlaySize / PixelsPerUnit);
        Arrange(Node, area, Matrix4x4.Identity, Node.Parent?.GetInParent<CanvasGroup>()?.Alpha ?? 1);
    }

    private void Arrange(Node node, Rect parentArea, in Matrix4x4 toCanvas, float alpha)
    {
        alpha *= Maths.Clamp01(node.Get<CanvasGroup>()?.Alpha ?? 1);
        if (alpha <= 0)
        {
            return;
        }

        Rect area = parentArea;
        if (node.Get<Widget>() is { } widget)
        {
            area = widget.AreaWithin(parentArea);
            if (widget.Enabled)
            {
                placed.Add(new PlacedWidget(widget, area, toCanvas, alpha));
            }
        }

        foreach (Node child in node.Children)
        {
            if (child.ActiveSelf && child.Get<Canvas>() is null)
            {
                Arrange(child, area, ToParent(child, area) * toCanvas, alpha);
            }
        }
    }

    private static Matrix4x4 ToParent(Node node, Rect parentArea)
    {
        Vector2 anchor = node.Get<Widget>() is { } widget ? parentArea.Min + widget.Anchor * parentArea.Size : default;
        Matrix4x4 matrix = Matrix4x4.CreateScale(node.LocalScale) * Matrix4x4.CreateFromQuaternion(node.LocalRotation);
        matrix.Translation = node.LocalPosition + new Vector3(anchor, 0);
        return matrix;
    }

    private void Paint(DrawList list, in Matrix4x4 fromCanvas)
    {
        foreach (PlacedWidget place in placed)
        {
            if (place.Widget is Graphic { Alpha: > 0 } graphic)
            {
                list.Transform = place.ToCanvas * fromCanvas;
                graphic.Paint(list, place.Area, graphic.Colour.WithAlpha(Math.Min(graphic.Alpha, 1) * place.Alpha));
            }
        }
    }
}
