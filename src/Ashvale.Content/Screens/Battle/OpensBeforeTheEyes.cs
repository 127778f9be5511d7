namespace Ashvale.Content.Screens;

/// <summary>Stands a screen upright in front of the player whenever the view on this node opens.</summary>
public sealed class OpensBeforeTheEyes : Component
{
    private const float Distance = 1.3f;

    public Node Screen { get; set; } = null!;

    protected override void OnEnable()
    {
        if (Camera.Main is { } camera)
        {
            Screen.Forward = camera.Node.Forward.Flat();
            Screen.Position = camera.Node.Position + Screen.Forward * Distance;
        }
    }
}
