/*
 * Plays the half shadows game, in which a loose coloured half completes a picture that has one
 * side in shadow. Targets in TopHalf and halves in bottomHalf are paired by currentDragID. Most
 * tests call Ready first, which waits until the halves' colliders are on; the tests that time or
 * interrupt the entrance take the board directly instead. One test measures colours on a
 * screenshot of each level, and Solve plays a whole board.
 */
using Brinelark.Games.Puzzles.HalfShadows;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class HalfShadowsTests
{
    internal const string Game = "Half Shadows";

    [Fact]
    public void EachPictureShadowsASideByChanceAndItsHalfIsTheColouredHalfOfThatSide()
    {
        using var app = new TestApp(Game);
        var sides = new HashSet<int>();
        // The shadowed side is picked by chance, so one board may show a single side throughout.
        // Eight boards are looked at, and the set must hold both 0 and 1 at the end.
        for (var deal = 0; deal < 8; deal++)
        {
            var board = Ready(app);
            foreach (var target in board.TopHalf)
            {
                var half = board.bottomHalf.Single(half => half.currentDragID == target.currentDragID);
                var (left, right) = (target.Node.Children[0], target.Node.Children[1]);
                var whole = target.actualSprite!;
                var shadowed = target.Node.Children[target.shadowSpriteIndex].Require<SpriteRenderer>().Sprite!;
                // The index is 0 or 1, so 1 minus it is the other child: a shadow in child 0
                // leaves child 1 lit.
                var lit = target.Node.Children[1 - target.shadowSpriteIndex].Require<SpriteRenderer>().Sprite!;
                sides.Add(target.shadowSpriteIndex);

                // The halves meet in the middle, the shadow and the loose half cover the same side, and the lit half the other.
                Assert.Equal(0, (left.Position.X + right.Position.X) / 2 - target.Node.Position.X, 0.01f);
                // The shadow and the loose half use the same area of two different textures, while
                // the loose half and the lit half share the whole picture's texture. That is what
                // makes them fit together.
                Assert.Equal(shadowed.Area, half.Picture.Sprite!.Area);
                Assert.NotEqual(shadowed.Texture, half.Picture.Sprite.Texture);
                Assert.Equal(whole.Texture, half.Picture.Sprite.Texture);
                Assert.Equal(whole.Texture, lit.Texture);
                // Cutting may lose up to two pixels: a whole of 301 cut into halves of 150 and 150
                // leaves 1 and passes. Halves that overlap give a negative number and fail.
                Assert.InRange(whole.PixelSize.X - shadowed.PixelSize.X - lit.PixelSize.X, 0, 2);
            }

            // The ids are the targets' own places in the list, "0", "1" and so on, so no two
            // targets share one.
            Assert.Equal(Enumerable.Range(0, board.TopHalf.Count).Select(i => $"{i}"),
                board.TopHalf.Select(target => target.currentDragID));
            app.Next();
        }

        Assert.Equal([0, 1], sides.Order());
    }

    [Fact]
    public void AWrongHalfGlidesBackUnchangedAndARightOneCompletesThePicture()
    {
        using var app = new TestApp(Game);
        var board = Ready(app);
        var half = board.bottomHalf[0];
        var (home, size) = (half.Node.Position, half.Node.LocalScale);
        var wrong = board.TopHalf.First(target => target.currentDragID != half.currentDragID);

        app.Drag(half, wrong);
        Assert.Equal("WrongAnswer", app.Heard.Last());
        // A look at 0.25 seconds finds the half still locked on its way, and one at 0.55 seconds
        // finds it home and free.
        app.Wait(0.25f);
        Assert.True(half.isStatic);
        Assert.Equal(size, half.Node.LocalScale);
        app.Wait(0.3f);
        Assert.Equal((home, size, false), (half.Node.Position, half.Node.LocalScale, half.isStatic));

        var target = board.TopHalf.Single(target => target.currentDragID == half.currentDragID);
        app.Drag(half, target);
        Assert.Equal("CorrectAnswer1", app.Heard.Last());
        Assert.False(half.Node.Active);
        // A right half is not left on the target: it is hidden with its node back at home, and the
        // target's own renderer shows the whole picture in place of its two children.
        Assert.Equal(home, half.Node.Position);
        Assert.All(target.Node.Children, child => Assert.False(child.Active));
        Assert.Same(target.actualSprite, target.Node.Require<SpriteRenderer>().Sprite);
        var y = target.Node.Position.Y;
        app.Wait(0.5f);
        Assert.NotEqual(y, target.Node.Position.Y);
    }

    [Fact]
    public void ThePiecesSlideInTogetherAndTheHandPointsAtTheShadowOncePerRun()
    {
        using var app = new TestApp(Game);
        // Ready is not used, because it would wait through the entrance that is being timed from
        // here.
        var board = app.Find<HalfShadowMatchingObject>();
        // The press is held until the hint shows, so touching the screen during the entrance must
        // neither delay the hint nor stop it.
        app.Press(Screen.Centre);
        Assert.Equal(0.3f, app.Until(() => app.IsHintShowing), 0.05f);
        app.Release();
        Assert.Contains("match the halves_Orlay", app.Heard);

        var half = board.bottomHalf[0];
        var target = board.TopHalf.Single(target => target.currentDragID == half.currentDragID);
        var (hand, shadow) = (GameLoader.Instance.Tutorial.Node, target.Node.Children[target.shadowSpriteIndex].Position);
        Assert.InRange(Vector2.Distance(half.Node.Position.XY(), hand.Position.XY()), 0, 0.2f);
        Assert.Equal(2, app.Until(() => Vector2.Distance(hand.Position.XY(), shadow.XY()) < 0.01f), 0.15f);

        // Dropping the half on the middle of the screen is enough to end the hint; it need not be
        // a right answer.
        app.Drag(half, Screen.Size * 0.5f);
        Assert.False(app.IsHintShowing);
        app.Next();
        Ready(app);
        Assert.False(app.IsHintShowing);
    }

    [Fact]
    public void NextDuringTheEntranceOrALoadLeavesOneLevel()
    {
        using var app = new TestApp(Game);
        // The second click follows the first with no wait between, and the third press comes 0.15
        // seconds later, so loads and entrances are cut short by new ones. A level left behind
        // would be a second child of the host.
        app.Click("Next");
        app.Click("Next");
        app.Wait(0.15f);
        app.Next();

        Assert.Single(app.Find<LevelHost>().Node.Children);
        Solve(app);
        app.SitOutVictory();
    }

    /// <summary>
    /// In every level the bubbles stand apart with water between them, and each half stands out from the shelf that it
    /// lies on: most of what it shows differs clearly from the shelf's colour there.
    /// </summary>
    [Fact]
    public void TheBubblesStandApartAndEveryHalfStandsOutFromItsShelf()
    {
        using var app = new TestApp(Game);
        // Faults are gathered and reported together at the end, so one run names each level that
        // needs work.
        var faults = new List<string>();
        var levels = HalfShadowsGame.Content.Levels.Count;
        for (var level = 1; level <= levels; level++)
        {
            var board = Ready(app);
            var name = app.LoadedLevels[^1];
            var bubbles = board.Node.FindAll<SpriteRenderer>().Where(renderer => renderer.Sprite?.Name == Art.Ui.Bubble.Name)
                .Select(renderer => renderer.Bounds).ToList();
            for (var i = 0; i + 1 < bubbles.Count; i++)
            {
                // The gap runs from one bubble's right edge to the next one's left edge, so the
                // list has to run from left to right; in another order the gap would come out
                // negative.
                var gap = bubbles[i + 1].X - bubbles[i].Right;
                if (gap < 0.2f)
                    faults.Add($"{name}: bubbles {i} and {i + 1} are {gap:0.00} apart");
            }

            var screen = app.Screenshot();
            var shelf = app.Find<GameLoader>().Node.FindAll<SpriteRenderer>()
                .Single(renderer => renderer.Sprite?.Name == Skins.Tray.Name).Bounds;
            // One pixel, 0.3 in from the shelf's left end and halfway up, stands for the colour of
            // the whole shelf, so no half may lie over that point.
            var behind = Pixel(screen, new Vector2(shelf.X + 0.3f, shelf.Centre.Y));
            foreach (var half in board.bottomHalf)
            {
                // Only nearly opaque pixels are judged, since the shelf shows through the others.
                var pixels = half.Node.Require<SpriteRenderer>().Sprite!.ToBitmap().Pixels.Where(pixel => pixel.A > 200).ToList();
                // The threshold of 0.25 is about 64 steps of 255 in a single channel, or a smaller
                // change spread over several.
                var apart = pixels.Count(pixel => Distance(pixel, behind) > 0.25f) / (float)pixels.Count;
                if (apart < 0.5f)
                    faults.Add($"{name}: only {apart:P0} of half {half.currentDragID} stands out from the shelf");
            }

            app.Next();
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));

        // The view is 20.48 by 11.52 units around the origin, so world x of -10.24 gives column 0
        // and x of 0 gives half the width. The point must lie inside the view, because its far
        // edge maps one past the last pixel.
        static Rgba Pixel(Bitmap screen, Vector2 world) =>
            screen[(int)((world.X + 10.24f) / 20.48f * screen.Width), (int)((world.Y + 5.76f) / 11.52f * screen.Height)];

        static float Distance(Rgba one, Rgba other) =>
            new Vector3(one.R - other.R, one.G - other.G, one.B - other.B).Length() / 255f;
    }

    internal static void Solve(TestApp app)
    {
        var board = Ready(app);
        foreach (var half in board.bottomHalf)
            app.Drag(half, board.TopHalf.Single(target => target.currentDragID == half.currentDragID));
    }

    /// <summary>
    /// Enabled colliders are the sign that the halves can be taken; a drag made before that would
    /// not pick one up.
    /// </summary>
    private static HalfShadowMatchingObject Ready(TestApp app)
    {
        var board = app.Find<HalfShadowMatchingObject>();
        app.Until(() => board.bottomHalf.TrueForAll(half => half.Collider.Enabled));
        return board;
    }
}
