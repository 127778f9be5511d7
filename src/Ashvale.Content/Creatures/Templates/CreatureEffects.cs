using Ashvale.Content.Effects;

namespace Ashvale.Content.Creatures;

/// <summary>Effects that belong to one creature's body. They wait to be played.</summary>
internal static class CreatureEffects
{
    /// <summary>The heat that gathers round the Troll's fist, and shows the player where to shoot.</summary>
    public static ParticleSystem Charge(Node fist)
    {
        ParticleSystem glow = fist.Halo(2.2f, Tints.Ember.WithAlpha(0.6f), 0.25f).Endless(10).Attached().OnCue();
        glow.Node.Flames(0.7f).Endless(22).Within(0.3f).OnCue();
        glow.Node.Embers(2.5f, 0.1f).Endless(30).Within(0.35f).OnCue();
        return glow;
    }

    public static ParticleSystem Discharge(Node fist)
    {
        ParticleSystem sparks = fist.Sparks(7, 0.05f).Burst(40).Within(0.3f).OnCue();
        sparks.Node.Puffs(1.3f, Tints.Soot, 0.5f, 2).Burst(5).OnCue();
        return sparks;
    }
}
