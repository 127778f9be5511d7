/*
 * Generates the slum's patched-up houses. Shack stacks storeys on a Site whose front faces -Z,
 * drawing siding, roofing, tilt and patches from that Site's random choices, and calls ShackWindow
 * for the openings. It returns the Site it was given, so a caller can chain At by one shack's
 * width to set the next beside it.
 */
using Ashvale.Content.Kit.Sets;
using static Ashvale.Content.Scenes.Coatings;

namespace Ashvale.Content.Scenes;

internal static partial class Slum
{
    /// <summary>
    /// A home of one or more storeys whose front runs along +X, each storey built of whatever was to hand.
    /// </summary>
    private static Site Shack(this Site at, double width, int storeys)
    {
        const double Storey = 3.3;
        const double Depth = 4.4;
        for (int storey = 0; storey < storeys; storey++)
        {
            // Upper storeys jut out or sit back by up to about half a unit, but the ground floor
            // stays on the line the caller chose.
            Site front = at.At(0, storey * Storey, storey == 0 ? 0 : at.Between(-0.5, 0.6));
            // About three ground floors in ten are brick; upper storeys use light siding only.
            Coating siding = storey == 0 && at.Between(0, 1) < 0.3 ? Brickwork : Siding(at);
            front.Block(siding, (width / 2, Storey / 2, Depth / 2), (width, Storey, Depth))
                .At(width / 2, Storey + 0.2, Depth / 2 - 0.5, pitch: -7, roll: at.Between(-3, 3))
                .Box(Roofing(at), default, (width + 0.5, 0.06, Depth + 0.9), 0);

            foreach (double x in (double[])[0.06, width - 0.06])
            {
                front.Box(Timber.Shaded(0.7), (x, Storey / 2, 0), (0.16, Storey, 0.14), 0);
            }

            front.At(width * at.Between(0.2, 0.8), at.Between(0.6, 2.6), -0.02, roll: at.Between(-9, 9))
                .Box(Roofing(at), default, (at.Between(0.9, 1.6), at.Between(0.8, 1.2), 0.03), 0);
            ShackWindow(front.At(width * 0.72, 1.45, -0.05));
            if (storey == 0)
            {
                front.At(width * 0.27, 0, -0.05).Box(Darkness, (0, 1.3, 0), (1.25, 2.6, 0.02), 0)
                    .Casing(Timber, 1.25, 2.6, 0.02);
                // The curtain is gathered to one side as it falls: at the top it spans -0.6 to
                // 0.5, at the hem only -0.6 to 0.05, which leaves the dark doorway showing.
                front.At(width * 0.27, 2.55, -0.1).Sheet(Coating.Cloth(at.OneOf(Paints)), 12, 4, (u, v) =>
                    (u * (1.1 - v * 0.45) - 0.6, -v * 2.3, Math.Sin(u * 17) * 0.05));
            }
            else
            {
                ShackWindow(front.At(width * 0.28, 1.45, -0.05));
            }
        }

        return at;
    }

    private static void ShackWindow(Site sill)
    {
        // Roughly one window in four glows.
        bool lit = sill.Between(0, 1) < 0.25;
        sill.Box(lit ? Coating.Glow(0xd88838) : Darkness, (0, 0.55, 0), (1.1, 1.1, 0.02), 0)
            .Box(Timber, default, (1.35, 0.1, 0.16), 0).Box(Timber, (0, 0.55, -0.01), (0.06, 1.1, 0.04), 0)
            .At(0, 1.15, 0, pitch: -sill.Between(15, 50)).Box(Roofing(sill), (0, 0, -0.4), (1.3, 0.04, 0.8), 0);
    }

    private static Coating Siding(Site at) =>
        at.OneOf(new Coating(Planks), new Coating(Tilings.Corrugated, Impact.Metal)).Tinted(at.OneOf(Paints));

    private static Coating Roofing(Site at) =>
        new Coating(Tilings.Corrugated, Impact.Metal).Tinted(at.OneOf(0x8a8078, 0x8a5a40, 0x6a7a80));
}
