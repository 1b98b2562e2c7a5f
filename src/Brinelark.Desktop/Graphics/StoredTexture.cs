using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Brinelark.Engine.Imaging.Texture;

namespace Brinelark.Desktop.Graphics;

/// <summary>The copy of one texture on the graphics processor. A vector picture is redrawn on a worker when it is needed larger.</summary>
internal sealed unsafe class StoredTexture(GL gl, Texture source) : IDisposable
{
    private const int LongestSide = 4096;

    // A sprite lies between pixels, where smoothing would blur a copy of exactly its size. Backdrops lie on them.
    private const float Oversampling = 1.45f;
    private const float BackdropSide = 1500;

    private readonly GlTexture _pixels = new(gl);
    private Task<Drawn>? _drawing;
    private float _scale, _orderedScale;

    public long LastUsed { get; set; }
    public bool HasPixels => _pixels.Width > 0;
    public long Bytes => 4L * _pixels.Width * _pixels.Height;

    /// <summary>The part of the texture, in its logical pixels, that the copy holds.</summary>
    public Rect Area { get; private set; }

    /// <summary>Asks for the texture at a number of real pixels to a logical one.</summary>
    public void Order(float scale, bool exact)
    {
        if (source is Bitmap)
            return;

        var side = MathF.Max(source.Ink.Width, source.Ink.Height);
        scale = MathF.Min(scale * (side < BackdropSide ? Oversampling : 1), LongestSide / side);
        var isTooCoarse = scale > _orderedScale * 1.12f;
        var isWasteful = exact && scale < _orderedScale / 1.2f;
        if (!(isTooCoarse || isWasteful) || (_drawing is not null && !exact))
            return;

        // What has grown once is probably still growing.
        Collect(wait: true);
        _orderedScale = HasPixels && !exact ? scale * 1.1f : scale;
        _drawing = DrawLater(_orderedScale);
    }

    /// <summary>Brings the copy up to date with what is ready.</summary>
    public void Collect(bool wait)
    {
        if (source is Bitmap bitmap)
        {
            Upload(bitmap);
        }
        else if (_drawing is { } drawing && (wait || drawing.IsCompleted))
        {
            _drawing = null;
            using var drawn = drawing.GetAwaiter().GetResult();
            _pixels.Fill(drawn.Width, drawn.Height, drawn.Pixels);
            (Area, _scale) = (drawn.Area, drawn.Width / drawn.Area.Width);
        }
    }

    /// <param name="smallestScale">The fewest real pixels to a logical one at which it is about to be drawn.</param>
    public void Bind(int unit, float smallestScale) => _pixels.Bind(unit, source is not Bitmap { Smooth: false }, smallestScale < _scale * 0.45f);

    public void Dispose()
    {
        _drawing?.ContinueWith(drawing => drawing.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _pixels.Dispose();
    }

    /// <summary>Apart from <see cref="Order"/>, which runs for every picture of every frame and must not allocate.</summary>
    private Task<Drawn> DrawLater(float scale) => Task.Run(() => Draw(scale));

    private Drawn Draw(float scale)
    {
        var area = source.Ink.Grown(2 + 2 / scale).Intersection(new Rect(0, 0, source.Size.X, source.Size.Y));
        var drawn = new Drawn(area, Math.Max(1, (int)MathF.Round(area.Width * scale)), Math.Max(1, (int)MathF.Round(area.Height * scale)));
        Raster.Draw(source, area, drawn.Width, drawn.Height, drawn.Pixels);
        return drawn;
    }

    private void Upload(Bitmap bitmap)
    {
        var dirty = bitmap.TakeDirty();
        if ((_pixels.Width, _pixels.Height) != (bitmap.Width, bitmap.Height))
        {
            _pixels.Fill(bitmap.Width, bitmap.Height, []);
            (dirty, Area, _scale) = (bitmap.Area, bitmap.Ink, 1);
        }

        if (dirty.IsEmpty)
            return;

        var changed = (Rgba*)NativeMemory.Alloc((nuint)(dirty.Width * dirty.Height * 4));
        for (var y = 0; y < dirty.Height; y++)
        {
            var row = bitmap.Pixels.AsSpan(dirty.X + (dirty.Y + y) * bitmap.Width, dirty.Width);
            for (var x = 0; x < row.Length; x++)
                changed[x + y * row.Length] = row[x].Premultiplied();
        }

        _pixels.Update(dirty, new ReadOnlySpan<Rgba>(changed, dirty.Width * dirty.Height));
        NativeMemory.Free(changed);
    }

    /// <summary>Pixels on their way to the graphics processor, kept out of the collected heap since they are large and brief.</summary>
    private sealed class Drawn(Rect area, int width, int height) : IDisposable
    {
        private readonly Rgba* _memory = (Rgba*)NativeMemory.Alloc((nuint)(width * height * 4));

        public Rect Area => area;
        public int Width => width;
        public int Height => height;
        public Span<Rgba> Pixels => new(_memory, Width * Height);

        public void Dispose() => NativeMemory.Free(_memory);
    }
}
