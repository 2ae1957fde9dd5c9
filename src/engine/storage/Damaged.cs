namespace Skarnel.Engine;

/// <summary>Moves what can't be used out of the way, and keeps it for whoever wants to look at it.</summary>
static class Damaged
{
    /// <summary>Renames <paramref name="copy"/> to the first free <c>BASIS.damaged-N</c>, whatever stands at the names before it.</summary>
    public static void SetAside(IFileSystem disk, string copy, string basis, string what)
    {
        var kept = Enumerable.Range(1, int.MaxValue).Select(number => $"{basis}.damaged-{number}").First(name => !disk.Exists(name));
        disk.Move(copy, kept);
        Log.Warning($"Kept {what} {copy} as {kept}");
    }

    /// <summary>Clears a path for a file, when something that is no file stands there.</summary>
    public static void ClearForFile(IFileSystem disk, string path, string basis)
    {
        if (disk.KindOf(path) == EntryKind.Other)
            SetAside(disk, path, basis, "what is no file at");
    }
}
