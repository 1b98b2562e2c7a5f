/*
 * Builds the tiled store from code: AddTo lays out its opening button, canvas and scrolling board
 * once, while Handler supplies four tile templates in different sizes. Nothing here reacts to a
 * tap or fills the list. The nodes and buttons are handed to QuoppStoreCanvas and QuoppStoreItem,
 * and both the canvas and its opening button start inactive.
 */
namespace RuvaZudIdevor.Modules.QuoppStore.NEW;

/// <summary>The tiled store's tiles, its canvas on a screen, and the feed on the persistent object.</summary>
public static class QuoppStoreTemplates
{
    private const float Unit = 300;
    private const float Gap = 20;

    public static QuoppStoreHandler Handler() => new()
    {
        _1x1Prefab = Tile(1, 1),
        _1x2Prefab = Tile(1, 2),
        _2x1Prefab = Tile(2, 1),
        _2x2Prefab = Tile(2, 2),
    };

    /// <summary>The store's canvas, closed, and the button that opens it, hidden until the store is filled.</summary>
    public static void AddTo(Node screenCanvas, Node root)
    {
        var show = screenCanvas.AddCornerButton("Sister App Store", Art.Ui.Shop, Anchor.TopLeft, null, slot: 1);
        show.Node.Active = false;

        // The order number puts the store between the More Apps canvas (ExitPopup - 200) and the
        // exit popup.
        var canvas = root.AddCanvas("Store Canvas", CanvasOrder.ExitPopup - 100);
        var shield = canvas.AddShield("Store", 0.55f);
        var board = shield.AddSkin(Skins.Panel, new Vector2(0, -30), new Vector2(1800, 880), 0.75f).Node;
        board.Rect.CatchesPointer = true;
        var scroll = board.AddScrollView("Tiles", Axis.Horizontal, default, new Vector2(1720, 680));
        scroll.Content.Rect.Size = new Vector2(1720, 680);
        scroll.Content.Add(new HorizontalSpanLayoutGroup { spacing = Gap, padding = new Vector3(Gap, Gap, Gap) });
        var hide = board.AddButton("CloseButton", Art.Ui.Close, new Vector2(-36, -36), null, 140, Anchor.TopRight);
        canvas.Active = false;
        // The component goes on the screen's canvas, since the store's own canvas has just been
        // made inactive.
        screenCanvas.Add(new QuoppStoreCanvas
        {
            _quoppStoreBtniosGp = show,
            hideButton = hide,
            canvas = canvas,
            content = scroll.Content
        });
    }

    private static Template Tile(int width, int height) => new($"{width}x{height}", node =>
    {
        // A tile spanning two cells also covers the gap between them, so sizes line up: 2x1 is 2 *
        // 300 + 20 = 620 wide and 300 high.
        node.Rect.Size = new Vector2(width * Unit + (width - 1) * Gap, height * Unit + (height - 1) * Gap);
        var face = node.AddSheet("Face").Add(new Image(Skins.Card) { BorderScale = 0.4f }).Node;
        face.Rect.CatchesPointer = true;
        var picture = face.AddSheet("Picture", 18).Add(new Image { Fit = ImageFit.Cover });
        var button = node.Add(new Button()).Squashing(face);
        node.Add(new QuoppStoreItem
        {
            image = picture,
            button = button,
            newGameImageObject = Badge(face, Art.Ui.Sparkle, Anchor.TopLeft),
            popularGameImage = Badge(face, Art.Ui.Trophy, Anchor.TopRight),
            trendingImageObject = Badge(face, Art.Ui.Sun, Anchor.TopRight),
            favouriteImageObject = Badge(face, Art.Ui.Heart, Anchor.TopRight),
            youtubeImageObject = Badge(face, Art.Ui.Play, Anchor.TopRight),
        });
    });

    private static Node Badge(Node face, Sprite sprite, Vector2 corner)
    {
        // The offset points inwards from the corner: top right, (1, 1), gives (-62, -62). Four
        // badges share that corner, so two shown together would overlap.
        var badge = face.AddImage(sprite, (Vector2.One - 2 * corner) * 62, new Vector2(104), corner).Node;
        badge.Active = false;
        return badge;
    }
}
