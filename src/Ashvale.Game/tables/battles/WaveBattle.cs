namespace RProject;

/// <summary>The strength of one wave at one level.</summary>
public sealed class WaveBattle
{
    public int level;
    public int wave;
    public float competency;
}
