/*
 * Plays the magical lab from start to finish by pointer in a fresh TestApp for each run, and
 * checks what the lab shows, plays and saves. LabPlay supplies the steps, which have to follow the
 * camera's stages: drop an ingredient, stir until it is mixed, repeat, then tap the egg and take
 * the photo. The scene and egg managers are reached through static instances, which are replaced
 * when the lab restarts and null once it is left. The last theory needs no app, since it checks
 * only the geometry of a drag ray.
 */
using Brinelark.SceneGames.Creator.MagicalLab;
using static Brinelark.SceneGames.Creator.MagicalLab.MixingGameCameraController.CameraType;
using static Brinelark.Tests.SceneGames.Creator.LabPlay;

namespace Brinelark.Tests.SceneGames.Creator;

public sealed class MagicalLabTests
{
    /// <summary>
    /// Clip names that the leaving test looks for among unfinished playbacks, so a sound that
    /// belongs to another screen does not fail it.
    /// </summary>
    private static readonly string[] LabClips =
        ["Splash", "Magic", "Fanfare", "Bubbles", "Crack", "CrackOpen", "Fish magical lab"];

    [Fact]
    public void ABotMixesEverythingHatchesTheEggAndTakesThePhotoTwiceInOneRun()
    {
        using var app = new TestApp(Game);
        // The second visit runs in the same app, so anything the first leaves behind, such as a
        // wrong count of ingredients or sounds, fails the same checks. The visit number also sets
        // the clock's second.
        for (var visit = 1; visit <= 2; visit++)
        {
            // Kept in a variable because Lab reads the current instance anew at each use, and the
            // end of the loop has to tell the old lab from the next.
            var lab = Lab;
            Assert.Equal(3, lab.IngredientsLeft.Count);
            Assert.Equal(WaterDistortion.Gentle, Camera.Main.Distortion);
            app.Until(() => app.Heard.Contains(MixingGamePoppingManager.VoiceLine)
                && app.Heard.Contains(MixingGamePoppingManager.Music));
            // The exact counts below are for one visit, so the record is emptied once the opening
            // voice and music have been heard and before anything is mixed.
            app.Played.Clear();

            app.MixAll();
            Assert.True(lab.IsMixingGameCompleted);
            app.HatchEgg();

            var fish = MixingGamePoppingManager.Instance!.Hatched;
            Assert.True(fish.Exists());
            Assert.False(MixingGamePoppingManager.Instance.PoppingObject.Exists());
            // HatchEgg taps three times: the first two crack the shell and the third opens it.
            // Likewise three ingredients make three splashes but only two of the "Magic" sounds,
            // and the fanfare is heard as well.
            Assert.Equal(2, app.Heard.Count(clip => clip == "Crack"));
            Assert.Equal(1, app.Heard.Count(clip => clip == "CrackOpen"));
            Assert.Equal(3, app.Heard.Count(clip => clip == "Splash"));
            Assert.Equal(2, app.Heard.Count(clip => clip == "Magic"));
            Assert.Contains("Fanfare", app.Heard);

            app.Wait(0.7f);
            // The photo's file name comes from this clock, so it is set before the click. Visit 2
            // gives a name that ends in 02, which keeps the two photos apart.
            app.Machine.Now = new DateTime(2027, 1, 2, 3, 4, visit);
            app.Click("Photo");
            var capture = app.Find<CaptureMixingGameScreenshot>();
            app.Until(() => !capture.isProcessing, what: "the photo is saved");
            Assert.Equal($"20270102T03040{visit}.png", Path.GetFileName(capture.SavedPath));
            // The photo is 270 pixels narrower than the 1920-wide mask but has its full height of
            // 1080.
            Assert.Equal((1650, 1080), (capture.Photo!.Width, capture.Photo.Height));
            Assert.Equal(new Vector2(1920, 1080), capture.mask.Sprite!.PixelSize);
            Assert.True(File.Exists(capture.SavedPath));
            Assert.False(lab.CanvasController.ScreenshotButton.Interactable);
            Assert.True(FaceOf(lab.CanvasController.ScreenshotButton).A < 0.6f, "The spent photo button looks as it did.");
            // The fish that hatched is in the part of the picture that is kept.
            var onPhoto = Camera.Main.WorldToScreen(fish.Position);
            // With a margin of 200, the fish has to lie between 200 and 1450 across and between
            // 200 and 880 up.
            Assert.InRange(onPhoto.X, 200, 1650 - 200);
            Assert.InRange(onPhoto.Y, 200, 1080 - 200);

            app.Click("Play Again");
            // Right after the click the instance may still be the old lab or be null, so the wait
            // asks for one that is neither.
            app.Until(() => MixingGameSceneManager.Instance is { } next && next != lab, what: "the lab starts again");
        }
    }

    [Fact]
    public void StirringBlendsTheWaterAndOnlyAFullBarMixes()
    {
        using var app = new TestApp(Game);
        // The water's colour is read before the first drop, because the blend checked below starts
        // from it.
        var (lab, start) = (Lab, Lab.Cauldron.WaterColor);
        var first = lab.IngredientsLeft[0];
        app.DropInPot(first.Ingredient!);
        app.UntilShown(MIXING);
        // While one ingredient is being mixed the others are locked; they can move again once the
        // bar is full.
        Assert.All(lab.IngredientsLeft, entry => Assert.False(entry.Ingredient!.CanMove));

        // Holding still adds nothing; half the stirring blends the water half way, and letting go mixes nothing.
        app.Press(lab.MixingStick.Node);
        // A full second of holding without moving shows that progress comes from the stick's
        // movement and not from the time it is held.
        app.Wait(1);
        Assert.Equal(0, lab.CanvasController.ProgressBarFillAmount);
        app.Release();
        app.Stir(2.4f);
        var fill = lab.CanvasController.ProgressBarFillAmount;
        Assert.InRange(fill, 0.4f, 0.6f);
        // The bar's fill is also the blend factor: at 0.5 the water is midway between its starting
        // colour and the ingredient's.
        AssertNear(Color.Lerp(start, first.Color, fill), lab.Cauldron.WaterColor);
        Assert.Equal(MIXING, CameraType);
        Assert.Equal(fill, lab.CanvasController.ProgressBarFillAmount);
        Assert.True(lab.Cauldron.Amplitude > 0);

        // The first 2.4 seconds filled about half the bar, so 3.4 more would not fill it alone. It
        // gets full only because progress is kept between two holds of the stick.
        app.Stir(3.4f);
        AssertNear(first.Color, lab.Cauldron.WaterColor);
        Assert.Equal(lab.Cauldron.WaterColor, lab.Cauldron._waterAuraPS.Style.Colors[0]);
        Assert.Equal(INGREDIENTS, CameraType);
        Assert.False(lab.CanvasController._progressBarContainer.Active);
        Assert.All(lab.IngredientsLeft, entry => Assert.True(entry.Ingredient!.CanMove));
        // An ingredient leaves this list once it is mixed, not when it is dropped. LabPlay.MixAll
        // relies on that to reach the end of its loop.
        Assert.Equal(2, lab.IngredientsLeft.Count);
        Assert.Contains("Magic", app.Heard);
    }

    [Fact]
    public void AnIngredientLetGoAwayFromThePotGoesBackToTheShelf()
    {
        using var app = new TestApp(Game);
        app.UntilShown(INGREDIENTS);
        var ingredient = Lab.IngredientsLeft[1].Ingredient!;
        var home = ingredient.Node.Position;
        var movedEnds = 0;
        // Counts the ends of drags, to show below that one release raises the event exactly once.
        Lab.onCurrentInteractingIngredientMoveEnd += () => movedEnds++;

        app.Press(ingredient);
        app.MoveTo(Spot.InWorld(home + new Vector3(-3.5f, 0, -2)), 0.4f);
        // The drag slides the ingredient over a level plane, so its height stays equal to three
        // decimals while its position changes.
        Assert.Equal(home.Y, ingredient.Node.Position.Y, 3);
        Assert.NotEqual(home, ingredient.Node.Position);
        app.Release();

        // The position is compared exactly and with no wait after the release, so a slow glide
        // home would fail here.
        Assert.Equal(home, ingredient.Node.Position);
        Assert.Equal(1, movedEnds);
        Assert.Equal(INGREDIENTS, CameraType);
        Assert.Equal(3, Lab.IngredientsLeft.Count);
    }

    [Fact]
    public void TheStickStaysWithinItsCircleAndGoesBackWhenLetGo()
    {
        using var app = new TestApp(Game);
        // The stick is used in the mixing stage, which the camera enters only after an ingredient
        // has gone into the pot.
        app.DropInPot(Lab.IngredientsLeft[0].Ingredient!);
        app.UntilShown(MIXING);
        var stick = Lab.MixingStick.Node;
        var rest = stick.Position;
        // The stick stands inside the drop zone, which rays pass through.
        app.Press(stick);
        Assert.Equal(stick, InputManager.Instance!.CurrentInteractingObject);
        // The target lies far outside the circle, so the stick has to stop at the rim, 0.7 from
        // the centre measured on the level plane, on the side of the pointer. LabPlay.Stir circles
        // at 0.6 and so stays inside this limit.
        app.MoveTo(Spot.InWorld(new Vector3(3, rest.Y, 0)), 0.3f);
        var centre = Lab.IngredientsZone.Node.Position;
        Assert.Equal(0.7f, new Vector2(stick.Position.X - centre.X, stick.Position.Z - centre.Z).Length(), 3);
        Assert.True(stick.Position.X > centre.X);
        Assert.True(app.Find("Rotation Tutorial").Active);
        app.Release();
        Assert.Equal(rest, stick.Position);
        // The hint is hidden by now, so it is looked up among inactive nodes too.
        Assert.False(app.Inactive("Rotation Tutorial").Active);
    }

    [Fact]
    public void TheHintsFollowTheStages()
    {
        using var app = new TestApp(Game);
        var hints = TutorialManager.Instance!.tutorials;
        // Joins the names of all hints that play, so a second hint showing at the same time fails
        // the comparison as well.
        string Showing() => string.Join(",", hints.Where(hint => hint.play).Select(hint => hint.tutorialName));

        Assert.Equal("Tutorial_1", Showing());
        app.DropInPot(Lab.IngredientsLeft[0].Ingredient!);
        Assert.Equal("Tutorial_3", Showing());
        app.Stir(5.6f);
        Assert.Equal("Tutorial_6", Showing());
        // Only two ingredients are left for this call, as the first was mixed above.
        app.MixAll();
        Assert.Equal("", Showing());
        var egg = MixingGamePoppingManager.Instance!.PoppingObject;
        // The egg's hint is checked only once the egg accepts taps, which happens some time after
        // the last mix.
        app.Until(() => egg.CanTap);
        Assert.Equal("Tutorial_4", Showing());
        app.HatchEgg();
        Assert.Equal("", Showing());
        Assert.True(app.Find("Photo Pointer").Active);
        app.Click("Photo");
        Assert.False(app.Inactive("Photo Pointer").Active);
    }

    [Fact]
    public void TapsBeforeTheEggStageDoNothing()
    {
        using var app = new TestApp(Game);
        app.UntilShown(INGREDIENTS);
        var egg = MixingGamePoppingManager.Instance!.PoppingObject;
        var pops = 0;
        egg.onPop += () => pops++;
        // Calls the handler directly as well as clicking, so the egg itself has to refuse the tap
        // even when no pointer ray is involved.
        egg.OnTap(default);
        app.Click(egg.Node);
        Assert.Equal(0, pops);
        Assert.False(egg.CanTap);
    }

    [Theory]
    [InlineData(0.3f)] // before the effects listen to the egg
    [InlineData(4)] // while an ingredient is being mixed
    [InlineData(-1)] // once the egg has popped
    public void LeavingAtAnyStageLeavesNothingBehind(float after)
    {
        using var app = new TestApp(Game, prepare: () => Prefs.SetInt(PrefKeys.Russia, 1));
        // The argument picks a stage and is not always a time: below zero plays on until the egg
        // has popped, above 1 stops in the middle of mixing, and anything else is the number of
        // seconds to wait.
        if (after < 0)
        {
            app.MixAll();
            app.HatchEgg();
        }
        else if (after > 1)
        {
            app.DropInPot(Lab.IngredientsLeft[0].Ingredient!);
            app.Press(Lab.MixingStick.Node);
            app.Wait(0.5f);
            app.Release();
        }
        else
        {
            app.Wait(after);
        }

        app.Click("Home");
        app.UntilIn(GameScene.CircularSelectionSceen);
        // Gives work begun in the lab two more seconds to show itself, so a sound that starts late
        // is caught too.
        app.Wait(2);
        Assert.Null(MixingGameSceneManager.Instance);
        Assert.Null(MixingGamePoppingManager.Instance);
        Assert.Equal(0, Camera.Main.Distortion.Strength);
        Assert.DoesNotContain(app.Played, playback => !playback.IsOver && LabClips.Contains(playback.Clip.Name));
    }

    [Fact]
    public void WithoutAccessToThePicturesTheGrownUpIsToldAndThePhotoWaits()
    {
        using var app = new TestApp(Game);
        app.MixAll();
        app.HatchEgg();
        Directory.CreateDirectory(app.Machine.PicturesFolder);
        // A plain file takes the name that the album's folder needs, so the folder cannot be made
        // and saving is refused.
        File.WriteAllText(Path.Combine(app.Machine.PicturesFolder, CaptureMixingGameScreenshot.Album), "");
        var capture = app.Find<CaptureMixingGameScreenshot>();

        app.Click("Photo");
        Assert.True(app.Find("Alert").IsLive);
        Assert.Null(capture.Photo);
        Assert.False(capture.isProcessing);
        app.Click("OK");
        Assert.False(app.Inactive("Alert").IsLive);
        // A refused photo does not use up the button: it can be pressed again and its face keeps
        // full opacity, while a saved photo fades it below 0.6.
        Assert.True(Lab.CanvasController.ScreenshotButton.Interactable);
        Assert.Equal(1, FaceOf(Lab.CanvasController.ScreenshotButton).A);
    }

    /// <summary>
    /// Single throws unless the button has exactly one child named "Face", so a changed layout
    /// fails here and not in a colour check.
    /// </summary>
    private static Color FaceOf(Button button) =>
        button.Node.Children.Single(child => child.Name == "Face").Require<Image>().Color;

    /// <summary>
    /// The plane is at height 0. From height 5 along (1, -1, 1) the ray comes down after 5 steps,
    /// at X 5. A level ray and a rising one both miss; the point is set even then, as the last
    /// row's Y of -1 shows, so only the returned flag tells a hit.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0, 0, -1, 0, true, 0, 0)]
    [InlineData(0, 5, 0, 1, -1, 1, true, 5, 0)]
    [InlineData(0, 1, 0, 1, 0, 0, false, 0, 0)]
    [InlineData(0, 1, 0, 0, 1, 0, false, 0, -1)]
    public void ADragRayMeetsTheLevelPlaneOnlyAhead(float ox, float oy, float oz, float dx, float dy, float dz, bool hits,
        float px, float py)
    {
        var hit = Planes.TryGetIntersectXZPlane(new Ray(new(ox, oy, oz), new(dx, dy, dz)), 0, out var point);
        Assert.Equal(hits, hit);
        Assert.Equal((px, py), (point.X, point.Y));
    }

    /// <summary>
    /// Compares each channel to two decimals, which leaves room for rounding in the blend.
    /// </summary>
    private static void AssertNear(Color expected, Color actual)
    {
        Assert.Equal(expected.R, actual.R, 2);
        Assert.Equal(expected.G, actual.G, 2);
        Assert.Equal(expected.B, actual.B, 2);
        Assert.Equal(expected.A, actual.A, 2);
    }
}
