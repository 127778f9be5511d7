namespace RProject;

/// <summary>The yaws of the left, middle and right view of one scene.</summary>
public sealed class SwitchDirectionConfig
{
    public int IDMap;
    public float L;
    public float M;
    public float R;
}
