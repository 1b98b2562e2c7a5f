/*
 * Runs the cross-promotion thumbnail and its panel against a local demo host that serves the
 * catalogue and video and keeps a list of requested paths. The first two tests watch what is
 * downloaded and stored, across relaunches and after failed downloads. The last one follows the
 * panel itself: opening, closing, the delayed download button and the parental gate. Ads are
 * switched off in the host throughout.
 */
using Brinelark.Services.CrossPromotion;

namespace Brinelark.Tests.Services;

public sealed class PromoTests
{
    private const string Video = "/videos/wimbrel-thumbnail.mp4";

    [Fact]
    public void TheThumbnailVideoIsFetchedAgainOnlyForAHigherVersion()
    {
        using var host = new DemoHost { ShowAds = false };
        using var app = new TestApp("Title", host.Settings);
        app.Find("plimsyPromoThumbPanel");
        var data = WimbrelPromoVideoHandler.Instance!.GetPlimsyPromoData()!;
        Assert.True(File.Exists(data.ThumbnailVideoLink));
        Assert.Equal(host.Url + "/store/apps/details?id=com.example.wimbrel", data.AppLink);

        app.Relaunch("Title");
        app.Find("plimsyPromoThumbPanel");
        // The stored video carries over the relaunch, so the panel shows again while the request
        // count stays at one.
        Assert.Single(host.Paths, path => path == Video);

        host.VideoVersion = 2;
        app.Relaunch("Title");
        app.Find("plimsyPromoThumbPanel");
        // Counts over three launches: one fetch for the first, none for the second, one after the
        // version rose to 2.
        Assert.Equal(2, host.Paths.Count(path => path == Video));
        Assert.Contains("\"thumbnailVideoVersion\":2",
            StorageManager.ReadNow("PlimsyPromoVideo/brinelark-wimbrelvideo_iOS.json", ""));
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("../../escape.mp4")]
    public void ACatalogueWhoseVideoFailedIsNotStored(string video)
    {
        using var host = new DemoHost { ShowAds = false };
        // Fails in two ways: the video itself answers 404, or the catalogue links to a path that
        // climbs out of its folder.
        if (video == "missing")
            host.Replies[Video] = new ServerReply("gone", 404);
        else
            host.Replies["/Json/brinelark-wimbrelvideo_iOS.json"] =
                new ServerReply($$"""{"thumbnailVideoLink": "{{host.Url}}/videos/{{video}}", "thumbnailVideoVersion": 1}""");
        using var app = new TestApp("Title", host.Settings);
        // Waits for the line with either result, so a wrong True fails at the next assertion
        // instead of timing out.
        app.Until(() => app.Logged.Any(line => line.StartsWith("IsReady2 = ")));
        Assert.Contains("IsReady2 = False", app.Logged);
        Assert.False(StorageManager.IsFileExist("PlimsyPromoVideo/brinelark-wimbrelvideo_iOS.json"));
        Assert.False(File.Exists(Path.Combine(app.Machine.DataFolder, "escape.mp4")));
        app.Wait(1);
        Assert.Null(Stage.FindNamed("plimsyPromoThumbPanel"));
    }

    [Fact]
    public void ThePanelOffersItsButtonLateAndTheGateOnlyOnce()
    {
        using var host = new DemoHost { ShowAds = false };
        using var app = new TestApp("Title", host.Settings);
        var panel = app.Find<WimbrelPromoHandler>();
        app.Click(app.Find("Thumbnail"));
        app.Wait(1);
        Assert.Equal(0, panel.Node.Rect.Position.Y);
        // After one second the panel has arrived, but its download button is still held back.
        Assert.False(panel.downloadBtn.Node.Active);

        app.Click(panel.Node.Children.SelectMany(child => child.Children).Single(child => child.Name == "CloseButton"));
        // Five seconds are enough to bring the button up on an open panel, as the next opening
        // shows, so this proves that closing early stops the pending reveal.
        app.Wait(5);
        Assert.Equal(WimbrelPromoHandler.HiddenPos, panel.Node.Rect.Position.Y);
        Assert.False(panel.downloadBtn.Node.Active);

        app.Click(app.Find("Thumbnail"));
        app.Wait(5);
        Assert.True(panel.downloadBtn.Node.Active);
        app.Click(panel.downloadBtn);
        app.Find("ParentalGate");
        // An adult's year passes the gate, and the later press on the same button must then go
        // through without a second one.
        app.EnterYear(1980);
        app.Wait(2);
        app.Click(app.Find("Thumbnail"));
        app.Wait(5);
        app.Click(panel.downloadBtn);
        app.Wait(1);
        Assert.Null(Stage.FindNamed("ParentalGate"));
        Assert.Equal(WimbrelPromoHandler.HiddenPos, panel.Node.Rect.Position.Y);
    }
}
