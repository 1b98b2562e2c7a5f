using System.Text.Json;
using Brinelark.Colouring;
using static Brinelark.Tests.Colouring.ColouringBookTests;

namespace Brinelark.Tests.Framework.Storage;

/// <summary>Whatever a worker writes, the last save made stays on the disk, though an older write is slower.</summary>
public sealed class LastSaveTests
{
    private const string ColouringPage = "a colouring page filled twice";
    private const string Sky = "the night sky chosen and dropped again";
    private const string Shelf = "a picture for the shelf stored twice";

    [Theory]
    [InlineData(ColouringPage)]
    [InlineData(Sky)]
    [InlineData(Shelf)]
    public void TheLastSaveMadeStaysOnTheDiskThoughTheOlderWriteIsSlow(string saves)
    {
        using var app = new TestApp(saves == ColouringPage ? "Colouring Book" : "Selection");
        var (path, first, second, isLastOnDisk) = saves switch
        {
            ColouringPage => ColourTwice(app),
            Sky => ChangeTheSkyTwice(app),
            _ => StoreTwice(),
        };
        using var disk = new SlowDisk(file => Path.GetFullPath(file) == Path.GetFullPath(path));

        first();
        app.Until(() => disk.IsHolding, what: "the older write is held back");
        second();
        // The newer write is on its worker now: it may overtake the older one, which waits for it or a while.
        Assert.True(SpinWait.SpinUntil(() => disk.IsDone, TimeSpan.FromSeconds(10)), "The older write never replaced the file.");

        app.Until(isLastOnDisk, what: $"the last save of {saves} is on the disk");
        app.Wait(0.5f);
        Assert.True(isLastOnDisk(), $"A write that was overtaken came back over the last save of {saves}.");
    }

    private static (string, Action, Action, Func<bool>) ColourTwice(TestApp app)
    {
        var book = Ready(app);
        var (one, other) = (book.Parts[0], book.Parts[1]);
        return (book.SavePath, () => Fill(one, "Paint 6"), () =>
        {
            Fill(other, "Paint 0");
            app.Until(() => !book.IsFilling(other));
            // The save copies one part a frame before its worker writes.
            app.Step(book.Parts.Count + 2);
        }, () => File.Exists(book.SavePath) && Bitmap.Decode(File.ReadAllBytes(book.SavePath))?.Pixels is { } saved
            && saved.SequenceEqual(book.ComposePicture().Pixels));

        void Fill(ColouringPart part, string paint)
        {
            app.Click(paint);
            app.Click(Inside(part));
        }
    }

    private static (string, Action, Action, Func<bool>) ChangeTheSkyTwice(TestApp app)
    {
        // The first press also stores the sound switch, and the screen's own saves are over after a while.
        app.Click("Night");
        app.Click("Night");
        app.Wait(3);
        // Those writes run on a worker that the frames do not wait for; a busy machine may not have reached them yet.
        Assert.True(SpinWait.SpinUntil(() => !Runtime.Active.Prefs.IsWriting, TimeSpan.FromSeconds(10)),
            "The first saves never ended.");
        var preferences = Path.Combine(app.Machine.DataFolder, "preferences.json");
        return (preferences, () => app.Click("Night"), () => app.Click("Night"), () => File.Exists(preferences)
            && JsonDocument.Parse(File.ReadAllBytes(preferences)).RootElement.GetProperty("SSBG").GetString() == "LightBG");
    }

    private static (string, Action, Action, Func<bool>) StoreTwice()
    {
        const string Picture = "Shelf/picture.png";
        var path = StorageManager.ExternalLocation + Picture;
        return (path, () => Store([1]), () => Store([2]), () => File.Exists(path) && File.ReadAllBytes(path) is [2]);

        static void Store(byte[] bytes) => StorageManager.WriteLater(Picture, bytes, _ => { });
    }
}
