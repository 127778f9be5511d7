namespace RProject;

/// <summary>Marks a place on the mission map.</summary>
public sealed class MapZombiePlace : Component;
