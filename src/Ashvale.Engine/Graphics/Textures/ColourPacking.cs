namespace Ashvale.Engine;

/// <summary>Turns colours into the four bytes that pictures and vertices store.</summary>
public static class ColourPacking
{
    public static uint Pack(Colour colour)
    {
        Vector4 bytes = Vector4.Clamp(colour.Rgba, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)bytes.X | (uint)bytes.Y << 8 | (uint)bytes.Z << 16 | (uint)bytes.W << 24;
    }
}
