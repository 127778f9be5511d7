using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>
/// Things fixed to a building. A wall fixture is built on the wall's face, with -Z out into the room.
/// </summary>
public static class Fixtures
{
    /// <summary>A twin fluorescent tube, hung by its top and lying along X. It is dead at power 0.</summary>
    public static void TubeLamp(this Site at, int rgb = 0xe8fff0, double power = 4)
    {
        at.Box(Coating.Metal(0x8a8c84), (0, -0.04, 0), (1.5, 0.08, 0.34));
        foreach (int side in BothSides)
        {
            Coating tube = power > 0 ? Coating.Glow(0xf4fff0) : Coating.Paint(0x707870);
            at.Tube(tube, 0.024, (-0.69, -0.11, side * 0.07), (0.69, -0.11, side * 0.07))
                .Box(DarkSteel, (side * 0.71, -0.1, 0), (0.04, 0.08, 0.24), 0);
        }

        if (power > 0)
        {
            at.Lamp((0, -0.36, 0), rgb, power, aim: (0, -0.7, 0), size: 0.2);
            Array.ForEach(at.Row(3, (-0.45, -0.1, 0), (0.45, -0.1, 0)), spot => spot.Halo(default, rgb, 0.7, 0.26));
        }
    }

    /// <summary>A caged bulkhead lamp on a wall.</summary>
    public static void WallLamp(this Site at, int rgb, double power = 2)
    {
        Site outward = at.At(0, 0, 0, pitch: -90);
        outward.Cylinder(DarkSteel, default, 0.12, 0.05)
            .Lathe(Coating.Glow(rgb), default, (0.08, 0.05), (0.08, 0.13), (0.05, 0.18), (0, 0.19));

        foreach (Site cage in (Site[])[outward, outward.At(0, 0, 0, yaw: 90)])
        {
            cage.Tube(DarkSteel, 0.007, (-0.1, 0, 0), (-0.1, 0.15, 0), (0, 0.22, 0), (0.1, 0.15, 0), (0.1, 0, 0));
        }

        at.Lamp((0, -0.05, -0.45), rgb, power, size: 0.07).Halo((0, 0, -0.15), rgb, 0.75, 0.65);
    }

    /// <summary>A lit sign in a box, centred here.</summary>
    public static void LitSign(this Site at, string text, int rgb, double height = 0.3, float aspect = 2.5f)
    {
        Vector3 plate = Colour.Hex(rgb).Rgb * 255 * 0.25f;
        int dimmed = (int)plate.X << 16 | (int)plate.Y << 8 | (int)plate.Z;
        at.Box(DarkSteel, default, (height * aspect + 0.07, height + 0.07, 0.12))
            .Lamp((0, -0.15, -0.45), rgb, height * 5)
            .Halo((0, 0, -0.1), rgb, height * 3.2, 0.4)
            .At(0, 0, -0.06).Poster(Decals.Sign(text, dimmed, rgb, aspect) with { Glows = true }, height);
    }

    /// <summary>A sign that hangs from here on two rods.</summary>
    public static void HangingSign(this Site at, Decal sign, double height = 0.36, double drop = 0.4)
    {
        double width = height * sign.Aspect;
        foreach (int side in BothSides)
        {
            at.Tube(Steel, 0.008, (side * width * 0.38, 0, 0), (side * width * 0.38, -drop, 0));
        }

        at.At(0, -drop - height / 2, 0).Box(DarkSteel, default, (width + 0.05, height + 0.05, 0.05))
            .At(0, 0, -0.025).Poster(sign, height);
    }

    /// <summary>The casing round an opening whose foot is centred here.</summary>
    public static void Casing(this Site at, Coating coating, double width, double height, double wallThickness = 0.3)
    {
        double depth = wallThickness + 0.08;
        at.Box(coating, (0, height, wallThickness / 2), (width + 0.2, 0.13, depth + 0.02));
        foreach (int side in BothSides)
        {
            at.Box(coating, (side * width / 2, height / 2, wallThickness / 2), (0.12, height, depth));
        }
    }

    /// <summary>A door leaf hinged here and reaching along +X, or along -X for a negative width.</summary>
    public static void DoorLeaf(this Site at, Coating coating, double width, double height)
    {
        double size = Math.Abs(width);
        double handle = width * 0.88;
        at.Box(coating, (width / 2, height / 2, 0), (size, height, 0.06))
            .Box(Steel, (width / 2, 0.2, 0), (size - 0.1, 0.32, 0.075), 0)
            .Box(Steel, (width / 2, height * 0.7, 0), (0.44, 0.66, 0.08))
            .Box(Coating.Paint(0x0c1416), (width / 2, height * 0.7, 0), (0.35, 0.57, 0.09), 0)
            .Tube(Steel, 0.016, (handle, 1.25, 0), (handle, 1.25, -0.1), (handle - width * 0.14, 1.25, -0.1));
    }

    /// <summary>A closed door with its casing, laid on the face of an unbroken wall.</summary>
    public static void ShutDoor(this Site at, Coating leaf, Coating casing, double width = 1.4, double height = 2.65)
    {
        at.At(0, 0, -0.06).Casing(casing, width, height, wallThickness: 0.06);
        at.At(-width / 2, 0, -0.02).DoorLeaf(leaf, width, height);
    }

    /// <summary>The frame, sill and bars of a window whose sill is centred here.</summary>
    public static void WindowFrame(this Site at, Coating coating, double width, double height, bool bars = true)
    {
        at.Casing(coating, width, height);
        at.Box(coating, (0, 0, 0.08), (width + 0.26, 0.07, 0.5));
        if (bars)
        {
            Coating bar = coating.Shaded(0.5);
            at.Box(bar, (0, height * 0.66, 0.16), (width, 0.05, 0.04), 0);

            foreach (Site spot in at.Row(2, (-width / 6, 0, 0.16), (width / 6, 0, 0.16)))
            {
                spot.Box(bar, (0, height / 2, 0), (0.05, height, 0.04), 0);
            }
        }
    }

    /// <summary>Planks nailed askew across an opening whose foot is centred here.</summary>
    public static void Boards(this Site at, int count, double width, double height)
    {
        for (int i = 0; i < count; i++)
        {
            Site plank =
                at.At(0, height * (i + at.Between(0.3, 0.7)) / count, -0.08 - i % 2 * 0.035, roll: at.Between(-13, 13));
            plank.Box(Timber.Shaded(at.Between(0.75, 1.1)), default, (width + 0.45, 0.21, 0.035), 0.008);
            foreach (int side in BothSides)
            {
                plank.Box(DarkSteel, (side * (width / 2 + 0.08), 0.02, -0.02), (0.025, 0.025, 0.01), 0);
            }
        }
    }

    /// <summary>A straight pipe with a flange every two metres or so.</summary>
    public static void Pipe(this Site at, Coating coating, double radius, Xyz from, Xyz to)
    {
        Vector3 along = to.Vector - from.Vector;
        int joints = (int)(along.Length() / 2.1f);
        at.Tube(coating, radius, from, to);
        for (int i = 0; i < joints; i++)
        {
            Vector3 joint = from.Vector + along * (i + 0.5f) / joints;
            at.Tube(coating.Shaded(0.6), radius * 1.3, joint, joint + along.Normalized() * 0.08f);
        }
    }

    public static void Radiator(this Site at, Coating coating, int fins = 10)
    {
        double reach = fins * 0.06;

        foreach (Site fin in at.Row(fins, (-reach, 0.62, -0.13), (reach, 0.62, -0.13)))
        {
            fin.Box(coating, default, (0.075, 0.7, 0.15), 0.03);
        }

        at.Tube(coating, 0.025, (-reach, 0.36, -0.13), (reach + 0.18, 0.36, -0.13), (reach + 0.18, 0, -0.13));
    }

    public static void Extinguisher(this Site at) => at
        .Lathe(Coating.Metal(0xb01e16), (0, 0, -0.13), (0, 0), (0.09, 0), (0.09, 0.46), (0.065, 0.53), (0.025, 0.56))
        .Lathe(Coating.Paint(0xc8c4b0), (0, 0.2, -0.13), (0.093, 0), (0.093, 0.14))
        .Box(DarkSteel, (0.02, 0.62, -0.13), (0.14, 0.04, 0.035))
        .Tube(Rubber, 0.015, (0, 0.54, -0.13), (0, 0.6, -0.13), (-0.11, 0.57, -0.15), (-0.125, 0.15, -0.16));

    /// <summary>A stopped clock, centred here.</summary>
    public static void Clock(this Site at)
    {
        at.At(0, 0, 0, pitch: -90).Cylinder(DarkSteel, default, 0.27, 0.06)
            .Cylinder(Coating.Paint(0xe0dcc8), default, 0.24, 0.065);
        for (int hour = 0; hour < 12; hour++)
        {
            at.At(0, 0, -0.068, roll: hour * 30).Box(Rubber, (0, 0.2, 0), (0.016, 0.05, 0.004), 0);
        }

        at.At(0, 0, -0.072, roll: 52).Box(Rubber, (0, 0.06, 0), (0.022, 0.14, 0.004), 0);
        at.At(0, 0, -0.072, roll: -130).Box(Rubber, (0, 0.08, 0), (0.015, 0.2, 0.004), 0);
    }
}
