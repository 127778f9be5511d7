namespace RProject;

/// <summary>Why a battle was not won.</summary>
public enum DNABattleFailReason
{
    DIE,
    FORCE_STOP,
}
