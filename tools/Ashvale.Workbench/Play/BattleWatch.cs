/*
 * Gathers the figures of one battle while it is fought. Observe must run once after each frame,
 * since it adds a fixed frame time to its clocks; it updates the extremes and tallies, then throws
 * if the battle stands still or a zombie strikes too long from where the fighter cannot hit it.
 * Report combines these tallies with the game's own counters. An instance holds the totals of a
 * single battle, so each battle needs a new one, though a pause in between does no harm.
 */
using Ashvale.Content.Creatures;
using RProject;

namespace Ashvale.Workbench.Play;

/// <summary>Follows one battle frame by frame, to report on it and to notice a stall or foul play.</summary>
internal sealed class BattleWatch(Fighter fighter)
{
    private const float LongestStandstill = 40;
    private const float LongestHiddenAttack = 3;

    /// <summary>
    /// Seconds of attack from hiding, by zombie uuid. They add up over the whole battle and are not
    /// cleared when the zombie comes into view.
    /// </summary>
    private readonly Dictionary<int, float> hiddenAttacks = [];
    private readonly Dictionary<string, int> damageByKind = [];
    private readonly HashSet<string> looks = [];
    private float nearestApproach = float.PositiveInfinity;
    /// <summary>
    /// The player's total damage taken as last seen, against which NoteDamage measures new damage.
    /// </summary>
    private int damage;
    private BossPhases? boss;
    private float seconds;
    private float quietSeconds;
    private float lowestHealth = 1;
    private int largestCrowd;
    /// <summary>
    /// The summed health of the zombies when it last changed, and in standingSince the battle time
    /// of that change.
    /// </summary>
    private long standing;
    private float standingSince;

    private static RSystem Game => RSystem.instance;

    /// <exception cref="PlayException">Nothing happens any more, or a zombie attacks from hiding.</exception>
    public void Observe()
    {
        seconds += Driver.FrameTime;
        // Time without a target counts as quiet, even if zombies are present but the fighter has
        // not picked one.
        quietSeconds += fighter.HasTarget ? 0 : Driver.FrameTime;
        lowestHealth = Math.Min(lowestHealth, Game.player.GetHpPercent());
        largestCrowd = Math.Max(largestCrowd, Gameplay.instance.zombies.Count);
        NoteDamage();
        long health = 0;
        Vector3 eye = VRController.instance.viewer.Position;
        foreach (ZombieBase zombie in Gameplay.instance.zombies)
        {
            health += zombie.curTotalHP;
            NoteApproach(zombie, eye);
            NoteIfBoss(zombie);
            RequireFairAttack(zombie);
        }

        // Any change in the sum counts as something happening, whether a wound, a death or a new
        // arrival. If it last changed at 100 s, the battle is stalled once the clock passes 140 s.
        // An empty field has a steady sum of zero and can stall too.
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

    /// <summary>
    /// Reads the game's live counters and the gun in hand, so call it once the battle has ended but
    /// before going home. At least one frame must have been observed, as the quiet share divides by
    /// the seconds.
    /// </summary>
    public BattleReport Report()
    {
        MapZombieLocation location = MapZombieGenerator.instance.GetLevel(Game.selectedMissionId);
        int gunId = Game.player.gun.gunID;
        bool won = Game.BattleResult > 0;
        // Cash is zero when no money reward is recorded. Skulls are the set bits of the
        // achievement flags, so binary 101 gives 2, and a battle not won gives none. Health is
        // held at zero or above, as a last blow can overshoot.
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
            DamageByKind = damageByKind,
            Boss = boss,
            NearestApproach = nearestApproach,
            Looks = looks,
        };
    }

    private static string Describe(ZombieBase zombie) =>
        $"{zombie.ZOMBIE_TYPE} from door {zombie.zombieInfo.zombieConfig.spawnPoint} at {zombie.Node.Position:0.0}, "
        + $"{zombie.stateManager?.currentState}, health {zombie.curTotalHP}";

    private void RequireFairAttack(ZombieBase zombie)
    {
        // A blow aimed at an obstacle, standing or just fallen, does not reach the player. A scientist does not
        // batter what is in its way: it throws its flasks through it.
        bool attacks = zombie.stateManager?.currentState is ZombieState.Attack or ZombieState.Throw
            && (zombie is ZombieScientist || !zombie.curObs.Exists());
        if (!attacks || zombie.isDead() || fighter.CanHit(zombie))
        {
            return;
        }

        // Counted on the zombie's own clock: a frozen strike stands still, and lands on nobody while it does.
        float strikeTime = Driver.FrameTime * (zombie.animManager?.curAnimSpeed ?? 1);
        // At half animation speed a frame adds 1/120 s, so the 3 s allowed last for 6 s of battle.
        hiddenAttacks[zombie.uuid] = hiddenAttacks.GetValueOrDefault(zombie.uuid) + strikeTime;
        if (hiddenAttacks[zombie.uuid] > LongestHiddenAttack)
        {
            throw new PlayException(
                $"In mission {Game.selectedMissionId} a zombie attacks but cannot be hit: {Describe(zombie)}");
        }
    }

    /// <summary>Notes how near the body came to the eye, and the look it wears, once it is in the battle.</summary>
    private void NoteApproach(ZombieBase zombie, Vector3 eye)
    {
        // A zombie that has not begun to act is listed already, but its position and look would
        // distort the report.
        if (!zombie.isStartedAction)
        {
            return;
        }

        nearestApproach = Math.Min(nearestApproach, zombie.BodyDistanceFrom(eye));
        if (zombie.Node.Get<ZombieLooks>() is { Look.Length: > 0 } look)
        {
            looks.Add(look.Look);
        }
    }

    private void NoteDamage()
    {
        // The game's total only tells how much was lost in all, so the rise since the last look
        // goes to whichever kind hit last. A rise from 30 to 45 adds 15 to that kind, even if two
        // kinds struck within the frame.
        if (Game.player.dameTake > damage)
        {
            string kind = Gameplay.instance.zombieLastHit;
            damageByKind[kind] = damageByKind.GetValueOrDefault(kind) + Game.player.dameTake - damage;
            damage = Game.player.dameTake;
        }
    }

    private void NoteIfBoss(ZombieBase zombie)
    {
        // Only these two types carry armour here; for any other zombie both casts give null and
        // nothing is noted.
        BossArmor? armour = (zombie as ZombieWalkingBoss)?.Armor ?? (zombie as ZombieTroll)?.Armor;
        if (armour is not null && zombie.stateManager is { } manager)
        {
            // The first boss seen names the record, and the states of any later one are added to
            // it.
            boss ??= new BossPhases(zombie.ZOMBIE_TYPE);
            boss.Note(manager.currentState, armour.currentBossState);
        }
    }
}
