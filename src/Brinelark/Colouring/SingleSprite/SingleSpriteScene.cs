/*
 * Builds one screen around a turtle picture: Build places the picture, its collider and a paint
 * board as its child, gives them to a ZuvareviManager, and adds buttons that call a ZuvareviTest
 * holding that manager. Presses on the picture go to the manager, clicks on the canvas to the test
 * object. The board's place among the children and its pixel size must suit what the manager looks
 * up on its first frame.
 */
namespace Brinelark.Colouring.SingleSprite;

/// <summary>A screen that tries the single-sprite colouring on one picture, with its test buttons.</summary>
public static class SingleSpriteScene
{
    public static Scene Scene { get; } = GameScene.SingleSpriteColouring.Is("Single Sprite Colouring", Build);

    /// <summary>
    /// Made when Build first asks for it and then kept, so a later build reuses the sprite; the
    /// manager paints on its own copy of the bitmap.
    /// </summary>
    private static readonly Lazy<Sprite> Picture = new(() => ColouringPicture.Of(Art.Turtle, 9.4f));

    private static void Build(Node root)
    {
        root.AddCamera();
        root.AddBackdrop(Backdrop.Lagoon);
        var picture = root.Child("Picture", -1.4f, -0.4f);
        var renderer = picture.Add(new SpriteRenderer(Picture.Value));
        root.AddSlab(Skins.Card, picture.Position.XY(), Picture.Value.Size + new Vector2(0.6f), order: 1)
            .SortingLayer = SortingLayer.Background;
        picture.Add(new BoxCollider(default).Cover(Picture.Value.Bounds));
        // Must be the picture's first child, because the manager takes its board from
        // Node.Children[0].
        var board = picture.Child("PaintBoard");
        // One buffer pixel for each picture pixel: the manager uses the same index for its mask,
        // this buffer and the picture when it bakes.
        var surface =
            board.Add(new PaintSurface(new PaintBuffer((int)Picture.Value.PixelSize.X, (int)Picture.Value.PixelSize.Y)));
        // One order above the picture, so that strokes not yet baked can be seen; the manager puts
        // its fills one higher still.
        board.Add(new SpriteRenderer(surface.Sprite) { Order = renderer.Order + 1 });
        var manager = picture.Add(new ZuvareviManager { FillDuration = 0.8f });
        manager.CurrentBrushData.BrushColor = new Color(1, 0, 0, 1);
        // Has no effect until the brush's UsePattern is on; until then the manager passes no
        // pattern to the painter.
        manager.CurrentBrushData.PatternTexture = Patterns.All[0].Tile;
        // The event also follows presses that find no region or start no fill, so the sound tells
        // the mode, not success.
        manager.OnPointerDownEvent += () => PluginManager.Instance.PlaySound(manager.IsBucketZuvarevi ? Sfx.Fill : Sfx.Brush);
        var test = root.Add(new ZuvareviTest { ZuvareviManager = manager });

        var canvas = root.AddCanvas(order: 1);
        canvas.AddHomeButton(() => PluginManager.Instance.SwitchSceneAndWait(GameScene.CircularSelectionSceen));
        var column = canvas.AddBox("Buttons", new Vector2(760, -60), new Vector2(330, 780));
        AddSwatch(column, "Red", new Vector2(-80, 260), new Color(1, 0, 0, 1), () => test.ChangeColor(0));
        AddSwatch(column, "Green", new Vector2(80, 260), new Color(0, 1, 0, 1), () => test.ChangeColor(1));
        AddSwatch(column, "Blue", new Vector2(-80, 100), new Color(0, 0, 1, 1), () => test.ChangeColor(2));
        var pattern = column.AddBox("Pattern", new Vector2(80, 100), new Vector2(132));
        pattern.Add(new Image(Patterns.All[0].Picture));
        pattern.Add(new Button(test.UseTexture)).Squashing(pattern);
        column.AddButton("Brush", Art.Ui.Brush, new Vector2(-80, -100), () => test.ChangeBrush(0), 150);
        column.AddButton("Bucket", Art.Ui.Fill, new Vector2(80, -100), () => test.ChangeBrush(1), 150);
        root.Add<RevealOnStart>();
    }

    private static void AddSwatch(Node parent, string name, Vector2 position, Color colour, Action onClick)
    {
        var box = parent.AddBox(name, position, new Vector2(132));
        box.AddImage(Art.Ui.Dot, default, new Vector2(124)).Color = colour;
        box.AddImage(Art.Ui.Ring, default, new Vector2(134)).Color = Color.White;
        box.Add(new Button(onClick)).Squashing(box);
    }

    /// <summary>Lifts the cover once the screen is built.</summary>
    private sealed class RevealOnStart : Component
    {
        protected override void OnFirstFrame() => PluginManager.Instance.RevealScene();
    }
}
