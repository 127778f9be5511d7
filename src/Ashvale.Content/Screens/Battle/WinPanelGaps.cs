namespace Ashvale.Content.Screens;

/// <summary>Closes the gap that the win panel has when it offers no retry.</summary>
internal sealed class WinPanelGaps : Component
{
    public Node Retry { get; set; } = null!;

    public Node Home { get; set; } = null!;

    protected override void OnLateUpdate() =>
        Home.LocalPosition = Home.LocalPosition with { X = Retry.ActiveSelf ? -Retry.LocalPosition.X : 0f };
}
