namespace RProject;

/// <summary>How a transition starts its destination's clip.</summary>
public enum AnimPlayMode
{
    CrossFade,
    Blend,
    Play,
}
