namespace Ashvale.Engine;

/// <summary>The stretch of a facet's edge that leads into a neighbour, with its ends as seen on the way out.</summary>
internal readonly record struct Portal(Facet Beyond, Vector2 Left, Vector2 Right);
