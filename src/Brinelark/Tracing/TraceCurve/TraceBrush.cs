namespace Brinelark.Tracing.TraceCurve;

/// <summary>
/// The stamp and the mask through which the figure shows. The mask is one byte a pixel; the figure is shown with its
/// opacity scaled by the mask, so stamps uncover it. Nothing here allocates once a stamp's shape is made.
/// </summary>
public sealed class TraceBrush
{
    private Bitmap? _tip;
    private Sprite? _texture;
    private float[] _tipCover = [];
    private Vector2 _tipSize;

    // What has been uncovered since the last clear, so that a clear touches only that.
    private PixelRect _uncovered;

    /// <summary>The figure at the mask's size.</summary>
    public Bitmap? Figure { get; private set; }

    /// <summary>How much of each pixel is uncovered, 0 to 255.</summary>
    public byte[] Mask { get; private set; } = [];

    /// <summary>The figure as it shows through the mask.</summary>
    public Bitmap? Picture { get; private set; }

    /// <summary>The picture, as a sprite of the figure's size in the world.</summary>
    public Sprite? Shown { get; private set; }

    /// <summary>The stamp's size in pixels of the figure, before scaling.</summary>
    public Vector2 StampSize { get; private set; } = new(TracePainter.RoundStampSize);

    public void Init(Sprite figure, int width, int height)
    {
        Figure = Bitmap.Of(figure.Texture, figure.Area, Math.Max(1, width), Math.Max(1, height));
        Mask = new byte[Figure.Pixels.Length];
        Picture = new Bitmap(Figure.Width, Figure.Height);
        Shown = new Sprite($"{figure.Name} (Mask)", Picture)
            .WithPixelsPerUnit(figure.PixelsPerUnit * Figure.Width / figure.PixelSize.X)
            .WithPivot(figure.Pivot.X, figure.Pivot.Y);
    }

    /// <summary>A new shape for the stamps to come; with none, a disc.</summary>
    public void SetBrushTexture(Sprite? texture)
    {
        (_texture, _tipSize) = (texture, default);
        _tip = texture?.ToBitmap();
        StampSize = texture?.PixelSize ?? new Vector2(TracePainter.RoundStampSize);
    }

    /// <summary>Uncovers the whole figure.</summary>
    public void Fill()
    {
        if (Figure is null || Picture is null)
            return;

        Array.Fill(Mask, byte.MaxValue);
        Picture.Replace(Figure);
        _uncovered = Picture.Area;
    }

    /// <summary>Covers the whole figure.</summary>
    public void Clear()
    {
        if (Picture is null || _uncovered.IsEmpty)
            return;

        for (var y = _uncovered.Y; y < _uncovered.Top; y++)
        {
            var start = y * Picture.Width + _uncovered.X;
            Mask.AsSpan(start, _uncovered.Width).Clear();
            Picture.Pixels.AsSpan(start, _uncovered.Width).Clear();
        }

        Picture.MarkDirty(_uncovered);
        _uncovered = default;
    }

    /// <summary>Uncovers a stamp's worth of the figure about a point, both in pixels of the mask.</summary>
    public void Stamp(Vector2 centre, Vector2 size)
    {
        if (Picture is null || size.X <= 0 || size.Y <= 0)
            return;

        var half = size / 2;
        var (left, bottom) =
            ((int)MathF.Max(0, MathF.Floor(centre.X - half.X)), (int)MathF.Max(0, MathF.Floor(centre.Y - half.Y)));
        var (right, top) = ((int)MathF.Min(Picture.Width, MathF.Ceiling(centre.X + half.X)),
            (int)MathF.Min(Picture.Height, MathF.Ceiling(centre.Y + half.Y)));
        if (left >= right || bottom >= top)
            return;

        if (_tip is null)
            Disc(centre, half, left, bottom, right, top);
        else
            Shape(centre, size, left, bottom, right, top);
        var box = PixelRect.Between(left, bottom, right, top);
        Picture.MarkDirty(box);
        _uncovered = _uncovered.Union(box);
    }

    // Inside the disc a row is wholly uncovered; only its ends are worked out pixel by pixel.
    private void Disc(Vector2 centre, Vector2 half, int left, int bottom, int right, int top)
    {
        var scale = half.Y / half.X;
        for (var y = bottom; y < top; y++)
        {
            var rise = (y + 0.5f - centre.Y) / scale;
            var radius = half.X;
            var inner = MathF.Sqrt(MathF.Max(0, (radius - 1) * (radius - 1) - rise * rise));
            var (solidFrom, solidTo) = ((int)MathF.Ceiling(centre.X - inner), (int)MathF.Floor(centre.X + inner));
            (solidFrom, solidTo) = (Math.Max(solidFrom, left), Math.Min(solidTo, right));
            if (solidTo > solidFrom)
                Uncover(y, solidFrom, solidTo);
            for (var x = left; x < right; x++)
            {
                if (x == solidFrom && solidTo > solidFrom)
                {
                    x = solidTo - 1;
                    continue;
                }

                var distance = new Vector2(x + 0.5f - centre.X, rise).Length();
                Raise(x, y, Math.Clamp(radius - distance, 0, 1));
            }
        }
    }

    private void Shape(Vector2 centre, Vector2 size, int left, int bottom, int right, int top)
    {
        if (size != _tipSize)
            MakeTip(size);

        var origin = centre - size / 2;
        var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        for (var y = bottom; y < top; y++)
        {
            var row = Math.Clamp((int)(y + 0.5f - origin.Y), 0, height - 1) * width;
            for (var x = left; x < right; x++)
                Raise(x, y, _tipCover[row + Math.Clamp((int)(x + 0.5f - origin.X), 0, width - 1)]);
        }
    }

    /// <summary>The tip's opacity at the stamp's pixel size, made once for each size.</summary>
    private void MakeTip(Vector2 size)
    {
        var (width, height) = ((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
        var tip = Bitmap.Of(_texture!.Texture, _texture.Area, width, height);
        _tipCover = Array.ConvertAll(tip.Pixels, pixel => pixel.A / 255f);
        _tipSize = size;
    }

    private void Uncover(int y, int from, int to)
    {
        var start = y * Picture!.Width;
        var mask = Mask.AsSpan(start + from, to - from);
        var first = mask.IndexOfAnyExcept(byte.MaxValue);
        if (first < 0)
            return;

        mask[first..].Fill(byte.MaxValue);
        Figure!.Pixels.AsSpan(start + from + first, to - from - first).CopyTo(Picture.Pixels.AsSpan(start + from + first));
    }

    private void Raise(int x, int y, float cover)
    {
        var index = x + y * Picture!.Width;
        var value = (byte)(cover * 255 + 0.5f);
        if (value <= Mask[index])
            return;

        Mask[index] = value;
        var pixel = Figure!.Pixels[index];
        Picture.Pixels[index] = pixel with { A = (byte)((pixel.A * value + 127) / 255) };
    }
}
