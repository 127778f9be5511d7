namespace RProject;

/// <summary>The surface of a piece of scenery, which decides how a bullet looks and sounds on it.</summary>
public enum EffectType
{
    None = 0,
    Wall = 1,
    Ground = 2,
    Iron = 3,
}
