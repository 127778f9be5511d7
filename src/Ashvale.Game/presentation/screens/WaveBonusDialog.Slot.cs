/*
 * Moves the slot's items through one spin. InitSlot stacks them, StartSpinning waits and enters
 * Start, and OnUpdate then runs Pull, Spin and Settle in turn, each handing over through CurState
 * until it is back at Stop. The items first dip, then race upwards in a loop, then sink until the
 * reward is in the window. RandomReward has to set curReward before the spin, because RewardHeight
 * decides where it ends.
 */
namespace RProject;

public sealed partial class WaveBonusDialog
{
    /// <summary>The distance between two items. The one at height 0 is the one in the window.</summary>
    public const float ItemSpacing = 110f;

    private const float PullDistance = 30f;
    private const float ShortestRun = 1f;
    private const float TickInterval = 0.05f;

    public Node[] RewardItems = [];
    public Curve curveStart = Curve.Constant(1f);
    public Curve curveEnd = Curve.Constant(1f);
    public bool isInitSlot;
    public float RunningSpeed = 1200f;
    public float StartSpeed = 100f;
    public float EndSpeed = 150f;
    public float CurSpeed;
    public float CurTime;
    public float moveDistance;
    public float moveTime;
    public float timeplaysound;
    public SlotState CurState;

    public enum SlotState
    {
        Stop,
        Start,
        Running,
        End,
    }

    /// <summary>
    /// Option counts from 1, so option 2 is RewardItems[1].
    /// </summary>
    private float RewardHeight => RewardItems[curReward!.Option - 1].LocalPosition.Y;

    protected override void OnUpdate()
    {
        switch (CurState)
        {
            case SlotState.Start:
                Pull();
                break;
            case SlotState.Running:
                Spin();
                break;
            case SlotState.End:
                Settle();
                break;
        }
    }

    private static void PlayTick() => SoundManager.instance.PlayAudio2D(RUtil.GetPathEffByID(EffectID.Spin));

    private void InitSlot(List<ConfigEndlessRewardRandomRecord> rewards)
    {
        isInitSlot = true;
        for (int i = 0; i < rewards.Count; i++)
        {
            // The first row starts in the window and the others below it, at -110, -220 and so on.
            // More rows than items would run past the array, which ShowWaveBonus rules out.
            RewardItems[i].LocalPosition = Vector3.Down * ItemSpacing * i;
            if (rewards[i].IdItem == CashItem)
            {
                RewardItems[i].Find("lbNumber")?.Require<Label>().Text = $"{rewards[i].Number}";
            }
        }
    }

    private IEnumerator<Wait> StartSpinning(float time)
    {
        yield return Wait.Seconds(time);
        CurState = SlotState.Start;
        CurSpeed = CurTime = moveDistance = 0f;
        PlayTick();
    }

    private void Pull()
    {
        moveDistance += Lower(curveStart, StartSpeed);
        if (moveDistance >= PullDistance)
        {
            // CurTime goes back to zero as well, because Settle reads curveEnd from its beginning.
            moveTime = CurTime = 0f;
            CurState = SlotState.Running;
        }
    }

    private void Spin()
    {
        if (Time.Now > timeplaysound)
        {
            timeplaysound = Time.Now + TickInterval;
            PlayTick();
        }

        moveTime += Time.Delta;
        foreach (Node item in RewardItems)
        {
            // An item that leaves at the top comes back at the bottom of the band.
            float height = item.LocalPosition.Y + RunningSpeed * Time.Delta;
            // With four items the band is 440 high: an item at 115 goes to -325, and the spacing
            // between items is kept.
            height -= height > ItemSpacing ? ItemSpacing * RewardItems.Length : 0f;
            item.LocalPosition = Vector3.Up * height;
        }

        // The reward has to be above the window, between 30 and 110, since Settle only moves down:
        // from 45 it sinks to just under 0.
        if (moveTime > ShortestRun && RewardHeight > PullDistance)
        {
            moveTime = 0f;
            CurState = SlotState.End;
        }
    }

    private void Settle()
    {
        Lower(curveEnd, EndSpeed);
        if (RewardHeight < 0f)
        {
            CurState = SlotState.Stop;
            PlayTick();
        }
    }

    /// <summary>Moves every item down for one frame, and answers how far.</summary>
    private float Lower(Curve pace, float peakSpeed)
    {
        CurTime += Time.Delta;
        // A pace that stayed at zero would hold the items still, and Pull or Settle would never
        // finish.
        CurSpeed = pace.Evaluate(CurTime) * peakSpeed;
        foreach (Node item in RewardItems)
        {
            item.LocalPosition += Vector3.Down * CurSpeed * Time.Delta;
        }

        return CurSpeed * Time.Delta;
    }
}
