namespace Ashvale.Engine;

/// <summary>A picture of RGBA bytes. Row 0 is the bottom row, at v = 0.</summary>
public sealed class TextureData : IStorable<TextureData>
{
    public const int Channels = 4;

    public TextureData(int width, int height, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * Channels];
        ArgumentOutOfRangeException.ThrowIfNotEqual(Pixels.Length, width * height * Channels, nameof(pixels));
    }

    public int Width { get; }

    public int Height { get; }

    public byte[] Pixels { get; }

    public Colour this[int x, int y]
    {
        get
        {
            Span<byte> pixel = Pixels.AsSpan((y * Width + x) * Channels, Channels);
            return new Colour(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f, pixel[3] / 255f);
        }
        set => BitConverter.TryWriteBytes(Pixels.AsSpan((y * Width + x) * Channels), ColourPacking.Pack(value));
    }

    /// <summary>Fills a new picture by asking for the colour at the centre of each pixel, in 0..1.</summary>
    public static TextureData Paint(int width, int height, Func<Vector2, Colour> colourAt)
    {
        var data = new TextureData(width, height);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                data[x, y] = colourAt(new Vector2((x + 0.5f) / width, (y + 0.5f) / height));
            }
        }

        return data;
    }

    public static TextureData Read(BinaryReader reader) =>
        new(reader.ReadInt32(), reader.ReadInt32(), reader.ReadArray<byte>());

    public void Write(BinaryWriter writer)
    {
        writer.Write(Width);
        writer.Write(Height);
        writer.WriteArray(Pixels);
    }

    /// <summary>Copies a smaller picture in, with its bottom left corner at the given pixel.</summary>
    public void Paste(TextureData picture, int left, int bottom)
    {
        int stride = picture.Width * Channels;
        for (int y = 0; y < picture.Height; y++)
        {
            picture.Pixels.AsSpan(y * stride, stride).CopyTo(Pixels.AsSpan(((bottom + y) * Width + left) * Channels));
        }
    }
}
