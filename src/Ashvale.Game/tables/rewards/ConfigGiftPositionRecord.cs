namespace RProject;

/// <summary>A place for a gift in a scene.</summary>
public sealed class ConfigGiftPositionRecord
{
    public int ID;
    public int IDScene;
    public float pX;
    public float pY;
    public float pZ;
    [Computed] public Vector3 position;
}
