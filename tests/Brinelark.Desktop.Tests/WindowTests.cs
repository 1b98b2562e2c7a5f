/*
 * Drives the app in a real window with a mouse and compares what it shows with pictures rehearsed
 * headlessly. The constructor starts the app and waits for the day picture, so each test case
 * begins there with a fresh AppWindow, and Dispose ends it.
 */
namespace Brinelark.Desktop.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly SelectionScreen _selection = SelectionScreen.Expected;
    private readonly AppWindow _app = new();

    public WindowTests()
    {
        _app.Start("--open", SelectionScreen.Name);
        _app.UntilShowing(_selection.Day);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClickChangesThePictureSoundIsWrittenAndTheChoiceOutlastsACleanEnd(bool bySignal)
    {
        // If night already resembled the picture shown, the wait after the click would succeed
        // without the click having done anything.
        Assert.False(_app.Look().Resembles(_selection.Night));

        _app.Click(_selection.DayAndNightButton);
        _app.UntilShowing(_selection.Night);
        // A byte has 256 possible values. Silence repeats very few of them, so more than 200 means
        // that real sound was written.
        _app.Until(() => File.ReadAllBytes(_app.SoundFile).Distinct().Count() > 200, "sound is written");
        Assert.DoesNotContain("Brinelark:", _app.Close(bySignal));

        _app.Start("--open", SelectionScreen.Name);
        // No click comes before this, so night can only come from the choice saved by the previous
        // run.
        _app.UntilShowing(_selection.Night);
    }

    [Fact]
    public void TwentyQuickClicksAreTwentyPresses()
    {
        // Twenty switches end on day again, so the picture could not reveal a lost pair of clicks.
        // The log is counted instead.
        _app.Click(_selection.DayAndNightButton, times: 20);

        // The choice of a game comes after every click before it.
        _app.Click(_selection.FirstGame);
        _app.Until(() => _app.Log.Any(line => line.EndsWith("Scene loaded: Game Screen")));

        // The screen notes its mode on arrival, and then at every switch.
        Assert.Equal(1 + 20, _app.Log.Count(line => line.EndsWith("Mode Music")));
    }

    [Fact]
    public void AResizedWindowLetterboxesThePictureAndTheMouseFollows()
    {
        var (day, night) = (_selection.Day, _selection.Night);
        // One size is very wide and the other taller than wide. The click in the first round
        // leaves the app at night, which is why the second expects night before and day after.
        foreach (var (width, height, before, after) in new[] { (1590, 500, day, night), (700, 990, night, day) })
        {
            _app.Resize(width, height);
            _app.UntilShowing(before);
            // Opposite corners have the same colour once both lie in the bars.
            _app.Until(() => _app.Screenshot() is var window && window[0, 0] == window[width - 1, height - 1], "there are bars");

            _app.Click(_selection.DayAndNightButton);
            _app.UntilShowing(after);
        }
    }

    public void Dispose() => _app.Dispose();
}
