namespace Ashvale.Content.Screens;

/// <summary>Fades its node and what it holds while a condition does not hold: the hint of a key that is idle.</summary>
public sealed class DimmedUnless : Component
{
    public const float IdleAlpha = 0.35f;

    private CanvasGroup group = null!;

    public Func<bool> Condition { get; set; } = null!;

    /// <summary>How much of the node shows while the condition does not hold; none at all at 0.</summary>
    public float Idle { get; set; } = IdleAlpha;

    protected override void OnCreate() => group = Node.Get<CanvasGroup>() ?? Node.Add<CanvasGroup>();

    protected override void OnUpdate() => group.Alpha = Condition() ? 1 : Idle;
}
