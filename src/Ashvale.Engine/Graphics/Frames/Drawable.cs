namespace Ashvale.Engine;

/// <summary>A component that adds things to each frame while it runs.</summary>
public abstract class Drawable : Component
{
    private static readonly List<Drawable> Running = [];

    static Drawable() => World.OnReset(Running.Clear);

    /// <summary>See-through things and flat overlays with a higher order are drawn later.</summary>
    public int SortingOrder { get; set; }

    /// <summary>Things on a named layer are drawn after those on none, whatever their order.</summary>
    public string SortingLayer { get; set; } = "";

    /// <summary>Whether it is drawn over the scenery, as the gun in the player's hands is.</summary>
    public bool InFront { get; set; }

    /// <summary>Whether its overlay fills the screen, so that nothing of the world shows.</summary>
    public bool CoversWorld { get; set; }

    /// <summary>
    /// Whether the world that it covers is readied for drawing a little in each frame rather than all at once, as
    /// under a cover that moves and must not stall. Any other cover up at the same time readies it at once.
    /// </summary>
    public bool ReadiesWorldGradually { get; set; }

    internal static List<Drawable> All => Running;

    /// <summary>Adds what it shows in the world. Called once for each camera and eye that sees its layer.</summary>
    public virtual void Draw(View view)
    {
    }

    /// <summary>Adds what it shows flat on the screen, in pixels from the bottom left.</summary>
    public virtual void DrawOverlay(DrawList list)
    {
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
