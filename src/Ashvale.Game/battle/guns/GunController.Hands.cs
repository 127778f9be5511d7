/*
 * Drives the hands through their statuses, which decide whether the gun may fire, reload, be
 * changed or give way to a grenade. Request starts the clips of a status and takes it at once;
 * SetStatusAndPlayAni can start them now and leave the status in eventStack until ApplyDueStatus
 * finds its delay over. When a hand clip ends, EndHandAnimationEvt chooses the next step from the
 * clip and the current status. PlayClipsOf also keeps the burst flags that Fire and StopShotting
 * read.
 */
using static RProject.GunAnimIdx;

namespace RProject;

public sealed partial class GunController
{
    /// <summary>Delayed status requests, oldest first.</summary>
    private readonly List<SetStatusEvent> eventStack = [];

    public TwoHandStatus handStatus = TwoHandStatus.Idle;

    /// <summary>Whether a dramatic camera clip is playing, which the gun's own shakes leave alone.</summary>
    private bool IsCameraKeyed => camIsPlaying.Exists() && camIsPlaying.isPlayingAnim();

    /// <summary>Starts the clips of a status at once, and takes the status after the request's delay.</summary>
    public void SetStatusAndPlayAni(SetStatusEvent evt)
    {
        // Without a delay the callback is not run, so a request that carries one needs a delay
        // above zero.
        if (evt.delayTime <= 0)
        {
            Request(evt.stt);
            return;
        }

        PlayClipsOf(evt.stt);
        eventStack.Add(evt);
    }

    public void ThrowGrenades(Node? grenadeCountEffect)
    {
        if (handStatus != TwoHandStatus.Idle)
        {
            return;
        }

        // Goes straight to the status that releases the grenade. The end of HandThrowGrenadeIdle
        // then shows the gun and draws it, and the end of the draw returns the hands to Idle.
        Request(TwoHandStatus.ThrowGrenadesIdle);
        gunModel.SetActive(false);
        Game.player.Immortal();
        HudFlourish.Play(grenadeCountEffect);
    }

    public void StartHandAnimationEvt(int animIdx, float timeLength) =>
        StartRoutine(EndHandClipAfter(animIdx, timeLength));

    public void EndHandAnimationEvt(int animIdx)
    {
        // The number is a GunAnimIdx value, 4 being HandReload, so moving an enum member changes
        // which case a fixed number reaches.
        switch ((GunAnimIdx)animIdx)
        {
            // Must stand before the plain HandShootStart case: a three-step gun goes on to its
            // loop, while others return to Idle.
            case HandShootStart when isShoot3Steps:
                isShootStartDone = true;
                break;
            case HandChangeGunUp:
                FinishDraw();
                break;
            case HandShootStart:
            // The condition belongs to HandShootEnd alone. It ignores the late end of one burst
            // when the next has already begun.
            case HandShootEnd when !isStartShooting:
                Request(TwoHandStatus.Idle);
                break;
            case HandReload:
                // The idle clips start now, but the status stays as it is for ReloadLead seconds,
                // and the bullets arrive with the change.
                SetStatusAndPlayAni(new SetStatusEvent(TwoHandStatus.Idle, GunLoader.ReloadLead, CompleteReload));
                break;
            case HandThrowGrenadeStart:
                Request(TwoHandStatus.ThrowGrenadesIdle);
                break;
            case HandThrowGrenadeIdle or HandThrowGrenadeEnd:
                gunModel.SetActive(true);
                Request(TwoHandStatus.BringGunUp);
                break;
            // The same clip serves two purposes, so the status tells a gun change from a grenade
            // throw.
            case HandChangeGunDown when handStatus is TwoHandStatus.Idle or TwoHandStatus.TakeGunDownChangeGun:
                UnLoadGun();
                break;
            case HandChangeGunDown when handStatus == TwoHandStatus.TakeGunDownThrowGrenades:
                Request(TwoHandStatus.ThrowGrenadesStart);
                gunModel.SetActive(false);
                grenadeModel.SetActive(true);
                break;
        }
    }

    /// <summary>The hand clips alone drive the status, so the end of a gun clip changes nothing.</summary>
    public void EndGunAnimationEvt(int animIdx)
    {
    }

    private IEnumerator<Wait> EndHandClipAfter(int animIdx, float seconds)
    {
        yield return Wait.Seconds(seconds);
        EndHandAnimationEvt(animIdx);
    }

    /// <summary>
    /// Idle has to come first, because DoReload goes ahead only with free hands.
    /// </summary>
    private void FinishDraw()
    {
        Request(TwoHandStatus.Idle);

        // The reload button stays dead while a request is open, so one made with busy hands must be served.
        if (callReloadGun)
        {
            DoReload();
        }
    }

    private void Request(TwoHandStatus status)
    {
        PlayClipsOf(status);
        handStatus = status;
    }

    private void ApplyDueStatus()
    {
        for (int i = 0; i < eventStack.Count; i++)
        {
            var request = eventStack[i];
            // The remaining time is kept in the request itself, so SetStatusEvent has to be a
            // reference type for the countdown to last between calls.
            request.delayTime -= Time.Delta;
            if (request.delayTime <= 0)
            {
                // Removed before the callback runs, so the callback may itself change the list. At
                // most one request is applied per call, and those behind it do not count down in
                // that call.
                eventStack.RemoveAt(i);
                // Set directly, since Request would start clips that have been playing since the
                // request was made.
                handStatus = request.stt;
                request.callback?.Invoke();
                return;
            }
        }
    }

    /// <summary>
    /// Any status ends the reload sound, and one without a matching case leaves the running clips
    /// alone.
    /// </summary>
    private void PlayClipsOf(TwoHandStatus status)
    {
        if (soundReload.Exists())
        {
            soundReload.Stop();
        }

        // The source goes back to the sound manager, and must not be cut short in its next use.
        soundReload = null;
        switch (status)
        {
            case TwoHandStatus.BringGunUp:
                PlaceHandsForGun();
                PlayOnce(nameof(HandChangeGunUp), nameof(GunChangeGunUp));
                break;
            case TwoHandStatus.Idle:
                PlayLoop(nameof(HandIdle), nameof(GunIdle));
                break;
            case TwoHandStatus.ShootStart:
                // Or-assignment leaves both flags untouched for guns without the three steps.
                isShootStartDone |= isShoot3Steps;
                isStartShooting |= isShoot3Steps;
                PlayOnce(nameof(HandShootStart), nameof(GunShootStart), nameof(AnimCamShotStart));
                break;
            // Holding the trigger asks for ShootIdle at every repeat. Clearing the flag lets the
            // first of them start the loop and keeps the next from restarting it.
            case TwoHandStatus.ShootIdle when isShoot3Steps && isShootStartDone:
                isShootStartDone = false;
                PlayLoop(nameof(HandShootIdle), nameof(GunShootIdle), nameof(AnimCamShot));
                break;
            case TwoHandStatus.ShootEnd:
                isStartShooting = false;
                PlayOnce(nameof(HandShootEnd), nameof(GunShootEnd), nameof(AnimCamShotEnd));
                break;
            case TwoHandStatus.Reloading:
                // A reload can cut a burst short; with the flag left up, the next shot could skip
                // the start clip.
                isStartShooting = false;
                PlayOnce(nameof(HandReload), nameof(GunReload), nameof(AnimCamShotEnd));
                break;
            case TwoHandStatus.TakeGunDownThrowGrenades or TwoHandStatus.TakeGunDownChangeGun:
                PlayOnce(nameof(HandChangeGunDown), nameof(GunChangeGunDown));
                break;
            case TwoHandStatus.ThrowGrenadesStart:
                PlaceHandsForGrenade();
                PlayHandAnimation(nameof(HandThrowGrenadeStart));
                PlayGrenadeAnimation(nameof(ThrowGrenadeStart));
                break;
            case TwoHandStatus.ThrowGrenadesIdle:
                PlayGrenadeAnimation(nameof(ThrowGrenadeIdle));
                ReleaseGrenade(nameof(HandThrowGrenadeIdle));
                break;
            case TwoHandStatus.ThrowGrenadesEnd:
                ReleaseGrenade(nameof(HandThrowGrenadeEnd));
                break;
        }
    }

    private void PlayOnce(string hand, string gun, string? camera = null)
    {
        PlayHandAnimation(hand);
        PlayGunAnimation(gun);
        if (camera != null && !IsCameraKeyed)
        {
            PlayCamAnimation(camera);
        }
    }

    private void PlayLoop(string hand, string gun, string? camera = null)
    {
        PlayHandAnimationLoop(hand);
        PlayGunAnimationLoop(gun);
        if (camera != null && !IsCameraKeyed)
        {
            PlayCamAnimationLoop(camera);
        }
    }

    private void ReleaseGrenade(string handClip)
    {
        PlayHandAnimation(handClip);
        grenadeModel.SetActive(false);
        Game.player.OnThrowingGrenades();
    }

    /// <summary>
    /// Also undoes the grenade pose, which otherwise stays on the hands. Without a config row they
    /// keep their place.
    /// </summary>
    private void PlaceHandsForGun()
    {
        if (gunLoader?.configAnim is { } row)
        {
            handModel.SetLocal(row.hlocalPosition, row.hlocalRotation, row.hlocalScale);
        }
    }

    private void PlaceHandsForGrenade()
    {
        if (gunLoader?.configAnim is { } row)
        {
            handModel.SetLocal(row.glocalPosition, row.glocalRotation, row.glocalScale);
        }
    }
}
