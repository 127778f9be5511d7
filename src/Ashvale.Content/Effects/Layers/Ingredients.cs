/*
 * Supplies ready-made particle layers as extensions of Node, each a new child with one sprite and
 * its usual size, life, motion and fade. The effects call one, add a burst or a rate, and override
 * what they need further along the chain. The size and speed passed in are mostly upper bounds or
 * middles of a random range, and lift is often a share of the size. Two layers share the Cooling
 * gradient; puddles get their growth from Spreading.
 */
namespace Ashvale.Content.Effects;

/// <summary>The layers that most effects are made of. None emits until it is given a burst or a stream.</summary>
public static class Ingredients
{
    /// <summary>
    /// Runs from white through orange to a red with no alpha, so particles that use it vanish at
    /// the end of their life without a separate fade. A later Fading replaces it whole.
    /// </summary>
    private static readonly Gradient Cooling = new(
        (0, Colour.White), (0.5f, new Colour(1, 0.7f, 0.4f)), (1, new Colour(0.9f, 0.2f, 0.05f, 0)));

    extension(Node node)
    {
        // Uses the colour at full alpha, whatever alpha is passed. A size of 4 gives 3.2 to 4
        // across and a lift of 2.
        public ParticleSystem Flash(float size, Colour colour, float seconds = 0.07f) =>
            node.Emitter("Flash", Sheet.Flash).Size(size * 0.8f, size).Life(seconds).Tint(colour).Lifted(size / 2);

        // Passes the colour's own alpha on, since Tint would otherwise set it to 1; callers dim a
        // halo through WithAlpha.
        public ParticleSystem Halo(float size, Colour colour, float seconds) => node.Emitter("Halo", Sheet.Glow)
            .Size(size).Life(seconds).Tint(colour, colour.A).Fading(0, 0.1f).Lifted(size / 3);

        public ParticleSystem Sparks(float speed, float size = 0.03f) => node.Emitter("Sparks", Sheet.Spark)
            .Size(size * 0.7f, size * 1.3f).Life(0.2f, 0.6f).Speed(speed * 0.35f, speed, drag: 2)
            .Falling(0.7f).Streaking(0.035f, 2).Tint(Tints.Spark).Through(Cooling);

        public ParticleSystem Embers(float speed, float size = 0.06f) => node.Emitter("Embers", Sheet.Glow)
            .Size(size * 0.6f, size * 1.3f).Life(0.9f, 2).Speed(speed * 0.3f, speed, drag: 1.8f)
            .Rising(0.1f).Swaying(0.4f).Tint(new Colour(1, 0.72f, 0.3f)).Through(Cooling);

        public ParticleSystem Puffs(float size, Colour colour, float alpha, float speed) =>
            node.Emitter("Puffs", Sheet.Smoke)
            .Size(size * 0.7f, size * 1.2f).Life(0.6f, 1.1f).Speed(speed * 0.3f, speed, drag: 4).Rising(0.03f)
            .Swelling(0.4f).Spinning(35).Tint(colour, alpha, 0.2f).Fading(0, 0.12f).Lifted(size / 3);

        public ParticleSystem Debris(SheetSprite sprite, float size, Colour colour, float speed) =>
            node.Emitter("Debris", sprite).Size(size * 0.45f, size).Life(0.8f, 1.5f).Speed(speed * 0.35f, speed)
                .Falling().Spinning(600).Tint(colour, 1, 0.4f).Fading(0, 0.8f).Lifted(size / 2);

        // Negative buoyancy is a gentle fall. Unlike Falling, it sets no floor to bounce on.
        public ParticleSystem Splash(float size, Colour colour) => node.Emitter("Splash", Sheet.Splash)
            .Size(size * 0.75f, size * 1.15f).Life(0.24f, 0.38f).Speed(0, size, drag: 3).Rising(-0.3f)
            .Swelling(0.55f).Tint(colour, 1, 0.2f).Fading(0, 0.45f).Lifted(0.3f);

        public ParticleSystem Drops(float size, Colour colour, float speed) => node.Emitter("Drops", Sheet.Drop)
            .Size(size * 0.5f, size).Life(0.35f, 0.75f).Speed(speed * 0.3f, speed, drag: 0.8f)
            .Falling().Streaking(0.018f, 1.4f).Tint(colour, 1, 0.3f).Fading(0, 0.8f).Lifted(0.2f);

        // Scatters puddles within half their size, then OnFloor brings them down from wherever the
        // node is. AsMark sets the fade and the material.
        public ParticleSystem Puddles(float size, Colour colour, float seconds) => node.Emitter("Puddles", Sheet.Puddle)
            .Size(size * 0.6f, size).Life(seconds).Within(size / 2).OnFloor().AsMark()
            .Tint(colour.Shaded(0.62f), 1, 0.3f)
            .Spreading();

        /// <summary>A ring that races out over the floor.</summary>
        public ParticleSystem GroundWave(float radius, Colour colour, float seconds) => node.Emitter("Wave", Sheet.Ring)
            .Size(radius * 2.5f).Life(seconds).Swelling(0.05f).OnFloor().Tint(colour, colour.A).Fading(0, 0.15f);

        public ParticleSystem Flames(float size) => node.Emitter("Flames", Sheet.Flame)
            .Size(size * 0.7f, size * 1.2f).Life(0.4f, 0.65f).Rising(0.45f * size).Unturned(12).Swelling(0.6f)
            .Tint(Colour.White, 0.8f).Fading(0.15f, 0.55f).Lifted(0.15f);

        // Sets no speed, and an arc is gone within 0.12 seconds, so a lasting crackle needs a high
        // rate.
        public ParticleSystem Arcs(float size) => node.Emitter("Arcs", Sheet.Arc)
            .Size(size * 0.6f, size * 1.2f).Life(0.06f, 0.12f).Lifted(0.2f);
    }

    /// <summary>
    /// Keeps a puddle at nothing for the first 2% of its life, while drops are still in the air,
    /// then spreads it quickly. With a life of 5 seconds it appears after 0.1, has 85% of its size
    /// at 0.25 and all of it at 1.5.
    /// </summary>
    private static ParticleSystem Spreading(this ParticleSystem system)
    {
        system.SizeOverLife = Curve.Linear((0, 0), (0.02f, 0), (0.05f, 0.85f), (0.3f, 1));
        return system;
    }
}
