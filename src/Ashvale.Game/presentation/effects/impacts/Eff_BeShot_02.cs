namespace RProject;

/// <summary>A far hit on flesh.</summary>
public sealed class Eff_BeShot_02 : BloodEmitter;
