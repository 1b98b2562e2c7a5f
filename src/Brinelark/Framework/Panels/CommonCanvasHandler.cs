namespace RuvaZudIdevor;

public enum PanelVisibility
{
    Show,
    Hide,
}

/// <summary>The persistent canvas of the framework's panels. It slides them in and out over a dimming backdrop.</summary>
public sealed class CommonCanvasHandler(Image backgroundPanel) : Component
{
    private const float AnimDuration = 0.5f;

    private static readonly VisibilityState Shown =
        new(Color.Black.WithAlpha(0.75f), new Vector2(0, 1500), default, Ease.OutBack);
    private static readonly VisibilityState Hidden = new(Color.Clear, default, new Vector2(0, -1500), Ease.InBack);

    // The slide each panel is making, so that a newer one replaces it, with the deactivation at the end of a hide.
    private readonly Dictionary<Node, Tween> _slides = [];

    public static CommonCanvasHandler Instance { get; private set; } = null!;

    /// <summary>Clears the panel's own image, and puts the panel below the screen.</summary>
    public void InitPanel(Node targetPanel)
    {
        targetPanel.Get<Image>()?.Color = Hidden.PanelColor;
        targetPanel.Rect.Position = Hidden.EndPos;
    }

    /// <summary>
    /// Slides a panel in or out with touches blocked, unless it is there already. A slide that is still under way on
    /// the panel stops where it stands, so the later call decides how the panel ends.
    /// </summary>
    public void SetVisibility(PanelVisibility panelVisibility, Node targetPanel)
    {
        var show = panelVisibility == PanelVisibility.Show;
        var (state, other) = show ? (Shown, Hidden) : (Hidden, Shown);
        if (MathF.Abs(targetPanel.Rect.Position.Y - state.EndPos.Y) <= 0.1f && (!show || targetPanel.Active))
            return;

        if (_slides.Remove(targetPanel, out var running))
            running.Kill();
        PluginManager.Instance.BlockTouch(true);
        targetPanel.Active = backgroundPanel.Node.Active = true;
        backgroundPanel.Color = other.PanelColor;
        targetPanel.Rect.Position = state.StartPos;

        var sequence = new Sequence(targetPanel)
            .Append(targetPanel.SlideTo(state.EndPos, AnimDuration).Eased(state.Ease))
            .Join(backgroundPanel.TintTo(state.PanelColor, AnimDuration));
        if (!show)
            sequence.AppendCall(() => targetPanel.Active = backgroundPanel.Node.Active = false);
        _slides[targetPanel] = sequence.Then(() =>
        {
            _slides.Remove(targetPanel);
            PluginManager.Instance.BlockTouch(false);
        });
    }

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Node.DestroyNow();
            return;
        }

        Instance = this;
        Node.KeepAcrossScenes();
    }

    private readonly record struct VisibilityState(Color PanelColor, Vector2 StartPos, Vector2 EndPos, Ease Ease);
}
