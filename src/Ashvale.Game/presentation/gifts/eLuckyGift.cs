namespace RProject;

/// <summary>What shooting a gift does: pay a reward, pause all gifts, or take time off the gift timer.</summary>
public enum eLuckyGift
{
    Gift,
    SlowDownGift,
    PlusTime,
}
