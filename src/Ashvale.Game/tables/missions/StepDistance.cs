namespace RProject;

/// <summary>The length and the time of one step of a gait.</summary>
[TableText(HeaderLines = 2)]
public sealed class StepDistance
{
    public int id;
    public int zombieType;
    public int animType;
    public int speedType;
    public float distance;
    public float time;
}
