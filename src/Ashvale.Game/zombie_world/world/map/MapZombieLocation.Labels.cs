/*
 * Lookup tables that turn what a map location stores into labels, scenes and item ids. The order
 * of the drop rows matters: scene.dropItem holds a row number, and getGunDrop reads the id at that
 * row of enumGunId, so row 2 gives item 1. enumGunId is built from Drops and has to stay below it,
 * because static fields are initialised in textual order.
 */
namespace RProject;

public sealed partial class MapZombieLocation
{
    /// <summary>
    /// Searched by SceneID, not by row number. getGameplayFromSceneId returns null for a scene
    /// without a row here.
    /// </summary>
    public static readonly (string Label, string ShortName, string Code, SceneID Scene)[] Scenes =
    [
        ("01. Hospital", "Hospital", "HO", SceneID.Hospital),
        ("02. Prison", "Prison", "PR", SceneID.Prison),
        ("03. Subway", "Subway", "SU", SceneID.Subway_Station),
        ("04. Alley", "Alley", "AL", SceneID.City_Corner),
        ("05. Slum", "Slum", "SL", SceneID.Slum),
        ("06. Bridge", "Bridge", "BR", SceneID.Bridge),
        ("07. Lab", "Lab", "LA", SceneID.Biolab),
        ("08. Harbor", "Harbor", "HA", SceneID.RailRoad),
    ];

    /// <summary>What a location can drop: a gun by its id, or a grenade as 100.</summary>
    public static readonly (string Label, string Code, int ItemId)[] Drops =
    [
        ("None", "", 0),
        ("1. M1911 Pistol", "PI", 2),
        ("2. HK MP5", "MP", 1),
        ("3. Benelli M3", "M3", 9),
        ("4. FN P90", "P9", 4),
        ("5. Federal Magnum", "MA", 3),
        ("6. Benelli M4", "M4", 7),
        ("7. AK-47", "AK", 10),
        ("8. Flame Thrower", "FL", 5),
        ("9. McMillan CS5", "CS", 15),
        ("10. M249 LMG", "LM", 11),
        ("11. Tesla Gun", "TE", 14),
        ("12. M134 Minigun", "MI", 8),
        ("13. MGL-140", "MG", 13),
        ("14. AI AS50", "AS", 11),
        ("15. Sound Breaker", "SB", 16),
        ("Grenade", "GR", 100),
    ];

    /// <summary>The item id of each row of <see cref="Drops"/>.</summary>
    public static readonly int[] enumGunId = [.. Drops.Select(drop => drop.ItemId)];
}
