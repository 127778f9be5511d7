namespace Ashvale.Content.Screens;

/// <summary>Deactivates its node as soon as a condition holds.</summary>
public sealed class ShownUntil : Component
{
    public Func<bool> Condition { get; set; } = null!;

    protected override void OnUpdate() => Node.SetActive(!Condition());
}
