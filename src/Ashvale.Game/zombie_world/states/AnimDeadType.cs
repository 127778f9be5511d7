/*
 * Keeps each body part's styles consecutive, because BipedStateManager adds a random offset to the
 * first.
 */
namespace RProject;

/// <summary>A style of dying.</summary>
public enum AnimDeadType
{
    None,
    DeadHeadType1,
    DeadHeadType2,
    DeadHeadType3,
    DeadBodyUpperType1,
    DeadBodyUpperType2,
    DeadBodyUpperType3,
}
