/*
 * Composes explosions and breakages by stacking particle layers, and sometimes a light, on a node
 * that the caller supplies. Nothing here ends an effect: EffectTemplates gives most of them a time
 * after which they return to the pool, and that time has to outlast the longest layer. Fireball
 * and Slam scale a child node of their own, while the others work sizes out from their arguments
 * or have fixed ones. Slam and Howl are left on cue for BattleEffects.
 */
namespace Ashvale.Content.Effects;

/// <summary>Explosions, and things that break.</summary>
public static class Blasts
{
    /// <summary>
    /// Life of the scorch mark, and also the time after which the effects that leave one go back to
    /// the pool. Sharing the figure keeps a mark from being cut off early.
    /// </summary>
    public const float ScorchSeconds = 6;

    /// <param name="scale">1 is a hand grenade.</param>
    public static void Fireball(Node parent, float scale)
    {
        // The scale sits on a child so that the caller's node keeps its own, and so that a second
        // effect can share that node, as in TankBlast.
        var node = new Node("Fireball", parent) { LocalScale = new Vector3(scale) };
        node.Emitter("Scorch", Sheet.Scorch).Burst(1).Size(4.2f).Life(ScorchSeconds).OnFloor().AsMark()
            .Tint(Colour.Black, 0.85f);
        node.GroundWave(4, Tints.Spark.WithAlpha(0.55f), 0.35f).Burst(1);
        node.Puffs(1.7f, Tints.Earth, 0.45f, 9).Burst(8).Upwards(EmitterShape.Ring(0.5f, 12)).Speed(6, 9, drag: 3.5f)
            .Life(0.9f, 1.5f).Raised(0.3f);
        // The soot starts 0.2 seconds late, so it rises out of the fire instead of hiding its
        // first flash.
        node.Puffs(2.6f, Tints.Soot, 0.8f, 4).Burst(4, at: 0.2f).Upwards(35, 0.6f).Life(1.6f, 2.6f).Rising(0.35f)
            .Fading(0.15f, 0.35f).Raised(1.1f);
        node.Emitter("Fire", Sheet.Fireball).Burst(5).Burst(3, at: 0.06f).Size(1.9f, 2.9f).Life(0.65f, 1.15f)
            .Upwards(70, 0.35f).Speed(2, 7, drag: 4.5f).Rising(0.6f).Swelling(0.5f).Spinning(40).Lifted(1).Raised(0.4f);
        node.Debris(Sheet.Chunk, 0.16f, Tints.Soot, 10).Burst(16).Upwards(65).Life(1.2f, 2);
        node.Sparks(17, 0.055f).Burst(30).Upwards(85).Life(0.4f, 1);
        node.Embers(8, 0.1f).Burst(22).Upwards(70, 0.5f);
        node.Flash(5, Tints.Spark, 0.07f).Burst(1).Raised(0.7f).Lifted(4);
        node.Halo(7, Tints.Ember.WithAlpha(0.6f), 0.35f).Burst(1).Raised(0.8f);
        // The light's figures are scaled by hand, the first by the square of the scale and the
        // second in proportion. At 0.55 they are about 21.2 and 7.7, at 1.3 about 118.3 and 18.2.
        node.Flare(new Colour(1, 0.45f, 0.14f), 70 * scale * scale, 14 * scale, 0.7f, height: 1.3f);
    }

    /// <summary>Burning fuel that is thrown over the ground.</summary>
    public static void FireSpill(Node node, float radius)
    {
        const int Patches = 6;
        node.GroundWave(radius * 1.4f, Tints.Ember, 0.5f).Burst(1);
        // The mark lasts 3.5 seconds, just under the 3.6 that FireBlast is given. Raise both
        // together.
        node.Emitter("Scorch", Sheet.Scorch).Burst(1).Size(radius * 2.6f).Life(3.5f).OnFloor().AsMark()
            .Tint(Colour.Black, 0.7f);
        node.Emitter("Fire", Sheet.Fireball).Burst(14).Size(1.1f, 1.7f).Life(0.5f, 0.85f).Swelling(0.4f).Spinning(60)
            .Upwards(EmitterShape.Ring(0.2f, 14)).Speed(radius * 1.2f, radius * 3.8f, drag: 3.5f).Rising(0.3f)
            .Lifted(0.6f).Raised(0.35f);
        Node ground = new Node("Ground", node).Add<OnTheGround>().Node;
        // Patches run outwards from the centre, each smaller and shorter-lived than the last: the
        // first has size 1.05 and burns for 2.2 seconds, the sixth 0.65 and 1.2. More than eleven
        // patches would bring the burning time below zero.
        for (int i = 0; i < Patches; i++)
        {
            ParticleSystem patch = ground.Flames(1.05f - 0.08f * i).Stream(13, 2.2f - 0.2f * i).Upwards(0, 0.3f);
            patch.StartDelay = 0.15f;
            // Turning by 137 degrees a step, near the golden angle, scatters the patches at 0,
            // 137, 274, 51, 188 and 325 degrees. The distance grows to five sixths of the radius,
            // so 2.5 for a radius of 3. The radius comes first in the product, which keeps the
            // division from being done in integers.
            patch.Node.LocalPosition =
                Quaternion.FromEuler(0, i * 137, 0).Rotate(new Vector3(0, 0.3f, radius * i / Patches));
        }

        node.Embers(3).Stream(16, 1.6f).Upwards(30, radius);
        node.Flare(Tints.Ember, 4 * radius, 3 * radius, 2.6f, height: 0.9f);
    }

    /// <summary>
    /// The longest life set here is 2.2 seconds, and the pool takes the effect back after 2.3.
    /// </summary>
    public static void StoneBurst(Node node)
    {
        node.Puffs(1.7f, Tints.Stone, 0.7f, 3).Burst(6).Within(0.3f).Life(0.9f, 1.6f);
        node.Debris(Sheet.Chunk, 0.42f, Tints.Stone, 4.5f).Burst(9).Within(0.3f).Life(1.5f, 2.2f);
        node.Debris(Sheet.Chunk, 0.12f, Tints.Stone, 7).Burst(24).Within(0.3f);
    }

    /// <param name="amount">1 for a bullet; about 4 for something that falls apart.</param>
    public static void Splinters(Node node, int amount)
    {
        node.Flash(0.25f, Tints.Spark).Burst(1);
        node.Puffs(0.3f + 0.2f * amount, Tints.Wood, 0.45f, amount).Burst(1 + amount);
        // The count, size and spread all grow with the amount: 1 gives 7 splinters of size 0.18
        // within 0.08, and 4 gives 28 of size 0.42 within 0.32.
        node.Debris(Sheet.Splinter, 0.1f + 0.08f * amount, Tints.Wood, 4).Burst(7 * amount).Within(0.08f * amount);
    }

    public static void GiftBurst(Node node)
    {
        node.Halo(2.4f, Tints.Gold, 0.45f).Burst(1);
        node.Emitter("Ring", Sheet.Ring).Burst(1).Size(2.4f).Life(0.45f).Swelling(0.1f).Tint(Tints.Gold)
            .Fading(0, 0.2f);
        // A star lives for up to 1.2 seconds, close to the 1.3 after which this effect is
        // returned.
        node.Emitter("Stars", Sheet.Flash).Burst(22).Size(0.2f, 0.45f).Life(0.6f, 1.2f).Speed(2, 5, drag: 3)
            .Falling(0.25f).Spinning(200).Shrinking().Tint(Tints.Gold);
        node.Flare(Tints.Gold, 6, 6, 0.6f);
    }

    /// <summary>A ring of light on the ground, with motes rising from it.</summary>
    public static void SacredGround(Node node)
    {
        node.GroundWave(1.6f, Tints.Gold, 1.1f).Burst(1).Burst(1, at: 0.35f).Burst(1, at: 0.7f);
        // Rays stream for 1.2 seconds and live for up to 0.9, so the last is gone at 2.1, just
        // before the effect's 2.2 seconds are up.
        node.Emitter("Rays", Sheet.Spark).Stream(30, 1.2f).Size(0.05f, 0.1f).Life(0.5f, 0.9f).Speed(1.2f, 2.6f)
            .Upwards(new EmitterShape(new Vector3(1.2f, 1.2f, 0), 0, Hollow: true)).Streaking(0.3f)
            .Tint(Tints.Gold).Fading(0.3f, 0.5f);
        node.Flare(Tints.Gold, 5, 5, 2, height: 0.8f);
    }

    /// <summary>A giant's blow on the ground. Its layers wait to be played.</summary>
    public static void Slam(Node parent, float scale)
    {
        // Each layer below needs its own OnCue; one without it would not wait for the blow.
        var node = new Node("Slam", parent) { LocalScale = new Vector3(scale) };
        node.GroundWave(3, Tints.Plaster.WithAlpha(0.7f), 0.45f).Burst(1).OnCue();
        node.Puffs(1.3f, Tints.Earth, 0.55f, 7).Burst(9).Upwards(EmitterShape.Ring(0.4f, 20)).Raised(0.2f).OnCue();
        node.Debris(Sheet.Chunk, 0.2f, Tints.Stone, 6.5f).Burst(20).Upwards(55, 0.4f).OnCue();
    }

    /// <summary>A roar that can be seen. Its layers wait to be played.</summary>
    public static void Howl(Node node)
    {
        node.Emitter("Rings", Sheet.Ring).Stream(5, 1.4f).Size(7).Life(0.7f).Swelling(0.05f)
            .Tint(new Colour(0.9f, 0.5f, 0.35f), 0.35f).Fading(0, 0.1f).Lifted(1).OnCue();
        node.GroundWave(6, Tints.Plaster.WithAlpha(0.3f), 0.9f).Stream(2.5f, 1.4f).OnCue();
        node.Drops(0.05f, Tints.Bone, 6).Stream(18, 1.2f).OnCue();
    }
}
