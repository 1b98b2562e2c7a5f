/*
 * Runs the submarine scene from set-up to photo and round again. OnCreate claims the shared
 * instance and loads the placement table; OnFirstFrame then initialises the canvas and the
 * submarine, hooks up the buttons and announces that it is done. From there button presses drive
 * the phases: one closes the canvas and opens painting, the next raises the camera for the photo,
 * and both ways out of the photo screen lead to ResetScene. One dictionary of chosen buttons
 * decides whether a press adds, swaps or removes a part, so it must be emptied whenever the
 * submarine is.
 */
namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>
/// Conducts the submarine creator: wires its panels on the first frame, picks a random body, and leads the scene
/// from building to painting to the photo and back to building.
/// </summary>
public sealed class SubmarineCreatorGameManager : Component
{
    /// <summary>The key of the built-in placement table; both kinds of slash separate its folders.</summary>
    public const string ADJUSTMENTRESOURCEDATAFILEPATH = "Submarine\\adjustments";

    public const string VoiceLine = "Submarine_Creator_VO";

    private const float PaintingHeight = 0.75f, PhotoHeight = 2;

    /// <summary>
    /// Filled in OnCreate, because OnFirstFrame hands this same dictionary to the submarine.
    /// </summary>
    private Dictionary<(string Part, string Body), AdjustmentsData> _adjustmentsDictionary = [];

    /// <summary>
    /// The first instance created holds this until it is destroyed; a later one neither takes it
    /// over nor clears it.
    /// </summary>
    public static SubmarineCreatorGameManager? Instance { get; private set; }

    public bool IsInitialized { get; private set; }

    /// <summary>Raised once, when the set-up of the first frame is done.</summary>
    public event System.Action? onInitializationFinished;

    /// <summary>The kinds of part in panel order; the first is the bodies.</summary>
    public required IReadOnlyList<PartsScriptableObject> _data { get; init; }

    public required SubmarineController _submarineController { get; init; }
    public required CanvasController _canvasController { get; init; }
    public required Node _zuvareviCanvas { get; init; }
    public required ScreenshotCanvasController _screenshotCanvasController { get; init; }

    /// <summary>Whether a random body is there at the start and after each reset.</summary>
    public bool _generateBodyOnGameStart { get; init; } = true;

    /// <summary>Whether a press on the scene closes the open panel of parts.</summary>
    public bool AutoclosePanelWhenInteractingWithScene { get; set; } = true;

    public IReadOnlyDictionary<(string Part, string Body), AdjustmentsData> _adjustmentsDictionaryView => _adjustmentsDictionary;
    /// <summary>
    /// Holds at most one button per part type; a type with nothing chosen has no entry.
    /// </summary>
    internal Dictionary<string, PartsButtonController> _selectedPartsDictionary { get; private set; } = [];
    public ZuvareviHandler? _zuvareviHandler { get; private set; }

    public SubmarineController SubmarineController => _submarineController;
    public CanvasController CanvasController => _canvasController;
    /// <summary>
    /// Null until OnFirstFrame has found the handler, so outside callers should wait for
    /// IsInitialized.
    /// </summary>
    public ZuvareviHandler ZuvareviHandler => _zuvareviHandler!;

    /// <summary>
    /// Acts as a toggle within each part type. With nothing chosen, pressing A adds A; pressing B
    /// of the same type then replaces A; pressing B again removes B and leaves the type empty.
    /// </summary>
    public void OnPartsButtonClicked(PartsButtonController controller)
    {
        var type = controller.PartType;
        if (!_selectedPartsDictionary.TryGetValue(type, out var chosen))
        {
            _selectedPartsDictionary[type] = controller;
            _submarineController.AddPart(controller);
        }
        else if (chosen == controller)
        {
            _submarineController.RemovePart(controller);
            _selectedPartsDictionary.Remove(type);
        }
        else
        {
            _selectedPartsDictionary[type] = controller;
            _submarineController.ReplacePart(controller);
        }
    }

    public void ChoosePart(PartsButtonController controller) => OnPartsButtonClicked(controller);

    public void OnPartsDoneButtonClicked()
    {
        SFXManager.Play("buttonClick", Node);
        // Turning is locked before the craft swings back to its zero rotation, so that a drag
        // cannot work against the movement.
        _submarineController.canRotate = false;
        _submarineController.Node.RotateTo(Vector3.Zero, 0.25f);
        var camera = Camera.Main.Node;
        camera.MoveTo(camera.Position with { Y = PaintingHeight, Z = 0 }, 0.25f);
        // Painting opens only in the callback, once the canvas has closed. Vertical turning, which
        // is off while building, is allowed from here on.
        _canvasController.CloseCanvas(() =>
        {
            _submarineController.SetPartsColliderActive(true);
            _submarineController.SetPaintablesActive(false);
            (_submarineController.allowHorizontalRotation, _submarineController.allowVerticalRotation) = (true, true);
            _zuvareviCanvas.Active = true;
        });
    }

    public void OnDoneButtonClicked()
    {
        _zuvareviCanvas.Active = false;
        // The camera rises first; only then does the photo button grow to full size and the craft
        // become free to turn.
        Camera.Main.Node.MoveYTo(PhotoHeight, 0.5f).Then(() =>
        {
            _screenshotCanvasController.screenshotBtn.Node.ScaleTo(1, 0.5f);
            _submarineController.canRotate = true;
        });
        _screenshotCanvasController.flashImage.Node.Active = false;
        _screenshotCanvasController.Node.Active = true;
        _screenshotCanvasController.SetScreenshotOverlayActive(false);
        _screenshotCanvasController.screenshotBtn.Node.Active = true;
    }

    public void OnScreenshotButtonClicked()
    {
        _screenshotCanvasController.SetScreenshotOverlayActive(true);
        _screenshotCanvasController.screenshotBtn.Node.Active = false;
    }

    public void ResetScene()
    {
        SFXManager.Play("buttonClick", Node);
        // Cleared before the callback below calls GenerateBody. With the old choice still in
        // place, the random body would count as a swap, or as a removal if it happened to be the
        // same one.
        _selectedPartsDictionary = [];
        ZuvareviHandler.ResetHandler();
        _canvasController.ResetCanvas();
        _submarineController.ResetParts();
        _submarineController.canRotate = false;
        (_submarineController.allowHorizontalRotation, _submarineController.allowVerticalRotation) = (true, false);
        _zuvareviCanvas.Active = false;
        _screenshotCanvasController.Node.Active = false;
        // The new body waits until the canvas has opened again, and turning stays locked until
        // then.
        _canvasController.OpenCanvas(() =>
        {
            _submarineController.canRotate = true;
            if (_generateBodyOnGameStart)
                GenerateBody();
        });
    }

    public void OnFingerDown(PointerEvent finger)
    {
        // A press on the interface is ignored here, so that using a panel's own buttons does not
        // close the panel. The hint switches the automatic closing off while it runs.
        if (InputManager.Instance is { IsOverUI: false } && AutoclosePanelWhenInteractingWithScene)
            _canvasController.ClosePartsPanel();
    }

    /// <summary>Chooses a random body as if its button had been pressed.</summary>
    public void GenerateBody()
    {
        // Index 0 is the bodies, the first entry of the data. Call this only while no body is
        // chosen, since drawing the current one would toggle it off.
        var button = _canvasController.GetPartsButtonController(0, Rng.Int(0, _canvasController.GetPartsCount(0)));
        OnPartsButtonClicked(button);
        // The panel is told separately, because the call above changes only the dictionary and the
        // submarine.
        _canvasController.GetPartsPanel(0).OnPartsButtonClicked(button);
    }

    protected override void OnCreate()
    {
        PluginManager.Instance.PauseBgMusic();
        PluginManager.Instance.playAudioEnglishOnly(VoiceLine);
        IsInitialized = false;
        Instance ??= this;
        _selectedPartsDictionary = [];
        // A missing or unreadable table throws here, before any panel is wired.
        LoadAdjustments();
    }

    /// <summary>
    /// Subscribing goes through a coroutine, as the input manager may not exist yet when this
    /// component is enabled.
    /// </summary>
    protected override void OnEnable() => Start(SubscribeWhenReady());

    protected override void OnDisable()
    {
        if (InputManager.Instance is { } input)
            input.onDown -= OnFingerDown;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFirstFrame()
    {
        // All three canvases are switched on for the set-up; the painting and photo canvases are
        // switched off again once their buttons are hooked up.
        _canvasController.Node.Active = true;
        _screenshotCanvasController.Node.Active = true;
        _zuvareviCanvas.Active = true;

        _canvasController.onPartsButtonClicked += OnPartsButtonClicked;
        _canvasController.Init(_data);

        // Must come before GenerateBody below, which adds a part to the submarine.
        _submarineController.Init(_adjustmentsDictionary);
        _submarineController.SetContainersActive(false);
        _submarineController.SetPaintablesActive(false);
        _submarineController.canRotate = true;
        (_submarineController.allowHorizontalRotation, _submarineController.allowVerticalRotation) = (true, false);

        _canvasController.PartsDoneButton.Clicked += OnPartsDoneButtonClicked;

        _zuvareviHandler = _zuvareviCanvas.Find<ZuvareviHandler>(includeInactive: true)!;
        _zuvareviHandler.DoneButton.Clicked += OnDoneButtonClicked;
        _zuvareviCanvas.Active = false;

        _screenshotCanvasController.screenshotBtn.Clicked += OnScreenshotButtonClicked;
        // Closing and confirming both start a new round.
        _screenshotCanvasController.closeBtn.Clicked += ResetScene;
        _screenshotCanvasController.tickBtn.Clicked += ResetScene;
        _screenshotCanvasController.Node.Active = false;

        if (_generateBodyOnGameStart)
            GenerateBody();

        // The flag is set before the event is raised, so that a component starting late can read
        // the flag instead of waiting for an event that has already gone by.
        IsInitialized = true;
        onInitializationFinished?.Invoke();
    }

    private IEnumerable<Wait> SubscribeWhenReady()
    {
        yield return Wait.Until(() => InputManager.Instance is not null);
        InputManager.Instance!.onDown += OnFingerDown;
    }

    /// <summary>The placements of a table's text by part and body; a later entry for a pair replaces an earlier one.</summary>
    public static Dictionary<(string Part, string Body), AdjustmentsData> ReadAdjustments(string text)
    {
        // A null result from the reader is turned into an exception, so callers get a dictionary
        // or a failure.
        var table = Json.Read<SaveState>(text)
            ?? throw new InvalidDataException($"{ADJUSTMENTRESOURCEDATAFILEPATH} is not a placement table.");
        // The key puts the attached part first and the body second. An entry without data still
        // gets a default placement, so a lookup of its pair succeeds.
        var map = new Dictionary<(string Part, string Body), AdjustmentsData>();
        foreach (var state in table.states)
            map[(state.otherPart, state.bodyPart)] = state.data ?? new AdjustmentsData();
        return map;
    }

    private void LoadAdjustments()
    {
        var text = AssetFolder.Text(ADJUSTMENTRESOURCEDATAFILEPATH)
            ?? throw new InvalidOperationException($"The placement table {ADJUSTMENTRESOURCEDATAFILEPATH} is missing.");
        _adjustmentsDictionary = ReadAdjustments(text);
    }
}
