/*
 * Keeps the clip count of each gun under its id and moves bullets from the stock into the clip. A
 * reload runs through the hands: DoReload puts them into Reloading, the end of that clip queues
 * CompleteReload, and only then does Refill change the count. CheckAndReload starts this for an
 * empty clip, and RetryReload repeats the attempt if the hands were still reloading.
 */
namespace RProject;

public sealed partial class GunController
{
    private const float ReloadRetrySeconds = 0.1f;

    /// <summary>The bullets in the clip of every gun used in this battle.</summary>
    public Dictionary<int, int> dicCurBullet = [];

    /// <summary>A reload was asked for; the HUD clears this once the clip is full.</summary>
    public bool callReloadGun;

    private SoundSource? soundReload;
    private float timerCallReload;

    public int curBullet
    {
        get => dicCurBullet.GetValueOrDefault(gunID);
        set => dicCurBullet[gunID] = value;
    }

    private bool HasStock => Game.GetCurBulletGun(gunID) >= 1;

    public void DoReload()
    {
        if (isEndBattle || curBullet == clipSize)
        {
            return;
        }

        // Noted before the hands are checked, so that FinishDraw can serve a request made while
        // they were busy.
        callReloadGun = true;
        if (!AreHandsFree)
        {
            return;
        }

        Request(TwoHandStatus.Reloading);
        // Stored after Request, because PlayClipsOf stops and forgets the current reload sound.
        soundReload = SoundManager.instance.GunReload(this);
        float seconds = handAnimation?[nameof(GunAnimIdx.HandReload)]?.Length ?? 0;
        Game.EventBus.post(new GunEvent(GunEvent.State.StartReload, true) { time = seconds });
        Gameplay.instance.CountZBDeadAtOneReload = 0;
    }

    /// <summary>Reloads when the clip is empty and there is stock.</summary>
    public void CheckAndReload()
    {
        if (curBullet > 0 || !HasStock)
        {
            return;
        }

        if (Uses(BoostItems.NeverReload))
        {
            Refill(silently: false);
        }
        else if (handStatus == TwoHandStatus.Reloading)
        {
            timerCallReload = ReloadRetrySeconds;
        }
        else
        {
            // DoReload ends the shake only with free hands and no keyed camera clip, so a running
            // one is ended here.
            if (CameraAnimationShake?.IsPlaying(nameof(GunAnimIdx.AnimCamShot)) == true)
            {
                PlayCamAnimation(nameof(GunAnimIdx.AnimCamShotEnd));
            }

            DoReload();
        }
    }

    /// <summary>Returns the bullets of every clip to the stock.</summary>
    public void ReAddBullet()
    {
        foreach (var (id, bullets) in dicCurBullet)
        {
            Game.AddBulletGun(id, bullets);
        }
    }

    private void DescreaseBullet()
    {
        if (curBullet >= 1)
        {
            curBullet--;
            Game.achievementManager._Counter(AchievementType.ShotBullet);
            Game.questManager.Counter(QuestType.LordOfWard);
        }

        // With NeverReload the last bullet refills the clip within the same shot, so no reload
        // clip is played.
        if (curBullet == 0 && Uses(BoostItems.NeverReload))
        {
            Refill(silently: Uses(BoostItems.NoLimitBullet));
        }
    }

    private void CompleteReload() =>
        Refill(silently: Uses(BoostItems.NoLimitBullet) || Game.missiontype == MissionType.Trial);

    /// <summary>
    /// A silent refill neither draws on the stock nor posts the Reloaded event.
    /// </summary>
    private void Refill(bool silently)
    {
        if (silently)
        {
            curBullet = clipSize;
            return;
        }

        curBullet = Game.ReloadAmmo(curBullet, clipSize, gunID);
        Game.EventBus.post(new GunEvent(GunEvent.State.Reloaded, true));
    }

    /// <summary>
    /// Counts down by frame time: at 0.04 s a call, 0.1 s runs out on the third. Bullets in the
    /// clip or an empty stock then end the retries.
    /// </summary>
    private void RetryReload()
    {
        if (timerCallReload <= 0)
        {
            return;
        }

        timerCallReload -= Time.Delta;
        if (timerCallReload > 0 || curBullet > 0 || !HasStock)
        {
            return;
        }

        if (handStatus == TwoHandStatus.Reloading)
        {
            timerCallReload = ReloadRetrySeconds;
        }
        else
        {
            DoReload();
        }
    }
}
