namespace RProject;

/// <summary>What a seasonal event's items are exchanged for.</summary>
public enum eEventReward
{
    PayMoney,
    AidKit,
    Grenades,
    InfiniteBullets,
    BuffDamage,
    DoubleMoney,
    NoReload,
    FireRate,
    DoubleCritical,
    NeverRepair,
}
