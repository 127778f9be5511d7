namespace Ashvale.Content.Kit.Sets;

/// <summary>
/// A piece of scenery with baked light. Describing it is cheap, and gives the solids and the walkable surface at once;
/// its meshes and lightmap are made on a worker thread, and only if something is drawn.
/// </summary>
/// <param name="name">Also the key of its bake, so one name must always describe the same set.</param>
public sealed class Set(string name)
{
    public Node Root { get; } = new(name);

    /// <summary>Where recipes start building.</summary>
    public Site Origin => new(this, Matrix4x4.Identity);

    /// <summary>
    /// The one spot that the set is seen from. What faces away from it or is hidden from it is left out, and detail
    /// thins with distance. Null for a set that is seen from all round.
    /// </summary>
    public Vector3? Viewpoint { get; init; } = new(0, 2, 0);

    /// <summary>Above 1 for a miniature: it is cut more coarsely, and its lamps light nothing but itself.</summary>
    public float Coarseness { get; init; } = 1;

    /// <summary>Linear light that reaches everywhere but the tightest corners.</summary>
    public Colour Ambient { get; init; } = new(0.03f, 0.05f, 0.065f);

    /// <summary>Linear light from the open sky.</summary>
    public Colour Skylight { get; init; } = Colour.Black;

    /// <summary>Linear light from the sun or the moon.</summary>
    public Colour Sunlight { get; init; } = Colour.Black;

    public Xyz TowardsSun { get; init; } = (0, 1, 0);

    /// <summary>How dark the broad patches of dirt are that break up the repeats of the textures.</summary>
    public float Grime { get; init; } = 0.8f;

    /// <summary>Texels of light for each metre, near the viewpoint.</summary>
    public float LightDetail { get; init; } = 16;

    /// <summary>Draws the same numbers in every run, for scattering things.</summary>
    public Random Chance { get; } = new(name.Sum(letter => letter));

    public List<Solid> Solids { get; } = [];

    public SurfacePlan Walkways { get; } = new();

    internal List<Piece> Pieces { get; } = [];

    internal List<SetLamp> Lamps { get; } = [];

    /// <summary>Puts the renderers and lights under <see cref="Root"/>, once everything has been described.</summary>
    public Node Raise()
    {
        Batch[] batches = [.. Pieces.Select(piece => piece.Batch).Distinct()];
        Asset<SetBake> bake = Asset.Streamed($"set/{name}", () => new SetBaker(this).Bake(batches));
        SetAssets assets = SetAssets.For(bake);
        for (int i = 0; i < batches.Length; i++)
        {
            MeshRenderer renderer = new Node("Scenery", batches[i].Mover?.Node ?? Root).Add<MeshRenderer>();
            renderer.Mesh = assets.Mesh(i);
            renderer.Material = assets.MaterialFor(batches[i]);
        }

        foreach (SetLamp lamp in Coarseness > 1 ? [] : Lamps)
        {
            new Node("Lamp", Root) { LocalPosition = lamp.Position }.Add<Light>(light =>
            {
                light.Colour = Colour.From(lamp.Power);
                light.Intensity = lamp.Aim == Vector3.Zero ? 1 : 0.7f;
                light.Range = lamp.Range;
                light.Baked = true;
            });
        }

        return Root;
    }
}
