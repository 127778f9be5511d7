using RProject;
using static RProject.AppearanceType;

namespace Ashvale.Content.Campaign;

/// <summary>
/// The eight battle scenes. In each, doors 0 and 1 are plain and at least 7 m away, since bosses, beasts and shield
/// bearers come by no other kind; door 0 is the far end of the main view. Missions name doors by their position here.
/// </summary>
public static class BattleSites
{
    public static readonly BattleSite Hospital = new(SceneID.Hospital, Colour.Hex(0x3B6369), 0.052f,
    [
        new(Normal, 0, 16),
        new(Normal, 27, 12),
        new(Jump_Window_2, -35, 8),
        new(CreepOut, 40, 8),
        new(Falldown, -8, 9),
        new(Normal, -20, 13),
    ]);

    public static readonly BattleSite Bridge = new(SceneID.Bridge, Colour.Hex(0x6A5A4C), 0.03f,
    [
        new(Normal, 0, 22),
        new(Normal, 13, 20),
        new(ClimbUp, -45, 8),
        new(ClimbUp, 38, 9.5f),
        new(Jump_Container, -17, 14),
        new(Jump, 16, 13),
    ]);

    public static readonly BattleSite Prison = new(SceneID.Prison, Colour.Hex(0x434C5E), 0.035f,
    [
        new(Normal, 0, 22),
        new(Normal, 32, 13),
        new(Jump_Lancan, -30, 11),
        new(Jump_Lancan, 19, 14),
        new(Angry, -17, 14),
        new(Falldown, 9, 9),
    ]);

    public static readonly BattleSite Subway = new(SceneID.Subway_Station, Colour.Hex(0x55523A), 0.04f,
    [
        new(Normal, 0, 20),
        new(Normal, 24, 14),
        new(ClimbUp, -44, 8),
        new(Jump_Window_1, -20, 13),
        new(Jump_Window_3, 40, 9),
        new(CreepOut, 12, 11),
    ]);

    public static readonly BattleSite CityCorner = new(SceneID.City_Corner, Colour.Hex(0x3F4563), 0.028f,
    [
        new(Normal, 0, 22),
        new(Normal, 46, 17),
        new(Jump_Window_4, -38, 10),
        new(Jump, -57, 8),
        new(Jump_Lancan, 24, 12),
        new(Angry, -15, 13),
    ]);

    public static readonly BattleSite RailRoad = new(SceneID.RailRoad, Colour.Hex(0x4C5866), 0.024f,
    [
        new(Normal, 0, 22),
        new(Normal, -35, 20),
        new(Jump_Container, 22, 14),
        new(Jump_Container, -16, 14),
        new(CreepOut, 46, 10),
        new(Normal, 62, 17),
    ]);

    public static readonly BattleSite Slum = new(SceneID.Slum, Colour.Hex(0x6B5138), 0.03f,
    [
        new(Normal, 0, 22),
        new(Normal, -30, 16),
        new(Jump_Window_3, 44, 9),
        new(Jump_Container, 14, 14),
        new(CreepOut, -52, 8),
        new(Jump, 26, 12),
    ]);

    public static readonly BattleSite Biolab = new(SceneID.Biolab, Colour.Hex(0x2F5A48), 0.04f,
    [
        new(Normal, 0, 17),
        new(Normal, 40, 13),
        new(Jump_Tube, -25, 9),
        new(Jump_Tube, 21, 10),
        new(Falldown, -9, 12),
        new(Jump_Window_1, -58, 8),
    ]);

    public static readonly BattleSite[] All = [Hospital, Bridge, Prison, Subway, CityCorner, RailRoad, Slum, Biolab];
}
