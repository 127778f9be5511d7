/*
 * Carries a zombie through one life at a time on a reusable node. Init resets the state and
 * health, then UpdateInit does one set-up step per call, tracked by initZombieState. StartAction
 * puts the zombie on the field; if it comes too early, willStartAction keeps the request and
 * GetReady repeats it. livingState can hold the set-up dormant until an entrance is asked for.
 * Once the zombie is in the field, OnUpdate delivers queued hits, fire and stalled deaths, while
 * OnFixedUpdate moves the eyes and steadies the ragdoll.
 */
namespace RProject;

/// <summary>What every zombie has in common: its place in the battle and its life, from the pool and back.</summary>
public abstract partial class ZombieBase : Component, IClipEventReceiver
{
    public const int PERCENT_PUMPKIN = 25;
    public const float disposeDuration = 1;

    private const string FeetPath = "Bip001/Bip001 Footsteps";
    /// <summary>
    /// The trunk and each limb start with this whatever the schedule says. An entry with 500 hp
    /// gets a total of 500 and a head of 250, so under equal damage those run out long before.
    /// </summary>
    private const int PartHealth = 100_000_000;
    private const int HeavyGearRatio = 5;
    private const float WindowScatter = 0.5f;
    private const float ShadowDelay = 0.3f;

    /// <summary>
    /// Finds the zombie that owns a node. Init writes the entry in each life and OnDestroy removes
    /// it; a world reset empties the map.
    /// </summary>
    public static readonly Dictionary<Node, ZombieBase> cachedZombies = [];
    public static int curZombieId;

    public BoxCollider mainCollider = null!;
    public FastCollider headCollider = null!;
    public ZombieEquipment? zombieEquipment;
    public ZombieSbApEffControl? zombieSbApEffControl;
    public Node? feet;
    public ZombiePartDetectOnHit? headPart;
    public ZombiePartDetectOnHit? bodyPart;
    public FastCollider[] fastColliders = [];

    /// <summary>
    /// Numbers the life, not the object: Init hands out a new one each time the same node is
    /// reused.
    /// </summary>
    public int uuid;
    public ZombieSpawned zombieInfo = null!;
    public ZombieRecord zombieConfig = null!;
    public bool giftDropEnabled = true;
    public bool isCalculatedSpeed;
    public float TimeUpdateBound = 0.5f;
    public float TimeUpdateTarget = 0.5f;

    public ZombieLivingState livingState;
    public InitState initZombieState;
    public bool willStartAction;
    public bool isStartedAction;
    public bool isDespawned;
    public bool triggerAppear;
    public bool ForceDead;
    public AppearanceType zombieAppType;
    public Vector3 zombieStartPos;
    public float zombieRotateY;

    static ZombieBase() => World.OnReset(() =>
    {
        cachedZombies.Clear();
        curZombieId = 0;
        eyeStepsDealt = 0;
    });

    public event Action? OnZombieInit;

    public event Action? OnZombieDie;

    public event Action? OnZombieDestroyed;

    public event Action? OnMissPartChange;

    public abstract ZombieModel ZOMBIE_TYPE { get; }

    public string id { get; set; } = "";

    public string nameZombie { get; set; } = "";

    public int equipType { get; set; }

    public int damage { get; set; }

    /// <summary>The pause after a strike, in milliseconds.</summary>
    public int attackSpeed { get; set; }

    public int armor { get; set; }

    public float speedRegenArmor { get; set; }

    public float rightAimBoss { get; set; }

    /// <summary>Whether the lightning now being chained has already picked this zombie.</summary>
    public bool lighting { get; set; }

    protected static RSystem Game => RSystem.instance;

    protected static bool IsBattleRunning => Game.isGameStarted && !Game.isGameEnded;

    protected static TargetPositionZombie Target => TargetPositionZombie.instance;

    /// <summary>Whether the zombie is set up and has entered the field.</summary>
    protected bool IsActing => !IsDormant && IsInitialized() && isStartedAction;

    private bool IsDormant =>
        livingState is ZombieLivingState.ZOMBIE_DESPAWNED or ZombieLivingState.ZOMBIE_INIT_PENDING;

    public static ZombieBase? findZombie(Node node) => cachedZombies.GetValueOrDefault(node);

    public bool IsInitialized() => !isDespawned && initZombieState == InitState.INIT_END;

    public ZombieLivingState GetLivingState() => livingState;

    /// <summary>
    /// The index of the schedule entry, which is not the same as uuid.
    /// </summary>
    public int getZombieUniqeId() => zombieInfo.zombieConfig.index;

    /// <summary>Begins a new life. The rest of the set-up is spread over calls of <see cref="UpdateInit"/>.</summary>
    public virtual void Init(ZombieSpawned zombie, float biasHealth)
    {
        fastColliders = [.. Node.GetAllInChildren<FastCollider>()];
        zombieSbApEffControl ??= Node.Get<ZombieSbApEffControl>();
        feet ??= Node.Find(FeetPath);
        if (!shadow.Exists())
        {
            InitShadow();
        }

        livingState = ZombieLivingState.ZOMBIE_INITIALIZING;
        uuid = curZombieId++;
        cachedZombies[Node] = this;
        willStartAction = isStartedAction = isDeadAlready = isDespawned = isDestroying = isCountedOut = false;

        var entry = zombie.zombieConfig;
        zombieInfo = zombie;
        zombieConfig = ConfigManager.instance.configZombie.GetZombieRecord(entry.id)
            ?? throw new InvalidOperationException($"The zombie table has no row {entry.id}.");
        isCalculatedSpeed = false;
        // An entry with zero or negative hp gets int.MaxValue as its total.
        InitHealth(entry.hp);
        damage = entry.damage;
        attackSpeed = zombieConfig.attackSpeed;
        armor = zombieConfig.armor;
        speedRegenArmor = zombieConfig.speedRegenArmor;
        rightAimBoss = zombieConfig.rightAimBoss;
        moveSpeed = 0;
        beingSlow = isDeadByIceExplosion = isDeadImmediate = isHeadshot = false;
        // The zombie stays out of collisions by this box until StartAction succeeds.
        mainCollider.Enabled = false;
        initZombieState = InitState.INIT_STEP_BASE_1;
        BindAheadOfFirstLife();
        // If beingFire is still set from an earlier life, a time below zero makes the next
        // UpdateBurning clear it and end its effect without a tick.
        onFireTime = -1;
        onFireDamage = 0;
        currentflame = null;
        // isDead also counts an inactive node, so the node must be active before Init is called.
        if (isDead())
        {
            CDebug.LogError($"Zombie {uuid} is dead at the start of its life");
        }
    }

    /// <summary>Does one piece of the set-up, so that a wave leaving the pool does not stall a frame.</summary>
    public virtual void UpdateInit()
    {
        // Each handled step ends in the increment below, so InitState must declare the steps in
        // the order they run. Any other state returns without advancing, which makes calls after
        // the end harmless to the sequence.
        switch (initZombieState)
        {
            case InitState.INIT_STEP_BASE_1:
                InitGearAndSize(zombieInfo.zombieConfig);
                break;
            case InitState.INIT_STEP_BASE_2:
                myRagdollState = RagdollState.All & ~RagdollState.DeadNormally;
                RemoveRagdoll();
                break;
            case InitState.INIT_STEP_BASE_3:
                OnZombieInit?.Invoke();
                break;
            case InitState.INIT_STEP_BASE_4:
                listHpShow.Clear();
                indexShowHPBar = 0;
                saveOldHPBulletHit = totalHP;
                setEyes(false);
                break;
            case InitState.INIT_STEP_SUB_1:
                misspart = ZombiePart.None;
                isDeadImmediate = false;
                numOfDeadPart = 0;
                InitKind();
                break;
            case InitState.INIT_STEP_SUB_2:
                InitStateManager();
                // With no entrance waiting, the set-up parks here with its last step undone:
                // GetReady stops at a dormant zombie. StartAction later lifts the state, GetReady
                // runs the last step, and the following GetReady enters the field.
                if (!willStartAction)
                {
                    livingState = ZombieLivingState.ZOMBIE_INIT_PENDING;
                }

                break;
            case InitState.INIT_STEP_SUB_3:
                ZombieModelData.instance.ActivateModel(ZOMBIE_TYPE, ModelStatus.Full, this);
                livingState = ZombieLivingState.ZOMBIE_INITIALIZED;
                break;
            default:
                return;
        }

        initZombieState++;
    }

    /// <summary>Enters the field. While the set-up is unfinished it answers false and tries again by itself.</summary>
    public virtual bool StartAction(AppearanceType appType, Vector3 pos, float zombieRotate)
    {
        appearShadowDelay = ShadowDelay;
        ForceDead = false;
        timeDead = 0;
        (zombieAppType, zombieStartPos, zombieRotateY) = (appType, pos, zombieRotate);
        triggerAppear = true;
        if (livingState == ZombieLivingState.ZOMBIE_INIT_PENDING)
        {
            livingState = ZombieLivingState.ZOMBIE_LIVING;
        }

        // Callers may ask at any point of the set-up; GetReady repeats the call with the stored
        // arguments until it succeeds.
        willStartAction = !IsInitialized();
        if (willStartAction)
        {
            return false;
        }

        // Scattering waits until the zombie is ready. Each retry passes the stored position back
        // in, so scattering before the check above would add a new offset of up to 0.5 every time.
        if (appType is >= AppearanceType.Jump_Window_1 and <= AppearanceType.Jump_Window_4)
        {
            zombieStartPos.X += Dice.Range(-WindowScatter, WindowScatter);
            zombieStartPos.Z += Dice.Range(-WindowScatter, WindowScatter);
        }

        ShowWhole();
        isStartedAction = true;
        mainCollider.Enabled = true;
        // Comes after the figure is whole and its box enabled, so the pool's collider cache is
        // refreshed from the final state.
        HitVolumesChanged();
        // Drops hits queued in an earlier life, which OnUpdate could otherwise deliver to this
        // one.
        _beHitPart.Clear();
        ShowHeadPumpkin(true, true);
        setEyes(true);
        // Needs the scale that InitGearAndSize set, because the figure's radius is computed from
        // it.
        WatchSight();
        Game.EventBus.post(new ZombieEvent(ZombieEvent.Reason.Spawn, this));
        return true;
    }

    public virtual void CallOnMissPartChange() => OnMissPartChange?.Invoke();

    protected static void HitVolumesChanged() => Game.zombilePool?.CacheActiveColliders();

    /// <summary>Resets whatever the kind carries over from its last life.</summary>
    protected virtual void InitKind()
    {
    }

    protected virtual void InitStateManager() => CacheStateManager();

    /// <summary>Carries the set-up and a waiting entrance forward; true when the zombie may act in this step.</summary>
    protected bool GetReady()
    {
        // Tried before the dormant check, since StartAction is what wakes a parked zombie. The
        // step that finishes the set-up still answers false, so acting begins with a later call.
        if (willStartAction)
        {
            StartAction(zombieAppType, zombieStartPos, zombieRotateY);
        }

        if (IsDormant)
        {
            return false;
        }

        if (!IsInitialized())
        {
            UpdateInit();
            return false;
        }

        return isStartedAction;
    }

    protected override void OnUpdate()
    {
        if (isDespawned)
        {
            return;
        }

        PlaceHeadHint();
        UpdateDissolve();
        // Queued hits are delivered together, and only in the exact frame that countFrameCheckDead
        // names.
        if (countFrameCheckDead == Time.Frame && _beHitPart.Count > 0)
        {
            BeHitDelay(_pointHit, ref _dir, _showHpType, _beHitPart);
        }

        FollowFeetWithShadow();
        // StartAction arms the flag; clearing it here posts the event once, at the first update
        // that finds the zombie outside its Appear state.
        if (triggerAppear && !isAppearing())
        {
            triggerAppear = false;
            Game.EventBus.post(new ZombieEvent(ZombieEvent.Reason.Appear, this));
        }

        ForceStalledDeath();
        UpdateBurning();
    }

    protected override void OnFixedUpdate()
    {
        if (!IsActing)
        {
            return;
        }

        updateEyes();
        // A ragdoll is balanced at the frozen pace while the zombie is slowed as well as while it
        // is frozen.
        if (myRagdollState != RagdollState.None && !IsSafeToChangeState())
        {
            myRagdoll?.BalanceGraviy(FrozenSpeed);
        }
    }

    protected override void OnDestroy() => cachedZombies.Remove(Node);

    /// <summary>
    /// Zero means no gear. Gear is heavy from five times the zombie's scheduled health: at 100 hp,
    /// 499 is light and 500 heavy. With a scheduled health of zero, any gear is heavy. The product
    /// is a long because five times a large int would overflow.
    /// </summary>
    private static ushort GearId(int gearHealth, int zombieHealth, ushort light, ushort heavy)
    {
        if (gearHealth <= 0)
        {
            return 0;
        }

        return gearHealth < (long)HeavyGearRatio * zombieHealth ? light : heavy;
    }

    private void InitGearAndSize(ZombieTraveler entry)
    {
        zombieEquipment?.InitEquipment(
            GearId(entry.hat, entry.hp, ZombieEquipment.LightHat, ZombieEquipment.HeavyHat),
            entry.hat,
            GearId(entry.shield, entry.hp, ZombieEquipment.LightShield, ZombieEquipment.HeavyShield),
            entry.shield);
        // Size scales the whole figure and fat only its width and depth: fat 1.2 with size 2 gives
        // 2.4, 2, 2.4.
        Node.LocalScale = new Vector3(entry.fat, 1, entry.fat) * entry.size;
    }

    /// <summary>
    /// Runs the death again for a living-state zombie that is marked dead and has met a death
    /// condition. ForceDead limits this to one try until StartAction clears it.
    /// </summary>
    private void ForceStalledDeath()
    {
        if (!isDeadAlready || ForceDead || livingState != ZombieLivingState.ZOMBIE_LIVING || !isDead())
        {
            return;
        }

        CDebug.Log("Force dead 1");
        // Cleared first so that Dead meets the zombie as one not yet marked dead.
        isDeadAlready = false;
        ForceDead = true;
        Dead(ZombiePart.None, AnimSkill.None, AnimStrength.Normal);
    }
}
