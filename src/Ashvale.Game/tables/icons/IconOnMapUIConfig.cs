namespace RProject;

/// <summary>A map icon and its difficulty letter: E, M or H.</summary>
public sealed class IconOnMapUIConfig
{
    public byte iconID;
    public string funcAction = "";
    public string type = "";
    public string iconName = "";
}
