/*
 * Keeps its three particle systems inactive from the start until PlayEffect activates each one and
 * emits a single particle from it.
 */
namespace RProject;

/// <summary>The fireworks of the win screen.</summary>
public sealed class EndGameEffect : Component
{
    public ParticleSystem blueRain = null!;
    public ParticleSystem explosion = null!;
    public ParticleSystem glow = null!;

    private ParticleSystem[] Systems => [blueRain, explosion, glow];

    public void PlayEffect()
    {
        // One active system is enough to ignore the call, so the effect cannot be replayed until
        // all three are inactive.
        if (Systems.Any(system => system.Node.IsActive))
        {
            return;
        }

        foreach (ParticleSystem system in Systems)
        {
            ParticleActivatonController.Activate(system).Emit(1);
        }
    }

    public void hide()
    {
        Node.SetActive(false);
        explosion.Node.SetActive(false);
        glow.Node.SetActive(false);
    }

    protected override void OnStart()
    {
        foreach (ParticleSystem system in Systems)
        {
            system.Node.SetActive(false);
        }
    }
}
