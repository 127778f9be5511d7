namespace RProject;

/// <summary>The phase of a boss's armour.</summary>
public enum eBossState
{
    HaveArmor,
    NoneArmor,
    RegenArmor,
    None,
}
