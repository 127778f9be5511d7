namespace Ashvale.Engine;

/// <summary>Counts every change to the sets of material values that one writer watches.</summary>
/// <remarks>
/// A writer that keeps many sets, such as every walker of a crowd, can tell that all of its values still stand from
/// its own count, without reading each set again. A set has one watcher at a time; one that takes it over counts a
/// change for the watcher it replaced.
/// </remarks>
public sealed class MaterialWatch
{
    private MaterialValues? cleared;
    private int clearedAt;

    public int Changes { get; private set; }

    /// <summary>Empties a renderer's overrides, unless this watch did and nothing has changed them since.</summary>
    /// <remarks>For a watch that follows the overrides of this one renderer alone.</remarks>
    public void ClearOverrides(Renderer renderer)
    {
        MaterialValues overrides = renderer.Overrides;
        if (overrides == cleared && clearedAt == Changes)
        {
            return;
        }

        overrides.Watch(this);
        overrides.Clear();
        (cleared, clearedAt) = (overrides, Changes);
    }

    internal void Count() => Changes++;
}
