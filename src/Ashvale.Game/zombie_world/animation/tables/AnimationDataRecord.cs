namespace RProject;

/// <summary>One of a kind's clips; the id is the row's position.</summary>
[TableText(Comments = true)]
public sealed class AnimationDataRecord
{
    public int id;
    public string name = "";
    public string fileName = "";
    public string wrapMode = "";
    public int layer;
}
