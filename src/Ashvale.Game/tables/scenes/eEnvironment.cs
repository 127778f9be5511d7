namespace RProject;

/// <summary>The kinds of surroundings that burst when shot.</summary>
public enum eEnvironment
{
    FuelTank = 0,
    LiquidNitrogen = 1,
}
