namespace RProject;

/// <summary>The impulse of the hit that killed a zombie, kept for its ragdoll.</summary>
public sealed class RagdollEffect
{
    private const float ForceShare = 0.7f;

    // From below the floor, so that a blast always lifts.
    private const float ExplosionHeight = -1f;

    public RagdollEffectType type;
    public Vector3 force;
    public Vector3 forcePoint;
    public Vector3 explosionPoint;
    public float explosionForce;
    public float explosionRadius;

    public void SetForceEffect(Vector3 mforce, Vector3 mPoint)
    {
        type = RagdollEffectType.Force;
        force = mforce * ForceShare;
        forcePoint = mPoint;
    }

    public void SetExplosionEffect(float exforce, Vector3 mPoint, float exRadius)
    {
        type = RagdollEffectType.Explosion;
        explosionForce = exforce;
        explosionPoint = mPoint with { Y = ExplosionHeight };
        explosionRadius = exRadius;
    }

    public void SetMixEffect(Vector3 mforce, Vector3 mPoint, float exforce, Vector3 exPoint, float exRadius)
    {
        SetExplosionEffect(exforce, exPoint, exRadius);
        type = RagdollEffectType.Mix;
        force = mforce;
        forcePoint = mPoint;
    }
}
