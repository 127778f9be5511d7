/*
 * Gives the game's happenings their sounds, mostly by choosing an EffectID and passing it to Play.
 * Play turns the id into a path for PlayAudio2D and takes null as silence, so a method without a
 * fitting sound passes null and needs no check of its own. Gun shots get their ids from the gun's
 * config through SoundsOf and PlayGunSound. GunReload goes round Play, because it has to return
 * the source.
 */
namespace RProject;

public sealed partial class SoundManager
{
    private const float GunVolume = 0.4f;
    private const float ImpactDelay = 0.1f;
    private const int NoSound = -1;
    /// <summary>
    /// ZombieAttack adds 0 to 6 to s_zb_attack01, so this must match the number of consecutive ids
    /// from there.
    /// </summary>
    private const int ZombieAttackSounds = 7;
    private const int PlayerHitSounds = 6;
    /// <summary>
    /// DropCash and ScreenEffects both use this constant, so a change of sound here keeps them in
    /// step.
    /// </summary>
    private const EffectID CashSound = EffectID.DropCash;
    private const EffectID EquipSound = EffectID.FireWork;

    /// <summary>The effects that the menus play, through the calls here and by their counters and sliders.</summary>
    internal static readonly EffectID[] ScreenEffects = [CashSound, EquipSound, TweenNumber.Tick, SoundProcssBar.Tick];

    private readonly Random ran = new((int)Time.UtcNow.Ticks);
    /// <summary>
    /// The UTC ticks until which the low-health sound is taken to be sounding; zero lets the first
    /// call play.
    /// </summary>
    private long timeRecheck;

    public void GunShootStart(GunController? gun) => PlayGunSound(SoundsOf(gun)?.soundShootStart);

    public void GunShoot(GunController? gun) => PlayGunSound(SoundsOf(gun)?.soundShoot);

    public void GunShootEnd(GunController? gun) => PlayGunSound(SoundsOf(gun)?.soundShootEnd);

    /// <summary>Returns the source, so that a reload that is cut short can stop its sound.</summary>
    public SoundSource? GunReload(GunController? gun) => SoundsOf(gun) is { } sounds
        ? PlayAudio2DHaveControl(RUtil.GetPathEffByID((EffectID)sounds.soundReload), isControl: false)
        : null;

    public void GunBulletEmpty(GunController? gun) => Play(gun.Exists() ? EffectID.GunBulletEmpty : null);

    public void GunEmptyReload(GunController? gun) => Play(gun.Exists() ? EffectID.GunEmptyReload : null);

    /// <summary>About one zombie in five announces itself.</summary>
    public void ZombieAppear(ZombieModel model)
    {
        float addPitch = Dice.Range(-0.3f, 0.2f);
        // The range is 0.5 wide and 0.1 of it lies above this bound, hence one in five. The voices
        // that do sound get 0.1 to 0.2 added to their pitch.
        if (addPitch <= 0.1f)
        {
            return;
        }

        EffectID voice = model switch
        {
            ZombieModel.CrawlCeiling => EffectID.Appear_Spider,
            ZombieModel.Dog => EffectID.Appear_Dog,
            ZombieModel.Desmodus => EffectID.Appear_Bat,
            ZombieModel.Boomer => EffectID.Appear_Bomber,
            ZombieModel.Toad => EffectID.Appear_Toad,
            _ => EffectID.s_zb_init_01,
        };
        Play(voice, volume: 1f, addPitch: addPitch);
    }

    public void ZombieAttack(WorldObject? obstacleObject) =>
        Play(obstacleObject.Exists() ? EffectID.s_zb_attack01 + ran.Next() % ZombieAttackSounds : null);

    public void PlayerBehit() => Play(EffectID.s_player_hit01 + ran.Next() % PlayerHitSounds);

    /// <summary>Plays the low-health sound, unless it is still sounding.</summary>
    public void UpdateSoundHPPlayer(float percent)
    {
        if (EffectsOn && Time.UtcNow.Ticks > timeRecheck)
        {
            // Play's answer is added as seconds: 1.5 keeps the sound from starting again for 1.5
            // s, and 0 leaves a later call free to try.
            timeRecheck = Time.UtcNow.AddSeconds(Play(EffectID.s_player_low_health01)).Ticks;
        }
    }

    public void SkillShot(Skill_Type type) => Play(type switch
    {
        Skill_Type.Ice => EffectID.blizzard_shot,
        Skill_Type.Fire => EffectID.fire_shot,
        _ => null,
    });

    public void SkillHit(Skill_Type type) => Play(type switch
    {
        Skill_Type.Ice => EffectID.blizzard_explosion,
        Skill_Type.Fire => EffectID.fire_explosion,
        _ => null,
    });

    public void BulletFreeHit(EffectType effectType)
    {
        EffectID? impact = effectType switch
        {
            EffectType.Wall => EffectID.s_BulletFreeHitWall,
            EffectType.Ground => EffectID.s_BulletFreeHitGround,
            EffectType.Iron => EffectID.s_BulletFreeHitIron,
            _ => null,
        };
        // Effect types without an entry above give null, so they stay silent.
        Play(impact, ImpactDelay);
    }

    public void WindowBroken()
    {
        CDebug.Log("play sound: " + RUtil.GetPathEffByID(EffectID.WindowBroken));
        Play(EffectID.WindowBroken);
    }

    public void DropCash() => Play(CashSound, volume: 1f);

    public void GunEquipped() => Play(EquipSound, volume: 1f);

    public void StartPlay() => Play(EquipSound, volume: 1f);

    /// <summary>
    /// A missing gun, loader or config gives null, which PlayGunSound passes on as silence.
    /// </summary>
    private static GunConfigRecord? SoundsOf(GunController? gun) => gun.Exists() ? gun.gunLoader?.configAnim : null;

    /// <summary>
    /// The config's -1 has to become null here, since Play would look it up as an effect.
    /// </summary>
    private void PlayGunSound(int? id) => Play(id == NoSound ? null : (EffectID?)id, volume: GunVolume);

    private float Play(EffectID? sound, float delay = 0f, float volume = EffectVolume, float addPitch = 0f) =>
        sound is { } id ? PlayAudio2D(RUtil.GetPathEffByID(id), delay, volume, addPitch) : 0f;
}
