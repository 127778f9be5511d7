/*
 * Builds the particles, trails and lines that show a shot in flight, and wires them to the
 * components that drive them. BulletTrail makes its own node and returns it, while Homing, Smoke
 * and Bolt add to a node the caller supplies. Bolt also returns its component, and uses Strike for
 * the burst of light and sparks in world space. The looks come from Sheet's sprites.
 */
using RProject;

namespace Ashvale.Content.Effects;

/// <summary>What is seen of a shot on its way.</summary>
public static class Tracers
{
    public static Node BulletTrail(Node parent)
    {
        var node = new Node("Eff_BulletTrail", parent);
        ParticleSystem Streak(string name)
        {
            ParticleSystem streak = node.Emitter(name, Sheet.Spark).From(default).Streaking(0.022f).Fading(0, 0.85f);

            // Ahead of the particle, or a new tracer would reach back through the player's eye.
            streak.Offset = new Vector2(1, 0);
            return streak;
        }

        node.Add<Eff_BulletTrail>(tracer =>
        {
            tracer.trail = Streak("Tracer");
            // At 70 to 95 a second for 0.14 seconds, a stray streak covers about 10 to 13 units
            // before it dies.
            tracer.minigunTrail = Streak("Stray").Burst(1).Size(0.03f).Life(0.14f).Speed(70, 95)
                .From(EmitterShape.Cone(1.5f)).OnCue();
            // Comes last, once both streaks have been assigned to the component.
            tracer.SetDefaultColor();
        });
        return node;
    }

    public static void Homing(Node node)
    {
        // The halo and the trail hang from this child, which the tracer receives below, so both go
        // where the head goes.
        var head = new Node("Head", node);
        head.Halo(0.45f, Tints.Ice, 0.05f).Endless(60).Attached();
        head.Add<TrailRenderer>(trail =>
        {
            // A material of its own shows just the beam's cell; the shared one would spread the
            // whole sheet along the trail.
            trail.Material = Sheet.Beam.CreateOwnMaterial();
            (trail.Duration, trail.StartWidth, trail.EndWidth) = (0.22f, 0.2f, 0.03f);
            (trail.StartColour, trail.EndColour) = (new Colour(0.7f, 1, 1), Tints.Frost.WithAlpha(0));
        });
        node.Add<MyTrail>(tracer =>
        {
            tracer.speed = 45;
            tracer.child = head;
            tracer.curve = Curve.Smooth((0, 0), (0.4f, 1), (1, 0));
        });
    }

    public static void Smoke(Node node)
    {
        node.Emitter("Wisps", Sheet.Smoke).Trailing(2.5f).AtMost(70).Size(0.16f, 0.26f).Life(0.6f, 1.1f)
            .Speed(0.02f, 0.1f).Rising(0.02f).Swelling(0.35f).Spinning(60).Tint(Tints.Plaster, 0.35f).Fading(0, 0.1f);
        node.Add<SmokeTrail>().speed = 70;
    }

    /// <summary>
    /// A bolt of lightning between two points, in the world or, for one on a gun, in its node's space.
    /// </summary>
    /// <param name="scale">1 for a bolt several metres long.</param>
    public static LighttingEffect Bolt(Node node, float scale = 1, bool worldSpace = true) =>
        node.Add<LighttingEffect>(bolt =>
        {
            // Width, glow size and jitter all follow the scale, so a scale of 0.5 gives a line
            // from 0.035 to 0.1 wide. TotalDisplace does not.
            bolt.LightingMesh = node.Add<LineRenderer>(line =>
            {
                line.Material = Sheet.Beam.CreateOwnMaterial();
                (line.StartWidth, line.EndWidth, line.WorldSpace) = (0.07f * scale, 0.2f * scale, worldSpace);
            });
            // Must use the same space as the line, or the glow and the line would part when the
            // node moves.
            bolt.Glow = node.Emitter("Glow", Sheet.Glow, glow => glow.WorldSpace = worldSpace).Fading(0, 0.1f);
            bolt.GlowColor = Tints.Frost.WithAlpha(0.16f);
            bolt.RandomParSize = new Vector2(0.25f, 0.5f) * scale;
            bolt.TotalDisplace = 32;
            bolt.RndX = bolt.RndY = bolt.RndZ = new Vector2(-0.014f, 0.014f) * scale;
            (bolt.BeginColor, bolt.Endcolor) = (Colour.White, new Colour(0.8f, 0.9f, 1));
            // Stays null for a bolt in its node's space, so code that uses this field must allow
            // for that.
            bolt.SpaxParticles = worldSpace ? Strike(node) : null;
        });

    private static ParticleSystem Strike(Node node)
    {
        // The arcs, sparks and flare hang from the flash's node, so the one system returned is the
        // root of the whole strike. Its sizes are fixed and ignore the bolt's scale.
        ParticleSystem flash = node.Flash(1.1f, Tints.Lightning, 0.12f).Burst(1).OnCue();
        flash.Node.Arcs(1.1f).Burst(1).Burst(1, at: 0.07f).OnCue();
        flash.Node.Sparks(6).Burst(5).Tint(Tints.Ice).Fading(0, 0.5f).Life(0.15f, 0.35f).OnCue();
        flash.Node.Flare(Tints.Lightning, 4, 6, 0.25f);
        return flash;
    }
}
