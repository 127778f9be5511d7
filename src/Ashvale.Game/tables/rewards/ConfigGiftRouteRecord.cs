namespace RProject;

/// <summary>The speed and the interval of the gifts on one route, each with its spread.</summary>
public sealed class ConfigGiftRouteRecord
{
    public int index;
    public float speed;
    public float alphaSpeed;
    public float timeSpawn;
    public float alphaTimeSpawn;
}
