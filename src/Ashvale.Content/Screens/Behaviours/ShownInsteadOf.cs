namespace Ashvale.Content.Screens;

/// <summary>Shows a node exactly while another is hidden.</summary>
/// <remarks>It sits on a node that stays shown, so that it goes on watching while its target is hidden.</remarks>
public sealed class ShownInsteadOf : Component
{
    public Node Target { get; set; } = null!;

    public Node Other { get; set; } = null!;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate() => Target.SetActive(!Other.ActiveSelf);
}
