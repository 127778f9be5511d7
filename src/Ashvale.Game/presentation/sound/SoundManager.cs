namespace RProject;

/// <summary>Plays flat sound effects by resource path, and starts, stops and eases the music.</summary>
public sealed partial class SoundManager : SingletonMono<SoundManager>
{
    public const float BG_VOLUME = 1f;

    private const int SourcesPerPath = 5;
    private const float EffectVolume = 0.25f;
    private const float ControlledVolume = 0.5f;
    private const float VolumeSnap = 0.02f;

    // The flame's roar is asked for at every shot, and must play on rather than restart.
    private const string FlameSound = "Guns_FlameThrower_Shoot_0001";

    /// <summary>The volume that the music is easing towards.</summary>
    public float curBGVolume;

    private readonly Dictionary<string, List<SoundSource>> dicNameAuPoolAu = [];
    private readonly Dictionary<string, Node> dicGOContain = [];
    private readonly Dictionary<string, SoundClip> dicAudioClip = [];
    private readonly Dictionary<List<SoundSource>, int> dicListAuIndex = [];
    private List<SoundSource> listAudioSource = [];
    private Node newGO = null!;

    /// <summary>Every clip that has been played or prepared by its path.</summary>
    internal IEnumerable<SoundClip> Clips => dicAudioClip.Values;

    /// <summary>The clips of <see cref="ScreenEffects"/>.</summary>
    internal IEnumerable<SoundClip> ScreenClips =>
        ScreenEffects.Select(id => GetFreeAudioClip(RUtil.GetPathEffByID(id))).OfType<SoundClip>();

    private static UserData? User => RSystem.instance?.userData;

    internal static bool EffectsOn => User?.isEnableSoundEffect ?? true;

    private static bool MusicOn => User?.isEnableSoundBG ?? true;

    private static VRSoundManager? Music => VRSoundManager.instance.Exists() ? VRSoundManager.instance : null;

    /// <summary>Returns the clip's length in seconds, or 0 when nothing was played.</summary>
    public float PlayAudio2D(string filename, float delay = 0f, float volume = EffectVolume, float addPitch = 0f)
    {
        if (!EffectsOn || GetFreeAudioClip(filename) is not { } clip)
        {
            return 0f;
        }

        SoundSource source = GetFreeAudioSource(clip.Length, filename);
        if (source.IsPlaying && IsFlame(filename))
        {
            return 0f;
        }

        source.Clip = clip;
        source.Volume = volume;
        source.Pitch = 1f + addPitch;
        source.Play(delay);
        return clip.Length;
    }

    /// <summary>Plays at once. With <paramref name="isControl"/> the source is the caller's alone.</summary>
    public SoundSource? PlayAudio2DHaveControl(string filename, bool isControl)
    {
        SoundSource? source = EffectsOn ? Prepare(filename, ControlledVolume, isControl) : null;
        source?.Play();
        return source;
    }

    /// <summary>A silent source with a piece of music on it, for the caller to start.</summary>
    public SoundSource? PlayBGMusic2DHaveControl(string filename, bool isControl) =>
        MusicOn ? Prepare(filename, 0f, isControl) : null;

    public void CacheAudio2D(string fileName) => Prepare(fileName, 0f, reserve: false)?.Play();

    public SoundClip? GetFreeAudioClip(string name)
    {
        if (!dicAudioClip.TryGetValue(name, out SoundClip? clip) && (clip = Resources.Load<SoundClip>(name)) != null)
        {
            dicAudioClip[name] = clip;
            clip.Samples.Request();
        }

        return clip;
    }

    /// <summary>The next of a path's five sources, so that a sound can overlap itself.</summary>
    public SoundSource GetFreeAudioSource(float time, string nameAu)
    {
        if (!dicNameAuPoolAu.ContainsKey(nameAu))
        {
            dicNameAuPoolAu[nameAu] = [];
            dicGOContain[nameAu] = new Node(nameAu, Node);
        }

        listAudioSource = dicNameAuPoolAu[nameAu];
        newGO = dicGOContain[nameAu];
        int index = dicListAuIndex.GetValueOrDefault(listAudioSource) % SourcesPerPath;
        bool isNew = index >= listAudioSource.Count;
        if (isNew)
        {
            listAudioSource.Add(newGO.Add<SoundSource>());
        }
        else if (IsFlame(nameAu))
        {
            return listAudioSource[0];
        }

        dicListAuIndex[listAudioSource] = index + 1;
        return isNew ? listAudioSource[^1] : listAudioSource[index];
    }

    public void InitAllResource()
    {
        if (ConfigManager.instance.configEff == null)
        {
            ConfigManager.instance.Init();
        }

        foreach (EffConfig row in ConfigManager.instance.configEff!.Where(row => row.type == "sound"))
        {
            InitEff(row.path);
        }
    }

    public void InitEff(string path) => GetFreeAudioClip(path);

    public void InitSoundGunAtLoad(GunConfigRecord? configAnim)
    {
        if (configAnim is not { } gun)
        {
            return;
        }

        foreach (int id in (int[])[gun.soundReload, gun.soundShoot, gun.soundShootEnd, gun.soundShootStart])
        {
            InitEff(ConfigManager.instance.configEff.GetPathByName(id));
        }
    }

    /// <summary>Starts or stops the music, as the player's setting says.</summary>
    public void SetEnableSoundBG()
    {
        if (!MusicOn)
        {
            StopSoundBack();
            return;
        }

        CancelCalls(SetEnableSoundBG);
        PlayBackSound();
    }

    public void PlayBackSound()
    {
        curBGVolume = BG_VOLUME;
        Music?.playBG();
    }

    public void StopSoundBack()
    {
        Music?.stopBG();
        CancelCalls(SetEnableSoundBG);
    }

    public void SetBackSoundVolume(float volume) => curBGVolume = volume;

    /// <summary>Plays the opening sound of a battle, and the music after it.</summary>
    public void PlayGame()
    {
        float length = Play(EffectID.PlayGame, volume: 1f);
        if (length > 0f)
        {
            CallAfter(length, SetEnableSoundBG);
        }
        else
        {
            SetEnableSoundBG();
        }
    }

    protected override void OnStart() => Node.KeepAcrossScenes();

    protected override void OnUpdate()
    {
        if (Music?.getBGChanel() is { } channel)
        {
            bool isNear = MathF.Abs(channel.Volume - curBGVolume) < VolumeSnap;
            channel.Volume = isNear ? curBGVolume : (channel.Volume + curBGVolume) / 2f;
        }
    }

    private static bool IsFlame(string path) => path.Contains(FlameSound, StringComparison.Ordinal);

    private SoundSource? Prepare(string path, float volume, bool reserve)
    {
        if (GetFreeAudioClip(path) is not { } clip)
        {
            return null;
        }

        SoundSource source = GetFreeAudioSource(clip.Length, path);
        if (reserve)
        {
            listAudioSource.Remove(source);
        }

        source.Clip = clip;
        source.Volume = volume;
        return source;
    }
}
