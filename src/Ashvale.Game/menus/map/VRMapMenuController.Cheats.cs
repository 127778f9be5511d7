/*
 * Lets a tester change missions, cash and lives from the map. CheatWinLoc stores a new battle
 * value and, unless that locks the location, has PretendBattle imitate a battle's end, with its
 * result, event and saving.
 */
namespace RProject;

public partial class VRMapMenuController
{
    private const int CheatCashGiven = 1_000_000;
    private const int CheatCashTaken = 100_000;

    /// <summary>Moves the selected location on by one state: locked, open, won, all skulls, locked again.</summary>
    public void CheatWinLoc()
    {
        if (!CDebug.IsDevelopmentBuild() || locationModel is not { } location)
        {
            return;
        }

        int before = location.BattleValue;
        if (location.CoolDown > 0)
        {
            Game.userData.setBattleCoolDown(location.loc.id, 0);
        }

        // Worked out before the new value is stored, since HasAllSkulls reads the stored one. A
        // locked -1 gives 0, 1 gives 2, and 2 gives 7 unless it already counts as all skulls.
        int after = before < 0 ? 0 : location.HasAllSkulls ? -1 : (before & 2) != 0 ? 7 : before == 1 ? 2 : before;
        Game.userData.setBattleValue(location.loc.id, after);
        if (after >= 0)
        {
            PretendBattle(location, pays: before < 0);
        }
    }

    public void CashCheat(bool up) => Game.AddGameMoney(up ? CheatCashGiven : -CheatCashTaken);

    public void LiveUpCheat()
    {
        if (Game.userData.lives < RSystem.MaxLives)
        {
            Game.AddLives(RSystem.MaxLives, 0);
        }
    }

    private void PretendBattle(LocationModelView location, bool pays)
    {
        int id = location.loc.id;
        MapZombieGenerator map = MapZombieGenerator.instance;
        map.setLevel(id, true);
        int worth = map.getMaxMoney(4);
        map.setLevel(0, false);
        Game.lastBattlePlayed = id;
        if (pays)
        {
            Game.moneyWillGet = worth;
            Game.AddGameMoney(worth);
        }

        Game.flagAchievement = 1;
        Game.flagAchievementOld = location.BattleValue;
        Game.CheatSetResult(location.loc.isEndless() ? -1 : 1);
        // The menu's own OnGameEvent answers this by reporting the mission's end, so the flags and
        // the result must be set first.
        Game.EventBus.post(new GameEvent(GameEvent.State.BattleEnd, id) { result = Game.BattleResult });
        map.SaveBattle(id, false);
        ControlMapUpdate();
        RefreshHighlight();
        Game.AddLives(1, 0);
    }

    private void ShowCheatButton(bool shown)
    {
        if (CDebug.IsDevelopmentBuild())
        {
            btnCheatWin?.SetActive(shown);
        }
    }
}
