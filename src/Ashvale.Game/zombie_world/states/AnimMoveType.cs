/*
 * Keeps the styles of each gait consecutive, because BipedStateManager adds a random offset to the
 * first.
 */
namespace RProject;

/// <summary>A style of walking.</summary>
public enum AnimMoveType
{
    None,
    MoveWalk1,
    MoveWalk2,
    MoveWalk3,
    MoveWalkFast1,
    MoveWalkFast2,
    MoveWalkFast3,
    MoveRun1,
    MoveRun2,
    MoveRun3,
    MoveRunAttack,
}
