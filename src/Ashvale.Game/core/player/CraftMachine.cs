namespace RProject;

/// <summary>The material stocks for crafting a gun.</summary>
public class CraftMachine
{
    public int steels = 10;
    public int alluminums = 10;
    public int polymers = 10;
    public int total = 30;
    public int gunId;
}
