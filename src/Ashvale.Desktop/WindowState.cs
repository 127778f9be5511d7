namespace Ashvale.Desktop;

/// <summary>What the desktop has done to the window.</summary>
public readonly record struct WindowState(WindowSize Size, bool HasFocus = true, bool IsMinimised = false);
