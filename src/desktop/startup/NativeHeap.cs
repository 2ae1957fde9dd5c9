using System.Runtime.InteropServices;

namespace Skarnel.Desktop;

/// <summary>Pictures are made on many threads and freed on one, and by default Linux's allocator keeps what each thread once used.</summary>
static class NativeHeap
{
    const int MapThreshold = -3;
    const int MostArenas = -8;

    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        // Blocks of this size and more go back to the system the moment they are freed.
        mallopt(MapThreshold, 128 << 10);
        mallopt(MostArenas, 2);
    }

    [DllImport("libc")]
    static extern int mallopt(int parameter, int value);
}
