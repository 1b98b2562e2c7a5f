namespace Brinelark.Framework.Widgets;

/// <summary>A loading bar that is empty for a moment and then full.</summary>
public sealed class loadingCanvas(Slider slider) : Component
{
    public void startLoader()
    {
        Node.Active = true;
        DebugLog.Info("active true");
        slider.Value = 0;
        this.Invoke(() => slider.Value = 1, 0.2f);
    }

    protected override void OnDisable()
    {
        DebugLog.Info("On Disable canvas");
        Node.Active = false;
    }
}
