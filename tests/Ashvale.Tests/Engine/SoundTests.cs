/*
 * Checks the timing, mixing and caching of sounds without a sound device. Tests step the world,
 * let Mixer.Fill write interleaved stereo into an array and judge the numbers; Steady supplies
 * clips of one constant level, so that gains and fades show directly in the output. Tests of
 * stored samples open AssetCache on a temporary folder and close it in a finally block, because it
 * is static and would otherwise stay open for later tests.
 */
namespace Ashvale.Tests;

public sealed class SoundTests : WorldTest
{
    [Fact]
    public void ASourceIsTimedInRealTimeWithoutADeviceOrSamples()
    {
        SoundSource source = NewSource();
        // The recipe throws, so the test fails if timing a source ever asks for its samples.
        source.Clip = new SoundClip("unmade", 1f, new Asset<SoundData>(() => throw new InvalidOperationException()));
        source.Pitch = 2f;
        Time.Scale = 0f;

        // At pitch 2 the clip of 1 s lasts 0.5 s, so with the delay it ends after 1 s. At 0.9 s it
        // still plays; the pause must not use up the remaining 0.1 s, which the 0.15 s after
        // resuming does. The time scale of 0 must not matter.
        source.Play(delay: 0.5f);
        StepSeconds(0.9f);
        Assert.True(source.IsPlaying);

        source.Pause();
        StepSeconds(5f);
        Assert.False(source.IsPlaying);
        source.Resume();
        Step();
        Assert.True(source.IsPlaying);
        StepSeconds(0.15f);
        Assert.False(source.IsPlaying);

        source.Loop = true;
        source.Play();
        StepSeconds(3f);
        Assert.True(source.IsPlaying);
        source.Node.SetActive(false);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APositionalSoundIsHeardOnItsSideAndFadesWithDistance()
    {
        Mixer.Attach();
        // Turned 90 degrees about Y, the listener faces along +X, which puts +Z on its left.
        new Node("Ears") { Euler = new Vector3(0f, 90f, 0f) }.Add<SoundListener>();
        SoundSource source = NewSource();
        source.Positional = true;
        source.PlayOneShot(Steady(0.4f));

        source.Node.Position = new Vector3(0f, 0f, 5f);
        Vector2 onTheLeft = Listen()[^1];
        source.Node.Position = new Vector3(source.FullVolumeDistance * 4f, 0f, 0f);
        Vector2 farAhead = Listen()[^1];

        Assert.True(onTheLeft.X > 3f * onTheLeft.Y, $"Heard {onTheLeft}.");
        // Beyond the full-volume distance the level falls with the inverse of distance: 0.4 / 4 =
        // 0.1, equal in both ears straight ahead.
        Assert.Equal(0.1f, farAhead.X, 0.001f);
        Assert.Equal(0.1f, farAhead.Y, 0.001f);
    }

    [Fact]
    public void OneShotsOverlapWithoutClippingAndStopWithoutAClick()
    {
        Mixer.Attach();
        SoundSource source = NewSource();
        source.PlayOneShot(Steady(0.2f));
        source.PlayOneShot(Steady(0.2f), 0.5f);
        Vector2 before = Listen()[^1];
        // 0.2 + 0.2 * 0.5 = 0.3.
        Assert.Equal(0.3f, before.X, 0.001f);

        source.Stop();
        // The last frame before the stop goes in front, so that a jump at the stop itself is
        // caught too. From there the level may never rise, nor drop by more than 0.01 a frame.
        Vector2[] fade = [before, .. Listen()];
        Assert.All(fade.Zip(fade.Skip(1)), pair => Assert.InRange(pair.First.X - pair.Second.X, 0f, 0.01f));
        Assert.Equal(Vector2.Zero, fade[^1]);

        for (int i = 0; i < 100; i++)
        {
            source.PlayOneShot(Steady(0.9f));
        }

        // A hundred voices at 0.9 would add up to 90; the mix has to stay below 1 from the first
        // frame and still be loud.
        Assert.All(Listen(), frame => Assert.InRange(frame.X, 0.7f, 0.999f));
    }

    [Fact]
    public void AClipThatIsLetGoIsReadBackWhenAskedForButOneInUseIsKept()
    {
        using var folder = new TemporaryFolder();
        int made = 0;
        var clip = new SoundClip($"ramp-{Guid.NewGuid()}", 0.1f, () =>
        {
            made++;
            return [.. Enumerable.Range(0, 4410).Select(i => i / 4410f)];
        });
        AssetCache.Open(folder.Path, "recipes");
        try
        {
            SoundData first = clip.Samples.Value;
            SoundSource source = NewSource();
            source.PlayOneShot(clip);
            // A paused source still counts as using its clip, so LetGo must leave the same object
            // in place.
            source.Pause();
            StepSeconds(1f);
            clip.LetGo();
            Assert.Same(first, clip.Samples.Value);

            source.Stop();
            clip.LetGo();
            Assert.False(clip.Samples.IsMade);
            SoundData back = clip.Samples.Value;
            Assert.NotSame(first, back);
            Assert.Equal(
                Enumerable.Range(0, first.Frames).Select(first.At), Enumerable.Range(0, back.Frames).Select(back.At));
            // The recipe ran once, so the second, equal copy came from the cache.
            Assert.Equal(1, made);
        }
        finally
        {
            AssetCache.Close();
        }
    }

    [Fact]
    public void AStreamedSoundPlaysFromItsFileWhatWasMadeAndIsMadeAgainOnlyWhenTheFileIsDamaged()
    {
        using var folder = new TemporaryFolder();
        float[] wave = [.. Enumerable.Range(0, 300_001).Select(i => MathF.Sin(i * 0.001f) * 0.9f)];
        SoundData held = SoundData.From(wave, 1, rounds: 2);
        int made = 0;
        Asset<SoundData> samples = Asset.Streamed($"wave-{Guid.NewGuid()}", () =>
        {
            made++;
            return SoundData.From(wave, 1, rounds: 2);
        });

        // Two voices far apart in the same sound, as when one fades out while the other starts.
        int[] frames = [.. Enumerable.Range(0, held.Frames / 2).SelectMany(i => new[] { i, held.Frames - 1 - i })];
        AssetCache.Open(folder.Path, "recipes");
        try
        {
            // The first round makes the sound and stores it; after Forget, the second must read it
            // from the file without calling the recipe.
            for (int run = 0; run < 2; run++)
            {
                SoundData streamed = samples.Value;
                Assert.True(streamed.IsStreamed);
                Assert.Equal(held.Frames, streamed.Frames);
                Assert.Equal(frames.Select(held.At), frames.Select(streamed.At));
                samples.Forget();
            }

            Assert.Equal(1, made);
            string file = Assert.Single(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories));
            byte[] bytes = File.ReadAllBytes(file);
            // Flipping one bit leaves the file's length unchanged, so the damage can be noticed
            // only from the contents.
            bytes[bytes.Length / 2] ^= 0x40;
            File.WriteAllBytes(file, bytes);
            Assert.Equal(frames.Select(held.At), frames.Select(samples.Value.At));
            Assert.Equal(2, made);
        }
        finally
        {
            AssetCache.Close();
        }
    }

    [Fact]
    public void ASoundOfSeveralTakesPlaysEachInTurnForTheLengthOfOneAndKeepsThemThroughTheCache()
    {
        using var folder = new TemporaryFolder();
        const int TakeFrames = 4410;
        // The integer division i / TakeFrames gives the takes the constant levels 0.1, 0.2 and
        // 0.3, which tells them apart in the output.
        var clip = new SoundClip(
            $"takes-{Guid.NewGuid()}",
            0.1f,
            () => [.. Enumerable.Range(0, 3 * TakeFrames).Select(i => 0.1f * (1 + i / TakeFrames))],
            takes: 3);
        AssetCache.Open(folder.Path, "recipes");
        try
        {
            // Made once and forgotten, so that the takes played below have been through the cache.
            _ = clip.Samples.Value;
            clip.Samples.Forget();
            Mixer.Attach();
            SoundSource source = NewSource();
            Assert.Equal((3, 3 * TakeFrames), (clip.Takes, clip.Samples.Value.Frames));

            // The fourth level is 0.1 again, as the turn comes back to the first take.
            foreach (float level in (float[])[0.1f, 0.2f, 0.3f, 0.1f])
            {
                source.PlayOneShot(clip);
                Step();
                // Room for two takes in stereo: the first half must hold one take and the second
                // silence, or more than one take was played.
                float[] stream = new float[2 * 2 * TakeFrames];
                Mixer.Fill(stream);
                Assert.All(stream[..(2 * TakeFrames)], sample => Assert.Equal(level, sample, 0.001f));
                Assert.All(stream[(2 * TakeFrames)..], sample => Assert.Equal(0, sample));
                // Twice the length of a take, so the source is done before the next shot.
                StepSeconds(0.2f);
                Assert.False(source.IsPlaying);
            }
        }
        finally
        {
            AssetCache.Close();
        }
    }

    private static SoundSource NewSource() => new Node("Source").Add<SoundSource>();

    private static SoundClip Steady(float level)
    {
        var samples = new Asset<SoundData>(() => SoundData.From([.. Enumerable.Repeat(level, 4410)], 1));
        // The length is worked out from the frames, so that it always fits the samples.
        return new SoundClip("steady", (float)samples.Value.Frames / SoundClip.SampleRate, samples);
    }

    /// <summary>
    /// Steps the world first, so that moves and stops made by the test reach the mixer, then
    /// returns the next sixtieth of a second as frames with left in X and right in Y.
    /// </summary>
    private static Vector2[] Listen()
    {
        Step();
        float[] stream = new float[2 * SoundClip.SampleRate / 60];
        Mixer.Fill(stream);
        return [.. stream.Chunk(2).Select(frame => new Vector2(frame))];
    }
}
