using System.Globalization;
using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>
/// The photo button's work: a picture of the lab without the interface, shown in the frame in the scene and saved,
/// without its right-hand strip, to the album of the app's pictures.
/// </summary>
public sealed class CaptureMixingGameScreenshot : Component
{
    public const string Album = CreateScreenshot.Album;

    public enum Format
    {
        RAW,
        JPG,
        PNG,
        PPM,
    }

    public int captureWidth { get; private set; } = 1920;

    public int captureHeight { get; private set; } = 1080;

    public Format format { get; init; } = Format.JPG;

    public string outputFolder { get; init; } = "";

    /// <summary>The part of the second render that is read again; all of it unless set.</summary>
    public PixelRect? rect { get; init; }

    public required string permissionText { get; init; }

    public required string storageAccessText { get; init; }

    public required Button _screenshotBtn { get; init; }

    /// <summary>The frame that shows the taken picture.</summary>
    public required SpriteRenderer mask { get; init; }

    /// <summary>Tells the grown-up that the pictures folder cannot be written.</summary>
    public required GalleryAlert alert { get; init; }

    public bool isProcessing { get; private set; }

    /// <summary>The photo as it was handed to the album.</summary>
    public Bitmap? Photo { get; private set; }

    /// <summary>Where the last photo went, once the album has answered with a place.</summary>
    public string? SavedPath { get; private set; }

    public string CreateFileName(int width, int height) => string.Format(
        CultureInfo.InvariantCulture, "{0}/screen_{1}x{2}_{3}.{4}",
        outputFolder, width, height, CreateScreenshot.TimeStamp(Device.Now), format.ToString().ToLowerInvariant());

    public void TakeScreenShot()
    {
        if (!CreateScreenshot.MayTake(alert, permissionText, storageAccessText, isProcessing))
            return;

        CaptureScreenshot();
        _screenshotBtn.Interactable = false;
        _screenshotBtn.ShowSpent();
    }

    /// <summary>Hides a panel after a while.</summary>
    public void DisablePanel(float time, Node panel) => Start(HideLater(time, panel));

    protected override void OnFirstFrame() => (captureWidth, captureHeight) = (Screen.Width, Screen.Height);

    private static IEnumerable<Wait> HideLater(float time, Node panel)
    {
        yield return Wait.Seconds(time);
        panel.Active = false;
    }

    private void CaptureScreenshot()
    {
        isProcessing = true;
        var full = Camera.Main.ToRenderTexture(captureWidth, captureHeight).ToTexture2D();
        var region = rect ?? full.Area;
        var again = Camera.Main.ToRenderTexture(captureWidth, captureHeight).Cropped(region).ToTexture2D();
        for (var y = 0; y < again.Height; y++)
        {
            for (var x = 0; x < again.Width; x++)
                full[x, y] = again[x, y];
        }

        Photo = CreateScreenshot.Cropped(full);
        mask.Sprite = new Sprite("Photo", full).Sized(mask.Sprite?.Size.X ?? 1);
        mask.Node.Active = true;
        Gallery.Save(Photo, Album, CreateScreenshot.FileName(Device.Now), OnSaved);
    }

    private void OnSaved(string? path)
    {
        isProcessing = false;
        if (this.Exists())
            SavedPath = path;
    }
}
