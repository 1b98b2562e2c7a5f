/*
 * Plays eight rounds of three puzzle games and checks each board against the screen, the button
 * corners and the round before. The theory gets its pieces from Settled, which waits until they
 * have come in, so bounds are read at rest. Layout turns those pieces into a string, and equal
 * strings in neighbouring rounds count as a repeat. The switch in Settled decides what counts as a
 * piece, so a game added to the theory needs a case there unless the default suits it.
 */
using Brinelark.Games.Puzzles.MemoryCards;
using Brinelark.Games.Puzzles.PatternCompletion;
using Brinelark.Games.Puzzles.ShapeSorting;

namespace Brinelark.Tests.Games.Puzzles;

/// <summary>
/// Games whose rounds share one board: no round lays its pieces out as the round before did, and every layout fits.
/// </summary>
public sealed class RoundLayoutTests
{
    private const int Rounds = 8;

    /// <summary>The screen in world units, and the corners that Home and Next cover.</summary>
    private static readonly Rect View = Rect.Around(Vector2.Zero, new Vector2(20.48f, 11.52f));

    private static readonly Rect[] Buttons = [new(-10.24f, 3.8f, 2.04f, 1.96f), new(8.2f, 3.8f, 2.04f, 1.96f)];

    [Theory]
    [InlineData(PatternCompletionTests.Game)]
    [InlineData(MemoryCardsTests.Game)]
    [InlineData(ShapeSortingManager.MatchTheCards)]
    public void NoRoundRepeatsTheLayoutOfTheRoundBeforeAndEveryLayoutFits(string game)
    {
        using var app = new TestApp(game) { FrameSeconds = 1 / 30.0 };
        var layouts = new List<string>();
        for (var round = 0; round < Rounds; round++)
        {
            var pieces = Settled(app, game);
            foreach (var piece in pieces)
            {
                var where = $"{app.LoadedLevels[^1]}, round {round + 1}: {piece.Node.Name} at {piece.Bounds}";
                Assert.True(View.Contains(piece.Bounds), where);
                Assert.DoesNotContain(Buttons, button => button.Overlaps(piece.Bounds));
                // The copy is 0.02 smaller each way, 0.01 a side, so neighbours that only touch do
                // not count as overlapping.
                var inner = Rect.Around(piece.Bounds.Centre, piece.Bounds.Size - new Vector2(0.02f));
                Assert.False(pieces.Exists(other => other != piece && other.Bounds.Overlaps(inner)), where);
            }

            layouts.Add(Layout(pieces));
            app.Next();
        }

        // Index 0 pairs rounds 1 and 2, so adding 2 gives the one-based number of the later round,
        // the one that repeats.
        var repeats = layouts.Zip(layouts.Skip(1)).Index()
            .Where(pair => pair.Item.First == pair.Item.Second).Select(pair => pair.Index + 2);
        Assert.True(!repeats.Any(), $"Rounds {string.Join(", ", repeats)} repeat the layout of the round before.");
    }

    /// <summary>The places of the pieces, once they have come in, relative to their middle and in reading order.</summary>
    private static string Layout(List<Collider> pieces)
    {
        // Measured from their own middle, pieces that were merely shifted as a whole still count
        // as the same layout.
        var middle = pieces.Aggregate(Vector2.Zero, (sum, piece) => sum + piece.Bounds.Centre) / pieces.Count;
        // Heights are rounded before sorting so that tiny differences do not split a row. Only
        // places go into the text, so the same places with pieces swapped are a repeat.
        return string.Join(" ", pieces.Select(piece => piece.Bounds.Centre - middle)
            .OrderByDescending(at => MathF.Round(at.Y, 1)).ThenBy(at => at.X).Select(at => $"({at.X:0.0},{at.Y:0.0})"));
    }

    /// <summary>What the child plays with in this round, once it stands still.</summary>
    private static List<Collider> Settled(TestApp app, string game)
    {
        switch (game)
        {
            case PatternCompletionTests.Game:
                var panel = app.Find<PanelSetup>();
                app.Until(() => panel.options.TrueForAll(tile => tile.Get<Draggable>()!.isDraggable));
                var slots = app.Find<PatternSortingGame>().conatinerList;
                return [.. slots.Concat(panel.options).Select(piece => piece.Get<Collider>()!)];
            case MemoryCardsTests.Game:
                var board = app.Find<MemoryCardFlip>();
                // TrueForAll holds for an empty list, so without the count the wait could end
                // before any card exists.
                app.Until(() => board.allObjs.Count > 0
                    && board.allObjs.TrueForAll(card => card.Node.Require<Tappable>().isTappable));
                return [.. board.allObjs.Select(card => card.Node.Get<Collider>()!)];
            default:
                app.Until(() => Stage.FindAll<ShapeSorting>()
                    .Exists(piece => !piece.isStatic && piece.Node.Get<Collider>() is { Enabled: true }));
                app.Wait(2.5f);
                // Only the fixed targets are measured; the pieces that can be dragged are left
                // out.
                var targets = Stage.FindAll<ShapeSorting>().Where(piece => piece.isStatic);
                return [.. targets.Select(piece => piece.Node.Get<Collider>()!)];
        }
    }
}
