namespace RProject;

/// <summary>Describes the immediate-mode panel that is shown while the game is paused.</summary>
public delegate void PauseMenuDelegate();
