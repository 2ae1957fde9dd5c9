using System.Runtime.InteropServices;

namespace Skarnel.Desktop;

/// <summary>Linux's display and sound libraries complain on the terminal about every device they probe in vain, which buries our one line.</summary>
static class NativeChatter
{
    const int StandardError = 2;

    public static T Muted<T>(Func<T> probe)
    {
        if (!OperatingSystem.IsLinux())
            return probe();

        using var nowhere = File.OpenHandle("/dev/null", FileMode.Open, FileAccess.Write, FileShare.ReadWrite);
        var terminal = dup(StandardError);
        dup2((int)nowhere.DangerousGetHandle(), StandardError);
        try
        {
            return probe();
        }
        finally
        {
            dup2(terminal, StandardError);
            close(terminal);
        }
    }

    [DllImport("libc")]
    static extern int dup(int descriptor);

    [DllImport("libc")]
    static extern int dup2(int descriptor, int target);

    [DllImport("libc")]
    static extern int close(int descriptor);
}
