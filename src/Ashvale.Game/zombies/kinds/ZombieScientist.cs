/*
 * Throws flasks from a small store that it owns and reuses. The base class decides when to throw
 * and calls OrderThrow, which asks the state manager for the throw. AttackDone then takes a flask
 * in hand on one call and launches it on the next, and whether one is held tells the two apart.
 * Enter must stock the flasks before the first of these calls.
 */
namespace RProject;

/// <summary>Keeps its distance and lobs flasks of poison; it never strikes by hand.</summary>
public sealed class ZombieScientist() : ZombieThrowingBase(throwingDistance: 12)
{
    public const int NUMBER_OF_POISON = 2;
    public const string FlaskPath = "Prefab/ObjectThrow/Z_Scientist_Poison";

    private const float BurstDelay = 1.6f;
    private const float BurstHeight = 0.5f;

    public Node leftHand = null!;
    public string boomExplore = "";
    public Vector3 poisonPos = new(-0.14f, 0.139f, 0);

    private readonly Projectiles goPoisons = new(FlaskPath, NUMBER_OF_POISON);

    public override ZombieModel ZOMBIE_TYPE => ZombieModel.Scientist;

    public bool hasPoison => goPoisons.IsHeld;

    /// <summary>
    /// Moves on with each release and wraps round: with two flasks it runs 0, 1, 0.
    /// </summary>
    public int indexPoison => goPoisons.Index;

    public int attackStep => hasPoison ? 1 : 0;

    public override void CacheStateManager() => SetStateManager<ZombieScientistStateManager>();

    public override void RequestAssets() => goPoisons.RequestAssets();

    public void ThrowPoison() => stateManager?.Throw(AnimAttackType.Throw_Poison);

    /// <summary>The attack's events alternate: one takes a flask in hand, the next throws it.</summary>
    public override void AttackDone()
    {
        if (!IsBattleRunning)
        {
            return;
        }

        CDebug.Log("AttackDone");
        if (attackStep != 0)
        {
            ShootPoison();
        }
        else
        {
            PreparePoison();
        }
    }

    public void PreparePoison() => goPoisons.TakeInHand(this, leftHand, poisonPos);

    public void ShootPoison() => Launch(goPoisons.Release());

    public override void SetSlowMotion(float animSp)
    {
        // Slows the flasks already thrown as well as the one in hand.
        base.SetSlowMotion(animSp);
        goPoisons.SetSpeed(animSp);
    }

    public override void ResumeSlowMotion()
    {
        base.ResumeSlowMotion();
        goPoisons.SetSpeed(1);
    }

    public override void Despawn()
    {
        // Ends a flask still in hand, and clears the held mark so that the next AttackDone takes
        // one instead of throwing.
        goPoisons.DropHeld();
        base.Despawn();
    }

    public void Explose() => StartRoutine(ExploseDelay(BurstDelay));

    public IEnumerator<Wait> ExploseDelay(float time)
    {
        yield return Wait.Seconds(time);
        // The position is read after the wait, so the burst appears where the body is by then.
        EffectPoolManager.instance.SpawnEff(boomExplore)?.Position = Node.Position + (Vector3.Up * BurstHeight);
    }

    protected override void OnCreate() => PreloadBurst(boomExplore);

    protected override void OnDestroy()
    {
        base.OnDestroy();
        goPoisons.Destroy();
    }

    protected override void Enter(AppearanceType appType)
    {
        // Taking a flask indexes the store, which would fail if it were still empty.
        goPoisons.Stock();
        Appear(EntranceFor(appType));
    }

    protected override void OrderThrow() => ThrowPoison();
}
