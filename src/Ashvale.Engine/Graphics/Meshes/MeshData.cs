namespace Ashvale.Engine;

/// <summary>Vertices and triangles. Front faces wind clockwise; a channel that is not used is left empty.</summary>
public sealed class MeshData : IStorable<MeshData>
{
    public const int MaxBones = 64;

    public Vector3[] Positions { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    public Vector4[] Tangents { get; set; } = [];

    public Vector2[] Uv { get; set; } = [];

    /// <summary>Where each vertex lies in the lightmap.</summary>
    public Vector2[] Uv2 { get; set; } = [];

    public Colour[] Colours { get; set; } = [];

    public BoneWeight[] BoneWeights { get; set; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>One triangle list for each material.</summary>
    public int[][] Submeshes { get; set; } = [];

    public int TriangleCount => Submeshes.Sum(indices => indices.Length) / 3;

    /// <summary>A rectangle in the XY plane, centred on the origin and seen from -Z.</summary>
    public static MeshData Quad(float width, float height)
    {
        float x = width / 2;
        float y = height / 2;
        return new MeshData
        {
            Positions = [new(-x, -y, 0), new(x, -y, 0), new(-x, y, 0), new(x, y, 0)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uv = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)],
            Submeshes = [[0, 2, 1, 1, 2, 3]],
        };
    }

    public static MeshData Read(BinaryReader reader)
    {
        var data = new MeshData
        {
            Positions = reader.ReadArray<Vector3>(),
            Normals = reader.ReadArray<Vector3>(),
            Tangents = reader.ReadArray<Vector4>(),
            Uv = reader.ReadArray<Vector2>(),
            Uv2 = reader.ReadArray<Vector2>(),
            Colours = reader.ReadArray<Colour>(),
            BoneWeights = reader.ReadArray<BoneWeight>(),
            BindPoses = reader.ReadArray<Matrix4x4>(),
            Submeshes = new int[reader.ReadByte()][],
        };
        for (int i = 0; i < data.Submeshes.Length; i++)
        {
            data.Submeshes[i] = reader.ReadArray<int>();
        }

        return data;
    }

    public void Write(BinaryWriter writer)
    {
        writer.WriteArray(Positions);
        writer.WriteArray(Normals);
        writer.WriteArray(Tangents);
        writer.WriteArray(Uv);
        writer.WriteArray(Uv2);
        writer.WriteArray(Colours);
        writer.WriteArray(BoneWeights);
        writer.WriteArray(BindPoses);
        writer.Write(checked((byte)Submeshes.Length));
        foreach (int[] indices in Submeshes)
        {
            writer.WriteArray(indices);
        }
    }

    /// <summary>The same vertices, shared rather than copied, under other triangle lists.</summary>
    public MeshData WithSubmeshes(params int[][] submeshes)
    {
        var copy = (MeshData)MemberwiseClone();
        copy.Submeshes = submeshes;
        return copy;
    }

    /// <summary>The same triangles over only the vertices that they use, numbered in the order of first use.</summary>
    public MeshData Compacted()
    {
        Dictionary<int, int> numbers = [];
        int[][] submeshes = [.. Submeshes.Select(indices => indices.Select(index =>
            numbers.TryGetValue(index, out int number) ? number : numbers[index] = numbers.Count).ToArray())];
        int[] used = [.. numbers.Keys];
        T[] Keep<T>(T[] channel) => channel.Length == 0 ? [] : [.. used.Select(index => channel[index])];
        return new MeshData
        {
            Positions = Keep(Positions),
            Normals = Keep(Normals),
            Tangents = Keep(Tangents),
            Uv = Keep(Uv),
            Uv2 = Keep(Uv2),
            Colours = Keep(Colours),
            BoneWeights = Keep(BoneWeights),
            BindPoses = BindPoses,
            Submeshes = submeshes,
        };
    }

    public Bounds MeasureBounds()
    {
        Vector3 min = Positions.Length > 0 ? Positions[0] : default;
        Vector3 max = min;
        foreach (Vector3 position in Positions)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }

        return new Bounds(min, max);
    }

    /// <summary>Gives each vertex the mean normal of the triangles that share it, weighted by their area.</summary>
    public void ComputeNormals()
    {
        Normals = new Vector3[Positions.Length];
        foreach (int[] indices in Submeshes)
        {
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                Vector3 first = Positions[indices[i]];
                Vector3 face = Vector3.Cross(Positions[indices[i + 1]] - first, Positions[indices[i + 2]] - first);
                Normals[indices[i]] += face;
                Normals[indices[i + 1]] += face;
                Normals[indices[i + 2]] += face;
            }
        }

        for (int i = 0; i < Normals.Length; i++)
        {
            float length = Normals[i].Length();
            Normals[i] = length > 0 ? Normals[i] / length : Vector3.UnitY;
        }
    }
}
