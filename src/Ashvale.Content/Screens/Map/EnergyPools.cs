using RProject;

namespace Ashvale.Content.Screens;

/// <summary>While the count of lives shows bought ones beside the hourly ones, names both and makes room.</summary>
internal sealed class EnergyPools : Component
{
    private const float Rise = 7;

    private Vector3 level;

    public Label Names { get; set; } = null!;

    protected override void OnStart() => level = Node.LocalPosition;

    protected override void OnLateUpdate()
    {
        bool showsBoth = RSystem.instance.userData.livesPlus > 0;
        Names.Enabled = showsBoth;
        Node.LocalPosition = level + Vector3.Up * (showsBoth ? Rise : 0);
    }
}
