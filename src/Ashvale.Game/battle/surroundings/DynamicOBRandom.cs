namespace RProject;

/// <summary>Describes how dynamic objects are scattered over a scene.</summary>
public sealed class DynamicOBRandom : Component
{
    public string preFlix = "Pos";
    public string path = "Prefab/ObjectDynamicOnScene";
    public int count;
    public Bounds lastBounds;
}
