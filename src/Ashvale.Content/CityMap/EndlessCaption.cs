using RProject;

namespace Ashvale.Content.CityMap;

/// <summary>Shows the label on its node where the info board has no skulls to show: above an endless mission.</summary>
public sealed class EndlessCaption : Component
{
    protected override void OnLateUpdate() =>
        Node.Require<Label>().Enabled = CityMapView.instance.mapInfoView.location?.isEndless() ?? false;
}
