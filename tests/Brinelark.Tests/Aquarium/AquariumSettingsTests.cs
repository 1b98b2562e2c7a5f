/*
 * Covers the settings screen, with its sound switches and feedback form, and two smaller parts,
 * the shader preview and the weed's bed test, on nodes built by hand. The sound manager is a
 * single instance that lives on when the screen is left, so a test can hold on to it across scene
 * changes. Feedback goes to a loopback server whose address is passed in through the app's
 * settings.
 */
using Brinelark.Aquarium;
using Brinelark.Aquarium.Flat;
using Brinelark.Aquarium.Settings;

namespace Brinelark.Tests.Aquarium;

public sealed class AquariumSettingsTests
{
    private const string Scene = "Aquarium Settings";

    [Fact]
    public void TheMusicSwitchTurnsOffAndOnAgain()
    {
        using var app = new TestApp(Scene);
        app.Wait(0.5f);
        var sounds = soundManager.Instance!;
        var settings = app.Find<settingsManager>();
        // Music starts on, so the first click turns it off. The switch flag, the two pictures and
        // the sound's node have to change together.
        foreach (var on in (bool[])[false, true])
        {
            app.Click("Music");
            Assert.Equal((on, on, !on), (sounds.isMusic, settings.musicOnImg.Active, settings.musicOffImg.Active));
            Assert.Equal(on, sounds.Music.Node.Active);
        }

        app.Click("Sounds");
        Assert.Equal((false, false), (sounds.isSFX, sounds.fxSound.Node.Active));
    }

    [Fact]
    public void TheMusicAndTheBubblingSoundOnTheScreenUntilTheyAreSwitchedOffOrTheScreenIsLeft()
    {
        using var app = new TestApp(Scene);
        app.Wait(0.5f);
        var sounds = soundManager.Instance!;
        Assert.True(sounds.Music.IsPlaying);
        Assert.True(sounds.bgBubbles.IsPlaying);

        app.Click("Music");
        Assert.False(sounds.Music.IsPlaying);
        // The bubbling is switched by a direct call, apart from the music, to show that neither
        // switch depends on the other.
        sounds.toggleBubbleBG(false);
        Assert.False(sounds.bgBubbles.IsPlaying);
        sounds.toggleBubbleBG(true);
        Assert.True(sounds.bgBubbles.IsPlaying);
        app.Click("Music");
        Assert.True(sounds.Music.IsPlaying);

        // Leaving the screen leaves its sounds behind; coming back brings them again.
        app.Click("Home");
        app.UntilIn(GameScene.CircularSelectionSceen);
        Assert.False(sounds.Music.IsPlaying || sounds.bgBubbles.IsPlaying);
        // Returns through the plugin manager rather than by a button.
        PluginManager.Instance.SwitchScene(GameScene.AquariumSettings, false);
        app.UntilIn(GameScene.AquariumSettings);
        app.Wait(0.5f);
        // The same manager must still be in charge, otherwise the next check would look at sounds
        // that nobody plays.
        Assert.Same(sounds, soundManager.Instance);
        Assert.True(sounds.Music.IsPlaying && sounds.bgBubbles.IsPlaying);
    }

    [Fact]
    public void FeedbackIsPostedWithTheDeviceReportAndAnEmptyOneIsNot()
    {
        // Declared before the app, so it is disposed after it and stays up for as long as the app
        // may post.
        using var server = new LoopbackServer("ok");
        using var app = new TestApp(Scene, new AppSettings { AquariumFeedbackUrl = server.Url + "/feedback" });
        app.Click("Write to Us");
        app.Click("Send");
        // A request that should not come cannot be waited for, so the test allows half a second
        // and then finds the server untouched.
        app.Wait(0.5f);
        Assert.Empty(server.Requests);

        app.Click("Write to Us");
        app.Click("Message");
        app.Type("Lovely fish");
        app.Click("Send");
        app.Until(() => server.Requests.Count == 1);
        var message = server.Requests[0].Form["message"];
        // The address was left blank, which is why two spaces stand between "email:" and the
        // comma.
        Assert.StartsWith("email:  , feedback: Lovely fish\n\n\nApp Name - Brinelark\nApp version - ", message);
        Assert.Contains("\nSystem Memory Size - ", message);
        // Both values come from TestDevice, so the end of the report is the same on whatever
        // machine runs the test.
        Assert.EndsWith("\nGraphics Device Name - Test renderer\nGraphics Memory Size - 512 MB", message);
        // The request reaches the server before the app has its answer, so the log line needs a
        // wait of its own.
        app.Until(() => app.Logged.Any(line => line.Contains("Form upload complete!")));
    }

    [Fact]
    public void WithoutAnAddressThereIsNoFeedbackButton()
    {
        using var app = new TestApp(Scene);
        app.Wait(0.5f);
        Assert.DoesNotContain(Stage.Nodes(includeInactive: true), node => node.Name == "Write to Us");
    }

    [Fact]
    public void TheShaderPreviewCyclesThroughItsStatesAndAWeedOnTheBedsEdgeGoes()
    {
        using var app = new TestApp(Scene);
        var root = new Node("Preview");
        var label = root.AddCanvas().AddLabel("", Skins.Reading(), default, new Vector2(100));
        var (sand, water) = (new Node("Sand", root), new Node("Water", root));
        // Kept inactive until ShaderCheck has its fields, so that it does not start without them.
        var holder = new Node("Check", root, active: false);
        var check = holder.Add(new ShaderCheck
        {
            shaders = [new Material(), new Material(), new Material()],
            rend = root.AddMesh("Mesh", ReefProps.Disc),
            countText = label,
            sandGO = sand,
            waterGO = water,
        });
        holder.Active = true;
        app.Step();
        var shown = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            check.Next();
            shown.Add(label.Text);
        }

        // Three materials give six states. The preview starts in state 1, so the first step shows
        // 2 and the sixth wraps round to 1.
        Assert.Equal(["2", "3", "4", "5", "6", "1"], shown);

        // The four edge nodes have to be there before the tank becomes active. They span -8 to 8
        // across and -5 to 5 in height.
        var tank = new Node("Flat Tank", root, active: false) { Tag = "Tank" };
        foreach (var (name, x, y) in (ReadOnlySpan<(string, float, float)>)
            [("Top", 0, 5), ("Bottom", 0, -5), ("Left", -8, 0), ("Right", 8, 0)])
            new Node(name, tank) { Position = new Vector3(x, y, 0) }.Active = true;
        tank.Add<FishTank>();
        tank.Active = true;
        var palette = new Node("Weed Button", root);
        var weed = palette.Add(new Weed { weed = new Template("Weed", _ => { }), DecorationParent = root });
        app.Step();
        // The edge itself does not count as bed: x = -8 is off and -7.9 is on. The last check is
        // well inside from left to right but too high, at -1 instead of -3.
        Assert.False(weed.IsOnBed(new Vector2(-8, -3)));
        Assert.True(weed.IsOnBed(new Vector2(-7.9f, -3)));
        Assert.False(weed.IsOnBed(new Vector2(0, -1)));
    }
}
