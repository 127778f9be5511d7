/*
 * Identifies the strike that an attack order asks for; zero is written back once the attack state
 * is entered.
 */
namespace RProject;

/// <summary>A way of attacking.</summary>
public enum AnimAttackType
{
    None,
    LeftHandDown,
    LeftHandUp,
    RightHandDown,
    RightHandUp,
    Head,
    Knife1,
    Knife2,
    Gun1,
    Gun2,
    Throw_Poison,
}
