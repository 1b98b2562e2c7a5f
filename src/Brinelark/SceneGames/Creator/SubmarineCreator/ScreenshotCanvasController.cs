/*
 * Renders the main camera into a bitmap, shows it in a frame after a white flash, and hands it to
 * the device's gallery on request. OnCreate joins the camera and tick buttons to their handlers; a
 * press of the camera fills Photo and then runs ShowPhoto, whose tweens bring in the frame and its
 * buttons. Photo is the state the two handlers share: the tick saves whatever the last press put
 * there.
 */
using System.Globalization;
using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>
/// The photo: the camera button takes a picture of the craft without the interface, the scene flashes white, and the
/// picture grows in a frame with a tick, which keeps it in the album, and a close button.
/// </summary>
public sealed class ScreenshotCanvasController : Component
{
    public const string Album = "Brinelark";
    public const int PhotoWidth = 1920, PhotoHeight = 1080;

    public required Node _darkOverlayRectTransform { get; init; }
    public required Node _maskRectTransform { get; init; }
    public required Image _flashImage { get; init; }
    public required Image _screenshotImage { get; init; }
    public required Button _screenshotBtn { get; init; }
    public required Button _tickBtn { get; init; }
    public required Button _closeBtn { get; init; }
    public AudioClip? _cameraClickClip { get; init; }

    public AudioSource? _audioSource { get; private set; }

    public Node darkOverlayRectTransform => _darkOverlayRectTransform;
    public Node maskRectTransform => _maskRectTransform;
    public Image flashImage => _flashImage;
    public Button screenshotBtn => _screenshotBtn;
    public Button tickBtn => _tickBtn;
    public Button closeBtn => _closeBtn;

    /// <summary>The latest photo, as the frame shows it.</summary>
    public Bitmap? Photo { get; private set; }

    /// <summary>The album's name for a photo taken at that local time.</summary>
    public static string FileName(DateTime localTime) =>
        localTime.ToString("yyyyMMdd'T'HHmmss", CultureInfo.InvariantCulture) + ".png";

    public void SetScreenshotOverlayActive(bool active)
    {
        foreach (var node in (Node[])[_darkOverlayRectTransform, _maskRectTransform, _tickBtn.Node, _closeBtn.Node])
            node.Active = active;
    }

    public void OnScreenshotBtnClicked()
    {
        var rendered = Camera.Main.ToRenderTexture(PhotoWidth, PhotoHeight);
        Photo = rendered.ToTexture2D();
        _screenshotImage.Sprite = new Sprite("Photo", Photo);
        if (_audioSource is not null && _cameraClickClip is not null)
            _audioSource.PlayOneShot(_cameraClickClip);
        ShowPhoto();
    }

    public void OnTickBtnClicked()
    {
        // Before the first press there is no picture to keep.
        if (Photo is null)
            return;
        // The name comes from the moment of keeping, to the second, not from the moment of the
        // shot. A null path in the callback is logged as "success: False".
        Gallery.Save(Photo, Album, FileName(Device.Now), path =>
            DebugLog.Info("success: " + (path is not null) + "\npath: " + (path ?? "")));
    }

    protected override void OnCreate()
    {
        _screenshotBtn.Clicked += OnScreenshotBtnClicked;
        _tickBtn.Clicked += OnTickBtnClicked;
        _audioSource = Node.Get<AudioSource>();
    }

    private void ShowPhoto()
    {
        // A new photo can come while the last one is still growing in, so running tweens are ended
        // and the scales put back to zero before the growth below starts.
        foreach (var node in (Node[])[_maskRectTransform, _tickBtn.Node, _closeBtn.Node])
        {
            node.KillTweens();
            node.Active = false;
            node.LocalScale = Vector3.Zero;
        }

        _flashImage.KillTweens();
        _flashImage.Node.Active = true;
        _flashImage.Alpha = 1;
        // The white holds for 0.25 s and fades over 0.75 s, so the frame starts to grow after 1 s,
        // the tick after 1.25 s and the close button after 1.5 s. Each takes 0.5 s, so all stand
        // after 2 s.
        _flashImage.FadeTo(0, 0.75f).Delayed(0.25f).Then(() =>
        {
            _flashImage.Node.Active = false;
            SetScreenshotOverlayActive(true);
            _maskRectTransform.ScaleTo(1, 0.5f);
            _tickBtn.Node.ScaleTo(1, 0.5f).Delayed(0.25f);
            _closeBtn.Node.ScaleTo(1, 0.5f).Delayed(0.5f);
        });
    }
}
