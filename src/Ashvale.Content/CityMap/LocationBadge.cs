using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Content.CityMap;

/// <summary>Says by a symbol what a location's ring says by its colour. A locked location has none.</summary>
public sealed class LocationBadge : Component
{
    public string Location { get; set; } = "";

    public Picture Symbol { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        CityMapView map = CityMapView.instance;
        if (map.getModel(Location) is not { } location)
        {
            return;
        }

        Node.Require<Canvas>().Enabled = location.BattleValue >= 0;
        (Symbol.Sprite, Symbol.Colour) = location.CoolDown > 0 ? (Icons.Clock, map.kooldownNormal)
            : location.HasAllSkulls ? (Icons.Skull, map.finishedEmission)
            : location.BattleValue > 0 ? (Icons.Check, Theme.Bone)
            : (Icons.Crosshair, map.openColor);
    }

    public override void RequestAssets()
    {
        foreach (Sprite symbol in (ReadOnlySpan<Sprite>)[Icons.Clock, Icons.Skull, Icons.Check])
        {
            symbol.Texture.Request();
        }
    }
}
