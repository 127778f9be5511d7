/*
 * Owns an off-screen framebuffer and its colour texture, made at construction in a fixed size and
 * released by Dispose. Read copies the picture back into main memory.
 */
using Raylib_cs;

namespace Ashvale.Desktop.Rendering;

/// <summary>A picture with a depth buffer to draw into off screen.</summary>
internal sealed unsafe class RenderTarget(int width, int height) : IDisposable
{
    private readonly RenderTexture2D target = Create(width, height);

    public uint Framebuffer => target.Id;

    public uint Picture => target.Texture.Id;

    public bool HasSize(int otherWidth, int otherHeight) => (width, height) == (otherWidth, otherHeight);

    public TextureData Read()
    {
        var picture = new TextureData(width, height);
        void* pixels = Rlgl.ReadTexturePixels(Picture, width, height, PixelFormat.UncompressedR8G8B8A8);
        // raylib allocates these pixels outside the collector's reach, so they are copied into the
        // managed array before MemFree releases them.
        new Span<byte>(pixels, picture.Pixels.Length).CopyTo(picture.Pixels);
        Raylib.MemFree(pixels);
        // Alpha is every fourth byte, from index 3 on. Setting it to 255 makes the result opaque,
        // whatever blending left in the target.
        for (int alpha = 3; alpha < picture.Pixels.Length; alpha += TextureData.Channels)
        {
            picture.Pixels[alpha] = byte.MaxValue;
        }

        return picture;
    }

    public void Dispose() => Raylib.UnloadRenderTexture(target);

    private static RenderTexture2D Create(int width, int height)
    {
        RenderTexture2D target = Raylib.LoadRenderTexture(width, height);
        Gl.SetSampling(target.Texture.Id, Gl.Linear, Gl.ClampToEdge);
        return target;
    }
}
