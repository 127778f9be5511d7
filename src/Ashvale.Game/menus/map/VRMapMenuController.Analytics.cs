/*
 * Reports the start and the end of a mission on the selected location to the analytics.
 * TrackStartMission runs after a launch, and TrackingEndMission when OnGameEvent receives
 * BattleEnd, where it chooses between completed and failed. Both rely on locationModel still being
 * the mission played and on the battle flags in RSystem being set beforehand; with no selection
 * they report nothing.
 */
namespace RProject;

public partial class VRMapMenuController
{
    public void TrackStartMission()
    {
        if (locationModel?.loc is not { } location)
        {
            return;
        }

        var gun = new GunReport();
        Game.deltaDNATrackingManager.MissionStarted(
            location.levelName, SkullState(Game.flagAchievementOld), Game.gameMoney, CashUsed(), Game.totalLivesUsed,
            gun.UpgradePrice, gun.ClipSize, gun.Damage, gun.FireRate,
            $"{gun.Id}", gun.Name, gun.UpgradeSkulls, gun.Level,
            cityMapView.CountLocComplete3Skulls(), cityMapView.CountLocComplete(), cityMapView.CountLocUnlock(),
            Game.getSkulls(), Game.GetRealCashTotal());
    }

    public void TrackingEndMission()
    {
        if (locationModel?.loc is not { } location)
        {
            return;
        }

        // A battle that was left through Home has no result, and counts as failed.
        if (Game.BattleResult > 0 || location.isEndless())
        {
            TrackCompleted(location);
        }
        else
        {
            TrackFailed(location);
        }
    }

    /// <summary>A battle value as the analytics know it: 1 and 3 for one and all skulls, 2 for anything else.</summary>
    private static int SkullState(int value) => value switch
    {
        1 => 1,
        AchievementFlag.All => 3,
        _ => 2,
    };

    /// <summary>
    /// What has been spent so far, as the difference between the total and the cash in hand.
    /// </summary>
    private static int CashUsed() => Game.gameMoneyTotal - Game.gameMoney;

    private void TrackCompleted(MapZombieLocation location)
    {
        var gun = new GunReport();
        // The battle's figures come from the Gameplay component in the world; if there is none,
        // the counts and the reward are sent as 0.
        Gameplay? battle = World.FindComponent<Gameplay>();
        int skullsBefore = location.isEndless() ? 0 : SkullState(Game.flagAchievementOld);
        int skullsAfter = location.isEndless() ? 0 : SkullState(Game.flagAchievement);
        int reward = battle?.getReward(eTypeLuckyGift.GameMoney, 0)?.number ?? 0;
        Game.deltaDNATrackingManager.MissionCompleted(
            battle?.CountPlayerBehit ?? 0, Game.head_shot, location.levelName, battle?.zombieLastHit,
            skullsBefore, skullsAfter, reward, Game.gameMoney, CashUsed(), Game.totalLivesUsed,
            gun.UpgradePrice, gun.ClipSize, gun.Damage, gun.FireRate,
            $"{gun.Id}", gun.Name, gun.UpgradeSkulls, gun.Level,
            cityMapView.CountLocComplete3Skulls(), cityMapView.CountLocComplete(), cityMapView.CountLocUnlock(),
            Game.getSkulls(), Game.GetRealCashTotal());
    }

    private void TrackFailed(MapZombieLocation location)
    {
        var gun = new GunReport();
        Gameplay? battle = World.FindComponent<Gameplay>();
        Game.deltaDNATrackingManager.MissionFailed(
            battle?.CountPlayerBehit ?? 0, Game.head_shot, location.levelName, battle?.zombieLastHit,
            SkullState(Game.flagAchievementOld), Game.gameMoney, CashUsed(), Game.totalLivesUsed,
            gun.UpgradePrice, gun.ClipSize, gun.Damage, gun.FireRate,
            $"{gun.Id}", gun.Name, gun.UpgradeSkulls, gun.Level,
            cityMapView.CountLocComplete3Skulls(), cityMapView.CountLocComplete(), cityMapView.CountLocUnlock(),
            Game.getSkulls());
    }

    /// <summary>The figures of the equipped gun and of its next upgrade.</summary>
    private sealed class GunReport
    {
        /// <summary>
        /// Read once when the report is made, 0 with no gun equipped; the other figures are looked
        /// up by this id each time they are asked for.
        /// </summary>
        public int Id { get; } = Game.GetCurEquipedGun(0)?.idItem ?? 0;

        public string Name => Game.GetGunNameById(Id);

        /// <summary>
        /// A gun that is missing from the inventory counts as level 0.
        /// </summary>
        public int Level => Game.userData.inventory.GetValueOrDefault(Id);

        public int ClipSize => RowAt(Level)?.clipSize ?? 0;

        public int Damage => RowAt(Level)?.damage ?? 0;

        public int FireRate => RowAt(Level)?.fireRate ?? 0;

        /// <summary>
        /// The price of the next step: at level 3 this reads the row of level 4. Where no such row
        /// exists, the price and the skulls are 0.
        /// </summary>
        public int UpgradePrice => RowAt(Level + 1)?.price ?? 0;

        public int UpgradeSkulls => RowAt(Level + 1)?.skulls ?? 0;

        private UpgradeWeaponRecord? RowAt(int level) =>
            ConfigManager.instance.configUpgradeItem.GetConfigByIdLevel(Id, level);
    }
}
