/*
 * Holds one transition row in read-only form, with its play mode turned from text into an enum
 * value.
 */
namespace RProject;

/// <summary>A way from one animation state, or from any, to another.</summary>
public sealed class AnimationTransitionData(TransitionDataRecord row)
{
    public readonly int id = row.id;
    public readonly int sourceStateID = row.sourceStateID;
    public readonly int destStateID = row.destStateID;
    public readonly string condition = row.condition;
    public readonly float fadeLength = row.fadeLength;

    /// <summary>
    /// The match is exact, so "blend" or an empty text falls through to CrossFade.
    /// </summary>
    public readonly AnimPlayMode playMode = row.playMode switch
    {
        "Blend" => AnimPlayMode.Blend,
        "Play" => AnimPlayMode.Play,
        _ => AnimPlayMode.CrossFade,
    };
}
