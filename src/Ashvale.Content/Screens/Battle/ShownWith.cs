namespace Ashvale.Content.Screens;

/// <summary>Shows the renderer on its node exactly while another is shown.</summary>
internal sealed class ShownWith : Component
{
    public Renderer Leader { get; set; } = null!;

    protected override void OnLateUpdate() => Node.Require<Renderer>().Enabled = Leader.Enabled;
}
