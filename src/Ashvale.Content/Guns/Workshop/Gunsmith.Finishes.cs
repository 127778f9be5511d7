/*
 * Holds the palette that gun shapes are painted with. A surface is a function from a spot to its
 * paint, so two can be combined into a third, as Striped does. Static fields are set in the order
 * they stand, so Black has to stay above Hazard, which captures its value.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Guns;

internal static partial class Gunsmith
{
    public static readonly Surface Blued = Finish.Metal(0x3c3e41, 0.6f, 0.15f);
    public static readonly Surface Black = Finish.Metal(0x2c2d31, 0.5f, 0.1f, 0.5f);
    public static readonly Surface Steel = Finish.Metal(0x84888c, 0.6f, 0.08f, 0.9f);
    public static readonly Surface Brass = Finish.Mottled(0x7c5a20, 0xb88e3c, 0.01f, 1);
    public static readonly Surface Copper = Finish.Mottled(0x8c4626, 0xc87440, 0.01f, 0.9f);
    public static readonly Surface Plastic = Finish.Polymer(0x303134, 0.3f);
    public static readonly Surface Rubber = Finish.Polymer(0x222224, 0.1f);
    public static readonly Surface Walnut = Finish.Wood(0x2e180c, 0x764a28);
    public static readonly Surface Olive = Finish.Metal(0x444c34, 0.5f, 0.2f, 0.3f);
    public static readonly Surface Sand = Finish.Metal(0x7c6c4e, 0.35f, 0.1f, 0.3f);
    public static readonly Surface Red = Finish.Metal(0x92241c, 0.45f, 0.2f, 0.45f);
    public static readonly Surface Soot = Finish.Plain(0x0c0c0d);
    public static readonly Surface Ember = Finish.Glowing(0xff6a20);
    public static readonly Surface Tritium = Finish.Glowing(0x8cff78, 0.8f);

    /// <summary>Slanting bands of yellow and black.</summary>
    public static readonly Surface Hazard = Striped(Finish.Metal(0xd2a01e, 0.5f, 0.3f, 0.35f), Black);

    /// <summary>
    /// Positions are in metres, so the sine repeats every 2π / 260, about 24 mm along z or y. The
    /// ramp blends over the sine's zero crossings, which leaves edges under 1 mm wide instead of
    /// jagged ones.
    /// </summary>
    private static Surface Striped(Surface one, Surface other) => spot =>
        one(spot).Mix(other(spot), Maths.Ramp(-0.1f, 0.1f, MathF.Sin((spot.Position.Z + spot.Position.Y) * 260)));
}
