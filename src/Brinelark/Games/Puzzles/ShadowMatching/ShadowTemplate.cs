/*
 * Builds a shadow matching board from a ShadowLevel's backdrop, layout and pictures. Build adds
 * the ShadowMatchObject first and then fills its two lists: a silhouette at each place, and a
 * piece in the panel's tray for each picture. The pieces start without sprites, because SetSprites
 * later shuffles the shadows and gives each piece the sprite and scale of the shadow it is paired
 * with.
 */
namespace Brinelark.Games.Puzzles.ShadowMatching;

internal sealed record ShadowLevel(Sprite Backdrop, ShadowLayout Layout, Sprite[] Pictures);

/// <summary>Where the shadows stand, left of the panel, and the width of their bubbles.</summary>
internal sealed record ShadowLayout(float Bubble, params Vector2[] Places)
{
    public static ShadowLayout Pair { get; } = new(6, new(-5, 0), new(1.9f, 0));
    public static ShadowLayout Arch { get; } = new(4.9f, new(-6.6f, -1.3f), new(-1.8f, 1.9f), new(3, -1.3f));
    public static ShadowLayout Valley { get; } = new(4.9f, new(-6.2f, 1.3f), new(-1.6f, -2.1f), new(3, 1.3f));
    public static ShadowLayout Stairs { get; } = new(4.9f, new(-6.6f, -2.1f), new(-1.8f, 0.1f), new(3, 2.3f));
    public static ShadowLayout Square { get; } =
        new(4.6f, new(-4.4f, 2.55f), new(1.6f, 2.55f), new(-4.4f, -2.55f), new(1.6f, -2.55f));
    public static ShadowLayout Zigzag { get; } = new(4.6f, new(-6.6f, -2.2f), new(-3.3f, 2.3f), new(0, -2.2f), new(3.3f, 2.3f));
    public static ShadowLayout Rings { get; } =
        new(4.3f, new(-6.7f, -2.3f), new(-4.2f, 2.3f), new(-1.7f, -2.3f), new(0.8f, 2.3f), new(3.3f, -2.3f));
}

/// <summary>Lays a level out: shadows in bubbles, and a tray of pictures under the Next button.</summary>
internal static class ShadowTemplate
{
    /// <summary>The side of a library drawing in world units, at a scale of 1.</summary>
    private const float DrawingSize = 5.12f;

    private const float BubbleSize = 7;
    private const float TrayTop = 3.7f;
    private const float TrayBottom = -5.55f;

    public static void Build(Node root, ShadowLevel level)
    {
        root.Add(new SpriteRenderer(level.Backdrop));
        var panel = root.Child("Panel");
        var board = root.Add(new ShadowMatchObject(panel));

        foreach (var (picture, place) in level.Pictures.Zip(level.Layout.Places))
            board.staticShadowMatch.Add(AddShadow(board, picture, place, level.Layout.Bubble / BubbleSize));

        var count = level.Pictures.Length;
        // The tray has 8.85 units of height to share out. Two pieces keep the full pitch of 3.4,
        // three get 2.95 and five get 1.77.
        var pitch = MathF.Min(3.4f, (TrayTop - TrayBottom - 0.4f) / count);
        // A short tray stays centred on 0, and a taller one moves down to keep its top edge at
        // TrayTop: three pieces give 3.5 - 4.425 = -0.925, so the slab runs from 3.7 to -5.55.
        var middle = MathF.Min(0, TrayTop - 0.2f - pitch * count / 2);
        panel.AddSlab(Skins.Tray, new Vector2(0, middle),
            new Vector2(2 * ShadowMatchObject.WIDTH_PANEL - 0.35f, pitch * count + 0.4f), order: 5);
        for (var i = 0; i < count; i++)
            board.dragShadowMatch.Add(AddPiece(board, panel, middle + pitch * ((count - 1) / 2f - i),
                MathF.Min(3, pitch * 0.97f)));

        root.ClearLookalikes();
    }

    private static ShadowMatch AddShadow(ShadowMatchObject board, Sprite picture, Vector2 place, float scale)
    {
        var shadow = board.Node.Child("Shadow", place.X, place.Y);
        // The scale applies to the bubble below it too, so in Pair a bubble of 7 units at a scale
        // of 6 / 7 comes out 6 wide.
        shadow.Scale = scale;
        shadow.Add(new SpriteRenderer(picture) { Shading = Shading.Flat, Color = Palette.Silhouette, Order = 2 });
        shadow.Add(new BoxCollider(3.6f, 3.6f) { CatchesPointer = false });

        // The bubble is wider than the shadow, so it only appears once the shadow has set off from beyond the edge.
        var bubble = shadow.AddSprite(Art.Ui.Bubble, size: BubbleSize, order: 1);
        // Alpha is 0 at 4 units from the resting place, 0.5 at 2.5 units and 1 at 1 unit.
        bubble.Node.Add(new Motion(_ =>
            bubble.Alpha = Num.InverseLerp(4, 1, Vector2.Distance(shadow.LocalPosition.XY(), place))));
        return shadow.Add(new ShadowMatch(board) { directions = [place.Y > 0 ? Direction.Bottom : Direction.Top] });
    }

    private static ShadowMatch AddPiece(ShadowMatchObject board, Node panel, float y, float size)
    {
        var piece = panel.Child("Piece", y: y);
        // Set before the ShadowMatch is added, whose OnCreate records it as the scale to return
        // to. A size of 3 gives 3 / 5.12, about 0.59.
        piece.Scale = size / DrawingSize;
        piece.Add(new SpriteRenderer { Order = 6 });
        piece.Add(new BoxCollider(DrawingSize, DrawingSize));
        piece.Add<PressFeedback>();
        return piece.Add(new ShadowMatch(board));
    }
}
