namespace Ashvale.Content.Kit;

/// <summary>Which of a sculpture's meshes a part's mesh and its charts belong to.</summary>
internal enum Level
{
    Near,
    Middle,
    Far,
}
