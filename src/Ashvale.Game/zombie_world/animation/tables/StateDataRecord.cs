namespace RProject;

/// <summary>One of a kind's animation states.</summary>
[TableText(Comments = true)]
public sealed class StateDataRecord
{
    public int id;
    public string name = "";
    public int animID;
    public string type = "";
}
