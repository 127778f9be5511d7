using System.Runtime.CompilerServices;

namespace Ashvale.Content.Kit.Sets;

/// <summary>
/// The meshes and textures of one bake. Every load of a set shares them, so they are uploaded once. Each is a section
/// of the bake, read alone where it is sent, so that a scene's switch never holds all of its scenery at once.
/// </summary>
internal sealed class SetAssets(Asset<SetBake> bake)
{
    private static readonly ConditionalWeakTable<Asset<SetBake>, SetAssets> ByBake = [];

    private readonly List<Mesh> meshes = [];
    private readonly Texture lightmap =
        new(bake.Section("lightmap", baked => baked.Lightmap)) { Repeat = false, Mipmaps = false };
    private readonly Texture decals = new(bake.Section("decals", baked => baked.Decals)) { Repeat = false };

    public static SetAssets For(Asset<SetBake> bake) => ByBake.GetValue(bake, key => new SetAssets(key));

    public Mesh Mesh(int batch)
    {
        while (meshes.Count <= batch)
        {
            int index = meshes.Count;
            meshes.Add(new Mesh(bake.Section($"mesh {index}", baked => baked.Mesh(index))));
        }

        return meshes[batch];
    }

    public Material MaterialFor(Batch batch) => batch switch
    {
        { Kind: BatchKind.Glare } => new Material(Shading.Unlit, Blend.Additive) { Texture = GlarePiece.Texture },
        { Tiling: { } tiling } => new Material(Shading.Scenery, tiling.Blend)
        {
            Texture = tiling.Texture,
            Lightmap = batch.Kind == BatchKind.Lightmapped ? lightmap : null,
            Sheen = batch.Kind == BatchKind.Lightmapped ? tiling.Sheen : 0,
            RenderQueue = Material.DecalQueue + 1,
        },
        _ => new Material(Shading.Scenery, Blend.Alpha) { Texture = decals },
    };
}
