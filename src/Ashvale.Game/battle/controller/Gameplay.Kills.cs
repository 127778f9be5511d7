/*
 * Turns zombie events into kill counts and battle cash. A death runs through CountKill, which
 * first updates the head-shot streak and the multi-kill counters and then lets PayForKill read
 * them for the price. Broken gear pays its own hit points at a flat rate. Both payments go through
 * AddCash into the battle's rewards and show a cash effect at the zombie.
 */
namespace RProject;

public sealed partial class Gameplay
{
    /// <summary>
    /// Highest streak that raises the price; PayForKill cuts the counter back to it.
    /// </summary>
    public const int COMBO_HEAD_EXP_COUNT = 3;

    private const int HardShotFactor = 10;
    private const int HardShotLabel = 4;
    private const float ArmourCashLift = 0.3f;

    public int deadByShotBody;
    public int countZombieHeadShotKillCombo;
    public ushort countZBDeadAtOneShot;
    public ushort countZBDeadAtOneSkill;
    public ushort countZBHeadShotAtOneShot;
    public int CountZBDeadAtOneReload;

    public ushort CountZBDeadAtOneShot
    {
        get => countZBDeadAtOneShot;
        set => countZBDeadAtOneShot = value;
    }

    public ushort CountZBDeadAtOneSkill
    {
        get => countZBDeadAtOneSkill;
        set => countZBDeadAtOneSkill = value;
    }

    public ushort CountZBHeadShotAtOneShot
    {
        get => countZBHeadShotAtOneShot;
        set => countZBHeadShotAtOneShot = value;
    }

    public void OnZombieEvent(Event e)
    {
        // Zombies may still burn to death behind the panel of a lost battle.
        if (hasExited && Game.BattleResult < 1)
        {
            return;
        }

        var news = (ZombieEvent)e;
        if (news.reason == ZombieEvent.Reason.Dead)
        {
            CountKill(news.zombie, news.hitPart, news.hitType);
        }
        else if (news.reason == ZombieEvent.Reason.BrokenAmmor)
        {
            // Events for broken gear must carry the gear, as it is read here without a null check.
            PayForGear(news.zombie, news.equip!.totalHp);
        }
    }

    /// <summary>
    /// A hit on the head counts for any kind. A skill can also score one by chance, but only on a
    /// Toad or Boomer.
    /// </summary>
    private static bool IsHeadShot(ZombieModel kind, ZombiePart part, Skill_Type skill) =>
        part == ZombiePart.Head
        || (skill != Skill_Type.None
            && kind is ZombieModel.Toad or ZombieModel.Boomer
            && Dice.Value <= Game.getPercentHeadShot());

    /// <summary>
    /// A Toad is hard to hit only in the air, and any zombie is while it is still appearing.
    /// </summary>
    private static bool IsHardToHit(ZombieBase zombie, ZombieModel kind) =>
        kind is ZombieModel.Dog or ZombieModel.Desmodus
        || (kind == ZombieModel.Toad && zombie.isOnAir())
        || zombie.isAppearing();

    /// <summary>
    /// In these two indoor scenes the height is capped so that the cash effect is not placed above
    /// the limit.
    /// </summary>
    private static Vector3 BelowCeiling(Vector3 point) =>
        Game.curSceneID is SceneID.Hospital or SceneID.Prison
            ? point with { Y = MathF.Min(point.Y, Effect3DManager.instance.MAX_HEIGHT) }
            : point;

    private void CountKill(ZombieBase zombie, ZombiePart part, Skill_Type skill)
    {
        var kind = zombie.zombieInfo.zombieConfig.type;
        bool isHeadShot = IsHeadShot(kind, part, skill);
        Game.zomebie_in_levels++;
        if (isHeadShot)
        {
            CountHeadShot(zombie);
        }
        else
        {
            // A body kill ends the streak before the price is worked out, so it pays the single
            // rate.
            countZombieHeadShotKillCombo = 0;
            deadByShotBody++;
        }

        // Must run before PayForKill, which reads the shot counter.
        CountMultiKill(skill);
        PayForKill(zombie, kind, isHeadShot);
    }

    private void CountHeadShot(ZombieBase zombie)
    {
        Game.head_shot++;
        countZombieHeadShotKillCombo++;
        // The head bursts only if it is not already among the missing parts.
        if ((zombie.misspart & ZombiePart.Head) == 0)
        {
            zombie.setEyes(false);
            ZombieModelData.instance.ActivateModel(
                (ZombieModel)zombie.zombieConfig.zombieType, ModelStatus.Head, zombie);
        }

        if (Game.BattleResult <= 0)
        {
            VRSoundManager.instance.playRandomHeadExp(Node.Position, countZombieHeadShotKillCombo);
        }
    }

    private void CountMultiKill(Skill_Type skill)
    {
        // Skill kills have their own counter and leave the shot counter alone. A normal gun sets
        // it to 1 on each kill, so it cannot build a multi-kill; other guns add up.
        if (skill != Skill_Type.None)
        {
            countZBDeadAtOneSkill++;
        }
        else if (Game.player.gun.Type == GunType.Normal)
        {
            countZBDeadAtOneShot = 1;
        }
        else
        {
            countZBDeadAtOneShot++;
        }

        CountZBDeadAtOneReload++;
    }

    private void PayForKill(ZombieBase zombie, ZombieModel kind, bool isHeadShot)
    {
        // Applies to a head shot on a hard target; this path also leaves the streak uncapped.
        int factor = HardShotFactor;
        int label = HardShotLabel;
        if (!isHeadShot || !IsHardToHit(zombie, kind))
        {
            // The streak sets the factor: a body kill pays 1 times the health, a first head shot
            // 2, and a third or later one 4. A fifth in a row is cut back to 3, so a zombie with
            // 100 health pays 400.
            countZombieHeadShotKillCombo = Math.Min(countZombieHeadShotKillCombo, COMBO_HEAD_EXP_COUNT);
            label = countZombieHeadShotKillCombo;
            factor = label + 1;
        }

        bool isMultiKill = countZBDeadAtOneShot > 1;
        if (isMultiKill)
        {
            // Two dead double the factor, three make it 4 times and four 6 times. Each kill is
            // priced at the count reached so far; earlier ones are not topped up.
            factor *= 2 * countZBDeadAtOneShot - 2;
        }

        AddCash(zombie.totalHP * factor);
        bool movingUp = kind != ZombieModel.CrawlCeiling;
        Effect3DManager.instance.spawnIngameCash(
            BelowCeiling(zombie.getTopPosition()), zombie.totalHP, factor, label, movingUp, isMultiKill);
        if (isMultiKill)
        {
            VRSoundManager.instance.playMultikill(zombie.Node.Position);
        }
    }

    private void PayForGear(ZombieBase zombie, int cash)
    {
        AddCash(cash);
        // Lifted first and capped afterwards, so the lift cannot push the effect past the height
        // limit.
        var point = BelowCeiling(zombie.getTopPosition() + Vector3.Up * ArmourCashLift);
        Effect3DManager.instance.spawnIngameCash(
            point, cash, 1, 0, true, false, Game.getColor(RSystem.ColorIndex.CASH_ARMOR));
    }
}
