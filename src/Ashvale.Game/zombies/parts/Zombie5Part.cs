namespace RProject;

/// <summary>A part of the body that can fly off as a loose mesh.</summary>
public enum Zombie5Part
{
    Head = 1,
    HandL = 2,
    HandR = 3,
    LegL = 4,
    LegR = 5,
    End = 6,
}
