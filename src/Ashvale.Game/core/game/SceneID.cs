namespace RProject;

/// <summary>The scenes by build index; End also means that no scene is loading.</summary>
public enum SceneID
{
    Logo,
    Splash,
    Map,
    Hospital,
    Bridge,
    Prison,
    Subway_Station,
    City_Corner,
    RailRoad,
    Slum,
    Biolab,
    End,
}
