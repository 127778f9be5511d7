namespace RProject;

/// <summary>The kinds of reward collected in a battle.</summary>
public enum eTypeLuckyGift
{
    GameMoney = 0,
    PayMoney = 1,
    Consumable = 2,
    Boost = 3,
    Event = 4,
    Material = 5,
}
