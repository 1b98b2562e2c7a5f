namespace Brinelark.Colouring.Pages;

/// <summary>
/// The painter of a colouring page: a press on a part paints it, with the brush while the finger is down or with a
/// fill that grows from the finger. The regions start in the page's own colour, and one picture can stand in for
/// every part's. In the Octopus pool it speaks and reveals the screen itself.
/// </summary>
public sealed class ZuvareviMultipleSprites : ColouringTemplate
{
    public ZuvareviMultipleSprites() => PaintsOnPress = true;

    /// <summary>The colour of every region pixel when no saved picture was read.</summary>
    public Color _cardColor { get; set; } = Color.Clear;

    /// <summary>When set, every part starts from this picture, seen through its region.</summary>
    public Bitmap? customTexture { get; set; }

    protected override Rgba StartColour => _cardColor;

    /// <summary>Speaks the page's prompt and reveals the screen, but only in the Octopus pool.</summary>
    public void PlayVoAndRevealScene()
    {
        if (!ChosenGame.Is(PoolNames.Octopus))
            return;

        DebugLog.Info(" VO Octopus");
        PluginManager.Instance.PlaySound("It's coloring time");
        PluginManager.Instance.RevealScene();
    }

    protected override Rgba StartPixel(int x, int y) =>
        customTexture is { } picture ? picture[Wrap(x, picture.Width), Wrap(y, picture.Height)] : StartColour;

    protected override void OnPainting(ColouringPart part)
    {
        if (IsBucketZuvarevi && ChosenGame.Is(PoolNames.Octopus))
            PluginManager.Instance.PlaySound("touch_color");
    }

    protected override void OnNoSaveFile() => DebugLog.Info("Save file not found");

    private static int Wrap(int value, int length) => ((value % length) + length) % length;
}
