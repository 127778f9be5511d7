using RProject;

namespace Ashvale.Content.Effects;

/// <summary>Effects that are part of something else: a gun, a projectile, a zombie or a window.</summary>
public static class Attachments
{
    /// <summary>The sputter of a body that is about to burst. It waits to be played.</summary>
    public static ParticleSystem Fuse(Node parent)
    {
        ParticleSystem glow = parent.Halo(1.5f, Tints.Ember.WithAlpha(0.7f), 0.2f).Stream(9, 3).Attached().OnCue();
        glow.Node.Sparks(5).Stream(45, 3).Within(0.25f).OnCue();
        glow.Node.Puffs(0.6f, Tints.Soot, 0.5f, 1).Stream(6, 3).Rising(0.3f).OnCue();
        return glow;
    }

    /// <summary>The glow, fumes and drips of something poisonous in flight.</summary>
    public static void VenomGlow(Node node)
    {
        node.Halo(0.8f, Tints.Poison.WithAlpha(0.5f), 0.12f).Endless(20).Attached();
        node.Puffs(0.4f, Tints.Poison, 0.4f, 0.2f).Endless(5).Trailing(3).Life(0.35f, 0.6f);
        node.Drops(0.035f, Tints.Poison, 0.8f).Endless(10);
    }

    /// <summary>The glass of a pane that lies in the node's XY plane, centred on it, and breaks towards +Z.</summary>
    public static Eff_WindowBroken WindowGlass(Node parent, float width, float height)
    {
        var node = new Node("Glass", parent);
        ParticleSystem InPane(ParticleSystem layer)
        {
            layer.From(EmitterShape.Box(new Vector3(width, height, 0), 55)).OnCue().Node.SetActive(false);
            return layer;
        }

        return node.Add<Eff_WindowBroken>(glass =>
        {
            glass.WindowBroken1 = InPane(node.Debris(Sheet.Shard, 0.45f, Tints.Ice.Shaded(0.8f), 3.5f).Burst(10));
            glass.WindowBroken2 = InPane(node.Debris(Sheet.Shard, 0.14f, Tints.Ice, 5).Burst(30));
            glass.WindowBroken3 = InPane(node.Debris(Sheet.Flash, 0.14f, Tints.Ice, 4).Burst(12));
            glass.WindowBroken4 = InPane(node.Puffs(0.9f, Tints.Plaster, 0.3f, 2).Burst(3));
            (glass.wb1, glass.wb2, glass.wb3, glass.wb4) = (10, 30, 12, 3);
        });
    }

    /// <summary>
    /// A flash along +Z each time the node is enabled or its systems are played. It goes with the gun.
    /// </summary>
    /// <param name="size">About 0.25 for a pistol and 0.5 for a shotgun.</param>
    public static void MuzzleFlash(Node node, float size)
    {
        node.Emitter("Tongues", Sheet.Spark).Burst(5).Size(size * 0.3f, size * 0.45f).Life(0.05f)
            .From(EmitterShape.Cone(22)).Speed(0.1f, 0.2f).Streaking(0, 3.5f).Tint(Tints.Ember).Attached()
            .Offset = new Vector2(0.9f, 0);
        node.Flash(size * 1.3f, Tints.Spark, 0.05f).Burst(1).Lifted(0).Attached();
        node.Halo(size * 2.4f, Tints.Ember.WithAlpha(0.55f), 0.07f).Burst(1).Lifted(0).Attached();
        node.Sparks(9, 0.008f).Burst(5).Life(0.08f, 0.2f).From(EmitterShape.Cone(25));
        node.Flare(new Colour(1, 0.62f, 0.28f), 14 * size, 8, 0.09f);
    }

    /// <summary>The fire of one gout of a flame-thrower, for a node that flies along.</summary>
    public static void FlameJet(Node node)
    {
        ParticleSystem fire = node.Emitter("Fire", Sheet.Fireball).Trailing(3.5f).Size(0.7f, 1).Life(0.22f, 0.4f)
            .Speed(0.2f, 0.9f).Rising(0.35f).Spinning(120).Fading(0, 0.45f).Glowing()
            .Tint(new Colour(1, 0.62f, 0.32f), 0.5f);
        fire.Frames = fire.Frames[..(fire.Frames.Length / 2)];
        fire.SizeOverLife = Curve.Linear((0, 0.3f), (1, 0.85f));

        // A puff at the nozzle the moment that the gout leaves it.
        node.Emitter("Gout", Sheet.Fireball).Burst(2).Size(0.2f, 0.28f).Life(0.1f, 0.16f).Speed(0.2f, 0.6f)
            .Fading(0, 0.4f).Glowing().Tint(new Colour(1, 0.7f, 0.4f), 0.7f);

        // The hot core that joins the gouts into one stream from the nozzle.
        node.Emitter("Core", Sheet.Flame).Trailing(5).Size(0.18f, 0.26f).Life(0.08f, 0.14f).Speed(0, 0.2f)
            .Fading(0, 0.5f).Glowing().Tint(new Colour(1, 0.82f, 0.5f), 0.8f);
        node.Embers(2, 0.045f).Trailing(0.5f).Life(0.4f, 0.9f);
        node.Flare(Tints.Ember, 3, 5, float.PositiveInfinity);
    }

    /// <summary>The rings that a shock wave leaves behind it, for a node that flies along its +Z.</summary>
    public static void ShockRings(Node node, float radius = 1)
    {
        node.Emitter("Rings", Sheet.Ring).Trailing(0.9f).Size(radius * 2.5f).Life(0.4f).Swelling(0.25f)
            .Tint(Tints.Frost, 0.7f).Fading(0, 0.15f).Facing = ParticleFacing.Emitter;
        node.Arcs(radius * 1.3f).Endless(30).Within(radius * 0.3f);
        node.Halo(radius * 1.8f, Tints.Frost.WithAlpha(0.5f), 0.08f).Endless(30).Attached();
        node.Flare(Tints.Frost, 6, 6, float.PositiveInfinity);
    }
}
