using SkiaSharp;

namespace Brinelark.Engine.Imaging.Svg;

/// <summary>A shape or a group of a drawing. The tree never changes, so any thread may paint it.</summary>
public abstract record SvgItem
{
    public SKMatrix Transform { get; init; } = SKMatrix.Identity;

    /// <summary>The clip, in the item's own coordinates.</summary>
    public SKPath? Clip { get; init; }

    public float Opacity { get; init; } = 1;

    /// <summary>A box around everything that it draws, strokes included, in its parent's coordinates.</summary>
    public SKRect Bounds => OwnBounds is { IsEmpty: false } own
        ? Transform.MapRect(Clip is null ? own : SKRect.Intersect(own, Clip.TightBounds))
        : SKRect.Empty;

    private protected abstract SKRect OwnBounds { get; }

    public void Paint(SKCanvas canvas)
    {
        var state = canvas.Save();
        canvas.Concat(Transform);
        if (Clip is not null)
            canvas.ClipPath(Clip, antialias: true);
        PaintOwn(canvas);
        canvas.RestoreToCount(state);
    }

    /// <summary>The area that it covers, without shading, in its parent's coordinates. The caller disposes of it.</summary>
    public SKPath Coverage()
    {
        var area = OwnCoverage();
        if (Clip is not null)
            area = SvgGeometry.Combine(area, Clip, SKPathOp.Intersect);
        area.Transform(Transform);
        return area;
    }

    private protected abstract void PaintOwn(SKCanvas canvas);

    private protected abstract SKPath OwnCoverage();

    /// <summary>Makes what is painted next translucent as a whole.</summary>
    private protected void BeginLayer(SKCanvas canvas)
    {
        using var fade = new SKPaint { Color = SKColors.White.WithAlpha((byte)(Opacity * 255)) };
        canvas.SaveLayer(OwnBounds, fade);
    }
}
