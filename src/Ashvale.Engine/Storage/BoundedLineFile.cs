using System.Collections.Concurrent;
using System.Text;

namespace Ashvale.Engine;

/// <summary>A file of lines that is written on a thread of its own and never outgrows its size.</summary>
/// <remarks>A full file becomes the one ".old" file. Appending never blocks and never throws.</remarks>
public sealed class BoundedLineFile : IDisposable
{
    private const int MaxWaitingLines = 4096;

    private readonly BlockingCollection<string> waiting = new(MaxWaitingLines);
    private readonly Lock closing = new();
    private readonly string path;
    private readonly int maxBytes;
    private readonly Thread writer;
    private int droppedLines;

    public BoundedLineFile(string path, int maxBytes)
    {
        this.path = path;
        this.maxBytes = maxBytes;
        writer = new Thread(WriteLines) { IsBackground = true, Name = Path.GetFileName(path) };
        writer.Start();
    }

    /// <summary>Lines lost because the disk failed or could not keep up.</summary>
    public int DroppedLines => droppedLines;

    public void Append(string line)
    {
        lock (closing)
        {
            if (waiting.IsAddingCompleted || !waiting.TryAdd(line))
            {
                Interlocked.Increment(ref droppedLines);
            }
        }
    }

    /// <summary>Waits until every appended line is written.</summary>
    public void Dispose()
    {
        lock (closing)
        {
            waiting.CompleteAdding();
        }

        writer.Join();
    }

    private void WriteLines()
    {
        foreach (string line in waiting.GetConsumingEnumerable())
        {
            if (!TryWrite(Encoding.UTF8.GetBytes(line + "\n")))
            {
                Interlocked.Increment(ref droppedLines);
            }
        }
    }

    private bool TryWrite(byte[] line)
    {
        if (line.Length > maxBytes)
        {
            return false;
        }

        try
        {
            var file = new FileInfo(path);

            // A link planted at this name is moved out of the way, never written through.
            if (file.LinkTarget is not null && AtomicFile.TrySetAside(path))
            {
                file = new FileInfo(path);
            }

            if (file.Exists && file.Length + line.Length > maxBytes)
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            File.AppendAllBytes(path, line);
            return true;
        }
        catch (Exception error) when (AtomicFile.IsDiskFault(error))
        {
            // This may be the log itself, so there is nowhere to report the fault.
            return false;
        }
    }
}
