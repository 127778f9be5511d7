using System.Runtime.InteropServices;
using Raylib_cs;

namespace Ashvale.Desktop.Rendering;

/// <summary>The OpenGL constants and small helpers that the window library leaves to its caller.</summary>
internal static unsafe class Gl
{
    public const int Texture2D = 0x0DE1;
    public const int UnsignedByte = 0x1401;
    public const int Rgba = 0x1908;
    public const int Rgba8 = 0x8058;
    public const int Float = 0x1406;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapU = 0x2802;
    public const int WrapV = 0x2803;
    public const int Linear = 0x2601;
    public const int LinearNearestMip = 0x2701;
    public const int LinearBlendedMips = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int Anisotropy = 0x3000;

    private static readonly nint Library =
        NativeLibrary.TryLoad(OperatingSystem.IsWindows() ? "opengl32.dll" : "libGL.so.1", out nint library)
            ? library
            : 0;

    private static readonly nint FlushAddress = Export("glFlush");

    private static readonly nint TexImageAddress = Export("glTexImage2D");

    private static readonly nint DepthRangeAddress = Export("glDepthRange");

    /// <summary>Whether a texture's smaller copies can be given to the driver one by one.</summary>
    public static bool CanSendLevels => TexImageAddress != 0;

    /// <summary>Has the driver start on what it has been given so far. It is only a hint.</summary>
    public static void Flush()
    {
        if (FlushAddress != 0)
        {
            ((delegate* unmanaged<void>)FlushAddress)();
        }
    }

    /// <summary>Where in the depth buffer, from 0 to 1, the depth of what is drawn next is laid once clipped.</summary>
    public static void DepthRange(double near, double far)
    {
        if (DepthRangeAddress != 0)
        {
            ((delegate* unmanaged<double, double, void>)DepthRangeAddress)(near, far);
        }
    }

    /// <summary>Gives the driver one level of the bound texture's RGBA pixels.</summary>
    public static void SendLevel(int level, int width, int height, ReadOnlySpan<byte> pixels)
    {
        fixed (byte* first = pixels)
        {
            ((delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)TexImageAddress)(
                Texture2D, level, Rgba8, width, height, 0, Rgba, UnsignedByte, first);
        }
    }

    /// <summary>Describes the next field of the bound buffer's vertices, and moves the offset past it.</summary>
    public static void Attribute(uint location, int count, int type, int stride, ref int offset, bool unit = false)
    {
        Rlgl.SetVertexAttribute(location, count, type, unit, stride, offset);
        Rlgl.EnableVertexAttribute(location);
        offset += count * (type == Float ? sizeof(float) : sizeof(byte));
    }

    /// <summary>Describes position, uv and colour, with which every kind of vertex starts.</summary>
    public static int ShapeAttributes(int stride)
    {
        int offset = 0;
        Attribute(0, 3, Float, stride, ref offset);
        Attribute(1, 2, Float, stride, ref offset);
        Attribute(2, 4, UnsignedByte, stride, ref offset, unit: true);
        return offset;
    }

    public static void SetSampling(uint texture, int minFilter, int wrap)
    {
        Rlgl.TextureParameters(texture, WrapU, wrap);
        Rlgl.TextureParameters(texture, WrapV, wrap);
        Rlgl.TextureParameters(texture, MagFilter, Linear);
        Rlgl.TextureParameters(texture, MinFilter, minFilter);
    }

    public static void Bind(int slot, uint texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture);
    }

    public static void Switch(bool on, delegate*<void> enable, delegate*<void> disable) => (on ? enable : disable)();

    private static nint Export(string name) =>
        Library != 0 && NativeLibrary.TryGetExport(Library, name, out nint address) ? address : 0;
}
