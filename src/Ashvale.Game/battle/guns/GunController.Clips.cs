/*
 * Plays clips by name on the hand, gun, camera and grenade players, and skips a clip whose player
 * or name is missing. Most calls end in Fade, which picks the fade time, sets the clip's speed and
 * chooses between fading now and queueing. PlayLimb and LoopLimb go round it for the draw clip,
 * which starts without a blend and gives way quickly to the loop after it.
 */
using static RProject.GunAnimIdx;

namespace RProject;

public sealed partial class GunController
{
    /// <summary>
    /// Serves both as the length a clip must exceed and as the fade it then gets.
    /// </summary>
    private const float LongFade = 0.2f;
    private const float ShortFade = 0.1f;
    private const float QuickFade = 0.05f;
    private const float FadeFromDraw = 0.03f;

    /// <summary>
    /// UnLoadGun sets the three players to null and LoadGun attaches them again, so calls in
    /// between do nothing.
    /// </summary>
    public ClipPlayer? handAnimation;
    public ClipPlayer? gunAnimation;
    public ClipPlayer? grenadeAnimation;

    public void PlayHandAnimation(string name) => PlayLimb(handAnimation, name);

    public void PlayGunAnimation(string name) => PlayLimb(gunAnimation, name);

    public void PlayHandAnimationLoop(string name) => LoopLimb(handAnimation, name, nameof(HandChangeGunUp), ShortFade);

    public void PlayGunAnimationLoop(string name) =>
        LoopLimb(gunAnimation, name, nameof(GunChangeGunUp), HalfOf(gunAnimation, name));

    public void PlayCamAnimation(string name) => Fade(CameraAnimationShake, name, QuickFade, ClipWrap.Default);

    public void PlayCamAnimationLoop(string name) =>
        Fade(CameraAnimationShake, name, HalfOf(CameraAnimationShake, name), ClipWrap.Loop);

    public void PlayGrenadeAnimation(string name)
    {
        if (grenadeAnimation?[name] != null)
        {
            grenadeAnimation.CrossFade(name, QuickFade);
        }
    }

    public void PlayHandSetLastHit(string name) => Fade(handAnimation, name, ShortFade, ClipWrap.Loop, queued: true);

    public void PlayGunSetLastHit(string name) => Fade(gunAnimation, name, ShortFade, ClipWrap.Loop, queued: true);

    public void PlayCamSetLastHit(string name)
    {
        CDebug.Log("last hit");
        Fade(CameraAnimationShake, name, ShortFade, ClipWrap.Loop, queued: true);
    }

    /// <summary>
    /// Matters only for clips of at most 0.2 s, so the fade used is never over 0.1 s.
    /// </summary>
    private static float HalfOf(ClipPlayer? player, string name) => (player?[name]?.Length ?? 0) / 2;

    private static bool FollowsFireSpeed(string name) =>
        name is nameof(HandShootStart) or nameof(HandShootIdle) or nameof(GunShootStart) or nameof(GunShootIdle)
            or nameof(AnimCamShotStart) or nameof(AnimCamShot);

    private void PlayLimb(ClipPlayer? player, string name)
    {
        if (name is nameof(HandChangeGunUp) or nameof(GunChangeGunUp) && player?[name] is { } draw)
        {
            player.Wrap = ClipWrap.Default;
            // Rewound so that a second draw starts from its first frame.
            draw.Time = 0;
            player.Play(name);
            return;
        }

        Fade(player, name, ShortFade, ClipWrap.Default);
    }

    private void LoopLimb(ClipPlayer? player, string name, string drawClip, float shortClipFade)
    {
        // This branch leaves the clip's speed alone, so clips that follow the fire speed must take
        // the way through Fade.
        if (player?[name] != null && !FollowsFireSpeed(name) && player.IsPlaying(drawClip))
        {
            player.Wrap = ClipWrap.Loop;
            player.CrossFadeNew(name, FadeFromDraw);
            return;
        }

        Fade(player, name, shortClipFade, ClipWrap.Loop);
    }

    /// <summary>Fades to a clip, if the player has it; one too short for the usual fade gets the given one.</summary>
    private void Fade(ClipPlayer? player, string name, float shortClipFade, ClipWrap wrap, bool queued = false)
    {
        if (player?[name] is not { } clip)
        {
            return;
        }

        // A 0.5 s loop fades for 0.2 s and a 0.12 s gun loop for 0.06 s, while reload clips take
        // 0.1 s at any length.
        float seconds = name is nameof(HandReload) or nameof(GunReload) ? ShortFade
            : clip.Length > LongFade ? LongFade
            : shortClipFade;
        // Set on each play, so a changed gunAnimSpeed takes hold at the next shot clip.
        clip.Speed = FollowsFireSpeed(name) ? gunAnimSpeed : 1;
        player.Wrap = wrap;
        if (queued)
        {
            player.CrossFadeAfter(name, seconds);
        }
        else
        {
            player.CrossFadeNew(name, seconds);
        }
    }
}
