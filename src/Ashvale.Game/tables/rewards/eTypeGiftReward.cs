/*
 * The gift tables cast their Type column straight to these numbers, so they must match the data.
 */
namespace RProject;

/// <summary>What a gift holds.</summary>
public enum eTypeGiftReward
{
    GameMoney = 0,
    PayMoney = 1,
    Grenades = 2,
    AidKit = 3,
    Event = 4,
    InfinityBulletLimited = 5,
    NoReloadLimited = 6,
    BoostDamage = 7,
    BoostCritical = 8,
    BoostFireRate = 9,
}
