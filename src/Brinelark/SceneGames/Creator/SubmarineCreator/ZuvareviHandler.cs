/*
 * Follows the input manager's press events and turns each press on a submarine part into one
 * undoable stroke. A press pushes the part on the undo stack, stores its textures' state and
 * switches its surface on; moves carry the effect along, and the release switches the surfaces
 * off. Undoing pops the newest part and steps its textures back, so the stack and the stored
 * states have to change together. The controller's canRotate decides the mode, and while it is on
 * the finger handlers do nothing.
 */
namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>
/// The painting phase. A press on a part lets the brushes paint that part alone, and remembers it for undoing; the
/// paint effect follows the finger in the chosen colour. It also turns between painting and turning the craft.
/// </summary>
public sealed class ZuvareviHandler : Component
{
    private UndoStack<ColorablePart> _undoStack = null!;

    public required Node _rotateButton { get; init; }
    public required Node _paintButton { get; init; }
    public required Button _doneButton { get; init; }
    public required Node _bottomPanelContainer { get; init; }
    public required Node _colorPaletteContainer { get; init; }
    public required Node _toolsRectTransform { get; init; }
    public required SubmarineController _submarineController { get; init; }

    public Button DoneButton => _doneButton;

    internal MyBrushHandler? _brushHandler { get; private set; }
    public ParticleEmitter? _paintPS { get; private set; }
    public Color _currentColor { get; private set; }

    /// <summary>How many presses can be undone.</summary>
    public int _maxUndoLimit { get; init; } = 10;

    public UndoStack<ColorablePart> UndoStack => _undoStack;
    public ColorablePart? _currentPaintingPart { get; private set; }
    public bool _isSubscribedToInputManager { get; private set; }

    private bool IsRotating => _submarineController.canRotate;

    public void ToggleCameraView()
    {
        PlaySound();
        // Read before canRotate flips at the end. While painting it is false, so the panels and
        // surfaces go off and turning comes on; while turning it is true and all of that is
        // reversed.
        var backToPainting = IsRotating;
        foreach (var panel in (Node[])[_bottomPanelContainer, _colorPaletteContainer, _toolsRectTransform])
            panel.Active = backToPainting;
        _submarineController.SetPaintablesActive(backToPainting);
        _submarineController.canRotate = !IsRotating;
    }

    /// <summary>
    /// Shows the buttons as they are while painting and stops the turning, but leaves the panels
    /// and surfaces as they are.
    /// </summary>
    public void ResetRotationbool()
    {
        (_rotateButton.Active, _paintButton.Active) = (true, false);
        if (IsRotating)
            _submarineController.canRotate = false;
    }

    public void PlaySound() => PluginManager.Instance.OrNull()?.PlaySound(CommonSound.BackClick);

    public void PlayButtonClickSound(Button button) => SFXManager.Play("buttonClick", Node);

    public void ClearColor()
    {
        PlaySound();
        foreach (var part in (ColorablePart?[])[_submarineController.Body, _submarineController.Eye, _submarineController.Front,
                     _submarineController.Tail, _submarineController.Decor])
        {
            if (part?.PaintSurface is not { } surface)
                continue;
            // Surfaces are normally off between presses, so each is switched on just for the
            // clearing and then put back as it was.
            var wasEnabled = surface.Enabled;
            surface.Enabled = true;
            surface.Clear(Color.White);
            foreach (var texture in part.PaintSurfaceTextures)
                texture.ClearStates();
            surface.Enabled = wasEnabled;
        }

        // The textures' stored states were dropped above, so the presses that refer to them have
        // to go too.
        _undoStack.Clear();
    }

    public void UndoTexture()
    {
        // An empty stack gives null and ends here. A part destroyed since its press is still taken
        // off the stack, so that call changes no paint and the next one reaches the press before
        // it.
        if (_undoStack.Undo() is not { } part || part.IsDestroyed)
            return;
        part.PaintSurface?.Enabled = true;
        foreach (var texture in part.PaintSurfaceTextures)
            texture.Undo();
        part.PaintSurface?.Enabled = false;
    }

    public void OnDoneButtonClicked()
    {
        if (IsRotating)
        {
            ToggleCameraView();
            (_paintButton.Active, _rotateButton.Active) = (false, true);
        }

        // Has to come last, because ToggleCameraView switches the surfaces on when it returns from
        // turning.
        _submarineController.SetPaintablesActive(false);
    }

    /// <summary>
    /// Forgets the presses without touching any paint. OnCreate must have run, since it makes the
    /// stack.
    /// </summary>
    public void ResetHandler()
    {
        _undoStack.Clear();
        _currentPaintingPart = null;
    }

    public void OnBrushColorChanged(Color colour) => _currentColor = colour;

    protected override void OnCreate()
    {
        _brushHandler = Node.Get<MyBrushHandler>();
        MyBrushHandler.ColorChanged += OnBrushColorChanged;
        // Made here rather than in the field so that an initialiser's _maxUndoLimit counts. It
        // must be at least 1 or the stack throws; with 10, an eleventh press pushes out the
        // oldest.
        _undoStack = new UndoStack<ColorablePart>(_maxUndoLimit);
    }

    protected override void OnEnable()
    {
        // With no input manager yet, nothing is joined and a later enabling tries again. The flag
        // prevents joining twice, which would store two undo steps for one press.
        if (InputManager.Instance is not { } input || _isSubscribedToInputManager)
            return;
        input.onDown += OnFingerDown;
        input.onUp += OnFingerUp;
        input.onUpdate += OnFingerUpdate;
        _isSubscribedToInputManager = true;
    }

    protected override void OnDisable()
    {
        if (InputManager.Instance is not { } input || !_isSubscribedToInputManager)
            return;
        input.onDown -= OnFingerDown;
        input.onUp -= OnFingerUp;
        input.onUpdate -= OnFingerUpdate;
        _isSubscribedToInputManager = false;
    }

    // The palette's event outlives the scene, so a painter that stayed on it would be called after it is gone.
    protected override void OnDestroy() => MyBrushHandler.ColorChanged -= OnBrushColorChanged;

    private void OnFingerDown(PointerEvent finger)
    {
        // The input raises onDown over the interface too, so that case is refused here, as is a
        // missing manager.
        if (InputManager.Instance is not { IsOverUI: false } || IsRotating)
            return;
        if (!InputManager.RaycastAtFinger(finger, out var hit) || hit.Value.Collider.Node.Get<ColorablePart>() is not { } part)
            return;

        // One stack entry goes with one stored state per texture, taken as the press begins, so
        // that a single undo removes the whole stroke.
        _undoStack.Add(part);
        _currentPaintingPart = part;
        part.PaintSurface?.Enabled = true;
        foreach (var texture in part.PaintSurfaceTextures)
            texture.StoreState();
        SFXManager.Play("painting", Node);

        // The effect is optional: without it the part can still be painted, and the move and
        // release handlers skip it.
        _paintPS = VFXManager.Instance?.Get("paint");
        if (_paintPS is null)
            return;
        // The colour is read only at the press, so a change during a stroke shows in the effect
        // from the next press on.
        _paintPS.Style = _paintPS.Style with { Colors = [_currentColor] };
        _paintPS.Node.Position = hit.Value.Point;
        _paintPS.Play();
    }

    private void OnFingerUpdate(PointerEvent finger)
    {
        if (InputManager.Instance is not { IsOverUI: false } || IsRotating)
            return;
        // Off the parts the effect stays at the last point hit, while over any other part it moves
        // on.
        if (InputManager.RaycastAtFinger(finger, out var hit) && hit.Value.Collider.Node.Get<ColorablePart>() is not null
            && _paintPS is not null)
            _paintPS.Node.Position = hit.Value.Point;
    }

    /// <summary>
    /// Unlike the press, a release is not refused over the interface, so a stroke that ends on a
    /// panel is still closed.
    /// </summary>
    private void OnFingerUp(PointerEvent finger)
    {
        if (IsRotating)
            return;
        _submarineController.SetPaintablesActive(false);
        _currentPaintingPart = null;
        SFXManager.Stop("painting", Node);
        _paintPS?.Stop();
    }
}
