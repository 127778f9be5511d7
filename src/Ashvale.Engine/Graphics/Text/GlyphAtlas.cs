/*
 * Paints a glyph's distance to its outline into the alpha of a small picture, and packs these
 * pictures into a page in rows, left to right and bottom to top. Add calls MakeRoom first, which
 * starts a new row or page if it must and leaves left and bottom where the picture goes; Add then
 * moves them on. BoxRound sizes the box that Add later reads back from the glyph, so both must use
 * the same scale.
 */
namespace Ashvale.Engine;

/// <summary>Packs the distance fields of glyphs into texture pages, from which text of any size is drawn.</summary>
internal static class GlyphAtlas
{
    private const int PageSize = 1024;
    private const int PixelsPerEm = 48;

    /// <summary>Pixels from the outline to where the field ends.</summary>
    private const int Spread = 5;

    private static Texture? page;
    private static int left;
    private static int bottom;
    private static int rowHeight;

    public static Rect BoxRound(Vector2 min, Vector2 max)
    {
        Vector2 corner = min - new Vector2((float)Spread / PixelsPerEm);
        // Rounded up to whole pixels: an outline of 0.39 by 0.7 takes 28.72 by 43.6 pixels with
        // its margins, so 29 by 44.
        Vector2 pixels = (max - min) * PixelsPerEm + new Vector2(2 * Spread);
        return new Rect(
            corner.X, corner.Y, MathF.Ceiling(pixels.X) / PixelsPerEm, MathF.Ceiling(pixels.Y) / PixelsPerEm);
    }

    public static GlyphImage Add(Glyph glyph)
    {
        Rect box = glyph.Box;
        int width = Math.Min(PageSize, (int)MathF.Round(box.Width * PixelsPerEm));
        int height = Math.Min(PageSize, (int)MathF.Round(box.Height * PixelsPerEm));
        Texture target = MakeRoom(width, height);
        TextureData field = TextureData.Paint(width, height, at =>
        {
            float depth = glyph.DepthAt(new Vector2(box.X + at.X * box.Width, box.Y + at.Y * box.Height));
            // The outline itself lies at 0.5; five pixels inside it give 1 and five outside give
            // 0.
            return new Colour(1, 1, 1, 0.5f + depth * PixelsPerEm / (2 * Spread));
        });
        target.Data.Paste(field, left, bottom);
        target.Changed();

        const float Texel = 1f / PageSize;
        var image = new GlyphImage(target, new Rect(left * Texel, bottom * Texel, width * Texel, height * Texel));
        left += width + 1;
        rowHeight = Math.Max(rowHeight, height);
        return image;
    }

    private static Texture MakeRoom(int width, int height)
    {
        if (left + width > PageSize)
        {
            (left, bottom, rowHeight) = (0, bottom + rowHeight + 1, 0);
        }

        if (page is null || bottom + height > PageSize)
        {
            // Glyphs painted earlier still hold the full page through their GlyphImage, so only
            // the cursor starts again.
            page = new Texture(new TextureData(PageSize, PageSize))
            {
                Name = "Glyphs",
                Repeat = false,
                Mipmaps = false,
            };
            (left, bottom, rowHeight) = (0, 0, 0);
        }

        return page;
    }
}
