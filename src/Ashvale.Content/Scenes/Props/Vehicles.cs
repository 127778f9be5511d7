/*
 * Assembles road vehicles and a freight container from hulls, boxes and tubes, each standing on
 * the ground at its site with its length along Z. Car, Bus and Lorry build a body, add one simple
 * solid for collisions, then loop over both sides for mirrored parts and call Wheel. PoliceCar is
 * a lit Car with roof lights and signs added. Inside those loops the side sign also serves as
 * front and rear for parts placed along Z. Surface details sit slightly outside the body so that
 * they remain visible.
 */
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>Abandoned traffic. Each lies along Z with its nose towards -Z.</summary>
public static class Vehicles
{
    /// <summary>
    /// A container's base is at its site, so raising a second one by this height rests it on the
    /// first.
    /// </summary>
    public const double ContainerHeight = 2.64;
    public const double ContainerWidth = 2.8;

    private static readonly Coating Windows = Coating.Metal(0x1c2a34);

    public static void Car(this Site at, int rgb, bool lightsOn = false)
    {
        Coating paint = new Coating(Tilings.Rust, Impact.Metal).Tinted(rgb);
        // Sections run from nose to tail, each giving its Z, width, bottom and top. The glass hull
        // begins at 0.9, below the body's top, so no gap opens at the sills. The solid ends at
        // 1.14 and leaves out the cabin above.
        at.Hull(
                paint, 6,
                new(-2.6, 1.8, 0.5, 0.88), new(-2.5, 2, 0.36, 0.98), new(-1.8, 2.08, 0.3, 1.08),
                    new(-1, 2.1, 0.3, 1.14),
                new(0.3, 2.1, 0.3, 1.14), new(1.7, 2.08, 0.3, 1.14), new(2.48, 2, 0.38, 1.08),
                    new(2.58, 1.8, 0.5, 0.98))
            .Hull(Windows, 7, new(-1.15, 1.84, 0.9, 1.12), new(-0.45, 1.76, 0.9, 1.66), new(1.05, 1.76, 0.9, 1.66),
                new(1.7, 1.84, 0.9, 1.12))
            .Box(paint, (0, 1.66, 0.3), (1.7, 0.09, 1.62), 0.045)
            .Box(Darkness, (0, 0.72, -2.6), (1, 0.22, 0.06), 0)
            .Box(Coating.Paint(0xc8c4b0), (0, 0.72, 2.59), (0.5, 0.16, 0.03), 0)
            .Solid((0, 0.57, 0), (2.1, 1.14, 5.1), Impact.Metal);
        // Side is left or right for most parts, but the bumper multiplies Z by it, so the two
        // passes give one at each end.
        foreach (int side in BothSides)
        {
            at.Box(Steel, (0, 0.48, side * 2.6), (2, 0.17, 0.2), 0.06)
                .Tube(paint, 0.05, (side * 0.92, 1.08, -1.15), (side * 0.83, 1.64, -0.47))
                .Tube(paint, 0.05, (side * 0.92, 1.08, 0.3), (side * 0.85, 1.64, 0.3))
                .Tube(paint, 0.08, (side * 0.9, 1.08, 1.7), (side * 0.8, 1.62, 1.05))
                .Box(paint, (side * 1.1, 1.2, -0.85), (0.2, 0.13, 0.08), 0.03)
                .Box(Steel, (side * 1.05, 0.78, 0), (0.03, 0.04, 2.2), 0)
                .Box(lightsOn ? Coating.Glow(0xfff0c8) : Coating.Paint(0xc8c8b8), (side * 0.7, 0.76, -2.58),
                    (0.34, 0.18, 0.08), 0.03)
                .Box(lightsOn ? Coating.Glow(0xff2818) : Coating.Paint(0x8a1810), (side * 0.68, 0.86, 2.56),
                    (0.4, 0.16, 0.08), 0.03);
            // The wheel's face at 1.07 lies just beyond the body's half width of about 1.04.
            at.At(side * 1.07, 0, -1.6).Wheel(0.42, side);
            at.At(side * 1.07, 0, 1.55).Wheel(0.42, side);
            if (lightsOn)
            {
                at.Halo((side * 0.7, 0.76, -2.7), 0xffe0a8, 0.9, 0.5)
                    .Shaft((side * 0.7, 0.76, -2.6), (side * 0.9, 0.5, -8), 0xffe0a8, 0.5, 5, 0.14);
            }
        }

        // One lamp in front and a weak red one behind stand in for the pairs, while the loop gives
        // each headlight its own halo and shaft.
        if (lightsOn)
        {
            at.Lamp((0, 0.8, -3), 0xffe8c0, 22, aim: (0, -0.3, -4)).Lamp((0, 0.8, 3.1), 0xff2818, 1);
        }
    }

    public static void PoliceCar(this Site at)
    {
        at.Car(0xb8bcc0, lightsOn: true);
        foreach (int side in BothSides)
        {
            // The -X side flashes red and the other blue, and the panel, lamp and halo share the
            // colour.
            int flash = side < 0 ? 0xff3020 : 0x3070ff;
            // The lamps sit above and outside the light bar, clear of its panels. The sign is
            // turned to face outwards, just off the door.
            at.Box(Coating.Glow(flash), (side * 0.34, 1.79, 0.2), (0.6, 0.15, 0.26), 0.05)
                .Lamp((side * 0.7, 2.3, 0.2), flash, 7).Halo((side * 0.34, 1.8, 0.2), flash, 1.1, 0.55)
                .At(side * 1.065, 0.76, 0, yaw: -side * 90).Poster(Decals.Sign("POLICE", 0x182848), 0.42);
        }
    }

    public static void Bus(this Site at, int rgb, string destination)
    {
        Coating paint = new Coating(Tilings.Rust, Impact.Metal).Tinted(rgb);
        at.Box(paint, (0, 2, 0), (2.9, 3.1, 11), 0.26).Solid((0, 1.8, 0), (2.9, 3.6, 11), Impact.Metal)
            .Box(Coating.Paint(0xc0bca8), (0, 3.5, 0), (2.6, 0.2, 10.4), 0.1)
            .Box(Darkness, (0, 1.1, -5.5), (1.3, 0.5, 0.04), 0)
            .At(0, 3.18, -5.52).Poster(Decals.Sign(destination, 0x141410, 0xe0a030, aspect: 6), 0.34);
        foreach (int side in BothSides)
        {
            // The window and bumper take side as an end of the bus, while the headlights and trim
            // take it as left or right.
            at.Box(Windows, (0, 2.4, side * 5.49), (2.35, 1.1, 0.05), 0.02)
                .Box(DarkSteel, (0, 0.6, side * 5.55), (2.9, 0.26, 0.24), 0.06)
                .Box(Coating.Paint(0xc8c8b8), (side, 1.15, -5.5), (0.34, 0.3, 0.08), 0.04)
                .Box(Coating.Paint(0xc0bca8), (side * 1.45, 1.6, 0), (0.03, 0.2, 10.4), 0);

            // Seven panes about 1.47 apart and 1.28 long leave roughly 0.19 of body between them.
            // One choice in three is dark, which breaks up the row.
            foreach (Site pane in at.Row(7, (side * 1.45, 2.55, -4.4), (side * 1.45, 2.55, 4.4)))
            {
                pane.Box(at.OneOf(Windows, Windows, Darkness), default, (0.04, 1, 1.28), 0.015);
            }

            at.At(side * 1.47, 0, -3.4).Wheel(0.6, side);
            at.At(side * 1.47, 0, 3).Wheel(0.6, side);
        }
    }

    /// <summary>An army lorry with a canvas tilt.</summary>
    public static void Lorry(this Site at)
    {
        Coating drab = Coating.Metal(0x59603f);
        at.Box(drab, (0, 1.55, -3.3), (1.9, 1, 1.7), 0.14).Box(drab, (0, 2, -1.8), (2.6, 1.9, 1.5), 0.16)
            .Box(Windows, (0, 2.45, -1.85), (2.2, 0.62, 1.44)).Box(Windows, (0, 2.45, -1.8), (2.63, 0.62, 0.9))
            .Box(Darkness, (0, 1.55, -4.15), (1.2, 0.7, 0.04), 0).Box(DarkSteel, (0, 0.9, -4.25), (2.7, 0.24, 0.24))
            .Box(DarkSteel, (0, 0.95, 0), (1.5, 0.3, 8), 0).Box(drab, (0, 1.55, 1.6), (2.8, 0.85, 5), 0.03)
            .Hull(Coating.Cloth(0x7a7850), 5, [.. Enumerable.Range(0, 9).Select(i =>
                new HullSection(i * 0.62 - 0.88, 2.84 - i % 2 * 0.1, 1.5, 3.7 - i % 2 * 0.09))])
            .Solid((0, 1.8, 0), (2.8, 3.6, 8.2), Impact.Metal);
        foreach (int side in BothSides)
        {
            at.Box(drab, (side * 1.15, 1.42, -3.2), (0.6, 0.1, 1.6), 0.04)
                .Box(Coating.Paint(0xc8c8b8), (side * 0.8, 1.7, -4.15), (0.24, 0.24, 0.1), 0.05);
            Array.ForEach([-3.2, 1.3, 2.8], z => at.At(side * 1.4, 0, z).Wheel(0.64, side));
        }
    }

    public static void Container(this Site at, int rgb, string owner, double length = 7)
    {
        Coating frame = Coating.Metal(rgb).Shaded(0.7);
        at.Block(new Coating(Tilings.Corrugated, Impact.Metal)
            .Tinted(rgb), (0, ContainerHeight / 2, 0), (ContainerWidth, ContainerHeight, length));
        foreach (int side in BothSides)
        {
            // The frame on each side faces outwards with X along the container, so rails and posts
            // are placed by length along X.
            Site flank = at.At(side * ContainerWidth / 2, 0, 0, yaw: -side * 90);
            flank.Box(frame, (0, 0.09, 0), (length, 0.18, 0.08), 0)
                .Box(frame, (0, ContainerHeight - 0.07, 0), (length, 0.14, 0.08), 0)
                .At(0, 1.6, 0).Poster(Decals.Lettering(owner, 0xd8d4c4), 1);

            // Posts are set 0.05 inwards and are 0.2 thick, so they stand 0.05 proud of the wall.
            // The extra 0.02 of height carries them 0.01 past the top and bottom.
            foreach (Site post in flank.Row(2, (-length / 2, 0, 0.05), (length / 2, 0, 0.05)))
            {
                post.Box(frame, (0, ContainerHeight / 2, 0), (0.2, ContainerHeight + 0.02, 0.2), 0);
            }

            // These use the unturned site, and side now picks an end, giving four door bars just
            // outside each.
            foreach (Site bar in at.Row(4, (-0.9, 0, side * (length / 2 + 0.04)), (0.9, 0, side * (length / 2 + 0.04))))
            {
                bar.Tube(Steel, 0.025, (0, 0.1, 0), (0, ContainerHeight - 0.1, 0));
            }
        }
    }

    /// <summary>A wheel whose outer face is here, on the given side of its vehicle.</summary>
    public static void Wheel(this Site at, double radius, int side)
    {
        at.At(0, radius, 0, roll: -side * 90).Scaled(radius)
            .Cylinder(Darkness, (0, -0.4, 0), 1.16, 0.37)
            .Lathe(Rubber.Shaded(1.5), default, (0.9, -0.7), (1, -0.55), (1, 0), (0.88, 0.14), (0.6, 0.1))
            .Lathe(Steel.Shaded(0.8), default, (0.6, 0.1), (0.52, 0), (0.22, 0.12), (0, 0.14));
    }
}
