/*
 * Checks the hair salon: its instruments, accessories, photo, change of rounds, and the spare
 * variants built from a SalonMode. The usual path is Ready, then Choose to pick an instrument,
 * then Hold or SweepAcross to work on the strands, and TakePhoto to bring the next round, after
 * which Ready is needed again. The chosen instrument is the static UIScript.CURR_InstrumentType,
 * which outlives a salon, so the tests check what a new tool bar makes of it. Strands asks the
 * stage afresh, so its result goes out of date when a round changes.
 */
using Brinelark.Games.Activities.FishSalon;

namespace Brinelark.Tests.Games.Activities;

public sealed class FishSalonTests
{
    private const string Game = "FishSalon";

    [Fact]
    public void ARoundStandsItsCharacterAtTheOriginWithAHundredYellowStrands()
    {
        using var app = new TestApp(Game);
        var character = Ready(app);
        Assert.Null(character.Node.Parent);
        Assert.Equal(Vector3.Zero, character.Node.Position);
        Assert.Null(app.Find<LevelDataHolder>().Node.Parent);

        var strands = Strands();
        Assert.Equal(100, strands.Count);
        // The three tags together account for the whole head: 84 + 10 + 6 = 100.
        Assert.Equal([84, 10, 6],
            new[] { "Hair", "Beard", "MUSTACHE" }.Select(tag => strands.Count(hair => hair.Node.Tag == tag)));
        Assert.All(strands, hair => Assert.Equal(new Color(1, 1, 0, 1), hair.spriteRend.Color));
        // Orders lie on both sides of zero, none nearer to it than MIN_PLUSLAYER, hence the
        // absolute value here and the search for a negative one below.
        Assert.All(strands, hair => Assert.True(Math.Abs(hair.spriteRend.Order) >= Constants.MIN_PLUSLAYER));
        Assert.Contains(strands, hair => hair.spriteRend.Order < 0);

        Assert.Equal(InstrumentType.COMB, UIScript.CURR_InstrumentType);
        Assert.All(strands, hair => Assert.True(hair.collider.Enabled));
        Assert.False(GameLoader.Instance.scaleBg.Node.Active);
        Assert.DoesNotContain(Stage.Nodes(), node => node.Name == "Next" && node.IsLive);
        Assert.Contains("BGM_FishHairSalon", app.Heard);
    }

    [Fact]
    public void TwoRoundsUseEveryToolAndLeaveOneCharacter()
    {
        using var app = new TestApp(Game);
        Ready(app);

        // The comb pulls the strands near the finger towards it.
        var comb = Strands().Where(hair => hair.Node.Tag == "Hair").MinBy(hair => hair.Node.Position.X)!;
        // The direction is copied before the comb touches the strand, as the check needs the lean
        // from before and after.
        var before = comb.Node.Up;
        var finger = Tip(comb) + new Vector3(0.4f, 0.6f, 0);
        var towards = Vector3.Normalize(finger - comb.Node.Position);
        Hold(app, finger, 1);
        // The dot product of two unit vectors grows as they line up, so a gain of more than 0.05
        // means the strand has turned towards the finger.
        Assert.True(Vector3.Dot(comb.Node.Up, towards) > Vector3.Dot(before, towards) + 0.05f);

        // The scissors cut the scalp hair at the finger's line.
        Choose(app, InstrumentType.SCICOR);
        // ToList fixes the choice of eight strands now. A lazy query would sort again after the
        // cut and pick others.
        var tall = Strands().Where(hair => hair.Node.Tag == "Hair").OrderByDescending(hair => Tip(hair).Y).Take(8).ToList();
        // The line runs 0.3 below the lowest of the eight tips, so it crosses them all: with tips
        // from 3.0 down to 2.6 the cut is at 2.3 and each must end below 2.35.
        var cut = tall.Min(hair => Tip(hair).Y) - 0.3f;
        SweepAcross(app, cut);
        Assert.All(tall, hair => Assert.True(Tip(hair).Y < cut + 0.05f, $"{Tip(hair).Y} {cut}"));

        // The dryer blows strands away from it; the moustache does not move.
        Choose(app, InstrumentType.HAIRDRYER);
        // The rotations are stored in a list before the dryer runs, or the later comparison would
        // set the new values against themselves.
        var moustache = Strands().Where(hair => hair.Node.Tag == "MUSTACHE").Select(hair => hair.Node.Rotation).ToList();
        var blown = Strands().Where(hair => hair.Node.Tag == "Hair").MaxBy(hair => hair.Node.Position.X)!;
        // The dryer is held 2.5 to the right of the rightmost strand, so it blows to the left. An
        // Up.X below -0.5 is a lean of more than 30 degrees that way.
        Hold(app, blown.Node.Position + new Vector3(2.5f, 0, 0), 1.5f);
        Assert.True(blown.Node.Up.X < -0.5f);
        Assert.Equal(moustache, Strands().Where(hair => hair.Node.Tag == "MUSTACHE").Select(hair => hair.Node.Rotation));
        Assert.Contains("SalonDryer", app.Heard);
        Assert.Contains("Tap", app.Heard);

        // The trimmer shaves one strand away, and the grower brings it back no longer than 1.2 times its first length.
        Choose(app, InstrumentType.TRIMMER);
        var shaved = Strands().Where(hair => hair.Node.Tag == "Beard").MaxBy(hair => hair.Node.Position.X)!;
        // Held briefly at the strand's middle, where its collider can be met. Trimming hides the
        // picture and shortens the strand to a Y scale of 0.2 without removing the node, which is
        // how the grower can bring it back.
        Hold(app, Middle(shaved), 0.2f);
        Assert.True(shaved.isTrimmed);
        Assert.False(shaved.spriteRend.Enabled);
        Assert.Equal(0.2f, shaved.Node.LocalScale.Y, 0.001f);
        Assert.Contains("SalonTrimmer", app.Heard);

        Choose(app, InstrumentType.HAIRGROW);
        // Choosing the grower must make the shaved strand's collider answer again, or nothing
        // could touch the strand to grow it.
        Assert.True(shaved.collider.Enabled);
        // The point is in the strand's own coordinates, close to the root, because the shaved
        // strand is so short that a point at its former height would miss it.
        Hold(app, shaved.Node.ToWorld(new Vector3(0, 0.15f, 0)), 2);
        Assert.False(shaved.isTrimmed);
        Assert.True(shaved.spriteRend.Enabled);
        // Two seconds are long enough to reach the limit, so the length is compared with the limit
        // itself.
        Assert.Equal(shaved.initialYScale * 1.2f, shaved.Node.LocalScale.Y, 0.001f);

        TakePhoto(app);
        var second = Ready(app);
        // A round ends by replacing its character and level data, so a second one of either would
        // mean that the old round was left behind.
        Assert.Single(Stage.FindAll<CharacterScript>());
        Assert.Single(Stage.FindAll<LevelDataHolder>());
        Assert.Equal(100, Strands().Count);
        Assert.Equal(InstrumentType.COMB, UIScript.CURR_InstrumentType);

        // The sprays colour what they pass over, each by its colour word.
        foreach (var (spray, tint) in new[]
        {
            (InstrumentType.COLORRED, new Color(1, 0, 0, 1)),
            (InstrumentType.COLORBLUE, new Color(0, 0, 1, 1)),
            (InstrumentType.COLORYELLOW, new Color(1, 1, 0, 1)),
        })
        {
            Choose(app, spray);
            SweepAcross(app, 2.0f);
            Assert.Contains(Strands(), hair => hair.spriteRend.Color == tint);
        }

        Assert.Contains("SalonSpray", app.Heard);

        // The hair changers give their look; the shower straightens and turns what its water falls on.
        var looks = app.Find<LevelDataHolder>();
        foreach (var (changer, look) in new[]
        {
            (InstrumentType.HAIRCURL, SpriteChangerType.CurlHair),
            (InstrumentType.HAIRNORMAL, SpriteChangerType.NormalHair),
            (InstrumentType.HAIRSTRAIGHTEN, SpriteChangerType.StraightHair),
        })
        {
            Choose(app, changer);
            // A changer has to swap both the strand's sprite and the overlay texture of its
            // material; one without the other would show a mixed look.
            SweepAcross(app, 1.9f);
            Assert.Contains(Strands(), hair => hair.spriteRend.Sprite == looks.LookOf(look)!.mainSprite
                && hair.material._OverlayTex == looks.LookOf(look)!.overlaySprite);
        }

        // The loop above ends with straight hair, so it is curled again first; otherwise the
        // shower's straightening could not be seen.
        Choose(app, InstrumentType.HAIRCURL);
        SweepAcross(app, 1.9f);
        Choose(app, InstrumentType.HAIRWASH);
        var washed =
            Strands().Where(hair => hair.Node.Tag == "Hair").OrderBy(hair => Math.Abs(hair.Node.Position.X - 0.6f)).First();
        // The shower is held 1.2 above the strand so that the water falls onto it. The strand
        // stands near x = 0.6, and the water must turn it more than 30 degrees to the right.
        Hold(app, washed.Node.Position + new Vector3(0, 1.2f, 0), 1.5f);
        Assert.Same(looks.LookOf(SpriteChangerType.StraightHair)!.mainSprite, washed.spriteRend.Sprite);
        Assert.True(washed.Node.Up.X > 0.5f, $"{washed.Node.Up}");
        // The water stops when the finger is lifted at the end of Hold.
        Assert.False(app.Find<HairWash>().waterfall.Active);

        TakePhoto(app);
        Ready(app);
        Assert.Single(Stage.FindAll<CharacterScript>());
        Assert.Single(Stage.FindAll<FishSalonManager>());
    }

    [Fact]
    public void AccessoriesSnapToTheirPlaceOnePerGroupAndComeOffWhenPulledAway()
    {
        using var app = new TestApp(Game);
        Ready(app);
        var places = app.Find<LevelDataHolder>().Node.ChildNamed("Places")!;
        var hat = places.ChildNamed("Hat")!.Position;

        // Starting a drag puts the instrument away; a drop 1.9 from the place snaps, 2.0 vanishes.
        var crown = DragOut(app, "crown", hat + new Vector3(1.9f, 0, 0))!;
        Assert.Equal(InstrumentType.NONE, UIScript.CURR_InstrumentType);
        Assert.Equal(hat, crown.Node.Position);
        Assert.Equal(0, Thumbnail("crown").canvasGropu.Alpha);
        Assert.Contains("PickUp", app.Heard);
        Assert.Contains("Snap", app.Heard);
        // At 2.05 below the place the drop lies just outside the snapping range, so no hat is left
        // and the thumbnail shows again.
        Assert.Null(DragOut(app, "top-hat", hat + new Vector3(0, -2.05f, 0), expectPlaced: false));
        Assert.Equal(1, Thumbnail("top-hat").canvasGropu.Alpha);

        // A second hat takes the first off; a necklace is worn beside it. The bow tie stays where it is dropped.
        var party = DragOut(app, "party-hat", hat + new Vector3(0.5f, 0.5f, 0))!;
        Assert.False(crown.Exists());
        Assert.Equal(1, Thumbnail("crown").canvasGropu.Alpha);
        var necklace = DragOut(app, "pearl-necklace", places.ChildNamed("Necklace")!.Position)!;
        var bow = places.ChildNamed("Other")!.Position + new Vector3(2.9f, 0, 0);
        // Dropped 2.9 away, which is too far for a hat to snap, the bow tie must still be there,
        // within 0.02 of the drop.
        Assert.True(Vector3.Distance(bow, DragOut(app, "bow-tie", bow)!.Node.Position) < 0.02f);
        Assert.True(party.Exists() && necklace.Exists());

        // A placed hat dragged a little comes back, with z 0; dragged far it comes off.
        app.Drag(party, Spot.InWorld(hat + new Vector3(1.5f, 0, 0)));
        Assert.Equal(hat with { Z = 0 }, party.Node.Position);
        app.Drag(party, Spot.InWorld(hat + new Vector3(0, -2.5f, 0)));
        // The removal is looked for one step after the drop, when the node is really gone.
        app.Step();
        Assert.False(party.Exists());
        Assert.Equal(1, Thumbnail("party-hat").canvasGropu.Alpha);

        // With an instrument chosen, the necklace neither moves nor comes off.
        Choose(app, InstrumentType.COMB);
        // A pull of 3 would take the necklace off if no instrument were chosen, so it shows that
        // the instrument blocks the drag entirely.
        app.Drag(necklace, Spot.InWorld(necklace.Node.Position + new Vector3(0, 3, 0)));
        Assert.True(necklace.Exists());
        Assert.Equal(places.ChildNamed("Necklace")!.Position, necklace.Node.Position);

        // The next salon takes this round's accessories with it.
        TakePhoto(app);
        Ready(app);
        Assert.Empty(Stage.FindAll<DraggableSprite>());
    }

    [Fact]
    public void TheStyledCharacterStaysUntilTheNextOneArrivesAndEachRoundBringsAnotherLook()
    {
        using var app = new TestApp(Game);
        var looks = new List<(Sprite? Body, Color Hair, Sprite? Strand)>();
        for (var round = 0; round < 3; round++)
        {
            var character = Ready(app);
            var strand = Strands()[0];
            looks.Add((character.Node.Require<SpriteRenderer>().Sprite, strand.spriteRend.Color, strand.spriteRend.Sprite));
            app.Click("Photo");

            // From the photo until the next round's character is there, a character with its hair is on the stage.
            var frames = 0;
            // The condition is also the check: its assertions run each time it is evaluated, so a
            // gap between two rounds is caught in the frame where it happens.
            app.Until(() =>
            {
                frames++;
                var shown = Stage.FindAll<CharacterScript>()
                    .Where(one => one.Node.IsLive && one.Node.Require<SpriteRenderer>().Sprite is not null).ToList();
                Assert.NotEmpty(shown);
                // Inactive strands are counted too, as a character may stand there before its hair
                // is switched on.
                Assert.All(shown, one => Assert.Equal(100, one.Node.FindAll<Hair>(includeInactive: true).Count));
                Assert.False(Stage.Nodes().Any(node => node.Name == "Tool Tray" && node.IsLive)
                    && !Stage.FindAll<PropUiScript>().Any(), "an empty tray");
                // The round has changed when the comb is chosen again, one character is left, and
                // that is not the one which was photographed.
                return UIScript.CURR_InstrumentType == InstrumentType.COMB && shown.Count == 1 && shown[0] != character;
            }, within: 8, what: "the next round");
            // Shows that the wait really watched the changeover for more than 60 evaluations and
            // did not end at once.
            Assert.True(frames > 60);
            Assert.Single(Stage.FindAll<CharacterScript>());
        }

        // No two rounds may share the same body, hair colour and strand together, and the hair
        // colours alone must differ as well.
        Assert.Equal(3, looks.Distinct().Count());
        Assert.Equal(3, looks.Select(look => look.Hair).Distinct().Count());
    }

    [Fact]
    public void EveryInstrumentAndAccessoryIsWholeOnTheToolBarWithoutScrolling()
    {
        using var app = new TestApp(Game);
        Ready(app);
        var strip = app.Find<ScrollView>();
        var view = strip.Node.Rect.OnScreen;
        var items = strip.Content.Children;
        Assert.Equal(20, items.Count);
        // The item must lie inside the strip's view on all four sides, with half a unit allowed
        // for rounding.
        Assert.All(items, item => Assert.True(
            item.Rect.OnScreen.X >= view.X - 0.5f && item.Rect.OnScreen.Right <= view.Right + 0.5f
            && item.Rect.OnScreen.Y >= view.Y - 0.5f && item.Rect.OnScreen.Top <= view.Top + 0.5f,
            $"{item.Name} {item.Rect.OnScreen} in {view}"));
        Assert.All(items, item => Assert.True(app.CanReach(item), item.Name));
        Assert.DoesNotContain(items, item => item.Rect.Size.X < 100);
    }

    [Fact]
    public void ThePhotoIsAPngOfTheCharacterWithoutTheInterfaceAndStartsTheNextSalon()
    {
        using var app = new TestApp(Game);
        Ready(app);
        // An instrument is chosen first so that the photo has something to put away, which the
        // check for NONE relies on.
        Choose(app, InstrumentType.HAIRDRYER);
        var screenshot = app.Find<CreateScreenshot>();
        app.Click("Photo");
        Assert.Equal(InstrumentType.NONE, UIScript.CURR_InstrumentType);
        app.Until(() => screenshot.SavedPath is not null);
        var photo = Bitmap.Decode(File.ReadAllBytes(screenshot.SavedPath!))!;
        Assert.Equal((Screen.Width - 270, Screen.Height), (photo.Width, photo.Height));
        Assert.False(screenshot._ui_canvas!.Active);
        Assert.True(screenshot.frame.Active);

        // The bar's row of buttons is not in the photo: its strip looks like the rest of the backdrop there.
        var world = Camera.Main.Capture(Screen.Width, Screen.Height);
        // Compares every seventh pixel of row 100. A photo 1650 wide gives 236 samples, and since
        // 1650 / 7 is cut to 235 and 235 * 0.95 = 223.25, at least 224 of them must be equal.
        var same = 0;
        for (var x = 0; x < photo.Width; x += 7)
            same += photo[x, 100] == world[x, 100] ? 1 : 0;
        Assert.True(same > photo.Width / 7 * 0.95f);

        app.Wait(2.1f);
        Ready(app);
        // The button was used up by the photo, so the next salon has to offer one that can be
        // pressed.
        Assert.True(app.Find<CreateScreenshot>()._screenshotBtn.Interactable);
    }

    [Fact]
    public void AFreshToolBarStartsFromNothingWhateverTheLastSalonLeftChosen()
    {
        using var app = new TestApp(Game);
        Ready(app);
        app.GoHome();
        // The static choice is still the comb after the salon is left. A new bar that trusted it
        // would take its own first choice for a second press.
        Assert.Equal(InstrumentType.COMB, UIScript.CURR_InstrumentType);

        // The new bar's first choice is the comb again, and it is taken, not put away as a second press would be.
        app.Choose(Game);
        Ready(app);
        Assert.True(app.Find<InstrumentController>()
            .instrumnetContainerList.Single(container => container.instrumentType == InstrumentType.COMB)
            .instrumentObject.Active);
        // White marks the chosen button; the others carry the bar's faceColor.
        Assert.Equal(Color.White, app.Find("COMB 0").Require<Image>().Color);
    }

    [Fact]
    public void ASecondPressPutsTheInstrumentAwayAndAnInstrumentWithoutAButtonChangesNothing()
    {
        using var app = new TestApp(Game);
        Ready(app);
        Choose(app, InstrumentType.SCICOR);
        app.Click(app.Find("SCICOR 0"));
        app.Step();
        Assert.Equal(InstrumentType.NONE, UIScript.CURR_InstrumentType);
        // Without an instrument the strands' colliders are off, so a touch on the hair does
        // nothing.
        Assert.DoesNotContain(Strands(), hair => hair.collider.Enabled);
        Assert.DoesNotContain(app.Find<InstrumentController>().instrumnetContainerList,
            container => container.instrumentObject.Active);

        Choose(app, InstrumentType.HAIRDRYER);
        var ui = app.Find<UIScript>();
        // COLOR has no button of its own here. The call is logged and the dryer stays chosen and
        // active, but the buttons all go back to faceColor, so none is marked any more.
        ui.CbonInStrumentcliked(InstrumentType.COLOR, 0);
        Assert.Contains("instrument Not Found", app.Logged);
        Assert.Equal(InstrumentType.HAIRDRYER, UIScript.CURR_InstrumentType);
        Assert.All(ui.instrumentContainerList,
            container => Assert.Equal(ui.faceColor, container.button.Node.Require<Image>().Color));
        Assert.True(app.Find<HairDryer>().Node.Active);
    }

    [Fact]
    public void ADragThatSetsOffSidewaysPullsTheAccessoryOutOfAStripThatHasNothingToScroll()
    {
        using var app = new TestApp(Game);
        Ready(app);
        var strip = app.Find<ScrollView>();
        var crown = Thumbnail("crown").Node;
        // The press goes to a fixed point of the screen, so that the movement can be given as an
        // offset from it.
        var from = ((Spot)crown).Position;
        app.Press(from);
        app.Step();
        // Mostly sideways, 300 across against 40 down, which a strip with more content would take
        // as scrolling. Here the strip stays at 0 and an accessory comes out instead.
        app.MoveTo(from + new Vector2(300, -40), 0.3f);
        Assert.Equal(0, strip.NormalisedPosition);
        Assert.Single(Stage.FindAll<DraggableSprite>());
        app.Release();
    }

    [Fact]
    public void AChosenInstrumentScrolledOutOfSightIsPutAway()
    {
        using var app = new TestApp(Game);
        Ready(app);
        // The strip shows everything, so it is moved out of sight as a whole.
        var strip = app.Find<ScrollView>();
        strip.Node.Rect.Position -= new Vector2(0, 900);
        // The bar notices by itself that the chosen button is out of view, without any press, so
        // the test gives it time.
        app.Wait(1.5f);
        Assert.Equal(InstrumentType.NONE, UIScript.CURR_InstrumentType);
        Assert.DoesNotContain(Strands(), hair => hair.collider.Enabled);
    }

    [Fact]
    public void TheSpareToolBarSwitchesInstrumentsByIndexAndSlidesItsPanels()
    {
        using var app = new TestApp(Game);
        Ready(app);
        var salon = Load(app, new SalonMode(SpareToolBar: true));
        var bar = app.Find<InstrumentHandler>();
        app.Until(() => bar.SelectedInstrument is not null);
        // The spare bar finds an instrument by its child index under InstrumentsParent: 1 is the
        // comb, 8 the shower, 6 the blue spray and 10 the curler.
        Assert.Same(bar.InstrumentsParent.Children[1], bar.SelectedInstrument);
        Assert.Equal("Comb", bar.SelectedButton!.Name);
        Assert.Contains(" setActiveInstruments 1", app.Logged);

        app.Click("Shower");
        Assert.Same(bar.InstrumentsParent.Children[8], bar.SelectedInstrument);
        Assert.Equal("Shower", bar.SelectedButton!.Name);
        Assert.Contains("Splash", app.Heard);
        app.Wait(0.3f);
        Assert.Equal(1.2f, bar.SelectedButton.Scale, 0.01f);
        // The chosen button's plate has the large bubble and grows to 1.2, while the plate it left
        // goes back to the small one.
        Assert.Same(Art.Ui.Bubble, bar.SelectedButton.Parent!.Require<Image>().Sprite);
        Assert.Same(Art.Ui.BubbleSmall, app.Find("Comb Plate").Require<Image>().Sprite);

        // The colours open their panel and put the instrument away until one is picked.
        app.Click("Colours");
        app.Wait(0.6f);
        // A side panel rests at x = 250 when open and at -400 when closed, and opening one must
        // leave the other closed.
        Assert.Equal(250, bar.ColorSubSelection.Rect.Position.X, 0.5f);
        Assert.Equal(-400, bar.StraightnerSubSelection.Rect.Position.X, 0.5f);
        Assert.False(bar.InstrumentsParent.Children[8].Active);
        app.Click(app.Find("COLORBLUE"));
        app.Wait(0.6f);
        Assert.Same(bar.InstrumentsParent.Children[6], bar.SelectedInstrument);
        Assert.Equal(-400, bar.ColorSubSelection.Rect.Position.X, 0.5f);

        // Nothing chooses through the salon's own tool bar here, and still the spray reaches the strands.
        app.Until(() => Stage.Find<CharacterScript>() is not null && Strands().Count == 100);
        app.Wait(0.2f);
        SweepAcross(app, 2.0f);
        Assert.Contains(Strands(), hair => hair.spriteRend.Color == new Color(0, 0, 1, 1));

        app.Click("Straighteners");
        app.Wait(0.6f);
        Assert.Equal(250, bar.StraightnerSubSelection.Rect.Position.X, 0.5f);
        app.Click(app.Find("HAIRCURL"));
        Assert.Same(bar.InstrumentsParent.Children[10], bar.SelectedInstrument);
        // Single with a condition fails on two matches, so this also shows that the previous
        // instruments were switched off.
        Assert.Single(bar.InstrumentsParent.Children, child => child.Active);

        // The flash fades in, the notice slides down and goes back up two seconds later; nothing is saved.
        var shot = app.Find<ScreenShotOfGameScene>();
        var hidden = shot.toastTextObj.Rect.Position.Y;
        app.Click("Photo");
        Assert.Contains("Shutter", app.Heard);
        Assert.Contains("Photo clicked", app.Logged);
        app.Wait(0.9f);
        Assert.Equal(0, shot.flashSprite.Color.A);
        Assert.Equal(0, shot.toastTextObj.Rect.Position.Y, 0.5f);
        // In all 0.9 + 2.6 = 3.5 seconds after the click: time for the slide down, two seconds of
        // rest and the way back up.
        app.Wait(2.6f);
        Assert.Equal(-118, shot.toastTextObj.Rect.Position.Y, 0.5f);
        Assert.NotEqual(0, hidden);
        var album = Path.Combine(app.Machine.PicturesFolder, "Brinelark");
        // The folder is tested first, since listing the files of a folder that does not exist
        // would throw.
        Assert.False(Directory.Exists(album) && Directory.EnumerateFiles(album).Any());
        Assert.True(salon.Exists());
    }

    /// <summary>
    /// The two switches are tried alone and together; with both off it would be the plain salon of
    /// the other tests.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void RiggedAndSwayingHairTakeTheStrandsPlace(bool rigged, bool sway)
    {
        using var app = new TestApp(Game);
        Ready(app);
        Load(app, new SalonMode(RiggedHair: rigged, SwayMaterial: sway));
        Ready(app);
        var handler = app.Find<HairMovementHandler>();
        Assert.Equal(100, handler._hairArray.Length);
        // The array has a place for each strand even without rigging, so the copies are counted by
        // their being non-null.
        Assert.Equal(rigged ? 100 : 0, handler.RiggedHairArray.Count(copy => copy is not null));
        // Strands finds active nodes: the rigged copies when there are any, otherwise the
        // originals. That is why it gives 100 and not 200 while the replaced strands are still on
        // the stage.
        Assert.All(Strands(), hair => Assert.True(hair.Node.Active));
        Assert.Equal(rigged, Strands().All(hair => hair.Node.Get<HairMovement>() is not null));
        Assert.Equal(sway, Strands().All(hair => hair.spriteRend.Shading == Shading.Glow));
        // This salon is the run's second, whose fish starts with red hair.
        Assert.Equal("Hair_Red", app.Find<LevelDataHolder>().defaultcolor.Name);
        Assert.All(Strands(), hair => Assert.Equal(new Color(1, 0, 0, 1), hair.spriteRend.Color));
        if (rigged)
            Assert.All(handler._hairArray, hair => Assert.False(hair.Node.Active));

        // The live strands are still the ones that the instruments reach.
        Choose(app, InstrumentType.COLORBLUE);
        SweepAcross(app, 2.0f);
        Assert.Contains(Strands(), hair => hair.spriteRend.Color == new Color(0, 0, 1, 1));
    }

    [Fact]
    public void AFallingCopyOfAStrandTumblesDownAndIsGoneAfterThreeSeconds()
    {
        using var app = new TestApp(Game);
        Ready(app);
        var strand = Strands().First(hair => hair.Node.Tag == "Hair");
        var start = new Vector3(1, 2, 0);
        // The copy takes the strand's sprite and colour but its own position and scale, here half
        // its height, like a piece that has been cut off.
        HairKaichi.SpawnNewHair(strand, start, new Vector3(1, 0.5f, 1));
        var piece = app.Find<FallHairScript>();
        Assert.Same(strand.spriteRend.Sprite, piece.Node.Require<SpriteRenderer>().Sprite);
        Assert.Equal(strand.spriteRend.Color, piece.Node.Require<SpriteRenderer>().Color);
        Assert.Equal(0.5f, piece.Node.LocalScale.Y, 0.001f);

        app.Wait(0.5f);
        Assert.True(piece.Node.Position.Y < start.Y - 0.5f);
        Assert.NotEqual(0, piece.rb!.AngularVelocity);
        // With the half second above this makes 3.1 seconds, just past the copy's life of three.
        // The strand it was copied from stays, so the count is still 100.
        app.Wait(2.6f);
        Assert.False(piece.Exists());
        Assert.Equal(100, Strands().Count);
    }

    [Fact]
    public void TheLayoutGeneratorScattersMarkersApartAndGrowsLongerStrandsAtTheSides()
    {
        using var app = new TestApp(Game);
        Ready(app);
        var root = new Node("Generator");
        Node Corner(string name, float x, float y) => root.Child(name, x, y);
        // The four corners span x from -2 to 2 and y from 1 to 2. The back marker at y = 1.5
        // halves this area: strands below it are laid out as back hair and those above it as front
        // hair.
        var generator = root.Add(new HairGenerator
        {
            leftStartlow = Corner("Left Low", -2, 1),
            leftStartHigh = Corner("Left High", -2, 2),
            rightStartlow = Corner("Right Low", 2, 1),
            rightStartHigh = Corner("Right High", 2, 2),
            backTransform = Corner("Back", 0, 1.5f),
            hairPrefab = new Template("Strand", strand => strand.Add(new SpriteRenderer(Art.FishSalon.StrandNormal.Sized(2)))),
            prefabHairPoint = new Template("Point", _ => { }),
            actualHairParent = root.Child("Hair"),
            debugObjectPrent = root.Child("Points"),
        });

        // The points have to be scattered before the strands are made, as one strand is grown for
        // each point.
        generator.SpwanDebugPont();
        var points = generator.pointList;
        // The number varies, because points may not lie closer together than 0.1 and the random
        // scatter does not fit the same number every time.
        Assert.InRange(points.Count, 60, 100);
        Assert.All(points,
            point => Assert.DoesNotContain(points, other => other != point && Vector3.Distance(point, other) < 0.1f));
        Assert.All(points, point => Assert.True(point.X is >= -2 and <= 2 && point.Y is >= 1 and <= 2));
        Assert.Equal(points.Count, generator.debugObjectPrent.Children.Count);

        generator.SpwanActualPrefab();
        var strands = generator.actualHairParent.Children;
        Assert.Equal(points.Count, strands.Count);
        foreach (var strand in strands)
        {
            var (order, length, x) = (strand.Require<SpriteRenderer>().Order, strand.LocalScale.Y, MathF.Abs(strand.Position.X));
            if (strand.Position.Y < 1.5f)
                Assert.True(order is >= -10 and <= -2 && length is >= 0.9f and <= 1, $"{order} {length}");
            else
                Assert.True(order is >= 1 and <= 9 && length >= 0.6f + 0.5f * x / 2 - 0.01f
                    && length <= 1.5f * (0.6f + 0.5f * x / 2) + 0.01f, $"{order} {length} {x}");
        }

        generator.DeleteActualPrefab();
        Assert.Empty(generator.actualHairParent.Children);
    }

    /// <summary>
    /// A range from 330 to 30 runs through zero. 350 lies inside it; 60 is 30 past its end and 90
    /// from its start, so it becomes 30; 300 becomes 330. A negative angle is first brought into
    /// the full circle, -20 to 340. The last row is a plain range that does not cross zero.
    /// </summary>
    [Theory]
    [InlineData(350, 330, 30, 350)]
    [InlineData(60, 330, 30, 30)]
    [InlineData(300, 330, 30, 330)]
    [InlineData(-20, 330, 30, 340)]
    [InlineData(100, 40, 160, 100)]
    public void ClampAngleKeepsAnAngleInARangeAcrossZero(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, Constants.ClampAngle(angle, min, max), 0.001f);

    private static CharacterScript Ready(TestApp app)
    {
        // During a change of rounds two heads of hair can be present at once, so exactly 100
        // strands are waited for. The comb shows that the new tool bar has made its first choice.
        app.Until(() => Stage.Find<CharacterScript>() is not null && Strands().Count == 100
            && UIScript.CURR_InstrumentType == InstrumentType.COMB);
        app.Until(() => app.IsRevealed);
        return Stage.Find<CharacterScript>()!;
    }

    private static List<Hair> Strands() => Stage.FindAll<Hair>();

    /// <summary>Puts a salon of another mode in place of the one in the host.</summary>
    private static Node Load(TestApp app, SalonMode mode)
    {
        var host = app.Find<FishSalonManager>();
        // The old salon is destroyed before the new one is spawned, so that their strands and
        // characters are not mixed; the step afterwards lets the new one start.
        host.Level!.DestroyNow();
        var salon = new Template("Mode", root => FishSalonGame.Build(root, mode)).Spawn(host.Node);
        app.Step();
        return salon;
    }

    /// <summary>
    /// Computed in the strand's own coordinates, so the point follows its turning and its length.
    /// At 0.8 of the height it stays a little inside the picture's upper end.
    /// </summary>
    private static Vector3 Tip(Hair hair) => hair.Node.ToWorld(new Vector3(0, SalonLooks.StrandHeight * 0.8f, 0));

    private static Vector3 Middle(Hair hair) => hair.Node.ToWorld(new Vector3(0, SalonLooks.StrandHeight * 0.4f, 0));

    private static PropUiScript Thumbnail(string name) =>
        Stage.FindAll<PropUiScript>().Single(thumbnail => thumbnail.Node.Name == name);

    /// <summary>Scrolls the tool bar until the instrument's button can be pressed, and presses it.</summary>
    private static void Choose(TestApp app, InstrumentType type)
    {
        var button = Stage.FindAll<Button>().Single(button => button.Node.Name == $"{type} 0").Node;
        ScrollTo(app, button);
        // Pressing the button of an instrument that is already chosen would put it away, so the
        // press is left out then.
        if (UIScript.CURR_InstrumentType != type)
            app.Click(button);
        app.Until(() => UIScript.CURR_InstrumentType == type,
            what: $"{type} at {((Spot)button).Position} {app.CanReach(button)} {HitTest.At(((Spot)button).Position)}");
    }

    private static void ScrollTo(TestApp app, Node item)
    {
        var strip = app.Find<ScrollView>();
        // Gives up quietly after eight drags, so the caller's own press or assertion is what
        // fails. The item must be reachable and its x must lie between 120 and 1500, clear of the
        // screen's sides.
        for (var tries = 0; tries < 8 && !(app.CanReach(item) && ((Spot)item).Position.X is > 120 and < 1500); tries++)
        {
            // Above the row of buttons, where a press meets the strip itself.
            var (away, above) = (((Spot)item).Position.X > 800 ? -500 : 500, strip.Node.Rect.OnScreen.Top - 6);
            app.Drag(new Vector2(800, above), new Vector2(800 + away, above), 0.3f);
            // Lets the strip come to rest, as the next test of the position needs a still item.
            app.Wait(1);
        }
    }

    private static DraggableSprite? DragOut(TestApp app, string thumbnail, Vector3 to, bool expectPlaced = true)
    {
        var source = Thumbnail(thumbnail).Node;
        ScrollTo(app, source);
        app.Drag(source, Spot.InWorld(to), 0.4f);
        app.Step();
        // Matched by the thumbnail it came from, since several accessories may be worn at once;
        // the last match is the newest.
        var worn = Stage.FindAll<DraggableSprite>().LastOrDefault(sprite => sprite.myUiScriptRef == Thumbnail(thumbnail));
        Assert.Equal(expectPlaced, worn is not null);
        return worn;
    }

    /// <summary>Presses at a point of the world and holds still there.</summary>
    private static void Hold(TestApp app, Vector3 at, float seconds)
    {
        app.Press(Spot.InWorld(at));
        app.Wait(seconds);
        app.Release();
    }

    /// <summary>Draws a line across the whole head at a height, there and back.</summary>
    private static void SweepAcross(TestApp app, float y) =>
        app.Stroke([Spot.InWorld(new(-2.4f, y, 0)), Spot.InWorld(new(3.6f, y, 0)), Spot.InWorld(new(-2.4f, y, 0))], 0.8f);

    private static void TakePhoto(TestApp app)
    {
        app.Click("Photo");
        // Sits out the saving of the photo and the start of the next round; Ready then waits for
        // whatever remains.
        app.Wait(2.2f);
    }
}
