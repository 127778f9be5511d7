using Ashvale.Content.Kit;
using Ashvale.Content.Kit.Sets;

namespace Ashvale.Content.Scenes;

/// <summary>What the city's fall left lying about.</summary>
public static class Debris
{
    /// <summary>Broken bits over a level rectangle; most are small.</summary>
    public static void Rubble(
        this Site at, Coating coating, int count, double width, double length, double largest = 0.2)
    {
        foreach (Site spot in at.Scatter(count, width, length))
        {
            double size = largest * (0.2 + 0.8 * Math.Pow(at.Between(0, 1), 3));
            spot.At(0, size * 0.14, 0, pitch: at.Between(-22, 22), roll: at.Between(-22, 22))
                .Box(coating.Shaded(at.Between(0.7, 1.1)), default, (size * at.Between(1, 1.8), size * 0.35, size), 0);
        }
    }

    /// <summary>Decals over a level rectangle, each within a third of the given length.</summary>
    public static void Strew(this Site at, Decal decal, int count, double width, double length, double size) =>
        Array.ForEach(at.Scatter(count, width, length), spot => spot.Mark(decal, size * at.Between(0.75, 1.25)));

    /// <summary>A wall of sandbags, centred here and running along X.</summary>
    public static void Sandbags(this Site at, int bags, int courses)
    {
        const double BagLength = 0.72;
        const double BagHeight = 0.23;
        for (int course = 0; course < courses; course++)
        {
            int count = bags - course % 2;
            double reach = (count - 1) * BagLength / 2;
            foreach (Site bag in at.Row(
                count, (-reach, (course + 0.5) * BagHeight, 0), (reach, (course + 0.5) * BagHeight, 0)))
            {
                bag.At(0, 0, at.Between(-0.04, 0.04), yaw: at.Between(-8, 8), roll: at.Between(-4, 4)).Box(
                    Coating.Cloth(0x94865e)
                        .Shaded(at.Between(0.8, 1.05)), default, (BagLength + 0.04, BagHeight + 0.04, 0.46), 0.125);
            }
        }

        at.Solid((0, courses * BagHeight / 2, 0), (bags * BagLength, courses * BagHeight, 0.46), Impact.Ground);
    }

    /// <summary>Someone under a sheet or in a bag, lying along Z.</summary>
    public static void Shroud(this Site at, Coating cloth) => at.Sheet(cloth, 10, 18, (u, v) =>
    {
        float Swell(float middle, float spread) => MathF.Exp(-(v - middle) * (v - middle) / (spread * spread));
        float height = 0.22f * Swell(0.08f, 0.05f) + 0.17f * Swell(0.3f, 0.2f) + 0.28f * Swell(0.64f, 0.17f)
            + 0.22f * Swell(0.89f, 0.06f);
        float across = Maths.Ramp(0.5f, 0.12f, Math.Abs(u - 0.5f)) * (0.85f + Noise.Value(u * 7, v * 11) * 0.3f);
        return ((u - 0.5) * (0.7 + 0.25 * Swell(0.6f, 0.3f)), 0.01 + height * across, (v - 0.5) * 2.2);
    });
}
