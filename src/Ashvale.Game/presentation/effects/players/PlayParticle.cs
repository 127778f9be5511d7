namespace RProject;

/// <summary>Restarts the particle system of its node at random intervals, for ever.</summary>
public sealed class PlayParticle : Component
{
    public float delayFrom = 2.5f;
    public float delayTo = 7.5f;

    public void PlayEffectRandom() => StartRoutine(PlayEffectDelay(Dice.Range(delayFrom, delayTo)));

    public IEnumerator<Wait> PlayEffectDelay(float delay)
    {
        yield return Wait.Seconds(delay);
        ParticleSystem system = Node.Require<ParticleSystem>();
        system.Stop();
        system.Play();
        PlayEffectRandom();
    }

    protected override void OnStart() => PlayEffectRandom();
}
