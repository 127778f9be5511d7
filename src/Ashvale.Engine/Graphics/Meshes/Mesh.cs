namespace Ashvale.Engine;

/// <summary>A shape that renderers share: built at run time, baked by an asset, or derived from another mesh.</summary>
public sealed class Mesh
{
    private readonly Asset<MeshData>? asset;
    private readonly Mesh? source;
    private readonly Func<MeshData, MeshData>? derive;
    private MeshData? data;
    private Bounds? bounds;

    public Mesh(MeshData? data = null) => this.data = data ?? new MeshData();

    public Mesh(Asset<MeshData> asset) => this.asset = asset;

    private Mesh(Mesh source, Func<MeshData, MeshData> derive)
    {
        this.source = source;
        this.derive = derive;
    }

    /// <summary>One metre square in the XY plane, seen from -Z.</summary>
    public static Mesh Quad { get; } = new(MeshData.Quad(1, 1)) { Name = "Quad" };

    public string Name { get; set; } = "";

    /// <summary>A coarser mesh with the same submeshes and bones, drawn beyond <see cref="FarDistance"/>.</summary>
    public Mesh? Far { get; init; }

    public float FarDistance { get; init; } = 5;

    /// <summary>Rises with every change, so that the host knows to send the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>The vertices. Reading them waits for the bake, also in a headless run.</summary>
    public MeshData Data
    {
        get => data ??= asset?.Value ?? derive!(source!.Data);
        set
        {
            data = value;
            Changed();
        }
    }

    public Bounds Bounds => bounds ??= Data.MeasureBounds();

    /// <summary>Whether <see cref="Data"/> can be read without waiting.</summary>
    public bool IsReady => data is not null || (asset?.IsReady ?? source!.IsReady);

    /// <summary>Starts the bake of this mesh and of its far version.</summary>
    public void Request()
    {
        asset?.Request();
        source?.Request();
        Far?.Request();
        UploadQueue.Add(this);
    }

    /// <summary>Call after editing the arrays of <see cref="Data"/> in place.</summary>
    public void Changed()
    {
        bounds = null;
        Version++;
    }

    /// <summary>A mesh computed from this one, and from its far mesh, only when it is first drawn or read.</summary>
    public Mesh Derive(string name, Func<MeshData, MeshData> change) =>
        new(this, change) { Name = name, Far = Far?.Derive(name, change), FarDistance = FarDistance };
}
