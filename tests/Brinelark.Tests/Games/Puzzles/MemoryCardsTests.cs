/*
 * Plays Memory Cards, telling pairs by the name of the card's sprite, and checks the deals, the
 * hint pulse and quick tapping. Cards are shown first and then covered, so Ready waits until one
 * of them takes taps. Solve opens the pairs one after another and waits for each card to be
 * tappable before clicking it. The two tests that play many deals run at 30 frames per second.
 */
using Brinelark.Games.Puzzles.MemoryCards;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class MemoryCardsTests
{
    internal const string Game = "Memory Cards";

    [Fact]
    public void FortyDealsAreWonAndTheBoardChangesAfterEveryFifth()
    {
        using var app = new TestApp(Game) { FrameSeconds = 1 / 30.0 };
        for (var deal = 0; deal < 40; deal++)
        {
            // Whole-number division groups the deals by five: deals 0 to 4 give 6 cards, 5 to 9
            // give 16, and 10 to 14 give 6 again.
            Assert.Equal(deal / 5 % 2 == 0 ? 6 : 16, Ready(app).allObjs.Count);
            Solve(app);
            app.SitOutVictory();
        }
    }

    [Fact]
    public void NoPictureComesAgainUntilThePoolRunsLow()
    {
        using var app = new TestApp(Game) { FrameSeconds = 1 / 30.0 };
        var seen = new List<string>();

        // Five small deals and a large one take 23 of the 26 pictures.
        for (var deal = 0; deal < 6; deal++)
        {
            // One card stands for its pair, so a small deal adds 3 names and the large one 8: 5 *
            // 3 + 8 = 23.
            seen.AddRange(Pairs(Ready(app)).Select(pair => pair[0].Picture.Sprite!.Name));
            Solve(app);
            app.SitOutVictory();
        }

        Assert.Equal(23, seen.Count);
        Assert.Distinct(seen);
    }

    [Fact]
    public void TheCardsShowThemselvesAndTakeNoTapsUntilTheyAreCoveredAgain()
    {
        using var app = new TestApp(Game);
        var board = app.Find<MemoryCardFlip>();
        app.Until(() => board.allObjs.Count > 0 && board.allObjs.TrueForAll(card => card.cardImgIsActive));
        app.Click(board.allObjs[0]);
        Assert.DoesNotContain("Flip", app.Heard);
        Assert.DoesNotContain(Ready(app).allObjs, card => card.cardImgIsActive);

        app.Until(() => board.allObjs.Exists(card => card.Node.Scale > 1.05f));
        // The wait ends when the pulse is well above 1, and then each enlarged card is collected.
        // They must be just the cards that match the first of them, so the hint gives away one
        // pair and no more.
        var pulsing = board.allObjs.FindAll(card => card.Node.Scale > 1);
        Assert.Equal(pulsing, board.allObjs.FindAll(pulsing[0].Matches));

        // A long press counts as a tap too, and ends the pulse.
        app.Drag(pulsing[0], pulsing[0]);
        app.Wait(1.3f);
        Assert.True(pulsing[0].cardImgIsActive);
        Assert.Equal(1, pulsing[1].Node.Scale);
    }

    [Fact]
    public void AWrongPairTurnsBackAndCannotJoinTheTurnOfAQuickChild()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var pairs = Pairs(board);
        app.Click(pairs[0][0]);
        app.Click(pairs[1][0]);
        Assert.Equal(0.5f, app.Until(() => app.Heard.Contains("WrongAnswer")), 0.06f);

        // The right pair is opened while the wrong one is still turning back, and one of those is tapped after it.
        app.Until(() => IsTappable(pairs[2][0]));
        app.Click(pairs[2][0]);
        app.Click(pairs[2][1]);
        app.Until(() => IsTappable(pairs[0][0]));
        app.Click(pairs[0][0]);
        app.Wait(1.2f);

        // Of the six cards only the right pair has left the board; the wrong pair is still there
        // and covered, so the deal can still be won.
        Assert.Equal(4, board.allObjs.Count);
        Assert.DoesNotContain(board.allObjs, card => card.cardImgIsActive);
        Solve(app);
        app.SitOutVictory();
    }

    internal static void Solve(TestApp app)
    {
        // Pairs copies the cards into arrays before the first click, so the loop is not disturbed
        // when found cards leave allObjs.
        foreach (var card in Pairs(Ready(app)).SelectMany(pair => pair))
        {
            app.Until(() => IsTappable(card));
            app.Click(card);
        }
    }

    private static List<MemoryGame[]> Pairs(MemoryCardFlip board)
    {
        var pairs = board.allObjs.GroupBy(card => card.Picture.Sprite!.Name).Select(pair => pair.ToArray()).ToList();
        Assert.All(pairs, pair => Assert.Equal(2, pair.Length));
        return pairs;
    }

    private static bool IsTappable(MemoryGame card) => card.Node.Require<Tappable>().isTappable;

    private static MemoryCardFlip Ready(TestApp app)
    {
        var board = app.Find<MemoryCardFlip>();
        // Exists is false for an empty list, so this also waits for the deal itself.
        app.Until(() => board.allObjs.Exists(IsTappable));
        return board;
    }
}
