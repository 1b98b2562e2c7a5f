/*
 * Plays Size Sorting, where pictures are dragged into homes with the same currentDragID, and
 * checks the timed entrance, refused drops, the hint and the bobbing. The lists of homes and
 * pictures are on SizeSortingManager itself, so Ready returns that host and the tests read the
 * current level through it. In these tests isStatic marks a piece that cannot be lifted, and
 * isPlayAnimation one that has arrived and bobs. One theory also covers Colour Sorting, whose
 * pieces are found as BobbingDragPiece too.
 */
using Brinelark.Games.Puzzles.SizeSorting;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class SizeSortingTests
{
    internal const string Game = "Size Sorting";

    [Fact]
    public void TheHomesComeInFirstAndNoPictureCanBeLiftedBeforeTheLastHasArrived()
    {
        using var app = new TestApp(Game);
        var host = app.Find<SizeSortingManager>();
        var (homes, pictures) = (host.staticSizeSortingObject, host.dragSizeSortingObject);

        var homesIn = app.Until(() => homes.TrueForAll(home => home.isPlayAnimation));
        Assert.Equal(0.3f * homes.Count, homesIn, 0.05f);
        Assert.True(pictures.TrueForAll(picture => picture.isStatic && !picture.isPlayAnimation));

        // This wait starts when the last home has arrived, so it measures the pictures alone: two
        // of them take 0.6 seconds.
        var free = app.Until(() => !pictures[0].isStatic);
        Assert.Equal(0.3f * pictures.Count, free, 0.05f);
        Assert.True(pictures.TrueForAll(picture => picture.isPlayAnimation));
        Assert.Contains("match the objects by their size_Orlay", app.Heard);
    }

    [Theory]
    [InlineData(Game)]
    [InlineData(ColourSortingTests.Game)]
    public void APieceWithAnAnimatorStartsItWhenItBeginsToBobAndStopsItWithTheBob(string game)
    {
        using var app = new TestApp(game);
        app.Until(() => Stage.FindAll<BobbingDragPiece>().Count > 0);
        var pieces = Stage.FindAll<BobbingDragPiece>();
        // Each piece gets a disabled animator on its Fins child before it bobs, so that an enabled
        // one can only have been started by the piece.
        var animators = pieces.Select(piece => piece.Node.Child("Fins")
            .Add(new Animator(new AnimationState("Swish", 1) { Loops = true }) { Enabled = false })).ToList();

        app.Until(() => pieces.TrueForAll(piece => piece.isPlayAnimation));
        Assert.All(animators, animator => Assert.True(animator.Enabled));
        pieces[0].DisableAnimation();
        Assert.False(animators[0].Enabled);
    }

    [Fact]
    public void APictureInTheHomeOfTheOtherSizeGlidesBackAndBobsAgain()
    {
        using var app = new TestApp(Game);
        var host = Ready(app);

        // The big one held over the small home reaches out over the big one beside it, and must still be refused.
        foreach (var picture in host.dragSizeSortingObject)
        {
            var home = picture.Node.LocalPosition;
            app.Drag(picture, host.staticSizeSortingObject.First(other => other.currentDragID != picture.currentDragID));
            Assert.Equal("WrongAnswer", app.Heard.Last());
            Assert.True(picture.isStatic);
            app.Wait(0.55f);
            Assert.False(picture.isStatic);
            Assert.True(picture.isPlayAnimation);
            // The picture is bobbing again, so only its X must match closely; its height may be up
            // to 0.45 off either way.
            Assert.Equal(home.X, picture.Node.LocalPosition.X, 0.01f);
            Assert.InRange(picture.Node.LocalPosition.Y - home.Y, -0.45f, 0.45f);
        }
    }

    [Fact]
    public void APictureDroppedOnAnotherOfItsSizeStaysFreeAndTheLevelCanStillBeWon()
    {
        using var app = new TestApp(Game);
        // Seven calls of Next lead to level 8, which has two pictures of the same size; without a
        // twin, First below would throw.
        for (var level = 1; level < 8; level++)
            app.Next();
        var host = Ready(app);
        var picture = host.dragSizeSortingObject[0];
        var twin = host.dragSizeSortingObject.First(other => other != picture && other.currentDragID == picture.currentDragID);

        // The ids are equal, but the twin is a picture and not a home, so the drop must count as
        // wrong and leave both colliders on.
        app.Drag(picture, twin);
        Assert.Equal("WrongAnswer", app.Heard.Last());
        app.Wait(0.6f);
        Assert.True(twin.Collider.Enabled && picture.Collider.Enabled);
        Solve(app);
        app.SitOutVictory();
    }

    [Fact]
    public void TheHandShowsOnceARun()
    {
        using var app = new TestApp(Game);
        Ready(app);
        Assert.True(app.IsHintShowing);
        Solve(app);
        Assert.False(app.IsHintShowing);
        app.SitOutVictory();
        // The second level of the same run must come in without the hand.
        Ready(app);
        Assert.False(app.IsHintShowing);
    }

    internal static void Solve(TestApp app)
    {
        var host = Ready(app);
        foreach (var picture in host.dragSizeSortingObject)
        {
            // A home that has been filled has its collider off, so this finds a free one even when
            // several share a size.
            var home =
                host.staticSizeSortingObject.First(home => home.currentDragID == picture.currentDragID && home.Collider.Enabled);
            app.Drag(picture, home);
            app.Step(2);
            Assert.Equal(home.Node, picture.Node.Parent);
            // The pattern asks for exactly one object in the list, and for that object to be
            // active now.
            Assert.True(picture.enableObjectAfterCollect is [{ Active: true }]);
        }
    }

    /// <summary>
    /// The list may still be empty, and TrueForAll would accept that at once, so the count is
    /// checked first.
    /// </summary>
    private static SizeSortingManager Ready(TestApp app)
    {
        var host = app.Find<SizeSortingManager>();
        app.Until(() => host.dragSizeSortingObject.Count > 0 && host.dragSizeSortingObject.TrueForAll(piece => !piece.isStatic));
        return host;
    }
}
