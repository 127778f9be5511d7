namespace Ashvale.Engine;

/// <summary>Counts every change to the sets of material values that one writer watches.</summary>
/// <remarks>
/// A writer that keeps many sets, such as every walker of a crowd, can tell that all of its values still stand from
/// its own count, without reading each set again. A set has one watcher at a time; one that takes it over counts a
/// change for the watcher it replaced.
/// </remarks>
public sealed class MaterialWatch
{
    public int Changes { get; private set; }

    internal void Count() => Changes++;
}
