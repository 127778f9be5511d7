/*
 * Gathers the recipes and scores of the game and registers each as a clip under "Sound/". Register
 * has to run before Clip or Takes can find anything. Both lists are built once, when the class is
 * first used.
 */
using Ashvale.Content.Kit.Synthesis;
using Ashvale.Content.Sounds.Music;

namespace Ashvale.Content.Sounds;

/// <summary>Every sound of the game, as a resource under "Sound/".</summary>
public static class SoundLibrary
{
    private const string Folder = "Sound/";

    public static IReadOnlyList<Recipe> Effects { get; } =
    [
        .. Gunshots.All, .. GunHandling.All, .. ImpactSounds.All, .. GoreSounds.All, .. ZombieVoices.All,
        .. BossSounds.All, .. PlayerSounds.All, .. AbilitySounds.All, .. InterfaceSounds.All, .. Jingles.All,
    ];

    public static IReadOnlyList<Score> Music { get; } =
    [
        MapMusic.Score, StBridesMusic.Score, MillsideMusic.Score, UniversityMusic.Score, OldTownMusic.Score,
        HarbourMusic.Score, FinaleMusic.Score, EndingMusic.Score,
    ];

    public static void Register()
    {
        foreach (Recipe effect in Effects)
        {
            // Passes a lambda, so the synthesis runs only when Resources calls it, not while the
            // list is walked.
            Resources.Register(Folder + effect.Name, () => effect.ToClip(Folder + effect.Name));
        }

        foreach (Score score in Music)
        {
            Resources.Register(Folder + score.Name, () => score.ToClip(Folder + score.Name));
        }
    }

    /// <param name="name">Its path below "Sound/".</param>
    public static SoundClip Clip(string name) => Resources.Require<SoundClip>(Folder + name);

    /// <summary>The sounds whose names are a stem and a number, in order.</summary>
    public static SoundClip[] Takes(string stem) =>
        [.. Enumerable.Range(1, 99).Select(take => stem + take).TakeWhile(Has).Select(Clip)];

    /// <summary>
    /// Takes stops at the first number this rejects: with 1, 2 and 4 registered it returns two
    /// clips, and without a 1 it returns none.
    /// </summary>
    private static bool Has(string name) => Resources.Has(Folder + name);
}
