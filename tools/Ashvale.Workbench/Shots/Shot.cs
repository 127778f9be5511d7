namespace Ashvale.Workbench.Shots;

/// <summary>A named picture, and how to set it up in a fresh world with all content registered.</summary>
/// <param name="Name">Becomes the file's name, such as "effects-blood".</param>
/// <param name="Take">If it snaps nothing itself, the world is snapped as it leaves it.</param>
public sealed record Shot(string Name, Action<Studio> Take);
