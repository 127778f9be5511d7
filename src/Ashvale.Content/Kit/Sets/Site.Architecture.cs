namespace Ashvale.Content.Kit.Sets;

// Large flat things. Their light goes into the lightmap, and their textures run on from one piece to the next.
public sealed partial class Site
{
    private const double SlabThickness = 1;

    /// <summary>
    /// A rectangle from a corner along two edges, seen with the first running right and the second up.
    /// </summary>
    public Site Panel(Coating coating, Xyz corner, Xyz across, Xyz up)
    {
        Set.Pieces.Add(new PanelPiece(coating, mover, Point(corner), Direction(across), Direction(up)));
        return this;
    }

    /// <summary>Solid level ground. Say with <see cref="Walkable"/> where walkers may go.</summary>
    public Site Floor(Coating coating, double fromX, double fromZ, double toX, double toZ, double y = 0) =>
        Panel(coating, (fromX, y, fromZ), (toX - fromX, 0, 0), (0, 0, toZ - fromZ))
            .Slab(coating, fromX, fromZ, toX, toZ, y - SlabThickness / 2);

    public Site Ceiling(Coating coating, double fromX, double fromZ, double toX, double toZ, double y) =>
        Panel(coating, (fromX, y, toZ), (toX - fromX, 0, 0), (0, 0, fromZ - toZ))
            .Slab(coating, fromX, fromZ, toX, toZ, y + SlabThickness / 2);

    /// <summary>A solid, sharp-edged box: a pillar, a platform, a container, a building.</summary>
    public Site Block(Coating coating, Xyz centre, Xyz size) =>
        Backdrop(coating, centre, size).Solid(centre, size, coating.Impact);

    /// <summary>A <see cref="Block"/> that is only seen: nothing strikes it or walks round it.</summary>
    public Site Backdrop(Coating coating, Xyz centre, Xyz size)
    {
        Vector3 low = centre.Vector - size.Vector / 2;
        Vector3 x = Vector3.UnitX * size.Vector;
        Vector3 y = Vector3.UnitY * size.Vector;
        Vector3 z = Vector3.UnitZ * size.Vector;
        return Panel(coating, low, x, y).Panel(coating, low + x, z, y)
            .Panel(coating, low + x + z, -x, y).Panel(coating, low + z, -z, y)
            .Panel(coating, low + y, x, z).Panel(coating, low + z, x, -z);
    }

    /// <summary>
    /// A solid wall that runs along +X from this spot. Its face is at z = 0, looking towards -Z, and its thickness
    /// lies behind that.
    /// </summary>
    public Site Wall(Coating coating, double length, double height, double thickness = 0.3, params Opening[] openings)
    {
        void Stretch(double from, double to, double bottom, double top)
        {
            if (to - from > 0.001 && top - bottom > 0.001)
            {
                Block(coating, ((from + to) / 2, (bottom + top) / 2, thickness / 2),
                    (to - from, top - bottom, thickness));
            }
        }

        double reached = 0;
        foreach (Opening opening in InOrderAlong(openings))
        {
            (double left, double right) = (opening.Along - opening.Width / 2, opening.Along + opening.Width / 2);
            Stretch(reached, left, 0, height);
            Stretch(left, right, 0, opening.Sill);
            Stretch(left, right, opening.Top, height);
            reached = right;
        }

        Stretch(reached, length, 0, height);
        return this;
    }

    /// <summary>
    /// The openings from the wall's start on, those at the same place as given: a sort by insertion, since a wall
    /// has few, and the framework's sorts over them would be compiled afresh in every process.
    /// </summary>
    private static Opening[] InOrderAlong(Opening[] openings)
    {
        var sorted = (Opening[])openings.Clone();
        for (int next = 1; next < sorted.Length; next++)
        {
            Opening moved = sorted[next];
            int at = next;
            for (; at > 0 && sorted[at - 1].Along.CompareTo(moved.Along) > 0; at--)
            {
                sorted[at] = sorted[at - 1];
            }

            sorted[at] = moved;
        }

        return sorted;
    }

    private Site Slab(Coating coating, double fromX, double fromZ, double toX, double toZ, double y)
    {
        Xyz size = (toX - fromX, SlabThickness, toZ - fromZ);
        Vector3 centre = Point(((fromX + toX) / 2, y, (fromZ + toZ) / 2));
        Set.Solids.Add(new Solid(centre, size.Vector * Scale, Rotation, coating.Impact));
        return this;
    }
}
