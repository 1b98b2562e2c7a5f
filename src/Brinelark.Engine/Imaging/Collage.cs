using SkiaSharp;

namespace Brinelark.Engine.Imaging;

/// <summary>Lays sprites out into one new picture. Positions are logical pixels from its centre, with y up.</summary>
public sealed class Collage(float width, float height)
{
    private readonly List<Action<SKCanvas>> _steps = [];

    /// <summary>Adds a sprite, centred on a point, with its longer side <paramref name="size"/> pixels long.</summary>
    public Collage Add(Sprite sprite, float x, float y, float size, float angle = 0, bool flip = false)
    {
        var half = sprite.PixelSize * (size / MathF.Max(sprite.PixelSize.X, sprite.PixelSize.Y) / 2);
        return Add(canvas =>
        {
            canvas.Translate(width / 2 + x, height / 2 - y);
            canvas.RotateDegrees(-angle);
            canvas.Scale(flip ? -1 : 1, 1);
            sprite.Paint(canvas, new SKRect(-half.X, -half.Y, half.X, half.Y));
        });
    }

    /// <summary>As <see cref="Add(Sprite, float, float, float, float, bool)"/> for a sprite that is costly to make, such
    /// as text, which is made only when the picture is first drawn.</summary>
    public Collage AddLater(Func<Sprite> sprite, float x, float y, float size, float angle = 0) => Add(canvas =>
    {
        var made = sprite();
        var half = made.PixelSize * (size / MathF.Max(made.PixelSize.X, made.PixelSize.Y) / 2);
        canvas.Translate(width / 2 + x, height / 2 - y);
        canvas.RotateDegrees(-angle);
        made.Paint(canvas, new SKRect(-half.X, -half.Y, half.X, half.Y));
    });

    /// <summary>Adds a sprite that covers the whole picture without being distorted.</summary>
    public Collage Fill(Sprite sprite, float shiftX = 0)
    {
        var scale = MathF.Max(width / sprite.PixelSize.X, height / sprite.PixelSize.Y);
        return Add(sprite, shiftX, 0, scale * MathF.Max(sprite.PixelSize.X, sprite.PixelSize.Y));
    }

    /// <summary>Adds free drawing, with y down from the top left. It may run on any thread.</summary>
    public Collage Add(Action<SKCanvas> paint)
    {
        _steps.Add(paint);
        return this;
    }

    public Sprite ToSprite(string name)
    {
        var steps = _steps.ToArray();
        return Sprite.Painted(name, width, height, canvas =>
        {
            foreach (var step in steps)
            {
                var state = canvas.Save();
                step(canvas);
                canvas.RestoreToCount(state);
            }
        });
    }
}
