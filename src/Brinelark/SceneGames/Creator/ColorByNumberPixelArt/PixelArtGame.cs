using SkiaSharp;

namespace Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

/// <summary>Pixel art's icon, its templates and its pictures.</summary>
public static class PixelArtGame
{
    /// <summary>The pictures in the order they are played, as files under assets/pixel-art.</summary>
    private static readonly string[] Names =
        ["fish", "star", "crab", "boat", "octopus", "duck", "whale", "sun", "turtle", "icecream", "jellyfish", "snail"];

    private static readonly Lazy<PixelArtScriptableObject> List = new(() => new PixelArtScriptableObject(
        Names.Select(name => new PixelArtScriptableObject.SpriteDataStruct(name, Load(name)))));

    /// <summary>The game's pictures, decoded pixel for pixel.</summary>
    public static PixelArtScriptableObject Pictures => List.Value;

    public static GameContent Content { get; } = new(Icons.New()
        .Add(Blocks(Load("fish")), 0, 50, 400).Add(Art.Ui.Brush, 150, -140, 210).ToSprite("Pixel Art"))
    {
        Hosted = root => root.Add(new ColorByNumberPixelArt2DManager(Backdrop.Lagoon)),
        Levels = [new(ColorByNumberPixelArt2DManager.Path, root => PixelArtTemplate.Build(root, Pictures))],
    };

    /// <summary>A picture file as a sprite of one pixel a cell.</summary>
    public static Sprite Load(string name)
    {
        var file = AssetFolder.PathOf($"pixel-art/{name}.png");
        var bitmap = Bitmap.Decode(File.ReadAllBytes(file)) ?? throw new InvalidDataException($"{file} is not a picture.");
        return new Sprite(name, bitmap);
    }

    /// <summary>A picture drawn as sharp squares at any size, for the game's button.</summary>
    private static Sprite Blocks(Sprite picture)
    {
        var bitmap = (Bitmap)picture.Texture;
        const float Side = 32;
        return Sprite.Painted(picture.Name, bitmap.Width * Side, bitmap.Height * Side, canvas =>
        {
            using var paint = new SKPaint();
            for (var y = 0; y < bitmap.Height; y++)
            {
                for (var x = 0; x < bitmap.Width; x++)
                {
                    var pixel = bitmap[x, y];
                    paint.Color = new SKColor(pixel.R, pixel.G, pixel.B, pixel.A);
                    canvas.DrawRect(x * Side, (bitmap.Height - 1 - y) * Side, Side + 0.5f, Side + 0.5f, paint);
                }
            }
        });
    }
}
