/*
 * Describes the balloon levels as data and turns them into templates. Levels gives places and
 * hues, LevelList wraps each in a template that runs BuildLevel when spawned, and Game is the
 * outer template whose Build sets up the managers, pools and sounds. The scene manager made there
 * receives LevelList and has the game manager spawn one level at a time. Static fields are filled
 * from top to bottom, so Warm and Cool must stay above Levels, and Levels above LevelList.
 */
using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Action.BalloonPopping;

/// <summary>One balloon level: where its balloons float, and in which colours.</summary>
internal sealed record BalloonLevel(Vector2[] Places, Hue[] Hues);

/// <summary>
/// The balloon game's template with its managers, its effect pool and its levels, which start with three balloons.
/// </summary>
internal static class BalloonTemplates
{
    /// <summary>
    /// Length of the sprite's longer side in units. The collider in BuildLevel has fixed numbers
    /// and does not follow a change here.
    /// </summary>
    private const float BalloonSize = 3.5f;

    private static readonly Hue[] Warm = [Hue.Red, Hue.Orange, Hue.Yellow, Hue.Pink];
    private static readonly Hue[] Cool = [Hue.Blue, Hue.Teal, Hue.Purple, Hue.Sky, Hue.Green];

    /// <summary>
    /// Places and hues need not match in number, as BuildLevel repeats the hues in turn. The zigzag
    /// level runs from x = -6.65 to -6.65 + 1.9 * 7 = 6.65, so it is centred, with even balloons at
    /// y = -1.8 and odd ones at 1.3.
    /// </summary>
    private static readonly BalloonLevel[] Levels =
    [
        new([new(-4.5f, -0.6f), new(0, 0.4f), new(4.5f, -0.6f)], [Hue.Red, Hue.Yellow, Hue.Blue]),
        new([new(-6.4f, -2), new(-3.4f, 1), new(0, 2.2f), new(3.4f, 1), new(6.4f, -2)], Warm),
        new([new(-3.7f, -2.8f), new(0, -2.8f), new(3.7f, -2.8f), new(-1.85f, 0.2f), new(1.85f, 0.2f), new(0, 3)], Cool),
        new([.. Ring(7, 3.4f, new(0, -0.2f)), new Vector2(0, -0.2f)], [Hue.Pink, Hue.Purple, Hue.Sky, Hue.Teal]),
        new([new(-2.7f, 3.1f), new(2.7f, 3.1f), new(-5.4f, 1.2f), new(5.4f, 1.2f), new(0, 0.9f), new(-3.9f, -1.9f),
            new(3.9f, -1.9f), new(0, -4.2f)], [Hue.Red, Hue.Pink]),
        new(Grid(3, 3, new(3.4f, 3), new(0, -0.4f)), [Hue.Green, Hue.Yellow, Hue.Orange, Hue.Teal]),
        new([.. Enumerable.Range(0, 8).Select(i => new Vector2(-6.65f + 1.9f * i, i % 2 == 0 ? -1.8f : 1.3f))], [.. Hue.Rainbow]),
        new([.. Ring(6, 2.6f, new(-5, 0.1f)), .. Ring(6, 2.6f, new(5, 0.1f))], [Hue.Blue, Hue.Yellow, Hue.Red]),
    ];

    /// <summary>
    /// Swells quickly to full size at 0.12, then shrinks to nothing, so that foam dwindles instead
    /// of vanishing at full size.
    /// </summary>
    private static readonly Keyframes Pop = new((0, 0), (0.12f, 1), (1, 0)) { Ease = Ease.OutQuad };

    /// <summary>The level templates, as they are in play order.</summary>
    public static LevelSO LevelList { get; } =
        new([.. Levels.Select((level, index) => new Template($"Level {index + 1}", root => BuildLevel(root, level)))]);

    /// <summary>
    /// The key must equal the path that BalloonPoppingManager.LoadGame asks for, which is why both
    /// use the same constant.
    /// </summary>
    public static KeyedTemplate Game { get; } = new(BalloonPoppingManager.Path + ".prefab", Build);

    private static void Build(Node root)
    {
        var pool = root.Add(new VFXObjectPool
        {
            VFXItems =
            [
                new("bubbleExplosion", BubbleExplosion, 4),
                new("foamPuff", FoamPuff, 4),
            ],
        });
        var uiPool = root.Add(new VFXUIObjectPool { VFXItems = [] });
        var sounds = root.Add(new SaveFishGame.SoundManager { SoundEffects = [new("pop", Sfx.PopItPop)] });
        // Input and the game manager start disabled; the scene manager enables both on its first
        // frame, just before it loads a level.
        root.Add(new InputManager { FingerVisualiser = Art.Ui.Ring.Sized(1.4f) }).Enabled = false;
        root.Add(new BalloonPoppingGameManager()).Enabled = false;
        root.Add(new BalloonPoppingSceneManager { _levelSO = LevelList });
        root.Add(new SFXManager { soundManager = sounds });
        root.Add(new VFXManager { Pool = pool, UIPool = uiPool });

        // An octopus watches from the sand in the corner, where no level puts a balloon; it has no collider, so a
        // finger passes over it.
        root.Child("Watcher", -8.95f, -4.45f).Floating(0.2f, 3.2f, rock: 4).AddSprite(Art.Octopus, size: 2.1f, order: -1);
    }

    private static void BuildLevel(Node root, BalloonLevel level)
    {
        var balloons = root.Child("Balloons");
        // The handler belongs on the level's root, because LoadLevel looks for it on the very node
        // it spawned.
        root.Add(new LevelHandler { _balloonsHandler = balloons.Add(new BalloonsHandler()) });
        for (var i = 0; i < level.Places.Length; i++)
        {
            // Wraps round when there are more balloons than hues: with five places and the four
            // Warm hues, the last balloon (i = 4) is red again.
            var hue = level.Hues[i % level.Hues.Length];
            var place = level.Places[i];
            var balloon = balloons.Child("Balloon", place.X, place.Y);
            // Must be added before the Balloon, which requires a SpriteRenderer on its node when
            // it attaches.
            balloon.Add(new SpriteRenderer(Art.Balloon.Rehued(Hue.Red, hue).Sized(BalloonSize)));
            // Reaches from 0.85 below the node's origin to 1.75 above it, so a touch near the
            // lower end of the picture misses.
            balloon.Add(new CircleCollider(1.3f) { Offset = new Vector2(0, 0.45f) });
            balloon.Add(new Balloon { Color = hue.Base });
            // The phase keeps neighbours from bobbing in step, and the resting tilt cycles through
            // -5, 0 and 5 degrees.
            var (y, phase, angle) = (place.Y, i * 0.9f, (i % 3 - 1) * 5f);
            balloon.Add(new Motion(time =>
            {
                // Y is worked out afresh from the resting height, so it never drifts but overrides
                // any other change to Y; X is kept. The position is local, so the offset and scale
                // that LoadLevel gives the root still apply.
                balloon.LocalPosition = balloon.LocalPosition with { Y = y + 0.18f * MathF.Sin((time + phase) * 1.9f) };
                balloon.Angle = angle + 4 * MathF.Sin((time + phase) * 1.3f);
            }));
        }
    }

    private static Template BubbleExplosion { get; } = new("Bubble Explosion", root =>
    {
        root.Add(new ParticleEmitter(new ParticleStyle(Art.Ui.BubblePop)
        {
            Burst = 1,
            Lifetime = 0.35f,
            Size = 0.9f,
            Growth = new((0, 0.5f), (1, 1.2f))
        }));
        // The with expression makes a changed copy, so the shared Fizz style stays as it is for
        // other users.
        root.AddParticles(Effects.Fizz with { Size = (0.08f, 0.18f), Speed = (0.7f, 1.7f), Burst = 12 },
            layer: SortingLayer.Foreground);
    });

    private static Template FoamPuff { get; } = new("Foam Puff", root =>
        root.Add(new ParticleEmitter(new ParticleStyle(Art.Ui.Glow)
        {
            Burst = 9,
            Lifetime = (0.5f, 0.8f),
            Size = (0.15f, 0.3f),
            Speed = (0.3f, 0.9f),
            Drag = 2,
            Growth = Pop
        })));

    /// <summary>
    /// Spaces the points evenly by angle, starting at heading 90, on a ring stretched 1.15 times in
    /// width: a radius of 3.4 reaches at most 3.91 sideways. A count of zero gives an empty array.
    /// </summary>
    private static Vector2[] Ring(int count, float radius, Vector2 centre) =>
        [.. Enumerable.Range(0, count)
            .Select(i => centre + Vectors.FromHeading(90 + 360f * i / count) * radius * new Vector2(1.15f, 1))];

    /// <summary>
    /// Goes row by row from the lowest Y, centred on the given point, with odd rows pushed 0.6 to
    /// the right. In the 3 by 3 level, i = 3 is column 0 of row 1: x = -3.4 + 0.6 = -2.8 and y = 0
    /// - 0.4 = -0.4. Dividing by 2f keeps the half step that centres an even count.
    /// </summary>
    private static Vector2[] Grid(int columns, int rows, Vector2 pitch, Vector2 centre) =>
        [.. Enumerable.Range(0, columns * rows)
            .Select(i => centre + new Vector2(
                (i % columns - (columns - 1) / 2f) * pitch.X + (i / columns % 2) * 0.6f,
                (i / columns - (rows - 1) / 2f) * pitch.Y))];
}
