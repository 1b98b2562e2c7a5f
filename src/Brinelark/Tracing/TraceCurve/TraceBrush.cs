using Brinelark.Engine.Painting;

namespace Brinelark.Tracing.TraceCurve;

/// <summary>The stamp, and the mask through which the figure shows: a buffer that stamps uncover the figure in.</summary>
public sealed class TraceBrush
{
    /// <summary>The figure at the mask's size, which the stamps lay down.</summary>
    public Bitmap? Figure { get; private set; }

    /// <summary>The part of the figure uncovered so far.</summary>
    public PaintBuffer? Mask { get; private set; }

    /// <summary>The mask, as a sprite of the figure's size in the world.</summary>
    public Sprite? Shown { get; private set; }

    /// <summary>How a stamp paints, at the size of its shape before <see cref="TraceBrushRenderer"/> scales it.</summary>
    public Brush BrushMaterial { get; private set; }

    /// <summary>The stamp's size in pixels of the figure, before scaling.</summary>
    public Vector2 StampSize { get; private set; } = new(TracePainter.RoundStampSize);

    public void Init(Sprite figure, int width, int height)
    {
        Figure = Bitmap.Of(figure.Texture, figure.Area, Math.Max(1, width), Math.Max(1, height));
        Mask = new PaintBuffer(Figure.Width, Figure.Height);
        Shown = new Sprite($"{figure.Name} (Mask)", Mask.Picture).WithPixelsPerUnit(figure.PixelsPerUnit * Figure.Width / figure.PixelSize.X)
            .WithPivot(figure.Pivot.X, figure.Pivot.Y);
        BrushMaterial = new Brush(Color.White, 1) { Mode = BrushMode.Replace, Pattern = Figure };
    }

    /// <summary>A new shape for the stamps to come; with none, a disc.</summary>
    public void SetBrushTexture(Sprite? texture)
    {
        StampSize = texture?.PixelSize ?? new Vector2(TracePainter.RoundStampSize);
        BrushMaterial = BrushMaterial with { Tip = texture is null ? null : BrushTip.Of(texture) };
    }
}
