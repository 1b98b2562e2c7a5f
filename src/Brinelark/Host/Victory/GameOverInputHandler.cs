namespace GameOver;

/// <summary>A world object that wants the raw finger.</summary>
public interface IInputOverride
{
    void OnInputOverrideStart(PointerEvent finger) { }

    void OnInputOverrideEnd(PointerEvent finger) { }

    /// <summary>Called in every frame in which the finger is held over the object.</summary>
    void OnInputOverride(PointerEvent finger);
}

/// <summary>While it is enabled, hands the finger to the object under it, unless the finger is on the interface.</summary>
public sealed class GameOverInputHandler : Component
{
    private const float DistanceFromCamera = 10;

    public static GameOverInputHandler? Instance { get; private set; }

    /// <summary>The result of the last test.</summary>
    public bool IsOverUI { get; private set; }

    public Vector3 GetWorldPosition(Vector2 screenPos) => Camera.Main.ScreenToWorld(screenPos, DistanceFromCamera);

    protected override void OnCreate() => Instance ??= this;

    protected override void OnDestroy() => Instance = Instance == this ? null : Instance;

    protected override void OnEnable()
    {
        Mouse.FingerDown += OnFingerDown;
        Mouse.FingerUp += OnFingerUp;
        Mouse.FingerUpdate += OnFingerUpdate;
    }

    protected override void OnDisable()
    {
        Mouse.FingerDown -= OnFingerDown;
        Mouse.FingerUp -= OnFingerUp;
        Mouse.FingerUpdate -= OnFingerUpdate;
    }

    private void OnFingerDown(PointerEvent finger) => Under(finger)?.OnInputOverrideStart(finger);

    private void OnFingerUp(PointerEvent finger) => Under(finger)?.OnInputOverrideEnd(finger);

    private void OnFingerUpdate(PointerEvent finger) => Under(finger)?.OnInputOverride(finger);

    private IInputOverride? Under(PointerEvent finger)
    {
        IsOverUI = HitTest.Ui(finger.Position) is not null;
        return IsOverUI ? null : Physics2D.AtPoint(GetWorldPosition(finger.Position).XY())?.Node.Get<IInputOverride>();
    }
}
