/*
 * Parses a short settings text and checks that the named settings are taken while the others keep
 * their defaults.
 */
namespace Brinelark.Tests.Shell;

public class SettingsFileTests
{
    [Fact]
    public void ASettingsFileThatNamesAFewSettingsLeavesTheOthersAtTheirDefaults()
    {
        // The comment and the trailing commas are part of the test: strict JSON would refuse both.
        var settings = AppSettings.Parse("""
            {
                // The box screen, for a parent who asked for it.
                "selectionLayout": "box",
                "sisterApps": { "Wimbrel": "1" },
            }
            """);

        Assert.Equal(("box", "1"), (settings.SelectionLayout, settings.SisterApps["Wimbrel"]));
        Assert.Equal(("", "", "", false),
            (settings.StoreHost, settings.CrossPromotionHost, settings.AnalyticsFile, settings.ShowIntro));
        // Compared as text, so one round trip must change nothing.
        Assert.Equal(settings.ToJson(), AppSettings.Parse(settings.ToJson()).ToJson());
        Assert.Equal(new AppSettings().ToJson(), AppSettings.Parse("{}").ToJson());
    }
}
