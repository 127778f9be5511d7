namespace Ashvale.Content.Screens;

/// <summary>Activates another node, once, as soon as a condition holds.</summary>
public sealed class ActivateWhen : Component
{
    public Node Target { get; set; } = null!;

    public Func<bool> Condition { get; set; } = null!;

    protected override void OnUpdate()
    {
        if (Condition())
        {
            Enabled = false;
            Target.SetActive(true);
        }
    }
}
