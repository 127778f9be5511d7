namespace RProject;

/// <summary>A special ability: a strike that puts a timed status on every zombie it reaches.</summary>
public abstract class SpAb
{
    public OnfinishedUserSpAb? onfinishedUserSpAb;
    public Skill_Type skilltype;
    public SpAbStatus status;

    protected readonly List<ZombieSkillAffect> zombiesAffected = [];

    private float timeElapsed;

    public SkillSpAbConfig fireSpABConfig { get; protected set; } = null!;

    /// <summary>Whole seconds until it is ready again.</summary>
    public int timeCooldown { get; set; }

    protected static RSystem Game => RSystem.instance;

    public void Initialize(Skill_Type aniSkill)
    {
        skilltype = aniSkill;
        Initialize();
    }

    public virtual void Initialize()
    {
        fireSpABConfig = skilltype switch
        {
            Skill_Type.Fire => Game.GetTotalFireSkill(),
            Skill_Type.Ice => Game.GetTotalIceSkill(),
            Skill_Type.Lightning => Game.GetTotalLightningSkill(),
            Skill_Type.FireEnvir => Game.GetTotalFireEnvirSkill(),
            Skill_Type.FireMiniGrenade => Game.GetTotalFireMiniGrenadeSkill(),
            Skill_Type.FireSpecal => Game.GetTotalFireSpecialSkill(),
            _ => fireSpABConfig,
        };
        if (fireSpABConfig == null)
        {
            Log.Error($"Can not find {skilltype}");
        }

        status = SpAbStatus.Ready;
        timeCooldown = 0;
        timeElapsed = 0;
    }

    /// <summary>Strikes at a point, and in any case the zombie given.</summary>
    public abstract void OnFirstHit(Node? zombie, Vector3 pointHit);

    /// <summary>Strikes where the ability does when nothing aims it.</summary>
    public abstract void OnFirstHit();

    public virtual void OnUpdate(float deltaTime)
    {
        if (timeCooldown <= 0)
        {
            status = SpAbStatus.Ready;
            return;
        }

        timeElapsed += deltaTime;
        if (timeElapsed >= 1)
        {
            timeElapsed--;
            timeCooldown--;
        }
    }

    /// <summary>No ability does anything at its last hit.</summary>
    public virtual void OnLastHit()
    {
    }

    /// <summary>No ability costs mana: each is held back by its cool-down alone.</summary>
    public virtual bool isEnoughMana(int curMana) => true;

    /// <summary>The zombies that the last strike reached.</summary>
    public List<ZombieSkillAffect> GetListZombieAffected() => zombiesAffected;

    protected virtual void FindZombies(Node? behitZombie, Vector3 pointHit)
    {
        zombiesAffected.Clear();
        var struck = behitZombie?.Get<ZombieBase>();
        if (struck != null)
        {
            zombiesAffected.Add(new ZombieSkillAffect(0, struck));
        }

        foreach (var zombie in Game.zombilePool.Zombies)
        {
            if (zombie == struck || zombie.isDespawned || zombie.initZombieState != InitState.INIT_END
                || zombie.isDead())
            {
                continue;
            }

            float distance = Vector3.Distance(pointHit, PositionOf(zombie));
            if (distance < ReachFor(zombie))
            {
                zombiesAffected.Add(new ZombieSkillAffect(distance, zombie));
            }
        }
    }

    protected virtual Vector3 PositionOf(ZombieBase zombie) => zombie.Node.Position;

    protected virtual float ReachFor(ZombieBase zombie) => fireSpABConfig.areaOfEffect;

    /// <summary>Starts the status on a zombie; false when it cannot carry one.</summary>
    protected bool Afflict(ZombieBase zombie, Vector3 pointHit, bool mayRagdoll)
    {
        var carrier = zombie.Node.Get<ZombieSbApEffControl>();
        carrier?.InitializeSpAb(fireSpABConfig, pointHit, skilltype, mayRagdoll);
        return carrier != null;
    }
}
