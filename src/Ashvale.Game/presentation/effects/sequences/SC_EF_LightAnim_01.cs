namespace RProject;

/// <summary>Makes the light on its node follow a curve over the seconds since it was made, in small steps.</summary>
public sealed class SC_EF_LightAnim_01 : Component
{
    private const float StepSeconds = 0.05f;

    public Curve LightAnimCurve = null!;
    public float DelayLight;
    public float currTime;

    /// <summary>A step is due.</summary>
    public bool batDau;

    public IEnumerator<Wait> delayAnimation(float time)
    {
        yield return Wait.Seconds(time);
        batDau = true;
    }

    public IEnumerator<Wait> chayAnim(float time)
    {
        yield return Wait.Seconds(time);
        Node.Require<Light>().Intensity = LightAnimCurve.Evaluate(currTime);
        batDau = true;
    }

    protected override void OnStart() => StartRoutine(delayAnimation(DelayLight));

    protected override void OnUpdate()
    {
        currTime += Time.Delta;
        if (batDau)
        {
            batDau = false;
            StartRoutine(chayAnim(StepSeconds));
        }
    }
}
