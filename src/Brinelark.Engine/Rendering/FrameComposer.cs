/*
 * Builds a draw list by having PaintOrder list the visuals from back to front and handing them,
 * one at a time, to a single Painter. A screen frame places the canvases, collects once, then
 * filters that result into a camera pass and an overlay pass; with no main camera only the overlay
 * pass is made. A photo has one pass. The collected span must be used up before Order collects
 * again.
 */
namespace Brinelark.Engine.Rendering;

/// <summary>Turns the scene into a draw list.</summary>
internal sealed class FrameComposer
{
    private readonly Painter _painter = new();

    public List<Camera> Cameras { get; } = [];
    public List<CameraPose> Poses { get; } = [];
    public List<Canvas> Canvases { get; } = [];
    public PaintOrder Order { get; } = new();

    public void ComposeScreen(DrawList list)
    {
        var camera = Camera.MainOrNull;
        foreach (var canvas in Canvases)
            canvas.Place();

        var painted = Order.Collect(camera);
        list.Begin(camera?.Background ?? Color.Black);
        if (camera is not null)
        {
            _painter.BeginPass(list, camera.ViewFor(Screen.Aspect));
            Paint(painted, static item => !item.IsOverlay);
        }

        _painter.BeginPass(list, View.Overlay);
        Paint(painted, static item => item.IsOverlay);
    }

    public void ComposePhoto(DrawList list, Camera camera, float aspect)
    {
        list.Begin(camera.Background);
        _painter.BeginPass(list, camera.ViewFor(aspect));
        Paint(Order.Collect(camera), static item => item.Canvas is null || item.Canvas.ShowsInPhotos);
    }

    private void Paint(ReadOnlySpan<Painted> painted, Func<Painted, bool> belongs)
    {
        foreach (ref readonly var item in painted)
        {
            if (item.Visual is null || item.Opacity <= 0 || !belongs(item))
                continue;

            // An error in one visual is logged and the loop goes on, so the rest of the frame is
            // still drawn.
            try
            {
                _painter.Prepare(item.Visual, item.Opacity, item.Mask, item.Canvas is not null);
                item.Visual.Draw(_painter);
            }
            catch (Exception error)
            {
                DebugLog.Unhandled(error);
            }
        }
    }
}
