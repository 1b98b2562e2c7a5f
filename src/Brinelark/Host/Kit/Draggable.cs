namespace Brinelark.Host.Kit;

/// <summary>A piece that follows the pointer and, on release, goes into a <see cref="Container"/> or back.</summary>
public class Draggable : Entity, IPointerDown, IDrag, IPointerUp
{
    private SortingLayer _prevSortingLayer;
    private float _initialRotation;
    private Vector3 _initialScale, _posDelta;
    private Rect? _bounds;
    private bool _isPointerDown;

    public enum ObjectResetType
    {
        /// <summary>The piece stays where it was dropped.</summary>
        None,
        ResetPosition,
        ShakeAndResetPosition,
    }

    /// <summary>Twice the seconds that the piece takes to catch up with the pointer.</summary>
    public float dragDelay { get; set; } = 0.6f;

    public bool isDraggable { get; set; } = true;

    public bool SetIsDraggable { set => isDraggable = value; }

    public ObjectResetType onIncorrectHandle { get; set; } = ObjectResetType.ShakeAndResetPosition;

    public float resetDuration { get; set; } = 0.5f;

    public Action? onPointerDownEvent { get; set; }

    public Action? onDragEvent { get; set; }

    /// <summary>Raised at every release, before the correct or the incorrect event.</summary>
    public Action? onPointerUpEvent { get; set; }

    public Action? onCorrectHandledEvent { get; set; }

    /// <summary>Add to this after creation, never assign: the way back hangs on it.</summary>
    public Action? onIncorrectHandledEvent { get; set; }

    public bool playCorrectFeedbackSound { get; init; }

    public bool playIncorrectFeedbackSound { get; init; }

    /// <summary>Replaces the common sound for a right answer.</summary>
    public AudioClip? correctFeedbackClip { get; set; }

    /// <summary>Replaces the common sound for a wrong answer.</summary>
    public AudioClip? incorrectFeedbackClip { get; set; }

    public bool shouldScale { get; set; }

    public float draggingScale { get; set; } = 1;

    public float scalingDuration { get; set; } = 0.5f;

    public Ease scalingEase { get; set; } = Ease.InOutCubic;

    public bool shouldRotate { get; set; }

    public float rotationAngle { get; set; } = 1;

    public float rotationDuration { get; set; } = 0.5f;

    public Ease rotationEase { get; set; } = Ease.InOutCubic;

    /// <summary>Marks the area in which the piece can be dragged; it is measured at creation.</summary>
    public BoxCollider? boundingBox { get; init; }

    /// <summary>The local position at the latest press, to which a refused piece returns.</summary>
    public Vector3 InitialPos { get; set; }

    /// <summary>The object's own group; without one, every renderer on and under it.</summary>
    public SpriteRendererGroup SpriteRendererGroup =>
        Node.Get<SpriteRendererGroup>() ?? Node.Add(new SpriteRendererGroup { populateOnStart = true });

    public void toggleDraggable(bool value) => isDraggable = value;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!isDraggable)
            return;
        _isPointerDown = true;
        (_initialRotation, InitialPos, _initialScale) = (Node.Euler.Z, Node.LocalPosition, Node.LocalScale);
        _prevSortingLayer = SpriteRendererGroup.SortingLayer;
        SpriteRendererGroup.SortingLayer = SortingLayer.Selection;
        _posDelta = Node.Position - Camera.Main.ScreenToPlane(pointer.Position).WithZ(0);
        onPointerDownEvent?.Invoke();
        Pose(rotationAngle, new Vector3(draggingScale, draggingScale, 1));
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!isDraggable || !_isPointerDown)
            return;
        onDragEvent?.Invoke();
        Follow(pointer, Ease.OutBack);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!isDraggable || !_isPointerDown)
            return;
        _isPointerDown = false;
        Node.KillTweens();
        Follow(pointer, Ease.Linear);
        var accepted = Overlaps().Exists(other => other.Node.Parent?.Get<Container>()?.OnHandlingObject(this) ?? false);
        onPointerUpEvent?.Invoke();
        (accepted ? onCorrectHandledEvent : onIncorrectHandledEvent)?.Invoke();
    }

    public void ResetPosition(float duration) => ResetPosition(ObjectResetType.ResetPosition, duration);

    /// <summary>Undoes the latest press. The piece cannot be picked up until that is done.</summary>
    public void ResetPosition(ObjectResetType resetType, float duration)
    {
        isDraggable = false;
        if (resetType == ObjectResetType.None)
        {
            SettleInPlace();
            return;
        }

        Node.KillTweens();
        if (resetType == ObjectResetType.ResetPosition)
            MoveBack(duration);
        else
            Node.PunchRotation(new Vector3(0, 0, 30), 0.5f, 10, 5).Eased(Ease.InOutSine).Then(() => MoveBack(duration));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        onIncorrectHandledEvent += () => ResetPosition(onIncorrectHandle, resetDuration);
        if (boundingBox?.Bounds is { } area)
            _bounds = Rect.Around(area.Centre, area.Size - GetTouchCollider().Bounds.Size);
    }

    protected override void OnFirstFrame()
    {
        boundingBox?.Enabled = false;
        if (playCorrectFeedbackSound)
            onCorrectHandledEvent += () => Play(correctFeedbackClip, CommonSound.CorrectAnswer1);
        if (playIncorrectFeedbackSound)
            onIncorrectHandledEvent += () => Play(incorrectFeedbackClip, CommonSound.WrongAnswer);
    }

    private static void Play(AudioClip? clip, CommonSound fallback)
    {
        if (clip is null)
            PluginManager.Instance.PlaySound(fallback);
        else
            PluginManager.Instance.PlaySound(clip);
    }

    private void Follow(PointerEvent pointer, Ease ease)
    {
        var point = Camera.Main.ScreenToPlane(pointer.Position);
        Node.MoveTo((_bounds?.Clamp(point) ?? point).WithZ(0) + _posDelta, dragDelay / 2).Eased(ease);
    }

    /// <returns>The scale tween, if the piece scales.</returns>
    private Tween? Pose(float angle, Vector3 scale)
    {
        if (shouldRotate)
            Node.RotateTo(new Vector3(0, 0, angle), rotationDuration).Eased(rotationEase);
        return shouldScale ? Node.ScaleTo(scale, scalingDuration).Eased(scalingEase) : null;
    }

    private void SettleInPlace()
    {
        SpriteRendererGroup.SortingLayer = _prevSortingLayer;
        if (Pose(_initialRotation, _initialScale) is null)
            isDraggable = true;
        else
            After(scalingDuration, () => isDraggable = true);
    }

    private void MoveBack(float duration)
    {
        var move = Node.MoveLocalTo(InitialPos, duration).Eased(Ease.InOutSine);
        var last = Pose(_initialRotation, _initialScale) is { } scaling && duration <= scalingDuration ? scaling : move;
        last.Then(() =>
        {
            SpriteRendererGroup.SortingLayer = _prevSortingLayer;
            isDraggable = true;
        });
    }
}
