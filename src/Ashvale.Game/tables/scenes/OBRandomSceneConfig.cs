namespace RProject;

/// <summary>The name of an object that may be put in a scene at random.</summary>
[TableText(Comments = true)]
public sealed class OBRandomSceneConfig
{
    public int tt;
    public string name = "";
}
