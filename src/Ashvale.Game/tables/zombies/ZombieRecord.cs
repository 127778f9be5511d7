namespace RProject;

/// <summary>The figures of one zombie kind; its id is the kind times 100.</summary>
public sealed class ZombieRecord
{
    public int zombieId;
    public ushort zombieType;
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
    public ushort hatId;
    public ushort shieldId;
    public string strLocalScale = "";
    [Computed] public Vector3 localScale;
    public float giftPercent;
    public float endurance;
    public int armor;
    public float speedRegenArmor;
    public float rightAimBoss;
}
