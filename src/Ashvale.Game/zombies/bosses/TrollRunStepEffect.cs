/*
 * Plays one step sound, the same for both feet, whenever the Run clip raises a footfall event,
 * which this component adds to the clip itself a few seconds after starting.
 */
namespace RProject;

/// <summary>Gives the Troll's run its footfalls.</summary>
public sealed class TrollRunStepEffect : Component, IClipEventReceiver
{
    private const float ClipsReadyAfter = 5;

    public ParticleSystem? ParticlesRun;
    public Node? RightFoot;
    public Node? LeftFoot;
    public Colour parColor;

    public void EmitLeftFoot() => PlayFootfall();

    public void EmitRightFoot() => PlayFootfall();

    public void OnClipEvent(ClipEvent e)
    {
        // Both sides use nameof, so the names added and the names matched stay equal.
        if (e.Name is nameof(EmitLeftFoot) or nameof(EmitRightFoot))
        {
            PlayFootfall();
        }
    }

    protected override void OnStart()
    {
        parColor = Colour.White;
        // Tried once: if there is no Run clip by then, no footfalls are added.
        CallAfter(ClipsReadyAfter, AddFootfalls);
    }

    private static void PlayFootfall() => SoundManager.instance.PlayAudio2D(RUtil.GetPathEffByID(EffectID.TrollStep));

    private void AddFootfalls()
    {
        // Every troll shares the clip, and one set of footfalls serves them all.
        if (Node.Get<ClipPlayer>()?["Run"]?.Clip is { } run && !run.Events.Any(e => e.Name == nameof(EmitLeftFoot)))
        {
            // The guard looks for this name alone, so both events must be added together.
            run.AddEvent(new ClipEvent(nameof(EmitLeftFoot), 0.5f));
            run.AddEvent(new ClipEvent(nameof(EmitRightFoot), 0.2f));
        }
    }
}
