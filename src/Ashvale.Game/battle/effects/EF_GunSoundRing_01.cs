/*
 * Builds a row of particle rings step by step while the energy material brightens. Play resets the
 * step counter, OnUpdate calls Step each time more than speed seconds have gathered, and Step ends
 * the run by turning the energy white.
 */
namespace RProject;

/// <summary>The rings of energy that build up along the sound-breaker gun after each shot.</summary>
public sealed class EF_GunSoundRing_01 : Component
{
    /// <summary>
    /// Long enough for the rings to stay in place after the run; a test restart therefore clears
    /// them explicitly.
    /// </summary>
    private const float RingSeconds = 1000;
    private const float FullGlow = 0.5f;

    public ParticleSystem MainPar = null!;
    public Node[] Poss = [];
    public Node? Enagy;

    /// <summary>Seconds for each step.</summary>
    public float speed = 0.1f;
    public byte ParCount = 20;
    public float ParDistance = 0.01f;

    /// <summary>Silent steps before the first ring.</summary>
    public byte delay = 5;
    public float timeDelta;
    public bool playing;
    public int tempCount;

    /// <summary>Set it to start again.</summary>
    public bool testPlay;
    public Colour TempEnagyColor = Colour.Black;

    public void Play()
    {
        playing = true;
        // Counting starts below zero to give the silent steps: with a delay of 5 the counter goes
        // from -5 to 0 in five steps, and the sixth emits ring 1.
        tempCount = -delay;
        if (Enagy.Exists())
        {
            ShowEnergy(TempEnagyColor = Colour.Black);
        }
    }

    protected override void OnUpdate()
    {
        if (testPlay)
        {
            MainPar.Clear();
            testPlay = false;
            Play();
        }

        if (playing && (timeDelta += Time.Delta) > speed)
        {
            Step();
            timeDelta = 0;
        }
    }

    private void Step()
    {
        if (tempCount >= ParCount)
        {
            playing = false;
            ShowEnergy(Colour.White);
            return;
        }

        if (++tempCount < 1)
        {
            return;
        }

        foreach (Node point in Poss)
        {
            // Each ring lies further along Z than the last: at the default distance ring 1 is at
            // 0.01 and ring 20 at 0.2.
            MainPar.Emit(
                point.LocalPosition with { Z = ParDistance * tempCount }, Vector3.Zero, 1, RingSeconds, Colour.Red);
        }

        // The glow grows evenly with the rings, with 20 of them 0.25 at ring 10 and 0.5 at ring
        // 20, before the last step jumps to white.
        TempEnagyColor = Colour.From(new Vector3(FullGlow * tempCount / ParCount), TempEnagyColor.A);
        ShowEnergy(TempEnagyColor);
    }

    private void ShowEnergy(Colour colour) => Enagy?.Get<Renderer>()?.OwnMaterial().Set(MaterialNames.Energy, colour);
}
