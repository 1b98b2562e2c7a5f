namespace Brinelark.Tests.Look;

/// <summary>
/// A game left alone allocates almost nothing a frame, hint hands and all, so that the collector seldom runs; and no
/// frame reads a file, which would allocate far more than any frame's own work.
/// </summary>
public sealed class IdleFrameTests
{
    // Long enough for the hints that come when nothing is touched, and for their taps.
    private const int Frames = 900;
    private const long MostInAFrame = 32 * 1024;

    [Theory]
    [InlineData("Shadow Matching")]
    [InlineData("Memory Cards")]
    [InlineData("Pop It")]
    [InlineData("Fish Magical Lab")]
    public void AnIdleFrameAllocatesUnderAKilobyteAndNoneReadsAFile(string game) => AssertIdle(game);

    /// <summary>
    /// On a busy machine the workers that read the drawings of the cards' pictures may not have begun when the cards
    /// turn over; the frame that first shows a picture must not read it instead.
    /// </summary>
    [Fact]
    public void NoFrameReadsADrawingWhileEveryWorkerIsBusy()
    {
        ThreadPool.GetMinThreads(out var workers, out _);
        var busy = new ManualResetEventSlim();
        try
        {
            AssertIdle("Memory Cards", prepare: () =>
            {
                for (var i = 0; i < workers + 2; i++)
                    ThreadPool.UnsafeQueueUserWorkItem(_ => busy.Wait(TimeSpan.FromSeconds(2)), null);
            });
        }
        finally
        {
            busy.Set();
        }
    }

    private static void AssertIdle(string game, Action? prepare = null)
    {
        HeadlessHost.DrawsEveryFrame = true;
        try
        {
            using var app = new TestApp(game, prepare: prepare);
            app.Step(60);
            var (total, most) = (0L, 0L);
            for (var frame = 0; frame < Frames; frame++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                app.Step();
                var spent = GC.GetAllocatedBytesForCurrentThread() - before;
                (total, most) = (total + spent, Math.Max(most, spent));
            }

            Assert.True(total / Frames < 1024 && most < MostInAFrame, $"{game}: {total / Frames} bytes a frame, at most {most}");
        }
        finally
        {
            HeadlessHost.DrawsEveryFrame = false;
        }
    }
}
