using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Ashvale.Engine;

/// <summary>Reads and writes arrays of plain values in one piece.</summary>
public static class BinaryArrays
{
    public static void WriteArray<T>(this BinaryWriter writer, T[] values)
        where T : unmanaged
    {
        writer.Write(values.Length);
        writer.Write(MemoryMarshal.AsBytes(values.AsSpan()));
    }

    /// <exception cref="InvalidDataException">The stream is too short for the length that it gives.</exception>
    public static T[] ReadArray<T>(this BinaryReader reader)
        where T : unmanaged
    {
        int count = reader.ReadInt32();
        Stream stream = reader.BaseStream;
        bool knowsLength = stream is HashedStream or { CanSeek: true };
        if (count < 0 || (knowsLength && (long)count * Unsafe.SizeOf<T>() > stream.Length - stream.Position))
        {
            throw new InvalidDataException($"An array of {count} values runs past the end of its stream.");
        }

        var values = new T[count];
        stream.ReadExactly(MemoryMarshal.AsBytes(values.AsSpan()));
        return values;
    }
}
