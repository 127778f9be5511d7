/*
 * Composes the blood, venom, flesh and bone that fly when a zombie is hit, loses a part or bursts.
 * Whole bodies go through the private Burst, which takes the liquid's colour and a scale; the
 * public methods add what sets each kind apart. Those additions hang on the caller's node, not on
 * the scaled one, so their sizes are not multiplied by that scale. Layers start with their node,
 * and only BossRemains goes on emitting for a while.
 */
namespace Ashvale.Content.Effects;

/// <summary>What comes out of zombies.</summary>
public static class Gore
{
    public const float StainSeconds = 5;

    public static void PoisonHit(Node node)
    {
        node.Splash(0.95f, Tints.Poison).Burst(2);
        node.Drops(0.04f, Tints.Poison, 3.5f).Burst(9);
        node.Puffs(0.6f, Tints.Poison, 0.35f, 0.6f).Burst(1).Life(0.6f);
    }

    public static void PartBurst(Node node)
    {
        node.Puffs(0.9f, Tints.Blood.Shaded(0.7f), 0.5f, 1.2f).Burst(2);
        node.Splash(1.5f, Tints.Blood).Burst(3);
        node.Drops(0.065f, Tints.Blood, 5).Burst(22).Upwards(110);
        node.Debris(Sheet.Chunk, 0.17f, Tints.Flesh, 4).Burst(8).Upwards(85);
        node.Debris(Sheet.Shard, 0.1f, Tints.Bone, 4.5f).Burst(4).Upwards(85);
        node.Puddles(0.9f, Tints.Blood, StainSeconds).Burst(2);
    }

    public static void BodyBurst(Node node) => Burst(node, Tints.Blood, 1);

    /// <summary>A bloated body that goes off like a bomb.</summary>
    public static void BoomerBurst(Node node)
    {
        Burst(node, Tints.Blood, 1.25f);
        // A child of the caller's node and not of the one in Burst, so the 1.25 does not enlarge
        // the fireball.
        Blasts.Fireball(new Node("Blast", node) { LocalPosition = Vector3.Up * 0.2f }, 0.75f);
    }

    public static void PoisonBurst(Node node)
    {
        Burst(node, Tints.Poison, 1);
        node.Puffs(2.3f, Tints.Poison.Shaded(0.8f), 0.5f, 3.5f).Burst(6).Life(1.6f, 2.8f).Upwards(80, 0.4f)
            .Raised(0.5f);
        // Tint alone would leave the embers cooling to red; Fading replaces that gradient and
        // keeps them the colour of poison.
        node.Embers(3).Burst(18).Tint(Tints.Poison).Fading(0, 0.5f).Within(0.6f).Raised(0.7f);
        node.Halo(3.5f, Tints.Poison.WithAlpha(0.6f), 0.3f).Burst(1).Raised(0.7f);
        node.Flare(Tints.Poison, 9, 7, 1.2f, height: 1);
    }

    public static void VenomSplash(Node node)
    {
        node.Splash(1.4f, Tints.Poison).Burst(3);
        node.Drops(0.045f, Tints.Poison, 4).Burst(18);
        node.Puffs(0.9f, Tints.Poison, 0.35f, 1).Burst(3);
        node.Puddles(0.8f, Tints.Poison, StainSeconds).Burst(1);
    }

    /// <summary>
    /// Richness multiplies the splashes, chunks and drops, but not the flash or the puddle: 2 gives
    /// 2 splashes, 14 chunks and 18 drops.
    /// </summary>
    public static void PumpkinBurst(Node node, int richness)
    {
        node.Flash(0.9f, Tints.Ember).Burst(1);
        node.Splash(1.1f, Tints.Pumpkin).Burst(richness);
        node.Debris(Sheet.Chunk, 0.2f, Tints.Pumpkin, 4.5f).Burst(7 * richness).Upwards(100);
        node.Debris(Sheet.Drop, 0.045f, Tints.Bone, 5).Burst(9 * richness).Upwards(110);
        node.Puddles(0.8f, Tints.Pumpkin, StainSeconds).Burst(1);
    }

    public static void BossDeath(Node node)
    {
        Burst(node, Tints.Blood, 1.9f);
        node.Flash(5, Tints.Ember, 0.12f).Burst(1).Raised(1);
        node.GroundWave(6, Tints.Ember.WithAlpha(0.6f), 0.6f).Burst(1);
        node.Embers(8, 0.1f).Burst(40).Within(0.8f).Raised(1);
        node.Flare(new Colour(1, 0.25f, 0.08f), 40, 14, 0.9f, height: 1.5f);
    }

    public static void BossRemains(Node node)
    {
        node.Puddles(3.2f, Tints.Blood, StainSeconds).Burst(3);
        // Four puffs a second for 2 seconds make about 8, and the last is gone after 5 seconds,
        // when the stains end too.
        node.Puffs(2.4f, Tints.Soot, 0.6f, 1.5f).Stream(4, 2).Life(2, 3).Rising(0.25f).Upwards(25, 0.8f)
            .Fading(0.15f, 0.3f);
        node.Embers(2).Stream(14, 2.5f).Upwards(40, 1.2f);
    }

    private static void Burst(Node parent, Colour liquid, float scale)
    {
        // The position counts in the parent's space, so the burst stays centred 0.6 up whatever
        // its scale.
        var node = new Node("Burst", parent) { LocalPosition = Vector3.Up * 0.6f, LocalScale = new Vector3(scale) };
        node.Puffs(1.6f, liquid.Shaded(0.6f), 0.55f, 2.5f).Burst(4).Within(0.3f);
        // Life overrides the shorter one from the ingredient, here and in the layers below, so
        // that a whole body's remains stay in sight longer.
        node.Splash(2.5f, liquid).Burst(4).Within(0.4f).Life(0.3f, 0.5f);
        node.Drops(0.085f, liquid, 7).Burst(40).Upwards(100, 0.2f).Life(0.5f, 1);
        node.Debris(Sheet.Chunk, 0.24f, Tints.Flesh, 5.5f).Burst(16).Upwards(75, 0.3f).Life(1.5f, 2.5f);
        node.Debris(Sheet.Splinter, 0.3f, Tints.Bone, 5.5f).Burst(6).Upwards(70, 0.3f).Life(1.5f, 2.5f);
        node.Puddles(1.6f, liquid, StainSeconds).Burst(3);
    }
}
