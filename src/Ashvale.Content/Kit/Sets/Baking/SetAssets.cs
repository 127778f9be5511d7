using System.Runtime.CompilerServices;

namespace Ashvale.Content.Kit.Sets;

/// <summary>The meshes and textures of one bake. Every load of a set shares them, so they are uploaded once.</summary>
internal sealed class SetAssets(Asset<SetBake> bake)
{
    private static readonly ConditionalWeakTable<Asset<SetBake>, SetAssets> ByBake = [];

    private readonly List<Mesh> meshes = [];
    private readonly Texture lightmap =
        new(bake.Select("lightmap", baked => baked.Lightmap)) { Repeat = false, Mipmaps = false };
    private readonly Texture decals = new(bake.Select("decals", baked => baked.Decals)) { Repeat = false };

    public static SetAssets For(Asset<SetBake> bake) => ByBake.GetValue(bake, key => new SetAssets(key));

    public Mesh Mesh(int batch)
    {
        while (meshes.Count <= batch)
        {
            int index = meshes.Count;
            meshes.Add(new Mesh(bake.Select($"mesh {index}", baked => baked.Meshes[index])));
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
