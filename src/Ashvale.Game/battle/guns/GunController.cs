/*
 * Keeps the stats of the gun in the player's hands and moves its shooting, reloading and swapping
 * along frame by frame. Init copies the record of an equip slot through TakeStats, loads the gun,
 * sets the muzzle on the model's marker and requests the bring-up state. From then on OnUpdate
 * does the work: it retries a reload, applies a due hand status, counts the fire interval, and
 * then either reports a finished shot or goes on to an empty clip and a gun change. The stats
 * already include the battle's boosts, so readers such as getDPS must not apply them again.
 */
namespace RProject;

/// <summary>The gun in the player's hands: its stats, its clip and the state of the hands.</summary>
public sealed partial class GunController : Component
{
    /// <summary>The auto-aim gun's percentage of head hits when its skin names none.</summary>
    public const float AUTO_AIMHITHEAD_RATE = 15;

    private const int ClipDamageMilliseconds = 3000;

    /// <summary>A gun's resource folder by its picture name.</summary>
    public static readonly Dictionary<string, string> PicNameToFolderName = new()
    {
        ["M1911"] = "M1911",
        ["MP5"] = "MP5",
        ["M3S90"] = "M3S90",
        ["P90"] = "P90",
        ["Magnum"] = "Magnum",
        ["XM1014"] = "XM1014",
        ["AK47"] = "AK47",
        ["FlameThrower"] = "FlameThrower",
        ["Mc Milan CS5"] = "MCMilanCS5",
        ["M249"] = "M249",
        ["Laser"] = "M73A2",
        ["Minigun"] = "Minigun",
        ["MGL"] = "MGL",
        ["AC12"] = "AS50",
        ["Sound Breaker"] = "SoundBreaker",
    };

    public static int flameCounter;

    public int gunID;
    public int maxChangeAccuracy = 3;
    public UpgradeWeaponRecord gunConfig = null!;
    public float gunAnimSpeed = 1;
    /// <summary>
    /// Stays at -1 until Init first takes a slot.
    /// </summary>
    public int curGunIndex = -1;
    public bool isEndBattle;
    public float damageRecoup;
    public GunNumCounter? gunNumCounter;

    public Node handModel = null!;

    /// <summary>The holder of the current gun's model.</summary>
    public Node gunModel = null!;
    public Node grenadeModel = null!;

    /// <summary>The muzzle.</summary>
    public Node obFire = null!;
    public Node effectParent = null!;
    public ParticleSystem?[] effectFire = new ParticleSystem?[4];
    public ParticleSystem? EnviromentFlashEffect;
    public ClipPlayer? CameraAnimationShake;
    public CameraAnim? camIsPlaying;
    public PosEffOnGun? poseff;
    public EF_GunSoundRing_01? rings;

    public MyTrail? myTrail;
    public SmokeTrail? smokeTrail;
    public Pool trailPool = null!;
    public string strEffectShockWave = "";
    public string strEffectFlame = "";
    public string strEffectLighting = "";

    /// <summary>
    /// The counter is static and outlives any one controller, so without this hook its value would
    /// carry over a world reset.
    /// </summary>
    static GunController() => World.OnReset(() => flameCounter = 0);

    public int level { get; set; }

    public int damage { get; set; }

    /// <summary>Milliseconds between shots.</summary>
    public int fireRate { get; set; }

    public int minAccuracy { get; set; }

    public int maxAccuracy { get; set; } = 100;

    public float curRadius { get; set; }

    public int clipSize { get; set; }

    /// <summary>
    /// Reads as GunType.Unknown until TakeStats has stored a record.
    /// </summary>
    public GunType Type => (GunType)(gunConfig?.gunType ?? 0);

    private static RSystem Game => RSystem.instance;

    /// <summary>Takes the gun of an equip slot into the hands, with a full clip.</summary>
    public void Init(int indexEquip, bool first)
    {
        // These flags are cleared before TakeStats, which turns canHoldFire back on only when it
        // finds a record.
        isShoot3Steps = false;
        canHoldFire = false;
        isShootStartDone = false;
        isStartShooting = false;
        curGunIndex = indexEquip;
        TakeStats(Game.GetCurEquipedGun(indexEquip) ?? Game.GetDefaultGun());

        needLoadGun = false;
        LoadGun(gunID);
        handModel.SetActive(true);
        gunModel.SetActive(true);
        grenadeModel.SetActive(false);
        poseff = Node.GetInChildren<PosEffOnGun>();
        // The muzzle node moves onto the marker, and whatever hangs from it, such as the bullet
        // counter, moves along. A model without a marker leaves the muzzle where it was.
        if (poseff.Exists())
        {
            Mount(obFire, poseff.Node);
        }

        Game.EventBus.post(new GunEvent(GunEvent.State.Init, true) { gunId = gunID });
        Request(TwoHandStatus.BringGunUp);
        EnviromentFlashEffect = World.Find("Env_Particles")?.Get<ParticleSystem>();
        ApplySkinEffects();
        if (PlayerController.AimsFromMuzzle)
        {
            MountBulletCounter();
        }
    }

    /// <summary>
    /// No critical hit is rolled here: the caller's flag is cleared, and the damage is the boosted
    /// figure from TakeStats.
    /// </summary>
    public int GetDamage(ref bool isCrit)
    {
        isCrit = false;
        return damage;
    }

    /// <summary>
    /// Scales one shot to a second: damage 30 every 200 ms gives 150. An interval of zero yields 0
    /// instead of a division by zero.
    /// </summary>
    public int getDPS() => fireRate == 0 ? 0 : (int)(damage * 1000f / fireRate);

    /// <summary>About what three seconds of fire deal without a reload.</summary>
    public int getClipDamage()
    {
        // The clip caps the count: at 200 ms a shot, 15 shots fit into the window, but a clip of
        // 10 allows only 10.
        int shots = fireRate == 0 ? 0 : Math.Min(ClipDamageMilliseconds / fireRate, clipSize);
        // Any gun with more than one bullet per shot counts three times, whatever the exact
        // number. With 10 shots of 20 damage that is 600, or 200 for a single bullet; a flame gun
        // then keeps half.
        int total = shots * damage * (gunConfig?.bulletCount > 1 ? 3 : 1);
        return Type == GunType.Flame ? total / 2 : total;
    }

    /// <summary>
    /// A higher bar than in getClipDamage: two or three bullets triple the estimate there but do
    /// not make a shotgun here.
    /// </summary>
    public bool isShotGun() => gunConfig.bulletCount > 3;

    public int GetCurGunIdx() => curGunIndex;

    public Node? getRootGun() => poseff?.Node;

    public void SetLastHit() => CDebug.Log("SetLastHit");

    /// <summary>A hook for gun clips; abilities play their own sounds.</summary>
    public void PlaySkillSound()
    {
    }

    /// <summary>
    /// Switches off the drawing parts and leaves the nodes active, so a hidden gun keeps updating.
    /// </summary>
    public void setDisplay(bool show)
    {
        foreach (var part in Node.GetAllInChildren<Component>(true).Where(part => part is Renderer or Canvas))
        {
            part.Enabled = show;
        }
    }

    protected override void OnStart()
    {
        trailPool = Pool.Find("TrailEffect")!;
        LoadAllGun(Uses(BoostItems.IncreaseFireSpeed30));
        if (World.Find("Eff_BulletTrail") is { } tracers)
        {
            Mount(tracers, obFire);
        }

        camIsPlaying = CameraAnimationShake?.Node.Get<CameraAnim>();
    }

    protected override void OnUpdate()
    {
        if (LoadingManager.instance.GetLoadingScene() != SceneID.End)
        {
            return;
        }

        RetryReload();
        ApplyDueStatus();
        CountFireInterval();
        // The flag is consumed once, and the early return puts off an empty clip's reload and a
        // gun change until a later frame.
        if (fireEventStarted)
        {
            fireEventStarted = false;
            Game.mainUIEvent.FireDoneEvent();
            return;
        }

        // Asked again on every frame that gets here with an empty clip, so DoReload has to bear
        // repeated calls.
        if (curBullet <= 0)
        {
            DoReload();
        }

        CompleteGunChange();
    }

    private static bool Uses(BoostItems boost) => Game.curBoostItemUsed[(int)boost];

    private static void Mount(Node node, Node parent)
    {
        node.SetParent(parent, false);
        node.SetLocal(Vector3.Zero, Quaternion.Identity, Vector3.One);
    }

    private void TakeStats(UpgradeWeaponRecord? record)
    {
        // Without a record the earlier stats stay as they were, and the method ends before it
        // fills the clip.
        if (record == null)
        {
            Log.Error("Missing gun config !!!");
            return;
        }

        bool isFast = Uses(BoostItems.IncreaseFireSpeed30);
        gunConfig = record;
        gunID = record.idItem;
        level = record.level;
        // Whole-number arithmetic drops fractions: damage 25 becomes 37 with the boost. The fire
        // interval shrinks likewise, from 100 ms to 70 ms.
        damage = Uses(BoostItems.IncreaseDamage50) ? record.damage * 3 / 2 : record.damage;
        fireRate = isFast ? record.fireRate * 7 / 10 : record.fireRate;
        gunAnimSpeed = isFast ? 1.5f : 1;
        clipSize = record.clipSize;
        canHoldFire = true;
        curBullet = clipSize;
        curRadius = 0;
    }

    private void MountBulletCounter()
    {
        // Init can run for one gun after another, so the old counter goes first; otherwise they
        // would pile up on the muzzle.
        gunNumCounter?.Node.Destroy();
        gunNumCounter = Resources.Load<Node>("Prefab/UI/GunNumCanvas")?.Instantiate().Get<GunNumCounter>();
        if (gunNumCounter.Exists())
        {
            Mount(gunNumCounter.Node, obFire);
        }
    }
}
