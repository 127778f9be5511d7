namespace RProject;

/// <summary>The boss battle offered at one level.</summary>
public sealed class BossOnMapByLevelConfig
{
    public byte level;
    public byte levelPlayer;
    public byte battleInfoID;
}
