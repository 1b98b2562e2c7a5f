/*
 * Plays the scratch cards in a simulated app and checks what a rub uncovers, when a card counts as
 * finished and that one card at a time is in play. Ready comes first in nearly every test, since
 * the points and the cover can be used once the card has landed. Points then gives the spots to
 * aim at, Rub wins a card with one zigzag stroke, and Uncovered counts the cleared pixels. Two
 * things are tracked separately: the hidden points, whose number decides the ending, and the
 * cover's pixels, which show where the finger went.
 */
using Brinelark.Games.Activities.ScratchCard;

namespace Brinelark.Tests.Games.Activities;

public sealed class ScratchCardTests
{
    private const string Game = "Scratch Card";

    [Fact]
    public void EveryCardComesOnceARoundAndIsWonByRubbingItOnce()
    {
        using var app = new TestApp(Game);
        var loaded = new List<string>();
        for (var card = 1; card <= ScratchCardGameManager.TOTAL; card++)
        {
            // Read before the card is rubbed, because the end of the victory brings in the next
            // card and changes the last entry.
            loaded.Add(app.LoadedLevels[^1]);
            var manager = Ready(app);
            Rub(app, manager);
            app.Until(() => manager.FinalImage.Active);
            Assert.False(manager.WhiteBorder.Active);
            Assert.False(manager._zuvareviManger.Node.Active);
            app.SitOutVictory();
        }

        // The order of the cards is not fixed, so both sides are sorted. The sort is by text,
        // which puts 10 before 2, but it does so on both sides alike. A repeated or missing card
        // still fails.
        Assert.Equal(Enumerable.Range(1, 20).Select(card => $"ScratchCardPrefabs/{card}.prefab").Order(), loaded.Order());
        Assert.Equal(ScratchCardGameManager.TOTAL, app.Logged.Count(line => line == "Game Over"));

        // The card after the last victory has come in too.
        Assert.Equal(ScratchCardGameManager.TOTAL + 1, app.Heard.Count(clip => clip == "Scratch and surprise"));
        Assert.Equal(ScratchCardGameManager.TOTAL, app.Heard.Count(clip => clip == "ScratchReveal"));
        Assert.Contains("ScratchRasp", app.Heard);
    }

    [Fact]
    public void TheOctopusSeriesPlaysTheOctopusCardUnderItsPlainKey()
    {
        using var app = new TestApp(PoolNames.Octopus);
        app.NextUntil(Game);
        Assert.Equal("ScratchCardPrefabs/10.prefab", app.LoadedLevels[^1]);
        Rub(app, Ready(app));
        app.SitOutVictory();
    }

    [Fact]
    public void AHoveringPointerScratchesNothingAndTakesNoPoint()
    {
        using var app = new TestApp(Game);
        var manager = Ready(app);
        // Both values are taken before the pointer moves, so the later checks compare with this
        // card's own starting state.
        var (before, count) = (Uncovered(manager), manager.DetectionParent.Children.Count);
        foreach (var point in Points(manager))
            app.MoveTo(point, 0.03f);

        Assert.Equal(count, manager.DetectionParent.Children.Count);
        Assert.Equal(before, Uncovered(manager));
        Assert.True(app.IsHintShowing);
    }

    [Fact]
    public void RubbingUncoversWhereTheFingerWentAndTheCardEndsWhenEightPointsAreLeft()
    {
        using var app = new TestApp(Game);
        var manager = Ready(app);
        var points = Points(manager);
        var total = points.Count;

        // The first press ends the hand, rasps at once and rubs the cover away under the finger.
        app.Press(points[0]);
        Assert.False(app.IsHintShowing);
        Assert.Contains("ScratchRasp", app.Heard);
        Assert.True(Uncovered(manager) > 0);
        // The press has already taken the first point, hence the skip and the extra minus one.
        // With 50 points and 8 to remain, the finger visits 41 more, which makes 42 gone and 8
        // left.
        foreach (var point in points.Skip(1).Take(total - ScratchCardManager.RemainingTotal - 1))
            app.MoveTo(point, 0.05f);
        app.Release();
        app.Step(3);

        // Reaching RemainingTotal with the finger lifted does not finish the card yet: the final
        // image stays hidden and the cover stays active.
        Assert.Equal(ScratchCardManager.RemainingTotal, manager.DetectionParent.Children.Count);
        Assert.False(manager.FinalImage.Active);
        Assert.True(manager._zuvareviManger.Node.Active);

        // A tap on one more point takes it, and the card is finished.
        app.Click(points[total - 1]);
        app.Step(2);
        Assert.True(manager.FinalImage.Active);
        Assert.Single(app.Logged, line => line == "Game Over");
        app.SitOutVictory();
        // Checked again after the victory, so that a finish reported late for a second time would
        // be noticed.
        Assert.Single(app.Logged, line => line == "Game Over");
    }

    /// <summary>
    /// A quick finger crosses a row of points between two frames; the points that its stroke rubbed over go all the
    /// same, so that a card rubbed clear is finished however fast it was rubbed.
    /// </summary>
    [Fact]
    public void AFastRubThatClearsTheCoverFinishesTheCard()
    {
        using var app = new TestApp(Game);
        var manager = Ready(app);
        // Rounding to one decimal gathers points of nearly equal height into a row: 0.98 and 1.02
        // both become 1.0. Just the two ends of each row are kept, so the points between are never
        // a target of the stroke.
        var rows = manager.DetectionParent.Children.GroupBy(point => MathF.Round(point.Position.Y, 1))
            .Select(row => (Left: row.Min(point => point.Position.X), Right: row.Max(point => point.Position.X), row.Key))
            .ToList();
        // Every other row runs backwards, so the stroke drops to the next row on the side where it
        // already is instead of crossing the card again.
        var ends = rows.SelectMany((row, index) => index % 2 == 0
            ? new[] { new Vector3(row.Left, row.Key, 0), new Vector3(row.Right, row.Key, 0) }
            : [new Vector3(row.Right, row.Key, 0), new Vector3(row.Left, row.Key, 0)]);
        app.Stroke([.. ends.Select(Spot.InWorld)], secondsEach: 0.01f);
        app.Step(3);

        Assert.True(manager.FinalImage.Active, $"{manager.DetectionParent.Children.Count} points left");
    }

    [Fact]
    public void AFingerThatLandsBesideTheCardScratchesAsItSlidesOn()
    {
        using var app = new TestApp(Game);
        var manager = Ready(app);
        var points = Points(manager);
        // This spot is off the card, so the press itself takes no point and the scratching has to
        // begin during the slide.
        app.Press(Spot.InWorld(new Vector3(-9, -4.5f, 0)));
        app.MoveTo(points[0], 0.2f);
        app.MoveTo(points[3], 0.2f);
        app.Release();
        app.Step(2);

        Assert.True(Uncovered(manager) > 0);
        // The slide from the first spot to the fourth takes points 0, 1, 2 and 3, including the
        // two in between that were never named as targets.
        Assert.Equal(points.Count - 4, manager.DetectionParent.Children.Count);
    }

    [Fact]
    public void ATapBurstsBubblesForAtMostAThirdOfASecond()
    {
        using var app = new TestApp(Game);
        var manager = Ready(app);
        var bubbles = app.Find<MouseInteractionWithParticle>();
        app.Press(Points(manager)[5]);
        // The reference is kept so that the clone can still be asked about after it has been
        // removed.
        var clone = bubbles.BubbleClone!;
        Assert.True(clone.Find<ParticleEmitter>()!.IsEmitting);
        app.Release();
        Assert.False(clone.Find<ParticleEmitter>()!.IsEmitting);
        // Release stops the emitter but leaves the clone, which goes once Lifetime has passed.
        Assert.True(clone.Exists());
        app.Wait(MouseInteractionWithParticle.Lifetime);
        Assert.False(clone.Exists());
    }

    [Fact]
    public void NextWhileACardLoadsOrIsRubbedLeavesOneCardToWin()
    {
        using var app = new TestApp(Game);
        var host = app.Find<ScratchCardGameManager>();
        // No frame passes between these calls, so each new card is asked for while the one before
        // is still loading.
        for (var start = 0; start < ScratchCardGameManager.TOTAL; start++)
            host.SetGame();
        app.Step();
        // The extra one is the card that came when the game was opened.
        Assert.Equal(ScratchCardGameManager.TOTAL + 1, app.LoadedLevels.Count(level => level.StartsWith("ScratchCardPrefabs/")));

        var manager = Ready(app);
        var points = Points(manager);
        app.Stroke([points[0], points[1], points[2]]);
        app.Click("Next");
        app.Step(3);
        // Inactive cards are counted too, so an old card that was hidden but not removed would
        // fail here.
        Assert.Single(Stage.FindAll<ScratchCardManager>(includeInactive: true));
        Rub(app, Ready(app));
        app.SitOutVictory();
    }

    [Fact]
    public void TheRubbingHandZigZagsFromUpLeftToDownRightOfTheCard()
    {
        using var app = new TestApp(Game);
        var manager = Ready(app);
        var hand = GameLoader.Instance.Tutorial.Node;
        var seen = new List<Vector3>();
        // The hand's path is sampled frame by frame over 240 frames, since the two corners are
        // touched at moments that the test does not know beforehand.
        for (var frame = 0; frame < 60 * 4; frame++)
        {
            app.Step();
            seen.Add(hand.Position);
        }

        Assert.Contains(seen, at => Vector2.Distance(at.XY(), new Vector2(-1, 1)) < 0.1f);
        Assert.Contains(seen, at => Vector2.Distance(at.XY(), new Vector2(2.5f, -2.5f)) < 0.1f);
        Assert.All(seen, at => Assert.InRange(at.X, -2.05f, 2.55f));
        // With the card at the origin, the world positions checked above are also positions
        // relative to the card.
        Assert.Equal(Vector3.Zero, manager.Node.Position);
    }

    /// <summary>The card, once it has flown in and its cover is ready.</summary>
    private static ScratchCardManager Ready(TestApp app)
    {
        // All four conditions must hold together: a card exists, it has landed exactly at the
        // origin, its cover is loaded and the hint is showing. The first touch ends the hint, so
        // call this before touching the card.
        app.Until(() => Stage.Find<ScratchCardManager>() is { } card && card.Node.Position == Vector3.Zero
            && card._zuvareviManger.Loaded && app.IsHintShowing);
        return app.Find<ScratchCardManager>();
    }

    /// <summary>Where the hidden points are, row by row.</summary>
    private static List<Spot> Points(ScratchCardManager manager) =>
        [.. manager.DetectionParent.Children.Select(point => Spot.InWorld(point.Position))];

    /// <summary>Rubs along every row of the card in one stroke, turning at each end.</summary>
    private static void Rub(TestApp app, ScratchCardManager manager)
    {
        // Groups the points into rows by rounded height and reverses every second row, so one
        // unbroken stroke can visit all of them.
        var rows = manager.DetectionParent.Children.GroupBy(point => MathF.Round(point.Position.Y, 1))
            .Select((row, index) => index % 2 == 0
                ? row.OrderBy(point => point.Position.X)
                : row.OrderByDescending(point => point.Position.X));
        app.Stroke([.. rows.SelectMany(row => row).Select(point => Spot.InWorld(point.Position))], secondsEach: 0.05f);
        app.Step(2);
    }

    /// <summary>How many pixels of the cover have been rubbed clear.</summary>
    private static int Uncovered(ScratchCardManager manager)
    {
        // Single throws unless the cover has exactly one paint manager, so the count below always
        // covers the whole of it.
        var buffer = manager._zuvareviManger.PaintManagers.Single().Buffer;
        // Pixels outside the mask are left out, because a transparent pixel there says nothing
        // about rubbing. The mask and the picture share the same index.
        return buffer.Picture.Pixels.Where((pixel, index) => buffer.Mask![index] && pixel.A == 0).Count();
    }
}
