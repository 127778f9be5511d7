namespace RProject;

/// <summary>The routes of the bats.</summary>
public sealed class FlyRouteManager : RouteManager<FlyRouteManager>;
