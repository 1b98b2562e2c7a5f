/*
 * Drags pictures onto containers of the same colour and checks the locked entrance, the right drop
 * and the wrong one. A picture and its container share a currentDragID, and isStatic tells whether
 * a piece is locked. Ready waits until the pictures are unlocked, and the drags in Solve and in
 * the tests depend on that.
 */
using Brinelark.Games.Puzzles.ColourSorting;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class ColourSortingTests
{
    internal const string Game = "Colour Sorting";

    [Fact]
    public void ThePicturesAreLockedUntilEveryPieceHasArrivedOneByOne()
    {
        using var app = new TestApp(Game);
        var host = app.Find<ColorSortingManager>();
        var pieces = host.staticColorSortingObject.Count + host.dragColorSortingObject.Count;

        // Every piece adds 0.3 to the entrance, so 3 containers and 6 pictures would keep the
        // first picture locked for about 2.7.
        Assert.Equal(0.3f * pieces, app.Until(() => !host.dragColorSortingObject[0].isStatic), 0.05f);
        Assert.True(host.staticColorSortingObject.Concat(host.dragColorSortingObject).All(piece => piece.isPlayAnimation));
        Assert.True(app.IsHintShowing);
    }

    [Fact]
    public void EveryPictureOfAColourGoesIntoTheOneContainerAndBobsWithIt()
    {
        using var app = new TestApp(Game);
        var host = Ready(app);
        var target = host.staticColorSortingObject[0];
        var pictures = host.dragColorSortingObject.Where(picture => picture.currentDragID == target.currentDragID).ToList();
        Assert.True(pictures.Count > 1);

        foreach (var picture in pictures)
        {
            app.Drag(picture, target);
            Assert.Equal("CorrectAnswer1", app.Heard.Last());
        }

        app.Wait(0.2f);
        // The container must stay open after a correct drop, or the remaining pictures of its
        // colour could not go in.
        Assert.True(target.Collider.Enabled);
        // As many different X positions as pictures means that no two stand exactly on top of each
        // other.
        Assert.Equal(pictures.Count, pictures.Select(picture => picture.Node.Position.X).Distinct().Count());
        var (before, heights) = (target.Node.Position.Y, pictures.ConvertAll(picture => picture.Node.Position.Y));
        app.Wait(0.3f);
        var moved = target.Node.Position.Y - before;
        // Without this check a container standing still would pass the next line too, with zero
        // movement on both sides.
        Assert.NotEqual(0, moved, 0.01f);
        Assert.All(pictures.Zip(heights), pair => Assert.Equal(moved, pair.First.Node.Position.Y - pair.Second, 0.01f));
    }

    [Fact]
    public void APictureOnTheWrongColourGlidesBackAndBobsAgain()
    {
        using var app = new TestApp(Game);
        var host = Ready(app);
        var picture = host.dragColorSortingObject[0];
        var place = picture.Node.LocalPosition;

        app.Drag(picture, host.staticColorSortingObject.First(target => target.currentDragID != picture.currentDragID));
        Assert.Equal("WrongAnswer", app.Heard.Last());
        // The picture is locked while it glides back, so it cannot be grabbed again until the
        // glide is over.
        Assert.True(picture.isStatic);
        app.Wait(0.55f);
        Assert.False(picture.isStatic);
        Assert.True(picture.isPlayAnimation);
        Assert.Equal(place.X, picture.Node.LocalPosition.X, 0.01f);
    }

    internal static void Solve(TestApp app)
    {
        var host = Ready(app);
        // Single throws if no container or more than one has the picture's ID, so each colour must
        // have exactly one.
        foreach (var picture in host.dragColorSortingObject)
            app.Drag(picture, host.staticColorSortingObject.Single(target => target.currentDragID == picture.currentDragID));
    }

    private static ColorSortingManager Ready(TestApp app)
    {
        var host = app.Find<ColorSortingManager>();
        // TrueForAll is true for an empty list, so without the count check this would return
        // before any picture was there.
        app.Until(() => host.dragColorSortingObject.Count > 0
            && host.dragColorSortingObject.TrueForAll(piece => !piece.isStatic));
        return host;
    }
}
