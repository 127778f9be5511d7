using RProject;

namespace Ashvale.Content.Effects;

/// <summary>An emitter that plays every system below its node.</summary>
public sealed class LayeredImpact : EnvHitEff
{
    public override void Emit() => Play();

    public override void Play()
    {
        foreach (ParticleSystem layer in Node.GetAllInChildren<ParticleSystem>())
        {
            layer.Play(withChildren: false);
        }
    }
}
