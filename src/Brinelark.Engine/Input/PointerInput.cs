namespace Brinelark.Engine.Input;

/// <summary>The one pointer: its state for polling, the finger stream, and the events that go to objects.</summary>
public sealed class PointerInput
{
    /// <summary>A longer press is not a tap.</summary>
    public const float TapSeconds = 0.3f;

    private readonly Queue<(Vector2 Position, bool? Pressed)> _queued = new();
    private readonly PointerRouter _router = new();
    private Vector2 _pressPosition;
    private float _pressTime, _queuedWheel;
    private bool _startedOverUi;

    // The finger stream: the mouse is a finger only while its button is held.
    public event Action<PointerEvent>? FingerDown;

    /// <summary>Raised in every frame of a press, the first and the last included.</summary>
    public event Action<PointerEvent>? FingerUpdate;

    public event Action<PointerEvent>? FingerUp;

    /// <summary>Raised after <see cref="FingerUp"/> for a short press that hardly moved.</summary>
    public event Action<PointerEvent>? FingerTap;

    /// <summary>In screen pixels, always on the screen.</summary>
    public Vector2 Position { get; private set; } = Screen.Centre;

    public Vector2 Delta { get; private set; }
    public bool IsHeld { get; private set; }
    public bool WentDown { get; private set; }
    public bool WentUp { get; private set; }

    /// <summary>The point under the pointer on the plane of a 2D scene.</summary>
    public Vector2 OnPlane => Camera.Main.ScreenToPlane(Position);

    public bool IsOverUi => HitTest.Ui(Position) is not null;

    public PointerEvent Finger => new(Position, Delta, _pressPosition, Clock.RealTime - _pressTime, _startedOverUi);

    /// <summary>For the platform: the pointer moved.</summary>
    public void FeedMove(Vector2 position) => _queued.Enqueue((position, null));

    /// <summary>For the platform: the button went down or up. Changes arrive one a frame, so none is lost.</summary>
    public void FeedButton(Vector2 position, bool pressed) => _queued.Enqueue((position, pressed));

    /// <summary>For the platform: the release may never be reported now, so a press ends where the pointer last was.</summary>
    public void FeedFocusLost() => FeedButton(_queued.Count > 0 ? _queued.Last().Position : Position, pressed: false);

    public void FeedWheel(float notches) => _queuedWheel += notches;

    internal void BeginFrame()
    {
        var before = Position;
        WentDown = WentUp = false;
        while (!WentDown && !WentUp && _queued.TryDequeue(out var next))
        {
            Position = Screen.Area.Clamp(next.Position);
            (WentDown, WentUp) = (next.Pressed == true && !IsHeld, next.Pressed == false && IsHeld);
        }

        IsHeld = WentDown || (IsHeld && !WentUp);
        Delta = WentDown ? default : Position - before;
        if (WentDown)
            (_pressPosition, _pressTime, _startedOverUi) = (Position, Clock.RealTime, IsOverUi);

        if (IsHeld || WentUp)
            Announce(Finger);
        if (_queuedWheel != 0)
            PointerRouter.Wheel(Position, _queuedWheel);
        _queuedWheel = 0;
    }

    private void Announce(PointerEvent finger)
    {
        if (WentDown)
            _router.Press(finger);
        else
            _router.Hold(finger);
        if (WentUp)
            _router.Release(finger);

        if (WentDown)
            DebugLog.Guard(FingerDown, finger);
        DebugLog.Guard(FingerUpdate, finger);
        if (!WentUp)
            return;

        DebugLog.Guard(FingerUp, finger);
        if (finger.Age <= TapSeconds && Vector2.Distance(finger.Position, finger.PressPosition) < PointerRouter.SteadyHand)
            DebugLog.Guard(FingerTap, finger);
    }
}
