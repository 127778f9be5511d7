namespace Ashvale.Content.Screens;

/// <summary>Closes the gaps that the win panel has when it shows no skulls, or offers no retry.</summary>
internal sealed class WinPanelGaps : Component
{
    public Node Skulls { get; set; } = null!;

    public Node InsteadOfSkulls { get; set; } = null!;

    public Node Retry { get; set; } = null!;

    public Node Home { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        InsteadOfSkulls.SetActive(!Skulls.ActiveSelf);
        Home.LocalPosition = Home.LocalPosition with { X = Retry.ActiveSelf ? -Retry.LocalPosition.X : 0f };
    }
}
