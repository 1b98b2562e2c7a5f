/*
 * Ties one panel to the common canvas, which parks it on the first frame and runs its slides.
 */
namespace RuvaZudIdevor;

/// <summary>The handler of one panel on the common canvas.</summary>
public abstract class PanelHandler(Node panel) : Component
{
    /// <summary>
    /// True during a slide out too, as the node goes inactive only at its end.
    /// </summary>
    public bool IsOpen() => panel.Active;

    protected void SlideIn() => CommonCanvasHandler.Instance.SetVisibility(PanelVisibility.Show, panel);

    protected void SlideOut() => CommonCanvasHandler.Instance.SetVisibility(PanelVisibility.Hide, panel);

    protected override void OnFirstFrame() => CommonCanvasHandler.Instance.InitPanel(panel);

    protected static void PlayClick() => PluginManager.Instance.PlaySound(CommonSound.BackClick);
}
