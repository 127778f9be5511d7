using System.Collections.Concurrent;
using System.Text;

namespace Ashvale.Engine;

/// <summary>A file of lines that is written on a thread of its own and never outgrows its size.</summary>
/// <remarks>
/// A full file becomes the one ".old" file. Appending never blocks and never throws. Lines are written only into a
/// file that this one made.
/// </remarks>
public sealed class BoundedLineFile : IDisposable
{
    private const int MaxWaitingLines = 4096;

    private readonly BlockingCollection<string> waiting = new(MaxWaitingLines);
    private readonly Lock closing = new();
    private readonly string path;
    private readonly int maxBytes;
    private readonly Thread writer;

    // Touched by the writer's thread alone, until it has ended.
    private FileStream? file;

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
        file?.Dispose();
        file = null;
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
            // Full, it makes way for a new one.
            if (file is not null && file.Length + line.Length > maxBytes)
            {
                file.Dispose();
                file = null;
            }

            file ??= MakeOwn(line.Length);
            file.Write(line);
            file.Flush();
        }
        catch (Exception error) when (AtomicFile.IsDiskFault(error))
        {
            // This may be the log itself, so there is nowhere to report the fault.
            file?.Dispose();
            file = null;
        }
    }

    /// <summary>
    /// Opens a file of this run's own making in the place of the one there, which a full one leaves as the ".old".
    /// Lines go only into it, so none reaches a file that a link planted at the name leads to, nor one outside should
    /// the folder be swapped for a link.
    /// </summary>
    private FileStream MakeOwn(int room)
    {
        DataFolder.RefuseLinks(Path.GetDirectoryName(path)!);
        var found = new FileInfo(path);

        // A link is kept aside, as it was; what it leads to is not read.
        if (found.LinkTarget is not null && AtomicFile.TrySetAside(path))
        {
            found = new FileInfo(path);
        }

        if (found.Exists && found.LinkTarget is null && found.Length + room > maxBytes)
        {
            File.Move(path, path + ".old", overwrite: true);
        }

        return DataFolder.TakeOver(path);
    }
}
