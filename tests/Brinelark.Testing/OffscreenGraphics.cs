using System.Collections.Concurrent;
using Brinelark.Desktop.Graphics;
using Brinelark.Desktop.Sdl;

namespace Brinelark.Testing;

/// <summary>
/// The real renderer without a display. Its context lives on a thread of its own, since tests move between threads.
/// </summary>
public static class OffscreenGraphics
{
    private static readonly BlockingCollection<Action> Jobs = [];
    private static readonly Lazy<GlRenderer> Renderer = new(() => new GlRenderer(SdlWindow.OpenHidden().Gl));

    static OffscreenGraphics() => new Thread(() =>
    {
        foreach (var job in Jobs.GetConsumingEnumerable())
            job();
    })
    { IsBackground = true }.Start();

    public static Bitmap Render(DrawList list, int width, int height) =>
        Use(renderer => renderer.DrawOffscreen(list, width, height));

    /// <summary>Runs a job on the renderer's thread and waits for it.</summary>
    public static T Use<T>(Func<GlRenderer, T> job)
    {
        var task = new Task<T>(() => job(Renderer.Value));
        Jobs.Add(task.RunSynchronously);
        return task.GetAwaiter().GetResult();
    }
}
