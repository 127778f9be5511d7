using Ashvale.Content.Campaign;
using Ashvale.Content.Kit.Synthesis;
using Ashvale.Content.Screens;
using Ashvale.Content.Sounds;
using RProject;

namespace Ashvale.Tests;

public sealed class SoundLibraryTests : GameTest
{
    [Fact]
    public void EverySoundThatATableNamesExists()
    {
        IEnumerable<string> paths =
            ConfigManager.instance.configEff!.Where(row => row.type == "sound").Select(row => row.path);

        Assert.NotEmpty(paths);
        Assert.All(paths, path => Assert.NotNull(Resources.Load<SoundClip>(path)));
    }

    [Fact]
    public void EveryReloadSoundsForAsLongAsTheHandsMove()
    {
        string[] motions = [.. Resources.Paths.Where(path => path.EndsWith("/HandReload", StringComparison.Ordinal))];

        Assert.NotEmpty(motions);
        Assert.All(motions, motion =>
        {
            SoundClip sound = SoundLibrary.Clip($"GunSounds/Guns_{motion.Split('/')[1]}_Reload_0001");
            Assert.InRange(sound.Length - Resources.Require<Clip>(motion).Length, 0.2f, 0.3f);
        });
    }

    [Fact]
    public void BattleMusicOutlastsItsMission()
    {
        const float LongBossFight = 200;
        foreach (District district in City.Districts)
        {
            Assert.All(district.Missions, mission =>
            {
                string piece = mission.Id == RDefine.END_LEVEL_ID ? "Music/Finale" : $"Music/Zone{district.Id}";
                Assert.True(SoundLibrary.Clip(piece).Length > mission.Minutes * 60 + LongBossFight, piece);
            });
        }
    }

    [Fact]
    public void EverySoundHasItsLengthAndLoudnessAndNeitherClipsNorClicks()
    {
        (SoundClip Clip, bool Loops)[] sounds =
        [
            .. SoundLibrary.Effects.Select(effect => (SoundLibrary.Clip(effect.Name), effect.Loops)),
            .. SoundLibrary.Music.Select(score => (SoundLibrary.Clip(score.Name), score.Loops)),
        ];

        Assert.All(sounds, sound =>
        {
            SoundData data = sound.Clip.Samples.Value;
            sound.Clip.Samples.Forget();
            float peak = 0;
            for (int frame = 0; frame < data.Frames; frame++)
            {
                peak = MathF.Max(peak, Size(data.At(frame)));
            }

            Assert.Equal(sound.Clip.Length, (float)data.Frames / SoundClip.SampleRate, 0.001f);
            Assert.InRange(peak, 0.05f, 0.98f);
            (Vector2 first, Vector2 last) = (data.At(0), data.At(data.Frames - 1));
            float step = sound.Loops ? Size(first - last) : Size(first) + Size(last);
            Assert.InRange(step, 0, AllowedStep(data, sound.Loops));
        });
    }

    [Theory]
    [InlineData(-6)]
    [InlineData(6)]
    public void AZombieOffToOneSideIsHeardOnThatSide(float x)
    {
        Mixer.Attach();
        SoundDesk.Build();
        new Node("Ears").Add<SoundListener>();
        Array.ForEach(VRSoundManager.instance.zombieLand, clip => _ = clip.Samples.Value);

        VRSoundManager.instance.playZombieLand(new Vector3(x, 0, 3));
        Step();
        float[] heard = new float[SoundClip.SampleRate];
        Mixer.Fill(heard);

        Vector2 energy = Mastering.Frames(heard).ToArray().Aggregate(Vector2.Zero, (sum, frame) => sum + frame * frame);
        (float near, float far) = x < 0 ? (energy.X, energy.Y) : (energy.Y, energy.X);
        Assert.True(near > 4 * far, $"Heard {energy}.");
    }

    [Fact]
    public void TurningEffectsOffSilencesHitsClicksAndTheHeartbeatToo()
    {
        SoundDesk.Build();
        VRSoundManager sounds = VRSoundManager.instance;
        Player.isEnableSoundEffect = false;

        sounds.playPlayerHurt(Vector3.Zero);
        sounds.playMenuAccept();
        sounds.playHp(0.2f, Vector3.Zero);

        Assert.DoesNotContain(sounds.Node.GetAllInChildren<SoundSource>(), channel => channel.IsPlaying);
    }

    [Fact]
    public void AWinThatIsReportedTwiceSoundsOnce()
    {
        SoundDesk.Build();
        VRSoundManager sounds = VRSoundManager.instance;
        sounds.playResult(1, Vector3.Zero);
        sounds.getAudioSouce()!.Stop();

        sounds.playResult(1, Vector3.Zero);

        Assert.False(sounds.getAudioSouce()!.IsPlaying);
    }

    [Fact]
    public void OnlyTheChosenMusicStaysInMemory()
    {
        SoundDesk.Build();
        var old = new SoundClip("Old", 1, new Asset<SoundData>(() => new SoundData([0], 1)));
        VRSoundManager.instance.bgClip = [old];
        _ = old.Samples.Value;

        VRSoundManager.instance.bgClip = [old];
        Assert.True(old.Samples.IsReady);
        VRSoundManager.instance.bgClip = SoundDesk.MapMusic;
        Assert.False(old.Samples.IsReady);
    }

    private static float Size(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    // A loop's seam may be as steep as the sound just before it; any other sound starts and ends in silence.
    private static float AllowedStep(SoundData data, bool loops) => 0.001f + (loops
        ? 1.5f * Enumerable.Range(data.Frames - 200, 200).Max(frame => Size(data.At(frame) - data.At(frame - 1)))
        : 0);
}
