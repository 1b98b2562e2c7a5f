namespace Brinelark.Engine.Painting;

/// <summary>
/// Paints on a bitmap and marks what changed for the renderer; show it with a sprite of <see cref="Picture"/>.
/// Positions are pixels from the bottom left, so the middle of the first pixel is (0.5, 0.5). Nothing here allocates.
/// </summary>
public sealed class PaintBuffer(Bitmap picture)
{
    /// <summary>A transparent buffer.</summary>
    public PaintBuffer(int width, int height) : this(new Bitmap(width, height)) { }

    public Bitmap Picture => picture;

    /// <summary>For each pixel of the picture, whether paint may reach it; with none, all may be painted.</summary>
    public bool[]? Mask { get; set; }

    /// <summary>A mask of the pixels that are not transparent.</summary>
    public static bool[] MaskOf(Bitmap shape) => Array.ConvertAll(shape.Pixels, pixel => pixel.A > 0);

    /// <summary>Sets every pixel inside the mask.</summary>
    public void Fill(Color colour)
    {
        var brush = new Brush(colour, 0) { Mode = BrushMode.Replace };
        for (var y = 0; y < picture.Height; y++)
            Cover(0, picture.Width, y, brush, colour);
        picture.MarkDirty();
    }

    public void Clear() => Fill(Color.Clear);

    /// <summary>Stamps the brush once.</summary>
    public void Dab(Vector2 centre, in Brush brush)
    {
        var radii = Vector2.Abs(brush.Size) / 2;
        var (across, up) = (Vectors.FromHeading(brush.Angle), Vectors.FromHeading(brush.Angle + 90));
        var reach = Vector2.Abs(across) * radii.X + Vector2.Abs(up) * radii.Y + Vector2.One;
        var (min, max) = (Vector2.Max(centre - reach, default), Vector2.Min(centre + reach + Vector2.One, picture.Size));
        if (!(min.X < max.X && min.Y < max.Y && radii.X > 0 && radii.Y > 0))
            return;

        var box = PixelRect.Between((int)min.X, (int)min.Y, (int)max.X, (int)max.Y);
        if (brush.Tip is null && radii.X == radii.Y)
            Disc(box, centre, radii.X, brush);
        else
            Shape(box, centre, across / radii.X, up / radii.Y, brush);
        picture.MarkDirty(box);
    }

    /// <summary>Dabs along a line, both ends included, closely enough to leave a smooth edge.</summary>
    public void Stroke(Vector2 from, Vector2 to, in Brush brush)
    {
        var spacing = MathF.Max(1, MathF.Min(brush.Size.X, brush.Size.Y) / (brush.Tip is null ? 16 : 8));
        var steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / spacing);
        for (var i = 0; i < steps; i++)
            Dab(Vector2.Lerp(from, to, (float)i / steps), brush);
        Dab(to, brush);
    }

    private static Rgba Blend(Rgba under, Rgba paint, float cover, BrushMode mode)
    {
        var added = mode == BrushMode.Erase ? 0 : paint.A * cover;
        if (added == 255)
            return paint;

        var kept = under.A * (1 - (mode == BrushMode.Paint ? added / 255 : cover));
        var alpha = added + kept;
        if (alpha < 0.5f)
            return default;

        var mixed = (new Vector3(paint.R, paint.G, paint.B) * added + new Vector3(under.R, under.G, under.B) * kept) / alpha;
        return new Rgba((byte)(mixed.X + 0.5f), (byte)(mixed.Y + 0.5f), (byte)(mixed.Z + 0.5f), (byte)(alpha + 0.5f));
    }

    // Only a disc's rim is worked out pixel by pixel, which keeps a fill as large as the picture cheap.
    private void Disc(PixelRect box, Vector2 centre, float radius, in Brush brush)
    {
        Rgba colour = brush.Color;
        for (var y = box.Y; y < box.Top; y++)
        {
            var rise = y + 0.5f - centre.Y;
            var (outer, inner) = (HalfChord(radius + 0.5f, rise), HalfChord(MathF.Max(0, radius - 0.5f), rise));
            var (solidFrom, end) = (Column(centre.X - inner + 1), Column(centre.X + outer + 1));
            var solidTo = Math.Max(solidFrom, Column(centre.X + inner));
            Cover(solidFrom, solidTo, y, brush, colour);
            for (var x = Column(centre.X - outer); x < end; x++)
            {
                if (x == solidFrom && solidTo > solidFrom)
                    x = solidTo - 1;
                else
                    Touch(x, y, radius + 0.5f - new Vector2(x + 0.5f - centre.X, rise).Length(), brush, colour);
            }
        }

        int Column(float x) => (int)Math.Clamp(x, box.X, box.Right);
        static float HalfChord(float radius, float rise) => MathF.Sqrt(MathF.Max(0, radius * radius - rise * rise));
    }

    private void Shape(PixelRect box, Vector2 centre, Vector2 across, Vector2 up, in Brush brush)
    {
        Rgba colour = brush.Color;
        var sharpness = 1 / MathF.Max(across.Length(), up.Length());
        for (var y = box.Y; y < box.Top; y++)
        {
            for (var x = box.X; x < box.Right; x++)
            {
                var offset = new Vector2(x + 0.5f, y + 0.5f) - centre;
                var point = new Vector2(Vector2.Dot(offset, across), Vector2.Dot(offset, up));
                Touch(x, y, brush.Tip?.CoverAt(point) ?? (1 - point.Length()) * sharpness + 0.5f, brush, colour);
            }
        }
    }

    private void Touch(int x, int y, float cover, in Brush brush, Rgba colour)
    {
        var index = x + y * picture.Width;
        if (cover > 0 && (Mask?[index] ?? true))
            picture.Pixels[index] = Blend(picture.Pixels[index], brush.PaintAt(x, y, colour), MathF.Min(cover, 1), brush.Mode);
    }

    /// <summary>Paints a stretch of a row at full strength, one run of the mask at a time.</summary>
    private void Cover(int from, int to, int y, in Brush brush, Rgba colour)
    {
        var row = y * picture.Width;
        var isFlat = brush.Pattern is null && (colour.A == 255 || brush.Mode != BrushMode.Paint);
        while (from < to)
        {
            var end = to;
            if (Mask is not null)
            {
                from = Next(true, from);
                end = Next(false, from);
            }

            var run = picture.Pixels.AsSpan(row + from, end - from);
            if (isFlat)
            {
                run.Fill(Blend(default, colour, 1, brush.Mode));
            }
            else
            {
                for (var i = 0; i < run.Length; i++)
                    run[i] = Blend(run[i], brush.PaintAt(from + i, y, colour), 1, brush.Mode);
            }

            from = end;
        }

        int Next(bool open, int x) => Mask.AsSpan(row + x, to - x).IndexOf(open) is >= 0 and var found ? x + found : to;
    }
}
