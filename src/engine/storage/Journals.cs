using System.Collections.Concurrent;
using System.Text;

namespace Skarnel.Engine;

/// <summary>The lines that wait to be added to files which only grow.</summary>
sealed class Journals
{
    readonly ConcurrentQueue<(IFileSystem Disk, string Path, string Line)> waiting = new();
    readonly HashSet<string> failing = [];

    public bool AnyWaiting => !waiting.IsEmpty;

    public void Add(IFileSystem disk, string path, string line) => waiting.Enqueue((disk, path, line));

    /// <summary>For one thread at a time.</summary>
    public void Write()
    {
        while (waiting.TryDequeue(out var next))
        {
            try
            {
                Append(next.Disk, next.Path, next.Line);
                failing.Remove(next.Path);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                if (failing.Add(next.Path))
                    Log.Error($"Can't add to {next.Path}: {failure.Message}");
            }
        }
    }

    static void Append(IFileSystem disk, string path, string line)
    {
        // A pipe would hold up the saving thread, and a folder would lose every line.
        Damaged.ClearForFile(disk, path, path);
        if (disk.Append(path, Encoding.UTF8.GetBytes(line + '\n')) < Storage.JournalLimit)
            return;

        var older = Path.ChangeExtension(path, ".1" + Path.GetExtension(path));
        Damaged.ClearForFile(disk, older, older);
        disk.Delete(older);
        disk.Move(path, older);
    }
}
