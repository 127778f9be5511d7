namespace Ashvale.Content.Screens;

/// <summary>
/// Hides the battle's status in the headset while a pause or result screen is open: the status hangs farther off
/// than the screen and is drawn over everything, so it would lie across the screen at another depth.
/// </summary>
internal sealed class GivesWayToScreens : Component
{
    public Node[] Views { get; set; } = [];

    protected override void OnLateUpdate()
    {
        bool open = false;
        foreach (Node view in Views)
        {
            open |= view.IsActive;
        }

        Node.Require<Canvas>().Enabled = !open;
    }
}
