namespace Ashvale.Content.Kit;

/// <summary>The colour of a spot as displayed, and how glossy and how luminous it is, from 0 to 1.</summary>
public readonly record struct Paint(Vector3 Colour, float Gloss = 0.1f, float Glow = 0)
{
    /// <summary>How far a look may recolour it, from 0 to 1: as skin, as its first dyed cloth, as its second.</summary>
    public Vector3 Dyeable { get; init; }

    public static Paint Of(int rgb, float gloss = 0.1f, float glow = 0) => new(Rgb(rgb), gloss, glow);

    public static Vector3 Rgb(int rgb) => new Vector3((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255) / 255;

    public Paint Mix(Paint other, float amount) => new(
        Vector3.Lerp(Colour, other.Colour, amount),
        float.Lerp(Gloss, other.Gloss, amount),
        float.Lerp(Glow, other.Glow, amount))
    {
        Dyeable = Vector3.Lerp(Dyeable, other.Dyeable, amount),
    };

    /// <summary>Moves the colour towards another and keeps the finish.</summary>
    public Paint Mix(int rgb, float amount) => this with { Colour = Vector3.Lerp(Colour, Rgb(rgb), amount) };

    /// <summary>Lets a look recolour it as its first dyed cloth, or with 2, as its second.</summary>
    public Paint Dyed(int slot = 1)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(slot, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(slot, 2);
        return this with { Dyeable = slot == 1 ? Vector3.UnitY : Vector3.UnitZ };
    }

    public Paint Shaded(float factor) => this with { Colour = Colour * factor };
}
