namespace RProject;

/// <summary>The mission map: its locations, the player's way across it, and the zombies of each battle.</summary>
public sealed partial class MapZombieGenerator : Component
{
    public static MapZombieGenerator instance = null!;

    public MapZombieLocation[] levels = [];
    public int seedLevel;
    public int levelCount;

    static MapZombieGenerator() => World.OnReset(() => instance = null!);

    public Dictionary<int, MapZombieLocation> levelsDict { get; } = [];

    public Dictionary<string, MapZombieLocation> levelNameIndexing { get; } = [];

    public Dictionary<int, LocationZone> zones { get; } = [];

    public Dictionary<int, MapZombieLocation> gunLocations { get; } = [];

    /// <summary>The name under which a mission's scene is registered; null for any other scene.</summary>
    public static string? getGameplayFromSceneId(SceneID scene) =>
        Array.Exists(MapZombieLocation.Scenes, row => row.Scene == scene) ? scene.ToString() : null;

    public MapZombieLocation GetLevel(int id) => levelsDict[id];

    /// <summary>For ids from a save, which may name a mission that is no longer on the map.</summary>
    public MapZombieLocation? FindLevel(int id) => levelsDict.GetValueOrDefault(id);

    public MapZombieLocation? FindMapByName(string name) => levelNameIndexing.GetValueOrDefault(name);

    public MapZombieLocation? FindGunLocation(int itemId) => gunLocations.GetValueOrDefault(itemId);

    public LocationZone getZone(int zoneId) => zones[zoneId];

    public MapZombieLocation[] getLocations() => levels;

    public bool isBridge(MapZombieLocation loc) => zones.GetValueOrDefault(loc.zoneId)?.bridge == loc;

    public int indexInZone(MapZombieLocation loc) => zones.GetValueOrDefault(loc.zoneId)?.locations.IndexOf(loc) ?? 0;

    /// <summary>Turns every child into a location with default values, numbered from 1.</summary>
    public void genenePlaces()
    {
        Dice.Seed(seedLevel);
        levelCount = 0;
        foreach (Node child in Node.Children)
        {
            levelCount++;
            MapZombieLocation location = child.GetOrAdd<MapZombieLocation>();
            location.id = levelCount;
            location.resetToDefault();
        }
    }

    /// <summary>The map needs no upkeep while it is being edited.</summary>
    public void EditorUpdate()
    {
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        zindex = 0;
        Node.KeepAcrossScenes();
        foreach (MapZombieLocation location in levels)
        {
            Index(location);
        }

        RSystem.instance.EventBus.register(typeof(GameEvent), OnGameEvent);
        RSystem.instance.numOfLevels = levels.Length;
    }

    // Battles are started and ended by the battle controller, not by loads.
    /// <summary>Registered when the map is indexed; the battle controller starts and ends the battles.</summary>
    private void OnGameEvent(Event e)
    {
    }

    private void Index(MapZombieLocation location)
    {
        levelsDict.Add(location.id, location);
        levelNameIndexing.Add(location.Node.Name, location);
        zones.TryAdd(location.zoneId, new LocationZone { zoneId = location.zoneId });
        zones[location.zoneId].locations.Add(location);
        if (location.IsBridge())
        {
            zones[location.zoneId].bridge = location;
        }

        if (location.getGunDrop() > 0)
        {
            gunLocations.Add(location.getGunDrop(), location);
        }
    }
}
