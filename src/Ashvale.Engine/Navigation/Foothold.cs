namespace Ashvale.Engine;

/// <summary>A point on a walkable surface, with the facet that carries it.</summary>
internal readonly record struct Foothold(Facet Facet, Vector3 Position)
{
    public Vector2 Flat => Planar.Of(Position);
}
