using RProject;
using static RProject.AppearanceType;

namespace Ashvale.Content.Campaign;

/// <summary>
/// The eight battle scenes. In each, doors 0 and 1 are plain and at least 7 m away, since bosses, beasts and shield
/// bearers come by no other kind; door 0 is the far end of the main view. Missions name doors by their position here.
/// </summary>
public static class BattleSites
{
    public static readonly BattleSite Hospital = new(SceneID.Hospital, Colour.Hex(0x3E5754), 0.05f,
    [
        new(Normal, 0, 16), // the end of the ward
        new(Normal, 27, 11), // swing doors
        new(Jump_Window_1, -40, 7.5f), // an outside window
        new(Falldown, -10, 9), // a gap in the ceiling
        new(CreepOut, 50, 6.5f), // a hole behind the beds
        new(Jump_Window_2, -21, 13), // the nurses' station
    ]);

    public static readonly BattleSite Bridge = new(SceneID.Bridge, Colour.Hex(0x6A5A4C), 0.03f,
    [
        new(Normal, 0, 24), // the roadway
        new(Normal, 13, 21), // the footway
        new(ClimbUp, -45, 8), // the broken left parapet
        new(ClimbUp, 38, 9.5f), // the right parapet
        new(Jump, 16, 13), // behind a wrecked car
        new(Jump_Container, -17, 14), // a jack-knifed lorry
    ]);

    public static readonly BattleSite Prison = new(SceneID.Prison, Colour.Hex(0x434C5E), 0.035f,
    [
        new(Normal, 0, 22), // the gate of the block
        new(Normal, 32, 13), // the canteen door
        new(Jump_Lancan, -30, 11), // the left gallery
        new(Jump_Lancan, 19, 16), // the right gallery
        new(Angry, -17, 18), // an open cell
        new(Falldown, 9, 9), // the skylight
        new(CreepOut, -55, 7), // an escape tunnel
    ]);

    public static readonly BattleSite Subway = new(SceneID.Subway_Station, Colour.Hex(0x55523A), 0.04f,
    [
        new(Normal, 0, 20), // the end of the platform
        new(Normal, 24, 14), // a roller shutter
        new(ClimbUp, -44, 7), // the track bed
        new(Jump_Window_3, -20, 13), // the stalled train
        new(Falldown, 11, 10), // an air shaft
        new(Normal, 48, 12) { OnLedge = true }, // the landing of the stairs
    ]);

    public static readonly BattleSite CityCorner = new(SceneID.City_Corner, Colour.Hex(0x3F4563), 0.028f,
    [
        new(Normal, 0, 24), // the main street
        new(Normal, 46, 17), // the side street
        new(Jump_Window_4, -38, 10), // a shop front
        new(Jump_Lancan, 24, 12), // a fire escape
        new(CreepOut, -15, 10), // under a bus
        new(Jump, -57, 8), // behind the bins
    ]);

    public static readonly BattleSite RailRoad = new(SceneID.RailRoad, Colour.Hex(0x4C5866), 0.024f,
    [
        new(Normal, 0, 26), // the tracks
        new(Normal, -35, 20), // the yard gate
        new(Jump_Container, 22, 14), // a stack of containers
        new(Jump_Container, -16, 15), // a goods wagon
        new(CreepOut, 46, 10), // under a tank wagon
        new(Normal, 62, 17), // the engine shed
        new(ClimbUp, -62, 10), // the quay's edge
    ]);

    public static readonly BattleSite Slum = new(SceneID.Slum, Colour.Hex(0x6B5138), 0.03f,
    [
        new(Normal, 0, 24), // the main lane
        new(Normal, -30, 16), // a fenced alley
        new(Jump, 24, 13), // behind a stall
        new(Jump_Window_2, 44, 9), // a shack's window
        new(Normal, 14, 19) { OnLedge = true }, // a tin roof
        new(CreepOut, -52, 8), // a culvert
    ]);

    public static readonly BattleSite Biolab = new(SceneID.Biolab, Colour.Hex(0x2F5A48), 0.04f,
    [
        new(Normal, 0, 17), // the blast door
        new(Normal, 40, 13), // the airlock
        new(Jump_Tube, -25, 9), // a specimen tube
        new(Jump_Tube, 21, 10), // another
        new(Jump_Window_3, -58, 8), // the observation window
        new(Falldown, -9, 12), // a duct
        new(Normal, -40, 15), // the cold store
    ]);

    public static readonly BattleSite[] All = [Hospital, Bridge, Prison, Subway, CityCorner, RailRoad, Slum, Biolab];
}
