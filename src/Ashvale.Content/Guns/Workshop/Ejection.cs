namespace Ashvale.Content.Guns;

/// <summary>Where spent cases leave a gun, and how long after the shot.</summary>
internal sealed record Ejection(Vector3 Port, float Length, float Delay = 0, bool IsShotshell = false);
