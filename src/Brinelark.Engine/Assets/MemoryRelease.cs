using System.Runtime.InteropServices;

namespace Brinelark.Engine.Assets;

/// <summary>
/// Gives back the memory that a finished scene or level left behind, on a worker and without stopping a frame: the
/// collector runs in the background, and on Linux the C allocator then hands its free pages to the system.
/// </summary>
internal static partial class MemoryRelease
{
    // What is left behind is let go of once the switch that asked has finished.
    private static readonly TimeSpan Delay = TimeSpan.FromSeconds(1);

    private static int _running;

    public static void Ask()
    {
        if (Interlocked.Exchange(ref _running, 1) == 1)
            return;

        Task.Run(async () =>
        {
            try
            {
                await Task.Delay(Delay);
                GC.Collect(2, GCCollectionMode.Forced, blocking: false);
                GC.WaitForPendingFinalizers();
                if (OperatingSystem.IsLinux())
                    _ = malloc_trim(0);
            }
            catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
            {
                // Another C library keeps its pages; the collector has done its part.
            }
            finally
            {
                Volatile.Write(ref _running, 0);
            }
        });
    }

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
