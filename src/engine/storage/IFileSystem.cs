namespace Skarnel.Engine;

/// <summary>The few things that saving asks of a disk. A failure is an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>.</summary>
public interface IFileSystem
{
    bool Exists(string path);

    byte[] Read(string path);

    /// <summary>Creates missing folders, and returns only when the bytes are on the disk.</summary>
    void Write(string path, byte[] content);

    /// <summary>Creates the file and its folders if need be, and returns its new length.</summary>
    long Append(string path, byte[] content);

    /// <summary>A file that is missing already is no failure.</summary>
    void Delete(string path);

    /// <summary>Renames a file to a name that is free.</summary>
    void Move(string from, string to);

    /// <summary>In one step, <paramref name="from"/> becomes <paramref name="to"/>, and what was there becomes <paramref name="backup"/>.</summary>
    void Replace(string from, string to, string backup);
}
