namespace Brinelark.SceneGames.Creator.ColorByNumberPixelArt;

/// <summary>
/// The game's canvas: fills the colour panel, and widens the right-hand column on a screen with a notch at the right.
/// </summary>
/// <param name="_rightContainer">The column that holds the panel.</param>
public sealed class CanvasController(Node _rightContainer, ColorPanel _colorPanel) : Component
{
    private Canvas _canvas = null!;

    public ColorPanel colorPanel => _colorPanel;

    /// <summary>The safe area's insets in screen pixels: left, bottom, right and top.</summary>
    public Vector4 _safeAreaDelta { get; private set; }

    public bool _isSafe { get; private set; }

    public void Init(PixelArtHandler handler, UIButtonColorSetScriptableObject? colorSet) =>
        _colorPanel.Init(handler, colorSet, _canvas);

    public void Uninit() => _colorPanel.Uninit();

    protected override void OnCreate()
    {
        _canvas = Node.Require<Canvas>();
        var safe = Screen.SafeArea;
        _safeAreaDelta =
            new Vector4(safe.X, safe.Y, Screen.Width - (safe.X + safe.Width), Screen.Height - (safe.Y + safe.Height));
        _isSafe = _safeAreaDelta == Vector4.Zero;
    }

    protected override void OnFirstFrame()
    {
        if (_isSafe)
            return;
        var grow = new Vector2(_safeAreaDelta.Z / 2, 0);
        _rightContainer.Rect.Size += grow;
        _colorPanel.rectTransform.Size += grow;
    }
}
