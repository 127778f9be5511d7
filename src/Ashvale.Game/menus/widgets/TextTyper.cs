/*
 * StartTyper empties the label and rewinds curIndex, then each OnUpdate adds at most one character
 * once lastTimeUpdate has passed, so the frame rate also limits the speed.
 */
namespace RProject;

/// <summary>Types a text into the label on its node, one character at a time.</summary>
public class TextTyper : Component
{
    public int charPerSec = 10;

    private float lastTimeUpdate;
    private string orgString = "";
    private int curIndex;
    private Label? text;

    public bool isTyping => curIndex < orgString.Length;

    public void StartTyper(string? str, int charpersec)
    {
        text = Node.Get<Label>();
        // An empty text leaves the label and any typing in progress as they were.
        if (!text.Exists() || string.IsNullOrEmpty(str))
        {
            return;
        }

        text.Text = "";
        orgString = str;
        curIndex = 0;
        charPerSec = charpersec;
    }

    protected override void OnUpdate()
    {
        if (isTyping && Time.Now > lastTimeUpdate)
        {
            // The float 1f matters: whole-number division would give no delay for rates above 1.
            lastTimeUpdate = Time.Now + 1f / charPerSec;
            text?.Text += orgString[curIndex];
            curIndex++;
        }
    }
}
