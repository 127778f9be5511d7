namespace RProject;

/// <summary>Plays the sounds that come from a place, and owns the music, menu and low-health channels.</summary>
public sealed class VRSoundManager : Component
{
    public const int NUM_AUDIO_CHANNEL = 1;

    private const float LowHealth = 0.5f;
    private const float CriticalHealth = 0.1f;
    private const float MusicUnderResult = 0.2f;
    private const int HighestCombo = 3;

    public static VRSoundManager instance = null!;

    /// <summary>The template of every channel: a node with a <see cref="SoundSource"/>.</summary>
    public Node ob = null!;
    public SoundClip[] fleshes = [];
    public SoundClip[] headShots = [];
    public SoundClip[] dropParts = [];
    public SoundClip[] headExplodes = [];
    public SoundClip[] gifts = [];

    /// <summary>The first, the second, and every later head-shot kill in a row.</summary>
    public SoundClip[] combos = [];
    public SoundClip[] multikills = [];
    public SoundClip[] playerHurts = [];

    /// <summary>For each gun id from 1 on: the trigger pressed, then released. Null is silence.</summary>
    public SoundClip?[] guns = [];

    /// <summary>A loss, then a win.</summary>
    public SoundClip[] results = [];

    /// <summary>The loops for low, then for critical health.</summary>
    public SoundClip[] hp = [];
    public SoundClip[] enterGame = [];
    public SoundClip[] gunReceived = [];
    public SoundClip[] zombieLand = [];
    public SoundClip[] dialog = [];
    public SoundClip[] closing = [];
    public SoundClip[] finishedGame = [];
    public SoundClip[] menuSound = [];
    public bool loopBG;

    private SoundSource[] audioChannels = [];
    private SoundSource bgmChannel = null!;
    private SoundSource menuChannel = null!;
    private SoundSource hpSource = null!;
    private bool isBGPausing;
    private float resultEnds;

    static VRSoundManager() => World.OnReset(() => instance = null!);

    /// <summary>The music to choose from at the next start. It is large, so only this set is kept in memory.</summary>
    public SoundClip[] bgClip
    {
        get;
        set
        {
            foreach (SoundClip old in field.Except(value))
            {
                old.Samples.Forget();
            }

            field = value;
            Array.ForEach(value, clip => clip.Samples.Request());
        }
    } = [];

    /// <summary>All one-shots share one channel, so those still sounding move along with it.</summary>
    public void play(int id, Vector3 pos, SoundClip?[] clips)
    {
        if (SoundManager.EffectsOn && getAudioSouce() is { } channel && clips.ElementAtOrDefault(id) is { } clip)
        {
            channel.Node.Position = pos;
            channel.PlayOneShot(clip);
        }
    }

    public void playRandom(SoundClip[] clips, Vector3 pos) => play(Dice.Range(0, clips.Length), pos, clips);

    public void playRandomShot(ZombiePartDetectOnHit? zombiePartDetectOnHit, Vector3 pos)
    {
        if (zombiePartDetectOnHit?.part is { } part and >= ZombiePart.Head and <= ZombiePart.RightLegBelow
            && int.IsPow2((int)part))
        {
            playRandom(part == ZombiePart.Head ? headShots : fleshes, pos);
        }
    }

    public void playRandomHeadExp(Vector3 pos, int comboHeadCount)
    {
        playRandom(headExplodes, pos);
        playBrass(pos, comboHeadCount);
    }

    public void playBrass(Vector3 pos, int comboHeadCount) =>
        play(Math.Min(comboHeadCount, HighestCombo) - 1, pos, combos);

    public void playSoundDropPart(Vector3 pos) => playRandom(dropParts, pos);

    public void playPlayerHurt(Vector3 pos) => playRandom(playerHurts, pos);

    public void playDropGift(Vector3 pos) => playRandom(gifts, pos);

    public void playGunReceived(Vector3 pos) => playRandom(gunReceived, pos);

    public void playDialogue(Vector3 pos) => playRandom(dialog, pos);

    public void playClosing(Vector3 pos) => playRandom(closing, pos);

    public void playMultikill(Vector3 pos) => playRandom(multikills, pos);

    public void playZombieLand(Vector3 pos) => playRandom(zombieLand, pos);

    public void playEnter(Vector3 pos) => playRandom(enterGame, pos);

    public void playGun(int gunId, int state, Vector3 pos) => play(gunId * 2 - 2 + state, pos, guns);

    /// <summary>The music stays low from here until it is next started, so that it does not jar with the cue.</summary>
    public void playResult(int state, Vector3 pos)
    {
        // Every kill just after a win reports it again, and the fanfares would pile up.
        if (Time.RealNow < resultEnds)
        {
            return;
        }

        resultEnds = Time.RealNow + (results.ElementAtOrDefault(state)?.Length ?? 0f);
        SoundManager.instance.SetBackSoundVolume(MusicUnderResult);
        play(state, pos, results);
    }

    public void playMenuAccept() =>
        StartUnlessPlaying(menuChannel, SoundManager.EffectsOn ? menuSound : null, loop: false);

    public void playBG() => StartUnlessPlaying(bgmChannel, bgClip, loopBG);

    public void stopBG() => bgmChannel.Stop();

    public void pauseBG()
    {
        if (bgmChannel.IsPlaying)
        {
            bgmChannel.Pause();
            isBGPausing = true;
        }
    }

    public void resumeBG()
    {
        if (isBGPausing)
        {
            bgmChannel.Resume();
            isBGPausing = false;
        }
    }

    public SoundSource getBGChanel() => bgmChannel;

    public SoundSource? getAudioSouce() => audioChannels is [var channel, ..] && channel.Exists() ? channel : null;

    /// <summary>Loops the heartbeat that goes with a fraction of the player's health.</summary>
    public void playHp(float hpPercent, Vector3 pos)
    {
        if (hpPercent >= LowHealth || !SoundManager.EffectsOn)
        {
            hpSource.Stop();
            return;
        }

        SoundClip? clip = hp.ElementAtOrDefault(hpPercent >= CriticalHealth ? 0 : 1);
        if (hpSource.Clip != clip || !hpSource.IsPlaying)
        {
            hpSource.Clip = clip;
            hpSource.Node.Position = pos;
            hpSource.Play();
        }
    }

    public void OnGameEvent(Event e)
    {
        if (((GameEvent)e).state
            is GameEvent.State.StartLoading or GameEvent.State.StopLoading or GameEvent.State.BattleEnd)
        {
            hpSource.Stop();
        }
    }

    /// <summary>The clips of every set that is played from here, the music left out.</summary>
    public IEnumerable<SoundClip> Effects => ScreenEffects.Concat(Flat(
    [
        guns, fleshes, headShots, dropParts, headExplodes, combos, multikills, playerHurts, hp, zombieLand, closing,
        results,
    ]));

    /// <summary>
    /// The sets that the menus play: the buttons, the radio, the deployment and a new gun. The other sets are heard
    /// only in a battle.
    /// </summary>
    public IEnumerable<SoundClip> ScreenEffects => Flat([menuSound, dialog, enterGame, gunReceived]);

    /// <summary>Music is left out: it is large, and a piece is requested when it is chosen.</summary>
    public override void RequestAssets()
    {
        foreach (SoundClip clip in Effects)
        {
            clip.Samples.Request();
        }
    }

    protected override void OnCreate()
    {
        Node.KeepAcrossScenes();
        instance = this;
        audioChannels = [NewChannel("AudioNoLoop")];
        bgmChannel = NewChannel("BG");
        menuChannel = NewChannel("MenuSound");
        hpSource = NewChannel("HpLoop");
        bgmChannel.Positional = menuChannel.Positional = false;
        hpSource.Loop = true;
    }

    protected override void OnStart() => RSystem.instance.EventBus.register(typeof(GameEvent), OnGameEvent);

    private static void StartUnlessPlaying(SoundSource channel, SoundClip[]? clips, bool loop)
    {
        if (!channel.IsPlaying && clips is { Length: > 0 })
        {
            channel.Clip = clips[Dice.Range(0, clips.Length)];
            channel.Loop = loop;
            channel.Play();
        }
    }

    private static IEnumerable<SoundClip> Flat(SoundClip?[][] sets) => sets.SelectMany(set => set).OfType<SoundClip>();

    private SoundSource NewChannel(string name)
    {
        Node channel = ob.Instantiate(Node);
        channel.Name = name;
        channel.SetActive(true);
        return channel.Require<SoundSource>();
    }
}
