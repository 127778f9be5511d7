namespace RProject;

/// <summary>One prepared clip of a gun.</summary>
public sealed class GunAnimData
{
    public required string name;
    public Clip? clip;
    public ClipWrap wrapMode;
    public int layer;
    public int eventCount;
}
