namespace RProject;

/// <summary>How far the player can look round in one scene, in degrees.</summary>
public sealed class ConfigSceneRotateRecord
{
    public ushort IDScene;
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;
    public float PlayerY;
}
