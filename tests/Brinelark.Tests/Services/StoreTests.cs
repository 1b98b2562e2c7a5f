/*
 * Covers the store of sister apps and the simpler "more apps" panel, both filled from catalogues
 * that a demo host serves. The first test works out tile positions without any host. The others
 * launch the title screen, let the downloads run, and look at the stored version, the stored files
 * and the nodes on stage. Several relaunch with a changed host to see when a stored copy is used
 * again, so the order of host changes and relaunches matters.
 */
using Brinelark.Services.CrossPromotion;
using RuvaZudIdevor.Modules.QuoppStore.NEW;

namespace Brinelark.Tests.Services;

public sealed class StoreTests
{
    [Fact]
    public void TheLayoutPacksTilesIntoColumnsAndFitsItsWidth()
    {
        using var app = new TestApp("Title");
        var container = new Node("Tiles", Stage.Roots[0].AddCanvas("Layout Canvas"));
        container.Rect.Place(Anchor.Centre, default, new Vector2(100, 220));
        // The padding is left 10, top 20, right 30, as the positions below bear out.
        var layout = container.Add(new HorizontalSpanLayoutGroup { spacing = 5, padding = new Vector3(10, 20, 30) });
        var tiles = Enumerable.Range(0, 3).Select(index => container.AddBox($"Tile {index}", default, new Vector2(90))).ToArray();
        layout.UpdateLayout();

        // Positions are tile centres: 10 + 45 = 55 across and 20 + 45 = 65 down. The second tile
        // lies 90 + 5 lower and ends at 205.
        Assert.Equal(new Vector2(55, -65), tiles[0].Rect.Position);
        Assert.Equal(new Vector2(55, -160), tiles[1].Rect.Position);
        // A third tile in the first column would end at 300, beyond the height of 220, so it opens
        // a column at 55 + 95 = 150.
        Assert.Equal(new Vector2(150, -65), tiles[2].Rect.Position);
        // The second column ends at 150 + 45 = 195, and the right padding of 30 makes 225; the
        // starting width of 100 is overwritten.
        Assert.Equal(225, container.Rect.Size.X);
    }

    [Fact]
    public void TheStoreFillsItsTilesWithBadgesAndClosesWithItsCanvas()
    {
        using var host = new DemoHost { ShowAds = false };
        // Alters the catalogue to hold a block three units wide, together with the entry that
        // declares its size, and null where tags were empty. The store must still build all of its
        // tiles.
        host.Replies["/Json/QuoppStore_Brinelark_Android.json"] = new ServerReply(host.StoreCatalogue()
            .Replace("\"blockWidth\":1,\"blockHeight\":1,\"tags\":\"favourite\"}",
                "\"blockWidth\":3,\"blockHeight\":1,\"tags\":\"favourite\"}")
            .Replace("\"blockDimensions\":[", "\"blockDimensions\":[{\"block\":\"3x1\",\"width\":3,\"height\":1},")
            .Replace("\"tags\":\"\"}", "\"tags\":null}"));
        using var app = new TestApp("Title", host.Settings);
        var show = app.Find("Sister App Store");
        Assert.Equal("1", Prefs.GetString(QuoppStoreHandler.QuoppStoreVersionPref));
        Assert.True(StorageManager.IsFileExist("QuoppStore/1/Wimbrel-tile22.png"));

        app.Click(show);
        var store = app.Find("Store");
        var tiles = Stage.FindAll<QuoppStoreItem>();
        Assert.Equal(7, tiles.Count);
        Assert.Equal(["sparkle", "trophy"], Badges(tiles[0]));
        Assert.Equal(["sun"], Badges(tiles[1]));
        Assert.Equal(["sparkle", "play"], Badges(tiles[2]));
        Assert.Empty(Badges(tiles[4]));
        Assert.True(TestApp.Facade.isQuoppMoreAppActive);

        app.Tap(Key.Back);
        app.Step(2);
        // Back must not bring up the exit popup while the store is open. The popup is looked up
        // among inactive nodes too, because it exists but is hidden.
        Assert.False(Stage.Nodes(includeInactive: true).First(node => node.Name == "ExitMoreAppPopup").Active);
        app.Click(tiles[0].Node);
        Assert.Equal(host.Url + "/store/apps/details?id=com.example.wimbrel", app.Machine.OpenedLinks.Single());

        app.Click(store.Children.Single().Children.Single(child => child.Name == "CloseButton"));
        app.Step(2);
        // Closing hides the parent canvas and keeps the nodes, so the next press on the button
        // shows the same store again.
        Assert.False(store.Parent!.Active);
        Assert.False(TestApp.Facade.isQuoppMoreAppActive);
        app.Click(show);
        Assert.True(store.Parent!.Active);
    }

    /// <summary>
    /// The version becomes a folder name, so path separators, parent steps and trailing line breaks
    /// are all refused.
    /// </summary>
    [Theory]
    [InlineData("../../outside")]
    [InlineData("/etc")]
    [InlineData("1/../2")]
    [InlineData("s2\n")]
    [InlineData("s\r")]
    public void AVersionThatIsNotAPlainNameIsAFailedDownload(string version)
    {
        using var host = new DemoHost { ShowAds = false, Version = version };
        using var app = new TestApp("Title", host.Settings);
        // Ends on either outcome, a tile request or the refusal in the log, so a wrongly accepted
        // version fails below rather than running into a timeout.
        app.Until(() => host.Paths.Count(path => path.Contains("-tile")) > 0
            || app.Logged.Any(line => line.Contains("cannot be stored")));
        app.Wait(2);
        Assert.Null(Stage.FindNamed("Sister App Store"));
        Assert.Equal("", Prefs.GetString(QuoppStoreHandler.QuoppStoreVersionPref));
        Assert.DoesNotContain(host.Paths, path => path.Contains("-tile"));
        Assert.False(Directory.Exists(Path.Combine(app.Machine.DataFolder, "outside")));
    }

    [Fact]
    public void TheStoreComesFromItsCopyOnlyWhenThisLaunchHasItsVersion()
    {
        using var host = new DemoHost { ShowAds = false };
        using var app = new TestApp("Title", host.Settings);
        app.Find("Sister App Store");

        // The catalogue is down but the version still answers and matches the stored one, so the
        // store is built from its copy.
        host.Replies["/Json/QuoppStore_Brinelark_Android.json"] = new ServerReply("down", 503);
        host.Version = "1";
        app.Relaunch("Title");
        app.Find("Sister App Store");

        // Now the version cannot be fetched either. The copy is still on disk, but without a
        // version confirmed in this launch the button must stay away.
        host.IsDown = true;
        app.ExpectError("Failed to download");
        app.ExpectError("Icon load failed");
        app.Relaunch("Title");
        app.Wait(3);
        Assert.Null(Stage.FindNamed("Sister App Store"));
    }

    [Fact]
    public void TheMoreAppsPanelComparesTrimmedVersionsAndKeepsItsGoodCatalogue()
    {
        // The trailing line break is trimmed before storing and comparing; otherwise the relaunch
        // below would fetch the catalogue a second time.
        using var host = new DemoHost { ShowAds = false, Version = "1\n" };
        using var app = new TestApp("Title", host.Settings);
        app.Until(() => MoreAppsManager.Instance is { CanShowMoreApps: true });
        Assert.Equal("1", Prefs.GetString("MoreApps_Brinelark_Version"));
        app.Click(app.Find("ads"));
        var row = app.Find("MoreAppItem(Clone)");
        app.Wait(1);
        app.Click(row);
        Assert.Equal(host.Url + "/store/apps/details?id=com.example.wimbrel", app.Machine.OpenedLinks.Single());

        app.Relaunch("Title");
        app.Until(() => MoreAppsManager.Instance is { CanShowMoreApps: true });
        Assert.Single(host.Paths, path => path == "/Json/Brinelark-Mixmoreapp_Android.json");

        var good = Prefs.GetString("MoreApps_Brinelark_Json");
        host.Version = "2";
        host.Replies["/Json/Brinelark-Mixmoreapp_Android.json"] = new ServerReply("{\"moreApps\": [");
        app.ExpectError("JSON Parse Error");
        app.Relaunch("Title");
        app.Until(() => app.Logged.Any(line => line.StartsWith("JSON Parse Error")));
        // Catalogue and version have to stay together. Storing version 2 beside the old catalogue
        // would make the next launch take it for up to date.
        Assert.Equal((good, "1"), (Prefs.GetString("MoreApps_Brinelark_Json"), Prefs.GetString("MoreApps_Brinelark_Version")));
    }

    /// <summary>
    /// Names of the visible badges on a tile, in child order, leaving out the tile's own picture.
    /// </summary>
    private static string[] Badges(QuoppStoreItem tile) =>
        [.. tile.Node.Children[0].Children.Where(child => child.Active && child.Name != "Picture").Select(child => child.Name)];
}
