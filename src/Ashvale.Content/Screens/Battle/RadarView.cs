using RProject;

namespace Ashvale.Content.Screens;

/// <summary>Turns the radar the way the player looks, and keeps its picture square in the top left corner.</summary>
internal sealed class RadarView : Component
{
    private const float Size = 156f;
    private const float Margin = 24f;

    public Camera Lens { get; set; } = null!;

    protected override void OnLateUpdate()
    {
        RSystem game = RSystem.instance;
        Lens.Enabled = game.player.Exists() && !game.isLoading && !game.pauseMenuOpened && !game.isGameEnded;
        if (Camera.Main is { } camera)
        {
            Node.Forward = camera.Node.Forward.Flat();
        }

        Vector2 eye = Screen.Size * new Vector2(Screen.Stereo ? 0.5f : 1f, 1f);
        float canvasWidth = Screen.Stereo ? Canvas.WidestInStereo : Screen.DefaultWidth;
        Vector2 unit = new Vector2(MathF.Min(eye.X / canvasWidth, eye.Y / Screen.DefaultHeight)) / eye;
        Lens.Viewport = new Rect(Margin * unit.X, 1f - (Margin + Size) * unit.Y, Size * unit.X, Size * unit.Y);
    }
}
