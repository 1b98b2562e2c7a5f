/*
 * Plays the join the dots game and checks that dots join only in order, that they are laid out
 * apart, and that a release during a load does no harm. Ready waits for the first connection to
 * become active. Solve then draws one stroke through the dots in the order of their nodes, which
 * is the order they join in.
 */
using Brinelark.Games.Puzzles.JoinTheDots;

namespace Brinelark.Tests.Games.Puzzles;

public sealed class JoinTheDotsTests
{
    internal const string Game = "Join the Dots";

    [Fact]
    public void OnlyTheNextDotJoinsAndItsLineFadesIn()
    {
        using var app = new TestApp(Game);
        var level = Ready(app);
        var (dots, lines) = (level.Dots.Children, level.AnswerLines.FindAll<LineRenderer>());
        Assert.True(app.IsHintShowing);

        // This drag misses out dot 1, so nothing joins, but the touch still ends the hint.
        app.Drag(dots[0], dots[2]);
        Assert.Equal(0, app.Find<JoinTheDotsManager>().counter);
        Assert.False(app.IsHintShowing);
        // The first, the next and the last dot are at full strength and the others at half. After
        // the join below, dot 2 becomes the next and brightens.
        Assert.Equal([1, 1, 0.5f, 0.5f, 1], dots.Select(dot => dot.Require<SpriteRenderer>().Alpha));

        // A stroke may begin on empty ground: reaching the next dot is enough to join it.
        app.Drag(Screen.Centre, dots[1]);
        app.Wait(0.25f);
        Assert.Equal([1, 0, 0, 0], lines.Select(line => line.Alpha));
        Assert.Equal([1, 1, 1, 0.5f, 1], dots.Select(dot => dot.Require<SpriteRenderer>().Alpha));
    }

    [Fact]
    public void DotsStayApartAndOnTheScreenInEveryLevel()
    {
        using var app = new TestApp(Game);
        foreach (var level in JoinTheDotsGame.Content.Levels)
        {
            // The templates are spawned inactive, so the layouts are read without playing the
            // levels.
            var dots = level.Template.SpawnInactive().Require<JoinTheDotsObject>().Dots.Children
                .Select(dot => dot.Position).ToList();
            Assert.InRange(dots.Count, 5, 14);
            Assert.All(dots, dot => Assert.InRange(dot.Y, -5.05f, 5.05f));
            // The one dot within 1.85 is the dot itself.
            Assert.All(dots, dot => Assert.Single(dots, other => Vector3.Distance(dot, other) < 1.85f));
        }
    }

    [Fact]
    public void AReleaseWhileTheNextLevelLoadsJoinsNothing()
    {
        using var app = new TestApp(Game);
        Ready(app);
        var host = app.Find<JoinTheDotsManager>();
        app.Press(Screen.Centre);

        // A load takes a single frame here, so the release has to be made inside it.
        GameLoader.Instance.OnNextButtonClick();
        // The missing level proves that the release below really falls inside the load.
        Assert.Null(host.Level);
        app.Release();

        Assert.Equal(0, host.counter);
        Solve(app);
        app.SitOutVictory();
    }

    internal static void Solve(TestApp app) =>
        app.Stroke([.. Ready(app).Dots.Children.Select(dot => Spot.InWorld(dot.Position))]);

    private static JoinTheDotsObject Ready(TestApp app)
    {
        var level = app.Find<JoinTheDotsObject>();
        app.Until(() => level.FirstConnection.Active);
        return level;
    }
}
