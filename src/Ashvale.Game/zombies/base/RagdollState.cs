namespace RProject;

/// <summary>The deaths that may end in a ragdoll.</summary>
[Flags]
public enum RagdollState
{
    None = 0,
    DeadNormally = 1,
    DeadByShortGun = 2,
    DeadSpecialState = 4,
    DeadBySkill = 8,
    All = 15,
}
