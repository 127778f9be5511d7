/*
 * Keeps the variable names in one place, so that the code that sets a variable and the code that
 * reads it use the same text.
 */
namespace RProject;

/// <summary>The names of the variables through which orders reach the animation tables.</summary>
public static class AnimVariable
{
    public const string CurrentStatus = "CurrentStatus";
    public const string AttackType = "AttackType";
    public const string ActionPart = "ActionPart";
    public const string ActionSkill = "ActionSkill";
    public const string ActionStrength = "ActionStrength";
    public const string DeadType = "DeadType";
    public const string NextState = "NextState";
    public const string AppearType = "AppearType";
    public const string CurrentState = "CurrentState";
    public const string MoveType = "MoveType";
    /// <summary>
    /// AnimationManager reads this one to pace the clips of its Move states.
    /// </summary>
    public const string Speed = "Speed";
    public const string JumpType = "JumpType";
}
