/*
 * Runs the same checks over three puzzle games: that their pieces are large enough, apart and
 * clear of the corners, and that the pools bring games that can be won. Two tables, both keyed by
 * game name, hide the differences: Layouts waits for a game to be ready and hands over its
 * colliders, and Bots solves a board with the game's own test class. A new game needs an entry in
 * the table that its test looks up, or the lookup throws.
 */
using Brinelark.Games.Puzzles.HalfShadows;
using Brinelark.Games.Puzzles.HalfShapes;
using Brinelark.Games.Puzzles.PatternCompletion;

namespace Brinelark.Tests.Games.Puzzles;

/// <summary>What half shadows, fill the gaps and patterns have in common: where their pieces rest, and the pools.</summary>
public sealed class HalvesAndPatternsTests
{
    /// <summary>
    /// Each bot does its own waiting for the board to be ready, so it can be called as soon as the
    /// level is there.
    /// </summary>
    private static readonly Dictionary<string, Action<TestApp>> Bots = new()
    {
        [HalfShadowsTests.Game] = HalfShadowsTests.Solve,
        [HalfShapesTests.Game] = HalfShapesTests.Solve,
        [PatternCompletionTests.Game] = PatternCompletionTests.Solve,
    };

    /// <summary>A game's pieces to drag and targets, when it is ready to play.</summary>
    private delegate (IEnumerable<Collider> Pieces, IEnumerable<Collider> Targets) Layout(TestApp app);

    /// <summary>Each game's layout.</summary>
    private static readonly Dictionary<string, Layout> Layouts = new()
    {
        [HalfShadowsTests.Game] = app =>
        {
            // Each game shows that it is ready in its own way: enabled colliders here, unlocked
            // slots or draggable tiles in the others. The areas must not be measured before that,
            // while pieces may still be moving in.
            var board = app.Find<HalfShadowMatchingObject>();
            app.Until(() => board.bottomHalf.TrueForAll(half => half.Collider.Enabled));
            return (board.bottomHalf.Select(half => half.Collider), board.TopHalf.Select(target => target.Collider));
        },
        [HalfShapesTests.Game] = app =>
        {
            var board = app.Find<HalfShapePuzzleObject>();
            app.Until(() => board.dragHalfShapePuzzle.TrueForAll(slot => !slot.isStatic));
            return (board.dragHalfShapePuzzle.Select(slot => slot.Collider),
                board.staticHalfShapePuzzle.Select(gap => gap.Collider));
        },
        [PatternCompletionTests.Game] = app =>
        {
            var (board, panel) = (app.Find<PatternSortingGame>(), app.Find<PanelSetup>());
            app.Until(() => panel.options.TrueForAll(tile => tile.Require<Draggable>().isDraggable));
            return (panel.options.Select(tile => tile.Require<Collider>()),
                board.conatinerList.Select(slot => slot.Require<Collider>()));
        },
    };

    [Theory]
    [InlineData(HalfShadowsTests.Game, 14)]
    [InlineData(HalfShapesTests.Game, 18)]
    [InlineData(PatternCompletionTests.Game, 5)]
    public void PiecesAreLargeOnTheScreenApartAndClearOfTheButtons(string game, int levels)
    {
        using var app = new TestApp(game);
        var screen = Rect.Around(Vector2.Zero, new Vector2(2 * GameLoader.right, 2 * Camera.Main.Size));
        // The two top corners, beyond 8.2 to either side and above 3.8, are kept free for the
        // buttons.
        Rect[] buttons = [Rect.Between(new(8.2f, 3.8f), screen.Max), Rect.Between(new(screen.X, 3.8f), new(-8.2f, screen.Top))];
        for (var level = 0; level < levels; level++, app.Next())
        {
            var (pieces, targets) = Layouts[game](app);
            // The lists fix the areas once, so the checks below compare the same measurements.
            var (pieceAreas, targetAreas) =
                (pieces.Select(piece => piece.Bounds).ToList(), targets.Select(target => target.Bounds).ToList());
            // Only the pieces have a least size, as they are what the child has to grab.
            Assert.All(pieceAreas, area => Assert.True(area.Width >= 1.28f && area.Height >= 1.28f, $"{area} is too small"));
            foreach (var areas in (List<Rect>[])[pieceAreas, targetAreas])
            {
                Assert.All(areas, area => Assert.True(screen.Contains(area), $"{area} leaves the screen"));
                Assert.All(areas, area => Assert.DoesNotContain(buttons, button => !button.Intersection(area).IsEmpty));
                // An area always meets itself, so exactly one meeting means that no other overlaps
                // it. Pieces and targets are checked apart, so a piece over a target would pass.
                Assert.All(areas, area => Assert.Single(areas, other => !other.Intersection(area).IsEmpty));
            }
        }
    }

    [Theory]
    [InlineData(PoolNames.AllInOne, HalfShadowsTests.Game, "HalfShadowMatchPrefabs/")]
    [InlineData(PoolNames.AllInOne, HalfShapesTests.Game, "HalfShapePrefabs/")]
    [InlineData(PoolNames.AllInOne, PatternCompletionTests.Game, "PatternSortingPrefab/PatternGame")]
    [InlineData(PoolNames.FreeGames, PatternCompletionTests.Game, "PatternSortingPrefab/PatternGame")]
    public void APoolBringsTheGameAndItCanBeWon(string pool, string game, string key)
    {
        using var app = new TestApp(pool);
        app.NextUntil(game);
        // Only the start of the key is compared, because the rest depends on which level the pool
        // picked.
        Assert.StartsWith(key, app.LoadedLevels[^1]);
        Bots[game](app);
        app.SitOutVictory();
    }
}
