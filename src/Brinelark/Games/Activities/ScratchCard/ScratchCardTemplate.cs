using Brinelark.Colouring;
using SkiaSharp;
using ScratchPainter = Brinelark.Colouring.Pages.ZuvareviMultipleSprites;

namespace Brinelark.Games.Activities.ScratchCard;

/// <summary>
/// A prop painted into a card's scene, by its middle and its longer side, in world units from the card's middle.
/// </summary>
internal sealed record ScenePiece(Sprite Picture, float X, float Y, float Size, bool Flip = false);

/// <summary>
/// One card: the scene behind the cover, the creature that lives in it (and perhaps a friend), and the cover's colour.
/// Creatures stand in world units from the card's middle.
/// </summary>
internal sealed record ScratchCardRow(Sprite Backdrop, Hue Cover, Drawing Creature, Vector2 At, float Size, ScenePiece[] Props)
{
    public (Drawing Drawing, Vector2 At, float Size)? Friend { get; init; }

    /// <summary>Whether the creatures face left.</summary>
    public bool FacesLeft { get; init; }
}

/// <summary>
/// Lays out a scratch card: a scene with a live creature, under a cover that the finger rubs away, over hidden points
/// that tell how much has been rubbed. The card flies in, wiggles until it is done, and its creature then jumps for joy.
/// </summary>
internal static class ScratchCardTemplate
{
    public const float Width = 12;
    public const float Height = 7.6f;

    /// <summary>The cover's pixels a unit: the whole card fits one 1024-pixel square.</summary>
    public const float CoverPixelsPerUnit = 80;

    /// <summary>The distance between hidden points, which is also the width of the scratch.</summary>
    public const float PointPitch = 1.3f;

    private const float CornerRadius = 0.55f;
    private const float RimWidth = 0.3f;
    private const float EntranceSeconds = 0.9f;
    private const float RevealSeconds = 2.2f;
    private const string Reveal = "Reveal";
    private const string Idle = "Idle";

    private static readonly Lazy<Sprite> CardShape =
        new(() => new Sprite("Scratch card", Shape()).WithPixelsPerUnit(CoverPixelsPerUnit));
    private static readonly Lazy<Bitmap> NoOutline = new(() => new Bitmap(Shape().Width, Shape().Height));
    private static readonly Dictionary<Hue, Bitmap> Covers = [];

    private static readonly Sprite WhiteRim = Rim("White rim", Color.White, Palette.Silhouette.WithAlpha(0.35f));
    private static readonly Sprite GoldRim = Rim("Gold rim", Hue.Yellow.Base, Hue.Yellow.Outline);

    private static readonly Template Bubbles =
        new("Scratch bubbles", root => root.Add(new ParticleEmitter(new ParticleStyle(Art.Ui.BubbleSmall, Art.Ui.Bubble)
        {
            Burst = 6,
            Rate = 40,
            Duration = null,
            Lifetime = (0.25f, 0.3f),
            Size = (0.25f, 0.6f),
            Speed = (2, 5),
            Drag = 3,
            Gravity = new Vector3(0, 3, 0),
            Colors = [Color.White.WithAlpha(0.9f)],
        })
        { SortingLayer = SortingLayer.Effects, PlaysOnEnable = false }));

    private static readonly ParticleStyle Trail = new(Art.Ui.Sparkle, Art.Ui.BubbleSmall)
    {
        Rate = 45,
        Duration = null,
        Lifetime = (0.35f, 0.6f),
        Size = (0.15f, 0.4f),
        Speed = (0.3f, 1.2f),
        Spin = (-90, 90),
        Gravity = new Vector3(0, 1.5f, 0),
        Colors = [Color.White, Hue.Yellow.Light, Hue.Sky.Light],
    };

    public static void Build(Node root, ScratchCardRow row)
    {
        root.AddBackdrop(row.Backdrop);
        root.AddRisingBubbles();
        root.Child("Bubbles").Add(new MouseInteractionWithParticle { BubbleEffectOnClick = Bubbles });
        root.Child("Trail").Add(new ParticleEmitter(Trail) { SortingLayer = SortingLayer.Effects, PlaysOnEnable = false })
            .Node.Add<SnowTrailHandler>();

        var card = root.Child(ScratchCardGameManager.CardNode);
        card.AddSprite(Scene(row), order: -20);

        var cover = card.Child("Cover");
        cover.Add(new SpriteRenderer(CardShape.Value) { Enabled = false });
        var painter = cover.Add(new ScratchPainter
        {
            customTexture = CoverOf(row.Cover),
            BorderTexture = NoOutline.Value,
        });
        painter.CurrentBrushData = new BrushData { BrushSize = PointPitch, Mode = BrushMode.Erase };
        var stroke = cover.Add(new ScratchStroke(painter) { Rasp = Sfx.ScratchRasp });

        var border = card.AddSprite(WhiteRim, order: 5).Node;
        var final = FinalImage(card);

        var pad = card.Child("Scratch area");
        pad.Add(new SpriteRenderer { Order = -100 });
        pad.Add(new BoxCollider(ScreenBoundsManager.GetScreenWidth() + 2, ScreenBoundsManager.GetScreenHeight() + 2));
        pad.Add(new ScratchPad(painter));
        var points = pad.Child("Detection");
        stroke.Points = points;

        // In front of the cover, so that a finger passing over them reaches them; a press there still reaches the pad.
        points.Add(new SpriteRenderer { Order = 50 });
        foreach (var place in PointPlaces())
        {
            var point = points.Child("Point", place.X, place.Y);
            point.Add(new CircleCollider(PointPitch / 2));
            point.Add<TransparentDetection>();
        }

        var animations = card.Add(new CardAnimations
        {
            Animations = new Dictionary<string, Func<Tween>>
            {
                [CardAnimations.Shake] = () => card.TurnTo(1.2f, 0.7f).Eased(Ease.InOutSine).Looped(-1, LoopStyle.PingPong),
            },
        });
        var manager = card.Add(new ScratchCardManager
        {
            _zuvareviManger = painter,
            FinalImage = final,
            WhiteBorder = border,
            DetectionParent = points
        });
        stroke.Scratched += manager.CheckForGameEnd;
        painter.OnPointerDown += _ => manager.EndTutorial();

        var creature = AddCreature(card, row.Creature, row.At, row.Size, row.FacesLeft, -10, manager.onMiniGameOver);
        var friend =
            row.Friend is { } other ? AddCreature(card, other.Drawing, other.At, other.Size, !row.FacesLeft, -11) : null;
        final.Add(new DelayedEvent
        {
            @event = () =>
            {
                creature.Play(Reveal);
                friend?.Play(Reveal);
                PluginManager.Instance.PlaySound(Sfx.ScratchReveal);
            },
        });

        // The host has sent the card off the screen by its first frame.
        root.Add(new DelayedEvent
        {
            @event = () =>
            {
                card.MoveTo(Vector3.Zero, EntranceSeconds).Eased(Ease.OutBack).Then(() =>
                {
                    manager.ResetPosition();
                    animations.Play(CardAnimations.Shake);
                    manager.ShowTutorial();
                });
                PluginManager.Instance.PlaySound(Sfx.Whoosh);
            },
        });

        root.ClearLookalikes();
    }

    /// <summary>The hidden points: a grid over the card, clear of its rounded corners.</summary>
    public static IEnumerable<Vector2> PointPlaces()
    {
        var (columns, rows) = ((int)(Width / PointPitch), (int)(Height / PointPitch));
        for (var row = 0; row < rows; row++)
        {
            for (var column = 0; column < columns; column++)
                yield return new Vector2((column - (columns - 1) / 2f) * PointPitch, (row - (rows - 1) / 2f) * PointPitch);
        }
    }

    /// <summary>The finished picture: a golden rim, rays behind the creature and a burst of stars.</summary>
    private static Node FinalImage(Node card)
    {
        var final = card.Child("Final").Hidden();
        final.AddSprite(GoldRim, order: 6);
        var rays = final.AddSprite(Art.Ui.Sunburst, size: Height * 1.05f, order: -15);
        rays.Alpha = 0.7f;
        rays.Node.Add(new Motion(time => rays.Node.Angle = time * 25));
        final.AddParticles(Effects.Stars);
        final.AddParticles(Effects.Sparkles);
        return final;
    }

    /// <summary>A creature that blinks and bobs while it waits, and jumps and dances once it is found.</summary>
    private static Animator AddCreature(Node card, Drawing drawing, Vector2 at, float size, bool facesLeft, int order,
        Action? revealed = null)
    {
        var holder = card.Child(drawing.Name, at.X, at.Y).Floating(0.12f, 2.6f, 2);
        var body = holder.Child("Body");
        body.AddSprite(drawing.Sized(size), order: order).FlipX = facesLeft;
        var turn = facesLeft ? -1 : 1;
        return body.Add(new Animator(
            new AnimationState(Idle, 1) { Loops = true },
            new AnimationState(Reveal, RevealSeconds + 0.1f, time =>
            {
                var hop = MathF.Max(0, MathF.Sin(time / RevealSeconds * 3 * MathF.PI));
                var grow = 1 + 0.18f * MathF.Min(1, time * 3);
                body.LocalPosition = new Vector3(0, 0.9f * hop, 0);
                body.Angle = turn * 9 * Num.Wave(time, 0.6f);
                body.LocalScale = new Vector3(grow * (1 - 0.05f * hop), grow * (1 + 0.05f * hop), 1);
            })
            { Next = Idle, Events = revealed is null ? [] : [(RevealSeconds, revealed)] }));
    }

    /// <summary>The scene behind the cover: the backdrop's middle and the props, with the card's rounded corners.</summary>
    private static Sprite Scene(ScratchCardRow row)
    {
        const float PixelsPerUnit = 100;
        var (width, height) = (Width * PixelsPerUnit, Height * PixelsPerUnit);
        return Sprite.Painted($"Scratch scene {row.Creature.Name}", width, height, canvas =>
        {
            using var clip = new SKRoundRect(new SKRect(0, 0, width, height), CornerRadius * PixelsPerUnit);
            canvas.ClipRoundRect(clip, antialias: true);
            var backdrop = row.Backdrop;
            var scale = height / backdrop.PixelSize.Y * 1.05f;
            var half = backdrop.PixelSize * scale / 2;
            backdrop.Paint(canvas, new SKRect(width / 2 - half.X, height / 2 - half.Y, width / 2 + half.X, height / 2 + half.Y));
            foreach (var prop in row.Props)
            {
                var size = prop.Picture.PixelSize
                    * (prop.Size * PixelsPerUnit / MathF.Max(prop.Picture.PixelSize.X, prop.Picture.PixelSize.Y)) / 2;
                var (x, y) = (width / 2 + prop.X * PixelsPerUnit, height / 2 - prop.Y * PixelsPerUnit);
                var saved = canvas.Save();
                canvas.Translate(x, y);
                canvas.Scale(prop.Flip ? -1 : 1, 1);
                prop.Picture.Paint(canvas, new SKRect(-size.X, -size.Y, size.X, size.Y));
                canvas.RestoreToCount(saved);
            }
        }).WithPixelsPerUnit(PixelsPerUnit);
    }

    /// <summary>The card's outline: opaque white inside its rounded rectangle, one region for the cover.</summary>
    private static Bitmap Shape()
    {
        var (width, height) = ((int)(Width * CoverPixelsPerUnit), (int)(Height * CoverPixelsPerUnit));
        var picture = new Bitmap(width, height);
        var radius = CornerRadius * CoverPixelsPerUnit;
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                var inner =
                    new Vector2(Math.Clamp(x + 0.5f, radius, width - radius), Math.Clamp(y + 0.5f, radius, height - radius));
                if (Vector2.Distance(inner, new Vector2(x + 0.5f, y + 0.5f)) <= radius)
                    picture.Pixels[x + y * width] = new Rgba(255, 255, 255, 255);
            }
        }

        picture.MarkDirty();
        return picture;
    }

    /// <summary>The cover's drawing in one colour, as large as the square that the painter gives the card.</summary>
    private static Bitmap CoverOf(Hue hue)
    {
        if (!Covers.TryGetValue(hue, out var cover))
            Covers[hue] = cover = Art.ScratchCard.Cover.Rehued(Hue.Purple, hue).ToBitmap(1024 / Art.ScratchCard.Cover.Area.Width);
        return cover;
    }

    /// <summary>A frame round the card, drawn over the cover's edge.</summary>
    private static Sprite Rim(string name, Color colour, Color edge)
    {
        const float PixelsPerUnit = 100;
        var (width, height) = ((Width + RimWidth) * PixelsPerUnit, (Height + RimWidth) * PixelsPerUnit);
        return Sprite.Painted(name, width, height, canvas =>
        {
            var half = RimWidth * PixelsPerUnit / 2;
            var box = new SKRect(half, half, width - half, height - half);
            using var line = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = RimWidth * PixelsPerUnit,
                Color = colour.ToSkia()
            };
            canvas.DrawRoundRect(box, CornerRadius * PixelsPerUnit, CornerRadius * PixelsPerUnit, line);
            using var thin =
                new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 5, Color = edge.ToSkia() };
            var outer = new SKRect(2.5f, 2.5f, width - 2.5f, height - 2.5f);
            canvas.DrawRoundRect(outer, CornerRadius * PixelsPerUnit + half, CornerRadius * PixelsPerUnit + half, thin);
        }).WithPixelsPerUnit(PixelsPerUnit);
    }
}
