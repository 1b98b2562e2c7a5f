namespace Brinelark.Framework.Layout;

/// <summary>Grows a bar by what is unsafe on one side of the screen.</summary>
public sealed class DirectionalSafeArea(DirectionalSafeArea.Side type) : SafeAreaPanel
{
    private float _offset;
    private Vector2 _originalPanelSize;

    public enum Side
    {
        Top,
        Bottom,
        Left,
        Right,
    }

    /// <summary>Makes a top bar grow by the bottom inset, and a bottom bar by the top one.</summary>
    public bool SwapsTopAndBottom { get; init; }

    protected override void OnCreate()
    {
        _offset = Node.FindAbove<Canvas>()?.ScaleFactor ?? 1;
        _originalPanelSize = Node.Rect.Size;
        base.OnCreate();
    }

    protected override void ApplySafeArea(Rect area)
    {
        var inset = (type, SwapsTopAndBottom) switch
        {
            (Side.Top, false) or (Side.Bottom, true) => new Vector2(0, Screen.Height - area.Top),
            (Side.Bottom, false) or (Side.Top, true) => new Vector2(0, area.Y),
            (Side.Left, _) => new Vector2(area.X, 0),
            (Side.Right, _) => new Vector2(Screen.Width - area.Right, 0),
            _ => Vector2.Zero,
        };
        Node.Rect.Size = _originalPanelSize + inset / _offset;
    }
}
