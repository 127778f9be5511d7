/*
 * Keeps one skill status at a time on a zombie. InitializeSpAb ends the previous status, copies
 * the settings, freezes the zombie or changes its animation speed where the skill asks for it,
 * starts the effects and deals the opening damage. OnUpdate then ticks about once a second, each
 * tick taking health, until timeAlive runs out. OnStart has to run first, as it finds the zombie,
 * subscribes to its events and collects the effect holders on its bones. The zombie's
 * initialisation and destruction both end a running status.
 */
namespace RProject;

/// <summary>The lasting status that a special ability leaves on a zombie, and the effects that show it.</summary>
public sealed class ZombieSbApEffControl : Component
{
    private static readonly BonePartName[] EffectBones =
    [
        BonePartName.KneeLeft, BonePartName.KneeRight, BonePartName.ForeArmLeft, BonePartName.ForeArmRight,
        BonePartName.AbdominalCenter,
    ];

    public ZombieBase? zombie;
    public int totalDam;
    public int damPerSecond;
    public float timeAlive;

    /// <summary>For lightning, the speed of the victim's animation in percent.</summary>
    public float specialEff;

    public AnimSkill animSkill;
    public Skill_Type skilltype;
    public float elapsedTime;
    public bool IsUpdateSpab;

    private EffectSkillOnPart[] holders = [];

    /// <summary>
    /// Gives null when the skeleton has no such bone, which AddScriptEffectOnZombie passes over.
    /// </summary>
    public static EffectSkillOnPart? AddScriptEffectTo(Node root, BonePartName bone) =>
        root.Find(ZombieBone.GetNameByBonePartName(bone))?.Add<EffectSkillOnPart>();

    public static void AddScriptEffectOnZombie(ZombieBase zombie)
    {
        foreach (var bone in EffectBones)
        {
            AddScriptEffectTo(zombie.Node, bone)?.isCanEffIce = bone == BonePartName.AbdominalCenter;
        }
    }

    public void InitializeSpAb(SkillSpAbConfig config, Vector3 pointHit, Skill_Type skillType, bool isRagdoll)
    {
        // Both calls need the old state: EndLightning reads the previous skilltype and
        // IsUpdateSpab, so it must run before they are overwritten. It restores the animation
        // speed, which DeActiveEffect without a skill leaves alone.
        DeActiveEffect();
        EndLightning();
        (totalDam, damPerSecond) = (config.totalDam, config.damPerSecond);
        (timeAlive, specialEff) = (config.timeAlive, config.specialEff);
        skilltype = skillType;
        // The three kinds of fire share one animation skill. Other skills are cast by number, so
        // their values in the two enums must agree.
        animSkill = skillType is Skill_Type.FireEnvir or Skill_Type.FireMiniGrenade or Skill_Type.FireSpecal
            ? AnimSkill.Fire
            : (AnimSkill)skillType;
        IsUpdateSpab = true;
        if (!zombie.Exists())
        {
            return;
        }

        if (skillType == Skill_Type.Lightning)
        {
            // A specialEff of 40 plays the animation at 0.4 of its normal speed.
            zombie.SetAnimationSpeed(specialEff / 100);
        }
        else if (skillType == Skill_Type.Ice)
        {
            zombie.FreezeZombie();
        }

        ActiveEffect();
        var away = zombie.Node.Position - pointHit;
        // The total damage is dealt at once, and the damage per second comes on top of it with
        // each tick.
        zombie.BeHitSkill(ZombiePart.None, animSkill, totalDam, pointHit, away, skillType, isRagdoll);
    }

    public void UpdateSpAbPerSecond()
    {
        if (zombie.Exists() && zombie.IsInitialized() && !zombie.isDeadAlready)
        {
            zombie.ReduceHPBySkill(animSkill, damPerSecond);
        }

        // Time runs down even when the zombie can no longer be hurt. The damage comes before this
        // test, so a timeAlive of 3 gives three ticks, and so does 2.5.
        timeAlive -= 1;
        if (timeAlive <= 0)
        {
            DeActiveEffect(skilltype);
            IsUpdateSpab = false;
        }
    }

    public void ActiveEffect() => ActiveEffect(skilltype);

    public void ActiveEffect(Skill_Type skillType)
    {
        foreach (var holder in holders)
        {
            // Holders include those on inactive nodes, so activity is tested at the moment of
            // playing.
            if (holder.Node.IsActive)
            {
                holder.PlayEffect(skillType, Node.LocalScale.X);
            }
        }
    }

    public void DeActiveEffect()
    {
        if (zombie is { beingFrozen: true })
        {
            zombie.UnfreezeZombie();
        }

        foreach (var holder in holders)
        {
            holder.StopEffect();
        }
    }

    /// <summary>
    /// Ends a named skill: unlike the overload without one, it unfreezes without asking whether the
    /// zombie is frozen, and puts the animation speed back to 1 after lightning.
    /// </summary>
    public void DeActiveEffect(Skill_Type skillType)
    {
        zombie?.UnfreezeZombie();
        if (skillType == Skill_Type.Lightning)
        {
            zombie?.SetAnimationSpeed(1);
        }

        foreach (var holder in holders)
        {
            holder.StopEffect(skillType);
        }
    }

    public void OnZombieInit() => EndStatus();

    public void OnZombieDestroyed() => EndStatus();

    protected override void OnStart()
    {
        zombie ??= Node.Get<ZombieBase>();
        if (!zombie.Exists())
        {
            return;
        }

        zombie.OnZombieInit += OnZombieInit;
        zombie.OnZombieDestroyed += OnZombieDestroyed;
        // Holders already present are kept, so the bones are not given a second set.
        if (zombie.Node.GetInChildren<EffectSkillOnPart>() is null)
        {
            AddScriptEffectOnZombie(zombie);
        }

        // Still none means that no effect bone was found; a single holder on the root then stands
        // in for them, and may show ice.
        if (zombie.Node.GetInChildren<EffectSkillOnPart>() is null)
        {
            zombie.Node.Add<EffectSkillOnPart>().isCanEffIce = true;
        }

        holders = zombie.Node.GetAllInChildren<EffectSkillOnPart>(includeInactive: true);
    }

    protected override void OnUpdate()
    {
        if (!IsUpdateSpab)
        {
            return;
        }

        elapsedTime += Time.Delta;
        if (elapsedTime > 1)
        {
            UpdateSpAbPerSecond();
            // Time beyond the second is dropped rather than carried over, so ticks come slightly
            // more than a second apart.
            elapsedTime = 0;
        }
    }

    private void EndStatus()
    {
        IsUpdateSpab = false;
        DeActiveEffect();
    }

    private void EndLightning()
    {
        if (IsUpdateSpab && skilltype == Skill_Type.Lightning)
        {
            DeActiveEffect(Skill_Type.Lightning);
        }
    }
}
