using Ashvale.Content.Kit;

namespace Ashvale.Content.Screens;

/// <summary>Stars in their own colours, for ratings and for the levels of a gun.</summary>
public static class RatingStars
{
    public static Sprite Empty { get; } = Paint("empty star", Colour.Hex(0x14171A), Colour.Hex(0x72746E));

    public static Sprite Hovered { get; } = Paint("hovered star", Colour.Hex(0x5A4020), Theme.Accent);

    public static Sprite Full { get; } = Paint("full star", Theme.Accent, Colour.Hex(0xFFE0A0));

    private static Sprite Paint(string name, Colour fill, Colour rim) => Artwork.Paint(name, 64, 64, painter =>
    {
        Stencil star = Stencil.Star(32, 29.5f, 29, 13);
        painter.Fill(star.Grown(2), rim).Fill(star, at => fill.Shaded(0.7f + at.Y / 160));
    });
}
