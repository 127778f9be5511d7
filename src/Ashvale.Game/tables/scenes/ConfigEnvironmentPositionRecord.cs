namespace RProject;

/// <summary>A place in a scene for a fuel tank or a nitrogen canister.</summary>
public sealed class ConfigEnvironmentPositionRecord
{
    public ushort ID;
    public ushort IDScene;
    public float pX;
    public float pY;
    public float pZ;
    [Computed] public Vector3 position;
    public int iTypeEnviroment;
    [Computed] public eEnvironment typeEnviroment;
}
