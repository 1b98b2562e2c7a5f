/*
 * Walks through the roster and the named screens. One theory opens each game that has a button and
 * then finds its way back to the selection by pressing whatever exit is in reach. The other opens
 * each screen by name and checks which scene becomes active.
 */
namespace Brinelark.Tests.Shell;

public sealed class RosterTests
{
    /// <summary>What a grown-up presses to get back from a game's own scene.</summary>
    private static readonly string[] WaysBack = ["Home", "Back", "Leave", "Close"];

    /// <summary>
    /// Built from the roster, so a new game with a button gets its own test case without a change
    /// here.
    /// </summary>
    public static TheoryData<string> Buttons => [.. Roster.Games.Where(game => game.HasButton).Select(game => game.Name)];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void EveryButtonOpensItsGameWhichLeadsBackToTheSelection(string name)
    {
        using var app = new TestApp("Selection");
        var game = Roster.Games.Single(game => game.Name == name);
        app.Choose(name);

        // A game with scenes of its own must land in one of them. Other games are hosted in a
        // shared scene, and a pool's button may start any member of that pool.
        if (game.Content.Scenes.Count > 0)
            Assert.Contains(GameScenes.Active, game.Content.Scenes.Select(scene => (GameScene)scene.Index));
        else
            Assert.Contains(app.HostedGame, PoolOf(name) is { } pool ? Roster.NamesIn(pool) : [name]);

        // Being in the right scene is not enough; the screen must also be revealed. With half a
        // second per round, 20 rounds allow at least ten seconds.
        for (var tries = 0; GameScenes.Active != GameScene.CircularSelectionSceen || !app.IsRevealed; tries++)
        {
            Assert.True(tries < 20, $"No way back from {name} in {GameScenes.Active}.");
            // Takes the first name in WaysBack that exists and can be reached, so a covered button
            // is passed over. If none is found, the loop just waits for the next round.
            if (WaysBack.Select(Stage.FindNamed).FirstOrDefault(button => button is not null && app.CanReach(button)) is { } back)
                app.Click(back);
            app.Wait(0.5f);
        }
    }

    /// <summary>
    /// Both selection layouts share one scene, so two names expect the same value.
    /// </summary>
    [Theory]
    [InlineData("Title", GameScene.MainScreen)]
    [InlineData("Selection", GameScene.CircularSelectionSceen)]
    [InlineData("Box Selection", GameScene.CircularSelectionSceen)]
    [InlineData("Intro", GameScene.Intro)]
    [InlineData("Questionnaire", GameScene.OnBoardingScene)]
    [InlineData("Paged Onboarding", GameScene.OnBoarding)]
    [InlineData("Promotion Page", GameScene.CarrowMoreApp)]
    [InlineData("Single Sprite Colouring", GameScene.SingleSpriteColouring)]
    [InlineData("Tracing Demo", GameScene.TracingDemo)]
    [InlineData("Scroll Scene", GameScene.AquariumScroll)]
    [InlineData("Aquarium Settings", GameScene.AquariumSettings)]
    public void EveryScreenOpensByItsName(string name, GameScene scene)
    {
        using var app = new TestApp(name);
        Assert.Equal(scene, GameScenes.Active);
    }

    /// <summary>
    /// Null means that the name is a single game, which must then be hosted itself. Two button
    /// names lead to the same all-in-one pool.
    /// </summary>
    private static Pools? PoolOf(string name) => name switch
    {
        PoolNames.AllInOne or PoolNames.FreeGames => Pools.AllInOne,
        PoolNames.Christmas => Pools.Christmas,
        PoolNames.Octopus => Pools.Octopus,
        _ => null,
    };
}
