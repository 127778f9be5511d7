/*
 * Reveals a text one character at a time, with a sliding tail after the revealed part. PlayEffText
 * stores the text and starts a tween whose steps call UpdateText; that method rebuilds the label
 * until it equals the stored text, then completes the tween, which leads to CompleteString and the
 * OnComplete callback.
 */
namespace RProject;

/// <summary>Reveals a label's text character by character, behind a tail of random ones.</summary>
public sealed class TweenTextMatrix : Component
{
    private const string CursorTail = "_______";

    /// <summary>Milliseconds for each character.</summary>
    public int speed = 10;

    /// <summary>The length of the tail; with 0 an underscore runs ahead instead.</summary>
    public int numTextEff = 5;

    public Label? label;
    public float desNumTemp;
    public Action? OnComplete;
    public string saveText = "";
    public char[] arrRan = [];
    public int lengtRand;
    public string srtRand = "abcdefghijklmnopqrstuvwxyz/?!@#$%^&*()1234567890-=+`~<>,.ABCDEFGHIJKLMNOPQRSTUVWXYZ";
    public long curUpdateTime;
    public int lenght;
    public int curLenght;
    public string randTail = "";

    private Tween? tweenNum;

    private Label? Shown => label ??= Node.Get<Label>();

    public void PlayEffText(bool isForTutorial)
    {
        if (Shown is { } shown)
        {
            // A tutorial replays the stored text, because the label may hold a half-revealed one.
            PlayEffText(isForTutorial && saveText.Length > 0 ? saveText : shown.Text);
        }
    }

    public void PlayEffText(string text)
    {
        // Stops the earlier run before its text and counters are replaced, so that two tweens do
        // not advance the same reveal.
        tweenNum?.Kill();
        saveText = RUtil.GetString(text);
        if (Shown is not { } shown)
        {
            return;
        }

        randTail = shown.Text = "";
        lenght = saveText.Length;
        curLenght = 0;

        // The tween is only a pulse with an upper bound: the reveal completes it.
        tweenNum = Tween.Value(desNumTemp, 2f, speed * lenght, reached => desNumTemp = reached)
            .OwnedBy(Node)
            .OnStep(UpdateText)
            .OnComplete(CompleteString);
    }

    public void UpdateText()
    {
        long now = RUtil.GetNumberOfMiliSecondsFromMilestone();
        // Steps that come too early are dropped, and a later one reveals a single character
        // however long the gap was, so slow frames lengthen the effect.
        if (now - curUpdateTime < speed)
        {
            return;
        }

        UsePool(numTextEff != 0 ? srtRand : CursorTail);
        curUpdateTime = now;
        if (Shown is not { } shown)
        {
            return;
        }

        string revealed = saveText[..Math.Min(lenght, ++curLenght)];
        SlideTail(lenght - revealed.Length);
        shown.Text = revealed + randTail;
        // They match once all is revealed and the tail has shrunk to nothing.
        if (shown.Text == saveText)
        {
            CompleteEff();
        }
    }

    public void CompleteString()
    {
        Shown?.Text = saveText;
        OnComplete?.Invoke();
    }

    public void CompleteEff() => tweenNum?.Complete();

    protected override void OnStart() => UsePool(srtRand);

    private void UsePool(string characters)
    {
        arrRan = characters.ToCharArray();
        lengtRand = arrRan.Length;
    }

    private void SlideTail(int room)
    {
        // Drops the front character when the tail is full or would pass the end of the text. With
        // numTextEff 0 this happens at each step, so the tail stays one underscore long.
        if (randTail.Length > 0 && (randTail.Length >= numTextEff || randTail.Length >= room))
        {
            randTail = randTail[1..];
        }

        if (randTail.Length < room)
        {
            randTail += arrRan[Dice.Range(0, 1000) % lengtRand];
        }
    }
}
