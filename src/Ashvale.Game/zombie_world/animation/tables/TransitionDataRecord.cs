namespace RProject;

/// <summary>One of a kind's transitions; the id is the row's position.</summary>
[TableText(Comments = true)]
public sealed class TransitionDataRecord
{
    public int id;
    public int sourceStateID;
    public int destStateID;
    public string condition = "";
    public string playMode = "";
    public float fadeLength;
}
