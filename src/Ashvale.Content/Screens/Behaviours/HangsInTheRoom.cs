namespace Ashvale.Content.Screens;

/// <summary>
/// Stands a flat screen of the map in the room in stereo, on the dock at the middle of the view, where the gaze can
/// work it and where it lies at the depth of the buttons beside it. Flat, it is the screen that it was.
/// </summary>
/// <remarks>
/// Drawn on the screen, each eye would show it at the screen's depth, nearer than nothing in the room; the dot of the
/// gaze and the buttons in the room would lie at another depth, and a panel that follows the head cannot be gazed at.
/// </remarks>
public sealed class HangsInTheRoom : Component
{
    private Vector2 flatSize;

    /// <summary>
    /// How many times what both eyes see the canvas spans in the room: more for a screen of centred dialogues, whose
    /// dimming behind them must not end where the head can turn.
    /// </summary>
    public float Spread { get; set; } = 1;

    protected override void OnStart() => flatSize = Node.Require<Canvas>().Size;

    protected override void OnLateUpdate()
    {
        Canvas canvas = Node.Require<Canvas>();
        bool inRoom = Screen.Stereo;
        (canvas.InWorld, canvas.Pointable) = (inRoom, inRoom);
        canvas.Material = inRoom ? WorldWidgets.OnTop : null;
        canvas.Size = inRoom ? Node.Parent!.Require<ViewDock>().SeenSize * Spread : flatSize;
        Node.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}
