using System.Runtime.InteropServices;

namespace Brinelark.Desktop;

/// <summary>How the C library's allocator, which SDL, Skia and the software renderer share, keeps its memory.</summary>
public static partial class NativeAllocator
{
    private const int ArenaLimitOption = -8;

    /// <summary>
    /// Lets at most two arenas serve the threads that start from now on, so it is called first. By default the C library gives every thread
    /// that allocates at once an arena of its own, up to eight a core, and each arena keeps what was freed in it. The
    /// software renderer draws on a thread a core and the workers come and go, so a tour of all games left well over
    /// 100 MB in arenas that no thread came back to.
    /// </summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = mallopt(ArenaLimitOption, 2);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library has its own ways.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
