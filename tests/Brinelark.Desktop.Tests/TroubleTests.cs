/*
 * Starts the real program in bad surroundings and checks that it explains itself and stays usable.
 * The trouble is set up before the start, except in the last test, where a first instance already
 * holds the data folder. Pictures to wait for and places to click come from
 * SelectionScreen.Expected, which is rehearsed once and then kept.
 */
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
                // Opening /dev/full succeeds but writing to it fails with "no space left", so the
                // log meets a full disk without one being filled.
                File.CreateSymbolicLink(app.LogFile, "/dev/full");
                break;
            default:
                SafeFile.Write(Path.Combine(app.DataFolder, "preferences.json"), new byte[4096]);
                break;
        }

        app.Start("--open", SelectionScreen.Name);
        app.UntilShowing(selection.Day);
        app.Click(selection.DayAndNightButton);
        // Reaching the night picture proves that the app still answers clicks, not merely that it
        // drew its first screen.
        app.UntilShowing(selection.Night);

        // Assert.Single also fails on a repeated message, so the user must be told exactly once.
        Assert.Single(app.Close().Split('\n'), line => line.Contains(message));
    }

    /// <summary>
    /// The cases are JSON cut short, a value of the wrong type, an unknown name, and valid JSON
    /// that holds no settings object.
    /// </summary>
    [Theory]
    [InlineData("{\"showIntro\": tr")]
    [InlineData("{\"showIntro\": \"yes\"}")]
    [InlineData("{\"noSuchSetting\": 1}")]
    [InlineData("null")]
    public void ABrokenSettingsFileIsSetAsideAndTheAppStartsWithTheDefaults(string settings)
    {
        using var app = new AppWindow();
        var file = Path.Combine(app.DataFolder, "settings.json");
        SafeFile.Write(file, settings);

        app.Start("--open", SelectionScreen.Name);
        app.UntilShowing(SelectionScreen.Expected.Day);
        var errors = app.Close().Split('\n');

        Assert.Equal(settings, File.ReadAllText(file + ".bad"));
        Assert.False(File.Exists(file));
        // The user may see only the error output or only the log, so each must carry both messages
        // once.
        foreach (var said in new[] { errors, app.Log })
        {
            Assert.Single(said, line => line.Contains("settings.json cannot be used") && line.Contains("settings.json.bad"));
            Assert.Single(said, line => line.Contains("runs with the default settings"));
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondStartOnTheSameDataFolderBringsTheFirstWindowForwardOrElseSaysWhyItEnds(bool pathTooLongForASocket)
    {
        var selection = SelectionScreen.Expected;
        using var first = new AppWindow();
        // A Unix socket path on Linux holds about 108 bytes. A folder name of 120 characters
        // exceeds that alone, yet is still a valid file name.
        var folder = pathTooLongForASocket ? Path.Combine(first.DataFolder, new string('d', 120)) : first.DataFolder;
        first.Start("--data-dir", folder, "--open", SelectionScreen.Name);
        first.UntilShowing(selection.Day);

        using var second = new AppProcess();
        second.Start("--data-dir", folder);
        var (exitCode, _, errors) = second.Outcome();

        Assert.Contains("already running", errors);
        if (pathTooLongForASocket)
        {
            Assert.Equal(1, exitCode);
        }
        else
        {
            Assert.Equal(0, exitCode);
            // The first process writes this line in its own time, perhaps after the second has
            // ended, so the test polls for it.
            first.Until(() => File.ReadLines(Path.Combine(folder, "brinelark.log"))
                .Any(line => line.Contains("asked for the window")));
        }

        first.Click(selection.DayAndNightButton);
        first.UntilShowing(selection.Night);
        first.Close();
    }
}
