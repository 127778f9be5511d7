namespace Ashvale.Content.Kit;

/// <summary>A point on a sculpture that is about to be painted.</summary>
/// <param name="Position">In the space of the shape that carries the surface.</param>
/// <param name="Curvature">From -1 in a crease to 1 on a sharp edge.</param>
/// <param name="Openness">From 0 deep in a hollow to 1 in the open.</param>
public readonly record struct Spot(Vector3 Position, Vector3 Normal, float Curvature, float Openness)
{
    /// <summary>Fractal noise here, with blotches of about the given size in metres.</summary>
    public float Mottle(float size, int seed = 0, int octaves = 3) =>
        Noise.Fractal(Position / size + new Vector3(seed * 13.7f, seed * 5.1f, seed * 7.3f), octaves);

    /// <summary>Smooth noise here, stretched to the given size along each axis: grain, hair, scratches.</summary>
    public float Streaks(float x, float y, float z) => Noise.Value(Position / new Vector3(x, y, z));
}
