namespace RProject;

/// <summary>The routes of the ceiling crawlers.</summary>
public sealed class CrawlRouteManager : RouteManager<CrawlRouteManager>;
