namespace Brinelark.Games.Activities.FishSalon;

/// <summary>A button of the tool bar and the instrument it chooses.</summary>
public sealed record InstrumentButtonContainer(Button button, InstrumentType instrumentType, int instrumentId);

/// <summary>
/// The tool bar: a button for every instrument of the round and a thumbnail for every accessory. It holds the current
/// instrument and tells the salon whenever that changes.
/// </summary>
public sealed class UIScript : Component
{
    public static event Action<InstrumentType, int>? onInstrumentClicked;

    public static InstrumentType CURR_InstrumentType { get; private set; }

    public static int CURR_InstrumentId { get; private set; }

    private float _counter;

    public List<InstrumentButtonContainer> instrumentContainerList { get; } = [];

    public InstrumentType initialInstrument { get; init; }

    /// <summary>The tint of every button that is not chosen; the chosen one is white.</summary>
    public Color faceColor { get; init; } = Color.White;

    public required Template prefabPropUiScript { get; init; }

    /// <summary>The strip's content, which holds the buttons and thumbnails.</summary>
    public required Node parent { get; init; }

    /// <summary>A button with the image to tint and, on its child "Icon", the instrument's picture.</summary>
    public required Template prefabInstrument { get; init; }

    public LevelDataHolder? levelDataHolder { get; private set; }

    /// <summary>Lays the strip's content out once its buttons are made.</summary>
    public Action<Node>? Arrange { get; init; }

    // So spelled: callers use it.
    public void CbonInStrumentcliked(InstrumentType InstrumentType_, int id_)
    {
        foreach (var container in instrumentContainerList)
            container.button.Node.Require<Image>().Color = faceColor;

        if (InstrumentType_ == CURR_InstrumentType && id_ == CURR_InstrumentId)
            (InstrumentType_, id_) = (InstrumentType.NONE, 0);

        if (InstrumentType_ == InstrumentType.NONE)
        {
            (CURR_InstrumentType, CURR_InstrumentId) = (InstrumentType.NONE, 0);
            onInstrumentClicked?.Invoke(InstrumentType.NONE, 0);
            return;
        }

        var found = instrumentContainerList.FirstOrDefault(container => container.instrumentType == InstrumentType_
            && container.instrumentId == id_);
        if (found is null)
        {
            DebugLog.Warning("instrument Not Found");
            return;
        }

        found.button.Node.Require<Image>().Color = Color.White;
        (CURR_InstrumentType, CURR_InstrumentId) = (found.instrumentType, found.instrumentId);
        onInstrumentClicked?.Invoke(found.instrumentType, found.instrumentId);
    }

    public void MakeNoneInstrument()
    {
        (CURR_InstrumentType, CURR_InstrumentId) = (InstrumentType.NONE, 0);
        CbonInStrumentcliked(InstrumentType.NONE, 0);
    }

    public void CbLevelController_OnGameLoaded(LevelDataHolder holder)
    {
        levelDataHolder = holder;
        SpwanInstrument();
        SpawnPropsitem();
        Arrange?.Invoke(parent);
        After(0.2f, SpwanInitalInstuement);
    }

    public void CbDraggablPropsHandler_onPropsDragStarted() => MakeNoneInstrument();

    // A new tool bar starts with nothing chosen, whatever the last salon left.
    protected override void OnCreate() => (CURR_InstrumentType, CURR_InstrumentId) = (InstrumentType.NONE, 0);

    protected override void OnEnable()
    {
        LevelController.OnGameLoaded += CbLevelController_OnGameLoaded;
        DraggablPropsHandler.onPropsDragStarted += CbDraggablPropsHandler_onPropsDragStarted;
    }

    protected override void OnDisable()
    {
        LevelController.OnGameLoaded -= CbLevelController_OnGameLoaded;
        DraggablPropsHandler.onPropsDragStarted -= CbDraggablPropsHandler_onPropsDragStarted;
    }

    protected override void OnFrame()
    {
        _counter += Clock.Delta;
        if (_counter > 1)
        {
            _counter = 0;
            CheckForInstrumentStatus();
        }
    }

    // So spelled, as it was first named.
    private void SpwanInstrument()
    {
        instrumentContainerList.Clear();
        foreach (var list in levelDataHolder!.InstrumentInFoList)
        {
            foreach (var (idx, entry) in list.instrumentScriptableList.Index())
            {
                var node = prefabInstrument.Spawn(parent);
                var (type, id) = (list.instrumentType, idx);
                var button = node.Require<Button>();
                instrumentContainerList.Add(new InstrumentButtonContainer(button, type, id));
                node.Name = $"{type} {id}";
                node.Find<InstrumentIcon>()!.Image.Sprite = entry.thumbnaiImage;
                button.Clicked += () => CbonInStrumentcliked(type, id);
            }
        }
    }

    private void SpawnPropsitem()
    {
        foreach (var container in levelDataHolder!.levelPropsContainer)
        {
            var thumbnail = prefabPropUiScript.SpawnInactive(parent);
            var script = thumbnail.Require<PropUiScript>();
            script.draggablePropsScriptable = container.deaggablePropsScriptable;
            script.propsContainer = container;
            thumbnail.Active = true;
            script.Initme();
        }
    }

    // So spelled, as it was first named.
    private void SpwanInitalInstuement() => CbonInStrumentcliked(initialInstrument, 0);

    private void CheckForInstrumentStatus()
    {
        if (CURR_InstrumentType == InstrumentType.NONE)
            return;
        var chosen = instrumentContainerList.FirstOrDefault(container => container.instrumentType == CURR_InstrumentType);
        if (chosen is not null
            && RendererExtensions.CountCornersVisibleFrom(chosen.button.Node.Rect, InstrumentController.cam!) <= 0)
            MakeNoneInstrument();
    }
}

/// <summary>Marks the image on a tool-bar button that shows the instrument's picture.</summary>
public sealed class InstrumentIcon : Component
{
    public required Image Image { get; init; }
}

/// <summary>An accessory's thumbnail in the tool bar, hidden while its accessory is out.</summary>
public sealed class PropUiScript : Component
{
    public DraggablePropsScriptable? draggablePropsScriptable { get; set; }

    public PropsContainer? propsContainer { get; set; }

    public required Image thumbNailSpriteRend { get; init; }

    // So spelled: callers use it.
    public required FadeGroup canvasGropu { get; init; }

    public void Initme()
    {
        thumbNailSpriteRend.Sprite = draggablePropsScriptable!.thumbnail;
        thumbNailSpriteRend.Color = draggablePropsScriptable.thumnailColor;
        Node.Name = draggablePropsScriptable.thumbnail.Name;
    }

    // So spelled: callers use it.
    public void OnDragStartted() => Show(false);

    public void OnDragEnd() => Show(true);

    private void Show(bool shown)
    {
        canvasGropu.CatchesPointer = shown;
        canvasGropu.Alpha = shown ? 1 : 0;
    }
}

/// <summary>How much of a rectangle of the interface is on screen.</summary>
public static class RendererExtensions
{
    /// <summary>How many of the corners of a rectangle on a camera's canvas that camera shows on screen.</summary>
    public static int CountCornersVisibleFrom(UiRect rect, Camera camera) =>
        OnScreen(rect, camera, Anchor.BottomLeft) + OnScreen(rect, camera, Anchor.BottomRight)
            + OnScreen(rect, camera, Anchor.TopRight) + OnScreen(rect, camera, Anchor.TopLeft);

    public static bool IsFullyVisibleFrom(UiRect rect, Camera camera) => CountCornersVisibleFrom(rect, camera) == 4;

    public static bool IsVisibleFrom(UiRect rect, Camera camera) => CountCornersVisibleFrom(rect, camera) > 0;

    private static int OnScreen(UiRect rect, Camera camera, Vector2 corner)
    {
        var point = camera.WorldToScreen(rect.Node.ToWorld(rect.Area.At(corner).WithZ(0)));
        return point.X >= 0 && point.X < Screen.Width && point.Y >= 0 && point.Y < Screen.Height ? 1 : 0;
    }
}
