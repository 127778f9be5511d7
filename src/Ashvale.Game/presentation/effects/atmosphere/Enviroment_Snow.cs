/*
 * Alternates between two states, driven by the fixed update. A calm counts up to durationFrequence
 * and then sets StartNow; the next fixed step begins a gust, which blows for Duration seconds and
 * then begins a new calm of random length. IsRandom and TurnFrequence mark which of the two is
 * running.
 */
namespace RProject;

/// <summary>Snow that falls lightly in calms and is blown sideways in gusts.</summary>
public sealed class Enviroment_Snow : Component
{
    public ParticleSystem SnowParticles = null!;

    /// <summary>The least seconds of a calm, and one more than the most.</summary>
    public Vector2 sleepTime = new(5, 10);

    /// <summary>A gust is blowing.</summary>
    public bool IsRandom;
    public Curve CurverParAnim = null!;
    public float Duration = 3;
    public float StrengtWind = 5;
    public bool StartNow;
    public float timeCount;
    public float timeCountFrequence;

    /// <summary>A calm is running.</summary>
    public bool TurnFrequence = true;
    public int durationFrequence = 5;
    public int directionPar;

    protected override void OnFixedUpdate()
    {
        if (StartNow)
        {
            BeginGust();
        }

        if (IsRandom)
        {
            Blow();
        }

        if (TurnFrequence && (timeCountFrequence += Time.Delta) > durationFrequence)
        {
            StartNow = true;
            TurnFrequence = false;
        }
    }

    private void BeginGust()
    {
        SnowParticles.EmissionRate = Dice.Range(30, 50);
        IsRandom = true;
        StartNow = false;
        timeCount = 0;
        // The draw is 0 to 99, so 51 of the 100 values blow towards negative X.
        directionPar = Dice.Range(0, 100) <= 50 ? -1 : 1;
    }

    private void Blow()
    {
        timeCount += Time.Delta;
        // StrengtWind divides, so a larger value means a weaker wind: a curve value of 1 with
        // strength 5 and direction -1 gives -0.2.
        var wind = new Vector3(CurverParAnim.Evaluate(timeCount / Duration) / StrengtWind * directionPar, 0, 0);
        // The loop variable is a reference, so the velocity is written to the particle itself.
        foreach (ref Particle flake in SnowParticles.Particles)
        {
            flake.Velocity = wind;
        }

        if (timeCount > Duration)
        {
            BeginCalm();
        }
    }

    private void BeginCalm()
    {
        SnowParticles.EmissionRate = Dice.Range(10, 15);
        IsRandom = false;
        TurnFrequence = true;
        // With the default sleepTime this gives 5 to 9 seconds.
        durationFrequence = Dice.Range((int)sleepTime.X, (int)sleepTime.Y);
        timeCountFrequence = 0;
    }
}
