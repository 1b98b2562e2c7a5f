using SkiaSharp;

namespace Brinelark.Colouring;

/// <summary>The tiles that a pattern brush lays down, each with a round picture of it for its button.</summary>
public static class Patterns
{
    private const int Tile = 96;

    public static IReadOnlyList<(Sprite Picture, Bitmap Tile)> All { get; } =
    [
        Make("Spots", Hue.Sky.Base, Art.Ui.Dot.Silhouette(Color.White), 34, 2),
        Make("Hearts", Hue.Pink.Base, Art.Ui.Heart.Silhouette(Hue.Red.Base), 40, 2),
        Make("Stars", Hue.Purple.Base, Art.Ui.Star.Silhouette(Hue.Yellow.Base), 42, 2),
    ];

    /// <summary>The tiles by their pictures' names.</summary>
    public static IReadOnlyDictionary<string, Bitmap> ByName { get; } =
        All.ToDictionary(pattern => pattern.Picture.Name, pattern => pattern.Tile);

    private static (Sprite, Bitmap) Make(string name, Color ground, Sprite shape, float size, int across)
    {
        var collage = new Collage(Tile, Tile).Add(canvas => canvas.Clear(ground.ToSkia()));
        var step = Tile / (float)across;
        for (var row = 0; row < across; row++)
        {
            for (var column = 0; column < across; column++)
                collage.Add(shape, (column + 0.5f + (row % 2) * 0.5f) * step - Tile / 2f, (row + 0.5f) * step - Tile / 2f, size);
        }

        // Half-shifted rows spill over the right edge; the same shapes on the left make the tile seamless.
        for (var row = 1; row < across; row += 2)
            collage.Add(shape, -Tile / 2f, (row + 0.5f) * step - Tile / 2f, size);

        var tile = collage.ToSprite(name);
        var round = new Collage(Tile, Tile).Add(canvas =>
        {
            using var circle = new SKRoundRect(SKRect.Create(Tile, Tile), Tile / 2f);
            canvas.ClipRoundRect(circle, antialias: true);
            tile.Paint(canvas, SKRect.Create(Tile, Tile));
        });
        return (round.ToSprite(name), tile.ToBitmap());
    }
}
