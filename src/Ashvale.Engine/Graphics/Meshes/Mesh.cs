using System.Runtime.CompilerServices;

namespace Ashvale.Engine;

/// <summary>A shape that renderers share: built at run time, baked by an asset, or derived from another mesh.</summary>
public sealed class Mesh
{
    private readonly Asset<MeshData>? asset;
    private readonly Mesh? source;
    private readonly Func<MeshData, MeshData>? derive;
    private readonly int[]? keeps;
    /// <summary>
    /// What was measured of each baked shape as it was sent, so that any mesh over the same bake, made before or
    /// after, knows it without reading the bake back from the disk.
    /// </summary>
    private static readonly ConditionalWeakTable<Asset<MeshData>, Facts> Measured = new();

    private MeshData? data;

    // Computed from the source when first read, and let go of once the host has a copy, unless others are computed
    // from this mesh in turn.
    private MeshData? derived;
    private bool isSourceOfOthers;

    private Bounds? bounds;
    private int? submeshCount;
    private int? vertexCount;
    private Matrix4x4[]? bindPoses;

    public Mesh(MeshData? data = null) => this.data = data ?? new MeshData();

    public Mesh(Asset<MeshData> asset) => this.asset = asset;

    private Mesh(Mesh source, Func<MeshData, MeshData> derive, int[]? keeps)
    {
        this.source = source;
        this.derive = derive;
        this.keeps = keeps;
    }

    /// <summary>One metre square in the XY plane, seen from -Z.</summary>
    public static Mesh Quad { get; } = new(MeshData.Quad(1, 1)) { Name = "Quad" };

    public string Name { get; set; } = "";

    /// <summary>A coarser mesh with the same submeshes and bones, drawn beyond <see cref="FarDistance"/>.</summary>
    public Mesh? Far { get; init; }

    /// <summary>Where the far mesh takes over through a usual lens; a narrower one puts the change further.</summary>
    public float FarDistance { get; init; } = 5;

    /// <summary>
    /// A mesh between this one and <see cref="Far"/>, with the same submeshes and bones, drawn beyond
    /// <see cref="MiddleDistance"/>, which is judged by size on screen as the far one's is.
    /// </summary>
    public Mesh? Middle { get; init; }

    public float MiddleDistance { get; init; } = 5;

    /// <summary>Rises with every change, so that the host knows to send the mesh again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The vertices. Reading them waits for the bake, also in a headless run. Baked vertices are not kept here, so
    /// that the asset can let go of them once the host has a copy; they are then made again if they are read. So are
    /// those of a derived mesh, which are computed again from its source.
    /// </summary>
    public MeshData Data
    {
        get => data ?? asset?.Value ?? (derived ??= derive!(source!.Data));
        set
        {
            data = value;
            Changed();
        }
    }

    /// <summary>
    /// Reading it, and the counts and poses below, waits for the bake only the first time, and not at all once the
    /// host has been sent the same bake.
    /// </summary>
    public Bounds Bounds => bounds ??= MeasuredBake?.Bounds ?? Data.MeasureBounds();

    public int SubmeshCount => submeshCount ??= MeasuredBake?.SubmeshCount ?? Data.Submeshes.Length;

    public int VertexCount => vertexCount ??= MeasuredBake?.VertexCount ?? Data.Positions.Length;

    /// <inheritdoc cref="MeshData.BindPoses"/>
    public Matrix4x4[] BindPoses => bindPoses ??= MeasuredBake?.BindPoses ?? Data.BindPoses;

    /// <summary>
    /// Whether it can be drawn without the bakery: its vertices are held, or the host has or had a copy.
    /// </summary>
    public bool IsReady => data is not null || derived is not null || (asset?.IsReady ?? source!.IsReady);

    /// <summary>
    /// Whether the host can have the vertices without anything being baked or a whole bake read: they are held, or
    /// they are a section of a bake, read alone (<see cref="Asset{T}.Section"/>).
    /// </summary>
    public bool IsHeld =>
        data is not null || derived is not null || (asset is { } baked ? baked.IsAtHand : source!.IsHeld);

    /// <summary>
    /// Whether its vertices come from a bake, and so, once let go of, are read back from the disk to be sent again:
    /// for a part of a larger bake, all of that bake.
    /// </summary>
    public bool IsBaked => asset is not null;

    /// <summary>
    /// Stands for the vertices: meshes with the same one show the same shape, even once it has been let go of. A
    /// derived mesh stands for its own.
    /// </summary>
    public object Source => (object?)data ?? (object?)asset ?? this;

    /// <summary>Starts the bake of this mesh and of its coarser versions.</summary>
    public void Request()
    {
        asset?.Request();
        source?.Request();
        Middle?.Request();
        Far?.Request();
        UploadQueue.Add(this);
    }

    /// <summary>
    /// Says that the host keeps a copy of the vertices, which it has just read, so that baked ones can be let go of.
    /// What is read of a mesh but its vertices is measured first: a mesh sent ahead and first drawn later, or another
    /// mesh over the same bake, would otherwise read all of the bake back from the disk to find its bounds.
    /// </summary>
    public void CopyKept()
    {
        if (asset is null)
        {
            LetGoOfDerived();
            return;
        }

        if (data is null && MeasuredBake is null)
        {
            MeshData sent = asset.Value;
            Measured.AddOrUpdate(
                asset, new Facts(sent.MeasureBounds(), sent.Submeshes.Length, sent.Positions.Length, sent.BindPoses));
        }

        asset.CopyKept();
    }

    /// <summary>Says that a copy that <see cref="CopyKept"/> told of is gone.</summary>
    public void CopyDropped() => asset?.CopyDropped();

    /// <summary>
    /// Lets go of derived vertices, which the host has a copy of, once what else is read of them is measured: each
    /// cut of each look of a body would otherwise stay in memory for the rest of the run.
    /// </summary>
    private void LetGoOfDerived()
    {
        if (derived is not { } vertices || isSourceOfOthers)
        {
            return;
        }

        bounds ??= vertices.MeasureBounds();
        submeshCount ??= vertices.Submeshes.Length;
        vertexCount ??= vertices.Positions.Length;
        bindPoses ??= vertices.BindPoses;
        derived = null;
    }

    /// <summary>Call after editing the arrays of <see cref="Data"/> in place.</summary>
    public void Changed()
    {
        (bounds, submeshCount, vertexCount, bindPoses) = (null, null, null, null);
        Version++;
    }

    /// <summary>Whether it was derived from that mesh.</summary>
    public bool IsDerivedFrom(Mesh mesh) => source == mesh;

    /// <summary>
    /// Whether it may hold triangles of that submesh of the mesh it was derived from: false only for a cut that was
    /// said to keep others alone. It reads no vertices, so it costs no bake.
    /// </summary>
    public bool MayKeep(int submesh) => keeps is null || Array.IndexOf(keeps, submesh) >= 0;

    /// <summary>
    /// The mesh that the change which made this one would make of another, such as the same cut of another variant.
    /// </summary>
    public Mesh Rederived(Mesh from) =>
        derive is null
            ? throw new InvalidOperationException($"The mesh \"{Name}\" was not derived from another.")
            : from.Derive(Name, derive, keeps);

    /// <summary>
    /// A mesh computed from this one, and from its coarser meshes, only when it is first drawn or read. From then on,
    /// this mesh keeps its vertices in memory, so that the others can be computed at once when they are needed.
    /// </summary>
    /// <param name="keeps">
    /// For a change that keeps the triangles of only some submeshes, those submeshes; see <see cref="MayKeep"/>.
    /// </param>
    public Mesh Derive(string name, Func<MeshData, MeshData> change, int[]? keeps = null)
    {
        asset?.KeepValue();
        isSourceOfOthers = true;
        return new(this, change, keeps)
        {
            Name = name,
            Far = Far?.Derive(name, change, keeps),
            FarDistance = FarDistance,
            Middle = Middle?.Derive(name, change, keeps),
            MiddleDistance = MiddleDistance,
        };
    }

    /// <summary>What the bake was measured as when sent, if it was; a mesh with vertices of its own has none.</summary>
    private Facts? MeasuredBake => data is null && asset is not null && Measured.TryGetValue(asset, out Facts? facts)
        ? facts
        : null;

    private sealed record Facts(Bounds Bounds, int SubmeshCount, int VertexCount, Matrix4x4[] BindPoses);
}
