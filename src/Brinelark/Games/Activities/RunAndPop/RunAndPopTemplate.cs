using SkiaSharp;

namespace Brinelark.Games.Activities.RunAndPop;

/// <param name="Backdrop">The sea behind the run, which holds still while the light and the floor slide past.</param>
/// <param name="Rays">The colour of the light that slides across the water.</param>
/// <param name="Strip">What stands on the sea floor and slides past in front of the water.</param>
/// <param name="Creatures">Who rides in the bubbles.</param>
/// <param name="Speed">How fast the bubbles drift, in units a second.</param>
/// <param name="Interval">Seconds between bubbles.</param>
internal sealed record RunLevel(Sprite Backdrop, Color Rays, Sprite[] Strip, Sprite[] Creatures, float Speed, float Interval);

/// <summary>
/// Lays a level out: a sea behind, light and a floor that scroll in front of it, the score bar between the top buttons,
/// the held bubble, and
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
    private const float HeldSize = 3.4f;
    private const float RipplePeriod = 1.8f;
    private const float SlotPitch = 0.95f;
    private const float SlotHeight = 4.85f;
    private const int Slots = 13;

    private static readonly Sprite BubbleBack = Art.Ui.Bubble.Only("back");
    private static readonly Sprite BubbleFront = Art.Ui.Bubble.Only("front");

    private static readonly Vector3 HeldBubble = new(4, 0, 0);

    /// <summary>
    /// Bubbles already on their way, just beyond the right edge, so that there is something to pop at once: those that
    /// the spawner sends take four seconds to come into view.
    /// </summary>
    private static readonly Vector2[] OnTheirWay = [new(12, 1), new(16.5f, -2), new(21, 2)];

    /// <summary>Sparkles that come and go round the waiting bubble.</summary>
    private static readonly ParticleStyle Twinkles = Effects.Sparkles with
    {
        Burst = 2,
        Rate = 4,
        Duration = null,
        Lifetime = (0.8f, 1.3f),
        Size = (0.3f, 0.6f),
        Speed = (0.1f, 0.5f),
        Area = new Vector3(HeldSize * 1.1f, HeldSize * 1.1f, 0),
    };

    public static void Build(Node root, RunLevel level)
    {
        root.AddBackdrop(level.Backdrop.WithoutLookalikesOf([.. level.Creatures, Art.Coin]));
        var tileSprite = Light(level.Rays);
        var tiles = root.Child("Tiles");
        SpriteRenderer[] tileRenderers =
            [.. Enumerable.Range(0, 2)
                .Select(i => tiles.AddSprite(tileSprite, new Vector2(i * (TileWidth - Period), 0), order: -20))];
        root.Add(new ContinuousBackgroundScroll { backgroundRenderers = tileRenderers, scrollSpeed = 0.4f });
        root.AddParticles(Effects.RisingBubbles, new Vector2(0, -6), layer: SortingLayer.Default).Order = -15;

        var floor = root.Child("Floor");
        Node[] layers =
        [
            .. Enumerable.Range(0, 4).Select(i =>
                floor.AddSprite(Strip(level.Strip, i), new Vector2(i * (StripWidth - 0.5f), -5.76f + StripHeight / 2), order: -10)
                    .Node),
        ];
        var parallax = root.Add(new ParallaxBackground { backgroundLayers = layers, scrollSpeeds = [2, 2, 2, 2] });

        var bubbles = level.Creatures
            .Select((creature, i) => new Template($"Bubble{i}", node => Bubble(node, creature, level.Speed))).ToArray();
        var spawnerNode = root.Child("Spawner");
        var spawner = spawnerNode.Add(new GeneratePoppingPrefabs { prefabList = bubbles, instantiateInterval = level.Interval });

        var bar = spawnerNode.Child("ScoreBar");
        var panel = bar.Child("ScorePanel", 0, SlotHeight);
        panel.AddSlab(Skins.Tray, Vector2.Zero, new Vector2(Slots * SlotPitch + 0.4f, 1.3f), order: 39);
        var lit = new List<Node>();
        for (var i = 0; i < Slots; i++)
        {
            var x = SlotPitch * (i - (Slots - 1) / 2f);
            panel.AddSprite(Art.Ui.StarEmpty, new Vector2(x, 0), size: 0.86f, order: 40);
            var star = panel.AddSprite(Art.Ui.Star, new Vector2(x, 0), size: 0.9f, order: 41).Node;
            lit.Add(star.Pulsing(0.08f).Hidden());
        }

        bar.Add(new GetReward { ScorePanel = panel, Scorebar = lit });

        // Every level has one: on the first level of a visit it holds the run back, on later ones it leaves at once.
        var held = bar.Child("Held", HeldBubble.X, HeldBubble.Y);
        Bubble(held, level.Creatures[0], level.Speed, new TutorialHold(parallax, spawner));

        foreach (var (place, i) in OnTheirWay.Select((place, i) => (place, i)))
        {
            var early = bar.Child($"OnItsWay{i}", place.X, place.Y);
            early.Tag = PopManager.Destroyer;
            Bubble(early, level.Creatures[(i + 1) % level.Creatures.Length], level.Speed);
        }
    }

    private static void Bubble(Node root, Sprite creature, float speed, TutorialHold? tutorial = null)
    {
        var size = tutorial is null ? BubbleSize : HeldSize;
        var body = root.Child("Body");
        if (tutorial is not null)
        {
            // The bubble that starts the run is the biggest thing in the water, and it glows and twinkles while it waits.
            var glow = body.AddSprite(Art.Ui.Glow, size: size * 1.8f, order: 17);
            glow.Color = Hue.Yellow.Light.WithAlpha(0.8f);
            glow.Node.Pulsing(0.1f, period: 1.6f);
            foreach (var delay in new[] { 0, RipplePeriod / 2 })
                Ripple(body.AddSprite(Art.Ui.Ring, size: size * 1.02f, order: 18), delay);
            body.AddParticles(Twinkles, layer: SortingLayer.Default).Order = 22;
        }

        body.AddSprite(BubbleBack, size: size, order: 19);
        body.AddSprite(creature, size: size * 0.72f, order: 20);
        body.AddSprite(BubbleFront, size: size, order: 21);
        body.Floating(0.25f, period: 2.2f, rock: 6);

        var pile = root.Child("Pile").Hidden();
        pile.Angle = -90;
        // The pile lies on its side, so that the coins line up across the score bar; each coin stands upright in it.
        foreach (var (x, y) in new[] { (-0.4f, -0.2f), (0.4f, -0.2f), (0, 0.3f) })
            pile.AddSprite(Art.Coin, new Vector2(x, y), size: 0.9f, order: 42).Node.Angle = 90;

        root.Add(new BoxCollider(size + 0.3f, size + 0.3f));
        root.Add(new PopManager { effect = Effects.BubblePop, speed = speed, tutorial = tutorial });
    }

    /// <summary>A ring that swells out of the waiting bubble and fades, again and again, like a call to press it.</summary>
    private static void Ripple(SpriteRenderer ring, float delay)
    {
        var rest = ring.Node.LocalScale;
        ring.Node.Add(new Motion(time =>
        {
            var share = (time + delay) % RipplePeriod / RipplePeriod;
            ring.Node.LocalScale = rest * (1 + 0.5f * share);
            ring.Color = Color.White.WithAlpha(0.85f * (1 - share));
        }));
    }

    /// <summary>Beams of light from above that fade before the sand, the same every <see cref="Period"/> units.</summary>
    private static Sprite Light(Color rays) => Sprite.Painted("RunLight", TileWidth * 100, 1152, canvas =>
    {
        var (width, period) = (TileWidth * 100, Period * 100);
        using var fading = SKShader.CreateLinearGradient(
            new SKPoint(0, 0), new SKPoint(0, 820), [rays.ToSkia().WithAlpha(46), rays.ToSkia().WithAlpha(0)],
                SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = fading };
        for (var x = -period; x < width + period; x += period)
        {
            using var ray =
                SKPath.ParseSvgPathData(FormattableString.Invariant($"M{x + 60},0 H{x + 180} L{x + 400},820 H{x + 250} Z"));
            canvas.DrawPath(ray, paint);
        }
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
