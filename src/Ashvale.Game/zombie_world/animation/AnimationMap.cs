/*
 * Reaches the clip list through the shared loader on each access and keeps no copy, so clips that
 * were unloaded are parsed again at the next use.
 */
namespace RProject;

/// <summary>A manager's way to the clips of its kind.</summary>
public sealed class AnimationMap(AnimGlobalState kind, AnimationManager owner)
{
    public readonly AnimGlobalState globalSateIdx = kind;
    public readonly AnimationManager owner = owner;

    public List<AnimationMapData> animData => Loaded.animData;

    public int count => animData.Count;

    private AnimationMapLoader Loaded => owner.Loader.ClipsOf(globalSateIdx);

    public float GetClipTime(int animID) => Loaded.GetClipTime(animID);
}
