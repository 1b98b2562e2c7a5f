/*
 * Drives the Facade through a running TestApp: scene switches, the back key, preferences, sounds
 * and asset keys. Each test launches its own app in a chosen scene, acts through Facade or a key
 * press, and then steps frames until the effect can be seen. What was played is read from
 * app.Played and app.Heard, and what was loaded from app.Logged. Sound tests that compare the
 * whole list clear app.Played first, so that sounds from the launch don't count.
 */
using RuvaZudIdevor;
using static Brinelark.Testing.TestApp;

namespace Brinelark.Tests.Framework;

public sealed class FacadeTests
{
    /// <summary>
    /// A null time marks the two modes that stay covered until RevealScene is called; the others
    /// give the seconds from the arrival of the new scene to its reveal.
    /// </summary>
    [Theory]
    [InlineData("covered", true, 0.5f)]
    [InlineData("plain", false, 0f)]
    [InlineData("wait", true, null)]
    [InlineData("ads", true, null)]
    public void EachWayOfSwitchingCoversBlocksAndReveals(string mode, bool covers, float? revealsAfter)
    {
        using var app = new TestApp("Selection");
        app.UntilIn(GameScene.CircularSelectionSceen);
        if (mode == "wait")
            Facade.SwitchSceneAndWait(GameScene.MainScreen);
        else if (mode == "ads")
            Facade.SwitchSceneWithADs(GameScene.MainScreen);
        else
            Facade.SwitchScene(GameScene.MainScreen, covers);

        // The cover is up as soon as the call returns, before the scene changes, and
        // IsTouchEnabled still reports true under it.
        Assert.Equal((covers, true), (Facade.SceneHandler.IsCovered, Facade.IsTouchEnabled()));
        app.Until(() => GameScenes.Active == GameScene.MainScreen);
        if (revealsAfter is { } seconds)
        {
            Assert.Equal(seconds, app.Until(() => app.IsRevealed), 0.02f);
            return;
        }

        // Three seconds is far longer than the 0.5 of an ordinary reveal, so a cover still
        // blocking Play isn't merely late.
        app.Wait(3);
        Assert.False(app.CanReach(app.Find("Play")));
        Facade.RevealScene();
        Assert.True(app.CanReach(app.Find("Play")) && !Facade.SceneHandler.IsCovered);
    }

    [Theory]
    [InlineData("Questionnaire", GameScene.MainScreen)]
    [InlineData("Promotion Page", GameScene.CircularSelectionSceen)]
    [InlineData("Aquarium Zuvarevi", GameScene.CircularSelectionSceen)]
    [InlineData("Fish Magical Lab", GameScene.CircularSelectionSceen)]
    public void TheBackKeyStepsBackFromTheScenesThatDoNotAnswerItThemselves(string open, GameScene back)
    {
        using var app = new TestApp(open);
        app.Wait(1);
        app.Tap(Key.Back);
        app.UntilIn(back);
    }

    [Fact]
    public void PreferencesAreWrittenOnlyWhenTheyChange()
    {
        using var app = new TestApp("Title");
        // The launch may write preferences itself, so only the writes after this point are
        // counted.
        var writes = Prefs.Writes;
        app.Wait(5);
        Assert.Equal(writes, Prefs.Writes);

        Facade.SwitchScene(GameScene.CircularSelectionSceen, true);
        app.UntilIn(GameScene.CircularSelectionSceen);
        // A whole scene switch costs exactly one write, and that write carries the previous scene.
        Assert.Equal((writes + 1, 2), (Prefs.Writes, Prefs.GetInt(PrefKeys.PreviousScene)));
    }

    [Fact]
    public void AVariedSoundLeavesLaterSoundsInTune()
    {
        using var app = new TestApp("Title");
        Facade.PlaySoundWithVariation(Sfx.Pop);
        Facade.PlaySound(Sfx.Sparkle);

        // The varied sound is the last but one and the plain one the last. The plain one must be
        // back at pitch 1 and volume 1, or the variation has leaked into it.
        Assert.NotEqual(1, app.Played[^2].Pitch);
        Assert.InRange(app.Played[^2].Volume, 0.65f, 0.999f);
        Assert.Equal((1, 1), (app.Played[^1].Pitch, app.Played[^1].Volume));
    }

    [Fact]
    public void ASoundWithACallbackObeysTheSwitchAndNeverCallsBack()
    {
        using var app = new TestApp("Title");
        app.Played.Clear();
        var calls = 0;
        PlayerPrefsHandler.SetPrefValue(PrefsAttribute.SoundsStatus, false);
        // This sound is refused while the switch is off, and the next one is played; the callback
        // stays unused in both cases, even after the two seconds below.
        Facade.AudioHandler.PlaySound(Sfx.Pop, () => calls++);
        PlayerPrefsHandler.SetPrefValue(PrefsAttribute.SoundsStatus, true);
        Facade.AudioHandler.PlaySound(Sfx.Sparkle, () => calls++);
        app.Wait(2);

        Assert.Equal([Sfx.Sparkle.Name], app.Heard);
        Assert.Equal(0, calls);
    }

    [Fact]
    public void LinesByNameAreEnglishOnlyButCommonSoundsAreNot()
    {
        using var app = new TestApp("Title", device: new TestDevice { Language = "fr" });
        app.Played.Clear();
        // With the device in French, a line asked for by name stays silent, while PlayCommonSound
        // plays its clip whatever the language. A missing clip leaves only a log line.
        Facade.PlaySound("Crab");
        Facade.PlayCommonSound("Whale");
        Facade.PlayCommonSound("No such clip");
        app.Step(3);

        Assert.Equal(["Whale"], app.Heard);
        Assert.Contains("Plugin Manager: No asset found: /No such clip.mp3", app.Logged);
    }

    [Fact]
    public void AQueuePlaysOneClipAfterAnotherUntilItIsStopped()
    {
        using var app = new TestApp("Title");
        app.Played.Clear();
        Facade.PlayInQueue(["Crab", "Seal", "Whale"]);
        // The second clip starts when the first has run its full length, give or take a few
        // frames.
        Assert.Equal(Voice.Crab.Length, app.Until(() => app.Played.Count == 2), 0.06f);

        // Stopping during Seal must also drop the waiting Whale, which the three seconds would
        // otherwise bring up. The music is not part of the queue and goes on alone.
        Facade.StopSound();
        app.Wait(3);
        Assert.Equal(["Crab", "Seal"], app.Heard);
        Assert.Equal("DefaultMusic", Assert.Single(Speakers.Sounding).Clip.Name);
    }

    [Fact]
    public void EveryKeyResolvesToTheAssetThatItIsMeantFor()
    {
        using var app = new TestApp("Title");
        foreach (var clip in Sfx.All.Concat(Voice.All))
            AssertResolves<AudioClip>($"/{clip.Name}.mp3", $"Audios/{clip.Name}.mp3");
        foreach (var tune in Music.All)
            AssertResolves<AudioClip>(tune.Name, $"Audios/{tune.Name}.mp3");
        foreach (var game in Roster.Games)
        {
            // Only a game with hosted content has a prefab of its own to resolve.
            if (game.Content.Hosted is not null)
                AssertResolves<Template>($"{game.Name}.prefab", $"Games/{game.Name}.prefab");
            foreach (var level in game.Content.Levels)
                AssertResolves<Template>(level.Key, $"Levels/{level.Key}");
            foreach (var (key, _) in game.Content.Sprites)
                AssertResolves<Sprite>(key, $"Sprites/{key}");
        }

        // Two locations sharing an identifier would make one asset hide behind the other, although
        // every key still resolved.
        Assert.Distinct(Catalogue.Locations.Select(location => location.Identifier));

        void AssertResolves<T>(string key, string identifier) where T : class
        {
            Facade.LoadAsset<T>(key).Release();
            // The identifier is taken from the newest log line, so nothing else may log between
            // the load and this check.
            Assert.Equal($"Plugin Manager: Loading asset: {identifier}", app.Logged[^1]);
        }
    }
}
