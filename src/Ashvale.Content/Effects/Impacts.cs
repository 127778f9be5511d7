/*
 * Fills the slots of the RProject hit components with particle layers, one method for each surface
 * or target and range. Node.Add makes the component, the lambda builds its layers as children of
 * the same node, and the caller gets the component back as an EnvHitEff. Layers without a burst
 * here stay silent until something emits from them. The slots' names do not tell what is in them,
 * so go by the layer assigned. Flesh, Deflection, Holes, Dirt and Plume hold what several looks
 * share.
 */
using RProject;

namespace Ashvale.Content.Effects;

/// <summary>The looks of bullets striking things, each as an emitter that the rules fire.</summary>
public static class Impacts
{
    public const float MarkSeconds = 12;

    /// <summary>
    /// Caps the holes alive in one emitter, and half of it caps the puddles under flesh hits. As
    /// marks last 12 seconds, steady fire can reach it.
    /// </summary>
    private const int MaxMarks = 40;

    public static EnvHitEff Wall(Node node) => node.Add<Eff_BulletHitWall>(hit =>
    {
        hit.bulletHole = Holes(node, 0.2f, Tints.Plaster);
        hit.sflash = node.Flash(0.65f, Tints.Spark);
        // This layer has a burst of its own, so without OnCue it would go off as soon as the node
        // is enabled, before any bullet has struck.
        hit.smoke = node.Puffs(0.8f, Tints.Plaster, 0.6f, 1.2f).Burst(3).AtMost(18).OnCue();
        hit.spawn = node.Debris(Sheet.Chunk, 0.09f, Tints.Plaster, 3.5f);
        hit.spawn_b = node.Sparks(6);
    });

    public static EnvHitEff WallPellet(Node node) => node.Add<Eff_BulletHitWall_01>(hit =>
    {
        hit.sflash = node.Flash(0.6f, Tints.Spark);
        hit.smoke = node.Puffs(0.8f, Tints.Plaster, 0.5f, 1.2f).AtMost(20);
        hit.spawn = node.Debris(Sheet.Chunk, 0.1f, Tints.Plaster, 3.5f);
        hit.spawn_b = node.Sparks(6, 0.04f);
    });

    public static EnvHitEff WallFar(Node node) => node.Add<Eff_BulletHitWall_Far>(hit =>
    {
        hit.bulletHole = Holes(node, 0.25f, Tints.Plaster);
        hit.sflash = node.Flash(0.8f, Tints.Spark);
        hit.smoke = node.Puffs(1.1f, Tints.Plaster, 0.6f, 1.2f).Burst(2).OnCue();
        hit.spawm = node.Debris(Sheet.Chunk, 0.13f, Tints.Plaster, 3.5f);
        hit.spawm_b = node.Sparks(7, 0.05f);
        hit.spawm_c = node.Halo(1, Tints.Ember.WithAlpha(0.5f), 0.12f);
    });

    public static EnvHitEff Metal(Node node) => node.Add<Eff_BulletHitWall_02>(hit =>
    {
        hit.sflash = node.Flash(0.7f, Tints.Spark);
        // A small glow that lingers for 0.35 seconds takes the slot for smoke, so metal gives off
        // no dust here.
        hit.smoke = node.Halo(0.3f, Tints.Ember, 0.35f);
        hit.spawn = node.Sparks(8, 0.04f).Life(0.35f, 0.8f);
        // The colour is shaded twice, by 0.7 here and by 0.75 in Holes.
        hit.spawn_wall = Holes(node, 0.13f, Tints.Ice.Shaded(0.7f));
    });

    public static EnvHitEff MetalFar(Node node) => node.Add<Eff_BulletHitWall_Metal_Far>(hit =>
    {
        hit.sflash = node.Flash(1.1f, Tints.Spark);
        hit.smoke = node.Puffs(0.6f, Tints.Stone, 0.25f, 1);
        hit.spawm = node.Sparks(9, 0.055f);
        hit.spawm_wall = Holes(node, 0.2f, Tints.Stone);
    });

    public static EnvHitEff Ground(Node node) => node.Add<Eff_BulletHitGround_01>(hit =>
    {
        // OnFloor lays the hole flat at the floor's height, and Lifted(0) cancels the lift that
        // Holes gives to marks. Both must follow Holes to take effect.
        hit.bulletHole = Holes(node, 0.24f, Tints.Stone).OnFloor().Lifted(0);
        hit.sflash = node.Flash(0.55f, Tints.Spark);
        hit.smoke = Dirt(node, 0.65f, 1.6f).Upwards(EmitterShape.Ring(0.03f, 20));
        hit.smoke1 = Dirt(node, 0.45f, 2.4f).Upwards(25);
        hit.smoke2 = node.Debris(Sheet.Chunk, 0.025f, Tints.Earth, 4.5f).Upwards(25);
        hit.smoke3 = node.Sparks(5).Upwards(65);
        hit.smoke_v = Plume(node);
        hit.spawn = node.Debris(Sheet.Chunk, 0.09f, Tints.Stone, 3.5f).Upwards(40);
        hit.spawn_b = node.Debris(Sheet.Chunk, 0.055f, Tints.Earth, 4).Upwards(55);
        hit.spawn_b2 = node.Debris(Sheet.Chunk, 0.045f, Tints.Soot, 3).Upwards(70);
    });

    public static EnvHitEff GroundLight(Node node) => node.Add<Eff_BulletHitGround_02>(hit =>
    {
        hit.bulletHole = Holes(node, 0.2f, Tints.Stone).OnFloor().Lifted(0);
        hit.smoke = Dirt(node, 1, 1.5f).Upwards(40);
        // Size replaces the one from Plume, which would be about 0.2 to 0.34.
        hit.smoke1 = Plume(node).Size(0.35f, 0.5f);
        hit.smoke2 = node.Flash(0.65f, Tints.Spark);
        hit.spawn = node.Debris(Sheet.Chunk, 0.08f, Tints.Stone, 4).Upwards(40);
    });

    public static EnvHitEff Shield(Node node) => Deflection(node, Tints.Spark);

    /// <summary>A bullet that does no harm, in a cold colour so that it cannot be taken for a hit.</summary>
    public static EnvHitEff Protected(Node node) => Deflection(node, Tints.Frost);

    public static EnvHitEff FleshNear(Node node) => Flesh<Eff_BeShot_01>(node, Tints.Blood, 1);

    public static EnvHitEff FleshFar(Node node) => Flesh<Eff_BeShot_02>(node, Tints.Blood.Shaded(1.2f), 1.7f);

    public static EnvHitEff Pumpkin(Node node) => Flesh<Eff_BeShot_01>(node, Tints.Pumpkin, 1);

    /// <summary>
    /// The scale enlarges drops and splash but not the puddle: at 1.7 drops reach 0.085 and the
    /// splash is built from 1.615, while the puddle stays at 0.55. The type parameter lets near and
    /// far hits use different components with the same slots.
    /// </summary>
    private static EnvHitEff Flesh<T>(Node node, Colour colour, float scale)
        where T : BloodEmitter, new() => node.Add<T>(hit =>
        {
            hit.bloodSplatPlacer = node.Puddles(0.55f, colour, MarkSeconds).AtMost(MaxMarks / 2);
            hit.splashyBloodDrops = node.Drops(0.05f * scale, colour, 4).Upwards(125);
            hit.splash = node.Splash(0.95f * scale, colour).AtMost(16);
            (hit.bl02, hit.bl03) = (11, 2);
        });

    /// <summary>
    /// The colour marks the flash, the ring and the first sparks; the second sparks keep their
    /// usual tint, whichever colour is passed.
    /// </summary>
    private static EnvHitEff Deflection(Node node, Colour colour) => node.Add<Eff_BulletHitShield>(hit =>
    {
        hit.sflash = node.Flash(0.7f, colour);
        hit.smoke = node.Emitter("Ring", Sheet.Ring).Size(0.6f).Life(0.18f).Swelling(0.2f).Tint(colour, 0.7f)
            .Lifted(0.3f);
        hit.spawm = node.Sparks(8, 0.04f).Tint(colour).Lifted(0.3f);
        hit.spawm_b = node.Sparks(4).Lifted(0.3f);
    });

    /// <summary>
    /// Gives no burst, so the number of holes is up to whoever emits. AsMark replaces the sprite's
    /// own material with the one for marks, and so has to come after Emitter.
    /// </summary>
    private static ParticleSystem Holes(Node node, float size, Colour colour) => node.Emitter("Holes", Sheet.BulletHole)
        .Size(size * 0.8f, size).Life(MarkSeconds).AtMost(MaxMarks).Unturned(40).AsMark().Tint(colour.Shaded(0.75f))
        .Lifted(0.2f);

    private static ParticleSystem Dirt(Node node, float size, float speed) =>
        node.Puffs(size, Tints.Earth, 0.5f, speed).AtMost(18);

    /// <summary>
    /// A thin jet of dirt: Speed replaces the range and drag from Puffs, and the strong drag of 7
    /// soon brakes it. Streaking draws it out along its motion. The offset is set by hand because
    /// no call in the chain does so alone; Standing would overwrite it.
    /// </summary>
    private static ParticleSystem Plume(Node node)
    {
        ParticleSystem plume = Dirt(node, 0.28f, 6).Upwards(14).Speed(3, 6, drag: 7).Life(0.3f, 0.5f)
            .Streaking(0.04f, 2.4f);
        plume.Offset = new Vector2(0.3f, 0);
        return plume;
    }
}
