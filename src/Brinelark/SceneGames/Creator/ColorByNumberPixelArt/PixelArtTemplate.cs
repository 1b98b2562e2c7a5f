using Brinelark.SceneGames.Kit;
using SkiaSharp;

namespace Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

/// <summary>
/// Lays out the game: the picture's cells on a card left of the middle, the colour panel in a column at the right
/// under Next, and the game's own Home and Next.
/// </summary>
internal static class PixelArtTemplate
{
    /// <summary>The most numbers a picture may use.</summary>
    public const int MostNumbers = 12;

    /// <summary>The room for the cells, in world units, clear of Home and of the panel.</summary>
    private static readonly Vector2 Room = new(12.9f, 10.3f);

    private static readonly Vector2 GridCentre = new(-1, 0);

    /// <summary>World units; the pictures are at most 10 by 8 cells, so that every cell is at least 120 pixels of the
    /// screen across, a target for a small hand with its number easily read.</summary>
    private const float LargestCell = 1.45f;

    /// <summary>Pixels; the gap under Next, and the margin at the bottom.</summary>
    private const float PanelWidth = 400, PanelTop = 230, PanelBottom = 20;

    private const float ButtonSize = 170, ButtonPitch = 180;

    private static readonly Lazy<Sprite?[]> Numbers = new(() => [null, .. Enumerable.Range(1, MostNumbers).Select(NumberTile)]);

    private static readonly Template Cell = new("SquareCell", root => root.Add(new SpriteRenderer()));

    private static readonly Template Button = new("ColorButton", root =>
    {
        root.Rect.Size = new Vector2(ButtonSize);

        // A raised white plate under the paint, so that a colour that is not chosen shows lighter, as a button
        // waiting to be pressed, and not see-through against the water.
        root.AddImage(Art.Ui.Dot, new Vector2(0, -7), new Vector2(ButtonSize * 0.9f)).Color = Palette.Silhouette.WithAlpha(0.3f);
        root.AddImage(Art.Ui.Dot, default, new Vector2(ButtonSize * 0.9f)).Color = Color.White;
        var colour = root.AddImage(Art.Ui.Dot, default, new Vector2(ButtonSize * 0.82f));
        var overlay = root.AddImage(Art.Ui.Ring, default, new Vector2(ButtonSize * 0.9f));
        overlay.Color = Hue.Slate.Outline;
        var chosen = root.AddImage(Art.Ui.Ring, default, new Vector2(ButtonSize * 1.16f));
        chosen.Color = Hue.Yellow.Base;
        chosen.Enabled = false;
        var label = root.AddLabel("", Skins.Bold(74, Hue.Slate), new Vector2(0, 4), new Vector2(ButtonSize * 0.7f));
        var button = root.Add(new Button());
        root.Add(new ColorButton
        {
            colorImage = colour,
            overlayImage = overlay,
            text = label,
            button = button,
            chosenMark = chosen
        });
    });

    public static void Build(Node root, PixelArtScriptableObject pictures)
    {
        // The kit comes first, so that its own finger handlers run before the game's.
        var canvas = root.AddCanvas("Canvas", order: 5);
        var effects = root.Child("Effects");
        root.Add(new InputManager { GraphicRaycasters = [canvas.Require<Canvas>()], FingerVisualiser = Art.Ui.Ring.Sized(0.9f) });
        var sounds = root.Add(new SoundManager { SoundEffects = [new("colorByNumber", Voice.ColorbynumberVO)] });
        root.Add(new SFXManager { soundManager = sounds });
        root.Add(new VFXManager
        {
            Pool = effects.Add(new VFXObjectPool { VFXItems = [new("paint", PixelArtEffects.Paint, 2)] }),
            UIPool = effects.Add(new VFXUIObjectPool
            {
                VFXItems = [new("paintSplatUI", PixelArtEffects.PaintSplat, 8), new("smokePuffUI", PixelArtEffects.SmokePuff, 8)],
            }),
        });

        var gridNode = root.Child("Grid", GridCentre.X, GridCentre.Y);
        // Blue-grey, so that the white of a picture shows.
        var card = gridNode.AddSlab(Skins.Card, default, Vector2.One, order: -5);
        card.Color = Color.Hex(0xC6DBF2);
        var grid = gridNode.Add(new PixelGrid(Room, largestCell: LargestCell, card));

        var column = canvas.Child("RightContainer");
        column.Rect.AnchorMin = new Vector2(1, 0);
        column.Rect.AnchorMax = Vector2.One;
        column.Rect.Pivot = Anchor.Right;
        column.Rect.Size = new Vector2(PanelWidth, -(PanelTop + PanelBottom));
        column.Rect.Position = new Vector2(0, (PanelBottom - PanelTop) / 2);
        var panelHeight = Screen.Height - PanelTop - PanelBottom;
        var panelNode = column.AddBox("ColorPanel", default, new Vector2(PanelWidth, panelHeight), Anchor.Right);
        panelNode.Rect.Pivot = Anchor.Right;
        panelNode.Rect.Position = default;
        // Every picture on the canvas is interface, so a press on the tray's frame is not a press on the world.
        var tray = panelNode.AddSheet("Tray", 10);
        tray.Rect.CatchesPointer = true;
        tray.Add(new Image(Skins.Tray) { BorderScale = 0.5f });
        var scroll = panelNode.AddScrollView("Colours", Axis.Vertical, default, new Vector2(PanelWidth - 20, panelHeight - 40));
        scroll.Content.Add(new GridLayout(new Vector2(ButtonPitch), columns: 2) { FitWithMargin = new Vector2(10, 20) });
        var panel = panelNode.Add(new ColorPanel(Button, scroll));
        panelNode.Add(new AudioSource(Sfx.Tap));
        var controller = canvas.Add(new CanvasController(column, panel));

        PixelArtGameManager? game = null;
        var home = canvas.AddHomeButton(() => game?.OnBackButtonClicked());
        var next = canvas.AddCornerButton("Next", Art.Ui.Next, Anchor.TopRight, () =>
        {
            PluginManager.Instance.PlaySound(CommonSound.NextClick);
            game?.NextGame();
        });

        game = root.Add(new PixelArtGameManager
        {
            _pixelArtSO = pictures,
            _numberSprites = Numbers.Value,
            _squareCellTemplate = Cell,
            _grid = grid,
            _canvasController = controller,
            _gameAudioSource = root.Child("FillSound").Add(new AudioSource(Sfx.Pop3)),
            _nextButton = next.Node,
            _backButton = home.Node,
        });
    }

    /// <summary>A pale tile of one world unit with its number, for a cell still to colour.</summary>
    private static Sprite NumberTile(int number)
    {
        var digits = TextPicture.Of($"{number}", new TextStyle(60, Hue.Slate.Outline));
        return Sprite.Painted($"Number {number}", 100, 100, canvas =>
        {
            using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(0xFFF2F7FF) };
            canvas.DrawRoundRect(3, 3, 94, 94, 14, 14, paint);
            (paint.Style, paint.StrokeWidth, paint.Color) = (SKPaintStyle.Stroke, 3, new SKColor(0xFFB7C8E4));
            canvas.DrawRoundRect(3, 3, 94, 94, 14, 14, paint);
            var size = digits.PixelSize;
            digits.Paint(canvas, SKRect.Create(50 - (size.X / 2), 50 - (size.Y / 2), size.X, size.Y));
        });
    }
}
