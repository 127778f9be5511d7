using RProject;

namespace Ashvale.Content.Effects;

/// <summary>Fires the emitter on its node once each time it is enabled, after its user has put it in place.</summary>
public sealed class EmitWhenSpawned : Component
{
    private bool due;

    protected override void OnEnable() => due = true;

    protected override void OnLateUpdate()
    {
        if (due)
        {
            due = false;
            Node.Require<EnvHitEff>().Emit();
        }
    }
}
