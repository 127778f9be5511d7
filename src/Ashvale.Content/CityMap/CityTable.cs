/*
 * Builds the map that the player turns and points at, and fills in the fields of its CityMapView.
 * Locations and scenery hang from the city node, while the base, the icons and the gun effects
 * hang from the table node around it. The guide's gun hangs from the menu itself. Build creates
 * the city node before AddLocation and CityScenery use it, and calls MapMarkers.AddTo only when
 * the view's city, icon and effect nodes are all in place.
 */
using Ashvale.Content.Campaign;
using Ashvale.Content.Effects;
using Ashvale.Content.Guns;
using Ashvale.Content.Screens;
using RProject;

namespace Ashvale.Content.CityMap;

/// <summary>
/// The turntable that the player works: a part for each mission, the base beneath, and what floats above.
/// </summary>
public static class CityTable
{
    /// <summary>The base reaches this far, so that there is a rim to drag it by.</summary>
    public const float BaseRadius = City.Radius + 0.04f;

    /// <summary>The footprint's side, and the height, of the box that a location's landmark has to fit in.</summary>
    public const float PlotSide = 0.1f;
    /// <summary>
    /// Locations use half of this to stand their collider on the street and to raise their smoke.
    /// </summary>
    public const float PlotHeight = 0.06f;

    public static readonly Vector3 Centre = new(0, 0, 0.9f);

    /// <summary>
    /// A faint floor brightens towards a solid ring from 5.5 to 6 cm out, then a thin wall fades to
    /// nothing 2.6 cm up. The points are white and vary only in alpha, which leaves the hue to the
    /// renderer.
    /// </summary>
    private static readonly Mesh Beacon = Lathe.Turn(
    [
        new(0.04f, 0.004f, Colour.White.WithAlpha(0.1f)), new(0.054f, 0.004f, Colour.White.WithAlpha(0.45f)),
        new(0.055f, 0.004f, Colour.White), new(0.06f, 0.004f, Colour.White),
        new(0.06f, 0.006f, Colour.White.WithAlpha(0.45f)), new(0.06f, 0.026f, Colour.White.WithAlpha(0)),
    ]);

    private static readonly Material BeaconLight = new(Shading.Unlit, Blend.Alpha) { Fogged = false };

    public static CityMapView Build(Node menu)
    {
        var table = new Node("CityMap", menu) { LocalPosition = Centre };
        CityMapView map = table.Add<CityMapView>();
        map.lockedEmission = Colour.Hex(0x6E2C26).WithAlpha(0.8f);
        map.openColor = Theme.Accent;
        map.finishedEmission = Colour.Hex(0x7CD060);
        map.highlightEmission = Colour.Hex(0xFFF6E0);
        map.kooldownNormal = Colour.Hex(0x4C90C8);

        map.city = new Node("City", table);
        AddBase(table);
        foreach (Mission mission in City.Missions)
        {
            AddLocation(map.city, mission);
        }

        CityScenery.Build(map.city);
        map.gunIcons = new Node("GunIcons", table);
        (map.gunIconSize, map.rotateSpeed) = (0.05f, 40);
        map.effectOnGunIcons = new Node("Gun effects", table);
        map.effectEndGame = World.BuildDormant(Firework);
        MapMarkers.AddTo(map);
        AddGuidesGun(menu);
        return map;
    }

    // A disc made of boxes, turned about the axis so that their corners trace the rim.
    private static void AddBase(Node table)
    {
        const int Boxes = 4;
        const float Depth = 0.05f;
        // Half the angle of one side, 22.5 degrees for four boxes. Its tangent gives the side of
        // an octagon whose flats lie at BaseRadius, so the crossed boxes cover it without gaps,
        // and its corners reach about 1.08 times as far.
        float slice = MathF.PI / Boxes / 2;
        for (int i = 0; i < Boxes; i++)
        {
            // Lowered by half its depth, so that the top is level with the street. All slabs share
            // one name, so whichever is hit stands for the whole base.
            var slab = new Node(VRButton.CityBaseName, table) { LocalPosition = Vector3.Down * (Depth / 2) };
            slab.LocalEuler = new Vector3(0, 180f * i / Boxes, 0);
            slab.Add<BoxCollider>().Size = new Vector3(2 * BaseRadius * MathF.Tan(slice), Depth, 2 * BaseRadius);
            slab.Add<VRButton>();
        }
    }

    /// <summary>
    /// The node takes its name and place from the mission, and the badge is added to it last.
    /// </summary>
    private static void AddLocation(Node city, Mission mission)
    {
        var part = new Node(mission.NodeName, city) { LocalPosition = mission.Position };
        part.Add<BoxCollider>(plot =>
            (plot.Size, plot.Centre) = (new Vector3(PlotSide, PlotHeight, PlotSide), Vector3.Up * (PlotHeight / 2)));
        part.Add<MeshRenderer>(beacon => (beacon.Mesh, beacon.Material) = (Beacon, BeaconLight));
        part.Add<VRButton>();
        ParticleSystem smoke = part.Emitter("Smoke", Sheet.Smoke).Endless(1.3f, prewarmed: true).AtMost(8).Attached()
            .Life(3, 4).Size(0.05f, 0.075f).Upwards(8, 0.01f).Speed(0.022f, 0.032f).Swelling(0.3f).Spinning(12)
            .Tint(Colour.Hex(0x2E2A28), 0.5f, 0.3f).Fading(0.2f, 0.4f);
        smoke.Raised(PlotHeight / 2);
        MapMarkers.AddBadge(part, mission);
    }

    // It lies on the table beside the city, and does not turn with it.
    private static void AddGuidesGun(Node menu)
    {
        // The parent is the menu, not the table, so Centre has to be added here.
        var gun = new Node("GunOfGirl", menu) { LocalPosition = Centre + new Vector3(-0.76f, -0.045f, -0.27f) };
        gun.LocalEuler = new Vector3(0, 65, 90);
        gun.LocalScale = new Vector3(0.3f);
        GunDisplay.ShowOn(gun, GunIds.Magnum);
        // In the gun's own units, which the scale of 0.3 shrinks to about 3 by 13 by 24 cm.
        gun.Add<BoxCollider>().Size = new Vector3(0.1f, 0.42f, 0.8f);
        gun.Add<VRButton>();
    }

    /// <summary>
    /// Serves as the template behind effectEndGame. Its colours end at alpha 0, so the sparks fade
    /// out instead of vanishing.
    /// </summary>
    private static Node Firework()
    {
        var node = new Node("Firework");
        node.Add<ParticleSystem>(system => system.Material = MapMarkers.Starburst)
            .OnCue().Burst(1).Burst(1, 0.35f).Burst(1, 0.6f).Life(1.1f)
            .Size(0.2f, 0.3f).Upwards(20, 0.02f).Speed(0.5f, 0.7f, drag: 3).Swelling(0.1f)
            .Through(new Gradient((0, Colour.White), (0.3f, Theme.Accent), (1, Theme.Danger.WithAlpha(0))));
        return node;
    }
}
