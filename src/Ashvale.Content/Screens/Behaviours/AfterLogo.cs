using RProject;

namespace Ashvale.Content.Screens;

/// <summary>Enables a component once the logo has been shown.</summary>
public sealed class AfterLogo : Component
{
    public Component Next { get; set; } = null!;

    protected override void OnUpdate() => Next.Enabled = !RSystem.instance.isGameLogoShowing;
}
