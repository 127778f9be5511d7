using Ashvale.Content.Kit.Synthesis;

namespace Ashvale.Content.Sounds;

/// <summary>The volumes below 1 at which the sound manager plays its kinds of sound.</summary>
internal static class Volumes
{
    public const float Effect = 0.25f;
    public const float Shot = 0.4f;
    public const float Controlled = 0.5f;

    public static IEnumerable<Recipe> At(float volume, IEnumerable<Recipe> recipes) =>
        recipes.Select(recipe => recipe.PlayedAt(volume));
}
