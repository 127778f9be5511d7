/*
 * Furnishes the laboratory with props placed in the room's own coordinates. DressLab does the
 * placing, while SpecimenTube, Fluid and Console build the larger pieces from simple shapes. A
 * tube takes two chained calls, SpecimenTube for the frame and Fluid for the glass and what is
 * inside; both rely on the same foot, height and radius, so a radius passed to one must be passed
 * to the other.
 */
using Ashvale.Content.Creatures;
using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

internal static partial class Biolab
{
    private static void DressLab(Site lab)
    {
        lab.At(TubeRow + 1, 0, 6, yaw: 50).SpecimenTube().Fluid(Bestiary.Venom);
        lab.At(-TubeRow, 0, 14.2, yaw: -30).SpecimenTube().Fluid(Bestiary.Venom);
        lab.At(-TubeRow - 0.6, 0, 17.4).SpecimenTube().Fluid(Bestiary.Homeless);
        Site bench = lab.At(-3.7, 0, 3.7, yaw: -60);
        bench.Table(Casework, 2.2);
        foreach (Site flask in bench.At(0, 0.93, 0).Scatter(7, 1.8, 0.6))
        {
            // Drawn once for each flask, so that the liquid and its halo match. The glass begins
            // at radius 0.06 and height 0.13, just where the liquid's cone ends.
            int rgb = lab.OneOf(0x306c2c, 0x785c28, 0x70281f, 0x2c5468);
            flask.Scaled(lab.Between(0.7, 1.2)).Lathe(Coating.Glow(rgb), default, (0.11, 0), (0.06, 0.13), (0, 0.13))
                .Lathe(Glass, default, (0.06, 0.13), (0.03, 0.2), (0.035, 0.3)).Halo((0, 0.08, 0), rgb, 0.3, 0.3);
        }

        lab.At(2.5, 0.3, 3.6, yaw: 120, roll: 88).Chair(0x3a4a5a);
        lab.At(1.6, 0, 7.8, yaw: -40).Shroud(Coating.Cloth(0xc8b040).Bloodied(0.25f));
        // Rolled on its side, the barrel has its axis level with its origin, so the lift of 0.36
        // raises the half that would otherwise lie below the floor. The chair above is lifted for
        // the same reason.
        lab.At(2.6, 0.36, 13.6, yaw: 50, roll: 90).Barrel(0xb89828);
        lab.At(0, 0, 11).Strew(Spill, 5, 9, 14, 2.4);
        lab.At(0, 0, 6).Strew(Decals.Paper, 44, 11, 22, 0.36);
        lab.At(0, 0, 6).Strew(Decals.BloodSplash, 6, 7, 12, 1.7);
        lab.At(-0.8, 0, 5, yaw: -20).Mark(Decals.BloodTrail, 5, 1);
        lab.At(0, 0, 8).Rubble(Coating.Paint(0x98c8c0), 60, 10, 16, 0.15);

        foreach (Site spot in lab.At(0, Height, 9).Scatter(7, 7, 14))
        {
            spot.Cable(Rubber, default, (1.8, 0, 0), lab.Between(0.5, 1.3), 0.018);
        }
    }

    /// <summary>The foot, cap, struts and glow of a tube, without what it holds.</summary>
    private static Site SpecimenTube(this Site at, double radius = TubeRadius)
    {
        const double Top = TubeFoot + TubeHeight;
        // Profile points are pairs of radius and height. The foot ends at TubeFoot, where the
        // glass starts, and the cap's profile is measured from Top, where the glass ends.
        at.Lathe(Casework.Shaded(0.7), default, (radius + 0.25, 0), (radius + 0.25, 0.2), (radius + 0.08, TubeFoot),
            (0, TubeFoot))
            .Lathe(Casework.Shaded(0.7), (0, Top, 0), (0, 0), (radius + 0.12, 0), (radius + 0.12, 0.3),
                (radius * 0.5, 0.6), (0.16, 0.65), (0.16, 1.3))
            .Footprint((0, 1, 0), (radius * 1.7, 2, radius * 1.7));
        // Three pipes, 120 degrees apart, run down outside the glass. Their ends lie within the
        // outlines of the cap and the foot, which hides them.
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
        // The direction from the origin to the tube, less the tube's own yaw, gives the far side
        // as the tube sees it: a bearing of 90 degrees with a yaw of 50 leaves 40. A tube moved or
        // turned elsewhere still glows on the side away from the origin.
        float away = MathF.Atan2(at.Position.X, at.Position.Z) - at.Rotation.ToEuler().Y * Maths.DegToRad;
        // As u goes from 0 to 1 the sheet sweeps half a circle, from 90 degrees before that
        // direction to 90 after it. The factor 0.98 keeps it just inside the glass, so the two
        // surfaces do not coincide.
        at.Sheet(serum, 10, 3, (u, v) => (
                Math.Sin(away + (u - 0.5) * Math.PI) * radius * 0.98, TubeFoot + v * TubeHeight,
                Math.Cos(away + (u - 0.5) * Math.PI) * radius * 0.98))
            .Lathe(Glass.Tinted(0x78c890), (0, TubeFoot, 0), (radius, 0), (radius, TubeHeight));
        Specimen.Float(specimen, at.At(0, TubeFoot + 0.25, 0, yaw: 180).Anchor("Specimen"), size);

        foreach (Site bubble in at.Scatter(12, radius, radius))
        {
            bubble.Halo((0, at.Between(0.6, 3.2), 0), 0xc0ffb0, at.Between(0.03, 0.07), 0.9);
        }
    }

    private static void Console(this Site at)
    {
        // The chart's columns are 1/14 wide, with the first 0.7 of each filled and the rest left
        // as a gap. Hashing the whole column number gives all points of a column one height: 0.5
        // and 0.54 both fall in column 7.
        var readout = new Decal("lab readout", 160, 112, painter => painter
            .Fill(painter.Everything, Colour.Hex(0x06181c))
            .Fill(Stencil.Text("SUBJECT LOST", 0.71f, 0.82f, 0.17f), Colour.Hex(0xff6048))
            .Fill(Stencil.Rectangle(0.71f, 0.36f, 1.2f, 0.52f), point => Colour.Hex(0x50d8c0).WithAlpha(
                point.Y < 0.15f + Noise.Hash((int)(point.X * 14)) * 0.45f && Tilings.Fraction(point.X * 14) < 0.7f ? 1
                    : 0)))
        { Glows = true };
        // The outline is drawn as depth and height, and the quarter turn lays its length of 2.8
        // along the width of the solid box. The front, where the desk slopes down, faces negative
        // Z.
        at.Solid((0, 0.55, 0), (2.8, 1.1, 1), Impact.Metal).Lamp((0, 1.9, -0.7), 0x70e0e0, 2)
            .At(0, 0, 0, yaw: -90).Prism(Casework, default, 2.8, (0.5, 0), (0.5, 1.3), (0.15, 1.3), (-0.55, 1),
                (-0.55, 0.88), (-0.3, 0.8), (-0.3, 0));
        foreach (Site screen in at.Row(3, (-0.92, 1.72, 0.25), (0.92, 1.72, 0.25)))
        {
            // The box is 0.12 deep, so -0.06 puts the picture on its front face.
            screen.Box(DarkSteel, default, (0.88, 0.66, 0.12), 0.03).At(0, 0, -0.06).Poster(readout, 0.54);

            // Measured from the screen, the keys come to height 1.17 and depth -0.17 in the
            // console, where the slope is about 1.16 high, so they sit half sunk in it.
            foreach (Site key in screen.Row(6, (-0.32, -0.55, -0.42), (0.32, -0.55, -0.42)))
            {
                // The dull colour is listed twice to make it likelier than either bright one.
                key.Box(Coating.Glow(at.OneOf(0x284040, 0x284040, Serum, 0xffa030)), default, (0.07, 0.04, 0.07), 0);
            }
        }
    }
}
