namespace Ashvale.Content.Kit;

/// <summary>A sculpture as the world uses it. Nothing is sculpted or baked until it is to be drawn.</summary>
public sealed class SculptedModel
{
    /// <summary>The usual share of triangles for the far level of detail.</summary>
    public const float FarQuarter = 0.25f;

    /// <param name="key">Names the bake in the cache, so it must be this model's alone.</param>
    /// <param name="farShare">The far mesh's share of the triangles; 0 for none.</param>
    /// <param name="farDistance">Where the far mesh takes over: further off for a bigger thing.</param>
    public SculptedModel(string key, Func<Sculpture> sculpt, float farShare = 0, float farDistance = 5)
        : this(key, sculpt, farShare, farDistance, new MiddleLevel(0, 0))
    {
    }

    /// <param name="middle">A level between near and far, in the same maps; a share of 0 for none.</param>
    public SculptedModel(string key, Func<Sculpture> sculpt, float farShare, float farDistance, MiddleLevel middle)
    {
        Baked = Asset.Streamed($"Sculptures/{key}", () => sculpt().Bake(farShare, middle.Share));
        Mesh = new Mesh(Baked.Section("near", baked => baked.Near))
        {
            Name = key,
            Far = farShare > 0 ? new Mesh(Baked.Section("far", baked => baked.Far)) : null,
            FarDistance = farDistance,
            Middle = middle.Share > 0 ? new Mesh(Baked.Section("middle", baked => baked.Middle)) : null,
            MiddleDistance = middle.Distance,
        };
        Colours = new Texture(Baked.Section("colours", baked => baked.Colours)) { Name = key, Repeat = false };
        Normals = new Texture(Baked.Section("normals", baked => baked.Normals)) { Name = key, Repeat = false };
    }

    public Asset<BakedSculpture> Baked { get; }

    public Mesh Mesh { get; }

    public Texture Colours { get; }

    public Texture Normals { get; }

    public Material NewMaterial() => new(Shading.Figure) { Name = Mesh.Name, Texture = Colours, NormalMap = Normals };

    /// <summary>Shows it on a node, as a rigid thing.</summary>
    public MeshRenderer ShowOn(Node node) => node.Add<MeshRenderer>(renderer =>
    {
        renderer.Mesh = Mesh;
        renderer.Material = NewMaterial();
    });
}
