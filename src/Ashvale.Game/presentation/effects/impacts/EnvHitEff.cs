namespace RProject;

/// <summary>A ready-made emitter of the scene, which is moved to each impact and fired there.</summary>
public class EnvHitEff : Component
{
    /// <summary>Bursts now.</summary>
    public virtual void Emit()
    {
    }

    /// <summary>Starts the systems playing.</summary>
    public virtual void Play()
    {
    }
}
