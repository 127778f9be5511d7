/*
 * Decides when a battle is won or lost and closes it. Zombie deaths and the player's death lead to
 * SetExitBattle, which stores a result and schedules ExitBattle. ExitBattle takes effect once,
 * guarded by hasExited: it stops running actions, settles cash and skulls, and only then posts
 * BattleEnd. The win test rests on the shared count of living zombies, the generator's progress
 * and the boss flag.
 */
namespace RProject;

public sealed partial class Gameplay
{
    private const float WinExitDelay = 1;
    private const float QuickExitDelay = 0.1f;
    private const float SecondsPerEndlessStep = 20;
    private const int CashSkull = 4;

    // The game's own flag is cleared by the next load, while this scene and its zombies still run.
    private bool hasExited;

    public void onPlayerEvent(Event e)
    {
        var reason = ((PlayerEvent)e).reason;
        if (reason == PlayerEvent.Reason.Dead)
        {
            VRSoundManager.instance.playHp(1, Node.Position);
            SetExitBattle(-1, QuickExitDelay);
        }
        else if (reason == PlayerEvent.Reason.BeHit && !Game.player.isDead())
        {
            VRSoundManager.instance.playHp(Game.player.GetHpPercent(), Node.Position);
        }
    }

    public void ReallyDead(ZombieBase zombie)
    {
        // A second report of the same death finds nothing to remove, so the living count falls
        // once per zombie.
        if (!zombies.Remove(zombie))
        {
            return;
        }

        // Set before TestWin, because a dead boss wins the battle even while other zombies live.
        isKilledBoss |= IsBoss(zombie);
        currZombieAlive--;
        TestWin();
    }

    public void ZombieDestroyed(ZombieBase zombie)
    {
        // Counts removed bodies, apart from currZombieAlive, which ReallyDead lowers at death.
        currZombieActive--;
        if (isKilledBoss || currBattle == null || currBattle.bossID == 0 || !IsBoss(zombie))
        {
            return;
        }

        CountBossAchievements();
        isKilledBoss = true;
    }

    /// <summary>
    /// No living zombies is not enough while the generator still has some to send. Without a
    /// generator only a killed boss wins.
    /// </summary>
    public bool willWinThisMatch() => isKilledBoss || (currZombieAlive <= 0 && generator?.isReachEnd() == true);

    /// <summary>Stores the result (1 won, -1 lost) and ends the battle after t seconds of game time.</summary>
    public void SetExitBattle(int r, float t)
    {
        if (hasExited)
        {
            return;
        }

        // Until the exit runs, a later call replaces the result. If the player dies 0.5 seconds
        // into the 1 second wait after a win, the battle ends at about 0.6 seconds as lost.
        Game.BattleResult = r;
        // Starting point from which UpdateFog clears the air after a win.
        lastFog = Atmosphere.Current.FogDensity;
        fogTime = 0;
        CallAfter(t, ExitBattle);
    }

    public void ExitBattle() => ExitBattle(Game.BattleResult, true);

    public void ExitBattle(int r, bool raiseEvent)
    {
        if (Game.isGameEnded || hasExited)
        {
            return;
        }

        // Set before the work below, so that nothing it triggers can settle the battle twice.
        hasExited = true;
        int battleId = currBattle.battleInfoID;
        Game.isHoldPauseButton = false;
        Game.missiontype = MissionType.Normal;
        Game.lastBattlePlayed = battleId;
        Game.moneyWillGet = 0;
        Game.player.Node.SetActive(false);
        // True for a first win only, while the stored value of this battle is still below 1.
        Game.isNewBattle = r > 0 && Game.userData.getBattleValue(battleId) < 1;
        Game.isGameEnded = true;
        Game.BattleResult = r;
        SoundManager.instance.StopSoundBack();
        Game.userData.playBatleTime++;
        StopAction();
        Game.dam_received = Game.player.dameTake;
        // Settled before the event goes out, so listeners read the final cash and skulls.
        Settle(generator?.getDefendLocation(), r);
        if (raiseEvent)
        {
            Game.EventBus.post(new GameEvent(GameEvent.State.BattleEnd) { id = battleId, result = r });
        }
    }

    /// <summary>Records the result on the city map.</summary>
    public void Save()
    {
        MapZombieGenerator.instance.SaveBattle(currBattle.battleInfoID);
        Game.CurrentTalking = 0;
    }

    /// <summary>A hook for the screens; the win itself goes through <see cref="SetExitBattle"/>.</summary>
    public void Win()
    {
    }

    private static bool IsBoss(ZombieBase zombie) => zombie is ZombieBoss1 or ZombieTroll or ZombieBossButcher;

    private void TestWin()
    {
        if (!hasExited && willWinThisMatch())
        {
            SetExitBattle(1, WinExitDelay);
            VRSoundManager.instance.playResult(1, Node.Position);
        }
    }

    private void CountBossAchievements()
    {
        var withGun = RAchievementManager.GetCurrAchievementByType(AchievementType.KillBossWithGun);
        // The list pattern matches only when exactly one gun was fired, and it must be the
        // achievement's gun.
        if (withGun != null && listGunFireInBattle is [int gunId] && gunId == withGun.IdObject)
        {
            Game.achievementManager.Counter(AchievementType.KillBossWithGun);
        }

        if (listGunFireInBattle.Count == 0)
        {
            Game.achievementManager.Counter(AchievementType.KillBossWithoutGun);
        }
    }

    private void StopAction()
    {
        StopAllRoutines();
        Game.player.StopAllRoutines();
        InitPosZombie.instance.StopAllRoutines();
        OBThrowByZombie.ClearTweener();
    }

    private void Settle(MapZombieLocation? location, int result)
    {
        if (location != null && location.isEndless())
        {
            // Survival time becomes the cash multiplier that HandOver applies, with halves going
            // to the even number: 50 seconds give 2.5 and so 2, 70 give 3.5 and so 4. Up to 10
            // seconds give 0.
            Game.CashMultiplier = MathF.Round(Game.mapPlayingTime / SecondsPerEndlessStep, MidpointRounding.ToEven);
        }
        else if (result < 1)
        {
            clearGift();
        }
        else
        {
            // No cash entry counts as 0. Falling short of the target costs only the cash skull;
            // the win stands.
            Game.moneyWillGet = getReward(eTypeLuckyGift.GameMoney, 0)?.number ?? 0;
            if (Game.moneyWillGet < RSystem.cashToReach)
            {
                Game.flagAchievement &= ~CashSkull;
            }
        }

        // Comes last because a base grants all skulls, whatever was taken away above.
        if (location != null && location.isBase())
        {
            Game.flagAchievement = AllSkulls;
        }
    }
}
