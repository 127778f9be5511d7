/*
 * Runs the flat sound manager and a placed VR one side by side and checks overlap limits, the
 * timing of music and heartbeat, and which clips a battle's load releases. The constructor gives
 * the placed manager clips of known length. The tests then start sounds through either manager,
 * step the world and look at the sources.
 */
using RProject;
using static Ashvale.Tests.TestTables;

namespace Ashvale.Tests;

public sealed class SoundManagerTests : GameTest
{
    private readonly SoundManager flat;
    private readonly VRSoundManager placed;

    public SoundManagerTests()
    {
        flat = SoundManager.instance;
        placed = new Node("Sounds").Add<VRSoundManager>(sounds =>
        {
            sounds.ob = World.BuildDormant(() => new Node("Channel").Add<SoundSource>().Node);
            sounds.hp = [Clip(1f), Clip(1f)];
            sounds.bgClip = [Clip(60f)];
        });
    }

    /// <summary>
    /// The reserved source has stopped but must not be picked for other sounds, since a caller
    /// still holds it. Beyond five plays a shot still returns its length while the flame returns 0,
    /// and five of each are left playing.
    /// </summary>
    [Fact]
    public void ASoundOverlapsItselfFiveTimesButTheFlameIsNeverRestarted()
    {
        string flame = Tables.configEff.GetPathByName(Tables.configWeaponAnim.GetConfigGunByID(5)!.soundShoot);
        Resources.Register("shot", () => Clip(2f));
        Resources.Register(flame, () => Clip(2f));
        SoundSource reserved = flat.PlayAudio2DHaveControl("shot", isControl: true)!;
        reserved.Stop();

        for (int i = 0; i < 12; i++)
        {
            Assert.Equal(2f, flat.PlayAudio2D("shot"));
            Assert.Equal(i < 5 ? 2f : 0f, flat.PlayAudio2D(flame));
        }

        Assert.False(reserved.IsPlaying);
        Assert.Equal(10, flat.Node.GetAllInChildren<SoundSource>().Count(source => source.IsPlaying));
        Assert.Equal(0f, flat.PlayAudio2D("missing"));
        Player.isEnableSoundEffect = false;
        Assert.Equal(0f, flat.PlayAudio2D("shot"));
    }

    [Fact]
    public void BattleMusicFollowsTheOpeningSoundUnlessStoppedAndSurvivesAPause()
    {
        Resources.Register(RUtil.GetPathEffByID(EffectID.PlayGame), () => Clip(1f));
        SoundSource music = placed.getBGChanel();

        flat.PlayGame();
        flat.StopSoundBack();
        // Two seconds outlast the opening clip of one, so silence here shows that StopSoundBack
        // cancelled the music that was due.
        StepSeconds(2f);
        Assert.False(music.IsPlaying);

        flat.PlayGame();
        StepSeconds(0.9f);
        Assert.False(music.IsPlaying);
        StepSeconds(0.4f);
        Assert.Equal((true, 1f), (music.IsPlaying, music.Volume));

        Game.PauseGame();
        Assert.False(music.IsPlaying);
        Game.ResumeGame();
        Assert.True(music.IsPlaying);
    }

    [Fact]
    public void TheHeartbeatFollowsHealthAndEndsWithTheBattle()
    {
        Step();
        SoundSource heart = placed.Node.Require("HpLoop").Require<SoundSource>();

        placed.playHp(0.3f, Vector3.Zero);
        // Three seconds outlast the clip of one, so a source still playing shows that the
        // heartbeat loops.
        StepSeconds(3f);
        Assert.Equal((true, placed.hp[0]), (heart.IsPlaying, heart.Clip));
        placed.playHp(0.05f, Vector3.Zero);
        Assert.Same(placed.hp[1], heart.Clip);

        Game.EventBus.post(new GameEvent(GameEvent.State.BattleEnd));
        Assert.False(heart.IsPlaying);
    }

    [Fact]
    public void ABattlesLoadLetsGoOfTheEffectsThatAreNotPlayingWhenTheyCanBeReadBack()
    {
        using var folder = new TemporaryFolder();
        Resources.Register("shot", () => Clip(2f));
        SoundClip shot = flat.GetFreeAudioClip("shot")!;
        Step();
        placed.playHp(0.3f, Vector3.Zero);
        SoundClip[] sounds = [shot, .. placed.hp];
        // Reading Value makes the samples, so a false IsMade later on means that they were
        // released.
        Array.ForEach(sounds, clip => _ = clip.Samples.Value);

        BattleSounds.LetGo();
        Assert.All(sounds, clip => Assert.True(clip.Samples.IsMade));

        AssetCache.Open(folder.Path, "recipes");
        try
        {
            // With a cache open the samples can be read back and are dropped, except those of
            // hp[0], which the heartbeat is playing.
            BattleSounds.LetGo();
            Assert.Equal([false, true, false], sounds.Select(clip => clip.Samples.IsMade));
        }
        finally
        {
            // The cache is opened through a static call, so it must be closed even when an
            // assertion fails.
            AssetCache.Close();
        }
    }

    private static SoundClip Clip(float seconds) => new($"test-{Guid.NewGuid()}", seconds, () => []);
}
