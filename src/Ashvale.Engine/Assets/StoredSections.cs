using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Ashvale.Engine;

/// <summary>
/// A value kept in the asset cache as a row of sections, with where each ends written after them, so that one section
/// is read from the file alone. A large bake is then read a part at a time, where each part is used, and its other
/// parts stay on the disk meanwhile.
/// </summary>
/// <remarks>
/// The file holds the number of sections, the sections in turn, and the end of each, counted from the first. The file
/// stays open, so that a cache deleted meanwhile still gives what was checked when it was opened.
/// </remarks>
public sealed class StoredSections
{
    private const int HeaderBytes = sizeof(int);

    private readonly SafeFileHandle file;
    private readonly string name;
    private readonly long[] ends;

    private StoredSections(SafeFileHandle file, string name, long[] ends) => (this.file, this.name, this.ends) =
        (file, name, ends);

    public int Count => ends.Length;

    /// <summary>Writes each section in turn, then where each ends.</summary>
    /// <param name="write">Writes the section of the number that it is given.</param>
    public static void Write(BinaryWriter writer, int count, Action<int, BinaryWriter> write)
    {
        writer.Write(count);
        writer.Flush();
        long first = writer.BaseStream.Position;
        var ends = new long[count];
        for (int section = 0; section < count; section++)
        {
            write(section, writer);
            writer.Flush();
            ends[section] = writer.BaseStream.Position - first;
        }

        Array.ForEach(ends, writer.Write);
    }

    /// <summary>
    /// Reads every section in turn from a stream that says where it is, as <see cref="Write"/> wrote them, and checks
    /// that each ends where the file says.
    /// </summary>
    /// <param name="read">Reads the section of the number that it is given, out of how many there are.</param>
    /// <exception cref="InvalidDataException">A section is not where the ends written after them say.</exception>
    public static void ReadInTurn(BinaryReader reader, Action<int, int, BinaryReader> read)
    {
        int count = reader.ReadInt32();
        if (count < 0)
        {
            throw new InvalidDataException($"A stored value cannot hold {count} sections.");
        }

        Stream stream = reader.BaseStream;
        long first = stream.Position;
        var reached = new long[count];
        for (int section = 0; section < count; section++)
        {
            read(section, count, reader);
            reached[section] = stream.Position - first;
        }

        for (int section = 0; section < count; section++)
        {
            if (reader.ReadInt64() != reached[section])
            {
                throw new InvalidDataException($"Section {section} of a stored value does not end where it says.");
            }
        }
    }

    /// <summary>Opens a whole file of the asset cache that holds sections, reading only where each ends.</summary>
    /// <exception cref="InvalidDataException">The file is too short for the sections that it says it holds.</exception>
    public static StoredSections Open(string path)
    {
        SafeFileHandle file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.Read | FileShare.Delete);
        try
        {
            long length = RandomAccess.GetLength(file) - AssetCache.TrailerBytes;
            int count = length >= HeaderBytes ? BitConverter.ToInt32(ReadAt(file, 0, HeaderBytes)) : -1;
            long table = length - (long)count * sizeof(long);
            if (count < 0 || table < HeaderBytes)
            {
                throw new InvalidDataException($"{path} is too short for the sections that it says it holds.");
            }

            long[] ends = new long[count];
            ReadAt(file, table, count * sizeof(long)).CopyTo(MemoryMarshal.AsBytes(ends.AsSpan()));
            for (int section = 0; section < count; section++)
            {
                long start = section == 0 ? 0 : ends[section - 1];
                if (ends[section] < start || (section == count - 1 && ends[section] != table - HeaderBytes))
                {
                    throw new InvalidDataException($"Section {section} of {path} does not end where it says.");
                }
            }

            return new StoredSections(file, path, ends);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>Reads one section from the file, which must hold it to its end and no further.</summary>
    /// <exception cref="InvalidDataException">The section is damaged: shorter or longer than what reads it.</exception>
    /// <exception cref="EndOfStreamException">The section is damaged: shorter than what reads it.</exception>
    public T Read<T>(int section, Func<BinaryReader, T> read)
    {
        long start = HeaderBytes + (section == 0 ? 0 : ends[section - 1]);
        using var stream = new SectionStream(file, start, HeaderBytes + ends[section]);
        T value = read(new BinaryReader(stream));
        if (stream.Position != stream.Length)
        {
            throw new InvalidDataException($"Section {section} of {name} holds more than was read of it.");
        }

        return value;
    }

    private static byte[] ReadAt(SafeFileHandle file, long offset, int count)
    {
        byte[] bytes = new byte[count];
        if (RandomAccess.Read(file, bytes, offset) != count)
        {
            throw new EndOfStreamException();
        }

        return bytes;
    }

    /// <summary>The bytes of one section, read where they lie, so that any number can be read at once.</summary>
    private sealed class SectionStream(SafeFileHandle file, long start, long end) : Stream
    {
        private long position;

        public override bool CanRead => true;

        public override bool CanSeek => true;

        public override bool CanWrite => false;

        public override long Length => end - start;

        public override long Position
        {
            get => position;
            set => position = Math.Clamp(value, 0, Length);
        }

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            int wanted = (int)Math.Min(buffer.Length, Length - position);
            int read = wanted == 0 ? 0 : RandomAccess.Read(file, buffer[..wanted], start + position);
            position += read;
            return read;
        }

        public override long Seek(long offset, SeekOrigin origin) => Position = origin switch
        {
            SeekOrigin.Begin => offset,
            SeekOrigin.Current => position + offset,
            _ => Length + offset,
        };

        public override void Flush()
        {
        }

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
