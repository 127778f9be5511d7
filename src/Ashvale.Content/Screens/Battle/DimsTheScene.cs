namespace Ashvale.Content.Screens;

/// <summary>Shows a scrim for as long as its panel is open.</summary>
internal sealed class DimsTheScene : Component
{
    public Node Scrim { get; set; } = null!;

    protected override void OnEnable() => Scrim.SetActive(true);

    protected override void OnDisable() => Scrim.SetActive(false);
}
