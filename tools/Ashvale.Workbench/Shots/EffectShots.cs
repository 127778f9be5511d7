/*
 * Photographs visual effects outside any battle, against a plain backdrop or, for the sheet, a
 * bare background colour. Rows builds the shots that follow an effect through its life, one row of
 * tiles to an effect. ShowInFlight moves effects along a line from muzzle to target, and
 * ShowAmbience gives each kind of air or weather its own tile. Where effects are shown in turn,
 * each node is destroyed after its last picture, so that it does not spill into the next one's
 * tiles.
 */
using Ashvale.Content.Effects;
using RProject;

namespace Ashvale.Workbench.Shots;

/// <summary>Every effect at four moments of its life, one effect to a row.</summary>
internal sealed class EffectShots : IShotSet
{
    /// <summary>
    /// Ages in seconds since the effect was spawned. They must ascend, because Rows steps by the
    /// difference between neighbours.
    /// </summary>
    private static readonly float[] Moments = [0.04f, 0.15f, 0.4f, 1];

    public IEnumerable<Shot> Shots =>
    [
        new("effects-sheet", ShowSheet),
        Rows(
            "impacts", 2, 0.8f, "Eff_BulletHitWall", "Eff_BulletHitWall_02", "Eff_BulletHitShield", "EF_HitWoodShield"),
        Rows("ground", 2.5f, 0, "Eff_BulletHitGround_01", "Eff_BulletHitGround_02", "sacredGround"),
        Rows("blood", 2.6f, 1.1f, "EF_BeShoot_0001", "EF_BeShootPoison", "EF_PartBurst", "EF_PumpkinBurst_High"),
        Rows("bodies", 5, 0.3f, "EF_BodyExplosion", "EF_PoisonBurst", "EF_BoomerBurst", "EF_IceShatter"),
        Rows("fire", 7, 0, "FX Explosion Fireball Upward Small Ver 2", "Skills/FireBlast", "Skills/TankBlast"),
        Rows("large", 8, 0, "FX IceNova", "EF_BossDeath", "EF_BossRemains"),
        Rows("breaking", 4, 1.2f, "EF_ExplosionStone_01", "EF_WoodBurst", "EF_GiftBurst", "EF_VenomSplash"),
        Rows("status", 2, 1, "Skills/Burning", "Skills/Chilled", "Skills/Shocked"),
        new("effects-in-flight", ShowInFlight),
        new("effects-ambience", ShowAmbience),
    ];

    /// <summary>
    /// The height is both where the effect is spawned and, unless it is very low, where the camera
    /// looks. The distance suits the largest effect of the row, as the camera stays put for all of
    /// them.
    /// </summary>
    private static Shot Rows(string name, float distance, float height, params string[] effects) =>
        new("effects-" + name, studio =>
        {
            studio.Backdrop();
            studio.Tiles(Moments.Length, effects.Length);
            // A low effect is not centred: at distance 2.5 and height 0 the camera aims at 0.375,
            // which leaves the ground in the lower part of the picture. At distance 2 and height
            // 0.8 the height wins over 0.3.
            studio.Look(new Vector3(0, 1.6f, -distance), new Vector3(0, Math.Max(height, distance * 0.15f), 0), 45);
            foreach (string effect in effects)
            {
                Node shown = Spawn(effect, Vector3.Up * height);
                for (int i = 0; i < Moments.Length; i++)
                {
                    // Turns ages into steps: 0.04, then 0.11, 0.25 and 0.6 seconds, which add up
                    // to 1.
                    studio.Step(Moments[i] - (i > 0 ? Moments[i - 1] : 0));
                    // The name goes on the first tile and stands for the whole row.
                    studio.Snap(i == 0 ? effect : "");
                }

                shown.Destroy();
            }
        });

    private static Node Spawn(string effect, Vector3 position) =>
        Resources.Require<Node>("Effects/" + effect).Instantiate(position, Quaternion.Identity);

    private static void ShowSheet(Studio studio)
    {
        // From one unit away, 54 degrees takes in about 1.02 units, so the view is fitted closely
        // to the quad at the origin.
        studio.Look(-Vector3.UnitZ, Vector3.Zero, 54);
        studio.Camera.Background = new Colour(0.13f, 0.2f, 0.24f);
        new Node("Sheet").Add<MeshRenderer>(shown => (shown.Mesh, shown.Material) = (Mesh.Quad, Sheet.Blended));
    }

    private static void ShowInFlight(Studio studio)
    {
        var muzzle = new Vector3(0.2f, 1.42f, 0.8f);
        var target = new Vector3(-1, 1.3f, 10);
        studio.Backdrop();
        studio.Tiles(3, 3);
        studio.Look(Vector3.Up * 1.6f, target);

        // Builds an effect on a node at the muzzle, flies it for the given time and takes one
        // picture at the end. The distance covered is about speed times seconds: the homing tracer
        // gets 45 * 0.15, or some 6.75 units. A speed of 0 keeps it at the muzzle.
        void Show(string name, float seconds, float speed, Action<Node> build)
        {
            var node = new Node(name) { Position = muzzle };
            // Turned before it is built, so that a builder finds the node already facing the
            // target, and node.Forward is the line of flight below.
            node.LookAt(target);
            build(node);
            // Runs at least once for a positive time, so even the briefest effect is stepped
            // before its picture.
            for (float time = 0; time < seconds; time += Time.Delta)
            {
                studio.Step();
                node.Position += node.Forward * speed * Time.Delta;
            }

            studio.Snap(name);
            node.Destroy();
        }

        void Attach(string effect, Node node) => Resources.Require<Node>("Effects/" + effect).Instantiate(node);

        Show("flash and tracer", 0.02f, 0, node =>
        {
            Attachments.MuzzleFlash(node, 0.3f);
            Tracers.BulletTrail(node).Require<Eff_BulletTrail>().Emit(target, 9, 100, 0.04f, isMinigun: true);
        });
        Show("lightning", 0.04f, 0, node => Tracers.Bolt(node).StartAction(muzzle, target));
        Show("homing tracer", 0.15f, 45, node => Attach("MyTrail", node));
        Show("smoke trail", 0.3f, 70, node => Attach("SmokeTrail", node));
        Show("flame", 0.45f, 14, Attachments.FlameJet);
        Show("shock wave", 0.4f, 16, node => Attachments.ShockRings(node));
        Show("fire bolt", 0.35f, 20, Elements.FireBolt);
        Show("ice bolt", 0.35f, 20, Elements.IceBolt);
        Show("venom", 0.5f, 6, Attachments.VenomGlow);
    }

    private static void ShowAmbience(Studio studio)
    {
        var air = new Vector3(0, 2, 0);
        studio.Backdrop();
        studio.Tiles(2, 2);
        studio.Look(new Vector3(0, 1.6f, -5), new Vector3(0, 1.3f, 0));
        // Two of these chain their calls: what Mist or Dust returns is handed on as the node for
        // Snow or Embers, so both layers share a tile.
        Action<Node>[] kinds =
        [
            node => Ambience.Fire(node, Vector3.Zero, 1.3f, lights: true),
            node => Ambience.Rain(node, Vector3.Zero),
            node => Ambience.Snow(Ambience.Mist(node, Vector3.Zero, new(8, 4), Tints.Ice), air, new Vector3(10, 4, 9)),
            node => Ambience.Embers(Ambience.Dust(node, air, new Vector3(6, 4, 8)), Vector3.Zero, new Vector3(6, 3, 6)),
        ];
        foreach (Action<Node> kind in kinds)
        {
            var node = new Node("Ambience");
            kind(node);
            // Each kind gets a full second to fill the air before its picture.
            studio.Step(1);
            studio.Snap();
            node.Destroy();
        }
    }
}
