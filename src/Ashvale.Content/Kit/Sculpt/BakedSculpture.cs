namespace Ashvale.Content.Kit;

/// <summary>
/// The meshes and maps of a sculpture. The middle and far meshes are empty when none was asked for.
/// </summary>
public sealed record BakedSculpture(MeshData Near, MeshData Far, TextureData Colours, TextureData Normals)
    : IStorable<BakedSculpture>
{
    /// <summary>A mesh between the near and the far one, with charts of its own in the same maps.</summary>
    public MeshData Middle { get; init; } = new();

    public static BakedSculpture Read(BinaryReader reader) =>
        new(MeshData.Read(reader), MeshData.Read(reader), TextureData.Read(reader), TextureData.Read(reader))
        {
            Middle = MeshData.Read(reader),
        };

    public void Write(BinaryWriter writer)
    {
        Near.Write(writer);
        Far.Write(writer);
        Colours.Write(writer);
        Normals.Write(writer);
        Middle.Write(writer);
    }
}
