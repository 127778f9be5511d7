using Ashvale.Content.Campaign;
using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>Gives a new player what one who has come part of the way would have.</summary>
public static class HeadStart
{
    private const int TwoSkulls = 0b101;
    private const int SkullsPerMission = 2;

    private static RSystem Game => RSystem.instance;

    /// <summary>
    /// Wins every mission before one, opens that one, and equips a gun as far as the skulls upgrade it.
    /// </summary>
    /// <param name="gunId">By default the last gun won on the way.</param>
    public static void Before(int missionId, int? gunId = null)
    {
        Mission[] won = [.. City.Missions.TakeWhile(mission => mission.Id != missionId).Where(IsWinnable)];
        int[] guns = [GunIds.M1911, .. won.Select(mission => mission.Gun).Where(gun => gun != 0)];
        int equipped = gunId ?? guns[^1];
        Array.ForEach(won, mission => Game.userData.setBattleValue(mission.Id, TwoSkulls));
        Game.userData.setBattleValue(missionId, 0);
        Game.userData.dialogues = -1;

        // A player without any cash cannot be killed.
        Game.AddGameMoney(1);
        foreach (int gun in guns.Append(equipped))
        {
            Game.BuyGun(gun);
        }

        Game.InventoryUpdate(equipped, LevelAt(equipped, won.Length * SkullsPerMission));
        Game.EquipGun(equipped);
    }

    public static bool IsWinnable(Mission mission) => mission.Site.Scene is not (SceneID.Biolab or SceneID.RailRoad);

    private static int LevelAt(int gunId, int skulls) => ConfigManager.instance.configUpgradeItem.records
        .Where(row => row.idItem == gunId && row.skulls <= skulls)
        .Max(row => row.level);
}
