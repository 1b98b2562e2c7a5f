using System.Text;
using SkiaSharp;

namespace Brinelark.Games.Activities.RunAndPop;

/// <summary>The colours of the water that scrolls past, from the surface down.</summary>
internal sealed record Water(Color Top, Color Bottom, Color Sand, Color Rays);

/// <param name="Strip">What stands on the sea floor and slides past in front of the water.</param>
/// <param name="Creatures">Who rides in the bubbles.</param>
/// <param name="Speed">How fast the bubbles drift, in units a second.</param>
/// <param name="Interval">Seconds between bubbles.</param>
internal sealed record RunLevel(Water Water, Sprite[] Strip, Sprite[] Creatures, float Speed, float Interval);

/// <summary>
/// Lays a level out: water tiles and a floor that scroll, the score bar between the top buttons, the held bubble, and
/// the bubbles that the spawner sends.
/// </summary>
internal static class RunAndPopTemplate
{
    /// <summary>The water repeats every so many units, so that tiles may overlap anywhere by a whole number of repeats.</summary>
    private const float Period = 5;

    private const float TileWidth = 7 * Period;
    private const float StripWidth = 20.48f;
    private const float StripHeight = 4.2f;
    private const float BubbleSize = 2.4f;
    private const float SlotPitch = 1.1f;
    private const float SlotHeight = 4.85f;
    private const int Slots = 13;

    private static readonly Sprite BubbleBack = Art.Ui.Bubble.Only("back");
    private static readonly Sprite BubbleFront = Art.Ui.Bubble.Only("front");

    private static readonly Vector3 HeldBubble = new(4, 0, 0);

    public static void Build(Node root, RunLevel level)
    {
        var tileSprite = Tile(level.Water);
        var tiles = root.Child("Tiles");
        SpriteRenderer[] tileRenderers =
            [.. Enumerable.Range(0, 2).Select(i => tiles.AddSprite(tileSprite, new Vector2(i * (TileWidth - Period), 0), order: -20))];
        root.Add(new ContinuousBackgroundScroll { backgroundRenderers = tileRenderers, scrollSpeed = 0.6f });

        var floor = root.Child("Floor");
        Node[] layers =
        [
            .. Enumerable.Range(0, 4).Select(i =>
                floor.AddSprite(Strip(level.Strip, i), new Vector2(i * (StripWidth - 0.5f), -5.76f + StripHeight / 2), order: -10).Node),
        ];
        var parallax = root.Add(new ParallaxBackground { backgroundLayers = layers, scrollSpeeds = [2, 2, 2, 2] });

        var bubbles = level.Creatures.Select((creature, i) => new Template($"Bubble{i}", node => Bubble(node, creature, level.Speed))).ToArray();
        var spawnerNode = root.Child("Spawner");
        var spawner = spawnerNode.Add(new GeneratePoppingPrefabs { prefabList = bubbles, instantiateInterval = level.Interval });

        var bar = spawnerNode.Child("ScoreBar");
        var panel = bar.Child("ScorePanel", 0, SlotHeight);
        var lit = new List<Node>();
        for (var i = 0; i < Slots; i++)
        {
            var x = SlotPitch * (i - (Slots - 1) / 2f);
            panel.AddSprite(Art.Ui.StarEmpty, new Vector2(x, 0), size: 1, order: 40);
            var star = panel.AddSprite(Art.Ui.Star, new Vector2(x, 0), size: 1.05f, order: 41).Node;
            lit.Add(star.Pulsing(0.08f).Hidden());
        }

        bar.Add(new GetReward { ScorePanel = panel, Scorebar = lit });

        // Every level has one: on the first level of a visit it holds the run back, on later ones it leaves at once.
        var held = bar.Child("Held", HeldBubble.X, HeldBubble.Y);
        Bubble(held, level.Creatures[0], level.Speed, new TutorialHold(parallax, spawner));
    }

    private static void Bubble(Node root, Sprite creature, float speed, TutorialHold? tutorial = null)
    {
        var body = root.Child("Body");
        body.AddSprite(BubbleBack, size: BubbleSize, order: 19);
        body.AddSprite(creature, size: BubbleSize * 0.7f, order: 20);
        body.AddSprite(BubbleFront, size: BubbleSize, order: 21);
        body.Floating(0.25f, period: 2.2f, rock: 6);

        var pile = root.Child("Pile").Hidden();
        pile.Angle = -90;
        // The pile lies on its side, so that the coins line up across the score bar; each coin stands upright in it.
        foreach (var (x, y) in new[] { (-0.4f, -0.2f), (0.4f, -0.2f), (0, 0.3f) })
            pile.AddSprite(Art.Coin, new Vector2(x, y), size: 0.9f, order: 42).Node.Angle = 90;

        root.Add(new BoxCollider(BubbleSize + 0.3f, BubbleSize + 0.3f));
        root.Add(new PopManager { effect = Effects.BubblePop, speed = speed, tutorial = tutorial });
    }

    /// <summary>Water with light from above and a rippled sand floor, the same every <see cref="Period"/> units.</summary>
    private static Sprite Tile(Water water) => Sprite.Painted("RunWater", TileWidth * 100, 1152, canvas =>
    {
        var (width, period) = (TileWidth * 100, Period * 100);
        using var paint = new SKPaint { IsAntialias = true };
        paint.Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, 1152), [water.Top.ToSkia(), water.Bottom.ToSkia()], SKShaderTileMode.Clamp);
        canvas.DrawRect(0, 0, width, 1152, paint);
        paint.Shader = null;

        paint.Color = water.Rays.ToSkia().WithAlpha(46);
        for (var x = -period; x < width + period; x += period)
        {
            using var ray = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{x + 60},0 H{x + 200} L{x + 420},900 H{x + 250} Z"));
            canvas.DrawPath(ray, paint);
        }

        paint.Color = water.Sand.ToSkia();
        var floor = new StringBuilder(FormattableString.Invariant($"M0,1152 V1010"));
        for (var x = 0f; x < width; x += period)
        {
            floor.Append(FormattableString.Invariant($" C{x + period * 0.25f},975 {x + period * 0.25f},975 {x + period * 0.5f},1000"));
            floor.Append(FormattableString.Invariant($" C{x + period * 0.75f},1025 {x + period * 0.75f},1025 {x + period},1010"));
        }

        using var sand = SKPath.ParseSvgPathData(floor.Append(FormattableString.Invariant($" V1152 Z")).ToString());
        canvas.DrawPath(sand, paint);
    });

    /// <summary>One stretch of the floor: props stand on the sand, with room between them for the water to show.</summary>
    private static Sprite Strip(Sprite[] props, int stretch)
    {
        var collage = new Collage(StripWidth * 100, StripHeight * 100);
        for (var i = 0; i < 5; i++)
        {
            var prop = props[(stretch * 5 + i) % props.Length];
            var size = 250 + 70 * ((stretch + i * 2) % 3);
            var x = -StripWidth * 50 + 205 + i * 410 + 40 * ((stretch + i) % 2);
            collage.Add(prop, x, -StripHeight * 50 + size * 0.45f + 20, size, flip: (stretch + i) % 2 == 1);
        }

        return collage.ToSprite($"RunFloor{stretch}");
    }
}
