/*
 * Shows the mark of a bullet on this scenery, either with an emitter that stands ready in the
 * scene or with a pooled effect. BeHit and SimulateBeHit turn surface, gun and range into an
 * effect id through ImpactOf, and ShowImpact follows the path of that id to one of the two. The
 * look tables link the end of a path to an emitter of ParticleEffects, which Placed puts at the
 * point before it fires. The methods for zombies and bosses need no id and go straight to Placed.
 */
namespace RProject;

/// <summary>Scenery that shows and sounds the impact of a bullet by its kind of surface.</summary>
public sealed partial class ControlEffectObject : SingletonMono<ControlEffectObject>
{
    private const int MaxImpactsPerFrame = 5;

    /// <summary>
    /// No path can end in two of these, so their order does not matter. The emitters are functions
    /// of the holder because the table is static, while the holder can change with the scene.
    /// </summary>
    private static readonly (string Ending, Func<ParticleEffects, EnvHitEff?> Emitter)[] NearLooks =
    [
        ("BulletHitWall_02", holder => holder.effBulletHitWall_02),
        ("BulletHitWall_01", holder => holder.effBulletHitWall_01),
        ("BulletHitWall", holder => holder.effBulletHitWall),
        ("BulletHitGround_02", holder => holder.effBulletHitGround_02),
        ("BulletHitGround_01", holder => holder.effBulletHitGround_01),
    ];

    private static readonly (string Ending, Func<ParticleEffects, EnvHitEff?> Emitter)[] ShotLooks =
    [
        .. NearLooks,
        ("BulletHitWall_Far", holder => holder.effBulletHitWall_Far),
        ("Eff_BulletHitWall_Metal_Far", holder => holder.effBulletHitWall_Metal_Far),
    ];

    /// <summary>
    /// Has no far looks, because SimulateBeHit asks only for near impacts.
    /// </summary>
    private static readonly (string Ending, Func<ParticleEffects, EnvHitEff?> Emitter)[] SimulatedLooks =
        [.. NearLooks, ("BulletHitShield", holder => holder.effBulletHitShield)];

    public EffectType effectType = EffectType.Wall;
    public BoxCollider? boxCollider;
    public ParticleEffects? particleEffects;
    public int curFrameCount;
    public int numTrail;

    /// <summary>The distance beyond which an impact counts as far.</summary>
    public float llong = 15;

    /// <summary>Coordinates are equal within one over this.</summary>
    public int k = 1000;

    /// <summary>
    /// A holder that no longer exists is looked up again at the next use.
    /// </summary>
    private ParticleEffects? Holder =>
        particleEffects.Exists() ? particleEffects : particleEffects = ParticleEffects.instance;

    /// <param name="ll">How far the shot has travelled.</param>
    public void BeHit(Vector3 pointHit, GunType type, float ll)
    {
        // The first impact in a new frame opens a new budget. Of six in one frame, the sixth gets
        // neither effect nor sound.
        if (curFrameCount != Time.Frame)
        {
            curFrameCount = Time.Frame;
            numTrail = 0;
        }

        if (++numTrail > MaxImpactsPerFrame || !FindBox())
        {
            return;
        }

        // With llong at 15, a shot that flew exactly 15 is still near, and one that flew 15.1 is
        // far.
        ShowImpact(pointHit, ImpactOf(type, far: ll > llong), ShotLooks);
        // The sound goes by surface alone, so it plays even where ImpactOf gives null.
        SoundManager.instance.BulletFreeHit(effectType);
    }

    public void SimulateBeHit(Vector3 pointHit, GunType type)
    {
        if (FindBox())
        {
            ShowImpact(pointHit, ImpactOf(type, far: false), SimulatedLooks);
        }
    }

    public void HitProtectedZombie(Node par, Vector3 pointHit)
    {
        EnvHitEff? sparks = Placed(Holder?.effBulletHitZombieProtected, pointHit);
        sparks?.Node.SetParent(par);
        sparks?.Emit();
    }

    public void BossTrollAttack(Vector3 pointHit) => Placed(Holder?.effBossTrollAttack, pointHit)?.Emit();

    public void BossTrollPowAttack(Vector3 pointHit) => Placed(Holder?.effBossTrollPowAttack, pointHit)?.Emit();

    public void ZombieServantDead(Vector3 pos) => Placed(Holder?.effZombieServantDead, pos)?.Emit();

    /// <summary>
    /// Calls Play where the others call Emit. Both are empty in EnvHitEff, so the emitter's class
    /// must override the one that is called.
    /// </summary>
    public void TrollHowl(Vector3 pos) => Placed(Holder?.effTrollHowl, pos)?.Play();

    /// <summary>
    /// A shotgun's far hit on a wall gives SGBulletFreeHitWallFar. Surfaces other than wall, ground
    /// and iron give null.
    /// </summary>
    internal EffectID? ImpactOf(GunType type, bool far) => (effectType, far, type == GunType.ShotGun) switch
    {
        (EffectType.Wall, false, false) => EffectID.GunHitWall,
        (EffectType.Wall, false, true) => EffectID.ShotGunHitWall,
        (EffectType.Wall, true, false) => EffectID.BulletFreeHitWallFar,
        (EffectType.Wall, true, true) => EffectID.SGBulletFreeHitWallFar,
        (EffectType.Ground, false, false) => EffectID.GunHitGround,
        (EffectType.Ground, false, true) => EffectID.ShotGunHitGround,
        (EffectType.Ground, true, false) => EffectID.BulletFreeHitGroundFar,
        (EffectType.Ground, true, true) => EffectID.SGBulletFreeHitGroundFar,
        (EffectType.Iron, false, false) => EffectID.GunHitIron,
        (EffectType.Iron, false, true) => EffectID.ShotGunHitIron,
        (EffectType.Iron, true, false) => EffectID.BulletFreeHitMetalFar,
        (EffectType.Iron, true, true) => EffectID.SGBulletFreeHitMetalFar,
        _ => null,
    };

    protected override void OnStart()
    {
        FindBox();
        particleEffects = ParticleEffects.instance;
    }

    /// <summary>
    /// Keeps the box once found and searches the node again if it has gone. Without a box, both
    /// kinds of hit are ignored.
    /// </summary>
    private bool FindBox() => boxCollider.Exists() || (boxCollider = Node.Get<BoxCollider>()) is not null;

    private void ShowImpact(Vector3 point, EffectID? id, (string, Func<ParticleEffects, EnvHitEff?>)[] looks)
    {
        string path = id is { } known ? RUtil.GetPathEffByID(known) : "";
        foreach ((string ending, Func<ParticleEffects, EnvHitEff?> emitter) in looks)
        {
            // A match ends the search even if its emitter is missing: Placed then logs a warning,
            // and the pool is not tried.
            if (path.EndsWith(ending, StringComparison.Ordinal))
            {
                Placed(Holder is { } holder ? emitter(holder) : null, point)?.Emit();
                return;
            }
        }

        if (path.Length > 0)
        {
            PrepareEffect(EffectPoolManager.instance.SpawnEff(path), point);
        }
    }

    private EnvHitEff? Placed(EnvHitEff? emitter, Vector3 point)
    {
        if (!emitter.Exists())
        {
            Log.Warning("The scene lacks an impact emitter, so an impact is not shown.");
            return null;
        }

        PrepareEffect(emitter.Node, point);
        return emitter;
    }
}
