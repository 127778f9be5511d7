/*
 * Fills the table fields of ConfigManager, with one Load call for each table and its path. Init
 * runs five group methods in turn, and each Load hands its field by reference to ConfigLoader,
 * which reads only into a field that is still null. Null is therefore the way to ask for a fresh
 * read: UnLoad clears one field for the next Init, while ReloadNRUSpecialConfig clears two and
 * refills them at once from other paths. SoundManager also calls Init when it finds configEff
 * null, so a sound request can be what loads the tables.
 */
namespace RProject;

public sealed partial class ConfigManager
{
    /// <summary>Loads every table that is not loaded yet.</summary>
    public void Init()
    {
        // ReloadNRUSpecialConfig raises this flag again, so that method belongs after Init when
        // the tables for new players are wanted.
        isReloadedNRUSpecialConfig = false;
        CDebug.Log("-----------------------Init Config");
        LoadBattleTables();
        LoadKeys();
        LoadProgressTables();
        LoadOffers();
        LoadDailyTables();
    }

    /// <summary>Drops the starter offers, so that the next <see cref="Init"/> reads them again.</summary>
    public void UnLoad() => configRecommend_Starter = null!;

    /// <summary>Swaps the gun tables for their variants for new players.</summary>
    public void ReloadNRUSpecialConfig()
    {
        // Raised before the two loads below, so code that runs during them already sees the flag
        // set.
        isReloadedNRUSpecialConfig = true;
        CDebug.LogY("Reload for new user -------------------> ConfigWeapon");
        // The field must be null first: Init has normally filled it from ConfigWeaponVR, and Load
        // would keep that table and ignore the new path. References to the old table taken earlier
        // still point to the old rows.
        configItem = null!;
        Load(ref configItem, "Config/NRUSpecial/ConfigWeapon");
        CDebug.LogY("Reload for new user -------------------> ConfigUpgradeItem");
        // Cleared for the same reason as configItem. The two tables are swapped together so that
        // guns and their upgrades come from the same variant.
        configUpgradeItem = null!;
        Load(ref configUpgradeItem, "Config/NRUSpecial/ConfigUpgradeWeapon");
    }

    /// <summary>
    /// T is inferred from the field, so the field's declared type decides how the rows are read,
    /// and a new table needs only a field and one call. The field goes by reference because the
    /// loader assigns it. The null-forgiving mark is there because fields count as non-null to the
    /// compiler although they are null until loaded.
    /// </summary>
    private static void Load<T>(ref T slot, string path)
        where T : class, IConfigDataTable, new() =>
        ConfigLoader.LoadDataConfig(ref slot!, path);

    /// <summary>
    /// Each path must match a resource exactly, as the compiler checks only the field's type and
    /// not that the path belongs to it.
    /// </summary>
    private void LoadBattleTables()
    {
        Load(ref configMission, "Config/Map/ConfigMissionVR");
        Load(ref configEndlessMission, "Config/Map/ConfigMissionEndless");
        Load(ref configEndlessMissionBiasHealth, "Config/Map/ConfigMissionEndlessBiasHealth");
        Load(ref configEndlessReward, "Config/Map/ConfigMissionEndlessReward");
        Load(ref configEndlessRewardRandom, "Config/Map/ConfigMissionEndlessRewardRandom");
        Load(ref configEndlessRewardRandomOpt2, "Config/Map/ConfigMissionEndlessRewardRandomOpt2");
        Load(ref configSceneRotate, "Config/Map/ConfigSceneRotate");
        // BattleConfig.ParseData reads this table to cap numberEnvironment, and skips the cap
        // while the field is null.
        Load(ref configEnvironmentPosition, "Config/Map/ConfigEnvironmentPosition");
        Load(ref configGiftReward, "Config/Map/ConfigGiftReward");
        Load(ref configCombo, "Config/ConfigCombo");
        Load(ref configMoneyHeadShot, "Config/ConfigMoneyHeadShot");
        Load(ref configLoadingTip, "Config/ConfigLoadingTip");
        Load(ref configHints, "Config/ConfigHints");
        Load(ref configUpgradeArmor, "Config/AllItem/ConfigUpgradeArmor");
        Load(ref configPlayerArmor, "Config/AllItem/ConfigPlayerArmor");
        Load(ref configLuckyMissionGift, "Config/Map/ConfigLuckyMissionGift");
        Load(ref configZombie, "Config/Zombie/ConfigZombieVR");
        Load(ref configEquipment, "Config/ConfigEquipment");
        Load(ref configSkillSpAb, "Config/ConfigSkillSpAb");
        Load(ref configSkillSpAbEff, "Config/ConfigSkillSpAbEff");
    }

    private void LoadKeys()
    {
        Load(ref configTapjoyKey, "Config/TapjoyKey");
        // Runs on every Init, even when the key table was already there, and stays behind the load
        // so that the table is filled by then.
        TapjoyKey.LoadParam();
    }

    private void LoadProgressTables()
    {
        Load(ref configAchievement, "Config/ConfigAchievement");
        Load(ref configQuest, "Config/Quest/ConfigQuest");
        Load(ref configQuestType, "Config/Quest/ConfigQuestType");
        Load(ref configQuestMission, "Config/Quest/ConfigQuestMission");
        // ReloadNRUSpecialConfig later replaces the content of this same field, so readers should
        // go through the field rather than keep the table.
        Load(ref configItem, "Config/AllItem/ConfigWeaponVR");
        Load(ref configItemSkin, "Config/AllItem/ConfigWeaponSkin");
        Load(ref configIconOnMapUI, "Config/Map/ConfigIconOnMapUI");
        Load(ref configBossOnMapByLevel, "Config/Map/ConfigBossOnMapByLevel");
        Load(ref configPosition, "Config/Map/ConfigPosition");
        Load(ref configDefaultIcon, "Config/Map/ConfigDefaultIcon");
        Load(ref configLevelUp, "Config/ConfigLevelUp");
        Load(ref configUpgradeWeaponLoopInfi, "Config/AllItem/ConfigUpgradeWeaponLoopInfi");
        // The second field that ReloadNRUSpecialConfig replaces; its path there must hold the same
        // kind of rows as this one.
        Load(ref configUpgradeItem, "Config/AllItem/ConfigUpgradeWeaponVR");
        Load(ref configResourceString, "Config/ConfigResourceString");
        Load(ref configLocalizeStatic, "Config/LocalizeStaticText/ConfigLocalizeStatic");
        // SoundManager takes this field as its sign that Init has run, and preloads the clip of
        // every row whose type is "sound".
        Load(ref configEff, "Config/Effect/ConfigEff");
        Load(ref configPayment, "Config/Payment/ConfigPayment");
        Load(ref configInfoZB, "Config/ConfigInfoZB");
        Load(ref configSwitchDirection, "Config/Map/ConfigSwitchDirection");
        Load(ref configRankIcon, "Config/Rank/ConfigRankIcon");
        Load(ref configWeaponAnim, "Config/AllItem/ConfigWeaponAnimation");
        Load(ref configPlayerPos, "Config/Map/ConfigPlayerPosition");
    }

    /// <summary>
    /// Trigger, permanent, starter and event offers each take three tables: the packs, the items in
    /// them and the offers themselves. Only the starter offers can be dropped again, through
    /// UnLoad.
    /// </summary>
    private void LoadOffers()
    {
        Load(ref configFirstPurchaseItem, "Config/PromoPack/ConfigFirstPurchaseItems");
        CDebug.Log("-----------------------Init Config Recommend");
        Load(ref configRecommendPack_Trigger, "Config/Recommend/TriggerPack/ConfigTriggerPacks");
        Load(ref configRecommendPackItem_Trigger, "Config/Recommend/TriggerPack/ConfigTriggerPacksItems");
        Load(ref configRecommend_Trigger, "Config/Recommend/TriggerPack/ConfigTrigger");
        Load(ref configRecommendPack_Permanent, "Config/Recommend/PermanentPack/ConfigPermanentPacks");
        Load(ref configRecommendPackItem_Permanent, "Config/Recommend/PermanentPack/ConfigPermanentPacksItems");
        Load(ref configRecommend_Permanent, "Config/Recommend/PermanentPack/ConfigPermanent");
        Load(ref configRecommendPack_Starter, "Config/Recommend/StarterPack/ConfigPromoPacks");
        Load(ref configRecommendPackItem_Starter, "Config/Recommend/StarterPack/ConfigPromoPacksItems");
        // UnLoad clears this field alone, so the next Init reads the offers again but keeps the
        // starter packs and items loaded above.
        Load(ref configRecommend_Starter, "Config/Recommend/StarterPack/ConfigPromos");
        Load(ref configTriggerRank, "Config/Recommend/TriggerPack/ConfigTriggerRank");
        Load(ref configTriggerMission, "Config/Recommend/TriggerPack/ConfigTriggerMission");
        CDebug.Log("-----------------------Init Config end Recommend");
        Load(ref configRecommendPack_Event, "Config/Recommend/EventPack/Halloween2016/ConfigEventPacks");
        Load(ref configRecommendPackItem_Halloween, "Config/Recommend/EventPack/Halloween2016/ConfigEventPacksItems");
        Load(ref configRecommend_Event, "Config/Recommend/EventPack/Halloween2016/ConfigEvent");
    }

    private void LoadDailyTables()
    {
        // These four calls pass array elements by reference, so configDailyQuest must already
        // exist with at least four places. The index matches the digit in the file name, from 0
        // for default to 3 for hard.
        Load(ref configDailyQuest[0], "Config/Quest/ConfigDailyQuest_0Default");
        Load(ref configDailyQuest[1], "Config/Quest/ConfigDailyQuest_1Easy");
        Load(ref configDailyQuest[2], "Config/Quest/ConfigDailyQuest_2Normal");
        Load(ref configDailyQuest[3], "Config/Quest/ConfigDailyQuest_3Hard");
        Load(ref configDailyQuest_NRU, "Config/Quest/ConfigDailyQuest_NRU");
        Load(ref configEventQuest, "Config/Quest/ConfigEventQuest");
        Load(ref configDailyNotification, "Config/Notification/DailyNotification");
        Load(ref configRecallNotification, "Config/Notification/RecallNotification");
    }
}
