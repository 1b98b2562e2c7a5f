/*
 * Runs the app's start through TestApp, from the splash to the main screen and on into a game,
 * with and without a network. SlowPacks stands in for the pack service, so a test can hold the
 * splash by leaving the packs unfinished and release it by changing their status. Time passes only
 * as the test waits, which lets it check delays closely.
 */
using static Brinelark.Testing.TestApp;

namespace Brinelark.Tests.Shell;

public sealed class SplashTests
{
    [Fact]
    public void AFirstStartWithoutANetworkLeadsFromTheSplashIntoAGame()
    {
        using var app = new TestApp();
        // Until gives back the time it waited, so the main screen must come 1.3 to 1.7 seconds
        // after the start.
        Assert.Equal(1.5f, app.Until(() => GameScenes.Active == GameScene.MainScreen), 0.2f);
        Assert.True(Prefs.IsSet(AssetsDownload.PAD_DOWNLOADED));
        Assert.Equal(["DefaultMusic"], app.Heard);

        app.Click("Play");
        app.Click("Play");
        app.UntilIn(GameScene.CircularSelectionSceen);
        app.Choose("Shadow Matching");
        Assert.Equal("Shadow Matching", app.HostedGame);
        Assert.Equal(0, Web.RequestsSent);
    }

    [Fact]
    public void PacksThatAreNotHereYetWaitForTheNetworkBehindAMessage()
    {
        var packs = new SlowPacks();
        using var app = new TestApp(packs: packs);
        // The machine is offline here, so even six seconds bring the message and no request.
        app.Wait(6);
        Assert.Contains(app.Find("PopUpDialog").FindAll<Label>(), label => label.Text == "Internet not stable.");
        Assert.Empty(packs.Requested);

        app.Machine.IsOnline = true;
        app.Wait(3);
        Assert.Equal(["GamePrefabs", "Audios", "Sprites"], packs.Requested);
        // The packs are still Retrieving, which keeps the first scene up.
        Assert.Equal(0, Stage.SceneIndex);

        // Failed packs do not block the start: the failure is logged, the message goes and the
        // main screen opens.
        packs.Status = PackStatus.Failed;
        app.UntilIn(GameScene.MainScreen);
        Assert.Contains("Failed to download Audios", app.Logged);
        Assert.Null(Stage.FindNamed("PopUpDialog"));
    }

    [Fact]
    public void PlayStillWorksAfterAPressUnderAnOpenPanel()
    {
        using var app = new TestApp("Title", new AppSettings { SupportAddress = "help@example.org" });
        app.Click("Rate Us");
        app.Find("Play").Require<Button>().Click();
        app.Wait(2);
        Assert.Equal(GameScene.MainScreen, GameScenes.Active);

        app.Click("CloseButton");
        app.Click("Play");
        Assert.Equal(0.7f, app.Until(() => Facade.SceneHandler.IsCovered), 0.03f);
    }

    private sealed class SlowPacks : IAssetPacks
    {
        /// <summary>
        /// Keeps the order of the requests, which the test compares.
        /// </summary>
        public List<string> Requested { get; } = [];
        public PackStatus Status { get; set; } = PackStatus.Retrieving;

        public void Request(string pack) => Requested.Add(pack);

        public PackStatus StatusOf(string pack) => Status;
    }
}
