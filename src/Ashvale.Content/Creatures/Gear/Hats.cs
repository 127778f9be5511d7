/*
 * Sculpts two hats, each as one solid shape that is joined, hollowed and painted before Made wraps
 * it as a sculpture. The origin is the middle of the band, so heights above zero are crown. Gear
 * passes these methods to its pieces and puts the result on the head.
 */
using Ashvale.Content.Kit;

namespace Ashvale.Content.Creatures;

/// <summary>Hats, sculpted round the middle of their band, which sits just above the brow.</summary>
internal static class Hats
{
    public static Sculpture HardHat()
    {
        Shape dome = Shape.Ellipsoid(new(0, 0.005f, 0), new(0.113f, 0.113f, 0.135f));
        Shape ridges = Shape.Slab(Vector3.Zero, Vector3.Right, 0.016f)
            .Plus(Shape.Slab(new(0.055f, 0, 0), Vector3.Right, 0.006f).Mirrored());
        // The stretch works from the origin, so it moves the centre as well: the brim reaches
        // about 0.184 in front and 0.144 behind.
        Shape brim = Shape.Cylinder(new(0, -0.002f, 0.016f), new(0, 0.008f, 0.016f), 0.13f, 0.004f)
            .Scaled(new Vector3(1, 1, 1.26f));
        Shape crack = Shape.Chain(
            (new(0.06f, 0.1f, 0.05f), 0.002f), (new(0.075f, 0.06f, 0.075f), 0.006f),
            (new(0.07f, 0.02f, 0.105f), 0.003f))
            .Rough(0.003f, 0.008f);
        // The dome is cut off at zero before the brim joins it, or the brim would lose its
        // underside. The hollow stops at 0.03, which leaves the crown solid. The crack brings its
        // own dark paint to the walls that it cuts.
        Shape hat = dome.Embossed(ridges.Within(Shape.Above(0.035f), 0.01f), 0.007f, 0.003f)
            .Within(Shape.Above(0))
            .Plus(brim, 0.01f)
            .Minus(dome.Inflated(-0.01f).Within(Shape.Below(0.03f)))
            .Painted(
                spot => Finish.Polymer(0xb08818, 0.6f)(spot)
                    .Mix(0x40321c, Maths.Ramp(0.5f, 0.75f, spot.Mottle(0.05f)) * 0.7f))
            .Minus(crack.Painted(Finish.Plain(0x181008)))
            .Stained(Flesh.Spatter(new(-0.05f, 0.05f, 0.12f), 0.14f), Flesh.Blood, 0.001f);
        // Tilting comes last, so that the parts above can be modelled level.
        return Made(hat.Turned(new Vector3(-9, 0, 4)));
    }

    public static Sculpture RiotHelmet()
    {
        Shape dome = Shape.Ellipsoid(new(0, -0.005f, -0.003f), new(0.12f, 0.122f, 0.14f));
        Shape faceOpening = Shape.Box(new(0, -0.1f, 0.13f), new(0.2f, 0.105f, 0.115f), 0.03f);
        // The inside is taken out after dome and neck guard are joined, so one cut hollows both.
        // It reaches up to 0.06, and the crown above stays solid.
        Shape shell = dome.Plus(
            Shape.Lathe((0, 0), (0.118f, 0), (0.128f, -0.1f), (0, -0.1f)).Scaled(new Vector3(1, 1, 1.14f)), 0.01f)
            .Minus(faceOpening, 0.008f)
            .Minus(Shape.Ellipsoid(new(0, -0.07f, 0), new(0.108f, 0.13f, 0.125f)), 0.004f)
            .Painted(Finish.Metal(0x232a3a, wear: 0.25f, rust: 0, gloss: 0.85f))
            .Stained(Shape.Slab(Vector3.Zero, Vector3.Right, 0.016f), Finish.Metal(0xb4b8b8, wear: 0.2f, rust: 0.1f));
        // A strip cut from a thin shell slightly larger than the dome, so that it clears the
        // helmet. The turn of -24 degrees lifts the front by about 0.05, as if raised on the
        // hinges.
        Shape visor = Shape.Ellipsoid(new(0, 0, 0.005f), new(0.126f, 0.2f, 0.158f)).Shell(0.008f)
            .Within(Shape.Box(new(0, 0.005f, 0.12f), new(0.2f, 0.042f, 0.12f), 0.02f), 0.003f)
            .Turned(new Vector3(-24, 0, 0))
            .Painted(Finish.Metal(0x30444e, wear: 0.12f, rust: 0, gloss: 1));
        Shape hinge = Shape.Cylinder(new(0.11f, 0, 0.005f), new(0.139f, 0, 0.005f), 0.02f, 0.005f)
            .Mirrored()
            .Painted(Finish.Metal(0x606468));
        return Made(
            shell.Plus(visor).Plus(hinge).Stained(Flesh.Spatter(new(0.06f, 0.03f, 0.14f), 0.12f), Flesh.Blood, 0.001f));
    }

    private static Sculpture Made(Shape hat) => new(new SculptPart(hat, 0.003f, 600)) { TextureSize = 256 };
}
