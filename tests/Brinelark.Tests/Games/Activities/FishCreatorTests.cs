/*
 * Checks the fish creator from the first random fish to the saved photo. Ready waits for a single
 * creator with a category selected; Finish then presses Finish and waits until the Photo button
 * can be used, so it has to come before any click on Photo. The photo tests set the test machine's
 * clock and pictures folder to steer the file name and to make a save fail. Picture and PatternOf
 * find the fish's renderers by child name and position, and thus depend on how the fish is built.
 */
using Brinelark.Games.Activities.FishCreator;

namespace Brinelark.Tests.Games.Activities;

public sealed class FishCreatorTests
{
    private const string Game = "Fish Creator";
    private static readonly string[] Parts = ["Body", "Fin", "FrontFin", "Tail", "Eye"];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void TheFishStartsWithARandomVariantOfEveryPartAndAPattern(int seed)
    {
        using var app = new TestApp(Game, seed: seed);
        var fish = Ready(app)._mainFish;
        foreach (var part in Parts)
            Assert.Contains(Picture(fish, part).Sprite!.Name, new[] { "1", "2", "3", "4" });
        Assert.True(PatternOf(fish).Node.Active);
        Assert.Contains(PatternOf(fish).Sprite!.Name, new[] { "1", "2", "3", "4" });
        Assert.Contains("Create your Fish", app.Heard);
        Assert.Contains("Went inside Fish Creator manager", app.Logged);
        // This game has no levels to step through, so a live Next button would be out of place.
        Assert.DoesNotContain(Stage.Nodes(), node => node.Name == "Next" && node.IsLive);
    }

    [Fact]
    public void TheTogglesChangeTheFishAndTheResetTakesThePatternOff()
    {
        using var app = new TestApp(Game);
        var creator = Ready(app);
        var fish = creator._mainFish;
        Assert.Equal("Body", creator.SelectedCategory!.Name);

        // The count is taken before the click, so that Skip leaves just the clips which the click
        // itself set off.
        var heard = app.Heard.Count();
        app.Click("Tail");
        Assert.Equal("Tail", creator.SelectedCategory!.Name);
        Assert.Equal(2, app.Heard.Skip(heard).Count(clip => clip == "CorrectAnswer2"));
        // A second press on the selected category must not clear the selection.
        app.Click("Tail");
        Assert.Equal("Tail", creator.SelectedCategory!.Name);

        foreach (var number in new[] { 3, 1 })
        {
            app.Click($"Tail_{number}");
            Assert.Equal($"{number}", Picture(fish, "Tail").Sprite!.Name);
        }

        app.Click("Body");
        app.Click("Body_4");
        Assert.Equal("4", Picture(fish, "Body").Sprite!.Name);
        // Variants are numbered from 1 but stored from 0, so Body_4 is MainBody[3]. Its outline
        // must also reach the mask, or the pattern would be cut to the shape of the former body.
        Assert.Same(creator._FishParts.MainBody[3].maskOutline, fish.Children[2].Children[0].Require<Mask>().Sprite);

        app.Click("Reset");
        Assert.False(PatternOf(fish).Node.Active);
        app.Click("Pattern");
        app.Click("Pattern_3");
        // Choosing a pattern switches the node on again after the reset has switched it off.
        Assert.True(PatternOf(fish).Node.Active);
        Assert.Equal("3", PatternOf(fish).Sprite!.Name);
    }

    [Fact]
    public void ThePhotoIsAPngOfTheCreationWithoutTheInterfaceCroppedOnTheRight()
    {
        using var app = new TestApp(Game);
        var creator = Ready(app);
        Finish(app, creator);
        var screenshot = app.Find<CreateScreenshot>();
        // Read before the photo is taken, to prove below that the notice started somewhere other
        // than 0, where it ends.
        var toast = screenshot.toastTextObj.Rect.Position.Y;
        // A fixed clock makes the file name predictable: year to day, a T, then hour to second,
        // each padded with zeros.
        app.Machine.Now = new DateTime(2027, 1, 2, 3, 4, 5);
        app.Click("Photo");
        Assert.True(screenshot.isProcessing);
        app.Until(() => screenshot.SavedPath is not null);
        app.Wait(0.6f);

        var path = screenshot.SavedPath!;
        Assert.Equal(Path.Combine(app.Machine.PicturesFolder, "Brinelark", "20270102T030405.png"), path);
        var png = File.ReadAllBytes(path);
        Assert.Equal(2, png[25]); // The colour type of a PNG of colours without alpha.
        var photo = Bitmap.Decode(png)!;
        var (width, height) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        // The strip left out is a quarter of the height, rounded up: a screen of 1920 by 1080
        // gives a photo 1920 - 270 = 1650 wide and 1080 high.
        Assert.Equal((width - (int)MathF.Ceiling(height / 4f), height), (photo.Width, photo.Height));
        Assert.All(photo.Pixels, pixel => Assert.Equal(255, pixel.A));

        // The photo is what the camera sees; the screen differs from it where the Home button is.
        var world = Camera.Main.Capture(width, height);
        Assert.True(Similarity(photo, world, 0, photo.Height) > 0.95f);
        var screen = app.Screenshot(width, height);
        // The button lies in just one of the two outer bands of 240 rows, so the lower of the two
        // similarities is the one that must drop.
        Assert.True(Math.Min(Similarity(photo, screen, 0, 240), Similarity(photo, screen, height - 240, height)) < 0.9f);

        Assert.Equal(0, screenshot.toastTextObj.Rect.Position.Y);
        Assert.NotEqual(0, toast);
        Assert.False(app.Find("Photo").Require<Button>().Interactable);
        Assert.True(screenshot.frame.Active);
        Assert.Contains("Level Complete5", app.Heard);
    }

    [Fact]
    public void AFailedSaveShowsNoNoticeAndLetsTheChildTryAgain()
    {
        using var app = new TestApp(Game);
        Finish(app, Ready(app));
        var screenshot = app.Find<CreateScreenshot>();

        // Folders where the next few names would go make the save fail.
        var album = Path.Combine(app.Machine.PicturesFolder, "Brinelark");
        // The name comes from the clock, which may move on before the save, so ten seconds' worth
        // of names are blocked and not just the present one.
        for (var second = 0; second < 10; second++)
            Directory.CreateDirectory(Path.Combine(album, CreateScreenshot.FileName(app.Machine.Now.AddSeconds(second))));
        app.Click("Photo");
        app.Until(() => !screenshot.isProcessing);
        app.Wait(0.6f);
        Assert.Null(screenshot.SavedPath);
        Assert.NotEqual(0, screenshot.toastTextObj.Rect.Position.Y);
        Assert.Contains(app.Logged, line => line.Contains("could not be saved"));
        Assert.True(app.Find("Photo").Require<Button>().Interactable);
    }

    [Fact]
    public void WithoutAccessToThePicturesTheGrownUpIsToldAndNothingIsTaken()
    {
        using var app = new TestApp(Game);
        Finish(app, Ready(app));
        // The pictures folder has to exist before the file can be written into it. That file bears
        // the album's name, so the album folder cannot be created.
        Directory.CreateDirectory(app.Machine.PicturesFolder);
        File.WriteAllText(Path.Combine(app.Machine.PicturesFolder, "Brinelark"), "");
        var screenshot = app.Find<CreateScreenshot>();

        app.Click("Photo");
        // Kept in a variable so that the same node can be asked again after OK has closed it.
        var alert = Stage.Nodes().First(node => node.Name == "Alert");
        Assert.True(alert.IsLive);
        Assert.False(screenshot.isProcessing);
        Assert.Null(screenshot.Photo);
        app.Click("OK");
        Assert.False(alert.IsLive);
        Assert.True(app.Find("Photo").Require<Button>().Interactable);
    }

    [Fact]
    public void AgainBringsAFreshCreatorAndTheOldOneGoes()
    {
        using var app = new TestApp(Game);
        var first = Ready(app);
        Finish(app, first);
        app.Click("Photo");
        app.Click("Again");
        app.Wait(0.75f);
        Assert.False(first.Exists());
        var second = Ready(app);
        Assert.NotSame(first, second);
        // The line is logged once for each creator that starts, so two means the first one and its
        // single successor.
        Assert.Equal(2, app.Logged.Count(line => line == "Went inside Fish Creator manager"));
        Assert.False(app.IsCelebrating);
    }

    [Fact]
    public void AgainPressedQuicklyThreeTimesBringsOneFreshCreator()
    {
        using var app = new TestApp(Game);
        Finish(app, Ready(app));
        app.Click("Photo");
        app.Until(() => app.CanReach(app.Find("Again")));
        // The position is read once, because the first press may take the button away and the
        // later presses should still land on the same spot.
        var again = ((Spot)app.Find("Again")).Position;
        for (var press = 0; press < 3; press++)
            app.Click(again);
        app.Wait(2);

        Assert.Single(Stage.FindAll<FishCreatorManager>());
        Assert.Equal(2, app.Logged.Count(line => line == "Went inside Fish Creator manager"));
        Assert.Equal(2, app.Heard.Count(clip => clip == "Create your Fish"));
    }

    [Fact]
    public void TwoPhotosWithOneNameAreBothKept()
    {
        using var app = new TestApp(Game);
        Ready(app);
        var paths = new List<string?>();
        // Both saves are given the same second. The two paths must differ and both files must
        // exist, so the second save may neither fail nor overwrite the first.
        for (var photo = 0; photo < 2; photo++)
            Gallery.Save(new Bitmap(4, 4, Color.White), "Brinelark",
                CreateScreenshot.FileName(new DateTime(2026, 3, 3, 14, 5, 9)), paths.Add);
        app.Until(() => paths.Count == 2);
        Assert.Equal("20260303T140509.png", Path.GetFileName(paths[0]));
        Assert.Equal(2, paths.Distinct().Count(path => path is not null && File.Exists(path)));
    }

    /// <summary>
    /// The odd heights show the rounding up: 1081 / 4 = 270.25 becomes 271, and a height of 1 still
    /// loses 1.
    /// </summary>
    [Theory]
    [InlineData(1080, 270)]
    [InlineData(720, 180)]
    [InlineData(1081, 271)]
    [InlineData(2400, 600)]
    [InlineData(1, 1)]
    public void ThePhotoLeavesOutAQuarterOfItsHeightOnTheRight(int height, int strip) =>
        Assert.Equal(strip, CreateScreenshot.CroppedStrip(height));

    private static FishCreatorManager Ready(TestApp app)
    {
        // After Again the old and the new creator can be on the stage together for a while, so
        // exactly one is waited for. The selected category shows that it has finished starting.
        app.Until(() => Stage.FindAll<FishCreatorManager>().Count == 1
            && Stage.Find<FishCreatorManager>()!.SelectedCategory is not null);
        return app.Find<FishCreatorManager>();
    }

    private static void Finish(TestApp app, FishCreatorManager creator)
    {
        app.Click("Finish");
        app.Until(() => app.CanReach(app.Find("Photo")) && !app.Find("Photo").IsTweening());
        // Finishing moves the fish to the left, towards the middle of the part that the cropped
        // photo keeps.
        Assert.Equal(new Vector3(-2.5f, 0, 0), creator._mainFish.Position);
    }

    private static SpriteRenderer Picture(Node fish, string part) =>
        fish.Children.First(child => child.Name == part).Require<SpriteRenderer>();

    private static SpriteRenderer PatternOf(Node fish) =>
        fish.Children.First(child => child.Name == "Body").Children[2].Require<SpriteRenderer>();

    /// <summary>The share of sampled pixels in which two pictures nearly agree.</summary>
    private static float Similarity(Bitmap photo, Bitmap other, int fromRow, int toRow)
    {
        var (same, total) = (0, 0);
        for (var y = fromRow; y < toRow; y += 12)
        {
            for (var x = 0; x < Math.Min(240, photo.Width); x += 12, total++)
            {
                var (a, b) = (photo[x, y], other[x, y]);
                // The three colour differences are added up: 10 + 10 + 9 = 29 still agrees, 10 +
                // 10 + 10 = 30 does not.
                if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) < 30)
                    same++;
            }
        }

        return (float)same / total;
    }
}
