namespace RProject;

/// <summary>A hint that runs an action and hides when it is touched.</summary>
public sealed class RTouchAction : SingletonMono<RTouchAction>
{
    public static readonly Vector3 showPos = new(0, 0, -800);
    public static readonly Vector3 hidePos = new(0, 1000, -800);

    public Label? txt;

    public event Action? action;

    /// <summary>Does nothing: calling it only makes sure that the instance exists.</summary>
    public void Init()
    {
    }

    public void Show(string _txt, Action? _action)
    {
        Node.LocalPosition = showPos;
        txt?.Text = _txt;
        action = _action;
        Node.SetActive(true);
    }

    public void Hide()
    {
        Node.LocalPosition = hidePos;
        Node.SetActive(false);
    }

    public void OnTouch()
    {
        CDebug.Log("Here");
        if (action is { } touched)
        {
            Hide();
            touched();
        }
    }

    protected override void OnStart() => Hide();
}
