namespace Ashvale.Engine;

/// <summary>Shows something in the world with materials, which it may override for itself alone.</summary>
public abstract class Renderer : Drawable
{
    private static readonly Material Unset = new(Shading.Lit);

    private HashSet<Material>? owned;

    /// <summary>One for each submesh; the last also serves the submeshes after it.</summary>
    public Material[] Materials { get; set; } = [];

    /// <summary>Values that take the place of the materials' own for this renderer.</summary>
    public MaterialValues Overrides { get; set; } = new();

    /// <summary>The first material, shared with every other renderer that has it.</summary>
    public Material Material
    {
        get => Materials.Length > 0 ? Materials[0] : DefaultMaterial;
        set
        {
            if (Materials.Length == 0)
            {
                Materials = new Material[1];
            }

            Materials[0] = value;
        }
    }

    internal LodGroup? Group { get; set; }

    protected virtual Material DefaultMaterial => Unset;

    /// <summary>A material that only this renderer has, copied from the shared one on first use.</summary>
    public Material OwnMaterial(int index = 0)
    {
        if (Materials.Length == 0)
        {
            Material = DefaultMaterial;
        }

        owned ??= [];
        if (!owned.Contains(Materials[index]))
        {
            Materials[index] = Materials[index].Copy();
            owned.Add(Materials[index]);
        }

        return Materials[index];
    }

    public override void RequestAssets()
    {
        Overrides.Request();
        foreach (Material material in Materials)
        {
            material.Values.Request();
        }
    }

    public sealed override void Draw(View view)
    {
        if (!Group.Exists() || Group.Shows(this, view))
        {
            Render(view);
        }
    }

    protected abstract void Render(View view);

    /// <summary>Starts this renderer's shapes in a view.</summary>
    protected DrawList BeginShapes(View view, Vector3 centre) =>
        view.BeginShapes(this, centre, Material, Overrides.IsEmpty ? null : Overrides);
}
