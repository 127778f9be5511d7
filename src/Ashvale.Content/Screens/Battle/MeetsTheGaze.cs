using RProject;

namespace Ashvale.Content.Screens;

/// <summary>
/// Brings the aim pointer in to a headset screen that the gaze rests on, at the same size in the eye, so that both
/// eyes see it over the button that a tap would press and not at two places on it.
/// </summary>
internal sealed class MeetsTheGaze : Component
{
    /// <summary>How far the pointer stands while the gaze meets nothing nearer.</summary>
    public float Distance { get; set; }

    protected override void OnLateUpdate()
    {
        // The player aims through the pointer, so it keeps its place while the battle runs.
        RSystem game = RSystem.instance;
        bool onScreen = game.pauseMenuOpened || game.isGameEnded;
        float distance = Distance;
        if (onScreen && VRController.instance?.raycast.GazePoint is { } point && Camera.Main is { } camera)
        {
            distance = Math.Clamp(Vector3.Dot(point - camera.Node.Position, camera.Node.Forward), 0.1f, Distance);
        }

        Node.LocalPosition = Vector3.Forward * distance;
        Node.LocalScale = new Vector3(distance / Distance);
    }
}
