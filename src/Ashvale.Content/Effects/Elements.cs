/*
 * Builds fire and ice looks, and the look of a shocked zombie, by hanging particle layers and
 * lights on a node that the caller supplies. The methods only set things up and return; the
 * particle systems then run by themselves. The bolts and the three states on a zombie emit without
 * end, so they last as long as their node does, while IceShatter and IceNova are made of bursts.
 * In a chain of calls the last one to set a property wins, so adjustments must follow the
 * ingredient they change.
 */
namespace Ashvale.Content.Effects;

/// <summary>The looks of fire, ice and lightning as weapons: in flight, on impact and on a zombie.</summary>
public static class Elements
{
    public static void FireBolt(Node bolt)
    {
        // The bolt sets out from the eye, where its fire would fill the view.
        var node = new Node("Ahead", bolt) { LocalPosition = new Vector3(0, -0.55f, 1.8f) };
        // Endless emits by time and Trailing adds particles for each metre flown, so the fire
        // burns on a slow bolt and still fills the path of a fast one.
        node.Emitter("Fire", Sheet.Fireball).Endless(30).Trailing(4).Size(0.4f, 0.65f).Life(0.25f, 0.45f)
            .Within(0.06f).Swelling(0.6f).Fading(0, 0.35f);
        node.Embers(1.5f).Trailing(2).Life(0.4f, 0.9f);
        node.Halo(1.3f, Tints.Ember, 0.08f).Endless(30).Attached();
        // Infinite seconds keep the light from dying: seconds / Seconds stays 0 in FlareLight,
        // which leaves only the flicker.
        node.Flare(Tints.Ember, 6, 6, float.PositiveInfinity);
    }

    public static void IceBolt(Node node)
    {
        node.Puffs(0.6f, Tints.Ice, 0.45f, 0.4f).Endless(15).Trailing(3).Life(0.3f, 0.6f);
        node.Debris(Sheet.Shard, 0.14f, Tints.Ice, 1.2f).Trailing(2).Life(0.3f, 0.6f);
        node.Halo(1.1f, Tints.Frost, 0.08f).Endless(30).Attached();
        node.Flare(Tints.Frost, 4, 6, float.PositiveInfinity);
    }

    public static void IceShatter(Node node)
    {
        var chest = new Node("Shatter", node) { LocalPosition = Vector3.Up * 0.7f };
        chest.Puffs(1.4f, Tints.Ice, 0.45f, 2).Burst(4).Within(0.45f).Rising(-0.08f);
        chest.Debris(Sheet.Shard, 0.42f, Tints.Ice, 4.5f).Burst(26).Within(0.5f).Life(1.2f, 2);
        chest.Debris(Sheet.Chunk, 0.22f, Tints.Frost, 3).Burst(10).Within(0.5f).Life(1.2f, 2);
        chest.Glitter(4).Burst(16).Within(0.5f);
        chest.Flash(2, Tints.Frost).Burst(1);
    }

    public static void IceNova(Node node, float radius)
    {
        const int Waves = 4;
        // Fading has to come after AsMark, which sets a fade of its own.
        node.Emitter("Rime", Sheet.Scorch).Burst(1).Size(radius * 2.6f).Life(3).Swelling(0.6f).OnFloor().AsMark()
            .Tint(Tints.Ice, 0.4f).Fading(0.05f, 0.5f);
        node.GroundWave(radius, Tints.Ice, 0.7f).Burst(1).Burst(1, at: 0.12f);
        // The rings stop short of the full radius and start 0.06 seconds apart. With a radius of 5
        // they lie at 1, 2, 3 and 4 and get 5, 8, 10 and 13 spikes, as the cast drops the
        // fraction.
        for (int wave = 1; wave <= Waves; wave++)
        {
            float reach = radius * wave / (Waves + 1);
            ParticleSystem spikes =
                node.Emitter("Spikes", Sheet.Spikes).Burst((int)(3 + reach * 2.5f), at: 0.06f * wave)
                .Size(0.45f, 1.1f).Life(1.5f, 2.2f).Upwards(EmitterShape.Ring(reach)).Standing().Unturned(10)
                .Tint(Colour.White, 0.9f, 0.1f);
            spikes.SizeOverLife = Curve.Linear((0, 0.2f), (0.05f, 1), (0.8f, 0.95f), (1, 0.4f));
        }

        node.Puffs(1.9f, Tints.Ice, 0.3f, 0).Burst(12).Upwards(EmitterShape.Ring(0.5f, 4))
            .Speed(radius * 1.5f, radius * 2.5f, drag: 2.5f).Life(1, 1.7f).Raised(0.35f);
        node.Glitter(1.5f).Burst(40).Upwards(40, radius * 0.8f).Raised(0.4f);
        node.Flash(4, Tints.Frost, 0.12f).Burst(1).Raised(0.5f);
        node.Flare(Tints.Frost, 30, radius * 1.8f, 1.4f, height: 1.8f);
    }

    // The rules scale the system on the node itself to the bone it is put on, so that one carries the look.
    public static void Burning(Node node)
    {
        node.Emitting(Sheet.Flame).Endless(22).Size(0.5f, 0.8f).Life(0.35f, 0.6f).Within(0.18f).Rising(0.45f)
            .Unturned(14).Swelling(0.6f).Tint(Colour.White, 0.8f).Fading(0.15f, 0.55f).Lifted(0.2f);
        node.Embers(1, 0.04f).Endless(2).Life(0.6f, 1.1f).Within(0.15f);
    }

    public static void Chilled(Node node)
    {
        node.Emitting(Sheet.Smoke).Endless(5).Size(0.45f, 0.75f).Life(0.9f, 1.4f).Within(0.18f).Rising(-0.04f)
            .Swelling(0.5f).Spinning(25).Tint(Tints.Ice, 0.35f).Fading(0.25f, 0.4f).Lifted(0.2f);
        node.Glitter(0.2f).Endless(3).Within(0.25f).Lifted(0.2f);
    }

    public static void Shocked(Node node)
    {
        // An arc lives about 0.09 seconds, so 26 a second keep two or three in sight at a time.
        node.Emitting(Sheet.Arc).Endless(26).Size(0.5f, 0.95f).Life(0.06f, 0.12f).Within(0.18f).Lifted(0.25f);
        // Fading replaces the gradient from white to red that Sparks sets, so the icy tint keeps
        // its hue.
        node.Sparks(3).Endless(5).Tint(Tints.Ice).Fading(0, 0.5f);
    }

    private static ParticleSystem Glitter(this Node node, float speed) => node.Emitter("Glitter", Sheet.Flash)
        .Size(0.08f, 0.2f).Life(0.5f, 1.4f).Speed(speed * 0.3f, speed, drag: 2).Spinning(120).Tint(Tints.Ice)
        .Fading(0.2f, 0.4f);
}
