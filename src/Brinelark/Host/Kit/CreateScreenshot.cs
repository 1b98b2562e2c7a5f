namespace Brinelark.Host.Kit;

/// <summary>Renders a camera into a picture of a given size, without the interface.</summary>
public static class CameraUtils
{
    public static Bitmap ToRenderTexture(Camera camera, int width, int height) => camera.Capture(width, height);
}

/// <summary>Turns a rendered picture into a photo.</summary>
public static class TextureUtils
{
    /// <summary>A copy of the picture, opaque throughout: a photo has no use for transparency.</summary>
    public static Bitmap ToTexture2D(Bitmap source)
    {
        var copy = source.Copy();
        for (var i = 0; i < copy.Pixels.Length; i++)
            copy.Pixels[i] = copy.Pixels[i] with { A = 255 };
        return copy;
    }
}

/// <summary>
/// The photo button's work: a picture of the creation without the interface, shown in a frame and saved to the
/// album of the app's pictures.
/// </summary>
public sealed class CreateScreenshot : Component
{
    public const string Album = "Brinelark";

    private Bitmap? _photo;

    public int captureWidth { get; private set; } = 1920;

    public int captureHeight { get; private set; } = 1080;

    public required Node toastTextObj { get; init; }

    public required string permissionText { get; init; }

    public required string storageAccessText { get; init; }

    public required Button _screenshotBtn { get; init; }

    /// <summary>Shows the whole picture inside the photo frame.</summary>
    public required SpriteRenderer mask { get; init; }

    public required Node frame { get; init; }

    /// <summary>The interface of the game, hidden before the picture is taken.</summary>
    internal Node? _ui_canvas { get; init; }

    public Node? screenshotTakenPanel { get; init; }

    /// <summary>Tells the grown-up that the pictures folder cannot be written.</summary>
    public required GalleryAlert alert { get; init; }

    /// <summary>Called once the photo is in the album.</summary>
    public Action? Saved { get; init; }

    /// <summary>Called once the picture has been taken, before it is saved; a game may end its round here.</summary>
    public Action? Taken { get; init; }

    public bool isProcessing { get; private set; }

    /// <summary>The photo as it was handed to the album, cropped.</summary>
    public Bitmap? Photo => _photo;

    /// <summary>Where the last photo was saved, if it was.</summary>
    public string? SavedPath { get; private set; }

    /// <summary>The width of the strip on the right that a photo leaves out, for a picture of that height.</summary>
    public static int CroppedStrip(int height) => (int)MathF.Ceiling(0.25f * height);

    /// <summary>The local time as the photos' names give it, such as 20260303T140509.</summary>
    public static string TimeStamp(DateTime localTime) =>
        localTime.ToString("yyyyMMdd'T'HHmmss", System.Globalization.CultureInfo.InvariantCulture);

    public static string FileName(DateTime localTime) => TimeStamp(localTime) + ".png";

    /// <summary>The photo that the album keeps: the picture without its strip on the right.</summary>
    public static Bitmap Cropped(Bitmap full) =>
        full.Cropped(new PixelRect(0, 0, full.Width - CroppedStrip(full.Height), full.Height));

    /// <summary>
    /// Whether a press of a photo button takes a photo: not while the pictures folder cannot be written, which the
    /// alert tells the grown-up, nor while the last photo is still on its way to the album.
    /// </summary>
    public static bool MayTake(GalleryAlert alert, string permissionText, string storageAccessText, bool isProcessing)
    {
        if (!Gallery.CanWrite(Album))
        {
            alert.Show(permissionText, storageAccessText);
            return false;
        }

        if (isProcessing)
            DebugLog.Info("Currently Processing");
        return !isProcessing;
    }

    public void TakeScreenShot()
    {
        if (!MayTake(alert, permissionText, storageAccessText, isProcessing))
            return;

        _ui_canvas?.Active = false;
        CaptureScreenshot();
        _screenshotBtn.Interactable = false;
        Taken?.Invoke();
    }

    public void ScreenShotAnim() => frame.Active = true;

    public void EnablePanel() => screenshotTakenPanel?.Active = true;

    protected override void OnFirstFrame() => (captureWidth, captureHeight) = ((int)Screen.Size.X, (int)Screen.Size.Y);

    private void CaptureScreenshot()
    {
        isProcessing = true;
        var full = TextureUtils.ToTexture2D(CameraUtils.ToRenderTexture(Camera.Main, captureWidth, captureHeight));
        _photo = Cropped(full);
        mask.Sprite = new Sprite("Photo", full);
        Gallery.Save(_photo, Album, FileName(Device.Now), OnSaved);
        ScreenShotAnim();
    }

    private void OnSaved(string? path)
    {
        isProcessing = false;
        if (!this.Exists())
            return;

        // The notice says that the photo is kept, so it shows only when it is; after a failure the button is free again.
        if (path is null)
        {
            DebugLog.Warning("The photo could not be saved; the button can try again.");
            _screenshotBtn.Interactable = true;
            return;
        }

        SavedPath = path;
        toastTextObj.SlideTo(toastTextObj.Rect.Position with { Y = 0 }, 0.5f);
        Saved?.Invoke();
    }
}
