namespace RProject;

/// <summary>Moves the particle systems of its node and children onto the particles' sorting layer.</summary>
public sealed class SC_EF_DisWakeUp_01 : Component
{
    protected override void OnStart()
    {
        foreach (ParticleSystem system in Node.GetAllInChildren<ParticleSystem>())
        {
            system.SortingLayer = "Par";
        }
    }
}
