namespace Ashvale.Content.Battle;

/// <summary>
/// Where the butcher lands, the five points at least 17 m out that he shoots from, and the three that he passes
/// on the way in. All lie on the walkable surface.
/// </summary>
public sealed record ButcherStage(Vector3 Landing, Vector3[] GunPoints, Vector3[] MiddlePoints);
