namespace RProject;

/// <summary>One node of a skill tree at one level, or the sum of several.</summary>
public sealed class SkillSpAbConfig
{
    public byte skillId;
    public byte tree;
    public byte branch;
    public byte leaf;
    public byte level;
    public int totalDam;
    public ushort areaOfEffect;
    public byte numChain;
    public byte timeAlive;
    public byte damPerSecond;
    public byte specialEff;
    public ushort HP;
    [WhenEmpty(0)] public int isDefault;
    public string des = "";
}
