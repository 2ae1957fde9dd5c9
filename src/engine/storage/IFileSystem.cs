namespace Skarnel.Engine;

/// <summary>The few things that saving asks of a disk. A failure is an <see cref="IOException"/> or an <see cref="UnauthorizedAccessException"/>.</summary>
public interface IFileSystem
{
    /// <summary>Never opens what it looks at.</summary>
    EntryKind KindOf(string path);

    /// <summary>Whether anything at all stands there, be it a file or not.</summary>
    bool Exists(string path);

    /// <summary>
    /// A regular file's bytes. Anything else is refused unopened; so is a file of more than <paramref name="limit"/> bytes,
    /// with an <see cref="InvalidDataException"/>, before a byte of it is read.
    /// </summary>
    byte[] Read(string path, int limit);

    /// <summary>Creates missing folders, and returns only when the bytes are on the disk. Refuses a path where something other than a file stands.</summary>
    void Write(string path, byte[] content);

    /// <summary>Creates the file and its folders if need be, and returns its new length. Refuses what <see cref="Write"/> refuses.</summary>
    long Append(string path, byte[] content);

    /// <summary>Deletes a file. A file that is missing already is no failure.</summary>
    void Delete(string path);

    /// <summary>Renames whatever stands at <paramref name="from"/>, a folder included, to a name that is free.</summary>
    void Move(string from, string to);

    /// <summary>In one step, <paramref name="from"/> becomes <paramref name="to"/>, and what was there becomes <paramref name="backup"/>.</summary>
    void Replace(string from, string to, string backup);
}
