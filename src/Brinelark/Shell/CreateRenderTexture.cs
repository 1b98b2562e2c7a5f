namespace Brinelark.Shell;

/// <summary>Gives a video player a picture the size of a canvas to play into, and shows it in an image.</summary>
public sealed class CreateRenderTexture(UiRect canvasRectTransform, VideoPlayer videoPlayer, Image image) : Component
{
    protected override void OnFirstFrame()
    {
        videoPlayer.Target = new Bitmap((int)canvasRectTransform.Area.Width, (int)canvasRectTransform.Area.Height);
        (image.Sprite, image.Color) = (new Sprite("Video", videoPlayer.Target), Color.White);
    }
}
