using Ashvale.Content.Kit;

namespace Ashvale.Content.Screens;

/// <summary>Turns a painting into a sprite that is made when it is first needed.</summary>
public static class Artwork
{
    /// <param name="width">In canvas units, like everything that the painting draws.</param>
    /// <param name="border">The units at each edge that a nine-slice does not stretch.</param>
    /// <param name="sharpness">Pixels to a unit; two keep it crisp in a large window.</param>
    public static Sprite Paint(
        string name, int width, int height, Action<Painter> paint, float border = 0, float sharpness = 2)
    {
        (int across, int up) = ((int)(width * sharpness), (int)(height * sharpness));
        var texture = new Texture(Asset.Cached($"screens/{name}", () =>
        {
            var painter = new Painter(across, up, sharpness);
            paint(painter);
            return painter.ToTexture();
        }))
        { Name = name, Repeat = false };
        Sprite sprite = Sprite.Whole(name, texture, across, up, new Vector4(border * sharpness));
        return sprite with { PixelsPerUnit = 100 * sharpness };
    }

    /// <summary>Cloudy noise from 0 to 1, in features of about the given width and height.</summary>
    public static float Clouds(Vector2 point, float width, float height, int seed = 0) =>
        Noise.Fractal(new Vector3(point.X / width, point.Y / height, seed * 5.7f));
}
