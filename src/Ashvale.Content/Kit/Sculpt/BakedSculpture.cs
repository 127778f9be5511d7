namespace Ashvale.Content.Kit;

/// <summary>The meshes and maps of a sculpture. The far mesh is empty when none was asked for.</summary>
public sealed record BakedSculpture(MeshData Near, MeshData Far, TextureData Colours, TextureData Normals)
    : IStorable<BakedSculpture>
{
    public static BakedSculpture Read(BinaryReader reader) =>
        new(MeshData.Read(reader), MeshData.Read(reader), TextureData.Read(reader), TextureData.Read(reader));

    public void Write(BinaryWriter writer)
    {
        Near.Write(writer);
        Far.Write(writer);
        Colours.Write(writer);
        Normals.Write(writer);
    }
}
