/*
 * Starts the app against a loopback server that plays the remote configuration and checks what
 * ends up in the preferences. A fetch copies its values there, and Mirrored reads the four of them
 * back as one tuple for comparison. The remaining tests cover failed fetches, the order in which a
 * value's source is looked up, and the second manager class running beside the first. Since
 * fetching runs while the app steps, each test waits for a preference or a log line before
 * asserting.
 */
using Brinelark.Services.RemoteConfig;

namespace Brinelark.Tests.Services;

public sealed class RemoteConfigTests
{
    [Fact]
    public void AFetchedConfigurationTurnsTheSwitchesOnForGoodAndFollowsTheExperiment()
    {
        var answer = """{"ShowAds": true, "IronRussia": "true", "OnboardingMarchExp": "Yes"}""";
        // The lambda captures the variable, not its text, so assigning a new answer later changes
        // what the running server sends.
        using var server = new LoopbackServer(_ => new ServerReply(answer));
        using var app = new TestApp("Selection", new AppSettings { RemoteConfigUrl = server.Url + "/config.json" });
        app.Until(() => Prefs.Has("Layout"));
        Assert.Equal((1, 1, "Yes", "circular"), Mirrored());
        Assert.Contains("Fetch completed successfully!", app.Logged);

        answer = """{"ShowAds": false, "IronRussia": false}""";
        app.Relaunch("Selection");
        // The request count makes sure that the second launch has asked the server again before
        // the result is judged.
        app.Until(() => server.Requests.Count == 2 && app.Logged.Contains("Fetch completed successfully!"));
        app.Step(3);
        // Both switches stay at 1 although the server now says false, while the experiment, absent
        // from this answer, is emptied.
        Assert.Equal((1, 1, "", "circular"), Mirrored());
        Assert.All(server.Requests, request => Assert.Equal("/config.json", request.Path));
    }

    [Theory]
    [InlineData("", "Fetch encountered an error.")]
    [InlineData("[1, 2]", "Fetch encountered an error.")]
    [InlineData("{\"ShowAds\": tr", "Fetch encountered an error.")]
    [InlineData("down", "Fetch encountered an error.")]
    [InlineData("{\"ShowAds\": \"maybe\", \"OnboardingMarchExp\": \"Yes\"}", "Fetch completed successfully!")]
    public void AFetchThatFailsWritesNothing(string answer, string outcome)
    {
        // The empty answer stands for no configured address: no server is started and no request
        // may be sent.
        using var server = answer.Length > 0 ? new LoopbackServer(answer) : null;
        var url = server?.Url ?? "";
        // The address is read before the server closes, so the app still sends its one request, to
        // a port where nobody answers.
        if (answer == "down")
            server!.Dispose();
        // A stored No makes an unwanted write visible, whether it would blank the value or replace
        // it with Yes.
        using var app = new TestApp("Selection", new AppSettings { RemoteConfigUrl = url },
            prepare: () => Prefs.SetString("OnBoardingExp", "No"));
        app.Until(() => app.Logged.Contains(outcome));
        app.Step(5);
        // Holds for the "maybe" answer too: the fetch succeeds, but one unreadable switch also
        // keeps the valid experiment value from being written.
        Assert.Equal((0, 0, "No", ""), Mirrored());
        Assert.Equal(answer.Length > 0 ? 1 : 0, Web.RequestsSent);
    }

    [Fact]
    public void ValuesComeFromTheServerThenTheDefaultsThenNothing()
    {
        using var server = new LoopbackServer("""{"config_test_int": "7", "odd": {"a": 1}}""");
        using var app = new TestApp("Selection", new AppSettings { RemoteConfigUrl = server.Url });
        app.Until(() => Prefs.Has("Layout"));
        var config = RemoteConfigManager.Instance!;

        Assert.Equal(7, config.GetIntValue("config_test_int"));
        Assert.Equal("default local string", config.GetStringValue("config_test_string"));
        Assert.Equal(1.0, config.GetDoubleValue("config_test_float"));
        Assert.False(config.GetBoolValue("missing"));
        Assert.Equal("""{"a": 1}""", config.GetStringValue("odd"));
        Assert.Throws<FormatException>(() => config.GetBoolValue("odd"));
        // Skips the five source lines logged before these lookups. The next four belong to the
        // first four getters above, in order: 7 from the server, two local defaults, and the
        // fallback for a key known to neither.
        Assert.Equal(
            ["Remote", "Default", "Default", "StaticDefault"],
            app.Logged.Where(line => line.StartsWith("The Source of value is ")).Skip(5).Take(4)
                .Select(line => line.Split(' ')[^1]));
    }

    [Fact]
    public void TheOtherStoresTwinWritesItsOnePreferenceAndStartsNoAds()
    {
        using var server = new LoopbackServer("""{"ShowAds": true, "ShowTobbinLP": "yes"}""");
        using var app = new TestApp("Title", new AppSettings { RemoteConfigUrl = server.Url },
            prepare: () => Prefs.SetInt("Show_Aquarium_ios", 1));
        app.Until(() => Prefs.Has("Layout"));
        Stage.Roots[0].Child("Twin").Add<RemoteConfigManager_IOS>();
        // The preference starts at 1 and the fallback is -1, so reading 0 proves that the twin
        // wrote it.
        app.Until(() => Prefs.GetInt("Show_Aquarium_ios", -1) == 0);
        Assert.Contains("yes: ShowTobbinLP value ", app.Logged);
        Assert.Equal(2, server.Requests.Count);
        // Two fetches but one consent start: the twin must not begin a second one.
        Assert.Single(app.Logged, line => line == "ConsentStart method has been called");
    }

    /// <summary>
    /// An unset number reads as 0 and an unset text as empty, which is how the tests recognise a
    /// value that was not written.
    /// </summary>
    private static (int, int, string, string) Mirrored() =>
        (Prefs.GetInt("ISAdsShow"), Prefs.GetInt("Russia"), Prefs.GetString("OnBoardingExp"), Prefs.GetString("Layout"));
}
