namespace RProject;

public abstract partial class ZombieBase
{
    private const float ThrowRange = 10;
    private const float AirborneHeight = 0.3f;
    private const int PreloadedBursts = 5;

    public AnimationManager? animManager;

    /// <summary>The obstacle that takes this zombie's strikes in place of the player.</summary>
    public ObstacleBase? curObs;

    /// <summary>Set while a zombie that has never lived is given its kind's state manager ahead of its life.</summary>
    private bool isBindingAhead;

    public ZombieStateManager? stateManager { get; private set; }

    public abstract void CacheStateManager();

    public void SetStateManager<T>()
        where T : ZombieStateManager, new()
    {
        if (stateManager?.GetType() == typeof(T))
        {
            stateManager.ReuseHandler(this);
            return;
        }

        stateManager?.Deactive();
        stateManager = new T();
        if (isBindingAhead)
        {
            stateManager.Bind(this);
            return;
        }

        stateManager.SetHandler(this);
    }

    /// <summary>
    /// Binds the clips of its kind to a zombie that has never lived, as it leaves the pool. Binding them is a new
    /// clip player's first work and allocates, which the set-up's later steps would do in frames that spawn nothing;
    /// those steps then find the manager bound, as they do for any zombie that has lived before. Its life begins
    /// there, as it always has.
    /// </summary>
    private void BindAheadOfFirstLife()
    {
        if (stateManager is not null)
        {
            return;
        }

        isBindingAhead = true;
        try
        {
            CacheStateManager();
        }
        finally
        {
            isBindingAhead = false;
        }
    }

    public void ChangeStateManager<T>()
        where T : ZombieStateManager, new() => SetStateManager<T>();

    public void Idle() => stateManager?.Idle();

    public void Move() => stateManager?.Move();

    public void Jump() => stateManager?.Jump();

    public void Throw() => stateManager?.Throw(AnimAttackType.LeftHandDown);

    public void Buff() => stateManager?.Buff(AnimAttackType.LeftHandDown);

    public void Attack(Node? obstacleObject)
    {
        // Some kinds repeat the order at every step; only one that is obeyed may be heard.
        if (stateManager is null || stateManager.IsLock())
        {
            return;
        }

        stateManager.Attack(ChooseAttackType());
        SoundManager.instance.ZombieAttack(obstacleObject);
    }

    public void Appear(AnimAppearType apType)
    {
        stateManager?.Appear(apType);
        Node.Position = zombieStartPos;
        Node.Euler = new Vector3(0, zombieRotateY, 0);
    }

    public virtual void PlayShieldAnimation(ShieldAnimation anim, float speed)
    {
        if (zombieEquipment is { hasShield: true })
        {
            zombieEquipment.PlayShieldAnimation(anim, speed);
        }
    }

    public virtual void OnClipEvent(ClipEvent e)
    {
        switch (e.Name)
        {
            case nameof(AttackDone):
                AttackDone();
                break;
            case nameof(ThrowDone):
                ThrowDone();
                break;
            case nameof(PowHitDone):
                PowHitDone();
                break;
            case nameof(UnlockBeHit):
                UnlockBeHit();
                break;
            case nameof(DeadDone):
                DeadDone(e.Float);
                break;
            case nameof(ChangeStateDone):
                ChangeStateDone(e.Float);
                break;
            case nameof(Jump):
                Jump();
                break;
            case nameof(Buff):
                Buff();
                break;
        }
    }

    /// <summary>A strike lands, on the obstacle in the way or else on the player.</summary>
    public virtual void AttackDone()
    {
        if (!IsBattleRunning)
        {
            return;
        }

        if (!curObs.Exists())
        {
            HurtPlayer(damage, ZombieModel.None);
        }
        else if (curObs.State == ObstacleBase.ObstacleState.Normal)
        {
            curObs.AttackByZombie(damage);
        }
        else
        {
            curObs = null;
        }
    }

    // The ends of clips that only some kinds play: the others ignore them.
    public virtual void ThrowDone()
    {
    }

    public virtual void PowHitDone()
    {
    }

    /// <summary>A clip may announce the end of a change; no kind waits for it.</summary>
    public virtual void ChangeStateDone(float timeLength)
    {
    }

    public virtual void ObstacleDown()
    {
    }

    public void UnlockBeHit() => stateManager?.UnLock(AnimLock.BeHitting);

    public bool isAppearing() => stateManager?.currentState == ZombieState.Appear;

    public virtual bool isOnAir() => isOnAir(AirborneHeight);

    public bool isOnAir(float height) => feet.Exists() && feet.Position.Y - Node.Position.Y > height;

    public virtual bool CanThrow() =>
        curLArmHP > 0 && curRArmHP > 0 && curLLegHP > 0 && curRLegHP > 0 && IsPlayerWithin(ThrowRange);

    protected static void PlaySound(EffectID sound, float delay = 0) =>
        SoundManager.instance.PlayAudio2D(RUtil.GetPathEffByID(sound), delay);

    protected static void ShakeCamera(CameraAnim.PosCamAnim shake) => Game.player?.cameraAnim?.PlayCamAnim(shake);

    protected static void PreloadBurst(string path)
    {
        if (path.Length > 0)
        {
            EffectPoolManager.instance.InitOneTime(path, PreloadedBursts);
        }
    }

    /// <summary>Throws something at the player's chest.</summary>
    protected void Launch(OBThrowByZombie? thrown)
    {
        thrown?.damage = damage;
        thrown?.ZombieThrow(thrown.Node.Position, Target.getTarget().Position + Vector3.Up);
    }

    protected bool IsPlayerWithin(float range) =>
        Game.player.Exists() && MathfEx.Approx(Node.Position, Game.player.Node.Position, range);

    protected void AttackPlayer() => Attack(Game.player?.Node);

    protected void HurtPlayer(int amount, ZombieModel model)
    {
        if (Game.player.Exists())
        {
            Game.player.BeHit(amount, model, this);
        }
    }

    private static AnimAttackType AnyAttack(AnimAttackType first, AnimAttackType last) =>
        (AnimAttackType)Dice.Range((int)first, (int)last + 1);

    private AnimAttackType ChooseAttackType() => (stateManager, LeftArm: curLArmHP > 0, RightArm: curRArmHP > 0) switch
    {
        (ZombieWalkStateManager, true, true) => AnyAttack(AnimAttackType.LeftHandDown, AnimAttackType.RightHandUp),
        (ZombieWalkStateManager, false, true) => AnyAttack(AnimAttackType.RightHandDown, AnimAttackType.RightHandUp),
        (ZombieWalkStateManager, false, false) => AnimAttackType.Head,
        (ZombieCrawlStateManager, false, _) => AnimAttackType.LeftHandUp,
        (ZombieCrawlStateManager, true, false) => AnimAttackType.LeftHandDown,
        (ZombieWalkStateManager or ZombieCrawlStateManager or ZombieBossStateManager, _, _) =>
            AnyAttack(AnimAttackType.LeftHandDown, AnimAttackType.LeftHandUp),
        (ZombieButcherStateManager, _, _) => AnyAttack(AnimAttackType.Knife1, AnimAttackType.Knife2),
        (ZombieDogStateManager or ZombieBoomerStateManager or ZombieToadStateManager, _, _) => AnimAttackType.Head,
        (ZombieScientistStateManager, _, _) => AnimAttackType.Throw_Poison,
        _ => AnimAttackType.LeftHandDown,
    };
}
