/*
 * Exercises the game host through a TestApp: victory timings, the tutorial hand, the choice of
 * games from a pool, leaving by the back key and the way out when a game cannot be loaded. Most
 * tests start the app on a game or pool, act through it and then read GameLoader.Instance, so the
 * app has to be created first. Until runs the app until its condition holds and returns the
 * seconds that took, which is how durations are measured. The level bag is tested by drawing from
 * it directly.
 */
using System.Reflection;
using Brinelark.Shell.Selection;
using Brinelark.Tests.Games.Puzzles;

namespace Brinelark.Tests.Host;

public sealed class GameHostTests
{
    [Fact]
    public void AVictoryKeepsItsTimings()
    {
        using var app = new TestApp("Shadow Matching");
        ShadowMatchingTests.Solve(app);
        // Each Until begins where the one before stopped, so these figures are gaps and not times
        // since the win. Next disappears at 0.5 seconds, the celebration starts at 1.5, "Level
        // Complete" is heard at 2 and the celebration ends at 7.5.
        Assert.Equal(0.5f, app.Until(() => !GameLoader.Instance.nextButton.Active), 0.02f);
        Assert.False(GameLoader.Instance.homeButton.Active);
        Assert.Equal(1, app.Until(() => app.IsCelebrating), 0.02f);
        Assert.Equal(0.5f, app.Until(() => app.Heard.Last().StartsWith("Level Complete")), 0.04f);
        Assert.Equal(5.5f, app.Until(() => !app.IsCelebrating), 0.04f);

        app.Step(3);
        Assert.True(GameLoader.Instance.nextButton.Active && GameLoader.Instance.homeButton.Active);
        Assert.Contains("Not Showing Ads", app.Logged);
        // Distinct drops repeats, so this asks for two different BGM_ clips, however often each
        // was started.
        Assert.Equal(2, app.Heard.Where(clip => clip.StartsWith("BGM_")).Distinct().Count());
    }

    [Fact]
    public void AVictoryBubblePopsOnceAndIsBackForTheNextTime()
    {
        using var app = new TestApp("Shadow Matching");
        ShadowMatchingTests.Solve(app);
        var bubble = app.Find<GameOverEffect>().Node;
        var start = bubble.Position;
        app.Until(() => bubble.Position.Y > -3);
        app.Click(bubble);
        // The second click meets a bubble that has already popped. Single below accepts the sound
        // exactly once, so a second pop would fail.
        app.Click(bubble);
        Assert.False(bubble.Children[0].Active);
        Assert.Single(app.Heard, "Popping soundeffect");

        app.SitOutVictory();
        Assert.True(Assert.Single(bubble.Children).Active);
        Assert.Equal(start.Y, bubble.Position.Y, 0.05f);
    }

    [Fact]
    public void TheHandGlidesAgainFromTheStartUntilItIsEndedWhereItStands()
    {
        using var app = new TestApp("Shadow Matching");
        var (host, hand) = (GameLoader.Instance, GameLoader.Instance.Tutorial.Node);
        var (from, via, to) = (new Vector3(-3, 0, 0), new Vector3(0, 2, 0), new Vector3(3, 0, 0));
        app.Until(() => hand.Active); // the level's own hint; each one below replaces the one before

        host.ShowDragTutorial(from, to, 1.5f);
        Assert.Equal(1.5f, UntilTheHandJumpsBack(), 0.05f);
        Assert.True(hand.Active);
        Assert.Equal(from.X, hand.Position.X, 0.2f);
        app.Wait(0.7f);
        host.EndTutorial();
        var stopped = hand.Position;
        app.Wait(1);
        Assert.False(hand.Active);
        // The hand was ended 0.7 seconds into its second glide of 1.5. It must stay at that point,
        // neither sent back to the start nor carried on to the end.
        Assert.Equal(stopped, hand.Position);

        host.ShowDragTutorial(from, via, from, to, 1);
        // Three legs of 1 second each, out to via, back to from and on to the end, make 3 seconds
        // before the hand starts over.
        Assert.Equal(3, UntilTheHandJumpsBack(), 0.05f);
        Assert.Equal(from.X, hand.Position.X, 0.2f);

        host.ShowDragTutorialOneTime(from, to, 1.5f);
        app.Wait(1.6f);
        Assert.False(hand.Active);
        Assert.Equal(to.X, hand.Position.X, 0.01f);

        // Returns the seconds until the hand's X falls by more than 2 between two checks. The
        // restart drops it from 3 to -3 at once, while a glide back from 0 to -3 is spread over a
        // second and does not count.
        float UntilTheHandJumpsBack()
        {
            var last = hand.Position.X;
            // The tuple is evaluated from left to right, so the comparison still sees the old
            // value of last before the second item updates it; Item1 then hands only the
            // comparison to Until.
            return app.Until(() => (hand.Position.X < last - 2, last = hand.Position.X).Item1);
        }
    }

    [Theory]
    [InlineData(PoolNames.AllInOne, Pools.AllInOne, 0)]
    [InlineData(PoolNames.FreeGames, Pools.AllInOne, 0)]
    [InlineData(PoolNames.Christmas, Pools.Christmas, 10)]
    [InlineData(PoolNames.Octopus, Pools.Octopus, 17)]
    public void APoolChoosesAsItShouldAndLeavesNothingOfARemovedGame(string name, Pools pool, int cycle)
    {
        using var app = new TestApp(name);
        var (members, played) = (Roster.NamesIn(pool), new List<string>());
        for (var load = 0; load < 36; load++)
        {
            played.Add(app.HostedGame!);
            // A removed game that was still attached to the host would push this count above 2.
            Assert.Equal(2, GameLoader.Instance.Node.Children.Count);
            // A static event keeps its subscribers alive, so a destroyed game that had not
            // unsubscribed would still be called. The cast also means that a handler whose target
            // is not a Component fails here.
            Assert.All(NextHandlers(), handler => Assert.True(((Component)handler.Target!).Exists()));
            app.Until(() => app.IsRevealed);
            app.Next();
        }

        Assert.Subset(members.ToHashSet(), played.ToHashSet());
        // Only this pool must play its first round in roster order. Math.Min keeps both sides
        // equally long when there are fewer members than the cycle.
        if (pool == Pools.Octopus)
            Assert.Equal(members.Take(cycle), played.Take(Math.Min(cycle, members.Count)));
        // The 36 loads hold two full rounds for either cycle, 20 loads for 10 and 34 for 17, and
        // Take(2) leaves out the rest. With 8 members and a cycle of 10, a round would have to
        // show all 8. A cycle of 0 only forbids playing the same game twice running.
        if (cycle > 0)
            Assert.All(played.Chunk(cycle).Take(2),
                round => Assert.Equal(Math.Min(cycle, members.Count), round.Distinct().Count()));
        else if (members.Count > 1)
            Assert.All(played.Zip(played.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void AHeldBackKeyLeavesTheHostOnce(int russia)
    {
        using var app = new TestApp("Shadow Matching", prepare: () => Prefs.SetInt(PrefKeys.Russia, russia));
        var loaded = new List<int>();
        Stage.SceneLoaded += scene => loaded.Add(scene.Index);
        app.Tap(Key.Back);
        app.Wait(1);
        Assert.Empty(loaded);

        // Only the press is fed and no release, so the key stays down for the whole wait. The list
        // must still hold a single scene, whichever value the preference has.
        Keyboard.FeedKey(Key.Back, down: true);
        app.Wait(3);
        Assert.Equal([(int)GameScene.CircularSelectionSceen], loaded);
    }

    [Theory]
    [InlineData("MatchTheFishes", false)]
    [InlineData("Shadow Matching", true)]
    public void TheRisingBubblesShowUnlessTheGameIsDrawnOverThem(string name, bool bubbles)
    {
        using var app = new TestApp(name);
        Assert.Equal(bubbles, GameLoader.Instance.BubbleObject.Active);
    }

    [Fact]
    public void AMissingGameLeadsBackInsteadOfWaitingUnderTheCover()
    {
        using var app = new TestApp("Title");
        app.ExpectError("Lost Game.prefab could not be loaded");
        GameChoice.Open("Lost Game");
        app.UntilIn(GameScene.CircularSelectionSceen);
        Assert.Contains("Plugin Manager: No asset found: Lost Game.prefab", app.Logged);
    }

    [Fact]
    public void ABagPlaysEveryLevelOnceARoundEvenWhenLoadsAreAbandoned()
    {
        using var app = new TestApp("Shadow Matching");
        var bag = new LevelBag("Toy_", 5);
        var drawn = Enumerable.Range(0, 15).Select(_ => bag.NextKey()).ToList();
        // The 15 draws make three rounds of 5. Sorting leaves the order within a round free but
        // wants each level exactly once. The sort is by text, so it matches the numbers only up to
        // 9: Toy_10 would come before Toy_2.
        Assert.All(drawn.Chunk(5), round => Assert.Equal(Enumerable.Range(1, 5).Select(n => $"Toy_{n}.prefab"), round.Order()));
    }

    private static Delegate[] NextHandlers()
    {
        // C# keeps the delegate of a field-like event in a private field of the same name, so
        // reflection can read its subscribers. The field is null while nobody subscribes, which
        // becomes an empty array below.
        var field = typeof(GameLoader).GetField(nameof(GameLoader.LoadNextGame), BindingFlags.Static | BindingFlags.NonPublic)!;
        return (field.GetValue(null) as Delegate)?.GetInvocationList() ?? [];
    }
}
