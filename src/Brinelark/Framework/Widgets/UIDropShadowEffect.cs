namespace Brinelark.Framework.Widgets;

/// <summary>
/// A soft shadow of the image on or under its object, which vanishes while the control that it belongs to is pressed.
/// On the image's own object, add it before the image, so that it is painted first.
/// </summary>
public sealed class UIDropShadowEffect : Visual
{
    private const float SHADOW_SIZE = 10;
    private const float SHADOW_DISTANCE = 5;

    // The blur is faint copies of the picture on a spiral, which covers a disc evenly.
    private const int Copies = 12;
    private const float GoldenAngle = 137.5f;

    private static Color Shade => Color.Black.WithAlpha(0.045f);

    public override void Draw(Painter painter)
    {
        if (Node.Find<Image>() is not { IsRunning: true } image || Node.FindAbove<Widget>() is { IsPressed: true })
            return;
        var (sprite, area) = (image.Sprite ?? Sprite.Blank, image.Node.Rect.Area);
        var (sliced, ratio) = (sprite.Border != default, area.Size / sprite.PixelSize);
        var keepsShape = image is { Fit: ImageFit.Inside, Sprite: not null } && !sliced;
        var size = keepsShape ? sprite.PixelSize * MathF.Min(ratio.X, ratio.Y) : area.Size;
        for (var i = 0; i < Copies; i++)
        {
            var blur = Vectors.FromHeading(i * GoldenAngle) * (SHADOW_SIZE * MathF.Sqrt((i + 0.5f) / Copies));
            var into = Rect.Around(area.Centre + blur - Vector2.UnitY * SHADOW_DISTANCE, size);
            if (sliced)
                painter.Sliced(sprite, into, image.BorderScale, image.Node.WorldMatrix, Shade * image.Color);
            else
                painter.Sprite(sprite, into, image.Node.WorldMatrix, Shade * image.Color);
        }
    }
}
