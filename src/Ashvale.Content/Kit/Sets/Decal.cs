namespace Ashvale.Content.Kit.Sets;

/// <summary>A picture laid on scenery: a stain, a poster, a sign. Decals of one name are one picture.</summary>
/// <param name="Paint">Paints on a sheet that is 1 unit high.</param>
public sealed record Decal(string Name, int Width, int Height, Action<Painter> Paint)
{
    /// <summary>Whether it is lit from within.</summary>
    public bool Glows { get; init; }

    public float Aspect => (float)Width / Height;

    internal TextureData Render()
    {
        var painter = new Painter(Width, Height, pixelsPerUnit: Height);
        Paint(painter);
        return painter.ToTexture();
    }
}
