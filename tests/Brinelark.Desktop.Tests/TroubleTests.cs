namespace Brinelark.Desktop.Tests;

public sealed class TroubleTests
{
    [Theory]
    [InlineData("no sound device", "plays in silence")]
    [InlineData("unwritable folder", "nothing will be saved")]
    [InlineData("full disk", "No space left on device")]
    [InlineData("zero-filled preferences", "set aside as preferences.json.bad")]
    public void TheAppSaysWhatIsWrongAndPlaysOn(string trouble, string message)
    {
        var selection = SelectionScreen.Expected;
        using var app = new AppWindow();
        switch (trouble)
        {
            case "no sound device":
                app.Variables["SDL_AUDIO_DRIVER"] = "absent";
                break;
            case "unwritable folder":
                // A file in the folder's place stops even the superuser.
                File.WriteAllText(app.DataFolder, "");
                break;
            case "full disk":
                Directory.CreateDirectory(app.DataFolder);
                File.CreateSymbolicLink(app.LogFile, "/dev/full");
                break;
            default:
                SafeFile.Write(Path.Combine(app.DataFolder, "preferences.json"), new byte[4096]);
                break;
        }

        app.Start("--open", SelectionScreen.Name);
        app.UntilShowing(selection.Day);
        app.Click(selection.DayAndNightButton);
        app.UntilShowing(selection.Night);

        Assert.Single(app.Close().Split('\n'), line => line.Contains(message));
    }
}
