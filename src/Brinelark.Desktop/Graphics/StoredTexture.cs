using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Brinelark.Engine.Imaging.Texture;

namespace Brinelark.Desktop.Graphics;

/// <summary>
/// The copy of one texture on the graphics processor. A vector picture is redrawn on a worker when it is needed larger.
/// </summary>
internal sealed unsafe class StoredTexture(GL gl, Texture source) : IDisposable
{
    private const int LongestSide = 4096;

    // A sprite lies between pixels, where smoothing would blur a copy of exactly its size. Backdrops lie on them.
    private const float Oversampling = 1.45f;
    private const float BackdropSide = 1500;

    private readonly GlTexture _pixels = new(gl);
    private Task<Drawn>? _drawing;
    private float _scale, _orderedScale;

    // Making smaller copies on the graphics processor stalls a software renderer for many milliseconds, so a vector
    // picture that is drawn small is drawn again on a worker with its smaller copies made there, and every later
    // drawing of it brings its own.
    private bool _needsSmallerCopies, _drawingHasSmallerCopies;

    public long LastUsed { get; set; }
    public bool HasPixels => _pixels.Width > 0;

    /// <summary>Changes whenever the copy's pixels do.</summary>
    public long Version => _pixels.Version;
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
        _drawingHasSmallerCopies = _needsSmallerCopies;
        _drawing = DrawLater(_orderedScale, _needsSmallerCopies);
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
            _pixels.Fill(drawn.Width, drawn.Height, drawn.Pixels, drawn.SmallerCopies);
            (Area, _scale) = (drawn.Area, drawn.Width / drawn.Area.Width);
        }
    }

    /// <param name="smallestScale">The fewest real pixels to a logical one at which it is about to be drawn.</param>
    public void Bind(int unit, float smallestScale)
    {
        var shrunk = smallestScale < _scale * 0.45f;
        if (shrunk && source is not Bitmap && !_pixels.HasSmallerCopies)
        {
            // Until they come, it is drawn without them.
            OrderSmallerCopies();
            shrunk = false;
        }

        _pixels.Bind(unit, source is not Bitmap { Smooth: false }, shrunk);
    }

    public void Dispose()
    {
        _drawing?.ContinueWith(drawing => drawing.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
        _pixels.Dispose();
    }

    /// <summary>Apart from <see cref="Order"/>, which runs for every picture of every frame and must not allocate.</summary>
    private Task<Drawn> DrawLater(float scale, bool smaller) => Task.Run(() => Draw(scale, smaller));

    private void OrderSmallerCopies()
    {
        _needsSmallerCopies = true;
        if (_drawing is not null && _drawingHasSmallerCopies)
            return;

        _drawingHasSmallerCopies = true;
        if (_drawing is null)
        {
            _drawing = DrawLater(_orderedScale, smaller: true);
        }
        else
        {
            // The drawing under way has none; the next one is ordered as soon as it is in.
            var drawing = _drawing;
            var scale = _orderedScale;
            _drawing = drawing.ContinueWith(done =>
            {
                done.Result.Dispose();
                return Draw(scale, smaller: true);
            }, TaskScheduler.Default);
        }
    }

    private Drawn Draw(float scale, bool smaller)
    {
        var area = source.Ink.Grown(2 + 2 / scale).Intersection(new Rect(0, 0, source.Size.X, source.Size.Y));
        var drawn = new Drawn(area, Math.Max(1, (int)MathF.Round(area.Width * scale)),
            Math.Max(1, (int)MathF.Round(area.Height * scale)), smaller);
        Raster.Draw(source, area, drawn.Width, drawn.Height, drawn.Pixels);
        drawn.MakeSmallerCopies();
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

    /// <summary>
    /// Pixels on their way to the graphics processor, kept out of the collected heap since they are large and brief;
    /// with their smaller copies, if asked, each half the size of the one before, down to one pixel.
    /// </summary>
    private sealed class Drawn : IDisposable
    {
        private readonly Rgba* _memory;
        private readonly MipLevel[] _levels;

        public Drawn(Rect area, int width, int height, bool smaller)
        {
            (Area, Width, Height) = (area, width, height);
            var levels = new List<MipLevel> { new(width, height, 0) };
            for (var (w, h, at) = (width, height, width * height); smaller && (w > 1 || h > 1);)
            {
                (w, h) = (Math.Max(1, w / 2), Math.Max(1, h / 2));
                levels.Add(new MipLevel(w, h, at));
                at += w * h;
            }

            _levels = [.. levels];
            var last = _levels[^1];
            _memory = (Rgba*)NativeMemory.Alloc((nuint)((last.At + last.Width * last.Height) * 4));
        }

        public Rect Area { get; }
        public int Width { get; }
        public int Height { get; }
        public Span<Rgba> Pixels => Level(0);

        public IEnumerable<(int Width, int Height, IntPtr Pixels)> SmallerCopies =>
            _levels.Skip(1).Select(level => (level.Width, level.Height, (IntPtr)(_memory + level.At)));

        /// <summary>Averages each square of four pixels into one, level by level. The pixels are premultiplied.</summary>
        public void MakeSmallerCopies()
        {
            for (var i = 1; i < _levels.Length; i++)
            {
                var (from, to) = (_levels[i - 1], _levels[i]);
                var source = Level(i - 1);
                var target = Level(i);
                for (var y = 0; y < to.Height; y++)
                {
                    var (top, bottom) =
                        (Math.Min(2 * y, from.Height - 1) * from.Width, Math.Min(2 * y + 1, from.Height - 1) * from.Width);
                    for (var x = 0; x < to.Width; x++)
                    {
                        var (left, right) = (Math.Min(2 * x, from.Width - 1), Math.Min(2 * x + 1, from.Width - 1));
                        var (a, b, c, d) =
                            (source[top + left], source[top + right], source[bottom + left], source[bottom + right]);
                        target[y * to.Width + x] = new Rgba(
                            (byte)((a.R + b.R + c.R + d.R + 2) >> 2), (byte)((a.G + b.G + c.G + d.G + 2) >> 2),
                            (byte)((a.B + b.B + c.B + d.B + 2) >> 2), (byte)((a.A + b.A + c.A + d.A + 2) >> 2));
                    }
                }
            }
        }

        public void Dispose() => NativeMemory.Free(_memory);

        private Span<Rgba> Level(int index) => new(_memory + _levels[index].At, _levels[index].Width * _levels[index].Height);

        private readonly record struct MipLevel(int Width, int Height, int At);
    }
}
