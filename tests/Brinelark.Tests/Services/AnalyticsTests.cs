/*
 * Fires analytics events in a TestApp and reads back the JSON lines that AnalyticsSink leaves in
 * the data folder. The tests set AnalyticsFile through AppSettings, raise events by play or by
 * direct handler calls, and call Flush before they look at the file. Shown reduces each line to
 * its event name and parameters, so the changing time does not matter. The log is checked as well,
 * since it may name an event and its parameters but not the child's answers.
 */
using System.Text.Json;
using Brinelark.Services.Analytics;

namespace Brinelark.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void EventsAreAppendedAsLinesAndTheLogKeepsTheirValuesToItself()
    {
        using var app = new TestApp("Selection", new AppSettings { AnalyticsFile = "events/analytics.jsonl" },
            prepare: () => Prefs.SetString("ChildGender", "girl"));
        app.Choose("Shadow Matching");
        // Key 1 joins its values into one event, "a b"; key 3 sends one event for each value; key
        // 7 leaves no line in the file.
        var answers = new Dictionary<int, List<string>> { [1] = ["a", "b"], [3] = ["x", "y"], [7] = ["z"] };
        AnalyticsEventsHandler.ManageAllBoardingQuestion(answers);
        // 61 seconds is just over a minute, hence the name ending in 1_to_2.
        AnalyticsEventsHandlerOtherStores.FireGameCompleteEvent("Shadow Matching", 61);
        AnalyticsSink.Flush();

        string[] expected =
        [
            """Category_Open {"category":"Shadow Matching","gender":"girl","age_group":""}""",
            """Onboarding_Question_GP {"OnBoardingQues_One":"a b"}""",
            """Onboarding_Question_GP {"OnBoardingQues_Three":"x"}""",
            """Onboarding_Question_GP {"OnBoardingQues_Three":"y"}""",
            """Game_Complete_ios {"IOS_Complete_1_to_2":"Shadow Matching"}""",
        ];
        Assert.Equal(expected, File.ReadAllLines(Path.Combine(Device.DataFolder, "events/analytics.jsonl")).Select(Shown));
        Assert.DoesNotContain(app.Logged, line => line.Contains("girl") || line.Contains("a b"));
        Assert.Contains("Analytics event Category_Open (category, gender, age_group)", app.Logged);
    }

    [Fact]
    public void ALineThatAKilledRunLeftUnfinishedStaysApartFromTheNextEvents()
    {
        // Ends in the middle of a word and without a line break. Unless the sink starts a new line
        // first, the next event would be glued to it and neither could be read.
        const string Cut = """{"time":"2026-12-29T05:00:00","event":"Categ""";
        var file = "";
        using var app = new TestApp("Selection", new AppSettings { AnalyticsFile = "analytics.jsonl" }, prepare: () =>
        {
            file = Path.Combine(Device.DataFolder, "analytics.jsonl");
            File.WriteAllText(file, """{"time":"2026-12-29T04:59:00","event":"Whole","parameters":{}}""" + "\n" + Cut);
        });
        app.Choose("Shadow Matching");
        AnalyticsEventsHandlerOtherStores.FireGameCompleteEvent("Shadow Matching", 61);
        AnalyticsSink.Flush();

        var lines = File.ReadAllLines(file);
        Assert.Equal(Cut, lines[1]);
        // Skips the whole line and the cut one. Shown puts the event name before the first space,
        // so the split leaves just the name.
        Assert.Equal(["Category_Open", "Game_Complete_ios"], lines.Skip(2).Select(line => Shown(line).Split(' ')[0]));
    }

    [Fact]
    public void TheOnboardingKeepsTheChildsGenderAndAgeButTheLogDoesNotSayThem()
    {
        using var app = new TestApp("Selection", new AppSettings { AnalyticsFile = "analytics.jsonl" });
        // The order of the entries matters. The gender event goes out before the age is known and
        // has an empty age_group, while the age event already carries "3-4". The stored answers
        // are trimmed, and the gender is put in lower case; user_response keeps the text as given,
        // spaces included.
        AnalyticsEventsHandler.OnBoardingQuestion(new Dictionary<int, List<string>>
        {
            [1] = [" Girl "],
            [3] = [],
            [2] = [" 3-4 "],
            [4] = ["Counting", "Colours"],
            [9] = ["z"],
        });
        AnalyticsSink.Flush();

        Assert.Equal(("girl", "3-4"), (Prefs.GetString("ChildGender"), Prefs.GetString("ChildAgeGroup")));
        static string Answer(string page, string reply, string age) =>
            $$"""onboardingpage_event {"source":"{{page}}","user_response":"{{reply}}","gender":"girl","age_group":"{{age}}"}""";
        string[] expected =
        [
            Answer("Child_Gender", " Girl ", ""),
            Answer("Child_Age", " 3-4 ", "3-4"),
            Answer("Skills_to_Develop", "Counting", "3-4"),
            Answer("Skills_to_Develop", "Colours", "3-4"),
        ];
        Assert.Equal(expected, File.ReadAllLines(Path.Combine(Device.DataFolder, "analytics.jsonl")).Select(Shown));
        Assert.Contains("No values for question key 3", app.Logged);
        Assert.Contains("Unhandled onboarding question key: 9", app.Logged);
        Assert.DoesNotContain(app.Logged,
            line => line.Contains("girl", StringComparison.OrdinalIgnoreCase) || line.Contains("3-4")
            || line.Contains("Counting"));
    }

    [Fact]
    public void WithoutAFileEventsAreDropped()
    {
        using var app = new TestApp("Selection");
        app.Choose("Shadow Matching");
        AnalyticsSink.Flush();
        Assert.Null(AnalyticsSink.FilePath);
        Assert.Empty(Directory.GetFiles(Device.DataFolder, "*.jsonl", SearchOption.AllDirectories));
    }

    [Theory]
    [InlineData("../outside-NAME.jsonl")]
    [InlineData("events/../../outside-NAME.jsonl")]
    [InlineData("/tmp/outside-NAME.jsonl")]
    public void AFileOutsideTheDataFolderIsNotWritten(string pattern)
    {
        // A fresh name for each run keeps a file left by something else from deciding the result.
        var setting = pattern.Replace("NAME", Guid.NewGuid().ToString("N"));
        using var app = new TestApp("Selection", new AppSettings { AnalyticsFile = setting });
        // Path.Combine drops the data folder when the setting is an absolute path, so the /tmp
        // case is checked at its real place.
        var outside = Path.GetFullPath(Path.Combine(Device.DataFolder, setting));
        app.Choose("Shadow Matching");
        AnalyticsSink.Flush();

        Assert.False(File.Exists(outside));
        Assert.Null(AnalyticsSink.FilePath);
        Assert.Single(app.Logged, line => line.Contains("not inside the data folder"));
    }

    /// <summary>
    /// Upper bounds belong to the lower bucket: 60 seconds is still 0_to_1 and 60.5 is 1_to_2,
    /// while 480 is 6_to_8 and 481 is 8_plus. A negative time fits no range and ends in 8_plus too.
    /// </summary>
    [Theory]
    [InlineData(0, "0_to_1")]
    [InlineData(60, "0_to_1")]
    [InlineData(60.5f, "1_to_2")]
    [InlineData(240, "2_to_4")]
    [InlineData(480, "6_to_8")]
    [InlineData(481, "8_plus")]
    [InlineData(-1, "8_plus")]
    public void PlayedTimesFallIntoBuckets(float seconds, string bucket)
    {
        using var app = new TestApp();
        Assert.Equal("IOS_Complete_" + bucket, AnalyticsEventsHandlerOtherStores.TimeRange(seconds, "Complete"));
    }

    /// <summary>
    /// Leaves out the time and takes the parameters as raw text, so the comparison also covers the
    /// order of the keys and the spacing.
    /// </summary>
    private static string Shown(string line)
    {
        using var json = JsonDocument.Parse(line);
        return json.RootElement.GetProperty("event").GetString() + " " + json.RootElement.GetProperty("parameters").GetRawText();
    }
}
