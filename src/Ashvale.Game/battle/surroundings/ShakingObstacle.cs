namespace RProject;

/// <summary>An obstacle that shakes for a moment at each blow.</summary>
public abstract class ShakingObstacle : ObstacleBase
{
    public RotationTweener shakeeffect = null!;
    public float TimeShake;

    /// <summary>The game time at which the present shake ends.</summary>
    public float timeEffect;

    protected override void OnStart() => shakeeffect.Enabled = false;

    protected override void OnUpdate()
    {
        if (shakeeffect.Enabled && Time.Now > timeEffect)
        {
            shakeeffect.Enabled = false;
        }
    }

    protected void Shake(Vector3 from, Vector3 to)
    {
        (shakeeffect.From, shakeeffect.To) = (from, to);
        shakeeffect.ResetToBeginning();
        shakeeffect.PlayForward();
        timeEffect = Time.Now + TimeShake;
    }
}
