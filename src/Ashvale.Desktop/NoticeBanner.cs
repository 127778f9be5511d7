namespace Ashvale.Desktop;

/// <summary>Shows the current notice across the top of whatever is on screen.</summary>
internal sealed class NoticeBanner
{
    private const float TextSize = 20;
    private const float Margin = 12;

    private static readonly Colour Ground = new(0.32f, 0.07f, 0.04f, 0.94f);
    private static readonly Colour Ink = new(0.95f, 0.92f, 0.84f);

    private readonly TextLayout layout = new();

    public void Draw(DrawList overlay)
    {
        if (Notices.Current is not { } notice)
        {
            return;
        }

        float width = Screen.OverlaySize.X;
        Vector2 size = layout.Set(Font.Regular, notice, TextSize, width - 2 * Margin, TextAlign.Centre).Size;
        float bottom = Screen.Height - size.Y - 2 * Margin;
        overlay.Quad(new Rect(0, bottom, width, Screen.Height - bottom), Ground);
        overlay.Text(layout, new Vector2((width - size.X) / 2, bottom + Margin), Ink);
    }
}
