/*
 * Plays the submarine game through simulated pointer input and checks what it leaves behind:
 * parts, poses, paint, undo, camera, photo, sounds and hint. Most tests start a fresh app with
 * Open, act through the pointer steps of SubmarinePlay and read the game through Manager and
 * Craft, which look up the current instance on each use. The stages follow a fixed order: parts
 * are chosen first, StartPainting ends building, and the photo can be taken once painting is done.
 * Many waits are sized to land during or just after an animation, so their lengths are part of
 * what is tested. The tests of the placement table, the undo stack and the photo's name call that
 * code directly, with no app.
 */
using Brinelark.SceneGames.Creator.SubmarineCreator;
using static Brinelark.Tests.SceneGames.Creator.SubmarinePlay;

namespace Brinelark.Tests.SceneGames.Creator;

public sealed class SubmarineCreatorTests
{
    /// <summary>
    /// In screen pixels, kept clear at the top and bottom only; AssertFramed takes the side edges
    /// as arguments.
    /// </summary>
    private const float Margin = 40;

    /// <summary>
    /// One whole round in playing order. Each stage relies on the state left by the one before, so
    /// steps can't be moved about freely.
    /// </summary>
    [Fact]
    public void ABotBuildsPaintsUndoesAndPhotographsASubmarine()
    {
        using var app = Open();
        Assert.Contains("Submarine_Creator_VO", app.Heard);
        Assert.NotNull(Craft.Body);
        app.Choose("Body", "Round Body");
        // Pressing the body already in place takes it off. If the game started with the Round
        // Body, the press above removed it and a second one puts it back.
        if (Craft.Body is null)
            app.Choose("Body", "Round Body");
        (string, string)[] choices =
            [("Eye", "Twin Portholes"), ("Tail", "Propeller"), ("Front", "Nose Cone"), ("Decor", "Periscope")];
        foreach (var (kind, part) in choices)
            app.Choose(kind, part);
        // Parts grow into place, and the scales compared below are the final ones.
        app.Wait(1.5f);
        // Parts are listed with the body first, whatever is chosen later, which is what lets the
        // next check skip it by position.
        Assert.Equal(["Round Body", "Twin Portholes", "Propeller", "Nose Cone", "Periscope"],
            Craft.Parts.Select(part => part.Node.Name));
        var table = Manager._adjustmentsDictionaryView;
        // The table is keyed by part and body together, so the body is the second half of each key
        // and is not looked up itself.
        Assert.All(Craft.Parts.Skip(1), part => Assert.Equal(table[(part.Node.Name, "Round Body")].scale, part.pivot.LocalScale));

        app.StartPainting();
        // X is taken from the camera itself, so only the height and depth of the painting pose are
        // checked.
        Assert.Equal(new Vector3(Camera.Main.Node.Position.X, 0.75f, 0), Camera.Main.Node.Position);
        var (body, eye) = (Craft.Body!, Craft.Eye!);
        // PaintOf copies the pixels into a new array, so these snapshots stay as they are while
        // later strokes change the textures.
        var (bodyBefore, eyeBefore) = (PaintOf(body), PaintOf(eye));
        app.Click("Swatch 0");
        app.PaintOn(body);
        var bodyPainted = PaintOf(body);
        Assert.NotEqual(bodyBefore, bodyPainted);
        // The palette colour is converted to the pixel type so that the two can be compared
        // exactly.
        Assert.Contains(bodyPainted, pixel => pixel == (Rgba)Manager.ZuvareviHandler._brushHandler!.colorPaletteList[0]);
        app.PaintOn(eye);
        Assert.NotEqual(eyeBefore, PaintOf(eye));
        Assert.Contains("Zuvarevi", app.Heard);
        // Heard still holds the sounds of the past, while Sounding holds only what plays now: the
        // brush was heard and has stopped with the stroke.
        Assert.DoesNotContain(Speakers.Sounding, playback => playback.Clip == Sfx.Zuvarevi);

        // One history spans all the parts. The eye was painted last, so it is restored first and
        // the body keeps its paint until the second press.
        app.Click("Undo");
        Assert.Equal(eyeBefore, PaintOf(eye));
        Assert.Equal(bodyPainted, PaintOf(body));
        app.Click("Undo");
        Assert.Equal(bodyBefore, PaintOf(body));
        app.PaintOn(body);

        app.Click("Painting Done");
        // Height 2 is the photo pose. The exact comparison works because the camera comes to rest
        // on that very value.
        app.Until(() => Camera.Main.Node.Position.Y == 2 && !Manager.CanvasController.Node.Active);
        AssertFramed();
        app.Click("Take Photo");
        var photos = app.Find<ScreenshotCanvasController>();
        Assert.Equal((1920, 1080), (photos.Photo!.Width, photos.Photo.Height));
        Assert.All(photos.Photo.Pixels, pixel => Assert.Equal(255, pixel.A));
        // To show that the craft is in the photo, the same view is captured without it and
        // compared at the craft's centre. The screen position can index both pictures because they
        // have the screen's size, 1920 by 1080.
        var middle = Camera.Main.WorldToScreen(Craft.Body!.pivot.Position).XY();
        Craft.Node.Active = false;
        var withoutCraft = Camera.Main.Capture(1920, 1080);
        // The craft must be back before the game goes on, since the later steps use it.
        Craft.Node.Active = true;
        Assert.NotEqual(withoutCraft[(int)middle.X, (int)middle.Y], photos.Photo[(int)middle.X, (int)middle.Y]);
        Assert.Equal("Photo", photos._screenshotImage.Sprite!.Name);
        Assert.Contains("Shutter", app.Heard);
        app.Wait(2);
        Assert.Equal(1, photos.maskRectTransform.Scale, 0.01f);

        // Set before the press, because the file's name is made from the clock when the photo is
        // kept.
        app.Machine.Now = new DateTime(2027, 1, 2, 3, 4, 5);
        app.Click("Keep Photo");
        var album = Path.Combine(app.Machine.PicturesFolder, ScreenshotCanvasController.Album);
        // Saving takes a while, and the folder may not exist at first, so it is tested before its
        // files are listed.
        app.Until(() => Directory.Exists(album) && Directory.GetFiles(album).Length == 1);
        Assert.Equal("20270102T030405.png", Path.GetFileName(Directory.GetFiles(album)[0]));

        // Catches the game partway through its restart: the old body is gone, the new one has not
        // come and the strip of parts is still off to the side. A longer wait would miss this
        // moment.
        app.Wait(0.15f);
        Assert.Null(Craft.Body);
        Assert.True(Manager.CanvasController.PartTypePanelRectTransform.Rect.Position.X > 1, "the strip is still sliding in");
        // The new body arrives only once the strip has slid home, so its arrival also marks the
        // end of the slide. The new round keeps none of the other parts.
        app.Until(() => Craft.Body is not null);
        Assert.Equal(0, Manager.CanvasController.PartTypePanelRectTransform.Rect.Position.X, 1);
        Assert.Null(Craft.Eye);
        Assert.True(Manager.CanvasController.Node.Active);
    }

    /// <summary>
    /// Each row is a full set of five parts, because how far a craft reaches on the screen depends
    /// on the mix. Each of the three stages has its own free area between the tools.
    /// </summary>
    [Theory]
    [InlineData("Long Body", "Big Eye", "Fish Tail", "Drill", "Periscope")]
    [InlineData("Bubble Body", "Twin Portholes", "Fins", "Searchlight", "Antenna")]
    public void TheCraftIsFramedFromEachOfTheThreeCameraPoses(string body, string eye, string tail, string front, string decor)
    {
        using var app = Open();
        // Pressing the body that is already chosen would remove it, so the press is left out in
        // that case.
        if (Craft.Body!.Node.Name != body)
            app.Choose("Body", body);
        foreach (var (kind, part) in new[] { ("Eye", eye), ("Tail", tail), ("Front", front), ("Decor", decor) })
            app.Choose(kind, part);
        app.Wait(1.5f);
        // While building, the right 500 pixels are kept free, which puts the edge at 1420.
        AssertFramed(left: 0, right: 1920 - 500);
        app.StartPainting();
        // While painting, 180 pixels on the left and 330 on the right are kept free.
        AssertFramed(left: 180, right: 1590);
        app.Click("Painting Done");
        app.Until(() => Camera.Main.Node.Position.Y == 2);
        AssertFramed();
    }

    /// <summary>
    /// Follows the parts through the loss of their body. They are hidden rather than dropped, stay
    /// selected, and take their place and size from the table again when a body returns.
    /// </summary>
    [Fact]
    public void PressingTheChosenBodyAgainHidesTheOtherPartsAndANewBodyBringsThemBackInTheirPlaces()
    {
        using var app = Open();
        // Read from the game rather than assumed, since the test needs the body that is in place.
        var first = Craft.Body!.Node.Name;
        app.Choose("Eye", "Porthole");
        app.Choose("Tail", "Fins");
        app.Choose("Body", first);
        Assert.Null(Craft.Body);
        // Only the container is switched off; the eye itself and its entry among the selected
        // parts both remain.
        Assert.False(Craft._eyeContainer.Active);
        Assert.Equal("Porthole", Craft.Eye!.Node.Name);
        Assert.Contains("Eye", Manager._selectedPartsDictionary.Keys);

        // A part can be chosen while there is no body. It is made out of sight at scale one, as
        // there is no body to look its scale up by.
        app.Choose("Front", "Searchlight");
        Assert.False(Craft._frontContainer.Active);
        Assert.Equal(Vector3.One, Craft.Front!.pivot.LocalScale);

        app.Choose("Body", "Bubble Body");
        // With the wait inside Choose this is about 0.65 seconds after the press: the eye is
        // already shown and in position but has not reached its full scale.
        app.Wait(0.55f);
        Assert.True(Craft._eyeContainer.Active);
        var table = Manager._adjustmentsDictionaryView;
        Assert.Equal(table[("Porthole", "Bubble Body")].position, Craft.Eye.pivot.LocalPosition);
        Assert.True(Craft.Eye.pivot.LocalScale.X < table[("Porthole", "Bubble Body")].scale.X,
            "the eye grows after half a second");
        app.Wait(1);
        Assert.Equal(table[("Searchlight", "Bubble Body")].scale, Craft.Front.pivot.LocalScale);
        // The body carries a child node named after the kind, and the eye's container is moved
        // onto that point.
        var eyePoint = Craft.Body!.Node.Children.First(point => point.Name == "Eye");
        Assert.True(Vector3.Distance(eyePoint.Position, Craft._eyeContainer.Position) < 1e-4f);

        // Kept so that the old part can still be examined after Craft.Eye has come to mean the new
        // one.
        var porthole = Craft.Eye;
        app.Choose("Eye", "Big Eye");
        // The dictionary holds the pressed button, not the part. Big Eye is the third button of
        // its panel.
        Assert.Same(Manager.CanvasController.partTypePanelDictionary["Eye"].Buttons[2], Manager._selectedPartsDictionary["Eye"]);
        app.Wait(0.1f);
        Assert.True(porthole.IsDestroyed);
        Assert.Equal("Big Eye", Craft.Eye!.Node.Name);
    }

    /// <summary>
    /// Covers three ways to close a panel: opening another kind, pressing the same kind again and
    /// pressing the scene.
    /// </summary>
    [Fact]
    public void ThePartsCanvasOpensOnePanelAtATimeAndAPressOnTheSceneClosesIt()
    {
        using var app = Open();
        var canvas = Manager.CanvasController;
        app.Click(canvas._partTypeButtonList[1]);
        app.Wait(0.3f);
        Assert.Equal(("Eye", 1f), (canvas.selectedPartCategory, canvas._partTypeButtonList[1].ButtonImage.Alpha));
        app.Click(canvas._partTypeButtonList[3]);
        app.Wait(0.1f);
        // During the change both panels are active, since the old one is still closing as the new
        // one opens. By 0.3 seconds after the press only the new one is left.
        Assert.True(canvas.partTypePanelDictionary["Eye"].Node.Active && canvas.partTypePanelDictionary["Front"].Node.Active);
        app.Wait(0.2f);
        Assert.False(canvas.partTypePanelDictionary["Eye"].Node.Active);
        // Half alpha marks a kind that is not open, full alpha the open one.
        Assert.Equal((0.5f, 1f),
            (canvas._partTypeButtonList[1].ButtonImage.Alpha, canvas._partTypeButtonList[3].ButtonImage.Alpha));

        // Front is open here, so this press closes it and leaves no kind selected and no active
        // button.
        app.Click(canvas._partTypeButtonList[3]);
        app.Wait(0.3f);
        Assert.Equal(("", null), (canvas.selectedPartCategory, canvas._activePartTypeButton));
        Assert.False(canvas.partTypePanelDictionary["Front"].Node.Active);

        app.Click(canvas._partTypeButtonList[3]);
        app.Wait(0.3f);
        // This point lies on the scene, clear of the interface.
        app.Click(new Vector2(400, 300));
        app.Wait(0.3f);
        Assert.Equal("", canvas.selectedPartCategory);
        Assert.All(canvas._partTypeButtonList, button => Assert.Equal(0.5f, button.ButtonImage.Alpha));
    }

    [Fact]
    public void AFingerTurnsTheCraftOnlyAboutItsUpAxisWhileBuildingAndNotOverTheInterface()
    {
        using var app = Open();
        var craft = Craft.Node;
        // A purely vertical drag of 300 pixels must not turn the craft at all.
        app.Drag(new Vector2(600, 500), new Vector2(600, 800));
        Assert.Equal(Quaternion.Identity, craft.Rotation);
        // Ninety pixels sideways give ninety degrees, so one pixel is one degree.
        app.Drag(new Vector2(500, 500), new Vector2(590, 500));
        var turned = craft.Rotation;
        Assert.Equal(90, Rotations.AngleBetween(Quaternion.Identity, turned), 1);
        // The side facing the camera looks along negative Z. After a quarter turn it points along
        // positive X, the way the finger went.
        Assert.True(turned.Apply(-Vector3.UnitZ).X > 0.99f, "the near side follows the finger");
        // The up axis maps to itself, so the turn holds no tilt.
        Assert.True(Vector3.Distance(Vector3.UnitY, turned.Apply(Vector3.UnitY)) < 1e-3f);
        // This drag starts over the strip of parts on the right, so it must leave the craft alone
        // although it moves both ways.
        app.Drag(new Vector2(1850, 300), new Vector2(1750, 700));
        Assert.Equal(turned, craft.Rotation);
    }

    /// <summary>
    /// Uses the same kind of drag on the body in both modes: with Rotate it turns the craft, and
    /// with Paint it leaves colour.
    /// </summary>
    [Fact]
    public void RotateViewTurnsWithoutPaintingAndHidesThePaintingTools()
    {
        using var app = Open();
        app.StartPainting();
        var body = Craft.Body!;
        var before = PaintOf(body);
        // Found before the drag, so the finger surely starts on the body, where it would paint if
        // rotating did not prevent it.
        var at = PointOn(body);
        app.Click("Rotate");
        // Hidden nodes must be included in the search, or the palette could not be found once it
        // is off.
        Assert.False(Stage.Nodes(includeInactive: true).First(node => node.Name == "Palette").IsLive);
        Assert.True(Craft.canRotate);
        app.Drag(at, at + new Vector2(100, 120));
        Assert.Equal(before, PaintOf(body));
        Assert.True(Rotations.AngleBetween(Quaternion.Identity, Craft.Node.Rotation) > 20);
        // The unchanged pixels show that nothing was painted; the empty stack shows that no stroke
        // was recorded either.
        Assert.Equal(0, Manager.ZuvareviHandler.UndoStack.count);

        app.Click("Paint");
        Assert.False(Craft.canRotate);
        // PaintOn searches for a point again, which it must, as the body now faces another way.
        app.PaintOn(body);
        Assert.NotEqual(before, PaintOf(body));
    }

    /// <summary>
    /// Judges the mark by screenshots rather than by game state, so it holds for whatever form the
    /// mark takes as long as it shows around the swatch.
    /// </summary>
    [Fact]
    public void TheChosenSwatchIsPlainlyMarkedAndTheMarkMovesWithTheChoice()
    {
        using var app = Open();
        app.StartPainting();
        var swatches = Enumerable.Range(0, PaintSwatches.All.Count).Select(i => app.Find($"Swatch {i}")).ToArray();
        // Lets the screen settle, so that the shots differ by the mark and not by an animation in
        // progress.
        app.Wait(0.5f);
        var first = app.Screenshot();
        app.Click(swatches[2]);
        app.Wait(0.5f);
        var second = app.Screenshot();

        // Around the swatch, where a mark would show: the start colour's loses it, the pressed one gains it.
        var boxes = swatches.Select(swatch => swatch.Rect.OnScreen).ToArray();
        var changed = boxes.Select(box => Change(first, second, box, boxes)).ToArray();
        // Swatch 4 is the one marked before the press, so it is expected to change as much as
        // swatch 2.
        var start = 4;
        // The water behind sways, so the others change a little too.
        var others = changed.Where((_, i) => i != 2 && i != start).Max();
        // The weaker of the two must pass both limits: over 30 percent changed and more than twice
        // the strongest of the rest. At 0.35 it passes only if the others stay below 0.175.
        Assert.True(Math.Min(changed[2], changed[start]) > 0.3f && Math.Min(changed[2], changed[start]) > 2 * others,
            $"Around swatch 2 {changed[2]:0.00} changed, around {start} {changed[start]:0.00}, "
            + $"around another up to {others:0.00}.");
    }

    /// <summary>
    /// The share of the pixels that differ between two shots in a ring just outside a button's rectangle, where that
    /// lies nearer to this button than to the others of its row.
    /// </summary>
    private static float Change(Bitmap first, Bitmap second, Rect box, Rect[] row)
    {
        // Pixels of the shot for each screen unit, so the ring is right even if the shot has
        // another size than the screen.
        var scale = first.Size / Screen.Size;
        // A box 100 units wide gives a round ring from 50 to 60 units from its centre.
        var (near, far) = (box.Size.X * 0.5f, box.Size.X * 0.6f);
        int all = 0, differ = 0;
        for (var y = (int)((box.Centre.Y - far) * scale.Y); y <= (box.Centre.Y + far) * scale.Y; y++)
        {
            for (var x = (int)((box.Centre.X - far) * scale.X); x <= (box.Centre.X + far) * scale.X; x++)
            {
                var point = new Vector2(x, y) / scale;
                var distance = Vector2.Distance(point, box.Centre);
                // Pixels nearer to another button are skipped, so a neighbour's mark isn't counted
                // here. The row may contain this button too, because its own distance is equal and
                // not smaller.
                if (distance < near || distance > far || row.Any(other => Vector2.Distance(point, other.Centre) < distance))
                    continue;
                var (a, b) = (first[x, y], second[x, y]);
                all++;
                // Adds up the three colour differences. Twenty on each channel makes 60 and
                // doesn't count; twenty-one on each makes 63 and does.
                differ += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 60 ? 1 : 0;
            }
        }

        // The cast comes before the division; whole-number division would give 0 for anything
        // short of a full change.
        return (float)differ / all;
    }

    /// <summary>
    /// Clear must reset the pixels, each texture's own history and the shared history together; the
    /// last undo would otherwise bring old paint back.
    /// </summary>
    [Fact]
    public void ClearWhitensEveryPartAndLeavesNothingToUndo()
    {
        using var app = Open();
        app.Choose("Decor", "Tower");
        app.Wait(0.6f);
        app.StartPainting();
        // With Fill a single tap colours the whole part, which lets the check below expect one
        // colour in all its pixels, at the cost of one undo step.
        app.Click("Fill");
        app.Click(PointOn(Craft.Decor!));
        Assert.Equal(1, Manager.ZuvareviHandler.UndoStack.count);
        Assert.All(PaintOf(Craft.Decor!), pixel => Assert.Equal((Rgba)Manager.ZuvareviHandler._currentColor, pixel));

        app.Click("Clear");
        Assert.All(Craft.Parts, part => Assert.All(PaintOf(part), pixel => Assert.Equal((Rgba)Color.White, pixel)));
        Assert.All(Craft.Parts, part => Assert.False(part.PaintSurfaceTextures[0].CanUndo));
        app.Click("Undo");
        Assert.All(PaintOf(Craft.Body!), pixel => Assert.Equal((Rgba)Color.White, pixel));
    }

    /// <summary>
    /// Even presses paint the body and odd ones the eye, so eleven make six on the body and five on
    /// the eye. The stack holds ten and drops the first, a press on the body.
    /// </summary>
    [Fact]
    public void ElevenPressesKeepTheLastTenAndTheEleventhUndoDoesNothing()
    {
        using var app = Open();
        app.Choose("Eye", "Porthole");
        app.Wait(0.6f);
        app.StartPainting();
        var (body, eye) = (Craft.Body!, Craft.Eye!);
        var first = PaintOf(body);
        for (var i = 0; i < 11; i++)
        {
            app.Click($"Swatch {i}");
            app.Click(PointOn(i % 2 == 0 ? body : eye));
        }

        var stack = Manager.ZuvareviHandler.UndoStack;
        Assert.Equal(10, stack.count);
        // The oldest entry left is the second press, which was on the eye.
        Assert.Same(eye, stack.stack[0]);
        // Ten of these undo something, and the eleventh meets an empty stack.
        for (var i = 0; i < 11; i++)
            app.Click("Undo");
        Assert.Equal(0, stack.count);
        // The first press can no longer be undone, so its paint stays on the body.
        Assert.NotEqual(first, PaintOf(body));
        // The texture could still go back one step, so it is the empty stack that stops the
        // eleventh undo and not a texture that has run out.
        Assert.True(body.PaintSurfaceTextures[0].CanUndo);
    }

    /// <summary>
    /// Home is tried twice, at once and after the photo has had two seconds to settle, because it
    /// must stay covered during the animation as well.
    /// </summary>
    [Fact]
    public void ThePhotoAndItsFrameLieOverHomeUntilThePhotoIsClosed()
    {
        using var app = Open();
        app.StartPainting();
        app.Click("Painting Done");
        app.Click("Take Photo");
        var home = app.Find("Home");
        Assert.False(app.CanReach(home));
        app.Wait(2);
        Assert.False(app.CanReach(home));
        app.Click("Close Photo");
        app.Until(() => app.CanReach(home));
    }

    /// <summary>
    /// Leaves the game from each stage and then checks what could outlive it: the instance, the
    /// camera's distortion, the sounds and the brush's listeners.
    /// </summary>
    [Theory]
    [InlineData("building")]
    [InlineData("painting")]
    [InlineData("photo")]
    public void LeavingAtAnyStageLeavesNoWobbleSoundOrListener(string stage)
    {
        using var app = Open();
        if (stage != "building")
        {
            app.StartPainting();
            var at = PointOn(Craft.Body!);
            // Pressed and moved without letting go, so that the stroke's sound and distortion are
            // running, as the next two checks confirm.
            app.Press(at);
            app.MoveTo(at + new Vector2(30, 0));
            Assert.Contains(Speakers.Sounding, playback => playback.Clip == Sfx.Zuvarevi);
            Assert.NotEqual(default, Camera.Main.Distortion);
            if (stage == "painting")
            {
                // Leaves in the middle of the stroke, with the finger still down.
                app.Tap(Key.Back);
            }
            else
            {
                // The finger has to let go before the buttons can be pressed, so here the stroke
                // ends normally.
                app.Release();
                app.Click("Painting Done");
                app.Click("Take Photo");
                app.Tap(Key.Back);
            }
        }
        else
        {
            app.Click("Home");
        }

        app.UntilIn(GameScene.CircularSelectionSceen);
        Assert.Null(SubmarineCreatorGameManager.Instance);
        Assert.Equal(default, Camera.Main.Distortion);
        Assert.DoesNotContain(Speakers.Sounding, playback => playback.Clip == Sfx.Zuvarevi || playback.Clip == Music.BGM4);
        // Asked of the type and not of an instance, as a listener left behind would outlast the
        // scene.
        Assert.False(MyBrushHandler.HasListeners);
    }

    /// <summary>
    /// Follows the hint through its two steps, then ends it by closing the panel without choosing a
    /// part.
    /// </summary>
    [Fact]
    public void TheHintPointsAtTheThirdKindAndThenAtItsFirstPartUntilThePanelCloses()
    {
        using var app = Open(hintSeen: false);
        var hand = SimpleTutorialSystem.Instance!;
        var canvas = Manager.CanvasController;
        app.Until(() => hand.HandImage.Active);
        // A press on the scene must not close the panels while the hint runs; the setting comes
        // back when it ends.
        Assert.False(Manager.AutoclosePanelWhenInteractingWithScene);
        // A negative X scale mirrors the hand.
        Assert.Equal(-1, hand.HandImage.LocalScale.X);
        Near(canvas._partTypeButtonList[2].Node, hand);

        app.Click(canvas._partTypeButtonList[2]);
        // The hand hides at the press and returns once the panel has opened, now over the first
        // part.
        Assert.False(hand.HandImage.Active);
        app.Wait(0.3f);
        Assert.True(hand.HandImage.Active);
        Near(canvas.partTypePanelDictionary["Tail"].Buttons[0].Node, hand);

        app.Click(canvas._partTypeButtonList[2]);
        app.Wait(0.3f);
        Assert.False(hand.HandImage.Active);
        Assert.True(Manager.AutoclosePanelWhenInteractingWithScene);
    }

    [Fact]
    public void TheHintEndsWithTheFirstPartChosenAndIsNotShownOnceSeen()
    {
        // The block closes the first app before the second one opens.
        using (var app = Open(hintSeen: false))
        {
            var hand = SimpleTutorialSystem.Instance!;
            app.Until(() => hand.HandImage.Active);
            app.Choose("Tail", "Propeller");
            Assert.False(hand.HandImage.Active);
            Assert.Equal("Propeller", Craft.Tail!.Node.Name);
        }

        // Open sets the key here, so this half doesn't rest on what the first app stored.
        using var seen = Open();
        seen.Wait(0.5f);
        Assert.False(SimpleTutorialSystem.Instance!.HandImage.Active);
        Assert.False(seen.Find<SubmarineCreatorSceneManager>().IsHinting);
    }

    /// <summary>
    /// A forced hint locks the other buttons, so each way out must unlock them again. Two are
    /// tried: choosing the part and pressing Parts Done.
    /// </summary>
    [Fact]
    public void TheForcedHintLetsOnlyItsButtonsWorkAndUnlocksEverythingHoweverItEnds()
    {
        using var app = Open();
        var canvas = Manager.CanvasController;
        var body = Craft.Body!.Node.Name;
        var forced = Hint(app, canvas);
        // A locked kind ignores the press, so no panel opens.
        app.Click(canvas._partTypeButtonList[0]);
        Assert.Equal("", canvas.selectedPartCategory);
        app.Click(canvas._partTypeButtonList[2]);
        app.Wait(0.3f);
        var tails = canvas.GetPartsPanel(2).Buttons;
        Assert.Equal([true, false, false], tails.Select(button => button.Button.Interactable));
        // The second tail is locked and must not be fitted; only the first one ends the hint.
        app.Click(tails[1]);
        Assert.Null(Craft.Tail);
        app.Click(tails[0]);
        Assert.Equal("Propeller", Craft.Tail!.Node.Name);
        Assert.False(forced.IsHinting);
        Assert.All(canvas._partTypeButtonList, button => Assert.True(button.Button.Interactable));
        Assert.All(tails, button => Assert.True(button.Button.Interactable));
        Assert.Equal(body, Craft.Body!.Node.Name);

        // Starts another hint and ends it by leaving the building stage with the panel open.
        forced = Hint(app, canvas);
        app.Click(canvas._partTypeButtonList[2]);
        app.Wait(0.3f);
        app.Click("Parts Done");
        Assert.False(forced.IsHinting);
        Assert.All(tails, button => Assert.True(button.Button.Interactable));
        Assert.True(canvas._partTypePanelScrollRect.Enabled);

        // Adds a second hint component of the kind that runs even though Open has marked the hint
        // as seen. It returns only after checking that just the third kind can be pressed and that
        // the strip can't be scrolled.
        static SubmarineCreatorSceneManager Hint(TestApp app, CanvasController canvas)
        {
            var hint = Craft.Node.Parent!.Child("Forced Hint").Add(
                new SubmarineCreatorSceneManager { _tutorialType = TutorialType.ALWAYS, _forcedTutorial = true });
            app.Wait(0.2f);
            Assert.True(hint.IsHinting);
            Assert.Equal([false, false, true, false, false],
                canvas._partTypeButtonList.Select(button => button.Button.Interactable));
            Assert.False(canvas._partTypePanelScrollRect.Enabled);
            return hint;
        }
    }

    /// <summary>
    /// Enters from the selection screen instead of straight into the game as Open does. The scene
    /// is active before the game is ready, hence the wait.
    /// </summary>
    [Fact]
    public void TheSelectionScreenOpensTheGameBehindTheLoadingScreen()
    {
        using var app = new TestApp("Selection");
        // The app's own Choose with a single name, not the extension that takes a kind and a part.
        app.Choose(Game);
        Assert.Equal(GameScene.SubmarineCreator, GameScenes.Active);
        // The pattern is also false while there is no instance yet, so it can be polled from the
        // start of loading.
        app.Until(() => SubmarineCreatorGameManager.Instance is { IsInitialized: true });
        Assert.NotNull(Craft.Body);
    }

    /// <summary>
    /// Tries the reader on a small made-up text first, then checks that the shipped table has a
    /// place for every part on every body.
    /// </summary>
    [Fact]
    public void ThePlacementTableReadsMissingNumbersAsZeroAndKeepsTheLastOfTwoEntries()
    {
        var table = SubmarineCreatorGameManager.ReadAdjustments("""
            {"states":[
              {"otherPart":"Fins","bodyPart":"Long Body",
                  "data":{"position":{"x":1,"y":2,"z":3},"rotation":{"y":90},"scale":{"x":2,"y":2,"z":2}}},
              {"otherPart":"Fins","bodyPart":"Long Body","data":{"position":{"x":4},"scale":{"x":1,"y":1,"z":1}},"extra":true},
              {"otherPart":"Drill","bodyPart":"Long Body"}]}
            """);
        // Three entries make two keys, as the first two share the pair Fins and Long Body.
        Assert.Equal(2, table.Count);
        // The later entry replaces the earlier one whole: Y and Z are 0, not 2 and 3, and the
        // rotation of 90 is gone. The unknown field is ignored.
        Assert.Equal((new Vector3(4, 0, 0), Vector3.Zero, Vector3.One), Pose(table[("Fins", "Long Body")]));
        // An entry without data still gets a row, with a scale of zero too.
        Assert.Equal((Vector3.Zero, Vector3.Zero, Vector3.Zero), Pose(table[("Drill", "Long Body")]));

        var shipped = SubmarineCreatorGameManager.ReadAdjustments(
            AssetFolder.Text(SubmarineCreatorGameManager.ADJUSTMENTRESOURCEDATAFILEPATH)!);
        // The first category holds the bodies, and the rest hold the parts that are placed on
        // them.
        var bodies = SubmarineParts.Categories[0].PartsList.Select(body => body.name);
        foreach (var part in SubmarineParts.Categories.Skip(1).SelectMany(category => category.PartsList))
            Assert.All(bodies,
                body => Assert.True(shipped.ContainsKey((part.name, body)), $"{part.name} has no place on {body}"));

        static (Vector3, Vector3, Vector3) Pose(AdjustmentsData data) => (data.position, data.rotation, data.scale);
    }

    [Fact]
    public void TheUndoStackForgetsItsOldestItemAndWritesItselfOutOldestFirst()
    {
        var stack = new UndoStack<string>(3);
        Assert.Null(stack.Undo());
        // Four items go into three slots, so "a" is pushed out and the others move down.
        foreach (var item in new[] { "a", "b", "c", "d" })
            stack.Add(item);
        Assert.Equal(["b", "c", "d"], stack.stack);
        Assert.True(stack.IsAtMaxCapacity());
        Assert.Equal("d", stack.Undo());
        Assert.Equal("Capacity: 3\nCount: 2\nb\nc\n", stack.ToString());
        // Undo empties the slot it takes from, so the array holds no reference to the undone item.
        Assert.Equal(["b", "c", null], stack.stack);
        stack.Clear();
        Assert.Equal(0, stack.count);
        Assert.Equal([null, null, null], stack.stack);
        // The capacity must be at least one.
        Assert.Throws<ArgumentOutOfRangeException>(() => new UndoStack<string>(0));
    }

    /// <summary>
    /// Numbers are padded to two digits and hours run to 24, so month 3 gives 03 and two in the
    /// afternoon gives 14. Names then sort by time.
    /// </summary>
    [Fact]
    public void APhotoIsNamedByItsLocalTime() =>
        Assert.Equal("20260302T140509.png", ScreenshotCanvasController.FileName(new DateTime(2026, 3, 2, 14, 5, 9)));

    /// <summary>
    /// The hand counts as pointing at a button when it lies within two pixels of the button's
    /// centre on the screen.
    /// </summary>
    private static void Near(Node button, SimpleTutorialSystem hand) =>
        Assert.True(Vector2.Distance(button.Rect.OnScreen.Centre, hand.HandRectTransform.Position.XY()) < 2);

    /// <summary>Every part lies wholly on the screen, between the given edges and clear of the top and bottom.</summary>
    private static void AssertFramed(float left = 0, float right = 1920)
    {
        foreach (var part in Craft.Parts)
        {
            var renderer = part.Node.Require<MeshRenderer>();
            // Halved, so that adding or subtracting it from the centre reaches the faces of the
            // mesh's box.
            var (centre, size) = (renderer.Mesh.Centre, renderer.Mesh.Size / 2);
            for (var corner = 0; corner < 8; corner++)
            {
                // The three bits of the number choose the side on X, Y and Z. Corner 5 gives 1, -1
                // and 1.
                var local = centre + size * new Vector3(corner % 2 * 2 - 1, corner / 2 % 2 * 2 - 1, corner / 4 * 2 - 1);
                var screen = Camera.Main.WorldToScreen(part.Node.ToWorld(local));
                Assert.True(screen.X > left && screen.X < right && screen.Y > Margin && screen.Y < 1080 - Margin,
                    $"{part.Node.Name} reaches {screen.XY()} from the camera at {Camera.Main.Node.Position}");
            }
        }
    }
}
