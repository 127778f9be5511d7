using Ashvale.Content.Battle;
using Ashvale.Content.Kit.Sets;
using RProject;
using static RProject.AppearanceType;

namespace Ashvale.Content.Scenes;

/// <summary>
/// The ways in, and what stands in them. A site given here is on the floor at the window, hole, edge or gate itself,
/// with -Z pointing the way the zombies go.
/// </summary>
internal static class Ways
{
    private const float Eye = 2;

    /// <summary>How far before the player a bat's flight ends: its bite carries it 1.6 m on.</summary>
    private const float StrikingPlace = 2.7f;

    /// <summary>A spot, usually out of sight, from which zombies simply walk in.</summary>
    public static Entrance Plain(double x, double z) => new((Xyz)(x, 0, z));

    /// <summary>An entrance that ends here and needs no scenery, such as a drop from above.</summary>
    public static Entrance InTheOpen(double x, double z, AppearanceType kind) => new((Xyz)(x, 0, z), kind);

    /// <summary>The entrance whose clip passes through, over or out of whatever stands here.</summary>
    public static Entrance Way(this Site at, AppearanceType kind)
    {
        // How far in front of the thing each clip ends, for a walker of ordinary size.
        double reach = kind switch
        {
            ClimbUp => 0.72,
            CreepOut => 1.44,
            Jump_Lancan => 1.92,
            _ => 1.8,
        };
        return new Entrance(at.Point((0, 0, -reach)), kind) { Yaw = at.Rotation.ToEuler().Y + 180 };
    }

    /// <summary>A window with its glass still in, which the first zombie through it breaks.</summary>
    public static Entrance GlazedWay(this Site at, AppearanceType kind, double width, double height)
    {
        const double Sill = 1.2;
        Node pane = at.At(0, Sill, 0.1, yaw: 180).Movable("Pane", glass =>
            glass.Box(Coatings.Glass, (0, height / 2, 0), (width, height, 0.01), 0));
        Obstacles.Window(pane, (float)width, (float)height);
        return at.Way(kind);
    }

    public static void BreakableFence(this Site at, double width, double height = 2.2) => Obstacles.Fence(
        at.At(0, 0, 0, yaw: 180).Movable("Fence", fence =>
        {
            fence.MeshPanel(width, height);
            fence.At(0, height * 0.6, 0.02, yaw: 180).Poster(Decals.Sign("KEEP OUT", 0xa02820, aspect: 3), 0.4);
        }),
        (float)width,
        (float)height);

    public static void RollerDoor(this Site at, int rgb, double width, double height) => Obstacles.RollerDoor(
        at.At(0, 0, 0.2, yaw: 180)
            .Movable("Roller door", door => door.At(0, 0, 0, yaw: 180).Shutter(rgb, width, height)),
        (float)width,
        (float)height);

    /// <summary>A bat's weaving flight from a point in the air to just before the player's face.</summary>
    public static Vector3[] Flight(Xyz from, Xyz over)
    {
        Vector3 outward = over.Vector.Flat().Normalized();
        Vector3 sideways = Vector3.Cross(Vector3.Up, outward);
        return
        [
            from,
            over,
            over.Vector.Flat() * 0.66f + sideways * 0.9f + Vector3.Up * (Eye + 0.5f),
            over.Vector.Flat() * 0.4f - sideways * 0.6f + Vector3.Up * (Eye + 0.9f),
            outward * StrikingPlace + Vector3.Up * (Eye + 0.1f),
        ];
    }

    public static Vector3[] Route(params Xyz[] points) => [.. points.Select(point => point.Vector)];
}
