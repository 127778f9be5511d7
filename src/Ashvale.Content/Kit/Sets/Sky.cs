/*
 * Paints the sky as a picture whose columns are bearings and whose rows are elevations. Reading
 * Texture asks for that picture under the sky's name, and Paint makes it: Air gives a pixel its
 * gradient, sun and cloud, then WithSkyline lays the buildings over it. Rows can be painted in
 * parallel because a pixel depends only on its own angles and the record's settings. The name is
 * the whole key, so skies that look different need different names.
 */
namespace Ashvale.Content.Kit.Sets;

/// <summary>A painted panorama: a gradient, a sun or moon, drifting cloud and the city's outline.</summary>
public sealed record Sky(string Name, int Zenith, int Horizon)
{
    private const int Width = 2048;
    private const int Height = 1024;

    public Xyz TowardsSun { get; init; } = (0, 1, 0);

    /// <summary>
    /// Colours the glow and the lit cloud as well, so it counts even when SunRadius is 0.
    /// </summary>
    public int Sun { get; init; } = 0xe8f4ff;

    /// <summary>In degrees; 0 for a glow behind cloud and no disc.</summary>
    public float SunRadius { get; init; } = 2.4f;

    public int Cloud { get; init; } = 0x1c2430;

    /// <summary>From 0 for a clear sky to 1 for an overcast one.</summary>
    public float Cover { get; init; } = 0.5f;

    /// <summary>The colour of the buildings on the horizon.</summary>
    public int Skyline { get; init; } = 0x10161c;

    public Texture Texture => Asset.Shared($"sky texture/{Name}", () =>
        new Texture(Asset.Cached($"sky/{Name}", Paint)) { Mipmaps = false }).Value;

    private TextureData Paint()
    {
        var picture = new TextureData(Width, Height);
        Parallel.For(0, Height, y =>
        {
            // Row 0 looks almost straight down, at -89.9 degrees, and the last row almost straight
            // up.
            float elevation = ((y + 0.5f) / Height - 0.5f) * 180;
            for (int x = 0; x < Width; x++)
            {
                float bearing = (x + 0.5f) / Width * 360;
                Colour colour = elevation < -2 ? Colour.Hex(Horizon) : Air(bearing, elevation);
                picture[x, y] = WithSkyline(colour, bearing, elevation).WithAlpha(1);
            }
        });
        return picture;
    }

    private Colour Air(float bearing, float elevation)
    {
        Vector3 direction = Quaternion.FromEuler(-elevation, bearing, 0).Rotate(Vector3.Forward);
        float fromSun = Vector3.Angle(direction, TowardsSun);
        Colour sun = Colour.Hex(Sun);
        Colour colour = Colour.Lerp(Colour.Hex(Zenith), Colour.Hex(Horizon), MathF.Exp(-elevation / 20));
        colour = Colour.Lerp(colour, sun, MathF.Exp(-fromSun / 24) * 0.4f + MathF.Exp(-fromSun / 5) * 0.3f);
        // Without the test, a radius of 0 would still leave a faint dot at the sun's centre.
        float disc = SunRadius > 0 ? Maths.Ramp(SunRadius + 0.15f, SunRadius - 0.15f, fromSun) : 0;
        colour = Colour.Lerp(colour, sun.Shaded(0.8f + Noise.Fractal(direction * 50, 3) * 0.4f), disc);

        // Cloud lies on a plane overhead; it is bright on the side where it thins towards the sun.
        Vector3 overhead = direction.Flat() / (Math.Max(direction.Y, 0) + 0.22f) * 1.5f;
        float density = Noise.Fractal(overhead, 5);
        float lit =
            Maths.Clamp01((density - Noise.Fractal(overhead + TowardsSun.Vector.Flat().Normalized() * 0.14f, 5)) * 7);
        Colour cloud =
            Colour.Lerp(Colour.Hex(Cloud), Colour.Lerp(colour, sun, 0.25f), lit * (0.4f + MathF.Exp(-fromSun / 40)));
        // With a Cover of 0 cloud begins where the density passes 0.62, with a Cover of 1 already
        // at 0.2. The second ramp thins it to nothing at the horizon.
        float cover = Maths.Ramp(0.62f, 0.84f, density + Cover * 0.42f) * Maths.Ramp(0, 9, elevation);
        return Colour.Lerp(colour, cloud, cover * (0.92f - disc * 0.5f));
    }

    private Colour WithSkyline(Colour air, float bearing, float elevation)
    {
        for (int rank = 0; rank < 3; rank++)
        {
            // The ranks hold 198, 144 and 90 buildings in 360 degrees: whole numbers, so none is
            // cut where the picture's ends meet.
            int building = (int)(bearing * (0.55f - rank * 0.15f));
            float downtown = 0.35f + Noise.TilingValue(bearing / 360, 0, 7, 1, rank);
            // Squaring favours low roofs with a few tall ones; the 1.2 degrees added last leaves
            // no gap down to the horizon.
            float roof = MathF.Pow(Noise.Hash(building, rank), 2) * (9 - rank * 2) * downtown + 1.2f;
            float inside = Maths.Ramp(roof + 0.1f, roof - 0.1f, elevation);
            air = Colour.Lerp(air, Colour.Hex(Skyline), inside * (0.3f + rank * 0.15f));
        }

        return air;
    }
}
