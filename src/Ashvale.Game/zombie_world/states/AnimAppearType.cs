namespace RProject;

/// <summary>A way of entering the scene.</summary>
public enum AnimAppearType
{
    None,
    ClimbUp,
    CreepOut,
    FallDown,
    JumpLeft,
    JumpRight,
    Jump_Window1,
    Jump_Window2,
    Jump_Window3,
    Jump_Window4,
    Jump,
    Angry,
    Jump_Tube,
    Jump_Container,
    Jump_Lancan,
}
