namespace Ashvale.Content.Kit.Sets;

/// <summary>A point or a size that a recipe can write as plain <c>(0, 1.5, -2)</c>.</summary>
public readonly record struct Xyz(Vector3 Vector)
{
    public static implicit operator Xyz((double X, double Y, double Z) value) =>
        new(new Vector3((float)value.X, (float)value.Y, (float)value.Z));

    public static implicit operator Xyz(Vector3 vector) => new(vector);

    public static implicit operator Vector3(Xyz value) => value.Vector;
}
