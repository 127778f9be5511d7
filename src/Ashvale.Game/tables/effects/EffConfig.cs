namespace RProject;

/// <summary>The resource of one effect ("eff") or sound ("sound"), and how many to preload.</summary>
public sealed class EffConfig
{
    public ushort id;
    public string type = "";
    public string path = "";
    public string des = "";
    public byte num;
}
