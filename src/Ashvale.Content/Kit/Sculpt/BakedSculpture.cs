namespace Ashvale.Content.Kit;

/// <summary>
/// The meshes and maps of a sculpture. The middle and far meshes are empty when none was asked for. Opened from the
/// cache, it holds none of them, and reads each from the file each time it is asked for: take each once.
/// </summary>
public sealed class BakedSculpture : IStreamable<BakedSculpture>
{
    private const int SectionCount = 5;

    private readonly MeshData? near;
    private readonly MeshData? far;
    private readonly TextureData? colours;
    private readonly TextureData? normals;
    private readonly StoredSections? stored;

    public BakedSculpture(MeshData near, MeshData far, TextureData colours, TextureData normals) =>
        (this.near, this.far, this.colours, this.normals) = (near, far, colours, normals);

    private BakedSculpture(StoredSections stored) => this.stored = stored.Count == SectionCount
        ? stored
        : throw new InvalidDataException($"A sculpture's bake has {SectionCount} sections, not {stored.Count}.");

    public MeshData Near => stored?.Read(0, MeshData.Read) ?? near!;

    public MeshData Far => stored?.Read(1, MeshData.Read) ?? far!;

    public TextureData Colours => stored?.Read(2, TextureData.Read) ?? colours!;

    public TextureData Normals => stored?.Read(3, TextureData.Read) ?? normals!;

    /// <summary>A mesh between the near and the far one, with charts of its own in the same maps.</summary>
    public MeshData Middle
    {
        get => stored?.Read(4, MeshData.Read) ?? field;
        init;
    } = new();

    public static BakedSculpture Open(string path) => new(StoredSections.Open(path));

    public static BakedSculpture Read(BinaryReader reader)
    {
        var meshes = new MeshData[3];
        var maps = new TextureData[2];
        int sections = 0;
        StoredSections.ReadInTurn(reader, (section, count, from) =>
        {
            sections = count;
            if (section is 2 or 3)
            {
                maps[section - 2] = TextureData.Read(from);
            }
            else if (section < SectionCount)
            {
                meshes[section == 4 ? 2 : section] = MeshData.Read(from);
            }
        });
        return sections == SectionCount
            ? new BakedSculpture(meshes[0], meshes[1], maps[0], maps[1]) { Middle = meshes[2] }
            : throw new InvalidDataException($"A sculpture's bake has {SectionCount} sections, not {sections}.");
    }

    public void Write(BinaryWriter writer) => StoredSections.Write(writer, SectionCount, (section, sections) =>
    {
        switch (section)
        {
            case 0:
                Near.Write(sections);
                break;
            case 1:
                Far.Write(sections);
                break;
            case 2:
                Colours.Write(sections);
                break;
            case 3:
                Normals.Write(sections);
                break;
            default:
                Middle.Write(sections);
                break;
        }
    });
}
