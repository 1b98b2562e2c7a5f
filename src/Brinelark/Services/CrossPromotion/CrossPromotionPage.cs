/*
 * Builds the cross-promotion scene and fills its icon tray when the feed allows. Build lays out
 * the canvas, hides the tray panel and hands the panel, an icon template and the scroll content to
 * CarrowScrollhandler. That component's first frame starts a routine that waits for
 * Carrow_MoreAppsHandler, spawns one icon per app and only then shows the panel. The Play button
 * goes through CarrowScreenHandler to the main screen and does not depend on the feed.
 */
using Brinelark.Services.Feeds;
using RuvaZudIdevor;
using RuvaZudIdevor.Modules;

namespace Brinelark.Services.CrossPromotion;

/// <summary>The cross-promotion page's music and its Play button.</summary>
public sealed class CarrowScreenHandler : Component
{
    public void OnPlayButtonClick()
    {
        PluginManager.Instance.PlaySound(CommonSound.BackClick);
        PluginManager.Instance.SceneHandler.SwitchScene((int)GameScene.MainScreen, true);
    }

    protected override void OnFirstFrame()
    {
        if (PlayerPrefsHandler.GetStatus(PrefsAttribute.MusicStatus))
            PluginManager.Instance.AudioHandler.PlayBgMusic();
    }
}

/// <summary>Fills the page with one icon a sister app once the page's feed is ready.</summary>
public sealed class CarrowScrollhandler(Node moreAppPanel, Template moreAppPrefab, Node contentTransform)
    : SingletonComponent<CarrowScrollhandler>
{
    /// <summary>
    /// Waits for as long as the feed is not ready, so without one the panel just stays hidden. A
    /// null app list counts as empty, and the panel is then shown without icons.
    /// </summary>
    public IEnumerable<Wait> LoadMoreApps()
    {
        DebugLog.Info("MoreApps Ready");
        yield return Wait.Until(() => Carrow_MoreAppsHandler.Instance is { CanShowMoreApps: true });
        foreach (var app in Carrow_MoreAppsHandler.Instance!.GetMoreApps() ?? [])
        {
            var icon = moreAppPrefab.Spawn(contentTransform);
            var image = icon.Require<Image>();
            CachedFeed.LoadSpriteLater(Carrow_MoreAppsHandler.LocalPath + "/", app.spriteName, sprite =>
            {
                // The picture may arrive after a scene switch has destroyed the icon, so the image
                // is checked before it is touched.
                if (image.Exists())
                    image.Sprite = sprite;
            });
            var button = icon.Require<Button>();
            button.RemoveClickHandlers();
            button.Clicked += () => FeedFiles.OpenLink(app.storeLink);
        }

        moreAppPanel.Active = true;
    }

    protected override void OnFirstFrame() => Start(LoadMoreApps());
}

/// <summary>
/// The page that may follow the splash: the sister apps' icons in a row, and Play to go on to the title screen.
/// </summary>
public static class CrossPromotionScene
{
    /// <summary>
    /// Three icons with the grid's spacing of 50 take 3 * 420 + 2 * 50 = 1360 of the view's 1640;
    /// four take 1830, so the row has to scroll.
    /// </summary>
    private static readonly Vector2 IconSize = new(420);

    public static Scene Scene { get; } = GameScene.CarrowMoreApp.Is("Promotion Page", Build);

    private static void Build(Node root)
    {
        root.AddCamera();
        root.AddBackdrop(Backdrop.CoralGarden);
        root.AddRisingBubbles();
        var canvas = root.AddCanvas();
        var screen = canvas.Add<CarrowScreenHandler>();

        // The turtle peeks over the tray's corner; with no feed, it and the logo still greet the child.
        canvas.AddImage(Art.Turtle, new Vector2(-700, -215), new Vector2(300), Anchor.Top).Node.Floating(10, 3.6f, rock: 4);

        var panel = canvas.AddBox("moreAppPanel", new Vector2(0, 35), new Vector2(1700, 520));
        panel.AddSkin(Skins.Tray, default, new Vector2(1700, 520), 0.75f);
        var scroll = panel.AddScrollView("Icons", Axis.Horizontal, default, new Vector2(1640, 480));
        scroll.Content.Add(new GridLayout(IconSize) { Spacing = new Vector2(50), FitWithMargin = new Vector2(40, 50) });
        // Hidden until LoadMoreApps has spawned the icons.
        panel.Active = false;

        var icon = new Template("moreAppPrefab", node =>
        {
            node.Add(new Image { Fit = ImageFit.Inside });
            node.Add(new Button()).Squashing(node);
            node.Rect.CatchesPointer = true;
        });
        canvas.Add(new CarrowScrollhandler(panel, icon, scroll.Content));

        canvas.AddImage(Art.Ui.Logo, new Vector2(0, -128), new Vector2(576, 240), Anchor.Top).Node.Floating(6, 4);
        canvas.AddImage(Art.Pufferfish, new Vector2(690, -150), new Vector2(220), Anchor.Top).Node.Floating(14, 3.1f, rock: 5);

        var play = canvas.AddButton("Play", Art.Ui.Play, new Vector2(0, 170), screen.OnPlayButtonClick, 280, Anchor.Bottom);
        play.Node.Pulsing(0.045f);
    }
}
