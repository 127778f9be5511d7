/*
 * Holds a colour as four floats and does its arithmetic through vectors. Nothing here clamps the
 * channels, so sums and products can leave 0..1.
 */
namespace Ashvale.Engine;

/// <summary>A colour with straight alpha, each channel nominally in 0..1.</summary>
public record struct Colour(float R, float G, float B, float A = 1f)
{
    public static Colour White => new(1f, 1f, 1f);

    public static Colour Black => new(0f, 0f, 0f);

    public static Colour Grey => new(0.5f, 0.5f, 0.5f);

    public static Colour Red => new(1f, 0f, 0f);

    public static Colour Yellow => new(1f, 1f, 0f);

    /// <summary>
    /// The default value has zero alpha too, as the constructor's default of 1 does not apply to
    /// it.
    /// </summary>
    public static Colour Clear => default;

    public readonly Vector3 Rgb => new(R, G, B);

    public readonly Vector4 Rgba => new(R, G, B, A);

    public static Colour From(Vector3 rgb, float alpha = 1f) => new(rgb.X, rgb.Y, rgb.Z, alpha);

    public static Colour From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    public static Colour FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>An opaque colour from 0xRRGGBB.</summary>
    public static Colour Hex(int rgb) => FromBytes((rgb >> 16) & 255, (rgb >> 8) & 255, rgb & 255);

    /// <summary>
    /// The factor is clamped, and alpha blends separately from the colour: halfway from Red to
    /// Clear is (0.5, 0, 0, 0.5).
    /// </summary>
    public static Colour Lerp(Colour from, Colour to, float t) =>
        From(Vector4.Lerp(from.Rgba, to.Rgba, Maths.Clamp01(t)));

    public readonly Colour WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>Brighter or darker, with the same alpha.</summary>
    public readonly Colour Shaded(float brightness) => From(Rgb * brightness, A);

    public static Colour operator *(Colour a, Colour b) => From(a.Rgba * b.Rgba);

    /// <summary>
    /// This scales alpha as well; Shaded keeps it.
    /// </summary>
    public static Colour operator *(Colour colour, float factor) => From(colour.Rgba * factor);

    /// <summary>
    /// Alphas add up too, so two opaque colours give an alpha of 2.
    /// </summary>
    public static Colour operator +(Colour a, Colour b) => From(a.Rgba + b.Rgba);
}
