namespace RProject;

/// <summary>The factor on zombie health in one endless mission.</summary>
public sealed class ConfigMissionEndlessBiasHealthRecord
{
    public ushort ID;
    [WhenEmpty(0)] public int Mission;
    [WhenEmpty(0)] public byte FromWave;
    [WhenEmpty(0)] public byte ToWave;
    [WhenEmpty(0)] public float BiasHealth;
}
