using System.Collections.Concurrent;

namespace Skarnel.Headless;

/// <summary>A disk in memory: fast, open to inspection, and able to fail on demand.</summary>
public sealed class MemoryFileSystem : IFileSystem
{
    /// <summary>Every file, by its full path.</summary>
    public ConcurrentDictionary<string, byte[]> Files { get; } = new();

    /// <summary>What stands in the way and is no file, such as a folder or a pipe, by its full path. It can only be renamed.</summary>
    public ConcurrentDictionary<string, string> Others { get; } = new();

    /// <summary>Asked with the target's path before every write and rename; true makes that one fail.</summary>
    public Func<string, bool>? Fails { get; set; }

    public EntryKind KindOf(string path) =>
        Files.ContainsKey(path) ? EntryKind.File : Others.ContainsKey(path) ? EntryKind.Other : EntryKind.None;

    public bool Exists(string path) => KindOf(path) != EntryKind.None;

    /// <summary>Reads a file of any size.</summary>
    public byte[] Read(string path) => Read(path, int.MaxValue);

    public byte[] Read(string path, int limit)
    {
        RefuseOthers(path);
        var content = Files.TryGetValue(path, out var found) ? found : throw new FileNotFoundException(null, path);
        return content.Length <= limit ? content : throw new InvalidDataException($"It holds {content.Length} bytes.");
    }

    public void Write(string path, byte[] content)
    {
        RefuseOthers(path);

        // A disk that fills up leaves part of the file behind.
        Files[path] = content[..(content.Length / 2)];
        FailIfAsked(path);
        Files[path] = content;
    }

    public long Append(string path, byte[] content)
    {
        RefuseOthers(path);
        FailIfAsked(path);
        return Files.AddOrUpdate(path, content, (_, before) => [.. before, .. content]).Length;
    }

    public void Delete(string path)
    {
        RefuseOthers(path);
        Files.TryRemove(path, out _);
    }

    public void Move(string from, string to)
    {
        FailIfAsked(to);
        if (KindOf(to) != EntryKind.None)
            throw new IOException($"{to} already exists.");

        if (Others.TryRemove(from, out var other))
            Others[to] = other;
        else if (Files.TryAdd(to, Read(from)))
            Files.TryRemove(from, out _);
    }

    public void Replace(string from, string to, string backup)
    {
        FailIfAsked(to);
        RefuseOthers(to);
        RefuseOthers(backup);
        (Files[backup], Files[to]) = (Read(to), Read(from));
        Files.TryRemove(from, out _);
    }

    void RefuseOthers(string path)
    {
        if (Others.TryGetValue(path, out var other))
            throw new IOException($"{path} is a {other}.");
    }

    void FailIfAsked(string path)
    {
        if (Fails?.Invoke(path) == true)
            throw new IOException($"No space left on device: {path}");
    }
}
