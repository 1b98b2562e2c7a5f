/*
 * Builds a board of three pairs with the cards still empty. Build puts the board and the caller's
 * loader on one root, then has AddBox make the boxes row by row. Each box takes its moves from
 * Animate, and BuildNameCard as the template of its name card. The pictures come later, when the
 * loader writes them into the renderers that the boxes hold.
 */
using ZelvoBase.GameTemplates.Matching.Scripts;
using static ZelvoBase.GameTemplates.Matching.Scripts.MatchingGameBox;

namespace Brinelark.Games.Puzzles.LineMatching;

/// <summary>Lays the board out: two columns of three cards, with a knob for the line on the inner side of each.</summary>
public static class LineBoardTemplate
{
    /// <summary>The size of a picture on its card, and on the name card before that grows.</summary>
    public const float PictureSize = 2.7f;

    private const int Rows = 3;
    private const float ColumnX = 5.4f;
    private const float RowPitch = 3.3f;

    private static readonly Vector2 BoxSize = new(4.3f, 3.2f);
    private static readonly Vector2 NameCardSize = new(4.7f, 4.9f);
    /// <summary>
    /// Starts at 1.08, close to the 1.072 at which Swell ends, so a swollen card goes into its hop
    /// without a visible jump.
    /// </summary>
    private static readonly Keyframes Hop = new((0, 1.08f), (0.2f, 1.18f), (0.45f, 0.96f), (0.7f, 1));

    /// <param name="loader">Says which pictures it shows.</param>
    public static MatchingMiniGame Build(Node root, MatchingGameTypeLoader loader)
    {
        var board = root.Add(new MatchingMiniGame
        {
            ConnectorPrefab = new Template("Connector", line =>
                line.Add(new LineRenderer { Color = Hue.Orange.Shadow, Width = 0.24f, Order = 4 })),
            correctPairMatchedEvent = () => PluginManager.Instance.PlaySound(Sfx.Sparkle),
        });
        // The loader must share the board's node, because each finds the other there with
        // Node.Require.
        root.Add(loader);

        var (left, right) = (root.Child("Left Column", -ColumnX), root.Child("Right Column", ColumnX));
        for (var row = 0; row < Rows; row++)
        {
            // Centres the rows on the column: 3.3, 0 and -3.3 for three of them. Dividing by 2f
            // keeps the half step that an even number of rows would need.
            var y = RowPitch * ((Rows - 1) / 2f - row);
            // Both lists grow together, since the loader counts the left one and reads the right
            // one at the same indexes.
            board.LeftColumnBoxes.Add(AddBox(board, left.Child("Box", y: y), inwards: 1));
            board.RightColumnBoxes.Add(AddBox(board, right.Child("Box", y: y), inwards: -1));
        }

        // A pair is dealt to the same row of both columns, so without this every answer would be straight across.
        right.Add<ChildrenPositionShuffler>();
        return board;
    }

    private static MatchingGameBox AddBox(MatchingMiniGame board, Node box, int inwards)
    {
        var face = box.Child("Face");
        var background = face.Child("Background").Add(new SpriteRenderer { Size = BoxSize, BorderScale = 0.6f, Order = 1 });
        var picture = face.Child("Picture", y: 0.05f).Add(new SpriteRenderer { Order = 2 });
        var knob = box.AddKnob(new Vector2(inwards * (BoxSize.X / 2 + 0.15f), 0), order: 5);
        box.Add(new SpriteRendererGroup()).PopulateSpriteRenderersWithChildren();
        // Reaches 3.15 inwards, past the knob at 2.3, and 2.35 outwards. Its height of 3.25 stays
        // just under the row pitch, so boxes in neighbouring rows don't overlap.
        box.Add(new BoxCollider(BoxSize.X + 1.2f, RowPitch - 0.05f) { Offset = new Vector2(inwards * 0.4f, 0) });
        return box.Add(new MatchingGameBox(board)
        {
            connectorTransform = knob,
            CorrectImage = new Template("Name Card", BuildNameCard),
            animator = Animate(face),
            spriteRenderer = picture,
            boxSpriteRenderer = background,
        });
    }

    private static Animator Animate(Node face)
    {
        return face.Add(new Animator(
            new AnimationState("Idle", 0),
            new AnimationState(DragAnimationName, 0.12f, Swell)
            {
                Events = [(0, () => PluginManager.Instance.PlaySound(Sfx.PickUp))],
            },
            new AnimationState(HoverAnimationName, 0.12f, Swell),
            new AnimationState(HoverExitAnimationName, 0.12f, time => Swell(0.12f - time)),
            new AnimationState(CorrectAnimationName, 0.7f, time => Pose(Hop.At(time)))
            {
                Events = [(0, () => GameLoader.Instance.SpawnStar(face))],
            },
            new AnimationState(WrongAnimationName, 0.5f, time => Pose(1, 14 * (0.5f - time) * Num.Wave(time, 0.17f)))));

        // Grows from 1 to 1.072 over 0.12; the hover exit runs the same curve backwards, so its
        // length must match.
        void Swell(float time) => Pose(1 + time * 0.6f);

        // Sets scale and angle together, so a swell or hop also levels a card that was left tilted
        // by a wrong answer's shake.
        void Pose(float scale, float angle = 0) => (face.Scale, face.Angle) = (scale, angle);
    }

    private static void BuildNameCard(Node card)
    {
        card.Add(new SortingGroup { SortingLayer = SortingLayer.Foreground });
        card.AddSlab(Skins.Panel, default, NameCardSize, order: 1, borderScale: 0.5f);
        var picture = card.Child("Picture", y: 0.45f).Add(new SpriteRenderer { Order = 2 });
        picture.Node.AddDance();
        var name = card.AddWorldText("", Skins.Bold(58, Hue.Teal), new Vector2(0, -1.5f), order: 3);
        name.Node.Add(new ShrinksToFit(name, NameCardSize.X - 0.6f));

        var rays = card.AddSprite(Art.Ui.Sunburst, size: 8).Node;
        rays.Add(new Motion(time => rays.Angle = 20 * time));
    }

    /// <summary>Shrinks a line of text that is wider than its room, whenever the text changes.</summary>
    private sealed class ShrinksToFit(Label label, float room) : Component
    {
        /// <summary>
        /// Null until the first fitting, so that even an empty text differs from it and is handled
        /// once.
        /// </summary>
        private string? _fitted;

        protected override void OnLateFrame()
        {
            if (label.Text == _fitted)
                return;

            _fitted = label.Text;
            var width = label.Text.Length == 0 ? 0 : TextPicture.Of(label.Text, label.Style).Size.X;
            // A text 8.2 wide in a room of 4.1 gets scale 0.5. One that fits goes back to 1, which
            // undoes the shrinking for a longer text before it.
            Node.Scale = width > room ? room / width : 1;
        }
    }
}
