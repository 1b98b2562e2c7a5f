/*
 * Holds the mixing progress in the fill of the bar's image and builds the photo preview from the
 * main camera. The scene manager shows and resets the bar, and reads the fill back both to blend
 * the water and to decide whether stirring is finished.
 */
using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>The lab's canvas: the mixing bar, the photo button and the photo preview.</summary>
public sealed class MixingGameCanvasController : Component
{
    private const int PreviewWidth = 1920;
    private const int PreviewHeight = 1080;

    public required Node _progressBarContainer { get; init; }

    /// <summary>Its fill is the mixing progress.</summary>
    public required Image _progressBarFillImage { get; init; }

    public required Button _screenshotBtn { get; init; }

    public required Node _screenshotContainer { get; init; }

    public required Image _screenshotImage { get; init; }

    public required Node _screenshotMask { get; init; }

    public bool _resizeScreenshotAccordingToResolution { get; init; }

    public Button ScreenshotButton => _screenshotBtn;

    /// <summary>From 0 to 1.</summary>
    public float ProgressBarFillAmount
    {
        get => _progressBarFillImage.Fill;
        // The clamp makes an overshoot such as 1.03 land on exactly 1, the value that the scene
        // manager compares with when the stick is let go.
        set => _progressBarFillImage.Fill = Num.Clamp01(value);
    }

    public void SetProgressBarActive(bool active) => _progressBarContainer.Active = active;

    /// <summary>Shows what the main camera sees in the preview.</summary>
    public void OnScreenshotBtnClicked()
    {
        var rendered = Camera.Main.ToRenderTexture(PreviewWidth, PreviewHeight).ToTexture2D();
        _screenshotImage.Sprite = new Sprite("Preview", rendered);
        _screenshotContainer.Active = true;
        if (_resizeScreenshotAccordingToResolution)
        {
            var width = _screenshotMask.Rect.Size.X;
            // Keeps the mask's width and gives it the screen's proportions: a width of 800 on a
            // 2400 by 1080 screen gives a height of 360. As the width is unchanged, repeated
            // clicks give the same result.
            _screenshotMask.Rect.Size = new Vector2(width, width * Screen.Size.Y / Screen.Size.X);
        }
    }

    protected override void OnCreate() => ProgressBarFillAmount = 0;
}
