using System.Collections.Concurrent;

namespace Skarnel.Headless;

/// <summary>A disk in memory: fast, open to inspection, and able to fail on demand.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    /// <summary>Every file, by its full path.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    /// <summary>Asked with the target's path before every write and rename; true makes that one fail.</summary>
    public Func<string, bool>? Fails { get; set; }

    public bool Exists(string path) => Files.ContainsKey(path);

    public byte[] Read(string path) => Files.TryGetValue(path, out var content) ? content : throw new FileNotFoundException(null, path);

    public void Write(string path, byte[] content)
    {
        // A disk that fills up leaves part of the file behind.
        Files[path] = content[..(content.Length / 2)];
        FailIfAsked(path);
        Files[path] = content;
    }

    public long Append(string path, byte[] content)
    {
        FailIfAsked(path);
        return Files.AddOrUpdate(path, content, (_, before) => [.. before, .. content]).Length;
    }

    public void Delete(string path) => Files.TryRemove(path, out _);

    public void Move(string from, string to)
    {
        FailIfAsked(to);
        if (!Files.TryAdd(to, Read(from)))
            throw new IOException($"{to} already exists.");

        Files.TryRemove(from, out _);
    }

    public void Replace(string from, string to, string backup)
    {
        FailIfAsked(to);
        (Files[backup], Files[to]) = (Read(to), Read(from));
        Files.TryRemove(from, out _);
    }

    void FailIfAsked(string path)
    {
        if (Fails?.Invoke(path) == true)
            throw new IOException($"No space left on device: {path}");
    }
}
