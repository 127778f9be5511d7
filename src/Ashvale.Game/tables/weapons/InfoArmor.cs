namespace RProject;

/// <summary>The state of one owned armour.</summary>
public sealed class InfoArmor
{
    public int level;
    public int durability;
}
