namespace RProject;

/// <summary>Marks the city model; it has no behaviour.</summary>
public class CityMapMesher : Component;
