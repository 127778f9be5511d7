namespace Ashvale.Content.Effects;

/// <summary>The one texture that every effect is drawn from. Most pictures are grey, to be tinted.</summary>
public static class Sheet
{
    public const int Size = Columns * CellSize;

    private const int Columns = 9;
    private const int CellSize = 176;

    private static readonly List<(SheetSprite Sprite, int Frame)> Cells = [];

    public static Texture Texture { get; } = new(Asset.Cached("effects/sheet", Paint)) { Repeat = false };

    public static Material Blended { get; } = Queued(Blend.Alpha, Material.TransparentQueue);

    /// <summary>For fire, which shines through its own smoke.</summary>
    public static Material Fire { get; } = Queued(Blend.Alpha, Material.TransparentQueue + 1);

    public static Material Additive { get; } = Queued(Blend.Additive, Material.TransparentQueue + 2);

    /// <summary>For marks that lie on the scenery, under smoke and fire.</summary>
    public static Material Marks { get; } = Queued(Blend.Alpha, Material.DecalQueue + 1);

    public static SheetSprite Glow { get; } = Add(1, LightPictures.Glow, Additive);

    public static SheetSprite Flash { get; } = Add(2, LightPictures.Flash, Additive);

    /// <summary>A streak with its head to the right.</summary>
    public static SheetSprite Spark { get; } = Add(1, LightPictures.Spark, Additive);

    /// <summary>The same from left to right, for lines.</summary>
    public static SheetSprite Beam { get; } = Add(1, LightPictures.Beam, Additive);

    public static SheetSprite Ring { get; } = Add(1, LightPictures.Ring, Additive);

    public static SheetSprite Arc { get; } = Add(4, LightPictures.Arc, Additive);

    public static SheetSprite Smoke { get; } = Add(4, FirePictures.Smoke);

    /// <summary>In its own colours, from white heat to soot.</summary>
    public static SheetSprite Fireball { get; } = Add(FirePictures.FireballFrames, FirePictures.Fireball, Fire, true);

    /// <summary>A tongue in its own colours, which rises and tears apart.</summary>
    public static SheetSprite Flame { get; } = Add(FirePictures.FlameFrames, FirePictures.Flame, Additive, true);

    public static SheetSprite Splash { get; } = Add(3, MatterPictures.Splash);

    /// <summary>With its head to the right.</summary>
    public static SheetSprite Drop { get; } = Add(1, MatterPictures.Drop);

    public static SheetSprite Puddle { get; } = Add(2, MatterPictures.Puddle);

    public static SheetSprite Chunk { get; } = Add(4, MatterPictures.Chunk);

    public static SheetSprite Shard { get; } = Add(3, MatterPictures.Shard);

    public static SheetSprite Splinter { get; } = Add(2, MatterPictures.Splinter);

    /// <summary>A clump of ice spikes that stands on the bottom edge.</summary>
    public static SheetSprite Spikes { get; } = Add(2, MatterPictures.Spikes);

    public static SheetSprite BulletHole { get; } = Add(2, MatterPictures.BulletHole);

    public static SheetSprite Scorch { get; } = Add(1, MatterPictures.Scorch);

    private static Material Queued(Blend blend, int queue) =>
        new(Shading.Unlit, blend) { Texture = Texture, RenderQueue = queue };

    private static SheetSprite Add(
        int count, Func<Vector2, int, Colour> paint, Material? material = null, bool animated = false)
    {
        const float Cell = 1f / Columns;
        const float Margin = 3f / Size;
        var sprite = new SheetSprite(new Rect[count], material ?? Blended, animated, paint);
        for (int frame = 0; frame < count; frame++)
        {
            (int row, int column) = Math.DivRem(Cells.Count, Columns);
            sprite.Frames[frame] =
                new Rect(column * Cell + Margin, row * Cell + Margin, Cell - 2 * Margin, Cell - 2 * Margin);
            Cells.Add((sprite, frame));
        }

        return sprite;
    }

    private static TextureData Paint()
    {
        var sheet = new TextureData(Size, Size);
        Parallel.For(0, Cells.Count, cell =>
        {
            (SheetSprite sprite, int frame) = Cells[cell];
            TextureData picture = TextureData.Paint(CellSize, CellSize, uv =>
            {
                // A clear rim keeps neighbouring cells out of each other's smaller copies.
                Vector2 point = uv * 2 - Vector2.One;
                Colour colour = sprite.Paint(point, frame);
                float rim = sprite == Beam ? Math.Abs(point.Y) : Math.Max(Math.Abs(point.X), Math.Abs(point.Y));
                return colour.WithAlpha(Maths.Clamp01(colour.A) * Maths.Ramp(0.97f, 0.88f, rim));
            });
            sheet.Paste(picture, cell % Columns * CellSize, cell / Columns * CellSize);
        });
        return sheet;
    }
}
