/*
 * Plays Slider Puzzle, in which three strips swap places inside a frame until their ids read 1, 2,
 * 3 from the left. The tests check the deal, the limits and the swap point of a drag, and the
 * finished picture. The strips are static until the entrance is over and again once the puzzle is
 * solved, so Ready must be called before a level is solved, not after it. Solve calls it first and
 * then needs at most two drags.
 */
using Brinelark.Games.Puzzles.SliderPuzzle;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class SliderPuzzleTests
{
    internal const string Game = "Slider Puzzle";

    /// <summary>
    /// The X of the three places in the frame, from the left; the strip with id 1 belongs at the
    /// first.
    /// </summary>
    private static readonly float[] Homes = [-3.4f, 0, 3.4f];

    [Fact]
    public void TheStripsAreNeverDealtInOrderButInEveryOtherOrder()
    {
        using var app = new TestApp(Game);
        var deals = new HashSet<string>();
        for (var round = 0; round < 40; round++)
        {
            // The ids are read in the order of places, so 213 means that strip 2 lies on the left.
            deals.Add(string.Concat(Ready(app).places.Select(strip => strip.currentDragID)));
            app.Next();
        }

        // Three strips have six orders, and all but the solved 123 must turn up. In forty rounds
        // an even draw gives each about eight times.
        Assert.Equal(["132", "213", "231", "312", "321"], deals.Order());
    }

    [Fact]
    public void AStripStaysInTheFrameAndTakesThePlaceThatItReaches()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var (left, middle, right) = (board.places[0], board.places[1], board.places[2]);
        var width = ((BoxCollider)left.Collider).Size.X;

        app.Press(left);
        app.MoveTo(Spot.InWorld(new Vector3(-20, 0, 0)));
        // Pulled far out to the left, the strip stops where its left edge meets the edge of the
        // frame, half its width inside.
        Assert.Equal(width / 2 - board.border.Sprite!.Bounds.Max.X, left.Node.LocalPosition.X, 0.01f);
        // The strips swap once the held one's centre is closer than width / 2.2 to its
        // neighbour's. Just short of that the middle strip stays; 0.1 further on it moves to the
        // left place.
        app.MoveTo(Spot.InWorld(new Vector3(-width / 2.2f - 0.05f, 0, 0)));
        Assert.Equal(0, middle.Node.LocalPosition.X, 0.01f);
        app.MoveTo(Spot.InWorld(new Vector3(-width / 2.2f + 0.05f, 0, 0)));
        Assert.Equal(-3.4f, middle.Node.LocalPosition.X, 0.01f);

        // Cleared so that only sounds from here on count; the release must give exactly one Pick.
        app.Played.Clear();
        app.MoveTo(Spot.InWorld(new Vector3(1, 0, 0)));
        app.Release();
        Assert.Equal((0f, 3.4f), (left.Node.LocalPosition.X, right.Node.LocalPosition.X));
        app.Wait(0.1f);
        Assert.Equal(["Pick"], app.Heard.Where(clip => clip == "Pick"));
    }

    [Fact]
    public void TheWholePictureShowsOnTheMiddleStripOnceTheStripsAreHome()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        Solve(app);

        var middle = board.places.Single(strip => strip.currentDragID == "2");
        // The middle strip takes on the whole picture and the others lose theirs, so nothing is
        // drawn twice.
        Assert.Equal(board.currentSprite, middle.Picture.Sprite);
        Assert.All(board.places.Where(strip => strip != middle), strip => Assert.Null(strip.Picture.Sprite));
        Assert.Equal(0, board.border.Alpha);
        app.Until(() => board.Node.LocalPosition.Y > 0.45f, within: 1);
        app.SitOutVictory();
    }

    [Fact]
    public void NextDuringAnEntranceOrALoadLeavesOneLevelThatSpeaksAndCanBeWon()
    {
        using var app = new TestApp(Game);
        app.Click("Next");
        app.Click("Next");
        app.Wait(0.1f);
        // Cleared before the last Next, so the prompt heard below must belong to the level that
        // stays.
        app.Played.Clear();
        app.Next();

        Assert.Single(app.Find<LevelHost>().Node.Children);
        Assert.Contains("complete the puzzle_Orlay", app.Heard);
        Solve(app);
        app.SitOutVictory();
    }

    /// <summary>Slides the strip of each place there, from the left.</summary>
    internal static void Solve(TestApp app)
    {
        var board = Ready(app);
        // Two strips are enough, since the third is then home as well. From 312, strip 1 swaps
        // with 3 to give 132, then strip 2 swaps with 3 to give 123.
        for (var place = 0; place < 2; place++)
        {
            var strip = board.places.Single(strip => strip.currentDragID == $"{place + 1}");
            if (MathF.Abs(strip.restPoint.X - Homes[place]) > 0.01f)
                app.Drag(strip, Spot.InWorld(board.border.Node.Position + new Vector3(Homes[place], 0, 0)));
        }

        Assert.All(board.places, strip => Assert.True(strip.isStatic));
    }

    private static SliderPuzzleObject Ready(TestApp app)
    {
        var board = app.Find<SliderPuzzleObject>();
        app.Until(() => board.places.All(strip => !strip.isStatic));
        return board;
    }
}
