/*
 * Waits for batAanim and then starts up to four routines in the same frame, one for each step that
 * is set up. Their delays all count from that moment and not from each other, so the steps can
 * come in any order. Subclasses hook into the first effect through BeforeFirstEffect.
 */
namespace RProject;

/// <summary>
/// On a signal: plays a clip, makes two effects and switches something off, each after its own delay.
/// </summary>
public abstract class EffectSequence : Component
{
    /// <summary>Set it to run the sequence once.</summary>
    public bool batAanim;
    public Node? DoiTuongPlayAnimation;
    public string? TenAnimation;
    public float DelayAnimation;
    public Node? Effect1;
    public Node? PosEffect1;
    public Vector3 RandomPosEf;
    public float DelayEffect1;
    public Node? DoiTuongDeactive;
    public float DelayDeactive;
    public Node? Effect2;
    public Node? PosEffect2;
    public float DelayEffect2;

    public IEnumerator<Wait> PlayAnimation(float time)
    {
        yield return Wait.Seconds(time);
        // Needs DoiTuongPlayAnimation to be set, with a ClipPlayer on it, whenever TenAnimation is
        // given.
        DoiTuongPlayAnimation!.Require<ClipPlayer>().Play(TenAnimation!);
    }

    public IEnumerator<Wait> PlayEffect1(float time)
    {
        yield return Wait.Seconds(time);
        // Runs after the delay, in the same step as the effect appears, so a change to the node
        // coincides with the burst.
        BeforeFirstEffect();
        // RandomPosEf is the reach on each axis: (2, 0, 1) moves the copy by up to 2 either way
        // along x and not at all along y.
        var share = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        Effect1!.Instantiate(PosEffect1).LocalPosition = share * RandomPosEf;
    }

    public IEnumerator<Wait> PlayEffect2(float time)
    {
        yield return Wait.Seconds(time);
        Effect2!.Instantiate(PosEffect2).LocalPosition = Vector3.Zero;
    }

    public IEnumerator<Wait> DeactiveObj(float time)
    {
        yield return Wait.Seconds(time);
        DoiTuongDeactive!.SetActive(false);
    }

    protected virtual void BeforeFirstEffect()
    {
    }

    /// <summary>
    /// Drops a signal that was set before the start.
    /// </summary>
    protected override void OnStart() => batAanim = false;

    protected override void OnUpdate()
    {
        if (!batAanim)
        {
            return;
        }

        // Cleared first, so one signal gives one run. A new signal starts another run even while
        // earlier delays are pending.
        batAanim = false;
        if (TenAnimation is not null)
        {
            StartRoutine(PlayAnimation(DelayAnimation));
        }

        if (Effect1.Exists())
        {
            StartRoutine(PlayEffect1(DelayEffect1));
        }

        if (DoiTuongDeactive.Exists())
        {
            StartRoutine(DeactiveObj(DelayDeactive));
        }

        if (Effect2.Exists())
        {
            StartRoutine(PlayEffect2(DelayEffect2));
        }
    }
}
