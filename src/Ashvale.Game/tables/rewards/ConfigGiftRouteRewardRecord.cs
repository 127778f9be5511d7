namespace RProject;

/// <summary>One of the gifts that travel along a route, with its weight.</summary>
public sealed class ConfigGiftRouteRewardRecord
{
    public int ID;
    public int Type;
    [Computed] public eTypeGiftReward typeGiftReward;
    public int value;
    public float percent;
    [Computed] public Vector3 position;
}
