/*
 * Plays the mix-and-match game through a simulated app, where three stacked bands are swiped until
 * they show one character, and also inspects the part drawings pixel by pixel. The play tests each
 * build their own TestApp, call Ready to get the live game handler, then move bands with Swipe or
 * SwipeTo and read them back with Character. A win leads to another level load, so Ready has to be
 * called again after SitOutVictory rather than keeping the old handler. The drawing test needs no
 * app and works on bitmaps alone.
 */
using Brinelark.Games.Activities.MixAndMatch;

namespace Brinelark.Tests.Games.Activities;

public sealed class MixAndMatchTests
{
    private const string Game = "Mix and Match";
    /// <summary>
    /// Ordered from the top of the screen down; the hand test relies on that order.
    /// </summary>
    private static readonly PartType[] Bands = [PartType.Top, PartType.Middle, PartType.Bottom];

    [Fact]
    public void SwipingEachBandToOneCharacterWinsAndTheGameStartsAgain()
    {
        using var app = new TestApp(Game);
        foreach (var character in new[] { "Fish", "Shark", "Jellyfish" })
        {
            var game = Ready(app);
            Assert.Equal(MixAndMatchManager.Key, app.LoadedLevels[^1]);
            // Three distinct names mean that no two bands agree at the start, so the swipes below
            // have to produce the match.
            Assert.Equal(3, Bands.Select(band => Character(game, band)).Distinct().Count());
            // The middle band goes the other way, so both swipe directions are covered in one
            // round.
            foreach (var band in Bands)
                SwipeTo(app, game, band, character, leftwards: band != PartType.Middle);
            Assert.True(game.IsFinishView);
            Assert.Contains("CorrectAnswer1", app.Heard);
            app.SitOutVictory();
        }

        Assert.Contains("Mix_and_Match_VO", app.Heard);
        Assert.Contains("Reset the data", app.Logged);
    }

    [Fact]
    public void AShortDragSnapsBackAndAFullSwipeWalksThroughTheWholeBand()
    {
        using var app = new TestApp(Game);
        var game = Ready(app);
        var slot = game.ActivePart(PartType.Middle)!;
        var (start, name) = (slot.Node.LocalPosition, slot.currentPartObject!.Name);
        // The target keeps the band's own height, so the drag is sideways only, and it ends 40 to
        // the right of the centre, against the 260 that Swipe travels.
        app.Drag(slot, Screen.Centre.WithY(((Spot)slot).Position.Y) + new Vector2(40, 0), 0.2f);
        app.Wait(0.5f);
        // An accepted swipe makes another slot the active one, so getting the same slot back shows
        // that the drag was refused.
        Assert.Same(slot, game.ActivePart(PartType.Middle));
        Assert.Equal(start.X, slot.Node.LocalPosition.X, 0.01f);
        Assert.Equal(name, slot.currentPartObject!.Name);

        var seen = new List<string>();
        for (var swipe = 0; swipe < 6 && !game.IsFinishView; swipe++)
        {
            // Recorded before the swipe, so the starting character counts among the six.
            seen.Add(Character(game, PartType.Middle));
            Swipe(app, game, PartType.Middle, leftwards: true);
            var active = game.ActivePart(PartType.Middle)!;
            Assert.Equal(0, active.Node.LocalPosition.X, 0.01f);
            // The slot to the right must already hold the part that follows the active index. Next
            // returns the template, and the spawned copy carries its name plus "(Clone)".
            Assert.Equal(active.rightPart.currentPartObject!.Name, Next(game, active).Name + "(Clone)");
        }

        // A match would cut the walk short, so six different names are demanded only when the
        // level is still open.
        if (!game.IsFinishView)
            Assert.Equal(6, seen.Distinct().Count());
    }

    [Fact]
    public void OnlyTheFirstMatchEndsTheLevel()
    {
        using var app = new TestApp(Game);
        var game = Ready(app);
        foreach (var band in Bands)
            SwipeTo(app, game, band, "Crab", leftwards: true);
        // The level is already won here; a further check and a press of the tick must not win it
        // again.
        game.CheckMatch(true);
        game.OnClick_TickButton();
        app.SitOutVictory();
        app.Wait(8);
        Assert.False(app.IsCelebrating);
        // One load from the start and one after the victory; the eight seconds above leave time
        // for an unwanted third to appear.
        Assert.Equal(2, app.LoadedLevels.Count(level => level == MixAndMatchManager.Key));
    }

    [Fact]
    public void TheHandShowsOneSwipeForEachBandFromTheTop()
    {
        using var app = new TestApp(Game);
        var game = Ready(app);
        var hand = game._handTutorial;
        foreach (var band in Bands)
        {
            Assert.True(hand.Active);
            // The hand lives in world space and the band's spot in screen space, hence the
            // conversion. The integer 2 means two decimal places, unlike the 0.01f tolerances
            // elsewhere.
            Assert.Equal(((Spot)game.ActivePart(band)!).Position.Y, Camera.Main.WorldToScreen(hand.Position).Y, 2);
            Swipe(app, game, band, leftwards: false);
            // A swipe may happen to line up all three bands, which ends the level and leaves no
            // further hand position to check.
            if (game.IsFinishView)
                return;
        }

        Assert.False(hand.Active);
        Assert.False(game.PLAYERPREF_GAMENAME);
    }

    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(false, true, true)]
    public void TheOtherModesPlayInTheirOwnWay(bool vertical, bool matching, bool fullScreen)
    {
        using var app = new TestApp(Game);
        Ready(app);
        var host = app.Find<MixAndMatchManager>();
        // Ready reads the static Instance, so the ordinary level is removed at once, before the
        // level with the chosen mode is spawned in its place.
        host.Level!.DestroyNow();
        new Template("Mode", root => MixAndMatchGame.Build(root, new MixMode(vertical, matching, fullScreen))).Spawn(host.Node);
        var game = Ready(app);

        if (fullScreen)
            Assert.Contains(app.Logged, line => line.StartsWith("Screen Dimensions : ("));
        // Without matching, the tick ends the level whatever the bands show. A 300 drag must then
        // leave the top band in place, and the cross must bring play back.
        if (!matching)
        {
            app.Click(app.Find("Tick"));
            Assert.True(game.IsFinishView);
            app.Drag(game.ActivePart(PartType.Top)!, Screen.Centre + new Vector2(300, 0));
            Assert.Equal(0, game.ActivePart(PartType.Top)!.Node.LocalPosition.X, 0.01f);
            app.Click(app.Find("Cross"));
            app.Wait(1.2f);
            Assert.False(game.IsFinishView);
        }

        // Runs for each mode: even with matching off, three Turtles bring up the finish view.
        foreach (var band in Bands)
            SwipeTo(app, game, band, "Turtle", leftwards: true, vertical);
        Assert.True(game.IsFinishView);
        app.SitOutVictory();
    }

    /// <summary>
    /// A part meets the edges of its strip only where it joins the parts above and below it: no arm, fin or tentacle
    /// is cut off by a strip's edge, and nothing reaches the frame's sides, its top or its bottom.
    /// </summary>
    [Theory]
    [InlineData("top", -1, 199)]
    [InlineData("middle", 201, 348)]
    [InlineData("bottom", 352, -1)]
    public void APartMeetsTheEdgesOfItsStripOnlyWhereItJoinsTheNext(string band, int topRow, int bottomRow)
    {
        // Faults are gathered rather than asserted one by one, so a single failure lists every bad
        // drawing.
        var faults = new List<string>();
        foreach (var name in new[] { "fish", "octopus", "crab", "turtle", "shark", "jellyfish" })
        {
            var pixels = new Drawing($"mix-and-match/{name}-{band}", 512, 512).ToBitmap();
            // Rows are counted from the top while the bitmap is indexed from the bottom: row 0 of
            // 512 reads y = 511. Alpha of 64 or less counts as blank.
            bool Inked(int x, int fromTop) => pixels[x, pixels.Height - 1 - fromTop].A > 64;
            // Counts the separate stretches of ink in a row by their left ends: ink at 10 to 20
            // and 30 to 40 gives 2. Testing x == 0 first avoids reading column -1.
            int Runs(int fromTop) =>
                Enumerable.Range(0, pixels.Width).Count(x => Inked(x, fromTop) && (x == 0 || !Inked(x - 1, fromTop)));

            foreach (var (row, edge) in new[] { (topRow, "top"), (bottomRow, "bottom") })
            {
                var expected = row < 0 ? 0 : 1;
                // A row of -1 marks an edge with no neighbouring part. Row 2 or row 509 is read
                // there instead and must be blank, while a joining row must hold exactly one
                // piece.
                var runs = Runs(row < 0 ? (edge == "top" ? 2 : pixels.Height - 3) : row);
                if (runs != expected)
                    faults.Add($"{name} {band}: {runs} pieces of ink at its {edge} edge, where it should have {expected}");
            }

            if (Enumerable.Range(0, pixels.Height).Any(y => Inked(2, y) || Inked(pixels.Width - 3, y)))
                faults.Add($"{name} {band}: reaches a side of the frame");
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static MixAndMatchGameHandler Ready(TestApp app)
    {
        // Instance is read afresh on each pass, and the level counts as ready once its parent sits
        // at the origin and the bottom band has a slot.
        app.Until(() => MixAndMatchGameHandler.Instance is { } game && game.Node.Parent!.Position == Vector3.Zero
            && game.ActivePart(PartType.Bottom) is not null);
        return MixAndMatchGameHandler.Instance!;
    }

    private static string Character(MixAndMatchGameHandler game, PartType band) =>
        game.ActivePart(band)!.currentPartObject!.Name.Split(' ')[0];

    private static Template Next(MixAndMatchGameHandler game, PartHandler active) =>
        game.GetGameObjectAt(active.partType, game.GetNextObjectIndex(active.partType, active.index));

    private static void SwipeTo(
        TestApp app, MixAndMatchGameHandler game, PartType band, string character, bool leftwards, bool vertical = false)
    {
        // Does nothing if the band already shows the character. Six swipes are allowed, enough to
        // go once round the six characters, and the assertion then stops an endless loop.
        for (var swipe = 0; Character(game, band) != character; swipe++)
        {
            Assert.True(swipe < 6, $"The {band} band never showed the {character}.");
            Swipe(app, game, band, leftwards, vertical);
        }
    }

    /// <summary>Drags the middle of a band a good way to one side, and waits for it to settle.</summary>
    private static void Swipe(TestApp app, MixAndMatchGameHandler game, PartType band, bool leftwards, bool vertical = false)
    {
        // Taken before the drag, because the wait below recognises a completed swipe by a
        // different slot being active.
        var slot = game.ActivePart(band)!;
        var from = ((Spot)slot).Position;
        var away = (leftwards ? -1 : 1) * 260;
        // Leftwards gives away = -260, which becomes a move of +260 in Y when the band is swiped
        // vertically.
        app.Drag(from, from + (vertical ? new Vector2(0, -away) : new Vector2(away, 0)), 0.25f);
        // A winning swipe may never hand over a draggable slot, so the finish view also ends the
        // wait.
        app.Until(() => game.IsFinishView
            || (game.ActivePart(band) is { } active && active != slot && active.TakesDrag && !active.Node.IsTweening()));
    }
}
