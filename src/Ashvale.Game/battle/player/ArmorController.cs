namespace RProject;

/// <summary>The player's armour, which takes a share of each blow until it is worn out.</summary>
public sealed class ArmorController : Component
{
    /// <summary>0 for no armour.</summary>
    public int IDArmor;
    public int LevelArmor;
    public ConfigPlayerArmorRecord? configPlayerArmorRecord;
    public int baseArmor;
    public ConfigUpgradeArmorRecord? upgradeArmorInfo;
    public int totalArmor;

    /// <summary>The durability left.</summary>
    public int currentArmor;

    private InfoArmor? Saved => RSystem.instance.userData.armor.GetValueOrDefault(IDArmor);

    public void Init()
    {
        IDArmor = RSystem.instance.userData.curArmor;
        configPlayerArmorRecord =
            IDArmor == 0 ? null : ConfigManager.instance.configPlayerArmor.GetConfigPlayerRecordByID(IDArmor);
        upgradeArmorInfo = configPlayerArmorRecord?.GetInfoUpgradeArmor(Saved?.level ?? 1);
        baseArmor = configPlayerArmorRecord?.armor ?? 0;
        totalArmor = baseArmor + (upgradeArmorInfo?.valueArmor ?? 0);
        currentArmor = IDArmor == 0 ? 0 : Saved?.durability ?? 0;
    }

    /// <summary>Returns the part of a blow that the armour absorbs; none of the blow that breaks it.</summary>
    public int ReduceDame(int dame)
    {
        if (totalArmor <= 0 || upgradeArmorInfo == null)
        {
            return 0;
        }

        int share = (int)((long)dame * upgradeArmorInfo.percentReduce / 100);
        bool holds = share < currentArmor;
        currentArmor = holds ? currentArmor - share : 0;
        Saved?.durability = currentArmor;
        return holds ? share : 0;
    }

    protected override void OnStart() => Init();
}
