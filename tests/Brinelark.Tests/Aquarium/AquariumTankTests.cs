/*
 * Plays the fish tank from start to finish: picking, painting, saving, feeding, tapping and
 * decorating. The state that links one visit to the next is the JSON tank file in the device's
 * data folder, so many tests compare the live fish with that file or with the copy set aside
 * beside it as ".bad". A test that needs an earlier file writes it before the tank loads, mostly
 * with WriteTank in the prepare step. A new profile also gets two starters, models 0 and 1, which
 * the expected lists include.
 */
using Brinelark.Aquarium;

namespace Brinelark.Tests.Aquarium;

public sealed class AquariumTankTests
{
    /// <summary>How far above the picker's tray, in pixels, a fish's middle stays: about half a tank fish's height.</summary>
    private const float AboveTheTray = 70;

    /// <summary>
    /// The shark's model number, as the picker and the tank file use it.
    /// </summary>
    private const int Shark = 3;

    [Fact]
    public void APaintedSharkKeepsItsPixelsAndTheStartersAreNotAddedAgain()
    {
        using var app = new TestApp(AquariumPlay.Game);
        // Sorted before comparing, because the order of the fish in the tank is not part of the
        // rule.
        Assert.Equal([0, 1], app.TankFish().Select(fish => fish.Index).Order());

        var shark = app.Pick("Shark");
        app.PaintAcross(shark);
        var paint = shark.Find<PaintableTexture>()!;
        // The slot says which material carries the paint, so the reloaded skin is read from
        // Materials[1] further down.
        Assert.Equal(1, paint.Slot);
        var painted = paint.Pixels.Pixels.ToArray();
        // An unpainted fish is all white. Without this check, a stroke that missed would let the
        // later comparison pass on blank pixels.
        Assert.Contains(painted, pixel => pixel != (Rgba)Color.White);
        app.Done();

        app.Relaunch(AquariumPlay.Game);
        // The second run leaves the colouring scene by Home, which must add no clownfish. The
        // third run then shows whether the starters were added twice.
        app.Pick("Clownfish");
        app.Click("Home");
        app.UntilIn(GameScene.AquariumFishTank);
        app.Relaunch(AquariumPlay.Game);

        Assert.Equal([0, 1, Shark], app.TankFish().Select(fish => fish.Index).Order());
        var skin = app.FishOf(Shark).Node.Find<MeshRenderer>()!.Materials[1].Texture;
        Assert.Equal(painted, Assert.IsType<Bitmap>(skin).Pixels);

        // The file is compact, in its fields' order.
        var text = File.ReadAllText(app.TankFile());
        // Reads the raw text, because parsing it would hide a change in field order, in spacing or
        // in enums written as numbers.
        Assert.StartsWith("{\"FishList\":[{\"Index\":", text);
        Assert.Contains("\"FishObject\":{\"instanceID\":", text);
        Assert.Contains(",\"State\":1,\"type\":2,\"Target\":{\"x\":", text);
        Assert.DoesNotContain(' ', text);
    }

    [Fact]
    public void TheChosenModelIsPaintedAndTheFileGrowsByOneEachTime()
    {
        using var app = new TestApp(AquariumPlay.Game);
        foreach (var round in (int[])[1, 2])
        {
            var fish = app.Pick("Pufferfish");
            Assert.True(fish.Active);
            app.PaintAcross(fish);
            app.Done();
            // The two starters are saved too, so the file holds 3 fish after the first round and 4
            // after the second.
            Assert.Equal(2 + round, app.Saved()!.FishList.Count);
        }

        Assert.Equal(2, app.TankFish().Count(fish => fish.Index == 2));
        Assert.Equal("1", Prefs.GetInt(AquariumKeys.OnBoardingDone).ToString());
    }

    [Fact]
    public void ANewlyPaintedFishSwimsInAndTurnsToTheChildBeforeItRoams()
    {
        using var app = new TestApp(AquariumPlay.Game);
        var fish = app.Pick("Goldfish");
        app.PaintAcross(fish);
        app.Done();
        var goldfish = app.FishOf(5);
        var camera = Camera.Main.Node.Position;
        // The dot product of two directions is the cosine of the angle between them, so above 0.9
        // means that the fish faces the camera to within about 26 degrees.
        bool Facing() => Vector3.Dot(goldfish.Node.Forward, Vector3.Normalize(camera - goldfish.Node.Position)) > 0.9f;

        // The chime marks the moment of the greeting. The checks below describe the fish at that
        // moment, before it roams, so they have to follow at once.
        app.Until(() => app.Heard.Contains("Chime"), within: 4, what: "the new fish saying hello");
        Assert.True(Facing());
        Assert.Equal(FishMovement.FishState.Idle, goldfish.State);
        var seen = Camera.Main.WorldToScreen(goldfish.Node.Position);
        // On a screen of 1920 by 1080 this is 576 to 1344 across and 378 to 864 up, which is
        // around the middle.
        Assert.InRange(seen.X, Screen.Width * 0.3f, Screen.Width * 0.7f);
        Assert.InRange(seen.Y, Screen.Height * 0.35f, Screen.Height * 0.8f);

        app.Until(() => goldfish.State == FishMovement.FishState.Roam, within: 3, what: "the new fish roaming");
        // A roaming fish needs its collider, since taps reach it through that.
        Assert.True(goldfish.boxCol!.Enabled);
        Assert.All(app.TankFish().Where(other => other != goldfish),
            other => Assert.Equal(FishMovement.FishState.Roam, other.State));
    }

    [Fact]
    public void TheFirstScreenShowsTheTankUndimmedAboveALowTrayAndAWayIntoItThatIsNoCross()
    {
        using var app = new TestApp(AquariumPlay.Game);
        app.Wait(0.5f);
        var picker = app.Find("Add Fish Panel");
        // The shield is still there behind the picker, but with no opacity it does not darken the
        // tank.
        Assert.Equal(0, picker.ChildNamed("Shield")!.Require<Image>().Color.A);
        var tray = picker.ChildNamed("Tray")!.Rect.OnScreen;
        // Heights count from the bottom of the screen, so the tray's top is also how much it
        // covers: at most 270 of 1080 pixels.
        Assert.True(tray.Top <= Screen.Height / 4f, $"{tray}");
        Assert.All(picker.ChildNamed("Tray")!.Children, button => Assert.True(button.Rect.Size.X >= 140, button.Name));
        var way = app.Find("Close");
        Assert.DoesNotContain(way.FindAll<Image>(), image => image.Sprite == Art.Ui.Close || image.Sprite == Art.Ui.CrossMark);
    }

    /// <summary>On the first screen the fish swim above the picker's tray, not behind it, wherever they roam.</summary>
    [Fact]
    public void TheFishRoamAboveThePickersTray()
    {
        using var app = new TestApp(AquariumPlay.Game);
        app.Wait(0.5f);
        var tray = app.Find("Add Fish Panel").ChildNamed("Tray")!.Rect.OnScreen;
        var swimmers = app.TankFish().Where(fish => fish.type != FishMovement.FishType.StarFish).ToList();
        // Starts at the largest float, so the first sample replaces it.
        var lowest = float.MaxValue;
        for (var second = 0; second < 120; second++)
        {
            foreach (var fish in swimmers)
                lowest = MathF.Min(lowest, Camera.Main.WorldToScreen(fish.Node.Position).Y);
            app.Wait(1);
        }

        // A fish's middle stays a little way above the tray, so that the tray hides none of its body: where it has
        // swum, and at the lowest corners of the box that it picks its way through.
        Assert.True(lowest >= tray.Top + AboveTheTray, $"lowest {lowest}, tray top {tray.Top}");
        // The box holds its two x limits at 0 and 1, its lower y limit at 2 and its z limits at 4
        // and 5. Both depths are tried, because the same height lands elsewhere on the screen when
        // it is nearer the camera. The samples show only where the fish happened to swim; these
        // four corners cover where they may go.
        var box = swimmers[0].tankSize;
        var corners = new[] { box[0], box[1] }.SelectMany(x => new[] { box[4], box[5] }.Select(z => new Vector3(x, box[2], z)));
        Assert.All(corners, corner => Assert.True(Camera.Main.WorldToScreen(corner).Y >= tray.Top + AboveTheTray, $"{corner}"));
    }

    [Fact]
    public void AFileThatDoesNotParseIsSetAsideAndTheNextFishIsStored()
    {
        var device = new TestDevice();
        // The text breaks off in the middle of an entry, as after an interrupted write. It is
        // there before the app starts, so the first load meets it.
        File.WriteAllText(Path.Combine(device.DataFolder, TankScene.TankFile), "{\"FishList\":[{\"Index\":");
        using var app = new TestApp(AquariumPlay.Game, device: device);

        Assert.True(File.Exists(app.TankFile() + ".bad"));
        Assert.Equal(2, app.TankFish().Count);
        app.Pick("Whale");
        app.Done();
        // The new file holds the starters and the whale, model 4, so the broken file did not stop
        // later saves.
        Assert.Equal([0, 1, 4], app.Saved()!.FishList.Select(fish => fish.Index).Order());
    }

    [Fact]
    public void AnEntryWithAnUnknownModelStopsTheLoadButTheFishAfterItAreKeptAside()
    {
        var device = new TestDevice();
        using var app = new TestApp(AquariumPlay.Game, device: device, prepare: () => WriteTank(device, [0, 99, 1, 0]));
        var original = File.ReadAllText(app.TankFile());
        // Loading stops at 99, so only the first 0 comes from the file. The starters 0 and 1 make
        // up the rest, and the file's last two entries are missing from the tank.
        Assert.Equal([0, 0, 1], app.TankFish().Select(fish => fish.Index).Order());

        app.Pick("Whale");
        // The copy is already there once the colouring scene is up, before Done, so setting the
        // file aside does not wait for the painted fish.
        Assert.Equal(original, File.ReadAllText(app.TankFile() + ".bad"));
        Assert.Contains(app.Logged, line => line.Contains("were not loaded") && line.Contains(".bad"));
        app.Done();

        // Only the first save after the load sets the file aside.
        app.Pick("Goldfish");
        // By now the tank file no longer holds the unread entries. Setting it aside again would
        // replace the one copy that still has them, or add a second.
        Assert.Equal(original, File.ReadAllText(app.TankFile() + ".bad"));
        Assert.False(File.Exists(app.TankFile() + ".2.bad"));
    }

    [Fact]
    public void AFishThatCouldNotBeSavedStaysInTheTankAndNoSaveIsLogged()
    {
        var device = new TestDevice();
        // A folder in the file's place refuses every write, even the superuser's.
        using var app = new TestApp(AquariumPlay.Game, device: device,
            prepare: () => Directory.CreateDirectory(Path.Combine(device.DataFolder, TankScene.TankFile)));

        app.Pick("Whale");
        app.Done();

        // The whale swims from memory although its save failed, so the child does not lose the
        // fish for this visit.
        Assert.Contains(app.TankFish(), fish => fish.Index == 4);
        Assert.Contains(app.Logged, line => line.StartsWith("Could not write"));
        Assert.DoesNotContain(app.Logged, line => line.StartsWith("Saved at"));
    }

    [Fact]
    public void AFileThatCannotBeReadIsLeftAsItWasAndTheNewFishStillSwims()
    {
        var device = new TestDevice();
        var path = Path.Combine(device.DataFolder, TankScene.TankFile);
        // Declared outside the prepare step, so that the test can keep the file locked through the
        // whole visit and release it itself.
        FileStream? held = null;
        using var app = new TestApp(AquariumPlay.Game, device: device, prepare: () =>
        {
            WriteTank(device, [0, 2]);
            // FileShare.None makes other attempts to open the file fail while this stream is open,
            // for reading as well as writing.
            held = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        });

        Assert.Contains(app.Logged, line => line.Contains("unreadable"));
        app.Pick("Whale");
        app.Done();
        Assert.Contains(app.TankFish(), fish => fish.Index == 4);
        // The lock has to go before the test can read the file itself.
        held!.Dispose();
        Assert.Equal([0, 2], Json.Read<GameData>(File.ReadAllBytes(path))!.FishList.Select(fish => fish.Index));
        // A file that cannot be read may be perfectly good, unlike one that does not parse, so it
        // is not set aside.
        Assert.Empty(Directory.GetFiles(device.DataFolder, "*.bad"));
    }

    [Fact]
    public void TheTankHoldsAtMostItsCapAndKeepsACopyOfALargerFile()
    {
        var device = new TestDevice();
        // Five more than the cap, so the load has to leave some out.
        using var app = new TestApp(AquariumPlay.Game, device: device,
            prepare: () => WriteTank(device, [.. Enumerable.Repeat(2, SaveLoadHandler.MostFish + 5)]));

        Assert.InRange(app.TankFish().Count(fish => fish.Index == 2), SaveLoadHandler.MostFish, SaveLoadHandler.MostFish + 1);
        app.Pick("Whale");
        app.Done();

        // The saved list is cut to the cap with the new whale in last place, so room is made among
        // the older fish. The copy set aside keeps the full number.
        Assert.Equal(SaveLoadHandler.MostFish, app.Saved()!.FishList.Count);
        Assert.Equal(4, app.Saved()!.FishList[^1].Index);
        Assert.Equal(SaveLoadHandler.MostFish + 5,
            Json.Read<GameData>(File.ReadAllBytes(app.TankFile() + ".bad"))!.FishList.Count);
    }

    [Fact]
    public void APaintTooLargeToShowIsRefusedAndSaid()
    {
        var device = new TestDevice();
        // The header claims 8192 by 8192, about 67 million pixels, though the data holds one. The
        // fish must still appear, without its paint, and the log must say so once.
        using var app =
            new TestApp(AquariumPlay.Game, device: device, prepare: () => WriteTank(device, [2], PngOfSize(8192, 8192)));

        Assert.Contains(app.TankFish(), fish => fish.Index == 2);
        Assert.Single(app.Logged, line => line.Contains("swims unpainted"));
    }

    [Fact]
    public void HomeLeavesWithoutSavingSoATakenOutFishComesBack()
    {
        using var app = new TestApp(AquariumPlay.Game);
        app.ClosePicker();
        app.Drag(app.Find("Add Rock"), new Vector2(900, 120));
        // The fish is taken out after the rock is dropped, so a save made by the drop still lists
        // it. Nothing on the way home may write the shorter tank.
        app.TapFish(app.FishOf(0));
        app.Click("Take Out");
        app.GoHome();

        app.Choose(AquariumPlay.Game);
        app.UntilIn(GameScene.AquariumFishTank);
        Assert.Equal([0, 1], app.TankFish().Select(fish => fish.Index).Order());
        Assert.Empty(app.Find("Decoration Parent").Children);
    }

    [Fact]
    public void ThePickerClosesByATapBesideItAndLeavesTheTankInView()
    {
        using var app = new TestApp(AquariumPlay.Game);
        var picker = app.Find("Add Fish Panel");
        Assert.True(picker.Active);
        // A point in the open water, high above the tray.
        app.Click(new Vector2(960, 900));
        Assert.False(picker.Active);
        Assert.True(app.Find("Tank Panel").Active);

        app.Click("Add Fish");
        Assert.True(picker.Active);
        app.ClosePicker();
        Assert.False(picker.Active);
    }

    [Fact]
    public void FishChaseFoodFromTheCanAndTheBottleButSharksAndStarsDoNot()
    {
        var device = new TestDevice();
        using var app = new TestApp(AquariumPlay.Game, device: device, prepare: () => WriteTank(device, [0, Shark, 7]));
        app.ClosePicker();
        var (clown, shark, star) = (app.FishOf(0), app.FishOf(Shark), app.FishOf(7));
        var states = new HashSet<(FishMovement, FishMovement.FishState)>();
        // The chase is short and could fall between two checks, so the states are gathered after
        // each step. The set keeps one entry for each fish and state.
        app.Stepped += () => states.UnionWith([.. app.TankFish().Select(fish => (fish, fish.State))]);

        app.Click("Feed");
        app.Click(new Vector2(700, 700));
        app.Wait(0.1f);
        // A tenth of a second after the first tap is too soon for more food, so one piece is in
        // the water. After a further 0.3 seconds a tap works again.
        app.Click(new Vector2(760, 700));
        Assert.Single(app.Find("Food").Children);
        app.Wait(0.3f);
        app.Click(new Vector2(1200, 700));
        Assert.Equal(2, app.Find("Food").Children.Count);

        // Empty water means that the food is gone, so the states gathered until then cover the
        // whole chase.
        app.Until(() => app.Find("Food").Children.Count == 0, within: 40);
        Assert.Contains((clown, FishMovement.FishState.Food), states);
        Assert.DoesNotContain((shark, FishMovement.FishState.Food), states);
        Assert.DoesNotContain((star, FishMovement.FishState.Food), states);

        app.Press(app.Find("Done Feeding"));
        app.Release();
        Assert.False(app.Inactive("Food Tray").Active);
        app.Click("Food Bottle");
        // The bottle takes a while to give food, and by 2.1 seconds exactly one piece must be
        // there.
        app.Wait(2.1f);
        Assert.Single(app.Find("Food").Children);
        app.Until(() => app.Find("Food").Children.Count == 0, within: 40);
    }

    [Fact]
    public void ATapOnTheWaterSendsAFishToItOrAwayFromIt()
    {
        using var app = new TestApp(AquariumPlay.Game);
        app.ClosePicker();
        var (clown, tang) = (app.FishOf(0), app.FishOf(1));
        // The two starters differ in this flag, so a single tap can test both answers to it.
        Assert.True(clown.evade);
        Assert.False(tang.evade);

        app.Click(app.WaterNear(clown, tang));
        // The burst appears where the tap met the water, which gives the test that point in the
        // tank's own coordinates.
        var tapped = app.Find("Bubble Burst").Position;
        // Noted straight after the tap, because the flight is measured from where the fish was
        // then.
        var clownAt = clown.Node.Position;
        // Targets lie in the plane z = 0, so the depth at which the tap hit is dropped.
        Assert.Equal(tapped with { Z = 0 }, tang.targetPosition);
        var away = (clown.targetPosition - clownAt).XY();
        Assert.True(Vector2.Dot(away, (clownAt - tapped).XY()) > 0, "the clownfish flees");
        // The flight is 5 to 9 units long, with a thousandth allowed for rounding.
        Assert.InRange(away.Length(), 5 - 1e-3f, 9 + 1e-3f);
        Assert.Equal(10, clown.moveSpeed);
    }

    [Fact]
    public void AFishWhosePanelWasOpenedWhileItChasedFoodEatsAgain()
    {
        var device = new TestDevice();
        using var app = new TestApp(AquariumPlay.Game, device: device, prepare: () => WriteTank(device, [0]));
        app.ClosePicker();
        var clown = app.FishOf(0);

        app.Click("Feed");
        app.Click(new Vector2(300, 750));
        app.Press(app.Find("Done Feeding"));
        app.Release();
        // The panel has to open during the chase, because that is when the eating flag is set.
        app.Until(() => clown.State == FishMovement.FishState.Food);
        app.TapFish(clown);
        // Opening the panel must clear the flag along with the state. The second feeding below
        // then shows that the fish can start a new chase.
        Assert.Equal((FishMovement.FishState.Idle, false), (clown.State, clown.eating));
        app.Click("Swim On");

        app.Click("Feed");
        app.Click(new Vector2(1500, 750));
        app.Until(() => clown.State == FishMovement.FishState.Food, within: 10);
    }

    [Fact]
    public void ADecorationDropSavesWithoutACoverAndOneOffTheBedGoes()
    {
        using var app = new TestApp(AquariumPlay.Game);
        app.ClosePicker();
        var parent = app.Find("Decoration Parent");

        app.Drag(app.Find("Add Coral"), new Vector2(900, 120));
        Assert.Single(parent.Children);
        Assert.True(File.Exists(app.TankFile()));
        // Gives a cover time to appear, had the save started one.
        app.Wait(0.5f);
        Assert.False(TestApp.Facade.SceneHandler.IsCovered);

        // This is high in the open water, away from the bed, so the rock goes again. The one child
        // left is the coral.
        app.Drag(app.Find("Add Rock"), new Vector2(900, 1000));
        app.Step();
        Assert.Single(parent.Children);
    }

    [Fact]
    public void AFishSavedWithItsPanelOpenSwimsAgainAndPanelsWorkAfterLeavingWithOneOpen()
    {
        using var app = new TestApp(AquariumPlay.Game);
        app.ClosePicker();
        app.TapFish(app.FishOf(1));
        Assert.True(FishWaterPanel.ActiveSomewhere);
        // The drop saves while the tapped fish stands idle at its panel. It must be written as
        // roaming, or it would load as a fish that waits for a panel nobody opened.
        app.Drag(app.Find("Add Coral"), new Vector2(900, 120));
        Assert.All(app.Saved()!.FishList, fish => Assert.Equal(FishMovement.FishState.Roam, fish.State));

        // Leave for the colouring scene with the panel still open, and come back.
        app.Click("Add Fish");
        app.Pick("Goldfish");
        app.Click("Home");
        app.UntilIn(GameScene.AquariumFishTank);
        app.ClosePicker();
        var tang = app.FishOf(1);
        Assert.Equal(FishMovement.FishState.Roam, tang.State);
        // ActiveSomewhere is shared by all panels. If it had stayed set when the scene was left,
        // this tap would open nothing.
        app.TapFish(tang);
        Assert.True(tang.Node.Require<FishWaterPanel>().IsOpen);
    }

    [Fact]
    public void PaintAgainTakesTheFishOutAndDeleteIsForgottenWithoutASave()
    {
        using var app = new TestApp(AquariumPlay.Game);
        app.ClosePicker();
        app.TapFish(app.FishOf(0));
        app.Click("Take Out");
        // The fish leaves the stage in the course of a step, so the count is taken after one.
        app.Step();
        Assert.Single(app.TankFish());

        app.TapFish(app.FishOf(1));
        app.Click("Paint Again");
        app.UntilIn(GameScene.AquariumZuvareviPalatte);
        Assert.True(app.Find("Blue Tang").Active);
        // Take Out alone writes nothing, but the save made by Paint Again covers the tank as it is
        // then. The clownfish is gone already and the tang is on its way out, so the list is
        // empty.
        Assert.Empty(app.Saved()!.FishList);
    }

    [Fact]
    public void AFishSentToBePaintedAgainCannotBeTappedOnItsWayOut()
    {
        using var app = new TestApp(AquariumPlay.Game);
        app.ClosePicker();
        var tang = app.FishOf(1);
        app.TapFish(tang);
        app.Click("Paint Again");

        // A tap on it under the cover opens no panel, so it cannot be taken out and the colouring scene still comes.
        app.Step();
        app.Click(tang.Node);
        Assert.False(tang.Node.Require<FishWaterPanel>().IsOpen);
        Assert.False(FishWaterPanel.ActiveSomewhere);
        app.UntilIn(GameScene.AquariumZuvareviPalatte);
        Assert.True(app.Find("Blue Tang").Active);
    }

    [Fact]
    public void TheFileNamesItsFishOnlyWithinTheRunThatWroteIt()
    {
        using var app = new TestApp(AquariumPlay.Game);
        app.Pick("Goldfish");
        app.Done();
        var written = app.Saved()!.FishList.Count;

        // A later run numbers its objects afresh; none of them is taken for a fish of the file.
        app.Relaunch(AquariumPlay.Game);
        var live = Stage.Nodes(includeInactive: true).ToList();
        // Object numbers start again in a new run, so a number in the file may equal that of some
        // live node. RefersTo must still say no.
        Assert.DoesNotContain(app.Saved()!.FishList, entry => live.Any(node => entry.FishObject!.RefersTo(node)));
        // Tries to remove each live fish by its node. None may match an entry from the earlier
        // run, so the count in the file stays as written.
        foreach (var node in live.Where(node => node.Get<FishMovement>() is not null))
            SaveLoadHandler.instance.RemoveFromFishList(node);
        Assert.Equal(written, app.Saved()!.FishList.Count);

        // Within the run that wrote it, a fish is found and taken out.
        app.ClosePicker();
        // Saving rewrites the entries with this run's objects, and only then can the goldfish be
        // found and removed by its node.
        FishTankModerator.RaiseSaveFishTank();
        SaveLoadHandler.instance.RemoveFromFishList(app.FishOf(5).Node);
        Assert.Equal([0, 1], app.Saved()!.FishList.Select(fish => fish.Index).Order());
    }

    /// <summary>A tank file from an earlier run. The starters still come, since that run set no preference.</summary>
    private static void WriteTank(TestDevice device, int[] models, byte[]? texture = null)
    {
        var data = new GameData();
        // A model beyond the list, such as 99, gets the default type, so a test can write an entry
        // that the game does not know without failing here.
        data.FishList.AddRange(models.Select(model => new FishData
        {
            Index = model,
            State = FishMovement.FishState.Roam,
            type = model < AquariumFish.All.Count ? AquariumFish.All[model].Type : default,
            FishObject = new ObjectReference { instanceID = 1 },
            texture = texture ?? [],
        }));
        SafeFile.Write(Path.Combine(device.DataFolder, TankScene.TankFile), Json.Write(data));
    }

    /// <summary>A PNG of one pixel whose header claims another size, as a picture of that size begins.</summary>
    private static byte[] PngOfSize(int width, int height)
    {
        // A PNG starts with an 8 byte signature and a 4 byte length. The header's type is at 12,
        // width at 16, height at 20 and checksum at 29, with numbers stored high byte first.
        var png = new Bitmap(1, 1, Color.White).ToPng();
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(png.AsSpan(20), height);
        // The checksum covers the 4 bytes of the type and the 13 of the header's data, 17 from
        // offset 12. It has to come after the new size is written, or a decoder could reject the
        // file as damaged before it looks at the size.
        System.Buffers.Binary.BinaryPrimitives.WriteUInt32BigEndian(png.AsSpan(29), Crc(png.AsSpan(12, 17)));
        return png;

        // The CRC-32 that PNG uses, worked out bit by bit without a table, which is fast enough
        // for 17 bytes. It starts with all bits set and is inverted at the end, as the format
        // demands.
        static uint Crc(ReadOnlySpan<byte> bytes)
        {
            var crc = 0xFFFFFFFFu;
            foreach (var value in bytes)
            {
                crc ^= value;
                for (var bit = 0; bit < 8; bit++)
                    crc = (crc & 1) != 0 ? 0xEDB88320u ^ (crc >> 1) : crc >> 1;
            }

            return ~crc;
        }
    }
}
