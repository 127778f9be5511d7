namespace RProject;

/// <summary>The advantages that a player can take into a battle.</summary>
public enum BoostItems
{
    None = -1,
    NoLimitBullet,
    NeverReload,
    IncreaseDamage50,
    IncreaseFireSpeed30,
    DoubleGold,
    DoubleXP,
    DoubleFatalRate,
    NeverRepair,
    Count,
}
