using RProject;

namespace Ashvale.Content.Screens;

/// <summary>The compass in its ring of health. It lies far below the scene, under a camera of its own.</summary>
internal static class Radar
{
    private const int Layer = 30;
    private const float Radius = 2.75f;
    private const float BlipSize = 0.5f;

    // A zombie that strikes from an arm's length lies a third of the way out, clear of the player's arrow, so that its
    // bearing reads at a glance; the farthest lie just inside the health band.
    private const float StrikeRadius = 0.95f;
    private const float StrikeDistance = 2.5f;

    // The rings mark these distances in metres.
    private const float NearRing = 5f;
    private const float FarRing = 12f;

    private const float HealthGap = 22f;
    private const int HealthSegments = 48;

    public static void Build(Node parent)
    {
        var radar = new Node("Radar", parent) { Layer = Layer, LocalPosition = Vector3.Down * 1000f };
        var compass = new Node("Compass", radar);
        var blip = new Node("Blip", radar);
        blip.SetActive(false);
        CompassController markers = compass.Add<CompassController>(controller =>
        {
            controller.ob = HudArt.Show(blip, Flat(BlipSize), HudArt.Over(HudArt.Blip), 2).Node;
            controller.ring = new Node("Health", compass);
            HudArt.Show(controller.ring, HealthRing(), HudArt.Over(HudArt.HealthStrip), 1);
            controller.pool = radar.Add<Pool>();
            (controller.size, controller.nearToCalc, controller.skullHeight) = (StrikeRadius, StrikeDistance, 0f);
        });

        var heading = new Node("Heading", radar);
        Texture disc = HudArt.RadarDisc(markers.RadiusAt(NearRing) / Radius, markers.RadiusAt(FarRing) / Radius);
        HudArt.Show(heading, Flat(2f * Radius), HudArt.Over(disc));
        var lens = new Node("Lens", heading) { LocalPosition = Vector3.Up, LocalEuler = Vector3.Right * 90f };
        heading.Add<RadarView>(view =>
        {
            view.SightReach = HudArt.RadarInside * Radius;
            view.Sight = HudArt.Show(new Node("Sight", heading), RadarView.Wedge(0f, 0f),
                HudArt.Over(null, HudArt.RadarSight), 1);
            view.Lens = lens.Add<Camera>(camera =>
            {
                (camera.OrthographicSize, camera.FarClip, camera.EyeSeparation) = (Radius, 2f, 0f);
                (camera.CullingMask, camera.Depth, camera.KeepsPicture) = (Layers.Mask(Layer), 5f, true);
            });
        });
    }

    private static MeshData Flat(float size)
    {
        MeshData quad = MeshData.Quad(size, size);
        quad.Positions = Array.ConvertAll(quad.Positions, corner => new Vector3(corner.X, 0f, corner.Y));
        return quad;
    }

    /// <summary>A band clockwise from behind the player, over the first half of its texture.</summary>
    private static MeshData HealthRing()
    {
        var points = (
            from step in Enumerable.Range(0, HealthSegments + 1)
            from edge in Enumerable.Range(0, 2)
            let share = (float)step / HealthSegments
            let turn = Quaternion.FromEuler(0f, 180f + HealthGap / 2f + share * (360f - HealthGap), 0f)
            let reach = Radius * (0.82f + 0.15f * edge)
            select (At: turn.Rotate(Vector3.Forward * reach), Uv: new Vector2(share / 2f, edge))).ToArray();
        int[] cell = [0, 1, 2, 2, 1, 3];
        return new MeshData
        {
            Positions = [.. points.Select(point => point.At)],
            Uv = [.. points.Select(point => point.Uv)],
            Submeshes = [[.. Enumerable.Range(0, HealthSegments).SelectMany(i => cell.Select(n => 2 * i + n))]],
        };
    }
}
