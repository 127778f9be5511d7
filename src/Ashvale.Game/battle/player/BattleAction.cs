namespace RProject;

/// <summary>What the player can do in a battle beside shooting: three abilities, then two items.</summary>
public enum BattleAction
{
    Fire,
    Ice,
    Lightning,
    Grenade,
    AidKit,
}
