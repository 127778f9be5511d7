/*
 * Setting text only stores the value and raises ver; OnUpdate sees that ver and checkVer differ
 * and starts one flip, however many writes came before it. The first tween turns targetOB to 90
 * degrees, where TurnIn swaps the label's text and starts the second tween back to upright. With
 * type NONE the label is written at once and nothing turns.
 */
namespace RProject;

/// <summary>A label that flips over when its text changes, and takes the new text while it is edge-on.</summary>
public class TextChangeEffect : Component
{
    private const float EdgeOn = 90;

    public TextChangeEffectType myType;
    public float timeChange = 0.2f;
    public Node targetOB = null!;
    public Label? lb;

    private string _text = "";
    private int ver;
    private int checkVer;
    private Tween? tween1;
    private Tween? tween2;

    public enum TextChangeEffectType
    {
        DirX,
        DirY,
        DirZ,
        NONE,
    }

    public string text
    {
        get => _text;
        set
        {
            _text = value;
            if (myType == TextChangeEffectType.NONE)
            {
                FindLabel()?.Text = value;
                return;
            }

            ver++;
        }
    }

    private Vector3 Axis => myType switch
    {
        TextChangeEffectType.DirY => Vector3.Up,
        TextChangeEffectType.DirZ => Vector3.Forward,
        _ => Vector3.Right,
    };

    public void GetLabel() => lb = Node.Get<Label>();

    protected override void OnUpdate()
    {
        if (ver == checkVer)
        {
            return;
        }

        checkVer = ver;
        tween2?.Complete();
        tween1?.Kill();
        // Sets the target upright after timeChange even if no new tween starts, so an interrupted
        // flip does not leave it tilted.
        StartRoutine(Straighten());
        if (FindLabel() is { } label && label.Text != _text)
        {
            tween1 = Tween.Rotate(targetOB, Quaternion.AroundAxis(Axis, EdgeOn), timeChange / 2).OnComplete(TurnIn);
        }
    }

    private Label? FindLabel() => lb ??= Node.Get<Label>();

    private void TurnIn()
    {
        tween2?.Complete();
        // The label is edge-on at both angles, so this jump is not seen and the new text turns in
        // unmirrored.
        targetOB.LocalRotation = Quaternion.AroundAxis(Axis, -EdgeOn);
        lb?.Text = _text;
        tween2 = Tween.Rotate(targetOB, Quaternion.Identity, timeChange / 2);
    }

    private IEnumerator<Wait> Straighten()
    {
        yield return Wait.Seconds(timeChange);
        targetOB.LocalRotation = Quaternion.Identity;
    }
}
