namespace Ashvale.Content.Kit.Sets;

/// <summary>Everything that baking a set yields: a mesh for each batch, and the two sheets they share.</summary>
internal sealed record SetBake(MeshData[] Meshes, TextureData Lightmap, TextureData Decals) : IStorable<SetBake>
{
    public static SetBake Read(BinaryReader reader) => new(
        [.. Enumerable.Range(0, reader.ReadInt32()).Select(_ => MeshData.Read(reader))],
        TextureData.Read(reader),
        TextureData.Read(reader));

    public void Write(BinaryWriter writer)
    {
        writer.Write(Meshes.Length);
        Array.ForEach(Meshes, mesh => mesh.Write(writer));
        Lightmap.Write(writer);
        Decals.Write(writer);
    }
}
