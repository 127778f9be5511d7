/*
 * Holds the trigger through 30 seconds of a battle, notes the clips that play together with their
 * volumes, and then fails if one is more than six decibels quieter than the music. The recording
 * loop feeds Note, which keeps one entry for each pair of clip and volume. Loudness and Decibels
 * are applied only after the fight, and both sides of the comparison are the loudness of the
 * samples plus the gain of the volume.
 */
using Ashvale.Content.Kit.Synthesis;
using RProject;

namespace Ashvale.Tests;

public sealed class BattleLoudnessTests : BattleTest
{
    private const float Under = 6;

    [Fact]
    public void EverySoundOfAFightIsHeardWithinSixDecibelsOfItsMusicAtTheVolumesItIsPlayedAt()
    {
        Launch();
        Play(FirstMission);
        Battle.isCheatInvisble = true;
        // Volume is part of the key, so a clip heard at two volumes is judged at both.
        Dictionary<(SoundClip Clip, float Volume), int> heard = [];
        SoundSource music = VRSoundManager.instance.getBGChanel();
        SoundClip[] placed = [.. VRSoundManager.instance.Effects];

        // The floor ahead first, for its impacts, and then whoever comes.
        Aim(new Vector3(0.5f, 0, 4));
        Input.Press(MouseButton.Left);
        for (int frame = 0; frame * FrameTime < 30; frame++)
        {
            if (frame * FrameTime > 4 && Battle.zombies.FirstOrDefault(zombie => !zombie.isDead()) is { } zombie)
            {
                Aim(zombie.Node.Position + Vector3.Up);
            }

            Step();
            foreach (SoundSource source in SoundManager.instance.Node.GetAllInChildren<SoundSource>())
            {
                Note(heard, source.IsPlaying ? source.Clip : null, source.Volume);
            }

            // The one-shots of the positional manager share its channel, at full volume.
            Array.ForEach(placed, clip => Note(heard, clip.IsPlaying ? clip : null, 1));
        }

        Input.Release(MouseButton.Left);
        Assert.True(music.IsPlaying && music.Clip is not null, "No music played.");
        // Without this check a fight that never hit the floor could pass with its impact sound
        // untested.
        Assert.Contains(heard.Keys, sound => sound.Clip.Name == RUtil.GetPathEffByID(EffectID.s_BulletFreeHitGround));
        float level = Loudness(music.Clip!.Samples.Value) + Decibels(music.Volume);
        music.Clip.Samples.Forget();
        string[] quiet =
        [
            .. heard.Keys
                .Select(sound => (sound, Level: Loudness(sound.Clip.Samples.Value) + Decibels(sound.Volume)))
                .Where(sound => sound.Level < level - Under)
                .Select(sound => $"{sound.sound.Clip.Name} at {sound.Level:0.0} dB"),
        ];
        Assert.True(quiet.Length == 0, $"Under {music.Clip.Name} at {level:0.0} dB: {string.Join(", ", quiet)}.");
    }

    private static void Note(Dictionary<(SoundClip, float), int> heard, SoundClip? clip, float volume)
    {
        if (clip is not null)
        {
            heard[(clip, volume)] = heard.GetValueOrDefault((clip, volume)) + 1;
        }
    }

    /// <summary>
    /// A volume of 0.5 lowers the level by about 6 dB. One of 0 gives minus infinity, so a clip
    /// that plays silently is reported as too quiet.
    /// </summary>
    private static float Decibels(float volume) => 20 * MathF.Log10(volume);

    /// <summary>The loudness of the quietest take, on the same short window for every sound.</summary>
    private static float Loudness(SoundData data) => Enumerable.Range(0, data.Takes).Min(take =>
    {
        SoundData sound = data.Take(take);
        float[] samples = new float[2 * sound.Frames];
        // Left and right samples alternate, so frame 3 fills places 6 and 7.
        for (int frame = 0; frame < sound.Frames; frame++)
        {
            (samples[2 * frame], samples[2 * frame + 1]) = (sound.At(frame).X, sound.At(frame).Y);
        }

        return Mastering.Loudness(samples, 2);
    });
}
