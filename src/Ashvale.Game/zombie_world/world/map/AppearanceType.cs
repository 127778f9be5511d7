/*
 * Names the entrances; the four Jump_Window values must stay consecutive, because DoorInfo tests
 * them as a range.
 */
namespace RProject;

/// <summary>How zombies enter through a door.</summary>
public enum AppearanceType
{
    Normal = 0,
    ClimbUp = 1,
    Falldown = 2,
    Jump = 3,
    CreepOut = 4,
    Jump_Window_1 = 5,
    Jump_Window_2 = 6,
    Jump_Window_3 = 7,
    Jump_Window_4 = 8,
    Angry = 9,
    Jump_Tube = 10,
    Jump_Container = 11,
    Jump_Lancan = 12,
}
