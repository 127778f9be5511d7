/*
 * Checks the game's sounds both as data and as played: names, lengths, loudness, clean edges, and
 * what the sound manager plays, silences or lets go of. The tests on samples share a path: TakesOf
 * loads a clip and splits it into takes, Interleaved turns a take into left and right floats, and
 * Heard adds the playing volume to the measured loudness. The tests on playback call
 * SoundDesk.Build before they use VRSoundManager.instance, since they look at the channels and
 * clips that it holds.
 */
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

        // Assert.All passes on an empty sequence, so a table without sound rows has to fail here.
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
            // The gun's name is the second part of the motion's path and picks the sound of the
            // same gun.
            SoundClip sound = SoundLibrary.Clip($"GunSounds/Guns_{motion.Split('/')[1]}_Reload_0001");
            // The sound must run on for 0.2 to 0.3 seconds after the hands stop: a motion of 2
            // seconds needs a sound of 2.2 to 2.3.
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
                // The last mission has a piece of its own, whichever district it stands in; the
                // others share their district's piece.
                string piece = mission.Id == RDefine.END_LEVEL_ID ? "Music/Finale" : $"Music/Zone{district.Id}";
                // Minutes become seconds before the boss fight is added, so a mission of 3 minutes
                // needs more than 380 seconds of music.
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

        Assert.All(sounds.SelectMany(TakesOf), sound =>
        {
            (SoundClip clip, bool loops, SoundData data) = sound;
            float peak = 0;
            for (int frame = 0; frame < data.Frames; frame++)
            {
                // The louder of the two channels counts, so a peak on one side cannot hide behind
                // a quiet other side.
                peak = MathF.Max(peak, Size(data.At(frame)));
            }

            Assert.Equal(clip.Length, (float)data.Frames / SoundClip.SampleRate, 0.001f);
            // The lower bound catches a take that is all but silent, the upper one a take that
            // comes too near full scale at 1.
            Assert.InRange(peak, 0.05f, 0.98f);
            (Vector2 first, Vector2 last) = (data.At(0), data.At(data.Frames - 1));
            // A loop jumps from its last frame to its first, so their difference is what would
            // click. Any other sound starts from silence and falls back to it, so the sizes of
            // both end frames add up.
            float step = loops ? Size(first - last) : Size(first) + Size(last);
            Assert.InRange(step, 0, AllowedStep(data, loops));
        });
    }

    [Fact]
    public void WalkersHaveVoicesOfTheirOwnCreaturesAreHeardAlikeAndBossesLittleAboveThem()
    {
        const float Spread = 6;
        (string Name, float Level)[] heard = [.. SoundLibrary.Effects.SelectMany(Heard)];
        float[] voices = [.. heard.Where(sound => sound.Name.StartsWith("Zombies/")).Select(sound => sound.Level)];
        float[] bosses = [.. heard.Where(sound => sound.Name.StartsWith("Bosses/")).Select(sound => sound.Level)];

        SoundClip walkers = Resources.Require<SoundClip>(RUtil.GetPathEffByID(EffectID.s_zb_init_01));
        Assert.True(walkers.Takes >= 3, $"Walkers have {walkers.Takes} voices.");
        // Levels are in decibels, so a difference is a ratio of loudness: the loudest and the
        // quietest take of the zombies may lie 6 dB apart.
        Assert.InRange(voices.Max() - voices.Min(), 0, Spread);
        // Only the loudest boss take is held to this range: it may not be quieter than the loudest
        // zombie, nor more than 6 dB above it.
        Assert.InRange(bosses.Max(), voices.Max(), voices.Max() + Spread);
    }

    [Fact]
    public void NoSoundLiesMoreThanSixDecibelsUnderTheMusicOfAnyBattleAsHeard()
    {
        const float Under = 6;
        (string Name, float Level)[] heard = [.. SoundLibrary.Effects.SelectMany(Heard)];
        string[] battleMusic = [.. City.Districts.Select(district => $"Music/Zone{district.Id}"), "Music/Finale"];

        // Both on the same short window, as the ear takes a shot against the music that goes on under it, and each at
        // the volume that the game plays it at: the music at the background channel's full volume.
        Assert.All(battleMusic, piece =>
        {
            SoundClip music = SoundLibrary.Clip(piece);
            // Volume scales the samples, so in decibels it is added: a volume of 0.5 lowers the
            // level by about 6 dB.
            float level = Mastering.Loudness(Interleaved(music.Samples.Value), 2)
                + 20 * MathF.Log10(SoundManager.BG_VOLUME);
            // The level is already worked out, so the piece's samples can go before the next piece
            // is loaded.
            music.Samples.Forget();
            // With music at -20 dB, a take at -27 dB is listed and one at exactly -26 dB passes.
            // All the quiet ones are gathered, so that a failure names them together.
            string[] quiet = [.. heard.Where(sound => sound.Level < level - Under)
                .Select(sound => $"{sound.Name} at {sound.Level:0.0} dB")];
            Assert.True(quiet.Length == 0, $"Under {piece} at {level:0.0} dB: {string.Join(", ", quiet)}.");
        });
    }

    [Fact]
    public void NoCreaturesCallClicksOrSpikes()
    {
        // Of the peak, from one sample to the next.
        const float SteepestStep = 0.4f;
        string[] calls = [.. SoundLibrary.Effects.Select(effect => effect.Name).Where(IsCall)];

        // One known call must come through the filter, or a change of names could leave the list
        // empty and the check below would pass on nothing.
        Assert.Contains("Zombies/Dog", calls);
        Assert.All(calls.SelectMany(name => Samples(SoundLibrary.Effects.First(effect => effect.Name == name))), take =>
        {
            float steepest = Mastering.SteepestStep(take.Samples, 2);
            Assert.True(steepest <= SteepestStep, $"{take.Name} steps by {steepest:0.00} of its peak.");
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
        // Loads the samples of each voice up front, so that whichever one is played is ready
        // before the mixer fills the buffer.
        Array.ForEach(VRSoundManager.instance.zombieLand, clip => _ = clip.Samples.Value);

        VRSoundManager.instance.playZombieLand(new Vector3(x, 0, 3));
        Step();
        // Left and right take turns in the buffer, so this many floats make half a second of
        // stereo.
        float[] heard = new float[SoundClip.SampleRate];
        Mixer.Fill(heard);

        // Squares are summed for each channel apart, X for left and Y for right, so the whole
        // stretch is compared and not a single moment.
        Vector2 energy = Mastering.Frames(heard).ToArray().Aggregate(Vector2.Zero, (sum, frame) => sum + frame * frame);
        (float near, float far) = x < 0 ? (energy.X, energy.Y) : (energy.Y, energy.X);
        // Four times the energy is about 6 dB, or twice the amplitude.
        Assert.True(near > 4 * far, $"Heard {energy}.");
    }

    [Fact]
    public void TurningEffectsOffSilencesHitsClicksAndTheHeartbeatToo()
    {
        SoundDesk.Build();
        VRSoundManager sounds = VRSoundManager.instance;
        // Set after the desk is built and before the three calls, each of which would otherwise be
        // free to start a channel.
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
        // Stopping the first sound is what makes the second call visible: were it to play again,
        // the channel would be playing at the end.
        sounds.getAudioSouce()!.Stop();

        sounds.playResult(1, Vector3.Zero);

        Assert.False(sounds.getAudioSouce()!.IsPlaying);
    }

    [Fact]
    public void OnlyTheChosenMusicStaysInMemory()
    {
        SoundDesk.Build();
        // A clip of a single sample, made by a function, so that the test can see through IsReady
        // whether its data is held.
        var old = new SoundClip("Old", 1, new Asset<SoundData>(() => new SoundData([0], 1)));
        VRSoundManager.instance.bgClip = [old];
        _ = old.Samples.Value;

        // Choosing the same clip again must not drop its data; only the change to other music
        // below does.
        VRSoundManager.instance.bgClip = [old];
        Assert.True(old.Samples.IsReady);
        VRSoundManager.instance.bgClip = SoundDesk.MapMusic;
        Assert.False(old.Samples.IsReady);
    }

    // The blows, bites and spitting that go with some calls are allowed their crack.
    private static bool IsCall(string name) =>
        (name.StartsWith("Zombies/", StringComparison.Ordinal) && !name.Contains("Attack") && !name.Contains("Spit"))
        || name is "Bosses/TrollHowl" or "Bosses/TrollHurt" or "Bosses/TrollCharge" or "Bosses/ButcherHowl";

    /// <summary>The loudness of each take, as the player hears it at the volume that the game plays it at.</summary>
    private static IEnumerable<(string Name, float Level)> Heard(Recipe effect) => Samples(effect).Select(take =>
        (take.Name, Mastering.Loudness(take.Samples, 2) + 20 * MathF.Log10(effect.Volume)));

    /// <summary>
    /// Numbers the takes from 1, so that a failure names the one to listen to, as in "Zombies/Dog
    /// 2".
    /// </summary>
    private static IEnumerable<(string Name, float[] Samples)> Samples(Recipe effect) =>
        TakesOf((SoundLibrary.Clip(effect.Name), effect.Loops))
            .Select((sound, take) => ($"{effect.Name} {take + 1}", Interleaved(sound.Take)));

    private static float[] Interleaved(SoundData data)
    {
        // Frame 3 goes to places 6 and 7, left before right, which is the layout that the
        // Mastering calls are given with a channel count of 2.
        float[] samples = new float[2 * data.Frames];
        for (int frame = 0; frame < data.Frames; frame++)
        {
            (samples[2 * frame], samples[2 * frame + 1]) = (data.At(frame).X, data.At(frame).Y);
        }

        return samples;
    }

    /// <summary>
    /// Splits a clip into its takes, each paired with the clip and its looping flag. The samples
    /// are loaded when this is called, while the takes are cut as the result is read.
    /// </summary>
    private static IEnumerable<(SoundClip Clip, bool Loops, SoundData Take)> TakesOf((SoundClip Clip, bool Loops) sound)
    {
        SoundData data = sound.Clip.Samples.Value;
        // The clip lets go of its samples while the local variable still holds them for the takes,
        // so a walk through the whole library need not keep each sound loaded.
        sound.Clip.Samples.Forget();
        return Enumerable.Range(0, data.Takes).Select(take => (sound.Clip, sound.Loops, data.Take(take)));
    }

    /// <summary>
    /// The larger channel's amplitude without its sign; given the difference of two frames, it
    /// measures the step between them.
    /// </summary>
    private static float Size(Vector2 frame) => MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));

    // A loop's seam may be as steep as the sound just before it; any other sound starts and ends in silence.
    private static float AllowedStep(SoundData data, bool loops) => 0.001f + (loops
        ? 1.5f * Enumerable.Range(data.Frames - 200, 200).Max(frame => Size(data.At(frame) - data.At(frame - 1)))
        : 0);
}
