namespace RProject;

/// <summary>An icon that the map starts with.</summary>
public sealed class DefaultIconConfig
{
    public byte id;
    public byte iconID;
    public short nameMapID;
    public byte idPosition;
}
