/*
 * Gathers effects during a frame and plays them together. The PlayEffect methods choose an effect
 * and store its path under the hit point; Update then plays and empties the queue, and PlayOverdue
 * does so for entries left from an earlier frame. PlayEffDelay does the showing: flesh hits reuse
 * a shared emitter, and everything else is spawned from the pool.
 */
namespace RProject;

/// <summary>Collects the hit and death effects of zombies, one for each point, and plays them in a batch.</summary>
public sealed class ZombieEffect : Singleton<ZombieEffect>
{
    private const string FleshHitEnding = "EF_BeShoot_0001";
    private const float NearDistance = 15;
    private const int WoodenShieldId = 3;

    public Node? eff;
    /// <summary>
    /// Keyed by the exact point: a second effect at the same point replaces the first but keeps its
    /// place in the order.
    /// </summary>
    public OrderedDictionary<Vector3, string> dicPointPlay = [];

    /// <summary>
    /// The frame in which the present queue received its first entry; PlayEffect sets it when the
    /// queue is empty.
    /// </summary>
    private int oldestFrame;

    public void PlayEffectByPart(Vector3 point, ZombiePart part, ZombiePartDetectOnHit receiver)
    {
        // With no zombie found, both tests below come out false, so a shield sparks as iron and a
        // body bleeds as usual.
        ZombieBase? zombie = receiver.zombieRoot?.Get<ZombieBase>();
        if (part == ZombiePart.Shield)
        {
            bool wooden = zombie?.zombieEquipment?.ShieldId == WoodenShieldId;
            Queue(point, wooden ? EffectID.GunHitWoodShield : EffectID.GunHitIronShield);
            return;
        }

        bool poisonous = zombie?.zombieInfo?.zombieConfig?.type is ZombieModel.Toad or ZombieModel.Boomer;
        Queue(point, poisonous ? EffectID.BeShootPoison : EffectID.BeShoot);
    }

    /// <summary>
    /// Without a receiver the shield's id can't be looked up, so each shield counts as wooden and
    /// all flesh as ordinary.
    /// </summary>
    public void PlayEffectByPart(Vector3 point, ZombiePart part) =>
        Queue(point, part == ZombiePart.Shield ? EffectID.GunHitWoodShield : EffectID.BeShoot);

    public void PlayEffectExplosionZombie(Vector3 point) => Queue(point, EffectID.BodyExplosion);

    public void PlayEffectIceExplosionZombie(Vector3 point) => Queue(point, EffectID.ZombieIceExplosionDead);

    public void PlayEffectZombiePumpkin(Vector3 point) => Queue(
        point,
        DeviceInfo.instance.performanceLevel == PerformanceLevel.High
            ? EffectID.Pumpkin_HeadShot_High
            : EffectID.Pumpkin_HeadShot);

    public void PlayEffectZombiePartDead(Vector3 point) => Queue(point, EffectID.ZombiePartDead);

    public void PlayEffect(Vector3 point, string path)
    {
        if (dicPointPlay.Count == 0)
        {
            oldestFrame = Time.Frame;
        }

        dicPointPlay[point] = path;
    }

    /// <summary>Plays the queue. The shot resolution calls it in the frames in which it draws tracers.</summary>
    public void Update()
    {
        // Nothing may be queued while this loop runs, because adding to the dictionary would break
        // the enumeration.
        foreach ((Vector3 point, string path) in dicPointPlay)
        {
            PlayEffDelay(path, point);
        }

        dicPointPlay.Clear();
    }

    /// <summary>
    /// Plays what no tracer came for, such as a death by fire, so that it does not wait for the next shot.
    /// </summary>
    public void PlayOverdue()
    {
        // Entries queued in frame 100 are left alone in frame 100, which gives that frame's
        // tracers their chance, and are played from 101 on.
        if (Time.Frame > oldestFrame)
        {
            Update();
        }
    }

    public void PlayEffDelay(string path, Vector3 point)
    {
        if (!path.EndsWith(FleshHitEnding, StringComparison.Ordinal))
        {
            eff = EffectPoolManager.instance.SpawnEff(path);
            PrepareEffect(eff, point);
            return;
        }

        PlayerController? player = RSystem.instance?.player;
        // Closer than 15, or with no player to measure from, the first emitter is used; from
        // exactly 15 on, the second.
        bool near = !player.Exists() || Vector3.Distance(player.Node.Position, point) < NearDistance;
        EnvHitEff? blood = near ? ParticleEffects.instance?.effBeShot_01 : ParticleEffects.instance?.effBeShot_02;
        eff = blood?.Node;
        // The shared emitter has to be moved before it emits, or the blood would appear at the
        // previous hit.
        PrepareEffect(eff, point);
        blood?.Emit();
    }

    public void PrepareEffect(Node? effect, Vector3 point)
    {
        if (effect.Exists())
        {
            effect.Position = point;
            effect.LocalRotation = Quaternion.Identity;
        }
    }

    private void Queue(Vector3 point, EffectID id) => PlayEffect(point, RUtil.GetPathEffByID(id));
}
