using System.Diagnostics;

namespace Brinelark.Desktop.Tests;

/// <summary>Waiting for other processes, which may be very slow on a busy machine.</summary>
internal static class Patience
{
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static void Until(Func<bool> condition, Func<string> complaint)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(50))
        {
            if (clock.Elapsed > Limit)
                Assert.Fail(complaint());
        }
    }
}
