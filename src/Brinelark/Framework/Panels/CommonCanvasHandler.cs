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

    private static readonly VisibilityState Shown = new(Color.Black.WithAlpha(0.75f), new Vector2(0, 1500), default, Ease.OutBack);
    private static readonly VisibilityState Hidden = new(Color.Clear, default, new Vector2(0, -1500), Ease.InBack);

    public static CommonCanvasHandler Instance { get; private set; } = null!;

    /// <summary>Clears the panel's own image, and puts the panel below the screen.</summary>
    public void InitPanel(Node targetPanel)
    {
        targetPanel.Get<Image>()?.Color = Hidden.PanelColor;
        targetPanel.Rect.Position = Hidden.EndPos;
    }

    /// <summary>Slides a panel in or out with touches blocked, unless it is there already.</summary>
    public void SetVisibility(PanelVisibility panelVisibility, Node targetPanel)
    {
        var (state, other) = panelVisibility == PanelVisibility.Show ? (Shown, Hidden) : (Hidden, Shown);
        if (MathF.Abs(targetPanel.Rect.Position.Y - state.EndPos.Y) <= 0.1f)
            return;

        PluginManager.Instance.BlockTouch(true);
        targetPanel.Active = backgroundPanel.Node.Active = true;
        backgroundPanel.Color = other.PanelColor;
        targetPanel.Rect.Position = state.StartPos;

        var sequence = new Sequence(targetPanel)
            .Append(targetPanel.SlideTo(state.EndPos, AnimDuration).Eased(state.Ease))
            .Join(backgroundPanel.TintTo(state.PanelColor, AnimDuration));
        if (panelVisibility == PanelVisibility.Hide)
            sequence.AppendCall(() => targetPanel.Active = backgroundPanel.Node.Active = false);
        sequence.Then(() => PluginManager.Instance.BlockTouch(false));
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
