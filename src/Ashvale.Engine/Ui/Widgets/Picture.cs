namespace Ashvale.Engine;

/// <summary>A sprite, sliced in nine if it has a border; without one, a plain rectangle.</summary>
public sealed class Picture : Graphic
{
    /// <summary>A sprite with this many pixels per unit shows one pixel to a canvas unit in its border.</summary>
    private const float ReferencePixelsPerUnit = 100;

    public Picture() => BlocksPointer = true;

    public Sprite? Sprite { get; set; }

    /// <summary>Fades in over the sprite while the pointer rests on the picture's control.</summary>
    public Sprite? LitSprite { get; set; }

    /// <summary>The share of the width that is shown, from the left.</summary>
    public float Fill { get; set; } = 1;

    public override void RequestAssets()
    {
        Sprite?.Texture.Request();
        LitSprite?.Texture.Request();
    }

    internal override void Paint(DrawList list, Rect area, Colour colour)
    {
        float right = area.X + area.Width * Maths.Clamp01(Fill);
        if (Sprite is null)
        {
            list.Quad(area with { Width = right - area.X }, colour);
            return;
        }

        PaintSprite(list, Sprite, area, right, colour);
        if (LitSprite is not null && Emphasis > 0)
        {
            PaintSprite(list, LitSprite, area, right, colour.WithAlpha(colour.A * Emphasis));
        }
    }

    private static void PaintSprite(DrawList list, Sprite sprite, Rect area, float right, Colour colour)
    {
        if (!sprite.Texture.IsReady)
        {
            sprite.Texture.Request();
            return;
        }

        Vector4 border = sprite.Border;
        var low = new Vector2(border.X, border.Y);
        var high = new Vector2(border.Z, border.W);
        Vector2 room = area.Size / Vector2.Max(low + high, Vector2.One);
        float scale = Math.Min(ReferencePixelsPerUnit / sprite.PixelsPerUnit, Math.Min(room.X, room.Y));
        Rect uv = sprite.Uv;
        ReadOnlySpan<Vector2> points = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> texels =
            [uv.Min, uv.Min + low / sprite.TextureSize, uv.Max - high / sprite.TextureSize, uv.Max];
        for (int cell = 0; cell < 9; cell++)
        {
            Rect whole = Cell(points, cell);
            float width = Math.Min(whole.Width, right - whole.X);
            if (width > 0 && whole.Height > 0)
            {
                Rect source = Cell(texels, cell);
                source.Width *= width / whole.Width;
                list.Quad(whole with { Width = width }, sprite.Texture, source, colour);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> lines, int cell)
    {
        (int row, int column) = Math.DivRem(cell, 3);
        return Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }
}
