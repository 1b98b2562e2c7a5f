using System.Runtime.InteropServices;

namespace Brinelark.Desktop;

/// <summary>How the C library's allocator, which SDL, Skia and the software renderer share, keeps its memory.</summary>
public static partial class NativeAllocator
{
    private const int LargeOnItsOwnOption = -3;
    private const int ArenaLimitOption = -8;

    /// <summary>Pictures on their way to the screen, and the software renderer's textures, are larger than this.</summary>
    private const int LargeOnItsOwn = 256 * 1024;

    /// <summary>
    /// Keeps the allocator from holding on to memory that nothing uses, so it is called first. By default the C
    /// library gives every thread that allocates at once an arena of its own, up to eight a core, each of which keeps
    /// what was freed in it; and after a large block is freed it serves blocks up to that size from its arenas too, where
    /// they leave holes. The software renderer draws on a thread a core, the workers come and go and pictures are large,
    /// so a second tour of all games ended 6 to 8% above the first. Now at most two arenas serve the threads that start
    /// from here on, and every large block is mapped on its own and handed back to the system when it is freed.
    /// </summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = mallopt(ArenaLimitOption, 2);
            _ = mallopt(LargeOnItsOwnOption, LargeOnItsOwn);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library has its own ways.
        }
    }

    [LibraryImport("libc")]
    private static partial int mallopt(int option, int value);
}
