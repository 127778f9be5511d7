namespace RProject;

/// <summary>The base health and attack of a zombie type.</summary>
[TableText(Comments = true)]
public sealed class ZombieType
{
    public int zombieType;
    public string name = "";
    public int totalHP;
    public int headHP;
    public int bodyHP;
    public int lArmHP;
    public int rArmHP;
    public int lLegHP;
    public int rLegHP;
    public int damage;
    public int attackSpeed;
}
