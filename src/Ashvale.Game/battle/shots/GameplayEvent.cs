/*
 * Resolves the player's shots and keeps a running tally of the damage fired. FireDoneEvent is the
 * way in: it picks the gun's record, counts the shot, draws a scatter for the aim and hands the
 * resulting line to Resolve. The steps share gunConfigCur and the hit lists, so the record has to
 * be set and the old results cleared before the line is resolved. OnUpdate closes the damage tally
 * about once a second and draws trails in the frame marked for them.
 */
namespace RProject;

/// <summary>Turns each shot of the player's gun into hits, and carries the battle scene's hooks.</summary>
public sealed partial class GameplayEvent : Component
{
    private const int PreloadedSplashes = 5;
    private const int TalliedSeconds = 60;
    private const float SpreadRecoverySeconds = 0.1f;

    /// <summary>Whether the latest shot reached a zombie part.</summary>
    public static bool hitZombieInAShot;

    /// <summary>
    /// One event object is posted again for each shot, so a shot allocates none.
    /// </summary>
    private readonly GunEvent shotEvent = new(GunEvent.State.Shoot, true);
    private readonly List<RayHit> rayHits = [];
    private readonly List<BulletHit> bulletHits = [];
    private readonly List<Node?> listZBOBHitted = [];
    private readonly Dictionary<Node, int> listPlayEff = [];

    public string effectBehitVenom = "";
    public string effectBehitToad = "";
    public float percentAutoAimHitHead;
    public bool isFireBtnPressed;
    public PlayerController player = null!;

    /// <summary>The record of the gun whose shot is being resolved.</summary>
    public UpgradeWeaponRecord gunConfigCur = null!;

    /// <summary>The frame until which strikes count as one use of an ability.</summary>
    public int countFrameCheckSkill;

    /// <summary>The damage fired in each of the last sixty seconds.</summary>
    public List<float> damagePerSec = [];
    public float damm;
    public float randomRadius;
    public float minRandRadius;

    private EventBus eventBus = null!;
    private Tween? tweenerMin;
    private Action<float>? parms;
    private float time;
    private float dam;
    private float tt;

    /// <summary>
    /// Static state outlives a scene, so the flag is put back whenever the world resets.
    /// </summary>
    static GameplayEvent() => World.OnReset(() => hitZombieInAShot = false);

    private static RSystem Game => RSystem.instance;

    /// <summary>A random point of a cone, in the plane through the middle of its base.</summary>
    public static Vector3 RandomPoint(Vector3 fromPoint, Vector3 toPoint, float angle)
    {
        // The axis runs from the base to the tip, and the angle lies between it and the cone's
        // side. With a height of 10 and an angle of 45 degrees, the point lies up to 10 from the
        // middle of the base.
        var axis = fromPoint - toPoint;
        float radius = Dice.Range(0, axis.Length() * MathF.Tan(float.DegreesToRadians(angle)));
        var turn = Quaternion.CreateFromAxisAngle(axis.Normalized(), Dice.Range(0, MathF.Tau));
        return toPoint + turn.Rotate(RUtil.GetOrthogonalVector(axis)) * radius;
    }

    /// <summary>Resolves one shot of the gun in the player's hands.</summary>
    public void FireDoneEvent()
    {
        var gun = player.gun;
        // Without a gun record of its own or a default one, nothing is counted and IsShoted stays
        // as it was.
        if ((gun.gunConfig ?? Game.GetDefaultGun()) is not { } record)
        {
            return;
        }

        gunConfigCur = record;
        var type = (GunType)record.gunType;
        hitZombieInAShot = false;
        CountShot(gun, type);

        var offset = DrawAimOffset(gun);
        var line = player.getRaycastLine();
        listZBOBHitted.Clear();
        // Only the far end is moved, so the shot still leaves from the same place and scatter
        // turns its line.
        Resolve(type, line[0], line[1] + offset);
        Gameplay.instance.IsShoted = true;
    }

    protected override void OnStart()
    {
        eventBus = Game.EventBus;
        Game.mainUIEvent = this;
        foreach (string splash in (ReadOnlySpan<string>)[effectBehitVenom, effectBehitToad])
        {
            if (splash != "")
            {
                EffectPoolManager.instance.InitEff(splash, PreloadedSplashes);
            }
        }

        isFireBtnPressed = false;
        player = Game.player;
        // There may be no record here despite the exclamation mark, which is why the next use
        // falls back to id 0.
        gunConfigCur = Game.GetCurEquipedGun(DataPlayerDefault.Default_SlotEqui1)!;
        countingTimeGift = true;
        ChooseLenghtTest(gunConfigCur?.idItem ?? 0);
        particleEffects = ParticleEffects.instance;
        listTarget.Clear();
        dicIndexDistance.Clear();
        headParts.Clear();
    }

    protected override void OnUpdate()
    {
        UpdateTally();
        if (frameDrawBullet == Time.Frame)
        {
            DrawQueuedTrails();
            ZombieEffect.instance.Update();
        }
    }

    /// <summary>
    /// The tween's callback writes to this component, so it must not outlive it.
    /// </summary>
    protected override void OnDestroy() => tweenerMin?.Kill();

    private void CountShot(GunController gun, GunType type)
    {
        var battle = Gameplay.instance;
        if (type != GunType.ShockWave)
        {
            battle.countZBDeadAtOneShot = 0;
            battle.countZBHeadShotAtOneShot = 0;
        }

        // While the button is held, the gap since the last shot is paid for in damage. With a
        // fireRate of 100, damage of 20 and a gap of 150 ms, that is 150 / 100 * 20 = 30, and the
        // tally grows by 50. This has to be read before tt is moved on.
        gun.damageRecoup = isFireBtnPressed && gunConfigCur.fireRate > 0
            ? (Time.Now - tt) * 1000 / gunConfigCur.fireRate * gunConfigCur.damage
            : 0;
        dam += gun.damageRecoup + gunConfigCur.damage;
        tt = Time.Now;

        if (!battle.listGunFireInBattle.Contains(gun.gunID))
        {
            battle.listGunFireInBattle.Add(gun.gunID);
        }

        eventBus.post(shotEvent);
        battle.numberOfShootedAmmo++;
    }

    private Vector3 DrawAimOffset(GunController gun)
    {
        // The last radius drawn is the lower bound of the next and sinks to 0 within a tenth of a
        // second, so quick shots can't fall straight back to the centre. The old tween is killed
        // first, or two would write the bound at once.
        randomRadius = Dice.Range(minRandRadius, gun.curRadius);
        float turn = Dice.Range(0, MathF.Tau);
        minRandRadius = randomRadius;
        tweenerMin?.Kill();
        if (randomRadius == 0)
        {
            return Vector3.Zero;
        }

        parms ??= radius => minRandRadius = radius;
        tweenerMin = Tween.Value(minRandRadius, 0, SpreadRecoverySeconds, parms);
        return player.Node.Rotation.Rotate(new Vector3(MathF.Sin(turn), MathF.Cos(turn), 0));
    }

    private void UpdateTally()
    {
        time += Time.Delta;
        if (time < 1)
        {
            return;
        }

        // The clock restarts from 0, so an entry covers the whole of its last frame.
        time = 0;
        damagePerSec.Add(dam);
        // The 61st entry pushes out the oldest, and damm is the sum of those left, not their
        // average.
        if (damagePerSec.Count > TalliedSeconds)
        {
            damagePerSec.RemoveAt(0);
        }

        dam = 0;
        damm = damagePerSec.Sum();
    }
}
