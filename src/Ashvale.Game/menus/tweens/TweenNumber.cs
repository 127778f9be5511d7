using System.Globalization;

namespace RProject;

/// <summary>Counts the label on its node up to the number that it shows, with a ticking sound.</summary>
public sealed class TweenNumber : Component
{
    public const EffectID Tick = EffectID.TitTitTit;

    public float delay;
    public float dur;

    /// <summary>The character of a play code that speaks for this counter.</summary>
    public int indexCode;

    public Label? label;
    public float desNum;
    public int curNum;

    private Tween? tweenNum;

    /// <param name="code">One character for each counter of a screen; '0' leaves a counter as it is.</param>
    public void Play(string code)
    {
        label ??= Node.Get<Label>();
        if (code[indexCode] == '0' || label is null || !Node.IsActive
            || !int.TryParse(label.Text, CultureInfo.InvariantCulture, out curNum))
        {
            return;
        }

        label.Text = "";
        StartRoutine(Count(curNum, label));
    }

    protected override void OnStart() => label = Node.Get<Label>();

    private IEnumerator<Wait> Count(int target, Label shown)
    {
        yield return Wait.Seconds(delay);
        SoundManager.instance.PlayAudio2D(RUtil.GetPathEffByID(Tick));
        tweenNum?.Complete();
        desNum = 0f;
        tweenNum = Tween.Value(0f, target, dur, reached => desNum = reached)
            .Eased(Easing.OutCubic)
            .OwnedBy(Node)
            .OnStep(() => shown.Text = RUtil.GetStringFormatNum((long)desNum))
            .OnComplete(() => shown.Text = RUtil.GetStringFormatNum(target));
    }
}
