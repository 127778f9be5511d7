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

    public BoundedLineFile(string path, int maxBytes)
    {
        this.path = path;
        this.maxBytes = maxBytes;
        writer = new Thread(WriteLines) { IsBackground = true, Name = Path.GetFileName(path) };
        writer.Start();
    }

    /// <summary>Queues a line; one that finds the queue full or closed is dropped.</summary>
    public void Append(string line)
    {
        lock (closing)
        {
            if (!waiting.IsAddingCompleted)
            {
                waiting.TryAdd(line);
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
        // A line that the disk refuses, or that is longer than the whole file may be, is dropped.
        foreach (string line in waiting.GetConsumingEnumerable())
        {
            Write(Encoding.UTF8.GetBytes(line + "\n"));
        }
    }

    private void Write(byte[] line)
    {
        if (line.Length > maxBytes)
        {
            return;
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
        }
        catch (Exception error) when (AtomicFile.IsDiskFault(error))
        {
            // This may be the log itself, so there is nowhere to report the fault.
        }
    }
}
