/*
 * Follows the three feeds of sister apps, for the title's strip, the full page and the exit popup,
 * from download to storage to display. A DemoHost serves versions, catalogues and pictures, and
 * the tests count its requests to tell a full download from a start out of the store. AllReady is
 * the usual point to wait for, because the feeds load while frames go on. Other tests feed in
 * broken answers and check what was written, or open and close the exit popup and see whether
 * links open or the app quits.
 */
using System.Diagnostics;
using Brinelark.Services.CrossPromotion;
using Brinelark.Services.Feeds;
using RuvaZudIdevor.Modules;
using RuvaZudIdevor.Modules.MoreApps;

namespace Brinelark.Tests.Services;

public sealed class FeedsTests
{
    /// <summary>
    /// The order counts: the strip's entries are compared with these names as a sequence.
    /// </summary>
    private static readonly string[] AppNames = ["Wimbrel", "Wumbly", "Glimbotown", "Tammaby"];

    [Fact]
    public void ThreeLaunchesDownloadThenUseTheCacheThenEndUnavailableWithTheHostDown()
    {
        using var host = new DemoHost();
        using var app = new TestApp("Title", host.Settings);
        app.Until(() => AllReady);
        Assert.Equal(4, ExitMoreAppHandler.Instance!.GetMoreApps().Count);
        Assert.Equal(AppNames.Select(name => name + "-icon.png"),
            MoreAppsHandler.Instance!.GetMoreApps()!.Select(entry => entry.spriteName));
        Assert.Equal((300, 300), Size("MoreApps/Wimbrel-icon.png"));
        Assert.Equal((1920, 1080), Size("ExitMoreApps/Wimbrel-wide.png"));
        Assert.Equal((512, 512), Size("CarrowMoreApps/Wimbrel-page.png"));
        Assert.Equal(["1", "1", "1"],
            new[] { "ExitMoreAppsVersion", "CarrowMoreAppsVersion", "MoreAppsVersion" }.Select(key => Prefs.GetString(key)));
        // Three version checks, three catalogues and four pictures for each of the three feeds, 3
        // × 4 = 12, make 18.
        Assert.Equal(3 + 3 + 12, FeedRequests(host));

        app.Relaunch("Title");
        app.Until(() => AllReady);
        // With unchanged versions and all pictures stored, a relaunch adds only the three version
        // checks: 21 in all.
        Assert.Equal(3 + 3 + 12 + 3, FeedRequests(host));
        Assert.NotNull(MoreAppsHandler.LoadSprite("Wimbrel-icon.png"));

        host.IsDown = true;
        app.ExpectError("Failed to download");
        app.ExpectError("Icon load failed");
        app.Relaunch("Title");
        // With the host down the launch makes six more requests, 27 in all; waiting for that
        // number makes sure that the attempts were made before the feeds are found unavailable.
        app.Until(() => FeedRequests(host) == 3 + 3 + 12 + 3 + 6);
        app.Wait(1);
        Assert.False(MoreAppsHandler.Instance!.CanShowMoreApps || Carrow_MoreAppsHandler.Instance!.CanShowMoreApps
            || ExitMoreAppHandler.Instance!.CanShowExitMoreApps);
    }

    [Fact]
    public void AMissingPictureUnderTheSameVersionBringsAFullDownload()
    {
        using var host = new DemoHost();
        using var app = new TestApp("Title", host.Settings);
        app.Until(() => AllReady);
        StorageManager.Write("loose.txt", "a file at the store's root");
        // The version stays stored while one picture is gone, so the version check alone would not
        // reveal the gap.
        StorageManager.Delete("MoreApps/Tammaby-icon.png");

        var before = FeedRequests(host);
        app.Relaunch("Title");
        app.Until(() => AllReady && StorageManager.IsFileExist("MoreApps/Tammaby-icon.png"));
        // Three version checks, then one catalogue and all four pictures of the damaged feed; the
        // other two feeds come from the store.
        Assert.Equal(3 + 1 + 4, FeedRequests(host) - before);
        Assert.False(StorageManager.IsFileExist("loose.txt"));
    }

    /// <summary>
    /// Each row has a label, the path whose answer is replaced and a function that builds the
    /// answer. It is a function because the catalogue comes from a host that does not exist yet
    /// when the rows are made. A null answer stands for a host that never replies.
    /// </summary>
    public static TheoryData<string, string, Func<DemoHost, ServerReply?>> HostileAnswers => new()
    {
        { "traversal", "/Json/brinelark_Android.json",
            host => new ServerReply(host.Catalogue("icon").Replace("Wumbly-icon.png", "..%2F..%2Fevil.png")
                .Replace("/pictures/Tammaby", "/pictures/../../../evil")) },
        { "back slashes", "/Json/brinelark_Android.json",
            host => new ServerReply(host.Catalogue("icon").Replace("Wumbly-icon.png", @"..\\..\\evil.png")) },
        { "broken JSON", "/Json/brinelark_Android.json", host => new ServerReply(host.Catalogue("icon")[..80]) },
        { "no apps", "/Json/brinelark_Android.json", _ => new ServerReply("""{"moreApps": []}""") },
        { "null apps", "/Json/brinelark_Android.json", _ => new ServerReply("""{"moreApps": null}""") },
        { "a null app", "/Json/brinelark_Android.json", _ => new ServerReply("""{"moreApps": [null]}""") },
        { "null links", "/Json/brinelark_Android.json",
            _ => new ServerReply("""{"moreApps": [{"imageLink": null, "storeLink": null}]}""") },
        { "not a picture", "/pictures/Wumbly-icon.png", _ => new ServerReply("<html>not a picture</html>") },
        { "huge", "/pictures/Wumbly-icon.png", _ => new ServerReply(new byte[WebPictures.MostPictureBytes + 1]) },
        { "stalled", "/pictures/Wumbly-icon.png", _ => null },
    };

    [Theory]
    [MemberData(nameof(HostileAnswers))]
    public void AHostileHostWritesNothingOutsideItsFolderAndLeavesTheStripUnavailable(string what, string path,
        Func<DemoHost, ServerReply?> reply)
    {
        using var host = new DemoHost();
        // Set before the app starts, as the feeds begin to download at launch.
        host.Replies[path] = reply(host);
        var started = Stopwatch.StartNew();
        using var app = new TestApp("Title", host.Settings);
        var longestFrame = TimeSpan.Zero;
        app.Stepped += () => longestFrame = app.LastFrameTime > longestFrame ? app.LastFrameTime : longestFrame;
        // The other two feeds must still come through, so one bad feed does not hold them up.
        app.Until(() => Carrow_MoreAppsHandler.Instance!.CanShowMoreApps && ExitMoreAppHandler.Instance!.GetMoreApps().Count == 4,
            within: 30);
        // Waits past the time-out, so that the stalled request has ended before the results are
        // read.
        app.Until(() => !Web.IsBusy, within: WebPictures.Timeout + 5);
        app.Wait(1);

        // A stalled answer ends by its time-out while the frames go on, not inside one long frame. Both are read off
        // the real clock, which the frames follow only as fast as a loaded machine lets them.
        if (what == "stalled")
        {
            Assert.True(started.Elapsed.TotalSeconds >= WebPictures.Timeout - 1,
                $"the stalled answer ended after {started.Elapsed}");
            Assert.True(longestFrame < TimeSpan.FromSeconds(2), $"one frame took {longestFrame}");
        }
        Assert.False(MoreAppsHandler.Instance!.CanShowMoreApps, what);
        // No version is stored for a feed that did not arrive whole.
        Assert.Equal("", Prefs.GetString("MoreAppsVersion"));
        var written = Directory.GetFiles(app.Machine.DataFolder, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(app.Machine.DataFolder, file));
        Assert.DoesNotContain(written, file => file.Contains("evil"));
        // Stored files may lie only in the listed folders, with names of word characters, dots and
        // hyphens; a further slash in the name fails the match.
        Assert.All(written.Where(file => file.StartsWith("Storage")),
            file => Assert.Matches(
                @"^Storage/(MoreApps|CarrowMoreApps|ExitMoreApps|QuoppStore|QuoppStore/1|PlimsyPromoVideo)/[\w.-]+$", file));
        if (what is "broken JSON" or "no apps" or "null apps")
            Assert.False(StorageManager.IsFileExist("MoreApps/brinelark_Android.json"));
    }

    [Fact]
    public void TheExitPopupOffersASisterAppAndOpensOnlyWebLinks()
    {
        using var host = new DemoHost { ShowAds = false };
        // Only Wumbly's link becomes a file address; the other three stay web links.
        host.Replies["/Json/Brinelark-ExitMoreapps_Andriod.json"] = new ServerReply(host.Catalogue("wide")
            .Replace($"\"{host.Url}/store/apps/details?id=com.example.wumbly\"", "\"file:///etc/passwd\""));
        using var app = new TestApp("Title", host.Settings);
        app.Until(() => ExitMoreAppHandler.Instance!.GetMoreApps().Count == 4);
        var popup = Stage.Nodes(includeInactive: true).First(node => node.Name == "ExitMoreAppPopup");

        // Which app the popup offers differs from round to round, so the loop runs until three
        // links have opened, with 40 rounds as the limit. The count goes up only for links that
        // start with http, and the popup closes either way.
        var opened = 0;
        for (var round = 0; app.Machine.OpenedLinks.Count < 3 && round < 40; round++)
        {
            app.Tap(Key.Back);
            app.Until(() => popup.Active && Stage.FindNamed("moreAppImage") is { Active: true });
            // The catalogue is looked up by the picture on display, which gives the link that a
            // press should open.
            var link = ExitMoreAppHandler.Instance!.GetMoreApps()[Stage.FindNamed("moreAppImage")!.Require<Image>().Sprite!];
            app.Click(Stage.FindNamed("border")!);
            app.Step(2);
            Assert.False(popup.Active);
            opened += link.StartsWith("http") ? 1 : 0;
            Assert.Equal(opened, app.Machine.OpenedLinks.Count);
        }

        Assert.Contains(app.Logged, line => line.StartsWith("Ignored a sister app's link that is not a web address: file:"));
        Assert.False(app.Machine.HasQuit);
    }

    [Fact]
    public void TheExitPopupClosesEverywhereAndWithEverySceneSwitch()
    {
        using var host = new DemoHost { ShowAds = false };
        using var app = new TestApp("Title", host.Settings);
        app.Until(() => ExitMoreAppHandler.Instance!.GetMoreApps().Count == 4);
        var popup = Stage.Nodes(includeInactive: true).First(node => node.Name == "ExitMoreAppPopup");
        app.Tap(Key.Back);
        app.Until(() => popup.Active);
        app.Click(Stage.FindNamed("Stay")!);
        app.Until(() => !popup.Active);
        Assert.False(app.Machine.HasQuit);

        app.Click(Stage.FindNamed("Play")!);
        app.UntilIn(GameScene.CircularSelectionSceen);
        // The popup can also be opened away from the title, and closing it there leaves the app in
        // its scene.
        TestApp.Facade.ShowExitBannerAds();
        Assert.True(popup.Active);
        app.Find<ExitMoreAppImageHandler>().ClosePopup();
        Assert.False(popup.Active);

        TestApp.Facade.ShowExitBannerAds();
        // Leaves the popup open on purpose: the scene switch itself has to close it.
        TestApp.Facade.SwitchScene(GameScene.MainScreen, true);
        app.UntilIn(GameScene.MainScreen);
        Assert.False(popup.Active);

        app.Tap(Key.Back);
        app.Until(() => popup.Active);
        app.Click(Stage.FindNamed("Leave")!);
        app.Step(2);
        Assert.True(app.Machine.HasQuit);
    }

    [Fact]
    public void WithNeitherBannerNorFeedTheTitleQuitsAndAGameGoesHome()
    {
        // There is no host, so neither an exit banner nor a feed can fill the popup. The pattern
        // also waits for the handler to exist, since a null instance does not match.
        using var app = new TestApp("Shadow Matching");
        app.Until(() => ExitMoreAppHandler.Instance is { CanShowExitMoreApps: false } && app.IsRevealed);
        app.Click(app.Find("Home"));
        app.UntilIn(GameScene.CircularSelectionSceen);
        Assert.False(app.Machine.HasQuit);

        TestApp.Facade.SwitchScene(GameScene.MainScreen, true);
        app.UntilIn(GameScene.MainScreen);
        // With nothing to offer, Back on the title quits at once instead of opening the popup.
        app.Tap(Key.Back);
        app.Step(2);
        Assert.True(app.Machine.HasQuit);
    }

    /// <summary>
    /// Tells feed traffic from ad traffic by parts of the path. The first three parts catch
    /// versions and catalogues, the endings catch the pictures, and a path that fits twice still
    /// counts once.
    /// </summary>
    private static int FeedRequests(DemoHost host) => host.Paths.Count(path =>
        path.Contains("ExitMoreapps") || path.Contains("carrowstyle") || path.Contains("brinelark_Android")
        || path.EndsWith("-wide.png") || path.EndsWith("-page.png") || path.EndsWith("-icon.png"));

    /// <summary>
    /// A handler that does not exist yet makes this false instead of throwing. The exit feed's
    /// entries are counted as well as its flag, so that the wait covers all four.
    /// </summary>
    private static bool AllReady =>
        MoreAppsHandler.Instance is { CanShowMoreApps: true } && Carrow_MoreAppsHandler.Instance is { CanShowMoreApps: true } &&
        ExitMoreAppHandler.Instance is { CanShowExitMoreApps: true } && ExitMoreAppHandler.Instance.GetMoreApps().Count == 4;

    /// <summary>
    /// A picture that decodes to null gives (0, 0), which then fails the comparison of sizes.
    /// </summary>
    private static (int, int) Size(string file) =>
        Bitmap.Decode(StorageManager.ReadBytesNow(file)) is { } bitmap ? (bitmap.Width, bitmap.Height) : default;
}
