/*
 * Holds the fog and the ways in of each battle scene as shared records. City hands them to its
 * missions, and MissionMap turns them into scene settings and door infos, numbering the doors by
 * their place in the array. A horde's At uses the same number, from 0 to 5, so reordering doors
 * sends zombies in by another way without any error.
 */
using RProject;
using static RProject.AppearanceType;

namespace Ashvale.Content.Campaign;

/// <summary>
/// The eight battle scenes. In each, doors 0 and 1 are plain and at least 7 m away, since bosses, beasts and shield
/// bearers come by no other kind; door 0 is the far end of the main view. Missions name doors by their position here.
/// Door 1 may be barred, and a scientist cannot break through.
/// </summary>
public static class BattleSites
{
    /// <summary>
    /// Lurcher.At(2) in a hospital mission means the third entry, a window at bearing -9 and 9 m
    /// away. Several missions share this one record, so a change to a door reaches them all.
    /// </summary>
    public static readonly BattleSite Hospital = new(SceneID.Hospital, Colour.Hex(0x3B6369), 0.052f,
    [
        new(Normal, -15, 18),
        new(Normal, 55, 13),
        new(Jump_Window_2, -9, 9),
        new(CreepOut, 7, 14),
        new(Falldown, 4, 12),
        new(Normal, 15, 18),
    ]);

    public static readonly BattleSite Bridge = new(SceneID.Bridge, Colour.Hex(0x7C4C3C), 0.013f,
    [
        new(Normal, -9, 27),
        new(Normal, 15, 22),
        new(ClimbUp, -37, 12),
        new(ClimbUp, 48, 10),
        new(Jump_Container, 30, 11),
        new(Jump, -3, 16),
    ]);

    public static readonly BattleSite Prison = new(SceneID.Prison, Colour.Hex(0x404E54), 0.03f,
    [
        new(Normal, -9, 28),
        new(Normal, 36, 15),
        new(Jump_Lancan, -20, 10),
        new(Jump_Lancan, 17, 12),
        new(Angry, -15, 16),
        new(Falldown, 6, 10),
    ]);

    public static readonly BattleSite Subway = new(SceneID.Subway_Station, Colour.Hex(0x384868), 0.042f,
    [
        new(Normal, 1, 21),
        new(Normal, 26, 19),
        new(ClimbUp, -25, 6),
        new(Jump_Window_1, -8, 13),
        new(Jump_Window_3, 28, 9),
        new(CreepOut, 20, 13),
    ]);

    public static readonly BattleSite CityCorner = new(SceneID.City_Corner, Colour.Hex(0x3C3C5C), 0.027f,
    [
        new(Normal, 37, 22),
        new(Normal, -38, 20),
        new(Jump_Window_4, -36, 10),
        new(Jump, -6, 13),
        new(Jump_Lancan, 26, 10),
        new(Angry, 7, 19),
    ]);

    /// <summary>
    /// The last door is plain in kind but on a ledge, which MissionMap passes on as hasWayPoint.
    /// </summary>
    public static readonly BattleSite RailRoad = new(SceneID.RailRoad, Colour.Hex(0x40586C), 0.026f,
    [
        new(Normal, 3, 24),
        new(Normal, 11, 19),
        new(Jump_Container, 47, 9),
        new(Jump_Container, -17, 16),
        new(CreepOut, -25, 9),
        new(Normal, 27, 22) { OnLedge = true },
    ]);

    public static readonly BattleSite Slum = new(SceneID.Slum, Colour.Hex(0x5C7078), 0.033f,
    [
        new(Normal, -3, 22),
        new(Normal, -24, 18),
        new(Jump_Window_3, -25, 8),
        new(Jump_Container, 22, 10),
        new(CreepOut, -17, 13),
        new(Jump, 14, 15),
    ]);

    public static readonly BattleSite Biolab = new(SceneID.Biolab, Colour.Hex(0x30505C), 0.036f,
    [
        new(Normal, -12, 20),
        new(Normal, 31, 18),
        new(Jump_Tube, -17, 10),
        new(Jump_Tube, 17, 10),
        new(Falldown, -5, 11),
        new(Jump_Window_1, -39, 8),
    ]);

    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay below the sites;
    /// above them it would collect nulls.
    /// </summary>
    public static readonly BattleSite[] All = [Hospital, Bridge, Prison, Subway, CityCorner, RailRoad, Slum, Biolab];
}
