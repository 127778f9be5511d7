namespace RProject;

/// <summary>The attack that the name of an animation state speaks of.</summary>
public enum eAttackAnimation
{
    LeftHandDown,
    LeftHandUp,
    RightHandDown,
    RightHandUp,
    Head,
    Throw,
}
