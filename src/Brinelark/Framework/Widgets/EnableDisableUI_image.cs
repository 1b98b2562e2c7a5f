namespace Brinelark.Framework.Widgets;

/// <summary>Swaps an image's picture when it is told to.</summary>
public sealed class EnableDisableUI_image(Image originalImage, Sprite afterClickImage) : Component
{
    public void ChangeImage() => originalImage.Sprite = afterClickImage;
}
