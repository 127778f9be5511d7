namespace RProject;

/// <summary>The weights of wave strength in one mode.</summary>
public sealed class RateCompetency
{
    public int modeId;
    public string modeName = "";
    public float X;
    public float Y;
    public float Z;
    public float T;
}
