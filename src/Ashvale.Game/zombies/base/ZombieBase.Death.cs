/*
 * Takes a zombie from its death to its return to the pool. Dead marks it through BeginDying, hands
 * the death to the state manager and posts the event; DeadDone or ApplyRagdoll then starts the
 * DestroyedMe routine, which waits, dissolves the body and calls Despawn. A shattered or burst
 * zombie goes straight to Despawn through RemoveIfBurst. The flags isDeadAlready, isCountedOut and
 * isDespawned keep each stage from running twice in one life.
 */
namespace RProject;

public abstract partial class ZombieBase
{
    private const float RagdollRest = 2;

    public bool isDeadAlready;
    public float timeDead;
    public bool isDeadByIceExplosion;
    public bool isDeadImmediate;
    public Vector3 posEffexplore;
    public ZombiePart partDead;
    public bool isDestroying;
    public float timeDestroying;
    public ZombieRagdoll? myRagdoll;
    public RagdollState myRagdollState = RagdollState.All;
    public RagdollEffect? myRagdollEff;

    private ZombieEvent? deadEvent;
    private Routine? removal;
    /// <summary>
    /// Needed because DeadImmediate and a later BeginDying both call CountOut, and the battle must
    /// hear of the zombie once.
    /// </summary>
    private bool isCountedOut;

    /// <summary>What is left of the battle's slow motion, for a zombie that is in it.</summary>
    protected float SlowMotionExtra
    {
        get
        {
            var whole = beingSlow ? Gameplay.instance.timePow : 0;
            var left = beingSlow ? whole - Gameplay.instance.currentTimePow : 0;
            // With 5 seconds in all and 2 gone, this gives 3. It gives 0 when the slow motion has
            // not advanced yet or has run out.
            return left > 0 && left < whole ? left : 0;
        }
    }

    public virtual void Dead(ZombiePart part, AnimSkill skill, AnimStrength strength)
    {
        if (!isDeadAlready)
        {
            Dead(part, skill, strength, Skill_Type.None);
        }
    }

    public void Dead(ZombiePart part, AnimSkill skill, AnimStrength strength, Skill_Type skillType)
    {
        if (!isDeadAlready)
        {
            // Comes first so that isDeadAlready is set before outside handlers run; a handler that
            // calls Dead again then changes nothing.
            BeginDying();
            OnZombieDie?.Invoke();
            if (CarriesShield)
            {
                zombieEquipment?.Remove(EquipType.Shield);
            }

            if (WearsHat)
            {
                zombieEquipment?.Remove(EquipType.Hat);
            }

            // The state managers refuse a death that names neither a part nor a skill.
            var named = skill != AnimSkill.None || part is not (ZombiePart.None or ZombiePart.Shield);
            stateManager?.Dead(named ? part : ZombiePart.BodyUpper, skill, strength);
            deadEvent ??= new ZombieEvent(ZombieEvent.Reason.Dead, this);
            // The event carries the part as it was passed in, not the BodyUpper put in its place
            // for the state manager.
            Game.EventBus.post(deadEvent.setHit(part, skillType));
        }

        HitVolumesChanged();
    }

    /// <summary>The trunk has been shot to nothing: the zombie will burst instead of falling.</summary>
    public void DeadImmediate(Vector3 vector3, ZombiePart part)
    {
        // Kept for RemoveIfBurst, which plays the effect later. isDeadAlready stays unset, so Dead
        // can still run its full course after this.
        posEffexplore = vector3;
        partDead = part;
        livingState = ZombieLivingState.ZOMBIE_DYING;
        isDeadImmediate = true;
        EndStatusEffect();
        CountOut();
    }

    public virtual void DropPart(ZombiePart part, Vector3 dir)
    {
        if (part == ZombiePart.Head)
        {
            var distance = Vector3.Distance(Node.Position, Game.player?.Node.Position ?? Vector3.Zero);
            // The head flies slower with distance and endurance: a product of 1 gives 20, a
            // product of 10 gives 10. The floor of 0.01 prevents a division by zero and caps the
            // speed at 40.
            var speed = 10 * MathF.Log10(100 / MathF.Max(distance * zombieConfig.endurance, 0.01f));
            var kind = (ZombieModel)zombieConfig.zombieType;
            ZombiePartModelData.instance.LoadModel(kind, Zombie5Part.Head, this, out var head);
            head?.Add<RigidBody>().Velocity = dir.Normalized() * speed;
        }

        HitVolumesChanged();
    }

    public bool getForceEffect(out Vector3 point, out Vector3 force)
    {
        point = myRagdollEff?.forcePoint ?? Vector3.Zero;
        force = myRagdollEff?.force ?? Vector3.Zero;
        return myRagdollEff is not null;
    }

    public void ApplyRagdoll(RagdollBoneType boneType)
    {
        // A ragdoll needs a state that permits it and a stored push, and a second one is not built
        // over the first.
        if (myRagdollState == RagdollState.None || myRagdollEff is null || myRagdoll is not null)
        {
            return;
        }

        shadowRenderer?.Enabled = false;
        myRagdoll = new ZombieRagdoll(this, boneType);
        myRagdoll.CreateRagdoll();
        myRagdoll.ApplyRagdollEffect(myRagdollEff);
        // Stopped so that the clip does not pose the bones the ragdoll now moves. RemoveRagdoll
        // turns it on again.
        Node.Get<ClipPlayer>()?.Enabled = false;
        timeDestroying = RagdollRest;
        // Replaces any removal that DeadDone has already scheduled by clip length.
        StartRemoval(RagdollRest + SlowMotionExtra);
    }

    public void RemoveRagdoll()
    {
        if (myRagdoll is not null)
        {
            myRagdoll.Cleanup();
            myRagdoll = null;
            Node.Get<ClipPlayer>()?.Enabled = true;
        }

        // Cleared even when no ragdoll was made, so that the push does not carry over into the
        // next life.
        myRagdollEff = null;
    }

    /// <summary>The death clip has begun, and lasts <paramref name="timeLength"/> seconds.</summary>
    public virtual void DeadDone(float timeLength)
    {
        // A late call for a zombie already despawned must not schedule another removal.
        if (livingState != ZombieLivingState.ZOMBIE_DYING)
        {
            return;
        }

        timeDestroying = timeLength;
        StartRemoval(timeLength + SlowMotionExtra);
    }

    public IEnumerator<Wait> DestroyedMe(float waitingTime)
    {
        // Also clears isDisposing, without which DisposeMe below would return at once.
        ShowWhole();
        isDestroying = true;
        yield return Wait.Seconds(waitingTime);

        setEyes(false);
        DisposeMe();
        PutOutFire();
        // UpdateDissolve moves the dissolve on during this wait.
        yield return Wait.Seconds(disposeDuration);

        // Despawn stops all routines, this one included, so nothing may follow this call.
        Despawn();
    }

    public virtual void Despawn()
    {
        if (isDespawned)
        {
            return;
        }

        // Whatever is still waiting or playing belongs to this life, and must not reach into the next.
        StopAllRoutines();
        // Must precede HideMeshes, which empties the mesh list that the dissolve values are
        // written to.
        ShowWhole();
        PutOutFire();
        ShowHeadPumpkin(false, true);
        zombieEquipment?.Discard();
        isDestroying = willStartAction = false;

        mainCollider.Enabled = false;
        updateShadowAlpha(0);
        shadowRenderer?.Enabled = false;
        Node.Position = Gameplay.ZOMBIE_HIDDEN_PLACE;
        OnZombieDestroyed?.Invoke();
        Gameplay.instance.ZombieDestroyed(this);
        HideMeshes();
        setEyes(false);
        Node.Get<LodGroup>()?.Destroy();
        RemoveRagdoll();
        Node.Get<ClipPlayer>()?.Stop();
        Game.zombilePool?.DeSpawnZombie(Node);
        livingState = ZombieLivingState.ZOMBIE_DESPAWNED;
        isDespawned = true;
        cachedZombies.Remove(Node);
    }

    /// <summary>Stops being a target and a living zombie of the battle, without telling anyone of a kill.</summary>
    protected void BeginDying()
    {
        mainCollider.Enabled = false;
        livingState = ZombieLivingState.ZOMBIE_DYING;
        timeDead = Time.Now;
        CountOut();
        // Set before MatchLevelsToLife, which reads it to choose the share for fallen bodies.
        isDeadAlready = true;
        MatchLevelsToLife();
    }

    /// <summary>Removes a zombie that was shattered or shot to pieces, and so leaves no body.</summary>
    protected void RemoveIfBurst()
    {
        // A body shattered by ice has already had its effect in Shatter.
        if (isDeadImmediate && !isDeadByIceExplosion)
        {
            ZombieEffect.instance.PlayEffectExplosionZombie(posEffexplore);
            SoundManager.instance.ZombieExplosivePart(partDead);
        }

        if (isDeadImmediate || isDeadByIceExplosion)
        {
            Despawn();
        }
    }

    /// <summary>Leaves a battle that has no place for this zombie, so that the battle can still end.</summary>
    protected void Withdraw(string reason)
    {
        Log.Warning($"{ZOMBIE_TYPE} leaves the battle: {reason}.");
        // Despawn alone would not tell the battle that it has one zombie fewer.
        BeginDying();
        Despawn();
    }

    private void CountOut()
    {
        if (!isCountedOut)
        {
            isCountedOut = true;
            Gameplay.instance.ReallyDead(this);
        }
    }

    private void PutOutFire()
    {
        beingFire = false;
        onFireTime = 0;
        EndStatusEffect();
    }

    private void StartRemoval(float waitingTime)
    {
        // Only the latest request counts, so one removal at most is pending.
        StopRoutine(removal);
        removal = StartRoutine(DestroyedMe(waitingTime));
    }
}
