using RProject;

namespace Ashvale.Content.Campaign;

/// <summary>What the campaign and a scene's recipe must agree on: the doors, in order, and the fog.</summary>
public sealed record BattleSite(SceneID Scene, Colour Fog, float FogDensity, Door[] Doors);
