/*
 * Plays the Match and Count game through TestApp and checks what happens when a bubble is dragged
 * to a card, where a pair is right if both have the same currentDragID. Most of the playing tests
 * get their board from Ready, which waits until the bubbles are no longer static. Solve builds on
 * Ready and drags each bubble home, and the all-in-one pool test uses it for the two levels it
 * must win. The last test plays nothing: it spawns each level's template and measures the drawn
 * bounds of its creatures.
 */
using Brinelark.Games.Puzzles.MatchAndCount;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class MatchAndCountTests
{
    internal const string Game = "Match and Count";

    [Fact]
    public void AllInOneAlsoBringsTheTwoLevelsThatTheOrdinaryCycleLeavesOutAndTheyCanBeWon()
    {
        using var pool = new TestApp(PoolNames.AllInOne);
        var won = new HashSet<string>();
        // The order of the pool is not assumed, so the loop goes on until both levels are won,
        // with 400 visits as a limit that keeps a missing level from looping forever. The set
        // counts a level that is met twice only once.
        for (var visits = 0; visits < 400 && won.Count < 2; visits++)
        {
            pool.NextUntil(Game);
            var level = pool.LoadedLevels[^1];
            Assert.NotEqual("MatchAndCountPrefabs/17.prefab", level);
            if (level is "MatchAndCountPrefabs/15.prefab" or "MatchAndCountPrefabs/16.prefab")
            {
                Solve(pool);
                pool.SitOutVictory();
                won.Add(level);
            }
            else
            {
                pool.Next();
            }
        }

        Assert.Equal(2, won.Count);
    }

    [Fact]
    public void TheCardsComeInBeforeTheBubblesAndTheLastBubbleIsFreedAsItArrives()
    {
        using var app = new TestApp(Game);
        var level = app.Find<MatchAndCountObject>();
        var pieces = level.staticMatchAndCount.Count + level.dragMatchAndCount.Count;

        // The first bubble comes free one step of 0.2 seconds after as many steps as there are
        // pieces: with three cards and three bubbles, 0.2 * 7 = 1.4 seconds.
        Assert.Equal(0.2f * (pieces + 1), app.Until(() => !level.dragMatchAndCount[0].isStatic), 0.05f);
        var last = level.dragMatchAndCount[^1];
        Assert.Equal(last.currentPoint.X, last.Node.LocalPosition.X, 0.01f);
        Assert.True(level.staticMatchAndCount.Concat(level.dragMatchAndCount).All(piece => piece.isPlayAnimation));
    }

    [Theory]
    [InlineData(1, "settles")]
    [InlineData(2, "fills")]
    [InlineData(3, "dances")]
    public void ACardTakesItsBubbleInTheWayOfItsLevel(int number, string way)
    {
        using var app = new TestApp(Game);
        // The number counts levels from 1, so 1 skips nothing and 3 presses Next twice before the
        // board is read.
        for (var level = 1; level < number; level++)
            app.Next();
        var board = Ready(app);
        var bubble = board.dragMatchAndCount[0];
        // Single also fails the test if two cards share the bubble's ID, or if none has it.
        var card = board.staticMatchAndCount.Single(card => card.currentDragID == bubble.currentDragID);

        app.Drag(bubble, card);
        Assert.Equal("CorrectAnswer1", app.Heard.Last());
        Assert.False(card.Collider.Enabled || bubble.Collider.Enabled);
        Assert.Same(card.Node, bubble.Node.Parent);
        switch (way)
        {
            case "settles":
                Assert.True(bubble.Node.IsLive);
                Assert.Equal(card.restPoint, bubble.Node.LocalPosition);
                break;
            case "fills":
                Assert.Equal(Vector3.Zero, bubble.Node.LocalScale);
                // The ID doubles as the amount to count: a card with ID "3" must show exactly
                // three of its objects. An ID that is not a whole number would throw here.
                Assert.Equal(int.Parse(card.currentDragID), card.enableObjectAfterCollect.Count(shown => shown.Active));
                break;
            default:
                Assert.False(bubble.Node.IsLive);
                Assert.Single(card.Node.Children, child => child.Active);
                Assert.True(card.animatedObject!.Active);
                break;
        }
    }

    [Fact]
    public void ABubbleOnTheWrongCardComesBackAndBobsAgain()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var bubble = board.dragMatchAndCount[0];
        // The place is read after the entrance and before the drag, so it is where the bubble must
        // return to.
        var place = bubble.Node.LocalPosition;

        app.Drag(bubble, board.staticMatchAndCount.First(card => card.currentDragID != bubble.currentDragID));
        Assert.Equal("WrongAnswer", app.Heard.Last());
        // A refused bubble is static on its way back and is freed within 0.55 seconds, so both
        // states are checked.
        Assert.True(bubble.isStatic);
        app.Wait(0.55f);
        Assert.False(bubble.isStatic);
        Assert.True(bubble.isPlayAnimation);
        Assert.Equal(place.X, bubble.Node.LocalPosition.X, 0.01f);
    }

    /// <summary>
    /// In every level, the creatures that a child counts, in a bubble or on a card once its bubble has come, stand apart:
    /// between any two of one group there is a clear gap, and each stays within the bubble or the card that holds it.
    /// </summary>
    [Fact]
    public void EveryCreatureThatIsCountedStandsApartFromTheOthers()
    {
        using var app = new TestApp(Game);
        var faults = new List<string>();
        foreach (var level in MatchAndCountGame.Content.Levels)
        {
            var root = level.Template.SpawnInactive();
            // The template is spawned inactive, so the search must include inactive nodes or it
            // would find no pieces and the test would pass without checking anything.
            foreach (var piece in root.FindAll<MatchAndCount>(includeInactive: true))
            {
                var holder = piece.Node.Require<BoxCollider>().Bounds.Grown(0.05f);
                static bool Drawn(Node node) => node.Get<SpriteRenderer>() is not null;
                // A static piece is a card and can give two groups, the objects it fills with and
                // the drawn children of its animated object. Grouping by name below keeps the two
                // from being compared with each other. A card without an animated object adds
                // nothing to the second group.
                List<(string Group, Node Node)> groups = piece.isStatic
                    ? [.. piece.enableObjectAfterCollect.Select(node => ("filled", node)),
                        .. piece.animatedObject?.Children.Where(Drawn).Select(node => ("dancing", node)) ?? []]
                    : [.. piece.Node.Children.Where(Drawn).Select(node => ("bubble", node))];
                foreach (var group in groups.GroupBy(entry => entry.Group))
                {
                    var inks = group.Select(entry => entry.Node.Require<SpriteRenderer>().InkBounds).ToList();
                    var where = $"{level.Key} {piece.Node.Name} {group.Key}";
                    for (var i = 0; i < inks.Count; i++)
                    {
                        if (!holder.Contains(inks[i]))
                            faults.Add($"{where}: {inks[i]} outside {holder}");
                        // Starting at i + 1 takes each pair once and never compares a creature
                        // with itself.
                        for (var j = i + 1; j < inks.Count; j++)
                        {
                            // Less than 0.08 apart, they seem to touch.
                            var shared = inks[i].Grown(0.04f).Intersection(inks[j].Grown(0.04f));
                            // Both sides must exceed 0.01, as boxes that are apart in one
                            // direction do not touch. Two creatures side by side with a gap of
                            // 0.05 share a strip 0.03 wide once grown, which is a fault; with a
                            // gap of 0.08 the strip has no width.
                            if (shared.Width > 0.01f && shared.Height > 0.01f)
                                faults.Add($"{where}: {i} and {j} come too close, by {shared.Size}");
                        }
                    }
                }
            }

            root.Destroy();
        }

        // Faults are gathered over all levels, so one run names every place that needs moving.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Returns straight after the last drag, so a caller that needs the victory to finish must wait
    /// for it.
    /// </summary>
    internal static void Solve(TestApp app)
    {
        var board = Ready(app);
        foreach (var bubble in board.dragMatchAndCount)
            app.Drag(bubble, board.staticMatchAndCount.Single(card => card.currentDragID == bubble.currentDragID));
    }

    private static MatchAndCountObject Ready(TestApp app)
    {
        var board = app.Find<MatchAndCountObject>();
        // TrueForAll is true for an empty list, so the count is checked first; otherwise a board
        // without its bubbles would pass as ready.
        app.Until(() => board.dragMatchAndCount.Count > 0 && board.dragMatchAndCount.TrueForAll(piece => !piece.isStatic));
        return board;
    }
}
