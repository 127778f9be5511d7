namespace Ashvale.Engine;

/// <summary>Shows a mesh at its node.</summary>
public class MeshRenderer : Renderer
{
    /// <summary>The share of a usual lens's picture that a thing fills from as far away as it is tall.</summary>
    private const float HeightAtOwnDistance = 0.9f;

    public Mesh? Mesh { get; set; }

    /// <summary>
    /// The triangles drawn of each submesh, counted in its own order; all of them when null. Changing them sends
    /// nothing again, as a change to the mesh would.
    /// </summary>
    public (int First, int Count)? Triangles { get; set; }

    /// <summary>
    /// How far off it takes the mesh's coarser levels, as a share of the mesh's own distances: less than 1 for what a
    /// player looks at less closely than the living, such as a body lying dead.
    /// </summary>
    public float LevelDistanceShare { get; set; } = 1;

    /// <summary>The upright box round it in the world. Reading it waits for the mesh's bake.</summary>
    public virtual Bounds Bounds => (Mesh?.Bounds ?? default).Transformed(Node.LocalToWorld);

    public override void RequestAssets()
    {
        base.RequestAssets();
        Mesh?.Request();
    }

    protected override void Render(View view)
    {
        if (Mesh is null)
        {
            return;
        }

        if (!Mesh.IsReady)
        {
            RequestAssets();
            return;
        }

        Bounds bounds = Bounds;
        if (!view.Frustum.Touches(bounds))
        {
            return;
        }

        // A coarser mesh has other triangles, so a part is always drawn from the full one.
        var item = new DrawItem
        {
            Mesh = Triangles is null ? LevelFor(view, bounds.Centre) : Mesh,
            Triangles = Triangles,
            Overrides = Overrides.IsEmpty ? null : Overrides,
            LocalToWorld = Node.LocalToWorld,
            Centre = bounds.Centre,
        };
        Pose(view.Frame, ref item);
        AddSubmeshes(view, item);
    }

    /// <summary>Adds to an item whatever bends its mesh.</summary>
    protected virtual void Pose(RenderFrame frame, ref DrawItem item)
    {
    }

    /// <summary>The coarsest level of detail that is ready and that the mesh's size on screen allows.</summary>
    private Mesh LevelFor(View view, Vector3 centre)
    {
        Mesh mesh = Mesh!;
        float share = LevelDistanceShare;
        if (mesh.Far is { IsReady: true } far && IsBeyond(view, centre, mesh.FarDistance * share))
        {
            return far;
        }

        return mesh.Middle is { IsReady: true } middle && IsBeyond(view, centre, mesh.MiddleDistance * share)
            ? middle
            : mesh;
    }

    /// <summary>Judged by size on screen, so that a narrow lens keeps the detail of what it brings near.</summary>
    private static bool IsBeyond(View view, Vector3 centre, float distance) =>
        view.HeightOnScreen(centre, distance) < HeightAtOwnDistance;

    private void AddSubmeshes(View view, DrawItem item)
    {
        if (Materials.Length <= 1)
        {
            view.Add(this, item with { Material = Material, Submesh = DrawItem.WholeMesh });
            return;
        }

        for (int i = 0; i < item.Mesh!.SubmeshCount; i++)
        {
            view.Add(this, item with { Material = Materials[Math.Min(i, Materials.Length - 1)], Submesh = i });
        }
    }
}
