namespace Ashvale.Content.Effects;

/// <summary>The variants, or the frames, of one picture on the effects' sheet.</summary>
/// <param name="Paint">The colour at a point from -1 to 1 across, for a variant or frame by its number.</param>
public sealed record SheetSprite(Rect[] Frames, Material Material, bool Animated, Func<Vector2, int, Colour> Paint)
{
    /// <summary>A material that shows the first frame alone, for a line or a mesh.</summary>
    public Material CreateOwnMaterial(Blend? blend = null) => new(Shading.Unlit, blend ?? Material.Blend)
    {
        Texture = Sheet.Texture,
        TextureScale = Frames[0].Size,
        TextureOffset = Frames[0].Min,
    };

    /// <summary>One frame as a sprite for the interface.</summary>
    public Sprite ToSprite(string name, int frame)
    {
        Rect uv = Frames[frame % Frames.Length];
        return new Sprite(
            name, Sheet.Texture, new Vector2(Sheet.Size), Rect.Between(uv.Min * Sheet.Size, uv.Max * Sheet.Size));
    }
}
