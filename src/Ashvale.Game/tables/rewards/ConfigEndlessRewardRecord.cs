namespace RProject;

/// <summary>The reward of every fifth endless wave.</summary>
public sealed class ConfigEndlessRewardRecord
{
    public int Wave;
    public int FirstRewardGold;
    public int RewardCash;
}
