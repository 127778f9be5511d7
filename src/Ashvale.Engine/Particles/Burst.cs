namespace Ashvale.Engine;

/// <summary>Particles emitted together, some seconds into each run of a system.</summary>
public readonly record struct Burst(int Count, float Time = 0);
