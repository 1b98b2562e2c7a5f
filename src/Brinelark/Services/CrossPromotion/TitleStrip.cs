/*
 * Puts the cross-promotion on the title screen. TitlePromotions.AddTo builds, in turn, the icon
 * strip, the More Apps panel, the tiled store and the promo video, and wires each one's buttons to
 * its handler. The strip then runs by itself: MoreAppsScrollHandler hides its panel on the first
 * frame, waits for MoreAppsHandler to allow showing, spawns an icon for each app and only then
 * shows the panel. Small items stay on the screen's canvas, while the large panels get canvases of
 * their own under the root.
 */
using Brinelark.Services.Feeds;
using Brinelark.Shell.Title;
using RuvaZudIdevor.Modules.MoreApps;
using RuvaZudIdevor.Modules.QuoppStore.NEW;

namespace Brinelark.Services.CrossPromotion;

/// <summary>The title screen's strip of sister-app icons; its panel stays hidden until the strip's feed is ready.</summary>
public sealed class MoreAppsScrollHandler(Node moreAppPanel, Template moreAppPrefab, Node contentTransform, Node moreAppsAd)
    : SingletonComponent<MoreAppsScrollHandler>
{
    /// <summary>
    /// Reads the panel's live state, so the answer is false until LoadMoreApps has reached its last
    /// step. The title screen is given this method as a delegate.
    /// </summary>
    public bool IsMoreAppsPanelEnable() => moreAppPanel.Active;

    /// <summary>
    /// Waits with no time limit, so a feed that never becomes ready leaves the panel hidden. A null
    /// list counts as empty and the panel is still shown. Run it once: it doesn't clear the
    /// content, so a second run would add the icons again.
    /// </summary>
    public IEnumerable<Wait> LoadMoreApps()
    {
        yield return Wait.Until(() => MoreAppsHandler.Instance is { CanShowMoreApps: true });
        foreach (var app in MoreAppsHandler.Instance!.GetMoreApps() ?? [])
        {
            // Relies on the template in TitlePromotions.AddTo making the "Icon" node its first
            // child, with both an Image and a Button on it.
            var icon = moreAppPrefab.Spawn(contentTransform).Children[0];
            var image = icon.Require<Image>();
            // The picture is decoded off the frame and may arrive after the panel is shown or the
            // icon is gone, hence the check in the callback. A missing or undecodable picture
            // arrives as null.
            CachedFeed.LoadSpriteLater(MoreAppsHandler.LocalPath + "/", app.spriteName, sprite =>
            {
                if (image.Exists())
                    image.Sprite = sprite;
            });
            var button = icon.Require<Button>();
            button.RemoveClickHandlers();
            // The loop variable is new for each app, so each handler keeps its own link.
            button.Clicked += () =>
            {
                DebugLog.Info("It has been clickeeeeeeeeddddddddd");
                DebugLog.Info(app.storeLink);
                FeedFiles.OpenLink(app.storeLink);
            };
        }

        moreAppPanel.Active = true;
    }

    protected override void OnFirstFrame()
    {
        // The panel is hidden before the routine starts, because showing it is the routine's last
        // step.
        moreAppsAd.Active = true;
        moreAppPanel.Active = false;
        if (IsRunning)
            Start(LoadMoreApps());
    }
}

/// <summary>A diagnostic on a strip item: says whether the strip sits three levels up.</summary>
public sealed class MoreAppTickMarkHandler : Component
{
    /// <summary>
    /// Only logs. If any of the three parents is missing, the chain gives null and the first
    /// warning is written.
    /// </summary>
    public void Oncall()
    {
        DebugLog.Info("function called");
        var greatGrandparent = Node.Parent?.Parent?.Parent;
        if (greatGrandparent is null)
            DebugLog.Warning("Great-grandparent not found.");
        else if (greatGrandparent.Get<MoreAppsScrollHandler>() is not null)
            DebugLog.Warning("<<<<<<<<<<<<<MoreAppsScrollHandler>>>>>>>>>>");
        else
            DebugLog.Warning("MoreAppsScrollHandler not found on great-grandparent.");
    }
}

/// <summary>What the cross-promotion puts on the title screen, when a host for it is set.</summary>
public static class TitlePromotions
{
    /// <summary>
    /// Shared by the placeholder, the tray and the scroll view, which takes 30 by 20 less: 670 by
    /// 210, room for one row of 180 high icons.
    /// </summary>
    private static readonly Vector2 StripSize = new(700, 230);

    public static void AddTo(Node root, Node canvas, MainScreenHandler screen)
    {
        // With no host nothing is built, and the screen's IsMoreAppsPanelEnable is left as it was.
        if (BrinelarkApp.Settings.CrossPromotionHost.Length == 0)
            return;

        // The placeholder shows nothing of its own: the tray comes with the panel, so an offline title has no empty tray.
        var placeholder = canvas.AddBox("moreAppsAd", new Vector2(-40, 40), StripSize, Anchor.BottomRight);
        // With the pivot in the anchor's corner, the offset (-40, 40) is measured from corner to
        // corner and the whole box stays inside the canvas.
        placeholder.Rect.Pivot = Anchor.BottomRight;
        var panel = placeholder.AddSheet("moreAppPanel");
        panel.AddSkin(Skins.Tray, default, StripSize, 0.6f);
        var scroll = panel.AddScrollView("Icons", Axis.Horizontal, default, StripSize - new Vector2(30, 20));
        scroll.Content.Add(new GridLayout(new Vector2(180)) { Spacing = new Vector2(26), FitWithMargin = new Vector2(18, 10) });
        var item = new Template("moreAppPrefab", node =>
        {
            var face = node.AddSheet("Icon");
            face.Add(new Image { Fit = ImageFit.Inside });
            face.Rect.CatchesPointer = true;
            face.Add(new Button()).Squashing(face);
        });
        // Sits on the canvas, outside the panel it switches off and on.
        var strip = canvas.Add(new MoreAppsScrollHandler(panel, item, scroll.Content, placeholder));
        screen.IsMoreAppsPanelEnable = strip.IsMoreAppsPanelEnable;
        AddMoreAppsPanel(root, canvas);
        QuoppStoreTemplates.AddTo(canvas, root);
        AddPromo(root, canvas);
    }

    private static void AddPromo(Node root, Node canvas)
    {
        var thumbPanel = canvas.AddSkin(Skins.Tray, new Vector2(40, 40), new Vector2(400, 250), 0.6f, Anchor.BottomLeft).Node;
        thumbPanel.Rect.Pivot = Anchor.BottomLeft;
        thumbPanel.Name = "plimsyPromoThumbPanel";
        // This player gets no path here; WimbrelPromoHandler sets it once the feed has a video on
        // the device. The image below draws the bitmap that the player renders into, so the two
        // must share one Target.
        var thumb = thumbPanel.AddSheet("Thumbnail", 18)
            .Add(new VideoPlayer { PlaysOnStart = false, Loops = true, Target = new Bitmap(360, 202), Poster = Backdrop.Beach });
        thumb.Node.Add(new Image(new Sprite("Thumbnail", thumb.Target)) { Fit = ImageFit.Cover });
        thumb.Node.Rect.CatchesPointer = true;
        var open = thumb.Node.Add(new Button()).Squashing(thumbPanel);

        // The panel is never made inactive: WimbrelPromoHandler hides it by moving it below the
        // screen, and the shield and board slide along as its children.
        var panel = root.AddCanvas("Promo Canvas", CanvasOrder.ExitPopup - 300).AddBox("WimbrelPromoPanel", default, Screen.Size);
        var touchPanel = panel.AddShield("touchPanel", 0.5f);
        var board = panel.AddSkin(Skins.Panel, new Vector2(0, 20), new Vector2(1480, 960), 0.75f).Node;
        // Keeps taps on the board from reaching touchPanel behind it, whose button closes the
        // promo.
        board.Rect.CatchesPointer = true;
        var promo = board.AddBox("Promo Video", new Vector2(0, 50), new Vector2(1280, 720))
            .Add(new VideoPlayer(AssetFolder.PathOf("video/Old_video.mp4"))
            {
                PlaysOnStart = false,
                Target = new Bitmap(960, 540),
                Poster = Backdrop.Beach,
                PosterSeconds = 8
            });
        promo.Node.Add(new Image(new Sprite("Promo Video", promo.Target)));
        var download = board.AddButton("Download", Art.Ui.Down, new Vector2(0, 20), null, 200, Anchor.Bottom);
        download.Node.Add<WimbrelDownloadButtonAnimHandler>();

        var handler = panel.Add(new WimbrelPromoHandler
        {
            plimsyPromoVideoPlayer = promo,
            plimsyThumbVideoPlayer = thumb,
            downloadBtn = download,
            touchPanel = touchPanel,
            plimsyPromoThumbPanel = thumbPanel,
        });
        // Wired last because the handler needs the buttons to exist before it can be made.
        open.Clicked += handler.ShowWimbrelPromoPanel;
        download.Clicked += handler.OpenWimbrelInAppStore;
        touchPanel.Add(new Button(handler.HideWimbrelPromoPanel));
        board.AddButton("CloseButton", Art.Ui.Close, new Vector2(-36, -36), handler.HideWimbrelPromoPanel, 140, Anchor.TopRight);
    }

    private static void AddMoreAppsPanel(Node root, Node canvas)
    {
        var ads = canvas.AddBox("ads", new Vector2(UiParts.CornerInset, -UiParts.CornerInset),
            new Vector2(UiParts.CornerButtonSize), Anchor.TopLeft);
        var open = ads.Faced(Art.Ui.MoreApps, new Button());

        var panel = root.AddCanvas("More Apps Canvas", CanvasOrder.ExitPopup - 200).AddShield("MoreAppsPanel", 0.5f);
        var board = panel.AddBoard(new Vector2(1300, 900));
        var ribbon = board.AddImage(Art.Ui.Ribbon, new Vector2(0, -22), new Vector2(900, 200), Anchor.Top).Node;
        var title = ribbon.AddLabel("", Skins.Bold(52, Hue.Red), new Vector2(0, 24), new Vector2(700, 96));
        var list = board.AddScrollView("Apps", Axis.Vertical, new Vector2(0, -50), new Vector2(1120, 660));
        list.Content.Add(new GridLayout(new Vector2(1060, 180), columns: 1)
        {
            Spacing = new Vector2(20),
            FitWithMargin = new Vector2(20)
        });
        var row = new Template("MoreAppItem", node =>
        {
            var face = node.AddSheet("Face").Add(new Image(Skins.Card) { BorderScale = 0.4f }).Node;
            face.Rect.CatchesPointer = true;
            node.Add(new Button()).Squashing(face);
            face.AddBox("IconImage", new Vector2(110, 0), new Vector2(150), Anchor.Left)
                .Add(new Image { Color = Color.White.WithAlpha(0) });
            face.AddLabel("", Skins.Bold(56, Hue.Blue), new Vector2(120, 0), new Vector2(760, 110));
            var item = node.Add<MoreAppItem>();
            // The indexes follow the order of the calls above: the icon box is child 0 and the
            // label child 1. The icon starts at alpha 0 and stays invisible until its colour is
            // changed.
            item.iconImage = face.Children[0].Require<Image>();
            item.nameText = face.Children[1].Require<Label>();
        });
        var manager = canvas.Add(new MoreAppsManager(panel, row, list.Content, ads) { titleText = title });
        open.Clicked += manager.AdsClickOpenMoreAppPanel;
        board.AddButton("CloseButton", Art.Ui.Close, new Vector2(-36, -36), manager.closeBtn, 140, Anchor.TopRight);
        // Closed only after everything is built; the manager sits on the screen's canvas, outside
        // this inactive node.
        panel.Active = false;
    }
}
