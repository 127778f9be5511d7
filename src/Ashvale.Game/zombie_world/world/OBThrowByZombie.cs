namespace RProject;

/// <summary>A stone or a blob of poison: it arcs towards the player, and can be shot down on the way.</summary>
public sealed partial class OBThrowByZombie : Component
{
    /// <summary>Every object that has been readied and has not ended.</summary>
    public static readonly List<OBThrowByZombie> throwList = [];

    public int damage = 100;

    /// <summary>The visible part, a child that carries the hit volume.</summary>
    public Node obThrow = null!;

    public Node? posEffect;
    public string nameEffectDestroyed = "";
    public Vector3 localPos;
    public Node? goEff;
    public int health;
    public int currentHealth;
    public ObjectThrowType type = ObjectThrowType.Stone;
    public ZombieBase? attacker;
    public ZombieModel model;
    public bool cankill;
    public bool reach;

    static OBThrowByZombie() => World.OnReset(throwList.Clear);

    public enum ObjectThrowType
    {
        Stone = 1,
        Poison = 2,
    }

    /// <summary>Ends every object that is held or in flight.</summary>
    public static void ClearTweener()
    {
        foreach (OBThrowByZombie thrown in throwList.Where(each => each.Exists()).Reverse().ToArray())
        {
            thrown.DeadImmediate();
        }

        throwList.Clear();
    }

    /// <summary>Readies the object in its thrower's hand, where it cannot be hit.</summary>
    public void Create(ZombieBase attacker, int health)
    {
        this.attacker = attacker;
        model = (ZombieModel)attacker.zombieConfig.zombieType;
        this.health = currentHealth = health;
        cankill = false;
        reach = false;
        if (!throwList.Contains(this))
        {
            throwList.Add(this);
        }

        SetShootable(false);
        SetShown(true);
    }

    public void Behit(Vector3 pointHitFast, int damage, bool isCrit)
    {
        SpawnEffect(RUtil.GetPathEffByID(EffectID.GunHitGround), pointHitFast);
        currentHealth = Math.Max(0, currentHealth - damage);
        if (Destroyed())
        {
            OBDead();
        }
    }

    public bool Destroyed() => currentHealth <= 0;

    public void OBDead()
    {
        if (cankill)
        {
            DeadImmediate();
        }
    }

    public void DeadImmediate()
    {
        throwList.Remove(this);
        cankill = false;
        ForEachTween(static tween => tween.Kill());
        SetShown(false);
        if (!reach && nameEffectDestroyed.Length > 0 && goEff is not { IsActive: true })
        {
            goEff = SpawnEffect(nameEffectDestroyed, (posEffect ?? obThrow).Position);
        }

        obThrow.LocalPosition = localPos;
        obThrow.LocalRotation = Quaternion.Identity;
        RSystem.instance.zombilePool.CacheActiveColliders();

        // A spitter takes a new ball from the effect pool for every spit.
        Pool.Find("EffectPoolManager")?.Despawn(Node);
    }

    protected override void OnCreate()
    {
        localPos = obThrow.LocalPosition;
        speedTweener = 1f;
        currentHealth = health;
    }

    private static Node? SpawnEffect(string path, Vector3 at)
    {
        Node? effect = EffectPoolManager.instance.SpawnEff(path);
        effect?.Position = at;
        return effect;
    }

    private void SetShootable(bool shootable) => obThrow.Get<FastCollider>()?.isActive = shootable;

    private void SetShown(bool shown)
    {
        foreach (Node node in Node.SelfAndDescendants().ToArray())
        {
            node.SetActive(shown);
        }
    }
}
