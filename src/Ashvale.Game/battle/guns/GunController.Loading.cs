/*
 * Builds a loader for each gun, puts one gun's model and clips into the hands, and takes them out
 * again. A change runs over several steps: ChangeGun lowers the gun, the end of that clip calls
 * UnLoadGun, and CompleteGunChange later turns the order of the slots and calls Init for slot 0.
 * The loaders in gunLoaderdic outlive a change, so a gun that comes back uses its old one; UnLoad
 * drops them all.
 */
namespace RProject;

public sealed partial class GunController
{
    private const int PreloadedTracers = 25;
    private const int PreloadedSmokeTrails = 10;
    private const int PreloadedBolts = 35;
    private const int PreloadedProjectiles = 10;

    private readonly Dictionary<int, GunLoader> gunLoaderdic = [];

    public GunLoader? gunLoader;

    /// <summary>The model of the gun in the hands.</summary>
    public Node? gunModelChild;
    public int inBattleChangeGunCounter;

    /// <summary>
    /// Raised by UnLoadGun and taken down by CompleteGunChange, which does nothing without it.
    /// </summary>
    private bool needLoadGun;
    private DateTime timeDelayLoadGun;
    private bool firstChangeGun = true;

    public void LoadAllGun(bool isUsedIncreaseFireSpeed30Boost)
    {
        for (int slot = 0; slot < Game.userData.equipedItems.Count; slot++)
        {
            // Empty slots are passed over, and a gun held in two slots gets one loader and one
            // preload.
            if (Game.GetCurEquipedGun(slot) is { } record && !gunLoaderdic.ContainsKey(record.idItem))
            {
                gunLoaderdic[record.idItem] = new GunLoader(record.idItem, isUsedIncreaseFireSpeed30Boost);
                PreloadEffects((GunType)record.gunType);
            }
        }
    }

    /// <summary>Shows a loaded gun's model and hands its clips to the hands, gun, camera and grenade.</summary>
    public void LoadGun(int idGun)
    {
        // The default gun stands in for an empty slot, and so has not been loaded with the equipped ones.
        if (!gunLoaderdic.TryGetValue(idGun, out gunLoader))
        {
            gunLoader = gunLoaderdic[idGun] = new GunLoader(idGun, Uses(BoostItems.IncreaseFireSpeed30));
        }

        isShoot3Steps = gunLoader.isShoot3Steps;
        gunLoader.ShowGun();
        gunModelChild = gunLoader.gunModel;
        // Without a model the rings and gunAnimation keep their values, which for gunAnimation is
        // null after UnLoadGun.
        if (gunModelChild.Exists())
        {
            rings = gunModelChild.Find("Point001/Point002/Dummy001/Rings")?.Get<EF_GunSoundRing_01>();
            Mount(gunModelChild, gunModel);
            gunAnimation = Attach(gunModelChild, gunLoader.gunAnim, nameof(GunAnimIdx.GunIdle));
        }

        PlaceHandsForGun();
        handAnimation = Attach(handModel, gunLoader.handAnim, nameof(GunAnimIdx.HandIdle));
        grenadeAnimation = Attach(grenadeModel, gunLoader.grenadeAnim, null);
        if (CameraAnimationShake.Exists())
        {
            // The camera's player is shared by all guns, so clips are only added here; UnLoadGun
            // takes them out.
            AddClips(CameraAnimationShake, gunLoader.camAnim);
        }

        ChooseAutoAimHeadRate(idGun);
    }

    public void ChangeGun()
    {
        if (Game.userData.equipedItems.Count > 1 && handStatus is TwoHandStatus.Idle or TwoHandStatus.Reloading)
        {
            // A reload's last step would otherwise free the hands while the gun is going down.
            eventStack.Clear();
            Request(TwoHandStatus.TakeGunDownChangeGun);
            inBattleChangeGunCounter++;
            Game.questManager.Counter(QuestType.ChangeGun);
        }
    }

    public void UnLoad()
    {
        // Kept aside because UnLoadGun clears the field before the model can be destroyed.
        var model = gunModelChild;
        UnLoadGun();
        model?.Destroy();
        gunLoaderdic.Clear();
    }

    private static ClipPlayer Attach(Node node, Dictionary<string, GunAnimData> clips, string? idle)
    {
        var player = node.GetOrAdd<ClipPlayer>();
        // The hand and grenade nodes keep their player from gun to gun, so the clips of the last
        // one must go before the new ones come.
        Detach(player);
        AddClips(player, clips);
        if (idle != null && player[idle] != null)
        {
            player.Play(idle);
            player.Sample();
        }

        return player;
    }

    private static void AddClips(ClipPlayer player, Dictionary<string, GunAnimData> clips)
    {
        foreach (var data in clips.Values.Where(data => data.clip != null))
        {
            player.Add(data.clip!, data.name);
        }
    }

    private static void Detach(ClipPlayer? player)
    {
        player?.Stop();
        // Removes clips by the enum's names, so a clip stored under any other name would stay on
        // the player.
        foreach (string name in Enum.GetNames<GunAnimIdx>())
        {
            player?.Remove(name);
        }
    }

    private static void ChooseAutoAimHeadRate(int idGun)
    {
        var skin = GunSkin.Of(idGun);
        if (skin.Index <= 0)
        {
            Game.mainUIEvent.percentAutoAimHitHead = AUTO_AIMHITHEAD_RATE;
        }
        else if (skin.Row is { } row)
        {
            // A rate of 0 in the skin's row means the default. A skin without a row leaves the
            // present rate unchanged.
            Game.mainUIEvent.percentAutoAimHitHead = row.headShotRate != 0 ? row.headShotRate : AUTO_AIMHITHEAD_RATE;
        }
    }

    private void PreloadEffects(GunType type)
    {
        switch (type)
        {
            // The pool is filled from the template held at this moment, which ApplySkinEffects may
            // replace later.
            case GunType.AutoAim when myTrail.Exists():
                trailPool.Preload(myTrail.Node, PreloadedTracers);
                break;
            case GunType.ShotGun when smokeTrail.Exists():
                trailPool.Preload(smokeTrail.Node, PreloadedSmokeTrails);
                break;
            case GunType.Lightning:
                EffectPoolManager.instance.InitOneTime(strEffectLighting, PreloadedBolts);
                break;
            case GunType.ShockWave:
                EffectPoolManager.instance.InitOneTime(strEffectShockWave, PreloadedProjectiles);
                break;
            case GunType.Flame:
                EffectPoolManager.instance.InitOneTime(strEffectFlame, PreloadedProjectiles);
                break;
        }
    }

    private void UnLoadGun()
    {
        // Has to run while the fields still hold the players, as they are set to null below.
        foreach (var player in new[] { handAnimation, gunAnimation, grenadeAnimation, CameraAnimationShake })
        {
            Detach(player);
        }

        // UnLoad destroys the gun's model right after this, and obFire must not hang on it then.
        Mount(obFire, handModel);
        handAnimation = null;
        gunAnimation = null;
        grenadeAnimation = null;
        gunModelChild = null;
        gunLoader?.HideGun();
        gunLoader = null;
        needLoadGun = true;
        timeDelayLoadGun = Time.UtcNow;
        handModel.SetActive(false);
        gunModel.SetActive(false);
    }

    private void CompleteGunChange()
    {
        // Waits until more than a millisecond has passed since the unloading. Duration drops the
        // sign, so a clock set back does not hold up the change.
        if (!needLoadGun || (Time.UtcNow - timeDelayLoadGun).Duration().TotalMilliseconds <= 1)
        {
            return;
        }

        // Cleared before the checks, so a change that cannot go through is not tried again on the
        // next call.
        needLoadGun = false;
        var slots = Game.userData.equipedItems;
        if (slots.Count <= 1 || !slots.TryGetValue(curGunIndex, out int putAway))
        {
            return;
        }

        int last = slots.Count - 1;
        // With curGunIndex 0, guns 10, 20, 30 first become 20, 30, 30, and the last slot then
        // takes 10. The slots must be numbered from 0 without gaps.
        for (int slot = 0; slot < last; slot++)
        {
            slots[slot] = slots[slot + 1];
        }

        slots[last] = putAway;
        // Reads firstChangeGun before it is cleared, so only the first completed change passes
        // true.
        Init(0, firstChangeGun);
        Game.mainUIEvent.ChooseLenghtTest(slots[0]);
        firstChangeGun = false;
    }
}
