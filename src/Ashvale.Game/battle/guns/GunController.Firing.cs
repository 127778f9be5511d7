namespace RProject;

public sealed partial class GunController
{
    /// <summary>Seconds since the last shot, while they are being counted.</summary>
    public float countFireRate;
    public eCountFireRate countFireRateState = eCountFireRate.End;

    /// <summary>A shot has left the gun and waits to be resolved.</summary>
    public bool fireEventStarted;

    public enum eCountFireRate
    {
        Counting,
        End,
    }

    /// <summary>Whether a burst has a start, a loop and an end.</summary>
    public bool isShoot3Steps { get; set; }

    public bool canHoldFire { get; set; }

    /// <summary>A burst has begun and its loop has not.</summary>
    public bool isShootStartDone { get; set; }

    public bool isStartShooting { get; set; }

    /// <summary>Counts every shot, for what must answer each one.</summary>
    public int ShotsFired { get; private set; }

    private bool AreHandsFree => handStatus is >= TwoHandStatus.Idle and <= TwoHandStatus.ShootEnd;

    public bool GunCanFire() => curBullet >= 1 && !isEndBattle && (AreHandsFree || handStatus == TwoHandStatus.None);

    public bool shouldShowLazer() =>
        curBullet >= 1 && !isEndBattle
            && handStatus is TwoHandStatus.None or TwoHandStatus.Idle or TwoHandStatus.ShootIdle;

    /// <summary>One step of the trigger: a press, or a repeat while it is held.</summary>
    /// <param name="callbackEvent">Not called: the gun has the shot resolved in its own next update.</param>
    public void Fire(bool isFirstTime, Action? callbackEvent)
    {
        if (!GunCanFire())
        {
            CheckAndReload();
            return;
        }

        bool isMiniGun = Type == GunType.MiniGun;
        bool isSpinningUp = isShoot3Steps && isMiniGun && handStatus != TwoHandStatus.ShootIdle;
        if (!isSpinningUp)
        {
            Shoot();
        }

        if (curBullet <= 0 && HasStock)
        {
            CheckAndReload();
        }
        else if (isStartShooting && (isFirstTime ? isMiniGun : isShoot3Steps))
        {
            Request(TwoHandStatus.ShootIdle);
        }
        else if (isFirstTime || isShoot3Steps)
        {
            Request(TwoHandStatus.ShootStart);
            SoundManager.instance.GunShootStart(this);
        }
    }

    public void StopShotting()
    {
        CheckAndReload();
        if (isShoot3Steps && handStatus is TwoHandStatus.ShootStart or TwoHandStatus.ShootIdle)
        {
            isShootStartDone = false;
            Request(TwoHandStatus.ShootEnd);
            SoundManager.instance.GunShootEnd(this);
        }
    }

    /// <summary>Shows a shot's shake and flash without firing one.</summary>
    public void SimulateFire()
    {
        Game.player.cameraAnim.PlayCamAnim(CameraAnim.PosCamAnim.shakeTest);
        PlayFireEffect(gunLoader?.FlashEffect);
    }

    private void Shoot()
    {
        SoundManager.instance.GunShoot(this);
        if (isStartShooting && IsCameraKeyed && CameraAnimationShake?.IsPlaying() == false)
        {
            PlayCamAnimationLoop(nameof(GunAnimIdx.AnimCamShot));
        }

        PlayFireEffect(gunLoader?.FlashEffect);
        DescreaseBullet();
        fireEventStarted = true;
        ShotsFired++;
    }

    private void PlayFireEffect(string? flashName)
    {
        if (EnviromentFlashEffect.Exists() && !PlayerController.IsLowEndDevice)
        {
            EnviromentFlashEffect.Play();
        }

        if (Type == GunType.Flame)
        {
            return;
        }

        int flash = flashName switch
        {
            "ef2" => 1,
            "ef3" => 2,
            "ef4" => 3,
            _ => 0,
        };
        effectParent.LocalEuler = new Vector3(0, 0, flash == 0 ? 90 * Dice.Range(0, 4) : 0);
        effectFire[flash]?.Play();
    }

    private void CountFireInterval()
    {
        if (countFireRateState != eCountFireRate.Counting)
        {
            return;
        }

        countFireRate += Time.Delta;
        if (countFireRate * 1000 >= fireRate)
        {
            countFireRateState = eCountFireRate.End;
        }
    }
}
