/*
 * Checks what outlives a single scene: the scene router, with the model chosen in the picker, and
 * the stored answer to the privacy notice.
 */
using Brinelark.Aquarium;

namespace Brinelark.Tests.Aquarium;

public sealed class AquariumRouterTests
{
    [Fact]
    public void AnUnknownSceneNameChangesNothingAndTheFirstRouterKeepsTheChosenModel()
    {
        using var app = new TestApp(AquariumPlay.Game);
        var router = SceneController.Instance;
        var logged = app.Logged.Count;
        router.LoadSceneAsync("main_menu3D");
        // Ten steps give a wrongly started scene change time to show itself.
        app.Step(10);
        Assert.Equal(GameScene.AquariumFishTank, GameScenes.Active);
        Assert.Equal(logged, app.Logged.Count);

        app.Pick("Pufferfish");
        Assert.Same(router, SceneController.Instance);
        // The pufferfish is model 2, and the router carries that number into the colouring scene.
        Assert.Equal(2, router.FishtoSpawn);
        Assert.Single(Stage.Nodes(), node => node.Get<SceneController>() is not null);
    }

    [Fact]
    public void ThePrivacyNoticeShowsOncePerInstall()
    {
        using var app = new TestApp(AquariumPlay.Game);
        foreach (var shows in (bool[])[true, false])
        {
            var notice = new Node("Notice", active: true);
            // The holder stays inactive until its component has the notice, because activating it
            // is what decides whether the notice shows.
            var holder = new Node("Privacy", active: false);
            var policy = holder.Add(new loadingPrivacyPolicy { PrivacyPolicy = notice });
            holder.Active = true;
            Assert.Equal(shows, notice.Active);
            // Only the first round continues, which stores the answer. The second round builds new
            // nodes, so just the stored answer can hide its notice.
            if (shows)
                policy.OnClicked_Continue("main_menu3D");
            holder.Destroy();
            notice.Destroy();
        }

        Assert.Equal("Done", Prefs.GetString(AquariumKeys.PrivacyPolicy));
    }
}
