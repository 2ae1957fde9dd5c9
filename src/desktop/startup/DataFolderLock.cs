using System.Runtime.InteropServices;

namespace Skarnel.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder. The system lets go of it however the process ends. On Linux and macOS
/// the lock is held on the folder itself, since a lock on a file inside it would be undone by deleting that file; Windows
/// doesn't let an open file be deleted.
/// </summary>
static class DataFolderLock
{
    const int ReadOnly = 0;
    const int SetDescriptorFlags = 2;
    const int CloseOnExec = 1;
    const int Exclusive = 2;
    const int DontWait = 4;
    const int HeldOnLinux = 11;
    const int HeldOnApple = 35;

    /// <summary>Null where no lock can be had, such as a folder that can't be written to on Windows: no copy can harm its saves.</summary>
    public static IDisposable? Take(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"can't use the data folder {folder}: {failure.Message}");
        }

        return OperatingSystem.IsWindows() ? TakeFile(folder) : TakeFolder(folder);
    }

    static IDisposable? TakeFile(string folder)
    {
        var path = Path.Combine(folder, "lock");
        try
        {
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw Refusal(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static IDisposable? TakeFolder(string folder)
    {
        var descriptor = open(folder, ReadOnly);
        if (descriptor < 0)
            return null;

        var held = new Held(descriptor);

        // A program that the game starts, such as a browser for a link, must not go on holding the lock after the game ends.
        if (fcntl(descriptor, SetDescriptorFlags, CloseOnExec) != 0)
        {
            held.Dispose();
            return null;
        }

        if (flock(descriptor, Exclusive | DontWait) == 0)
            return held;

        var error = Marshal.GetLastPInvokeError();
        held.Dispose();
        return error == (OperatingSystem.IsLinux() ? HeldOnLinux : HeldOnApple) ? throw Refusal(folder) : null;
    }

    static StartupException Refusal(string folder) => new($"another copy is already running on {folder}");

    [DllImport("libc", SetLastError = true)]
    static extern int open(string path, int flags);

    [DllImport("libc", SetLastError = true)]
    static extern int fcntl(int descriptor, int command, int argument);

    [DllImport("libc", SetLastError = true)]
    static extern int flock(int descriptor, int operation);

    [DllImport("libc")]
    static extern int close(int descriptor);

    sealed class Held(int descriptor) : IDisposable
    {
        int open = 1;

        public void Dispose()
        {
            if (Interlocked.Exchange(ref open, 0) == 1)
                close(descriptor);
        }
    }
}
