/*
 * Registers three templates under the paths by which the gun and the throw find them. The shock
 * wave and the flame share Flying, which makes a trigger that travels at a set speed for a set
 * time, and differ in component, numbers and looks. The grenade is instead a physical body with a
 * solid collider, a drag and a smoke trail. Its model is sculpted in code and shared through
 * GrenadeModel.
 */
using Ashvale.Content.Effects;
using Ashvale.Content.Kit;
using RProject;

namespace Ashvale.Content.Battle;

/// <summary>The shock wave, the flame and the thrown grenade.</summary>
public static class Projectiles
{
    public const string ShockWavePath = "Effects/ShockWave";
    public const string FlamePath = "Effects/Flame";
    public const string GrenadePath = "Prefab/Consumable/Grenade";

    // A projectile's speed multiplies its way to the aim point.
    private const float AimDistance = 100;

    internal static readonly SculptedModel GrenadeModel = new("battle/grenade", SculptGrenade);

    public static void Register()
    {
        Resources.RegisterTemplate(ShockWavePath, () =>
        {
            Node wave = Flying<ShockWave>("ShockWave", metresPerSecond: 18, reach: 26, radius: 1);
            Attachments.ShockRings(wave, 0.8f);
            return wave;
        });
        Resources.RegisterTemplate(FlamePath, () =>
        {
            Node flame = Flying<Flame>("Flame", metresPerSecond: 17, reach: 14, radius: 0.35f);
            Attachments.FlameJet(flame);
            return flame;
        });
        Resources.RegisterTemplate(GrenadePath, Grenade);
    }

    private static Node Flying<T>(string name, float metresPerSecond, float reach, float radius)
        where T : Projectile, new()
    {
        var node = new Node(name) { Layer = (int)RLayer.Bullet };
        node.Add<SphereCollider>(volume => (volume.IsTrigger, volume.Radius) = (true, radius));
        // Speed is a share of the 100 m to the aim point per second, and the lifetime is the reach
        // divided by the true speed. The shock wave gets 18 / 100 = 0.18 and 26 / 18, about 1.44
        // seconds; the flame gets 0.17 and about 0.82 seconds.
        node.Add<T>(shot => (shot.speed, shot.lifeTime) = (metresPerSecond / AimDistance, reach / metresPerSecond));
        return node;
    }

    private static Node Grenade()
    {
        var node = new Node("Grenade") { Layer = (int)RLayer.Consumable };
        GrenadeModel.ShowOn(node);
        node.Puffs(0.18f, Tints.Plaster, 0.35f, 0.1f).Trailing(2).Life(0.3f, 0.5f);
        // Unlike the volumes of the wave and the flame, this is no trigger, so the grenade
        // collides with what BattleLayers lets its layer touch: the solid layers and the zombies.
        node.Add<SphereCollider>(ball => ball.Radius = 0.12f);

        // The drag brings it down among the zombies, about twelve metres out, before the fuse ends.
        node.Add<RigidBody>(body => (body.Drag, body.AngularVelocity) = (0.9f, new Vector3(9, 0, 3)));
        node.Add<GrenadesController>();
        return node;
    }

    private static Sculpture SculptGrenade()
    {
        Shape grooves = Shape.Ring(default, Vector3.Up, 0.07f, 0.008f).Repeated(new(0, -0.03f, 0), new(0, 0.03f, 0), 3);
        // The grooves are cut and the shell painted before the fuse is joined on, so the fuse
        // keeps its own finish and is not cut.
        Shape shell = Shape.Ellipsoid(default, new(0.066f, 0.085f, 0.066f)).Minus(grooves)
            .Painted(Finish.Metal(0x4a5630));
        Shape fuse = Shape.Cylinder(new(0, 0.07f, 0), new(0, 0.12f, 0), 0.022f, 0.004f)
            .Plus(Shape.Arc(new(0, 0.12f, 0), new(0.09f, 0.11f, 0), new(0.078f, -0.02f, 0), 0.01f, 0.007f))
            .Painted(Finish.Metal(0x8a8c88));
        return new Sculpture(new SculptPart(shell.Plus(fuse), 0.005f, 300)) { TextureSize = 128 };
    }
}
