namespace RProject;

/// <summary>A kind's own copy of one clip.</summary>
public sealed class AnimationMapData
{
    public int id;
    public string name = "";
    public Clip? clip;
    public ClipWrap wrapMode;
    public int layer;

    /// <summary>How many events managers have added to the clip.</summary>
    public int eventCount;
}
