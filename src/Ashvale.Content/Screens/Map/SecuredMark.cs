using RProject;

namespace Ashvale.Content.Screens;

/// <summary>
/// Marks the play button while the chosen location is the won shelter, which has nothing more to give: pressed, it
/// only says so on the map, and now the button says it first.
/// </summary>
public sealed class SecuredMark : Component
{
    public const string Caption = "SECURED";

    private Label label = null!;
    private Picture icon = null!;
    private string playCaption = "";
    private Sprite? playIcon;

    public VRMapMenuController Menu { get; set; } = null!;

    public bool Secured => Menu.locationModel is { IsSecured: true };

    public override void RequestAssets() => Icons.Skull.Texture.Request();

    protected override void OnCreate()
    {
        label = Node.Require("Text").Require<Label>();
        icon = Node.Require("Icon").Require<Picture>();
        (playCaption, playIcon) = (label.Text, icon.Sprite);
    }

    protected override void OnUpdate()
    {
        label.Text = Secured ? Caption : playCaption;
        icon.Sprite = Secured ? Icons.Skull : playIcon;
    }
}
