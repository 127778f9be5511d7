namespace Ashvale.Content.Kit.Sets;

/// <summary>
/// Everything that baking a set yields: a mesh for each batch, and the two sheets they share. Opened from the cache,
/// it holds none of them, and reads each from the file as it is asked for.
/// </summary>
internal sealed class SetBake : IStreamable<SetBake>
{
    private readonly MeshData[] meshes;
    private readonly TextureData? lightmap;
    private readonly TextureData? decals;
    private readonly StoredSections? stored;

    public SetBake(MeshData[] meshes, TextureData lightmap, TextureData decals) =>
        (this.meshes, this.lightmap, this.decals) = (meshes, lightmap, decals);

    private SetBake(StoredSections stored)
    {
        if (stored.Count < 2)
        {
            throw new InvalidDataException($"A set's bake needs two sheets, and has {stored.Count} sections.");
        }

        (meshes, this.stored) = ([], stored);
    }

    public int MeshCount => stored is null ? meshes.Length : stored.Count - 2;

    /// <summary>The sheet of baked light, read from the cache each time if the bake was opened from there.</summary>
    public TextureData Lightmap => stored?.Read(MeshCount, TextureData.Read) ?? lightmap!;

    /// <inheritdoc cref="Lightmap"/>
    public TextureData Decals => stored?.Read(MeshCount + 1, TextureData.Read) ?? decals!;

    public static SetBake Open(string path) => new(StoredSections.Open(path));

    public static SetBake Read(BinaryReader reader)
    {
        List<MeshData> meshes = [];
        TextureData? lightmap = null;
        TextureData? decals = null;
        StoredSections.ReadInTurn(reader, (section, count, sections) =>
        {
            if (section < count - 2)
            {
                meshes.Add(MeshData.Read(sections));
            }
            else if (section == count - 2)
            {
                lightmap = TextureData.Read(sections);
            }
            else
            {
                decals = TextureData.Read(sections);
            }
        });
        return lightmap is null || decals is null
            ? throw new InvalidDataException("A set's bake needs two sheets.")
            : new SetBake([.. meshes], lightmap, decals);
    }

    /// <inheritdoc cref="Lightmap"/>
    public MeshData Mesh(int batch) => stored?.Read(batch, MeshData.Read) ?? meshes[batch];

    public void Write(BinaryWriter writer) => StoredSections.Write(writer, MeshCount + 2, (section, sections) =>
    {
        if (section < MeshCount)
        {
            Mesh(section).Write(sections);
        }
        else
        {
            (section == MeshCount ? Lightmap : Decals).Write(sections);
        }
    });
}
