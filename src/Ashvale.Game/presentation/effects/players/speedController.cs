/*
 * Starts the default clip of its node and, if isDelay is set, repeats it with the reference object
 * hidden in between. OnStart sets up the clip state and runs PlayCycle, which starts two routines:
 * HideObject ends the showing, and DelayPlay shows the object again and calls PlayCycle for the
 * next round.
 */
namespace RProject;

/// <summary>Plays its node's default clip at a set speed, once or again and again with hidden pauses.</summary>
public sealed class speedController : Component
{
    public float AnimSpeed = 0.5f;
    public bool IsLoop;
    public float percentStart;
    public bool IsRandomStart;
    public bool IsScale;
    public float ScaleX = 1;
    public float ScaleY = 1;
    public float ScaleZ = 1;
    public bool isDelay;
    public float timeDelay;
    public Node? objReference;

    private ClipPlayer player = null!;
    private ClipState state = null!;

    /// <summary>
    /// Serves as the divisor for the waits, so a speed of zero or less counts as 1 there.
    /// </summary>
    private float Pace => AnimSpeed > 0 ? AnimSpeed : 1;

    public IEnumerator<Wait> HideObject(float time)
    {
        yield return Wait.Seconds(time);
        ShowReference(false);
    }

    public IEnumerator<Wait> DelayPlay()
    {
        // For a clip of 2 seconds at speed 0.5 with timeDelay 1, the object hides after 4 seconds
        // and the next round starts after 5.
        yield return Wait.Seconds(timeDelay + state.Length / Pace);
        ShowReference(true);
        PlayCycle();
    }

    protected override void OnStart()
    {
        if (IsScale)
        {
            Node.LocalScale = new Vector3(ScaleX, ScaleY, ScaleZ);
        }

        // Without a default clip nothing plays, though the scale above has been set.
        if (Node.Get<ClipPlayer>() is not { DefaultClip: { } clip } found || found[clip.Name] is not { } clipState)
        {
            return;
        }

        (player, state) = (found, clipState);
        state.Speed = AnimSpeed;
        state.Wrap = IsLoop ? ClipWrap.Loop : ClipWrap.Default;
        PlayCycle();
    }

    private void PlayCycle()
    {
        float cycle = IsRandomStart ? percentStart * state.Length : state.Length;
        if (IsRandomStart)
        {
            player.CrossFade(state.Name, cycle);
        }
        else
        {
            player.Play(state.Name);
        }

        state.Time = IsRandomStart ? state.Length - Dice.Value : 0;
        if (isDelay)
        {
            // Both waits start now. A random start shortens only this one, by percentStart, so the
            // object stays hidden longer.
            StartRoutine(HideObject(cycle / Pace));
            StartRoutine(DelayPlay());
        }
    }

    private void ShowReference(bool shown)
    {
        if (!objReference.Exists())
        {
            return;
        }

        foreach (Node node in objReference.SelfAndDescendants())
        {
            node.SetActive(shown);
        }
    }
}
