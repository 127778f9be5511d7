namespace RProject;

/// <summary>One offer: its pack, the id under which it was chosen, and its kind.</summary>
public sealed class RecommendPackID
{
    public int packID;
    public int facepackID;
    public RecommendPack.TYPE type;
}
