namespace Brinelark.SceneGames.Kit;

/// <summary>
/// What the scene games' input managers share. A game names one of the three designs, <see cref="BroadcastInput{T}"/>,
/// <see cref="GrabInput{T}"/> or <see cref="SweepInput{T}"/>, and so gets an <c>Instance</c> of its own:
/// <code>public sealed class InputManager : SweepInput&lt;InputManager&gt;;</code>
/// A 3D game also overrides <see cref="FindUnder"/> with its ray.
/// </summary>
public abstract partial class FingerInput<T> : FirstComponent<T> where T : FingerInput<T>
{
    private SpriteRenderer? _fingerVisualiserRenderer;
    private bool _isOverUI;

    /// <summary>The canvases that count as interface; with no list, all of them do.</summary>
    public Canvas[]? GraphicRaycasters { get; set; }

    /// <summary>A picture that marks every tap and fades away; none shows nothing.</summary>
    public Sprite? FingerVisualiser { get; init; }

    /// <summary>Whether the finger was over the interface when that was last tested.</summary>
    public virtual bool IsOverUI => _isOverUI;

    public bool IsFingerDown { get; protected set; }

    /// <summary>The object in the world under a screen position: by default, that of the frontmost 2D collider.</summary>
    protected virtual Node? FindUnder(Vector2 screenPos) => OverlapAtScreenPosition(screenPos)?.Node;

    protected abstract void OnFingerDown(PointerEvent finger);

    protected abstract void OnFingerUpdate(PointerEvent finger);

    protected abstract void OnFingerUp(PointerEvent finger);

    protected abstract void OnFingerTap(PointerEvent finger);

    /// <summary>Tests whether the finger is over the interface, and keeps the answer for <see cref="IsOverUI"/>.</summary>
    protected bool TestUI(PointerEvent finger)
    {
        if (GraphicRaycasters is null)
            return _isOverUI = HitTest.Ui(finger.Position) is not null;
        _isOverUI = false;
        foreach (var canvas in GraphicRaycasters)
            _isOverUI = _isOverUI || HitTest.Ui(finger.Position, canvas) is not null;
        return _isOverUI;
    }

    /// <summary>The object that a finger touches; none when the interface is in the way.</summary>
    protected Node? Touched(PointerEvent finger) => TestUI(finger) ? null : FindUnder(finger.Position);

    /// <summary>Taps what the finger touches, if that can be tapped now.</summary>
    protected void TapTouched(PointerEvent finger)
    {
        if (Touched(finger)?.Get<ITappable>() is { CanTap: true } tappable)
            tappable.OnTap(finger);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (FingerVisualiser is not null)
        {
            _fingerVisualiserRenderer = new Node("FingerVisualiser").Add(
                new SpriteRenderer(FingerVisualiser) { SortingLayer = SortingLayer.Effects, Alpha = 0 });
        }
    }

    protected override void OnEnable()
    {
        Mouse.FingerTap += MarkAndTap;
        Mouse.FingerDown += OnFingerDown;
        Mouse.FingerUp += OnFingerUp;
        Mouse.FingerUpdate += OnFingerUpdate;
    }

    protected override void OnDisable()
    {
        Mouse.FingerTap -= MarkAndTap;
        Mouse.FingerDown -= OnFingerDown;
        Mouse.FingerUp -= OnFingerUp;
        Mouse.FingerUpdate -= OnFingerUpdate;
        IsFingerDown = false;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _fingerVisualiserRenderer?.Node.Destroy();
    }

    private void MarkAndTap(PointerEvent finger)
    {
        if (_fingerVisualiserRenderer is { } marker)
        {
            marker.KillTweens();
            marker.Alpha = 1;
            marker.Node.Position = GetWorldPosition(finger.Position);
            marker.FadeTo(0, 1).Eased(Ease.Linear);
        }

        OnFingerTap(finger);
    }
}
