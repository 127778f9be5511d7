namespace Ashvale.Engine;

/// <summary>A picture that materials share: painted at run time or baked by an asset.</summary>
public sealed class Texture
{
    private readonly Asset<TextureData>? asset;
    private TextureData? data;

    public Texture(TextureData data) => this.data = data;

    public Texture(Asset<TextureData> asset) => this.asset = asset;

    public static Texture White { get; } = new(new TextureData(1, 1, [255, 255, 255, 255])) { Mipmaps = false };

    public string Name { get; set; } = "";

    /// <summary>Whether the picture tiles; otherwise its edge pixels go on for ever.</summary>
    public bool Repeat { get; init; } = true;

    /// <summary>Whether smaller copies are made for the distance. Lightmaps go without.</summary>
    public bool Mipmaps { get; init; } = true;

    /// <summary>Rises with every change, so that the host knows to send the picture again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// The pixels. Reading them waits for the bake, also in a headless run. Baked pixels are not kept here, so that
    /// the asset can let go of them once the host has a copy; they are then made again if they are read.
    /// </summary>
    public TextureData Data => data ?? asset!.Value;

    /// <summary>
    /// Whether it can be shown without the bakery: its pixels are held, or the host has or had a copy.
    /// </summary>
    public bool IsReady => data is not null || asset!.IsReady;

    /// <summary>
    /// Whether the host can have the pixels without anything being baked or a whole bake read: they are held, or they
    /// are a section of a bake, read alone (<see cref="Asset{T}.Section"/>).
    /// </summary>
    public bool IsHeld => data is not null || asset!.IsAtHand;

    /// <summary>Whether its pixels come from a bake, and so, once let go of, are read back from the disk.</summary>
    public bool IsBaked => asset is not null;

    /// <summary>
    /// Stands for the pixels: textures with the same one show the same pixels, even once they have been let go of.
    /// </summary>
    public object Source => (object?)data ?? asset!;

    /// <summary>Says that the host keeps a copy of the pixels, so that baked ones can be let go of.</summary>
    public void CopyKept() => asset?.CopyKept();

    /// <summary>Says that a copy that <see cref="CopyKept"/> told of is gone.</summary>
    public void CopyDropped() => asset?.CopyDropped();

    /// <summary>Starts the bake.</summary>
    public void Request()
    {
        asset?.Request();
        UploadQueue.Add(this);
    }

    /// <summary>Shows another picture, of any size, in every material that uses this texture.</summary>
    public void Replace(TextureData picture)
    {
        data = picture;
        Changed();
    }

    /// <summary>Call after editing the pixels of <see cref="Data"/>.</summary>
    public void Changed() => Version++;
}
