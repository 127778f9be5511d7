/*
 * Drives the Troll along a route by routeFactor, which runs from 0 at the start to 1 at the end.
 * ZombieUpdate first sees to his armour and his burst, then acts on the state: he walks to 0.4,
 * howls, runs to the end and goes idle, where StrikeOrMoveOn decides what follows. A failed
 * wind-up sends him into Retreat. Back at the start he rests, then ResetRoute puts him on the
 * other route with full armour.
 */
namespace RProject;

/// <summary>The Troll: storms down a route and winds up a blow that shots at his right arm can break.</summary>
public sealed partial class ZombieTroll : ZombieRouteBase
{
    private const int Routes = 2;
    private const float HowlPoint = 0.4f;
    /// <summary>
    /// The paces are factors given to FactorAfter, where walking is 1; a negative one takes him
    /// back towards the start.
    /// </summary>
    private const float RunPace = 3;
    private const float ReelPace = -2;
    private const float RestAtStart = 3;

    /// <summary>Where the dust of his blows and howls rises.</summary>
    public Node positionBossTrollAttack = null!;

    public SC_EF_LoadEF_01? animDead;
    public float TimeBoom = 3.5f;
    public int currentRoute;
    public bool howlBack;
    public float timeResetRoute;

    public override ZombieModel ZOMBIE_TYPE => ZombieModel.Troll;

    public BossArmor Armor { get; } = new();

    public override BossArmor Shell => Armor;

    public BossFinale Finale { get; } = new();

    public override void CacheStateManager() => SetStateManager<ZombieTrollStateManager>();

    public override void SetRoute(int index)
    {
        currentRoute = index;
        route = TrollRouteManager.instance.GetRoute(index);
    }

    /// <summary>Comes back along the other route with fresh armour.</summary>
    public void ResetRoute()
    {
        // Clearing these lets him howl on the retreat and start the wind-up sound anew on the next
        // route.
        targetReached = howlBack = playSoundIncrease = false;
        Armor.Refill(armor);
        // With two routes this alternates: 0 gives 1, and 1 gives 0.
        SetRoute((currentRoute + 1) % Routes);
    }

    /// <summary>
    /// The body must outlast the burst: a death clip of 2 s is stretched to the 3.5 s of TimeBoom,
    /// while one of 5 s keeps its length.
    /// </summary>
    public override void DeadDone(float timeLength) => base.DeadDone(MathF.Max(timeLength, TimeBoom));

    public void UpdateBossState()
    {
        if (Finale.UpdateBurst(this, TimeBoom, Time.Delta))
        {
            Game.achievementManager._Counter(AchievementType.KillBoss);
        }

        if (Armor.currentBossState == eBossState.HaveArmor)
        {
            Armor.Drain(Time.FixedDelta);
        }
        else if (Armor.currentBossState == eBossState.NoneArmor)
        {
            stateManager?.BeHit(ZombiePart.None, AnimSkill.Fire, false);
            PlaySound(EffectID.TrollBehit);
            // None matches neither branch, so a broken armour makes him reel once and is not
            // drained further until its state changes.
            Armor.currentBossState = eBossState.None;
        }
    }

    protected override void InitKind()
    {
        base.InitKind();
        Armor.Refill(armor);
        Finale.Reset();
        Game.boss = this;
        howlBack = playSoundIncrease = false;
        timeResetRoute = timeIncrease = damageAimTake = 0;
        SetRoute(0);
    }

    protected override void ZombieUpdate(ZombieStateManager state)
    {
        UpdateBossState();
        switch (state.currentState)
        {
            case ZombieState.Idle:
                StrikeOrMoveOn();
                break;
            // A paused animation fails the guard, so he keeps his place on the route and no new
            // state is ordered.
            case ZombieState.Move when !isAnimPause:
                WalkIn(state);
                break;
            case ZombieState.Howl:
                state.Run();
                break;
            case ZombieState.Run when !isAnimPause:
                PlaceAt(FactorAfter(RunPace));
                if (routeFactor >= 1)
                {
                    state.WaitingToAttack();
                }

                break;
            case ZombieState.WaitingToAttack:
                // Marks the route as run before he goes idle; ResetRoute clears it.
                targetReached = true;
                Idle();
                break;
            case ZombieState.Increase:
                Charge(state);
                break;
            case ZombieState.PowFail or ZombieState.HowlBack:
                // Both a broken wind-up and the howl on the way back lead into the retreat.
                state.MoveBack();
                break;
            case ZombieState.MoveBack when !isAnimPause:
                Retreat(state);
                break;
            case ZombieState.BeHit:
                damageAimTake = timeIncrease = 0;
                // Reeling pushes him back along the route at twice walking pace; when paused he is
                // placed again at the same factor.
                PlaceAt(isAnimPause ? routeFactor : FactorAfter(ReelPace));
                break;
            case ZombieState.Dead:
                if (Finale.Begin(this, animDead))
                {
                    state.nextState = ZombieState.Dead;
                    StopEffectIncrease();
                }

                // Outside the condition, so the looping sound is stopped on every update of this
                // state, whatever Begin returned.
                trollIncrease?.Stop();
                break;
        }
    }

    private void WalkIn(ZombieStateManager state)
    {
        PlaceAt(FactorAfter(1));
        // Tested after the step, so he howls at the first position at or past 0.4, and the Howl
        // state then orders the run.
        if (routeFactor >= HowlPoint)
        {
            state.Howl();
            CallServants();
        }
    }

    private void Retreat(ZombieStateManager state)
    {
        PlaceAt(FactorAfter(-RunPace));
        if (routeFactor > 0)
        {
            state.MoveBack();

            // No lock stops this order, so it would replace a death that is about to play.
            if (routeFactor <= HowlPoint && !howlBack && !isDeadAlready)
            {
                // Limits the howl to one per retreat: without it, each update between 0.4 and 0
                // would order another and call more servants.
                howlBack = true;
                // Ordered after MoveBack, so that the howl is the later order; the HowlBack state
                // then returns him to MoveBack.
                state.HowlBack();
                CallServants();
            }

            return;
        }

        // Time counts only once routeFactor is down to 0, so the three seconds of rest start on
        // arrival, not with the retreat.
        timeResetRoute += Time.Delta;
        if (timeResetRoute >= RestAtStart)
        {
            ResetRoute();
            state.ResetRoute();
            timeResetRoute = 0;
        }
    }

    /// <summary>
    /// Both howls share this, the one on the way in and the one on the retreat, so either brings
    /// servants.
    /// </summary>
    private void CallServants()
    {
        ShakeCamera(CameraAnim.PosCamAnim.TrollHowl);
        ControlEffectObject.instance.TrollHowl(positionBossTrollAttack.Position);
        Gameplay.instance.TrollCallServant();
        PlaySound(EffectID.TrollHowl, 0.5f);
    }
}
