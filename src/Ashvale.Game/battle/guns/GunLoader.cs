/*
 * Builds the model and animation clips of one gun as soon as it is constructed. The constructor
 * finds the gun's config row, creates its model hidden, and loads each clip that the row names
 * into the hand, gun, grenade or camera set, keyed by the name of its GunAnimIdx.
 * FillMissingHandClips then puts blank clips where the hands need one. Prepare gives each hand
 * clip an end event, which HandAnimEvent passes to the player's gun. Several methods compare
 * GunAnimIdx values as ranges, so the order of that enum's members must be kept.
 */
using static RProject.GunAnimIdx;

namespace RProject;

/// <summary>The model and the four clip sets of one equipped gun, kept for the battle.</summary>
public sealed class GunLoader
{
    /// <summary>How long before its end the reload clip signals.</summary>
    public const float ReloadLead = 0.2f;

    /// <summary>
    /// A row holds this text in place of a file name when the gun lacks a clip; such entries are
    /// skipped without a warning.
    /// </summary>
    private const string NoClip = "None";
    private const float BlankClipSeconds = 0.5f;

    /// <summary>
    /// FilesOf reads these by position as start, idle and end of the throw. The last two share a
    /// file but become separate clips.
    /// </summary>
    public static readonly string[] grenadeAnimFilename =
    [
        "Grenades/Anim_Grenades/ThrowGrenade_Begin_0001",
        "Grenades/Anim_Grenades/ThrowGrenade_End_0001",
        "Grenades/Anim_Grenades/ThrowGrenade_End_0001",
    ];

    public int gunID;
    public Node? gunModel;
    public Dictionary<string, GunAnimData> handAnim = [];
    public Dictionary<string, GunAnimData> gunAnim = [];
    public Dictionary<string, GunAnimData> grenadeAnim = [];
    public Dictionary<string, GunAnimData> camAnim = [];
    public GunConfigRecord? configAnim;
    public bool isShoot3Steps;
    public string FlashEffect = "";

    public GunLoader(int id, bool isUsedIncreaseFireSpeed30Boost)
    {
        gunID = id;
        configAnim = ConfigManager.instance.configWeaponAnim.GetConfigGunByID(id);
        // Without a row the gun gets no model, and its hand clips are all blanks, with no shoot
        // idle or shoot end.
        if (configAnim is { } row)
        {
            SoundManager.instance.InitSoundGunAtLoad(row);
            LoadModel(row.modelName);
            FlashEffect = row.FlashEffect;
            // Must be set before FillMissingHandClips, which uses it to decide whether the shoot
            // idle and end clips are needed.
            isShoot3Steps = row.handShootIdle != NoClip;
            foreach (var (clip, file) in FilesOf(row).Where(entry => entry.File != NoClip))
            {
                SetOf(clip)[clip.ToString()] = LoadAnimData(file, clip, isUsedIncreaseFireSpeed30Boost);
            }
        }

        FillMissingHandClips(isUsedIncreaseFireSpeed30Boost);
    }

    /// <summary>
    /// Prepare writes an event, a wrap mode and a name into the clip, so each caller needs its own
    /// copy. Without it, two entries made from the same file would overwrite each other's name.
    /// </summary>
    public static Clip? LoadAnim(string animName) => Resources.Load<Clip>(animName)?.Copy();

    /// <summary>
    /// A missing file still gives an entry, with a null clip. For the hands, FillMissingHandClips
    /// replaces it where that clip is needed.
    /// </summary>
    public static GunAnimData LoadAnimData(string clipFileName, GunAnimIdx animIdx, bool isUsedIncreaseFireSpeed30Boost)
    {
        var clip = LoadAnim("Guns/" + clipFileName);
        if (clip == null)
        {
            Log.Warning($"{animIdx} is null. Guns/{clipFileName}");
        }

        return Prepare(clip, animIdx, isUsedIncreaseFireSpeed30Boost);
    }

    public void ShowGun() => gunModel?.SetActive(true);

    /// <summary>
    /// Detached from its parent, the model's local position counts from the world's origin, which
    /// puts it far away on all three axes.
    /// </summary>
    public void HideGun()
    {
        gunModel?.SetActive(false);
        gunModel?.SetParent(null, false);
        gunModel?.LocalPosition = new Vector3(1000);
    }

    public void UnLoad()
    {
        handAnim.Clear();
        gunAnim.Clear();
        camAnim.Clear();
    }

    /// <summary>
    /// The camera's shot and shot end clips are dropped when the gun has no matching shoot idle or
    /// shoot end clip, even if the row names a file for them.
    /// </summary>
    private static (GunAnimIdx Clip, string File)[] FilesOf(GunConfigRecord row) =>
    [
        (HandIdle, row.handIdle),
        (HandShootStart, row.handShootStart),
        (HandShootIdle, row.handShootIdle),
        (HandShootEnd, row.handShootEnd),
        (HandReload, row.handReload),
        (HandThrowGrenadeStart, row.handThrowGrenadeStart),
        (HandThrowGrenadeIdle, row.handThrowGrenadeIdle),
        (HandThrowGrenadeEnd, row.handThrowGrenadeEnd),
        (HandChangeGunUp, row.handChangeGunUp),
        (HandChangeGunDown, row.handChangeGunDown),
        (GunIdle, row.gunIdle),
        (GunShootStart, row.gunShootStart),
        (GunShootIdle, row.gunShootIdle),
        (GunShootEnd, row.gunShootEnd),
        (GunReload, row.gunReload),
        (GunChangeGunUp, row.gunChangeGunUp),
        (GunChangeGunDown, row.gunChangeGunDown),
        (ThrowGrenadeStart, grenadeAnimFilename[0]),
        (ThrowGrenadeIdle, grenadeAnimFilename[1]),
        (ThrowGrenadeEnd, grenadeAnimFilename[2]),
        (AnimCamShotStart, row.AnimCamShotStart),
        (AnimCamShot, row.gunShootIdle == NoClip ? NoClip : row.AnimCamShot),
        (AnimCamShotEnd, row.gunShootEnd == NoClip ? NoClip : row.AnimCamShotEnd),
    ];

    private static GunAnimData Prepare(Clip? clip, GunAnimIdx index, bool isFast)
    {
        var data = new GunAnimData { name = index.ToString(), clip = clip, wrapMode = WrapOf(index) };
        if (clip == null)
        {
            return data;
        }

        // The event carries the clip's index, which tells the gun which hand clip has ended. Gun,
        // grenade and camera clips get no event.
        if (index <= HandChangeGunDown)
        {
            float time = EndEventTime(index, clip.Length, isFast);
            clip.AddEvent(new ClipEvent(nameof(HandAnimEvent.EndHandAnimationEvt), time, Int: (int)index));
            data.eventCount = 1;
        }

        clip.Wrap = data.wrapMode;
        clip.Name = data.name;
        return data;
    }

    /// <summary>
    /// The first matching arm wins. The idle clip of the hands' grenade throw falls into the
    /// Default range and so is not set to loop.
    /// </summary>
    private static ClipWrap WrapOf(GunAnimIdx index) => index switch
    {
        HandIdle or HandShootIdle or GunIdle or GunShootIdle => ClipWrap.Loop,
        (>= HandThrowGrenadeStart and <= HandThrowGrenadeEnd) or >= AnimCamShotStart => ClipWrap.Default,
        _ => ClipWrap.Once,
    };

    /// <summary>
    /// Places the end event shortly before the clip's real end. For a clip of 1 second, the usual
    /// time is 0.8; with the boost, shoot start and shoot idle signal at 0.5, while bringing a gun
    /// up signals at 0.95 and putting it down at 0.49.
    /// </summary>
    private static float EndEventTime(GunAnimIdx index, float length, bool isFast)
    {
        float fade = length > 0.2f ? 0.2f : 0.1f;
        float time = index switch
        {
            HandShootStart or HandShootIdle when isFast => length * 7 / 10 - fade,
            HandReload => length - ReloadLead,
            HandChangeGunUp => length - 0.05f,
            HandThrowGrenadeEnd or HandChangeGunDown => length * 0.49f,
            _ => length - fade,
        };
        // Short clips can fall below zero: a boosted shot of 0.1 seconds gives 0.07 - 0.1, which
        // becomes 0.
        return MathF.Max(0, time);
    }

    /// <summary>
    /// Arms are tried from the top, so each upper bound also excludes the sets before it.
    /// </summary>
    private Dictionary<string, GunAnimData> SetOf(GunAnimIdx index) => index switch
    {
        <= HandChangeGunDown => handAnim,
        <= GunChangeGunDown => gunAnim,
        <= ThrowGrenadeEnd => grenadeAnim,
        _ => camAnim,
    };

    private void LoadModel(string path)
    {
        gunModel = Resources.Load<Node>(path)?.Instantiate();
        if (gunModel == null)
        {
            Log.Warning($"Gun {gunID} has no model at {path}");
            return;
        }

        gunModel.RequestAssets();
        HideGun();
    }

    /// <summary>The hands change state at the ends of their clips, so a missing one would jam the gun.</summary>
    private void FillMissingHandClips(bool isFast)
    {
        for (var index = HandIdle; index <= HandChangeGunDown; index++)
        {
            string name = index.ToString();
            bool isNeeded = isShoot3Steps || index is not (HandShootIdle or HandShootEnd);
            // Catches both a clip that the row left out and one whose file failed to load.
            if (isNeeded && handAnim.GetValueOrDefault(name)?.clip == null)
            {
                handAnim[name] = Prepare(new ClipBuilder(name, BlankClipSeconds).Build(), index, isFast);
            }
        }
    }
}
