/*
 * Turns game events into analytics records. OnStart registers two handlers on the event bus: one
 * waits for the map to finish loading after a battle and gathers the result from RSystem, the
 * other reacts to gun upgrades. The Log methods give the records their field names, and the
 * purchase and free-life ones are called directly rather than through the bus. Mission, upgrade
 * and purchase records pass through RecordFromPlayers, which drops them in development builds.
 */
using System.Text.Json.Nodes;

namespace RProject;

/// <summary>Reports mission results, upgrades and lives to the engine's own analytics.</summary>
public class VRTrackingSystem : SingletonMono<VRTrackingSystem>
{
    public const string missionResultTitle = "Mission Result";
    public const string gunUpgradeTitle = "Gun Upgrade";
    public const string liveFreeTitle = "Lives Free(Ads)";
    public const string livePack100Title = "Lives 100(IAP)";

    private const int ReportedPack = 100;

    private static RSystem Game => RSystem.instance;

    public void OnGameEvent(Event e)
    {
        // Other events and scenes are ignored, and so is a map load with no battle number above 0,
        // since there is then no level to look up.
        if (e is not GameEvent { state: GameEvent.State.StopLoading, scene: SceneID.Map } || Game.lastBattlePlayed <= 0)
        {
            return;
        }

        MapZombieLocation location = MapZombieGenerator.instance.GetLevel(Game.lastBattlePlayed);
        string name = string.IsNullOrEmpty(location.levelName) ? "Base" : location.levelName;
        // With nothing equipped in slot 0, the name is looked up for id 0.
        string gun = Game.GetGunNameById(Game.GetCurEquipedGun(0)?.idItem ?? 0);
        LogFinish_levelEvent(
            name, gun, Game.mapPlayingTime, Game.zomebie_in_levels, Game.head_shot, Game.BattleResult,
            Game.dam_received, 0);
        if (Game.BattleResult > 0 && !location.isEndless())
        {
            // Keeps the bits that are set now but were not before: old flags 1 and new flags 5
            // give 4, so only reach_cash is true.
            int newSkulls = Game.flagAchievement & ~Game.flagAchievementOld;
            LogArchieved_battleEvent(name, (newSkulls & 1) != 0, (newSkulls & 2) != 0, (newSkulls & 4) != 0, 0);
        }
    }

    public void OnGunEvent(Event e)
    {
        if (e is GunEvent { state: GunEvent.State.Upgraded, gunId: var gun })
        {
            LogGun_upgradedEvent(Game.GetGunNameById(gun), Game.get_gun_level(gun), 0);
        }
    }

    /// <summary>
    /// The duration loses its fraction in the record, so 93.7 is stored as 93.
    /// </summary>
    public void LogFinish_levelEvent(
        string level_name,
        string gun_name,
        double duration,
        int zombies,
        int head_shots,
        int result,
        int dam_take,
        double valToSum) => RecordFromPlayers(missionResultTitle, new()
        {
            ["level_name"] = level_name,
            ["gun_name"] = gun_name,
            ["duration"] = (int)duration,
            ["zombies"] = zombies,
            ["head_shots"] = head_shots,
            ["result"] = result,
            ["dam_take"] = dam_take,
        });

    public void LogGun_upgradedEvent(string gun_name, int level, double valToSum) =>
        RecordFromPlayers(gunUpgradeTitle, new() { ["gun_name"] = gun_name, ["level"] = level });

    /// <summary>The record of a battle's new skulls, which is not sent.</summary>
    public JsonObject LogArchieved_battleEvent(
        string level_name, bool purged, bool untouched, bool reach_cash, double valToSum) => new()
        {
            ["level_name"] = level_name,
            ["purged"] = purged,
            ["untouched"] = untouched,
            ["reach_cash"] = reach_cash,
        };

    /// <summary>
    /// Records directly instead of through RecordFromPlayers, so development builds report free
    /// lives too.
    /// </summary>
    public void LogLives_WatchVideoGetFreeLive(int lives) =>
        OnlineServices.CustomEvents?.Record(liveFreeTitle, new() { ["Energies"] = lives });

    public void LogLives_IAP_Buy_Package(int lives)
    {
        // The record's title names the 100 pack, so purchases of other sizes must not be recorded
        // under it.
        if (lives == ReportedPack)
        {
            RecordFromPlayers(livePack100Title, new() { ["Energies"] = lives });
        }
    }

    protected override void OnStart()
    {
        Game.EventBus.register(typeof(GameEvent), OnGameEvent);
        Game.EventBus.register(typeof(GunEvent), OnGunEvent);
    }

    /// <summary>
    /// Does nothing in a development build or while CustomEvents is null, so callers need no check
    /// of their own.
    /// </summary>
    private static void RecordFromPlayers(string name, JsonObject values)
    {
        if (!CDebug.IsDevelopmentBuild())
        {
            OnlineServices.CustomEvents?.Record(name, values);
        }
    }
}
