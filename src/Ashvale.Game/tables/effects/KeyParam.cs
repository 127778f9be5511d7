namespace RProject;

/// <summary>One named key text.</summary>
[TableText(Comments = true)]
public sealed class KeyParam
{
    public byte paramId;
    public string name = "";
    public string key = "";
}
