using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>Follows one battle frame by frame, to report on it and to notice when it has stalled.</summary>
internal sealed class BattleWatch
{
    private const float LongestStandstill = 40;

    private readonly HashSet<ZombieState> bossStates = [];
    private readonly HashSet<eBossState> armourStates = [];
    private ZombieModel? boss;
    private float seconds;
    private float quietSeconds;
    private float lowestHealth = 1;
    private int largestCrowd;
    private long standing;
    private float standingSince;

    private static RSystem Game => RSystem.instance;

    /// <exception cref="PlayException">No zombie has come, been hurt or died for a long time.</exception>
    public void Observe(bool hasTarget)
    {
        seconds += Driver.FrameTime;
        quietSeconds += hasTarget ? 0 : Driver.FrameTime;
        lowestHealth = Math.Min(lowestHealth, Game.player.GetHpPercent());
        largestCrowd = Math.Max(largestCrowd, Gameplay.instance.zombies.Count);
        long health = 0;
        foreach (ZombieBase zombie in Gameplay.instance.zombies)
        {
            health += zombie.curTotalHP;
            NoteIfBoss(zombie);
        }

        if (health != standing)
        {
            (standing, standingSince) = (health, seconds);
        }
        else if (seconds - standingSince > LongestStandstill)
        {
            throw new PlayException(
                $"Stalled: nothing has happened in mission {Game.selectedMissionId} since {standingSince:0} s. Left: "
                + string.Join("; ", Gameplay.instance.zombies.Select(Describe)));
        }
    }

    public BattleReport Report()
    {
        MapZombieLocation location = MapZombieGenerator.instance.GetLevel(Game.selectedMissionId);
        int gunId = Game.player.gun.gunID;
        bool won = Game.BattleResult > 0;
        return new BattleReport
        {
            Mission = location,
            Won = won,
            Gun = $"{Game.GetGunNameById(gunId)} {Game.get_gun_level(gunId)}",
            Seconds = seconds,
            QuietShare = quietSeconds / seconds,
            Kills = Game.zomebie_in_levels,
            HeadShots = Game.head_shot,
            LargestCrowd = largestCrowd,
            LowestHealth = Math.Max(lowestHealth, 0),
            Cash = (int)((Gameplay.instance.getReward(eTypeLuckyGift.GameMoney, 0)?.number ?? 0) * Game.CashMultiplier),
            CashTarget = RSystem.cashToReach,
            Skulls = won ? BitOperations.PopCount((uint)Game.flagAchievement) : 0,
            Boss = boss,
            BossStates = bossStates,
            ArmourStates = armourStates,
        };
    }

    private static string Describe(ZombieBase zombie) =>
        $"{zombie.ZOMBIE_TYPE} from door {zombie.zombieInfo.zombieConfig.spawnPoint} at {zombie.Node.Position:0.0}, "
        + $"{zombie.stateManager?.currentState}, health {zombie.curTotalHP}";

    private void NoteIfBoss(ZombieBase zombie)
    {
        BossArmor? armour = (zombie as ZombieWalkingBoss)?.Armor ?? (zombie as ZombieTroll)?.Armor;
        if (armour is not null && zombie.stateManager is { } manager)
        {
            boss = zombie.ZOMBIE_TYPE;
            bossStates.Add(manager.currentState);
            armourStates.Add(armour.currentBossState);
        }
    }
}
