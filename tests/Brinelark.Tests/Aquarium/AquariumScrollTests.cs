/*
 * Plays the scroll scene, where the camera moves down past the fish and a tapped fish is coloured
 * in place. A pick clears the static flag ScrollFishMovement.colorable and Done sets it again, so
 * the tests follow that flag through picking, saving and leaving. Fish are fetched by index from
 * the save manager, and again after a scene load.
 */
using Brinelark.Aquarium;
using Brinelark.Aquarium.Scroll;

namespace Brinelark.Tests.Aquarium;

public sealed class AquariumScrollTests
{
    private const string Scene = "Scroll Scene";

    [Fact]
    public void DraggingScrollsTheCameraBetweenItsMarkers()
    {
        using var app = new TestApp(Scene);
        var camera = Camera.Main.Node;
        // Screen heights count upwards, so this drag pulls down while the camera is already at its
        // upper marker, and it must not move.
        Drag(1000, 100);
        Assert.Equal(0, camera.Position.Y, 0.01f);

        // Pulling up by 540 pixels lowers the camera by about 10, or 54 pixels to a unit. At that
        // rate four drags of 900 would pass -76, so the lower marker at -40 has to stop it.
        Drag(100, 640);
        Assert.Equal(-10, camera.Position.Y, 0.3f);
        foreach (var _ in Enumerable.Range(0, 4))
            Drag(100, 1000);
        Assert.Equal(-40, camera.Position.Y, 0.01f);

        // Beside the fish, so that the press scrolls and picks none.
        void Drag(float from, float to)
        {
            // Tries 19 columns, from 96 to 1824, and takes the first where neither end of the drag
            // has anything under it. First throws if there is none.
            var x = Enumerable.Range(1, 19).Select(i => i * 96f)
                .First(x => HitTest.At(new Vector2(x, from)) is null && HitTest.At(new Vector2(x, to)) is null);
            app.Drag(new Vector2(x, from), new Vector2(x, to));
        }
    }

    [Fact]
    public void ATappedFishIsPaintedAloneAndItsPaintComesBackNextTime()
    {
        using var app = new TestApp(Scene);
        var fish = Fish(app, 0);
        var other = Fish(app, 1);
        var home = Camera.Main.Node.Position;
        Tap(app, fish);
        Assert.False(ScrollFishMovement.colorable);
        Assert.True(app.Find("Colouring Panel").Active);
        Assert.False(app.Inactive("Main Panel").Active);

        // Calls the handler directly, so it is the fish itself that refuses the pick, not
        // something lying in front of it.
        other.OnPointerDown(default);
        Assert.Equal(ScrollFishMovement.FishState.Roam, other.State);
        app.PaintAcross(fish.Node);
        var painted = fish.Node.Find<PaintableTexture>()!.Pixels.Pixels.ToArray();
        app.Click("Done");
        Assert.Equal(home, Camera.Main.Node.Position);
        Assert.Equal(ScrollFishMovement.FishState.Roam, fish.State);
        Assert.True(ScrollFishMovement.colorable);

        app.Relaunch(Scene);
        var file = Path.Combine(app.Machine.DataFolder, ScrollScene.ScrollFile);
        // Only the painted fish is in the file, although the scene holds others.
        var saved = Assert.Single(Json.Read<ScrollGameData>(File.ReadAllBytes(file))!.FishList);
        Assert.Equal(0, saved.Index);
        var skin = Fish(app, 0).Node.Find<MeshRenderer>()!.Materials[0].Texture;
        Assert.Equal(painted, Assert.IsType<Bitmap>(skin).Pixels);
    }

    [Fact]
    public void LeavingWhileColouringDoesNotBlockThePicksOfTheNextVisit()
    {
        using var app = new TestApp(Scene);
        Tap(app, Fish(app, 0));
        // The flag is static and outlives the scene. Going home without Done must not leave it
        // false for the next visit.
        Assert.False(ScrollFishMovement.colorable);
        app.GoHome();

        // No button leads back, so the scene is opened as the command line opens it.
        TestApp.Facade.SwitchScene(GameScene.AquariumScroll, true);
        app.UntilIn(GameScene.AquariumScroll);
        // The scene was loaded anew, so the fish is looked up again. Idle is the state of a picked
        // fish.
        var fish = Fish(app, 0);
        Tap(app, fish);
        Assert.Equal(ScrollFishMovement.FishState.Idle, fish.State);
    }

    [Fact]
    public void TheSeahorseComesCloseAndGoesBack()
    {
        using var app = new TestApp(Scene);
        var zoom = app.Find<UnderwaterFishZoom>();
        // Position and scale are noted before the zoom, since the way back must restore both
        // exactly.
        var (at, scale) = (zoom.Node.Position, zoom.Node.LocalScale);
        zoom.OnPointerDown(default);
        Assert.Equal(new Vector3(Camera.Main.Node.Position.XY(), -5), zoom.Node.Position);
        Assert.False(zoom.RoamState);
        zoom.ReverseZoom();
        Assert.Equal((at, scale, true), (zoom.Node.Position, zoom.Node.LocalScale, zoom.RoamState));
    }

    private static ScrollFishMovement Fish(TestApp app, int index) =>
        app.Find<ScrollSaveManager>().LevelFishes[index].Require<ScrollFishMovement>();

    private static void Tap(TestApp app, ScrollFishMovement fish)
    {
        // Fish swim behind other things, and a click would then land on whatever is in front.
        app.Until(() => app.CanReach(fish.Node), what: "the fish can be tapped");
        app.Click(fish.Node);
    }
}
