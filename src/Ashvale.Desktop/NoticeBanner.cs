namespace Ashvale.Desktop;

/// <summary>
/// Shows the current notice across the top of whatever is on screen, and a standing state in a small tag at the
/// bottom, where it hides neither the clock nor the cash for as long as it lasts.
/// </summary>
internal sealed class NoticeBanner
{
    private const float TextSize = 20;
    private const float Margin = 12;
    private const float TagTextSize = 15;
    private const float TagMargin = 6;

    private static readonly Colour Ground = new(0.32f, 0.07f, 0.04f, 0.94f);
    private static readonly Colour Ink = new(0.95f, 0.92f, 0.84f);

    private readonly TextLayout layout = new();
    private readonly TextLayout tag = new();

    public void Draw(DrawList overlay)
    {
        DrawStanding(overlay);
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

    private void DrawStanding(DrawList overlay)
    {
        if (Notices.Standing is not { } state)
        {
            return;
        }

        float width = Screen.OverlaySize.X;
        Vector2 size = tag.Set(Font.Regular, state, TagTextSize, width - 4 * TagMargin, TextAlign.Centre).Size;
        var area = new Rect((width - size.X) / 2 - TagMargin, TagMargin, size.X + 2 * TagMargin, size.Y + TagMargin);
        overlay.Quad(area, Ground);
        overlay.Text(tag, new Vector2(area.X + TagMargin, area.Y + TagMargin / 2), Ink);
    }
}
