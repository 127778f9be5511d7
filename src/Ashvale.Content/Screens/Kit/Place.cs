namespace Ashvale.Content.Screens;

/// <summary>Where a widget lies in its parent, in canvas units with y up.</summary>
public readonly record struct Place(
    Vector2 Offset, Vector2 Size, Vector2 Anchor, Vector2 Pivot, Vector2 Stretch = default)
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);

    /// <summary>Its centre, from the parent's centre.</summary>
    public static Place At(float x, float y, float width, float height) =>
        new(new(x, y), new(width, height), Middle, Middle);

    public static Place At(float x, float y, float side) => At(x, y, side, side);

    /// <summary>The whole parent, less a margin all round.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin);

    public static Place Fill(float marginX, float marginY) =>
        new(default, new Vector2(marginX, marginY) * -2, Middle, Middle, Vector2.One);

    /// <summary>The parent's whole width less a margin, some way down from its top.</summary>
    public static Place Row(float down, float height, float margin = 0) =>
        new(new(0, -down), new(-2 * margin, height), new(0.5f, 1), new(0.5f, 1), Vector2.UnitX);

    // The rest are given by the gaps between their own edges and the parent's.
    public static Place TopLeft(float x, float y, float width, float height) => Edge(0, 1, x, y, width, height);

    public static Place Top(float x, float y, float width, float height) => Edge(0.5f, 1, x, y, width, height);

    public static Place TopRight(float x, float y, float width, float height) => Edge(1, 1, x, y, width, height);

    public static Place Left(float x, float y, float width, float height) => Edge(0, 0.5f, x, y, width, height);

    public static Place Right(float x, float y, float width, float height) => Edge(1, 0.5f, x, y, width, height);

    public static Place BottomLeft(float x, float y, float width, float height) => Edge(0, 0, x, y, width, height);

    public static Place Bottom(float x, float y, float width, float height) => Edge(0.5f, 0, x, y, width, height);

    public static Place BottomRight(float x, float y, float width, float height) => Edge(1, 0, x, y, width, height);

    /// <summary>Adds a widget to a node and puts both here.</summary>
    public T Add<T>(Node node)
        where T : Widget, new()
    {
        T widget = node.Add<T>();
        (widget.Size, widget.Anchor, widget.Pivot, widget.Stretch) = (Size, Anchor, Pivot, Stretch);
        node.LocalPosition = new Vector3(Offset, 0);
        return widget;
    }

    // The pivot stays in the middle, so that a widget that is scaled or turned keeps its place.
    private static Place Edge(float anchorX, float anchorY, float x, float y, float width, float height)
    {
        var anchor = new Vector2(anchorX, anchorY);
        var size = new Vector2(width, height);
        var gap = new Vector2(anchorX == 1 ? -x : x, anchorY == 1 ? -y : y);
        return new Place(gap + (Middle - anchor) * size, size, anchor, Middle);
    }
}
