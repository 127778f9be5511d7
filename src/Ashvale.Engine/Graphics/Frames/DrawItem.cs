namespace Ashvale.Engine;

/// <summary>One thing for the host to draw: a submesh, or some runs of the frame's shapes.</summary>
public struct DrawItem
{
    /// <summary>Stands for every submesh of a mesh that has one material.</summary>
    public const int WholeMesh = -1;

    public Material Material;
    public MaterialValues? Overrides;

    /// <summary>Null for shapes.</summary>
    public Mesh? Mesh;
    public int Submesh;

    /// <summary>The triangles drawn of each submesh, counted in its own order; all of them when null.</summary>
    public (int First, int Count)? Triangles;
    public Matrix4x4 LocalToWorld;

    /// <summary>Where in the frame its bone matrices lie or, for shapes, its runs.</summary>
    public int First;
    public int Count;

    /// <summary>The point in the world by which it is sorted and lit.</summary>
    public Vector3 Centre;
    public bool InFront;

    public readonly Vector4 Number(string name, Vector4 fallback = default) =>
        Overrides is not null && Overrides.TryGet(name, out Vector4 value)
            ? value
            : Material.Values.GetVector(name, fallback);

    public readonly Texture? Map(string name) => Overrides?.GetTexture(name) ?? Material.GetTexture(name);
}
