namespace RProject;

/// <summary>Whether a special ability can be used.</summary>
public enum SpAbStatus
{
    Ready,
    Cooldown,
}
