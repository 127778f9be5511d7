/*
 * Creates the player's special abilities, checks whether they can be used, and makes them strike.
 * CreateAbilities must run first, since the ability properties are null until then. Abilities are
 * used in two ways: UseSpAb without a point acts as the button does and needs a ready ability and
 * enough mana, while the overload with a point strikes there at once. A fire ability used from the
 * button flies as a bullet, whose path UseSpAbCallBack tests stretch by stretch. StrikeAndCount
 * adds a callback to a strike at a point, which reports the zombies it affected to the quests.
 */
namespace RProject;

public sealed partial class PlayerController
{
    private const int KillWindowFrames = 2;
    private const float LightningShowSeconds = 2;

    /// <summary>The fire bullet's speed, and the least range, width and half-angle of its target search.</summary>
    public float speedSkill = 10;
    public float rangeSkill = 10;
    public float radius = 10;
    public float angle = 30;
    public float radiusSkill = 0.1f;
    public ParticleSystem? lightningShow;

    private SpAb[] abilities = [];

    public SpAbArea spAbFire { get; private set; } = null!;

    public SpAbArea spAbFireEnvir { get; private set; } = null!;

    public SpAbArea spAbFireMiniGrenade { get; private set; } = null!;

    public SpAbArea spAbFireSpecal { get; private set; } = null!;

    public SpAbIce spAbIce { get; private set; } = null!;

    public SpAbLightning spAbLight { get; private set; } = null!;

    public bool IsFireSpAbReady() => IsReady(spAbFire);

    public bool IsFireEnvirSpAbReady() => IsReady(spAbFireEnvir);

    public bool IsNovaSpAbReady() => IsReady(spAbIce);

    public bool IsLightningSpAbReady() => IsReady(spAbLight);

    public void UseFireSpAb() => UseSpAb(spAbFire);

    public void UseNovaSpAb() => UseSpAb(spAbIce);

    public void UseLightningSpAb() => UseSpAb(spAbLight);

    public void UseFireEnvirSpAb() => UseSpAb(spAbFireEnvir);

    /// <summary>
    /// Goes straight to the strike and attaches no quest callback, unlike the other overloads that
    /// take a point.
    /// </summary>
    public void UseFireSpAb(Vector3 pos) => UseSpAb(spAbFire, pos);

    public void UseFireSpecial(Vector3 pos) => StrikeAndCount(spAbFireSpecal, pos, OnfinishedFireSpecial);

    public void UseFireEnvirSpAb(Vector3 pos) => StrikeAndCount(spAbFireEnvir, pos, OnfinishedFireEnvir);

    public void UseNovaSpAb(Vector3 pos) => StrikeAndCount(spAbIce, pos, OnfinishedNova);

    /// <summary>Uses an ability as its button does.</summary>
    public void UseSpAb(SpAb spAb)
    {
        if (spAb.status != SpAbStatus.Ready || !spAb.isEnoughMana(curMP))
        {
            return;
        }

        // Set before the strike, so a second press is refused until the status returns to Ready.
        spAb.status = SpAbStatus.Cooldown;
        if (spAb.skilltype == Skill_Type.Fire)
        {
            // Fire does not strike yet: the bullet gets the ability and this player, and the hit
            // comes when its flight ends.
            new Node("aaaaaaaaaaaaa").Add<ControlSkillBullet>().FireSpAb(spAb, this);
        }
        else if (spAb.skilltype is Skill_Type.Ice or Skill_Type.Lightning)
        {
            spAb.OnFirstHit();
        }

        SoundManager.instance.SkillShot(spAb.skilltype);
    }

    /// <summary>Strikes at a point, whether or not the ability is ready.</summary>
    public void UseSpAb(SpAb spAb, Vector3 pos)
    {
        var shots = Game.mainUIEvent;
        // Strikes close together share one kill count. A strike at frame 100 after a quiet spell
        // resets the count and moves the limit to 102; another at frame 101 keeps the count and
        // moves the limit to 104. From frame 104 on, a strike starts afresh.
        if (Time.Frame >= shots.countFrameCheckSkill)
        {
            shots.countFrameCheckSkill = Time.Frame;
            Gameplay.instance.CountZBDeadAtOneSkill = 0;
        }

        shots.countFrameCheckSkill += KillWindowFrames;
        spAb.OnFirstHit(null, pos);
    }

    /// <summary>Tests a stretch of the fire bullet's flight; true when the bullet ends there.</summary>
    public bool UseSpAbCallBack(SpAb spAb, Vector3 fromPoint, Vector3 toPoint)
    {
        // Zombies and thrown objects are tested before scenery, so a hit on one of them decides
        // the stretch even if a wall is also in it.
        var volumes = Game.zombilePool.GetActiveFastColliders();
        if (RUtil.GetFirstColForSkill(
            Node.Position, fromPoint, toPoint, volumes, radiusSkill, out var point, out var met))
        {
            // A volume that is no zombie part may belong to a thrown object, which takes the gun's
            // damage and not the ability's. Whatever was met, the bullet ends, even on a zombie
            // already dead, though that one sets off no strike.
            if (met!.Node.Get<ZombiePartDetectOnHit>() is not { } part)
            {
                met.Node.Parent?.Get<OBThrowByZombie>()?.Behit(toPoint, gun.damage, false);
            }
            else if (part.zombieRoot?.Get<ZombieBase>() is { } zombie && !zombie.isDead())
            {
                spAb.OnFirstHit(zombie.Node, point);
            }

            return true;
        }

        var stretch = toPoint - fromPoint;
        // The ray is only as long as this stretch, so scenery further on does not end the bullet
        // early.
        if (!Physics.Raycast(new Ray(fromPoint, stretch), out var scenery, stretch.Length(), RUtil.SceneryMask))
        {
            return false;
        }

        BattleCues.Show(spAb.skilltype, StepSkill.Step3, scenery.Point);
        spAb.OnFirstHit(null, scenery.Point);
        return true;
    }

    public void PlayLightingShow()
    {
        if (lightningShow.Exists())
        {
            lightningShow.Play();
            CallAfter(LightningShowSeconds, () => lightningShow.Stop());
        }
    }

    /// <summary>
    /// One burst feeds four tallies with the same number, so the ability's affected list must still
    /// hold this burst's zombies when the callback runs.
    /// </summary>
    public void OnfinishedFireEnvir()
    {
        int struck = spAbFireEnvir.GetListZombieAffected().Count;
        Game.questManager.Counter(QuestType.KillZombieByDrumExplosed, -1, struck);
        Game.questManager.CheckProperty(QuestType.KillZombieConcByDrumExplosed, struck);
        Game.dailyQuestManager.Counter(DailyQuestType.BurstZombie, struck);
        Game.dailyQuestManager.Counter(DailyQuestType.KillZombieNoHeadshot, struck);
    }

    public void OnfinishedNova()
    {
        int struck = spAbIce.GetListZombieAffected().Count;
        Game.questManager.Counter(QuestType.FreezeZombie, -1, struck);
        Game.questManager.CheckProperty(QuestType.FreezeZombieConc, struck);
        Game.dailyQuestManager.Counter(DailyQuestType.FreezeZombie, struck);
    }

    /// <summary>A boss's burst is not the player's doing, and counts for no quest.</summary>
    public void OnfinishedFireSpecial()
    {
    }

    private static SpAbArea CreateArea(Skill_Type type)
    {
        var ability = new SpAbArea();
        ability.Initialize(type);
        return ability;
    }

    /// <summary>
    /// An ability whose configured total damage is zero does not report ready, even with its status
    /// Ready and mana to spare.
    /// </summary>
    private bool IsReady(SpAb ability) =>
        ability.fireSpABConfig.totalDam != 0 && ability.status == SpAbStatus.Ready && ability.isEnoughMana(curMP);

    private void StrikeAndCount(SpAb ability, Vector3 pos, OnfinishedUserSpAb count)
    {
        // Removing a handler that is not attached does nothing, so after these two lines it is
        // attached exactly once. With the second line alone, a third strike would be counted three
        // times. The handler stays attached after the strike.
        ability.onfinishedUserSpAb -= count;
        ability.onfinishedUserSpAb += count;
        UseSpAb(ability, pos);
    }

    private void CreateAbilities()
    {
        spAbFire = CreateArea(Skill_Type.Fire);
        spAbFireSpecal = CreateArea(Skill_Type.FireSpecal);
        spAbFireEnvir = CreateArea(Skill_Type.FireEnvir);
        spAbFireMiniGrenade = CreateArea(Skill_Type.FireMiniGrenade);
        spAbIce = new SpAbIce();
        spAbIce.Initialize();
        spAbLight = new SpAbLightning();
        spAbLight.Initialize();
        abilities = [spAbFire, spAbFireSpecal, spAbFireMiniGrenade, spAbFireEnvir, spAbIce, spAbLight];
    }
}
