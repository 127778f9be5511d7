/*
 * Numbers the scene layers; callers shift 1 by a value to build masks, so values fit 0 to 31.
 */
namespace RProject;

/// <summary>The layers of scene objects.</summary>
public enum RLayer
{
    Default = 0,
    UI = 8,
    StaticObject = 9,
    DynamicObject = 10,
    Fence = 11,
    Obstacle = Fence,
    Zombie = 12,
    Bullet = 13,
    Ground = 14,
    Equipment = 15,
    Bip = 16,
    ZombiePart = 17,
    Consumable = 18,
    Roof = 25,
    UILoading = 31,
}
