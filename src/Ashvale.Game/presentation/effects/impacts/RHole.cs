namespace RProject;

/// <summary>Marks a hole in a battle scene.</summary>
public sealed class RHole : Component
{
    public HoleType holeType;
}
