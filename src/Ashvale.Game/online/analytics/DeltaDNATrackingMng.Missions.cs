/*
 * Reports the start, failure and completion of a mission, and holds the record that gives mission
 * and economy events the same block of player figures. Each public method packs its arguments into
 * a Standing, builds the mission's own parameters with Mission, and merges the two with AddTo
 * before calling Record. The caller supplies the figures, as nothing is read from the game here.
 * Values left null in either part are removed by Record, which lets one builder serve events with
 * different sets of parameters.
 */
using System.Text.Json.Nodes;

namespace RProject;

public partial class DeltaDNATrackingMng
{
    /// <summary>
    /// Hit counts and the last attacker are not known at the start, so Mission is called without
    /// them and the event lacks those parameters.
    /// </summary>
    public void MissionStarted(
        string levelName, int currSkullOfLevel, int cashCurr, int cashUsedTotal, int energyUsedTotal,
        int gun_CashUpgradeEquipped, int gun_ClipSizeEquipped, int gun_DamageEquipped, int gun_FireRateEquipped,
        string gun_IDEquipped, string gunNameEquipped, int gun_SkullUpgradeEquipped, int gun_StarsEquipped,
        int mission_Complete3Skull, int mission_Completed, int mission_Unlocked, int skullTotal, int realCashTotal)
    {
        // The arguments are matched by position, and most are plain integers, so two of them
        // swapped would still compile and report wrong figures. Keep this order in step with the
        // record's declaration. Lives is not given, which leaves userEnergy_Current out.
        var standing = new Standing(
            cashCurr, cashUsedTotal, energyUsedTotal, gun_CashUpgradeEquipped, gun_ClipSizeEquipped, gun_DamageEquipped,
            gun_FireRateEquipped, gun_IDEquipped, gunNameEquipped, gun_SkullUpgradeEquipped, gun_StarsEquipped,
            mission_Complete3Skull, mission_Completed, mission_Unlocked, skullTotal, realCashTotal);
        Record("missionStarted", standing.AddTo(Mission(levelName, currSkullOfLevel)));
    }

    public void MissionFailed(
        int behitCount, int headshotCount, string levelName, string? lasthitByZombie, int currSkullOfLevel,
        int cashCurr, int cashUsedTotal, int energyUsedTotal, int gun_CashUpgradeEquipped, int gun_ClipSizeEquipped,
        int gun_DamageEquipped, int gun_FireRateEquipped, string gun_IDEquipped, string gunNameEquipped,
        int gun_SkullUpgradeEquipped, int gun_StarsEquipped, int mission_Complete3Skull, int mission_Completed,
        int mission_Unlocked, int skullTotal)
    {
        // Ends at the skull total: this event carries neither the real money spent nor the lives
        // left, as both default to null.
        var standing = new Standing(
            cashCurr, cashUsedTotal, energyUsedTotal, gun_CashUpgradeEquipped, gun_ClipSizeEquipped, gun_DamageEquipped,
            gun_FireRateEquipped, gun_IDEquipped, gunNameEquipped, gun_SkullUpgradeEquipped, gun_StarsEquipped,
            mission_Complete3Skull, mission_Completed, mission_Unlocked, skullTotal);
        // An unknown attacker becomes empty text, not null, so that the parameter is still sent;
        // Record would remove a null.
        JsonObject mission = Mission(levelName, currSkullOfLevel, behitCount, headshotCount, lasthitByZombie ?? "");
        Record("missionFailed", standing.AddTo(mission));
    }

    public void MissionCompleted(
        int behitCount, int headshotCount, string levelName, string? lasthitByZombie, int currSkullOfLevel,
        int newSkullsOfLevel, int cashReward, int cashCurrent, int cashUsedTotal, int energyUsedTotal,
        int gun_CashUpgradeEquipped, int gun_ClipSizeEquipped, int gun_DamageEquipped, int gun_FirerateEquipped,
        string gun_IDEquipped, string gun_NameEquipped, int gun_SkullUpgradedEquipped, int gun_StarEquipped,
        int mission_Completed3Skulls, int mission_CompletedTotal, int mission_UnlockedTotal, int SkullsTotal,
        int realCashTotal)
    {
        // The last argument fills RealMoney, so a completed mission reports userSpend_Total, as a
        // started one does.
        var standing = new Standing(
            cashCurrent, cashUsedTotal, energyUsedTotal, gun_CashUpgradeEquipped, gun_ClipSizeEquipped,
            gun_DamageEquipped, gun_FirerateEquipped, gun_IDEquipped, gun_NameEquipped, gun_SkullUpgradedEquipped,
            gun_StarEquipped, mission_Completed3Skulls, mission_CompletedTotal, mission_UnlockedTotal, SkullsTotal,
            realCashTotal);
        // Here an unknown attacker is sent as NONE, whereas a failed mission sends empty text.
        JsonObject mission = Mission(levelName, currSkullOfLevel, behitCount, headshotCount, lasthitByZombie ?? "NONE");
        mission["mission_SkullStateAfter"] = newSkullsOfLevel;
        // A completion that paid nothing has no reward entry at all, instead of one with an amount
        // of 0.
        if (cashReward > 0)
        {
            mission["reward"] = new JsonObject
            {
                ["rewardName"] = "MissionReward",
                ["rewardProducts"] = Cash(cashReward),
            };
        }

        Record("missionCompleted", standing.AddTo(mission));
    }

    /// <summary>
    /// An empty level name marks the tutorial and is sent as "Base" with isTutorial true; any other
    /// name is passed through with isTutorial false. The optional values become null nodes when
    /// omitted, and Record strips them.
    /// </summary>
    private static JsonObject Mission(
        string levelName, int skullsBefore, int? hits = null, int? headShots = null, string? lastHitBy = null) => new()
        {
            ["isTutorial"] = levelName == "",
            ["mission_BeHitCount"] = hits,
            ["mission_HeadShotCount"] = headShots,
            ["missionName"] = levelName == "" ? "Base" : levelName,
            ["mission_LastHitByZombie"] = lastHitBy,
            ["mission_SkullStateBefore"] = skullsBefore,
        };

    /// <summary>Where the player stands, as the mission and economy events end; an unset part is not sent.</summary>
    private sealed record Standing(
        int Cash, int CashUsed, int LivesUsed, int UpgradePrice, int? ClipSize, int? Damage, int? FireRate,
        string? GunId, string GunName, int UpgradeSkulls, int Stars, int WonWithThreeSkulls, int Won, int Unlocked,
        int Skulls, int? RealMoney = null, int? Lives = null)
    {
        /// <summary>
        /// Writes into the object it is given and returns that same object, so calls can be
        /// chained. A key that is already there is overwritten, so the caller's own parameters must
        /// not use these names. Nullable members are stored as null and left for Record to remove.
        /// </summary>
        public JsonObject AddTo(JsonObject parameters)
        {
            parameters["userCash_Current"] = Cash;
            parameters["userCash_UsedTotal"] = CashUsed;
            parameters["userEnergy_Current"] = Lives;
            parameters["userEnergy_UsedTotal"] = LivesUsed;
            parameters["userGun_CashUpgradeEquipped"] = UpgradePrice;
            parameters["userGun_ClipSizeEquipped"] = ClipSize;
            parameters["userGun_DamageEquipped"] = Damage;
            parameters["userGun_FireRateEquipped"] = FireRate;
            parameters["userGun_IDEquipped"] = GunId;
            parameters["userGun_NameEquipped"] = GunName;
            parameters["userGun_SkullUpgradeEquipped"] = UpgradeSkulls;
            parameters["userGun_StarsEquipped"] = Stars;
            parameters["userMission_Completed3SkullTotal"] = WonWithThreeSkulls;
            parameters["userMission_CompletedTotal"] = Won;
            parameters["userMission_UnlockedTotal"] = Unlocked;
            parameters["userSkull_Total"] = Skulls;
            parameters["userSpend_Total"] = RealMoney;
            return parameters;
        }
    }
}
