namespace RProject;

public sealed partial class PlayerController
{
    private const float ThrowSpeed = 20;

    /// <summary>Where a grenade leaves the hand, facing the way it flies.</summary>
    public Node grenadesPos = null!;
    public string grenadesPrefab = "Prefab/Consumable/Grenade";
    public string strExplosionMiniGrenades = "Effects/FX Explosion MiniGrenades";

    private Tweener[]? aidCountEffectTween;
    private Tweener[]? tweealphRestoreHPOBTween;

    // A throw asked for while the hands were busy, which waits for them, with the count effect it was asked with.
    private bool throwAwaited;
    private Node? awaitedCountEffect;

    public bool isChangeGrenadesCount { get; set; }

    public bool isChangeAidKitCount { get; set; }

    public int grenadesCount
    {
        get => Game.grenadesCount;
        set => (Game.grenadesCount, isChangeGrenadesCount) = (value, true);
    }

    public int aidKitCount
    {
        get => Game.aidKitCount;
        set => (Game.aidKitCount, isChangeAidKitCount) = (value, true);
    }

    /// <summary>
    /// Throws at once when the hands are free; while they fire, reload or draw, the throw waits for them, so that no
    /// press is lost.
    /// </summary>
    public void ThrowGrenades(Node? grenadeCountEffect)
    {
        lastAct = LastAction.Grenade;
        if (grenadesCount <= 0)
        {
            return;
        }

        if (gun.handStatus == TwoHandStatus.Idle)
        {
            gun.ThrowGrenades(grenadeCountEffect);
            return;
        }

        (throwAwaited, awaitedCountEffect) = (true, grenadeCountEffect);
    }

    /// <summary>The hand lets go of the grenade.</summary>
    public void OnThrowingGrenades()
    {
        if (grenadesCount <= 0)
        {
            return;
        }

        var grenade = Resources.Require<Node>(grenadesPrefab).Instantiate(grenadesPos.Position, grenadesPos.Rotation);
        grenade.Require<GrenadesController>().ThrowGrenades(grenade.Forward * ThrowSpeed);
        Game.deltaDNATrackingManager.PowerupUsed(DNAPowerupName.GRENADE, 1, grenadesCount - 1, Game.level);
        grenadesCount--;
    }

    public override void RequestAssets() => Resources.RequestAssets(grenadesPrefab);

    public void UseFireSpAbForGrenades(Vector3 pos) => StrikeAndCount(spAbFire, pos, OnfinishedGrenade);

    public void UseFireSpAbForMiniGrenades(Vector3 pos) => UseSpAb(spAbFireMiniGrenade, pos);

    public void UseGrenades(Vector3 pos)
    {
        ShowExplosion(pos);
        UseFireSpAbForGrenades(pos);
    }

    public void UseMiniGrenades(Vector3 pos)
    {
        ShowExplosion(pos);
        UseFireSpAbForMiniGrenades(pos);
    }

    public void OnfinishedGrenade()
    {
        int struck = spAbFire.GetListZombieAffected().Count;
        Game.questManager.Counter(QuestType.KillingFree_ByGrenades, -1, struck);
        Game.questManager.CheckProperty(QuestType.KillZombieConcByGenerades, struck);
        Game.achievementManager._Counter(AchievementType.GrenadesKillXXX, struck);
        Game.dailyQuestManager.Counter(DailyQuestType.UseGrenade, 1);
        Game.dailyQuestManager.Counter(DailyQuestType.KillZombieNoHeadshot, struck);
    }

    /// <summary>Spends an aid kit on a full recovery, unless there is nothing to heal.</summary>
    public void UseAidKid(Node? aidCountEffect, Node? tweealphRestoreHPOB)
    {
        if (aidKitCount <= 0 || curHP >= maxHP)
        {
            return;
        }

        aidKitCount--;
        curHP = maxHP;
        Game.questManager.Counter(QuestType.UseAID);
        Game.dailyQuestManager.Counter(DailyQuestType.RestoreHealth);
        Game.deltaDNATrackingManager.PowerupUsed(DNAPowerupName.HEALING, 1, aidKitCount, Game.level);
        HudFlourish.PlayAndHide(aidCountEffect, ref aidCountEffectTween);
        HudFlourish.PlayAndHide(tweealphRestoreHPOB, ref tweealphRestoreHPOBTween);
    }

    /// <summary>Throws the waiting grenade as soon as the hands are free; ends a burst that keeps them busy.</summary>
    private void ServeAwaitedThrow()
    {
        if (!throwAwaited)
        {
            return;
        }

        if (grenadesCount <= 0 || AlreadyDead() || Game.isGameFinished())
        {
            (throwAwaited, awaitedCountEffect) = (false, null);
        }
        else if (gun.handStatus == TwoHandStatus.Idle)
        {
            gun.ThrowGrenades(awaitedCountEffect);
            (throwAwaited, awaitedCountEffect) = (false, null);
        }
        else if (gun.isShoot3Steps && gun.handStatus is TwoHandStatus.ShootStart or TwoHandStatus.ShootIdle)
        {
            // A spinning barrel never lets the hands go while the trigger is held.
            gun.StopShotting();
        }
    }

    private void ShowExplosion(Vector3 pos)
    {
        BattleCues.Play(EffectID.Grenades_Explose);
        BattleCues.Show(strExplosionMiniGrenades, pos);
        CameraGrenadesExplose();
    }
}
