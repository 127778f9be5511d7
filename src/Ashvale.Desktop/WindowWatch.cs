namespace Ashvale.Desktop;

/// <summary>Tells the world when its window is resized, minimised or restored, or loses or gains the focus.</summary>
/// <param name="releaseInput">Lets go of every key and button.</param>
public sealed class WindowWatch(Action releaseInput)
{
    public WindowState State { get; private set; } = new(WindowSize.Default);

    /// <summary>Call it between two frames.</summary>
    public void Follow(WindowState now)
    {
        WindowState before = State;
        State = now;
        if (now.HasFocus != before.HasFocus)
        {
            releaseInput();
            World.NotifyFocus(now.HasFocus);
        }

        if (now.IsMinimised != before.IsMinimised)
        {
            World.NotifyPause(now.IsMinimised);
        }

        if (!now.IsMinimised)
        {
            Screen.Resize(now.Size.Width, now.Size.Height);
        }
    }
}
