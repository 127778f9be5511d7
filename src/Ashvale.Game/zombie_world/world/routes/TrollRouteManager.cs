namespace RProject;

/// <summary>The routes of the Troll.</summary>
public sealed class TrollRouteManager : RouteManager<TrollRouteManager>;
