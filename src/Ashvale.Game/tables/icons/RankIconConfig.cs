namespace RProject;

/// <summary>The pictures that make up one rank's badge.</summary>
public sealed class RankIconConfig
{
    public byte ID;
    public string back1 = "";
    public string back2 = "";
    public string icon1 = "";
    public string icon2 = "";
    public string icon3 = "";
    public string icon4 = "";
    public string icon5 = "";
    [WhenEmpty(0)] public byte obIndexNeo;
    [WhenEmpty(0)] public float adjustY;
}
