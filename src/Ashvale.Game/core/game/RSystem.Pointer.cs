namespace RProject;

public partial class RSystem
{
    public bool isCursorControl = true;
    public bool isCursorDisplay = true;
    public bool dialogueShowing;

    /// <summary>Whether the pointer may click.</summary>
    public bool CursorControl
    {
        get => !isLoading && (IsPointerAlwaysOn || (isCursorControl && !isGamePaused));
        set => SetPointerFlag(ref isCursorControl, value);
    }

    /// <summary>Whether the pointer is shown.</summary>
    public bool CursorDisplay
    {
        get => !isLoading && (IsPointerAlwaysOn || isCursorDisplay);
        set => SetPointerFlag(ref isCursorDisplay, value);
    }

    /// <summary>A story dialogue or a sub-menu is open, so the map ignores clicks.</summary>
    public bool DialogueShowing
    {
        get => dialogueShowing;
        set => dialogueShowing = value;
    }

    private bool IsPointerAlwaysOn => !hasHandController || VRController.instance?.useButtonWithHand == true;

    private void SetPointerFlag(ref bool flag, bool value)
    {
        if (flag != value)
        {
            flag = value;
            eventBus.post(new GameEvent(GameEvent.State.CursorControlChanged));
        }
    }
}
