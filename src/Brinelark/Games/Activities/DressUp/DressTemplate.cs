namespace Brinelark.Games.Activities.DressUp;

/// <summary>Where on a character a piece of clothing goes.</summary>
internal enum Wear
{
    Hat,
    Crown,
    Glasses,
    Neck,
    Held,
}

internal sealed record Clothing(Drawing Art, Wear Wear);

/// <param name="Character">A drawing facing right, with <c>eye</c> and <c>mouth</c> groups.</param>
internal sealed record DressLevel(Sprite Backdrop, Drawing Character, Clothing[] Clothes);

/// <summary>
/// Lays a level out: the character on the left, wearing every piece already but hidden, and the panel of pieces on the
/// right. Each worn piece is placed and sized from the character's own eyes and mouth, so that it fits whoever wears it.
/// </summary>
internal static class DressTemplate
{
    private const float CharacterSize = 7.2f;
    private const float PieceSize = 2.7f;
    private const float TrayTop = 3.5f;
    private const float TrayBottom = -5.4f;

    private static readonly Vector2 CharacterHome = new(-2.6f, -0.6f);

    public static void Build(Node root, DressLevel level)
    {
        root.Add(new SpriteRenderer(level.Backdrop));
        var character = root.Child("Character", CharacterHome.X, CharacterHome.Y);
        var panel = root.Child("Panel");
        var board = root.Add(new DressupObject(panel));

        var body = character.AddSprite(level.Character, size: CharacterSize, order: 2);
        body.Node.Add(new Animator(
            new AnimationState("Idle", 3,
                time => body.Node.LocalPosition = new Vector3(0, 0.12f * Num.Wave(time, 3), 0))
            { Loops = true },
            new AnimationState(Dance.Victory, 2.4f, time =>
            {
                var squash = 0.05f * Num.Wave(time, 0.6f);
                body.Node.Angle = 8 * Num.Wave(time, 1.2f);
                body.Node.LocalScale = new Vector3(1 + squash, 1 - squash, 1);
            })
            { Loops = true }));
        character.Add(new BoxCollider(default) { CatchesPointer = false }.Cover(body.Sprite!.InkBounds.Grown(0.3f)));

        var anchors = new Anchors(level.Character);
        var count = level.Clothes.Length;
        var pitch = MathF.Min(2.9f, (TrayTop - TrayBottom - 0.4f) / count);
        var middle = MathF.Min(-0.6f, TrayTop - 0.2f - pitch * count / 2);
        panel.AddSlab(Skins.Tray, new Vector2(0, middle),
            new Vector2(2 * DressupObject.WIDTH_PANEL - 1.2f, pitch * count + 0.4f), order: 5);
        foreach (var (index, clothing) in level.Clothes.Index())
        {
            var (place, size, angle) = anchors.For(clothing.Wear);
            var worn = body.Node.AddSprite(clothing.Art, place, size, order: 4 + (int)clothing.Wear).Node;
            worn.Angle = angle;
            worn.Hidden();

            var piece = panel.Child(clothing.Art.Name, 0, middle + pitch * ((count - 1) / 2f - index));
            var pieceSize = MathF.Min(PieceSize, pitch);
            piece.Add(new SpriteRenderer(clothing.Art.Sized(pieceSize)) { Order = 6 });

            // As tall as its share of the tray, so that neighbouring pieces never compete for a press.
            piece.Add(new BoxCollider(PieceSize + 0.3f, pitch - 0.05f));
            piece.Add<PressFeedback>();
            piece.Add(new Dress(board) { enableObject = [worn], Scale = Math.Clamp(size / pieceSize, 0.8f, 1.6f) });
        }
    }

    /// <summary>Points on a character's drawing, at <see cref="CharacterSize"/>.</summary>
    private sealed class Anchors(Drawing character)
    {
        private readonly Rect _eyes = character.Only("eye", "eye-far").Sized(CharacterSize).InkBounds;
        private readonly Rect _mouth = character.Only("mouth").Sized(CharacterSize).InkBounds;

        private float Span => MathF.Max(_eyes.Width, 1.4f);

        public (Vector2 Place, float Size, float Angle) For(Wear wear) => wear switch
        {
            Wear.Hat => (new(_eyes.Centre.X - 0.1f, _eyes.Top + Span * 0.55f), Span * 1.75f, 8),
            Wear.Crown => (new(_eyes.Centre.X, _eyes.Top + Span * 0.45f), Span * 1.2f, 6),
            Wear.Glasses => (_eyes.Centre, Span * 1.45f, 0),
            Wear.Neck => (new(_mouth.Centre.X - 0.15f, _mouth.Y - Span * 0.3f), Span * 1.05f, 0),
            _ => (new(_mouth.Right + Span * 0.75f, _mouth.Centre.Y + Span * 0.2f), Span * 1.5f, -10),
        };
    }
}
