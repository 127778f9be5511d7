namespace Ashvale.Content.Kit.Sets;

/// <summary>Lays small pictures out in rows on one sheet.</summary>
internal static class ShelfPacker
{
    /// <summary>
    /// The sheet, and the area of each picture on it in texture coordinates, from texel centre to centre.
    /// </summary>
    public static (TextureData Sheet, Rect[] Areas) Pack(IReadOnlyList<TextureData> pictures, int gap)
    {
        int width = Math.Max(1024, pictures.Select(picture => picture.Width + gap).DefaultIfEmpty().Max());
        var corners = new (int X, int Y)[pictures.Count];
        (int x, int y, int top) = (0, 0, 1);
        foreach (int i in Enumerable.Range(0, pictures.Count).OrderByDescending(i => pictures[i].Height))
        {
            if (x + pictures[i].Width + gap > width)
            {
                (x, y) = (0, top);
            }

            corners[i] = (x + gap / 2, y + gap / 2);
            x += pictures[i].Width + gap;
            top = Math.Max(top, y + pictures[i].Height + gap);
        }

        var sheet = new TextureData(width, (int)BitOperations.RoundUpToPowerOf2((uint)top));
        var size = new Vector2(sheet.Width, sheet.Height);
        var areas = new Rect[pictures.Count];
        for (int i = 0; i < areas.Length; i++)
        {
            sheet.Paste(pictures[i], corners[i].X, corners[i].Y);
            var first = new Vector2(corners[i].X + 0.5f, corners[i].Y + 0.5f);
            areas[i] =
                Rect.Between(first / size, (first + new Vector2(pictures[i].Width - 1, pictures[i].Height - 1)) / size);
        }

        return (sheet, areas);
    }
}
