namespace Ashvale.Content.Kit;

/// <summary>The colours that a figure's skin and its two dyed cloths are painted in, 0xRRGGBB each.</summary>
public sealed record Palette(int Skin, int FirstDye = 0xffffff, int SecondDye = 0xffffff)
{
    /// <summary>A look with one of the figure's faces, that turns these colours into others.</summary>
    public Look Look(int face, int skin, int firstDye = -1, int secondDye = -1) => new(face)
    {
        SkinTone = Kit.Look.Turning(Skin, skin),
        FirstDye = firstDye < 0 ? Vector3.One : Kit.Look.Turning(FirstDye, firstDye),
        SecondDye = secondDye < 0 ? Vector3.One : Kit.Look.Turning(SecondDye, secondDye),
    };
}
