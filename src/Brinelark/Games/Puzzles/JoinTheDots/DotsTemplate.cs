/*
 * Builds the node trees for dot to dot: the host that takes touches, and one tree per level. Build
 * has DotPath cut the drawing's edge into stretches, then places a numbered dot at the start of
 * each stretch and an invisible-until-earned line along it. JoinTheDotsObject carries these nodes
 * to JoinTheDotsManager, which pairs dots and lines purely by child order, so that order must be
 * kept. Sketch and Bead also serve the game's icon.
 */
using Brinelark.Engine.Imaging.Svg;

namespace Brinelark.Games.Puzzles.JoinTheDots;

/// <param name="Ink">The colour of the lines that the child draws.</param>
internal sealed record DotsLevel(Sprite Backdrop, Drawing Picture, int Dots, Hue Ink);

/// <summary>Lays a level out: a pale sketch of the picture, with numbered dots along its edge.</summary>
internal static class DotsTemplate
{
    /// <summary>
    /// The edge, the sketch, the finished sprite and the character share this size; if one
    /// differed, the dots would no longer sit on its outline.
    /// </summary>
    private const float PictureSize = 10;

    /// <summary>Yellow, so that the tint of a joined dot gives a friendly green.</summary>
    public static Sprite Bead { get; } = Art.ShapeCircle.Rehued(Hue.Red, Hue.Yellow);

    public static TextStyle Numerals(float size) => new(size, Palette.Ink);

    public static void BuildHost(Node root)
    {
        // JoinTheDotsManager switches this collider off and on to refuse or accept touches, so it
        // must be on the same node as the manager.
        root.Add(new BoxCollider(40, 20));
        root.Add(new PointerRelay { Down = _ => PluginManager.Instance.PlaySound(Sfx.Tap) });
        root.Add(new JoinTheDotsManager
        {
            touchPrefab = new Template("Touch", touch =>
            {
                // With a dot's radius of 0.78, contact needs centres within 0.93. Dots at rest
                // scale are at least 1.9 apart, more than twice that, so one finger cannot reach
                // two at once.
                touch.Add(new CircleCollider(0.15f) { CatchesPointer = false });
                touch.AddSprite(Art.Ui.Ring, size: 0.9f, order: 8);
                touch.AddParticles(Effects.Sparkles with { Burst = 5, Rate = 14, Duration = null, Speed = (0.5f, 2) });
            }),
            lineRendererPrefab =
                new Template("Rubber Band", band => band.Add(new LineRenderer { Color = Palette.Ink, Order = 3 })),
        });
    }

    public static void Build(Node root, DotsLevel level)
    {
        // A level with 5 stretches gets 5 dots but only 4 lines to draw: the last stretch leads
        // back to dot 1 and is given as FirstConnection.
        var stretches = DotPath.Around(level.Picture, PictureSize, level.Dots);
        var (dots, lines) = (root.Child("Dots"), root.Child("Lines"));
        foreach (var (index, stretch) in stretches.Index())
            AddDot(dots, index + 1, stretch[0]);
        foreach (var stretch in stretches[..^1])
            AddLine(lines, stretch, level.Ink);

        // This renderer must be on the root, because SetActualSprite later swaps the sketch for
        // the finished picture on it, or empties it for a character.
        root.Add(new SpriteRenderer(Sketch(level.Picture).Sized(PictureSize)));
        root.Add(new JoinTheDotsObject
        {
            bg = level.Backdrop.WithoutLookalikesOf([level.Picture]),
            sprite = level.Picture.Sized(PictureSize),
            Dots = dots,
            AnswerLines = lines,
            FirstConnection = AddLine(root, stretches[^1], level.Ink),
            animatedObject = level.Picture.Rig is null ? null : AddCharacter(root, level.Picture),
        });
    }

    /// <summary>The drawing in white and pale blue, with only its face in colour.</summary>
    public static Drawing Sketch(Drawing picture) => picture.Restyled("sketch", shape => shape.Class switch
    {
        "shade" => null,
        "face" => shape,
        _ => shape with
        {
            Fill = shape.Fill is null ? null : new SvgPaint(Color.White.ToSkia()),
            Stroke = shape.Stroke is null ? null : new SvgPaint(Color.Hex(0xA9C4EA).ToSkia()),
        },
    });

    private static void AddDot(Node dots, int number, Vector2 place)
    {
        var dot = dots.Child($"Dot {number}", place.X, place.Y);
        dot.Add(new SpriteRenderer(Bead.Sized(1.4f)) { Order = 5 });
        // Slightly wider than the bead, whose radius is 0.7. The manager turns it off at set-up
        // and on again when the dot falls due.
        dot.Add(new CircleCollider(0.78f) { CatchesPointer = false });
        dot.AddWorldText($"{number}", Numerals(68), order: 6);

        // A dot that is not yet due is see-through; this keeps the sketch from showing in it.
        dot.AddSprite(Art.Ui.Dot, size: 1.42f, order: 4);
    }

    private static Node AddLine(Node parent, Vector2[] stretch, Hue ink)
    {
        var line = parent.Child("Line").Add(new LineRenderer { InWorld = false, Width = 0.32f, Color = ink.Shadow, Order = 2 });
        line.Points.AddRange(stretch.Select(point => point.WithZ(0)));
        return line.Node;
    }

    /// <summary>
    /// Made only for a drawing with a rig. JoinTheDotsObject hides the node on creation and shows
    /// it once the last join is made.
    /// </summary>
    private static Node AddCharacter(Node root, Drawing picture)
    {
        var character = root.AddSprite(picture, size: PictureSize, order: 1).Node;
        character.AddDance();
        character.AddParticles(Effects.Stars with { Burst = 24, Speed = (10, 20) });
        return character;
    }
}
