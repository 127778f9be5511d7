namespace Ashvale.Content.Effects;

/// <summary>Weather and fires for the scenes. Each adds a node that is already in full swing when it appears.</summary>
public static class Ambience
{
    /// <summary>Motes that hang in a box of air.</summary>
    public static Node Dust(Node? parent, Vector3 centre, Vector3 size, Colour? colour = null, int motes = 140)
    {
        const float Seconds = 8;
        Node node = At("Dust", parent, centre);
        node.Emitting(Sheet.Glow).Endless(motes / Seconds, prewarmed: true).AtMost(motes * 2).Size(0.018f, 0.045f)
            .Life(Seconds).From(EmitterShape.Box(size, 180)).Speed(0.01f, 0.06f).Swaying(0.05f)
            .Tint(colour ?? new Colour(0.6f, 0.7f, 0.7f), 0.8f, 0.7f).Fading(0.2f, 0.7f);
        return node;
    }

    /// <summary>Rain over a square of ground, with ripples where it lands.</summary>
    public static Node Rain(Node? parent, Vector3 ground, float side = 22, float heaviness = 1)
    {
        const float Height = 8;
        const float FallSpeed = 12;
        Node node = At("Rain", parent, ground);
        var area = new Vector3(side, side, 0);
        node.Emitter("Streaks", Sheet.Spark).Endless(900 * heaviness, prewarmed: true).AtMost(2000).Size(0.012f, 0.022f)
            .Life(Height / FallSpeed).From(EmitterShape.Box(area, 2)).Speed(FallSpeed, FallSpeed * 1.15f)
            .Streaking(0.05f)
            .Tint(new Colour(0.6f, 0.7f, 0.8f), 0.5f, 0.5f).Fading(0.1f, 0.95f).Raised(Height)
            .Node.LocalEuler = new Vector3(84, 70, 0);
        node.Emitter("Ripples", Sheet.Ring).Endless(220 * heaviness).Size(0.14f, 0.28f).Life(0.35f).Swelling(0.2f)
            .Upwards(EmitterShape.Box(area * 0.7f)).OnFloor().Tint(new Colour(0.6f, 0.7f, 0.8f), 0.4f).Fading(0, 0.2f);
        return node;
    }

    /// <summary>
    /// Snow or, in grey, ash that sinks through a box of air. Returns its system, for gusts to act on.
    /// </summary>
    public static ParticleSystem Snow(Node? parent, Vector3 centre, Vector3 size, Colour? colour = null) =>
        At("Snow", parent, centre).Emitting(Sheet.Chunk).Endless(45, prewarmed: true).AtMost(400).Size(0.02f, 0.05f)
            .Life(5, 7).From(EmitterShape.Box(size)).Speed(0, 0, drag: 1).Rising(-0.06f).Swaying(0.3f).Spinning(160)
            .Tint(colour ?? new Colour(0.85f, 0.9f, 1), 0.9f, 0.3f).Fading(0.1f, 0.85f);

    /// <summary>Sparks that drift up through a box of air, as from a fire out of sight.</summary>
    public static Node Embers(Node? parent, Vector3 centre, Vector3 size, float perSecond = 14)
    {
        Node node = At("Embers", parent, centre);
        node.Embers(0.8f).Endless(perSecond, prewarmed: true).Life(2.5f, 5).From(EmitterShape.Box(size, 180));
        return node;
    }

    /// <summary>Banks of mist over a patch of ground. They are costly to draw: keep them few and far.</summary>
    public static Node Mist(Node? parent, Vector3 ground, Vector2 size, Colour colour, int banks = 8)
    {
        const float Seconds = 12;
        Node node = At("Mist", parent, ground + Vector3.Up * 0.7f);
        node.Emitting(Sheet.Smoke).Endless(banks / Seconds, prewarmed: true).Size(1.5f, 2.1f).Life(Seconds).Unturned(4)
            .From(EmitterShape.Box(new Vector3(size.X, 0.2f, size.Y))).Swaying(0.12f).Tint(colour, 0.3f)
            .Fading(0.3f, 0.6f).LengthScale = 3;
        return node;
    }

    /// <summary>A column of smoke or steam, about as wide at its top as the size given.</summary>
    public static Node Smoke(Node? parent, Vector3 foot, float size = 2, Colour? colour = null)
    {
        Node node = At("Smoke", parent, foot);
        ParticleSystem puffs = node.Puffs(size, colour ?? Tints.Soot, 0.6f, 0).Endless(2.5f, prewarmed: true)
            .Life(3, 4.5f).Upwards(10, size * 0.08f).Speed(size * 0.45f, size * 0.6f).Swaying(size * 0.06f)
            .Fading(0.12f, 0.35f);
        puffs.SizeOverLife = Curve.Linear((0, 0.3f), (1, 1.2f));
        return node;
    }

    /// <summary>A fire about as tall as the size given, with smoke and embers.</summary>
    /// <param name="lights">Whether it casts a flickering light of its own, rather than relying on baked light.</param>
    public static Node Fire(Node? parent, Vector3 foot, float size = 1, bool lights = false)
    {
        Node node = At("Fire", parent, foot);
        Smoke(node, Vector3.Up * size * 0.7f, size * 1.3f);
        node.Halo(size * 2.6f, Tints.Ember.WithAlpha(0.22f), 0.6f).Endless(4, prewarmed: true).Fading(0.4f, 0.5f)
            .Raised(size * 0.4f);
        node.Flames(size * 0.85f).Endless(16, prewarmed: true).Upwards(0, size * 0.25f).Raised(size * 0.3f);
        node.Embers(size * 2.5f, 0.05f).Endless(6, prewarmed: true).Upwards(25, size * 0.25f).Raised(size * 0.4f);
        if (lights)
        {
            node.Flare(Tints.Ember, 4 * size, 6 * size, float.PositiveInfinity, height: size * 0.7f);
        }

        return node;
    }

    /// <summary>A broken cable that spits sparks every few seconds.</summary>
    public static Node Sparks(Node? parent, Vector3 position)
    {
        Node node = At("Sparks", parent, position);
        node.Emitting(Sheet.Flash).Burst(1).Burst(1, at: 0.12f).Size(0.4f, 0.7f).Life(0.07f).Tint(Tints.Ice).OnCue();
        node.Sparks(3.5f).Burst(16).Burst(9, at: 0.12f).Life(0.6f, 1.3f).OnCue();
        node.Add<RProject.PlayParticle>();
        return node;
    }

    private static Node At(string name, Node? parent, Vector3 position) =>
        new(name, parent) { LocalPosition = position };
}
