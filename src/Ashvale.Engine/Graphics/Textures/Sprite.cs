namespace Ashvale.Engine;

/// <summary>A named rectangle of a texture. It knows the texture's size, so layout never waits for a bake.</summary>
/// <param name="Rect">In pixels, from the bottom left.</param>
/// <param name="Border">The left, bottom, right and top pixels that a nine-slice does not stretch.</param>
public sealed record Sprite(
    string Name, Texture Texture, Vector2 TextureSize, Rect Rect, Vector4 Border = default, float PixelsPerUnit = 100)
{
    public Rect Uv =>
        new(Rect.X / TextureSize.X, Rect.Y / TextureSize.Y, Rect.Width / TextureSize.X, Rect.Height / TextureSize.Y);

    public static Sprite Whole(string name, Texture texture, int width, int height, Vector4 border = default) =>
        new(name, texture, new Vector2(width, height), new Rect(0, 0, width, height), border);
}
