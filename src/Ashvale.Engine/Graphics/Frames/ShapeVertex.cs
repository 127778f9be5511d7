namespace Ashvale.Engine;

/// <summary>A corner of a triangle in a <see cref="DrawList"/>, with its colour packed into four bytes.</summary>
public readonly record struct ShapeVertex(Vector3 Position, Vector2 Uv, uint Colour)
{
    public ShapeVertex(Vector3 position, Vector2 uv, Colour colour)
        : this(position, uv, ColourPacking.Pack(colour))
    {
    }
}
