namespace Ashvale.Content.Screens;

/// <summary>Shows a node exactly while a condition holds.</summary>
/// <remarks>It sits on a node that stays shown, so that it goes on watching while its target is hidden.</remarks>
public sealed class ShownWhile : Component
{
    public Node Target { get; set; } = null!;

    public Func<bool> Condition { get; set; } = null!;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate() => Target.SetActive(Condition());
}
