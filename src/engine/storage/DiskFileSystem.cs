/*
 * Carries out file operations on the real disk through unbuffered streams. Read, Write and Append
 * check with RequireFile before they open a path, and both writers go through Grow, so a file that
 * can't grow surfaces as an IOException.
 */
namespace Skarnel.Engine;

public sealed class DiskFileSystem : IFileSystem
{
    public EntryKind KindOf(string path) => FileKinds.Of(path);

    /// <summary>
    /// Something that is no file counts too, since it also occupies the name.
    /// </summary>
    public bool Exists(string path) => KindOf(path) != EntryKind.None;

    public byte[] Read(string path, int limit)
    {
        RequireFile(path, mayBeMissing: false);
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        // The length is checked before the array is allocated, so an oversized file is refused
        // unread; one of exactly the limit passes.
        if (file.Length > limit)
            throw new InvalidDataException($"It holds {file.Length} bytes, and never needs more than {limit}.");

        var content = new byte[file.Length];
        // Throws if the file ends early, rather than returning a partly filled array.
        file.ReadExactly(content);
        return content;
    }

    public void Write(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        RequireFile(path, mayBeMissing: true);
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
        Grow(path, () => file.Write(content));
        // Asks the system to write its own buffers to the disk as well, before the call returns.
        file.Flush(flushToDisk: true);
    }

    public long Append(string path, byte[] content)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        RequireFile(path, mayBeMissing: true);
        using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        Grow(path, () => file.Write(content));
        // This is the whole file's length, earlier content included, not the number of bytes
        // added.
        return file.Length;
    }

    public void Delete(string path) => File.Delete(path);

    public void Move(string from, string to)
    {
        // File.Move doesn't take directories, and Damaged may set one aside when it stands where a
        // file belongs.
        if (Directory.Exists(from))
            Directory.Move(from, to);
        else
            File.Move(from, to);
    }

    /// <summary>
    /// The old content of the target is kept as the backup, and the target must already exist.
    /// </summary>
    public void Replace(string from, string to, string backup) => File.Replace(from, to, backup);

    // .NET reports a file that the system won't let grow, past a limit on its size, as a bad argument: to saving it is a full disk.
    static void Grow(string path, Action write)
    {
        try
        {
            write();
        }
        catch (ArgumentOutOfRangeException tooLarge)
        {
            throw new IOException($"{path} can't grow: {tooLarge.Message}", tooLarge);
        }
    }

    // Opening a pipe waits for its other end, and a device may give bytes for ever, so neither is opened.
    void RequireFile(string path, bool mayBeMissing)
    {
        switch (KindOf(path))
        {
            case EntryKind.Other:
                throw new IOException($"{path} is not a file.");
            // When the file may be missing, None passes without a throw and the writer's file mode
            // creates it.
            case EntryKind.None when !mayBeMissing:
                throw new FileNotFoundException($"{path} is missing.", path);
        }
    }
}
