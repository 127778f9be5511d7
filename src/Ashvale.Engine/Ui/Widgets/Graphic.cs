namespace Ashvale.Engine;

/// <summary>A widget that shows something in a colour.</summary>
public abstract class Graphic : Widget
{
    public Colour Colour { get; set; } = Colour.White;

    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>How far a control has lit it up under the pointer, from 0 to 1.</summary>
    public float Emphasis { get; set; }

    internal abstract void Paint(DrawList list, Rect area, Colour colour);
}
