namespace Ashvale.Content.CityMap;

/// <summary>Makes a mesh by turning a coloured profile about the vertical axis.</summary>
internal static class Lathe
{
    private const int Segments = 48;

    /// <param name="profile">From the axis outwards for a surface that faces up.</param>
    public static Mesh Turn(Point[] profile)
    {
        IEnumerable<Quaternion> turns = Enumerable.Range(0, Segments + 1)
            .Select(i => Quaternion.FromEuler(0, 360f * i / Segments, 0));
        int next = profile.Length;
        IEnumerable<int> cells = Enumerable.Range(0, Segments * next).Where(i => i % next < next - 1);
        var data = new MeshData
        {
            Positions =
                [.. turns.SelectMany(turn => profile.Select(point => turn.Rotate(new(0, point.Height, point.Radius))))],
            Colours = [.. turns.SelectMany(_ => profile.Select(point => point.Colour))],
            Submeshes = [[.. cells.SelectMany(i => (int[])[i, i + 1, i + next + 1, i, i + next + 1, i + next])]],
        };
        data.ComputeNormals();
        return new Mesh(data);
    }

    /// <summary>A point of a profile.</summary>
    public readonly record struct Point(float Radius, float Height, Colour Colour);
}
