using System.Runtime.InteropServices;

namespace Skarnel.Engine;

/// <summary>
/// Tells a regular file from a pipe or a device without opening it: opening a pipe waits for a writer, and a device may never end.
/// .NET reports neither, so this asks the system.
/// </summary>
static class FileKinds
{
    const int FormatMask = 0xF000;
    const int RegularFile = 0x8000;

    // statx's record has the same layout on every architecture, unlike stat's.
    const int CurrentFolder = -100;
    const int DontFollow = 0x100;
    const uint WantType = 1;
    const int StatxModeOffset = 28;

    // Apple's stat on 64-bit processors: a 32-bit device number, then the 16-bit mode.
    const int AppleModeOffset = 4;

    const int RecordSize = 512;
    const int NoSuchEntry = 2;
    const int NotAFolder = 20;

    public static EntryKind Of(string path)
    {
        if (OperatingSystem.IsWindows())
            return OnWindows(path);

        // A link is followed; one that leads nowhere still stands in the way of a rename.
        return ModeOf(path, follow: true) switch
        {
            null when ModeOf(path, follow: false) is null => EntryKind.None,
            null => EntryKind.Other,
            var mode => (mode & FormatMask) == RegularFile ? EntryKind.File : EntryKind.Other,
        };
    }

    /// <summary>Null when nothing is there. Another failure, such as a folder that can't be searched, throws.</summary>
    static int? ModeOf(string path, bool follow)
    {
        var record = new byte[RecordSize];
        int result, offset;
        if (OperatingSystem.IsLinux())
            (result, offset) = (statx(CurrentFolder, path, follow ? 0 : DontFollow, WantType, record), StatxModeOffset);
        else
            (result, offset) = (follow ? stat(path, record) : lstat(path, record), AppleModeOffset);

        if (result == 0)
            return BitConverter.ToUInt16(record, offset);

        var error = Marshal.GetLastPInvokeError();
        return error is NoSuchEntry or NotAFolder
            ? null
            : throw new IOException($"Can't look at {path}: {Marshal.GetPInvokeErrorMessage(error)}");
    }

    static EntryKind OnWindows(string path)
    {
        var info = new FileInfo(path);
        if (!info.Exists)
            return Directory.Exists(path) || info.LinkTarget is not null ? EntryKind.Other : EntryKind.None;
        if (info.LinkTarget is not null && info.ResolveLinkTarget(returnFinalTarget: true) is not FileInfo { Exists: true })
            return EntryKind.Other;
        return (info.Attributes & FileAttributes.Device) != 0 ? EntryKind.Other : EntryKind.File;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, string path, int flags, uint mask, [Out] byte[] record);

    [DllImport("libc", SetLastError = true)]
    static extern int stat(string path, [Out] byte[] record);

    [DllImport("libc", SetLastError = true)]
    static extern int lstat(string path, [Out] byte[] record);
}
