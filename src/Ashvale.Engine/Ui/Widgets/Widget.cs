namespace Ashvale.Engine;

/// <summary>A rectangle on a canvas, with y up. Its node's local position leads from its anchor to its pivot.</summary>
public class Widget : Component
{
    /// <summary>The point of the parent's rectangle that it hangs from, in fractions from the bottom left.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f, 0.5f);

    /// <summary>The point of its own rectangle that lies on its node, in fractions from the bottom left.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 Size { get; set; }

    /// <summary>The share of the parent's width and height that is added to its size.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>Whether the pointer stops at it, instead of reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Where its centre is, in pixels of the flat interface.</summary>
    public Vector2 CentreOnScreen => Node.GetInParent<Canvas>()?.CentreOnScreen(this) ?? default;

    /// <summary>The pixels of an eye's flat interface that its rectangle spans, from the bottom left.</summary>
    public Rect AreaOnScreen => Node.GetInParent<Canvas>()?.AreaOnScreen(this) ?? default;

    internal Rect AreaWithin(Rect parent)
    {
        Vector2 size = Size + Stretch * parent.Size;
        return Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
    }
}
