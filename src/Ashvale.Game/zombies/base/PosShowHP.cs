namespace RProject;

/// <summary>The fraction of one health that a hit has left.</summary>
public readonly record struct PosShowHP(float value, ShowHPType hpType);
