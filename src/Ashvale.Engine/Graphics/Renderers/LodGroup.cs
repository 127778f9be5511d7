namespace Ashvale.Engine;

/// <summary>
/// Shows one of several levels of detail by its size on screen, and none when it is too small for all.
/// </summary>
public sealed class LodGroup : Component
{
    /// <summary>From the finest to the coarsest.</summary>
    public LodLevel[] Levels
    {
        get;
        set
        {
            Claim(null);
            field = value;
            Claim(this);
        }
    } = [];

    /// <summary>The size of what it shows, in metres.</summary>
    public float Size { get; set; } = 2;

    /// <summary>Takes the size from the finest level's meshes, if they have been baked.</summary>
    public void RecalculateBounds()
    {
        foreach (Renderer renderer in Levels.Length > 0 ? Levels[0].Renderers : [])
        {
            if (renderer is MeshRenderer { Mesh.IsReady: true } shown)
            {
                Vector3 size = shown.Mesh.Bounds.Size * Node.WorldScale;
                Size = Math.Max(size.X, Math.Max(size.Y, size.Z));
            }
        }
    }

    internal bool Shows(Renderer renderer, View view)
    {
        float height = view.HeightOnScreen(Node.Position, Size);
        foreach (LodLevel level in Levels)
        {
            if (height >= level.MinScreenHeight)
            {
                return Array.IndexOf(level.Renderers, renderer) >= 0;
            }
        }

        return false;
    }

    protected override void OnEnable() => Claim(this);

    protected override void OnDisable() => Claim(null);

    private void Claim(LodGroup? owner)
    {
        foreach (LodLevel level in Levels)
        {
            foreach (Renderer renderer in level.Renderers)
            {
                renderer.Group = owner;
            }
        }
    }
}
