using Ashvale.Content.Creatures;
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

/// <summary>
/// Sublevel 4, where it began: cold steel, and two rows of sick green specimen tubes that lead to the great vat.
/// </summary>
internal static partial class Biolab
{
    private const double HalfWidth = 7;
    private const double Back = -7;
    private const double End = 22;
    private const double Height = 5.2;
    private const double TubeRow = 4.6;
    private const double TubeRadius = 0.85;
    private const double TubeHeight = 3;
    private const double TubeFoot = 0.36;
    private const double Observation = 6.4;
    private const double SideGate = 15.5;
    private const int Serum = 0xa0f090;

    private static readonly Coating Casework = Coating.Metal(0xb0b8b8);

    private static readonly Coating Panels = new(
        new Tiling("lab wall", 4, Height, (u, v) =>
        {
            float y = v * (float)Height;
            float face = Noise.Ramp(0.006f, 0.022f, Tilings.CellEdge(u * 3, v * 4));
            float bolt = Noise.Ramp(0.02f, 0.012f,
                new Vector2(Tilings.CellEdge(u * 3, 0.5f) - 0.06f, Tilings.CellEdge(0.5f, v * 4) - 0.06f).Length());
            float louvre = y > 4.15f && y < 4.9f && Tilings.CellEdge(u * 3, 0.5f) > 0.14f
                ? Noise.Ramp(-0.2f, 0.4f, MathF.Sin(y * 60)) : 0;
            Colour paint = Colour.Hex(y < 1.3f ? 0x38444f : y < 1.5f ? 0xa87830 : 0xa4acb8)
                .Shaded((0.35f + face * 0.5f + Noise.TilingFractal(u, v, 6, 8, 5) * 0.25f) * (1 - louvre * 0.7f));
            return new Texel(Tilings.Streaked(paint, u, v, 0.35f), face + bolt - louvre);
        }, pixels: 1024),
        Impact.Metal);

    private static readonly Decal Spill = new("serum spill", 160, 160, painter => painter.Fill(
        Stencil.Circle(0.5f, 0.5f, 0.26f).Roughened(0.2f, 0.24f).Roughened(0.07f, 0.06f),
        point => Colour.Hex(0x2c5c28).Shaded(0.3f + Noise.Fractal(new Vector3(point * 9, 0))).WithAlpha(0.6f)))
    { Glows = true };

    private static readonly Decal Hazard = new("hazard", 160, 160, painter => painter
        .Fill(Stencil.Polygon((0.08f, 0.12f), (0.92f, 0.12f), (0.5f, 0.88f)).Grown(0.06f), Colour.Hex(0x1c1c1c))
        .Fill(Stencil.Polygon((0.08f, 0.12f), (0.92f, 0.12f), (0.5f, 0.88f)).Grown(0.015f), Colour.Hex(0xc8a828))
        .Fill(
            Stencil.Union(Enumerable.Range(0, 3).Select(i =>
                (Stencil.Circle(0.5f, 0.48f, 0.125f) - Stencil.Circle(0.5f, 0.525f, 0.092f))
                    .Turned(i * 120, 0.5f, 0.38f)))
                - Stencil.Circle(0.5f, 0.38f, 0.025f) + Stencil.Circle(0.5f, 0.38f, 0.115f).Outlined(0.016f),
            Colour.Hex(0x1c1c1c))
        .Retouch(Decals.Weathered));

    private static Set Scenery()
    {
        var set = new Set("Biolab") { Ambient = new Colour(0.034f, 0.046f, 0.07f), Grime = 0.7f, LightDetail = 15 };
        Site lab = set.Origin;
        BuildShell(lab);
        BuildLeftWall(lab.At(-HalfWidth, 0, Back, yaw: -90));
        BuildRightWall(lab.At(HalfWidth, 0, End, yaw: 90));
        BuildVat(lab.At(0, 0, End - 2.6));
        BuildAirlock(lab.At(0, 0, Back, yaw: 180));
        DressLab(lab);
        set.Root.Add<Atmosphere>(air =>
        {
            air.RimLeft = new Colour(0.4f, 0.95f, 0.5f);
            air.RimRight = new Colour(0.4f, 0.75f, 1.2f);
        });
        return set;
    }

    private static void BuildShell(Site lab)
    {
        var plates = new Tiling("lab floor", 4, 4, (u, v) =>
        {
            float edge = Tilings.CellEdge(u * 3, v * 3);
            float face = Noise.Ramp(0.005f, 0.02f, edge);
            float tread = edge > 0.06f ? Noise.Ramp(0.3f, 0.42f, Tilings.CellEdge((u + v) * 36, (u - v + 1) * 36)) : 0;
            float wear = Noise.TilingFractal(u, v, 6, 6, 6, 3);
            float tone =
                (0.26f + Noise.Hash((int)(u * 3), (int)(v * 3)) * 0.1f + wear * 0.22f) * (0.35f + face * 0.65f);
            return new Texel(Colour.Hex(0xd8e8f0).Shaded(tone), face + tread * 0.5f, face * (1.2f - wear));
        }, pixels: 1024)
        { Sheen = 1 };
        const double Outer = HalfWidth + 4.5;
        lab.Floor(new Coating(plates, Impact.Metal), -Outer, Back, Outer, End)
            .Ceiling(new Coating(plates, Impact.Metal), -Outer, Back, Outer, End, Height)
            .Walkable(-HalfWidth, Back, Outer, End)
            .At(-Outer, 0, End).Wall(Panels, Outer * 2, Height);
        foreach (int side in BothSides)
        {
            lab.At(side * Outer, 0, side < 0 ? Back : End, yaw: side * 90).Wall(Panels, End - Back, Height);
            lab.Pipe(Coating.Metal(0xa87830), 0.14, (side * TubeRow, 4.6, Back), (side * TubeRow, 4.6, End));
            lab.Pipe(Steel, 0.07, (side * (TubeRow + 0.5), 4.65, Back), (side * (TubeRow + 0.5), 4.65, End));
            Array.ForEach(lab.Row(7, (side * 3.1, 0, -4), (side * 3.1, 0, 15.2), yaw: 90),
                spot => spot.Mark(Decals.Stripes(), 0.3, 3.2));
        }

        foreach (Site rib in lab.Row(6, (0, 0, -4.4), (0, 0, 17.9)))
        {
            rib.Backdrop(Casework.Shaded(0.6), (0, Height - 0.2, 0), (HalfWidth * 2, 0.4, 0.5));
            Array.ForEach(BothSides.ToArray(), side => rib
                .Box(Casework.Shaded(0.6), (side * HalfWidth, Height / 2, 0), (0.5, Height, 0.5), 0.04)
                .Beam(Casework.Shaded(0.6), 0.42, (side * HalfWidth, Height - 1.5, 0),
                    (side * (HalfWidth - 1.4), Height - 0.2, 0))
                .Box(Coating.Glow(0x70d0e0), (side * (HalfWidth - 0.26), 2.4, 0), (0.02, 1.6, 0.07), 0));
        }

        Array.ForEach([(-2.4, 9), (2.2, 12), (6.8, 13), (13.4, 12)], lamp => lab.At(0, Height, lamp.Item1)
            .TubeLamp(0xd8e8ff, lamp.Item2));
        lab.Box(Darkness, (-1, Height, 11), (1.8, 0.03, 1.8), 0).At(-1.9, Height, 11, yaw: 90, pitch: 160)
            .MeshPanel(1.7, 1.7);
    }

    private static void BuildLeftWall(Site wall)
    {
        wall.Wall(Panels, End - Back, Height, 0.3, new Opening(Observation - Back, 3.2, 3.2, 1.2));
        Site window = wall.At(Observation - Back, 1.2, 0);
        window.WindowFrame(Casework, 3.2, 2, bars: false);
        window.Lamp((1.5, 2.4, 2.2), 0xff4028, 16).At(0, 2.5, 0)
            .Poster(Decals.Sign("OBSERVATION", 0x24303c, aspect: 6), 0.4);
        wall.At(-Back + 0.2, 0, -0.6).Console();
        wall.At(-Back + 2.6, 2.8, 0).Poster(Hazard, 1.1);
        wall.At(-Back - 2.6, 2.2, 0).Poster(Decals.BloodRun, 1.8);
    }

    private static void BuildRightWall(Site wall)
    {
        wall.Wall(Panels, End - Back, Height, 0.3, new Opening(End - SideGate, 3, 3.2));
        Site gate = wall.At(End - SideGate, 0, 0);
        gate.Casing(Coating.Metal(0xa88a28), 3, 3.2);
        gate.Lamp((0, 3, 2), 0xffa030, 12).At(0, 3.7, 0).WallLamp(0xffa030, 4);
        foreach (Site rack in wall.Row(4, (End - 3.4, 0, -0.5), (End - 0.5, 0, -0.5)))
        {
            rack.Box(DarkSteel, (0, 1.35, 0), (0.92, 2.7, 0.9), 0.03)
                .Solid((0, 1.35, 0), (0.92, 2.7, 0.9), Impact.Metal);
            foreach (Site unit in rack.Row(8, (0, 0.35, -0.46), (0, 2.4, -0.46)))
            {
                unit.Box(Steel.Shaded(0.55), default, (0.78, 0.22, 0.04), 0)
                    .Box(Coating.Glow(wall.OneOf(Serum, Serum, 0xffa030, 0xff3020)),
                        (wall.Between(0.1, 0.32), 0, -0.02), (0.04, 0.04, 0.02), 0);
            }
        }

        wall.At(End + 2, 0, -0.6).Console();
        wall.At(End - 2, 3.4, 0).Poster(Decals.Lettering("SUBLEVEL 4", 0x24303c, aspect: 6), 0.8);
    }

    private static void BuildVat(Site at)
    {
        at.Scaled(1.35).SpecimenTube(radius: 1.6).Fluid(Bestiary.Troll, 0.85f, radius: 1.6);
        at.Lamp((0, 2.4, -3.2), Serum, 3);
        foreach (int side in BothSides)
        {
            at.Tube(Steel, 0.22, (side * 1.8, 4.7, 0), (side * 3.4, 4.4, 0), (side * 3.9, 3.6, 0.4), (side * 3.9, 0, 2))
                .At(side * 5.4, 2.6, 2.6).Poster(Hazard, 1.7).At(0, 1.4, 0).WallLamp(0xff4028, 7);
        }
    }

    private static void BuildAirlock(Site wall)
    {
        wall.At(-HalfWidth, 0, 0).Wall(Panels, HalfWidth * 2, Height);
        Site door = wall.At(0, 1.9, 0, pitch: -90);
        door.Lathe(Coating.Metal(0xa88a28), default, (2.1, 0), (2.1, 0.2), (1.8, 0.22), (1.8, 0.05))
            .Lathe(Casework, default, (1.8, 0.05), (1.7, 0.3), (0.5, 0.36), (0, 0.36));
        for (int bolt = 0; bolt < 8; bolt++)
        {
            door.At(0, 0.38, 0, yaw: bolt * 45).Box(Steel.Shaded(0.6), (0, 0, 1.55), (0.2, 0.16, 0.9), 0.04)
                .Tube(DarkSteel, 0.03, (0, 0.12, 0), (0, 0.12, 0.55));
        }

        door.At(0, 0.5, 0, roll: 90).Hoop(Coating.Metal(0xa02820), default, 0.55, 0.09);
        wall.At(0, 4.45, -0.06).LitSign("CONTAINMENT BREACH", 0xff4830, 0.45, aspect: 8);
        wall.At(-3.6, 2.6, 0).Poster(Hazard, 1.2);
        wall.At(3.8, 2.4, 0).Poster(Decals.Scrawl("WE MADE THEM", aspect: 5), 0.7);
        Array.ForEach(wall.Row(3, (3, 0, -0.7), (4.7, 0, -0.9)), spot => spot.Barrel(0xb89828));
        wall.At(-3.8, 0, -0.6).Cabinet(0xb0b8b8);
    }

    private static void DressLab(Site lab)
    {
        lab.At(TubeRow + 1, 0, 6, yaw: 50).SpecimenTube().Fluid(Bestiary.Venom);
        lab.At(-TubeRow, 0, 14.2, yaw: -30).SpecimenTube().Fluid(Bestiary.Venom);
        lab.At(-TubeRow - 0.6, 0, 17.4).SpecimenTube().Fluid(Bestiary.Homeless);
        Site bench = lab.At(-3.7, 0, 3.7, yaw: -60);
        bench.Table(Casework, 2.2);
        foreach (Site flask in bench.At(0, 0.93, 0).Scatter(7, 1.8, 0.6))
        {
            int rgb = lab.OneOf(0x306c2c, 0x785c28, 0x70281f, 0x2c5468);
            flask.Scaled(lab.Between(0.7, 1.2)).Lathe(Coating.Glow(rgb), default, (0.11, 0), (0.06, 0.13), (0, 0.13))
                .Lathe(Glass, default, (0.06, 0.13), (0.03, 0.2), (0.035, 0.3)).Halo((0, 0.08, 0), rgb, 0.3, 0.3);
        }

        lab.At(2.5, 0.3, 3.6, yaw: 120, roll: 88).Chair(0x3a4a5a);
        lab.At(1.6, 0, 7.8, yaw: -40).Shroud(Coating.Cloth(0xc8b040).Bloodied(0.25f));
        lab.At(2.6, 0.36, 13.6, yaw: 50, roll: 90).Barrel(0xb89828);
        lab.At(0, 0, 11).Strew(Spill, 5, 9, 14, 2.4);
        lab.At(0, 0, 6).Strew(Decals.Paper, 44, 11, 22, 0.36);
        lab.At(0, 0, 6).Strew(Decals.BloodSplash, 6, 7, 12, 1.7);
        lab.At(-0.8, 0, 5, yaw: -20).Mark(Decals.BloodTrail, 5, 1);
        lab.At(0, 0, 8).Rubble(Coating.Paint(0x98c8c0), 60, 10, 16, 0.15);
        Array.ForEach(lab.At(0, Height, 9)
            .Scatter(7, 7, 14), spot => spot.Cable(Rubber, default, (1.8, 0, 0), lab.Between(0.5, 1.3), 0.018));
    }

    /// <summary>The foot, cap, struts and glow of a tube, without what it holds.</summary>
    private static Site SpecimenTube(this Site at, double radius = TubeRadius)
    {
        const double Top = TubeFoot + TubeHeight;
        at.Lathe(Casework.Shaded(0.7), default, (radius + 0.25, 0), (radius + 0.25, 0.2), (radius + 0.08, TubeFoot),
            (0, TubeFoot))
            .Lathe(Casework.Shaded(0.7), (0, Top, 0), (0, 0), (radius + 0.12, 0), (radius + 0.12, 0.3),
                (radius * 0.5, 0.6), (0.16, 0.65), (0.16, 1.3))
            .Footprint((0, 1, 0), (radius * 1.7, 2, radius * 1.7));
        foreach (Site side in Enumerable.Range(0, 3).Select(i => at.At(0, 0, 0, yaw: i * 120 + 10)))
        {
            side.Tube(Rubber.Shaded(1.5), 0.04, (0, Top + 0.3, radius), (0, Top, radius + 0.25),
                (0.1, 1.6, radius + 0.2), (0, 0.2, radius + 0.2));
        }

        return at.Lamp((0, 1.7, 0), Serum, 1.7, size: 0.4);
    }

    /// <summary>A tube's glass and serum, with a body adrift in it.</summary>
    private static void Fluid(this Site at, Creature specimen, float size = 1.3f, double radius = TubeRadius)
    {
        // Only the far half glows, so that the body stands dark against it.
        Coating serum = new(Tilings.Plain)
        {
            Glows = true,
            Tint = Colour.Hex(0x4c9460),
            Stain = point => Tilings.Grey(0.95f - (point.Y - at.Position.Y) * 0.16f),
        };
        float away = MathF.Atan2(at.Position.X, at.Position.Z) - at.Rotation.ToEuler().Y * Maths.DegToRad;
        at.Sheet(serum, 10, 3, (u, v) => (
                Math.Sin(away + (u - 0.5) * Math.PI) * radius * 0.98, TubeFoot + v * TubeHeight,
                Math.Cos(away + (u - 0.5) * Math.PI) * radius * 0.98))
            .Lathe(Glass.Tinted(0x78c890), (0, TubeFoot, 0), (radius, 0), (radius, TubeHeight));
        Specimen.Float(specimen, at.At(0, TubeFoot + 0.25, 0, yaw: 180).Anchor("Specimen"), size);
        Array.ForEach(at.Scatter(12, radius, radius), bubble =>
            bubble.Halo((0, at.Between(0.6, 3.2), 0), 0xc0ffb0, at.Between(0.03, 0.07), 0.9));
    }

    private static void Console(this Site at)
    {
        var readout = new Decal("lab readout", 160, 112, painter => painter
            .Fill(painter.Everything, Colour.Hex(0x06181c))
            .Fill(Stencil.Text("SUBJECT LOST", 0.71f, 0.82f, 0.17f), Colour.Hex(0xff6048))
            .Fill(Stencil.Rectangle(0.71f, 0.36f, 1.2f, 0.52f), point => Colour.Hex(0x50d8c0).WithAlpha(
                point.Y < 0.15f + Noise.Hash((int)(point.X * 14)) * 0.45f && Tilings.Fraction(point.X * 14) < 0.7f ? 1
                    : 0)))
        { Glows = true };
        at.Solid((0, 0.55, 0), (2.8, 1.1, 1), Impact.Metal).Lamp((0, 1.9, -0.7), 0x70e0e0, 2)
            .At(0, 0, 0, yaw: -90).Prism(Casework, default, 2.8, (0.5, 0), (0.5, 1.3), (0.15, 1.3), (-0.55, 1),
                (-0.55, 0.88), (-0.3, 0.8), (-0.3, 0));
        foreach (Site screen in at.Row(3, (-0.92, 1.72, 0.25), (0.92, 1.72, 0.25)))
        {
            screen.Box(DarkSteel, default, (0.88, 0.66, 0.12), 0.03).At(0, 0, -0.06).Poster(readout, 0.54);
            Array.ForEach(screen.Row(6, (-0.32, -0.55, -0.42), (0.32, -0.55, -0.42)), key =>
                key.Box(Coating.Glow(at.OneOf(0x284040, 0x284040, Serum, 0xffa030)), default, (0.07, 0.04, 0.07), 0));
        }
    }
}
