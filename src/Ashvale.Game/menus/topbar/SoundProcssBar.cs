/*
 * Spaces out the ticks of a moving slider: a change merely raises a flag, and OnUpdate counts
 * frame time while it is up, then plays the sound and lowers it once soundLenghtTime has passed.
 */
namespace RProject;

/// <summary>Makes a slider tick while it is being moved.</summary>
public class SoundProcssBar : Component
{
    public const EffectID Tick = EffectID.ClickNormal;

    public float soundLenghtTime = 0.3f;
    public EffectID soundName = Tick;

    private bool checkSliding;
    private float countTime;

    public void OnSliderChange() => checkSliding = true;

    protected override void OnUpdate()
    {
        countTime += checkSliding ? Time.Delta : 0;
        if (countTime > soundLenghtTime)
        {
            SoundManager.instance.PlayAudio2D(RUtil.GetPathEffByID((int)soundName));
            countTime = 0;
            checkSliding = false;
        }
    }
}
