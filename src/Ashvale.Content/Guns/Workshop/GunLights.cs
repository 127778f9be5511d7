/*
 * Builds the looping effects that sit on a gun between shots: flames at a jet, arcs with a halo at
 * a tip, and a row of lamps. Each method hangs its particle systems on the node it is given and
 * passes them through OnGun, so that they share one setting for drawing in front, attachment and
 * lift.
 */
using Ashvale.Content.Effects;
using RProject;

namespace Ashvale.Content.Guns;

/// <summary>What burns and glows on guns between shots.</summary>
internal static class GunLights
{
    public static void PilotFlame(Node jet)
    {
        // The tilt goes on this emitter's own node, so the blue core below keeps the direction of
        // the jet.
        jet.Emitter("Flame", Sheet.Glow).Endless(90).Size(0.03f, 0.04f).Life(0.14f, 0.24f)
            .From(EmitterShape.Cone(8)).Speed(0.2f, 0.3f).Shrinking(0.2f).Tint(new Colour(1, 0.5f, 0.15f)).OnGun()
            .Node.LocalEuler = new Vector3(-55, 0, 0);
        jet.Emitter("Core", Sheet.Glow).Endless(40).Size(0.03f, 0.04f).Life(0.08f).Speed(0, 0)
            .Tint(new Colour(0.2f, 0.4f, 1)).OnGun();
    }

    public static void Corona(Node tip)
    {
        tip.Arcs(0.1f).Endless(22).Within(0.008f).OnGun();
        tip.Halo(0.13f, Tints.Lightning.WithAlpha(0.3f), 0.12f).Endless(20).OnGun();
    }

    /// <summary>A row of lamps that go out at a shot, and light one by one until the gun can fire again.</summary>
    public static void ChargeLamps(Node gun, Vector3 first)
    {
        const float LampSize = 0.035f;
        const float Spacing = 0.025f;
        var mount = new Node("Dummy001", new Node("Point002", new Node("Point001", gun)));
        ParticleSystem lamps = mount.Emitter("Rings", Sheet.Glow).Fading(0, 1).OnGun();
        lamps.Looping = true;
        // The node is scaled by LampSize, so distances under it are divided by that: 0.025 / 0.035
        // is about 0.71 local units, which the scale brings back to 0.025.
        lamps.Node.SetLocal(first + Vector3.Back * Spacing, Quaternion.Identity, new Vector3(LampSize));
        lamps.Node.Add<EF_GunSoundRing_01>(rings =>
        {
            (rings.MainPar, rings.Poss) = (lamps, [new Node("Lamp", lamps.Node)]);
            (rings.ParCount, rings.ParDistance, rings.delay, rings.speed) = (6, Spacing / LampSize, 2, 0.08f);
            rings.testPlay = true;
        });
    }

    private static ParticleSystem OnGun(this ParticleSystem system)
    {
        system.InFront = true;
        return system.Attached().Lifted(0);
    }
}
