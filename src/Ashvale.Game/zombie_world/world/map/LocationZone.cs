namespace RProject;

/// <summary>The locations of one zone and the bridge that leads into it.</summary>
public sealed class LocationZone
{
    public int zoneId;
    public List<MapZombieLocation> locations = [];
    public MapZombieLocation? bridge;
}
