namespace RProject;

/// <summary>A place where the player can stand, with its view limits and its three view directions.</summary>
public sealed class ConfigPlayerPositionRecord
{
    public ushort PlayerPosId;
    public ushort SceneId;
    public ushort PosIndex;
    public float PosX;
    public float PosY;
    public float PosZ;
    public float RotateMinX;
    public float RotateMaxX;
    public float RotateMinY;
    public float RotateMaxY;
    public float PlayerY;
    public float SwitchL;
    public float SwitchM;
    public float SwitchR;
}
