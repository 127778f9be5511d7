namespace RProject;

/// <summary>Switches particle systems on for a burst, and off again when their last particle has died.</summary>
public sealed class ParticleActivatonController : ManualSingletonMono<ParticleActivatonController>
{
    public int count;
    public List<ParticleSystem> particleSystem = new(50);
    public Particle[] particleHelper = new Particle[100];

    /// <summary>As <see cref="Active"/>; in a scene without a controller the system just stays on.</summary>
    public static ParticleSystem Activate(ParticleSystem system)
    {
        system.Node.SetActive(true);
        instance?.Active(system);
        return system;
    }

    public void Active(ParticleSystem sys)
    {
        sys.Node.SetActive(true);
        particleSystem.Add(sys);
    }

    public bool IsAlive(ParticleSystem sys)
    {
        foreach (ref Particle particle in particleHelper.AsSpan(0, sys.GetParticles(particleHelper)))
        {
            if (particle.RemainingLifetime > 0)
            {
                return true;
            }
        }

        return false;
    }

    protected override void OnUpdate()
    {
        count = particleSystem.Count;
        for (int i = count - 1; i >= 0; i--)
        {
            ParticleSystem system = particleSystem[i];
            if (system.Exists() && system.Node.IsActive)
            {
                // One that was told to play earlier in this frame has had no chance to emit yet.
                if (IsAlive(system) || system.IsStarting)
                {
                    continue;
                }

                system.Node.SetActive(false);
            }

            particleSystem.RemoveAt(i);
        }
    }
}
