namespace Ashvale.Content.Screens;

/// <summary>
/// Moves a board of the world to the left, as far as it must, so as not to stand on a panel at the right of the view.
/// </summary>
/// <remarks>On a narrow window the city reaches under the gun card, and the board of a location there hid it.</remarks>
public sealed class StandsClear : Component
{
    /// <summary>Pixels between the board and the panel, at the reference height of the window.</summary>
    private const float Gap = 10;

    /// <summary>How near the board's end its pointer may come, in the board's units.</summary>
    private const float PointerInset = 24;

    private Vector3 rest;
    private Vector3 pointerRest;

    public Widget Board { get; set; } = null!;

    /// <summary>What points down from the board at its location; it stays there, as far as the board reaches.</summary>
    public Node? Pointer { get; set; }

    /// <summary>The panel to keep clear of; nothing is done while it is hidden or faded out.</summary>
    public Func<Widget?> Panel { get; set; } = () => null;

    protected override void OnStart() => (rest, pointerRest) = (Node.LocalPosition, Pointer?.LocalPosition ?? default);

    protected override void OnLateUpdate()
    {
        Node.LocalPosition = rest;
        Pointer?.LocalPosition = pointerRest;
        if (Camera.Main is not { } camera || Panel() is not { Node.IsActive: true } panel
            || panel.Node.GetInParent<CanvasGroup>() is { Alpha: <= 0 })
        {
            return;
        }

        Rect board = OnScreen(camera, Board);
        Rect card = OnScreen(camera, panel);
        float overlap = board.Max.X + Gap * Screen.Height / Screen.DefaultHeight - card.Min.X;
        if (overlap <= 0 || board.Min.Y >= card.Max.Y || board.Max.Y <= card.Min.Y || board.Width <= 0)
        {
            return;
        }

        Vector3 across = Board.Node.PointToWorld(new Vector3(Board.Size.X / 2, 0, 0))
            - Board.Node.PointToWorld(new Vector3(-Board.Size.X / 2, 0, 0));
        float share = overlap / board.Width;
        Node.Position -= across * share;
        Pointer?.LocalPosition =
            pointerRest + Vector3.Right * Math.Min(share * Board.Size.X, Board.Size.X / 2 - PointerInset);
    }

    /// <summary>The pixels that a widget of the world covers; in stereo, as the right eye sees it.</summary>
    /// <remarks>A panel nearer than the board stands furthest to the left, over it, in the right eye.</remarks>
    public static Rect OnScreen(Camera camera, Widget widget)
    {
        Vector2 half = widget.Size / 2;
        Vector2[] corners = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];
        Vector2[] pixels = [.. corners.Select(corner => OnScreen(camera, widget, corner * half))];
        return Rect.Between(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
    }

    private static Vector2 OnScreen(Camera camera, Widget widget, Vector2 local)
    {
        Vector3 eye = Screen.Stereo ? camera.Node.Right * (camera.EyeSeparation / 2) : default;
        Vector3 pixel = camera.WorldToScreen(widget.Node.PointToWorld(new Vector3(local, 0)) - eye);
        return new Vector2(pixel.X, pixel.Y);
    }
}
