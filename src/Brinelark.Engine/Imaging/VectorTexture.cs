using SkiaSharp;

namespace Brinelark.Engine.Imaging;

/// <summary>
/// A picture that is drawn anew for the size at which it is shown. <paramref name="paint"/> may run on any thread.
/// </summary>
/// <param name="size">The size in logical pixels.</param>
/// <param name="paint">Draws the picture, with y down from the top left.</param>
/// <param name="measure">Finds the drawn part, in the same coordinates; with none it is the whole.</param>
public sealed class VectorTexture(Vector2 size, Action<SKCanvas> paint, Func<SKRect>? measure = null) : Texture
{
    private readonly Lazy<Rect> _ink = new(() =>
    {
        var whole = new Rect(0, 0, size.X, size.Y);
        return measure?.Invoke() is { } ink
            ? new Rect(ink.Left, size.Y - ink.Bottom, ink.Width, ink.Height).Intersection(whole)
            : whole;
    });

    private bool _finding;

    public override Vector2 Size => size;
    public override Rect Ink => _ink.Value;

    /// <remarks>Finding it reads the drawing, which may mean parsing its file.</remarks>
    public override void MeasureSoon()
    {
        if (_ink.IsValueCreated || _finding)
            return;

        // On the engine's workers, which a host that lets them finish between frames waits for, as for any other.
        _finding = true;
        if (Runtime.ActiveOrNone is { } engine)
            engine.Completions.RunOnWorker(() => _ink.Value);
        else
            Task.Run(() => _ink.Value);
    }

    public override void Paint(SKCanvas canvas) => paint(canvas);
}
