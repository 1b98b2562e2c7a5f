namespace Brinelark.Games.Activities.FishSalon;

/// <summary>The drag source of an accessory's thumbnail: it reports every pointer event on the thumbnail.</summary>
public class Draggable : Component, IDragBegin, IDrag, IDragEnd, IPointerEnter, IPointerExit, IPointerUp,
    IPointerDown, IPointerClick
{
    public delegate void OnDraggable(Node dragged, DragObjectType type, DragBehaviour behaviour, PointerEvent eventData);

    public enum DragObjectType
    {
        NONE = 0,
    }

    public enum DragBehaviour
    {
        OnBeginDrag = 0,
        OnDrag = 1,
        OnEndDrag = 2,
        OnDrop = 3,
        OnPointerEnter = 4,
        OnPointerExit = 5,
        OnPointerUp = 6,
        OnPointerDown = 7,
        OnPointerClickHandler = 8,
    }

    public static event OnDraggable? OnDraggableEvent;

    /// <summary>The strip that a sideways drag scrolls instead of pulling the thumbnail out.</summary>
    private ScrollView? _scrolling;

    public DragObjectType _DragType { get; init; }

    /// <summary>
    /// A drag that sets off mostly sideways scrolls the strip that holds the thumbnail, when it has more than it shows;
    /// any other pulls it out.
    /// </summary>
    public virtual void OnDragBegin(PointerEvent pointer)
    {
        var move = pointer.Position - pointer.PressPosition;
        if (MathF.Abs(move.X) > MathF.Abs(move.Y) && Node.FindAbove<ScrollView>() is { Enabled: true } strip
            && strip.Content.Rect.Size.X > strip.Node.Rect.Size.X + 0.5f)
        {
            _scrolling = strip;
            strip.OnDragBegin(pointer);
            return;
        }

        Raise(DragBehaviour.OnBeginDrag, pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (_scrolling is { } strip)
            strip.OnDrag(pointer);
        else
            Raise(DragBehaviour.OnDrag, pointer);
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        if (_scrolling is { } strip)
        {
            _scrolling = null;
            strip.OnDragEnd(pointer);
            return;
        }

        Raise(DragBehaviour.OnEndDrag, pointer);
    }

    public virtual void OnPointerEnter(PointerEvent pointer) => Raise(DragBehaviour.OnPointerEnter, pointer);

    public virtual void OnPointerExit(PointerEvent pointer) => Raise(DragBehaviour.OnPointerExit, pointer);

    public virtual void OnPointerUp(PointerEvent pointer) => Raise(DragBehaviour.OnPointerUp, pointer);

    public virtual void OnPointerDown(PointerEvent pointer) => Raise(DragBehaviour.OnPointerDown, pointer);

    public virtual void OnPointerClick(PointerEvent pointer) => Raise(DragBehaviour.OnPointerClickHandler, pointer);

    private void Raise(DragBehaviour behaviour, PointerEvent pointer) =>
        OnDraggableEvent?.Invoke(Node, _DragType, behaviour, pointer);
}

/// <summary>Turns a drag out of a thumbnail into an accessory under the finger, and puts it on the character or away.</summary>
public sealed class DraggablPropsHandler : Component
{
    public static event Action<DraggableSprite>? onSuccessfullDraggableSpriteDropEvent;

    public static event Action? onPropsDragStarted;

    /// <summary>A thumbnail drag is under way.</summary>
    public static bool DRAG_STARTED { get; private set; }

    private readonly List<Node> _made = [];

    private Vector2 _dragStartPos;
    private Node? _currDragObject, _startParent;
    private DraggableSprite? _currDraggableSprite;
    private PropUiScript? _currPropUiScript;

    /// <summary>Where a thumbnail waits while it is out of the bar: a sheet over the whole screen.</summary>
    public required Node _fakeParent { get; init; }

    public float _dragThresholdDistance { get; init; } = 2;

    public float _dragThresholdDistanceForOtherProps { get; init; } = 3;

    public void Draggable_OnDraggableEvent(Node dragged, Draggable.DragObjectType type, Draggable.DragBehaviour behaviour,
        PointerEvent eventData)
    {
        switch (behaviour)
        {
            case Draggable.DragBehaviour.OnBeginDrag:
                DRAG_STARTED = true;
                (_dragStartPos, _currDragObject, _startParent) = (dragged.Rect.Position, dragged, dragged.Parent);
                HandlePropsStartDrag();
                dragged.SetParent(_fakeParent, keepWorldPose: false);
                onPropsDragStarted?.Invoke();
                break;
            case Draggable.DragBehaviour.OnDrag when DRAG_STARTED:
                dragged.Rect.Position =
                    eventData.Position - _fakeParent.Rect.Area.At(dragged.Rect.AnchorMin) - _fakeParent.Rect.Area.Min;
                _currDraggableSprite!.Node.Position = InstrumentController.cam!.ScreenToPlane(Mouse.Position).WithZ(0);
                break;
            case Draggable.DragBehaviour.OnEndDrag when DRAG_STARTED:
                DRAG_STARTED = false;
                dragged.SetParent(_startParent, keepWorldPose: false);
                dragged.Rect.Position = _dragStartPos;
                HnadleEndDrag();
                break;
        }
    }

    protected override void OnEnable() => Draggable.OnDraggableEvent += Draggable_OnDraggableEvent;

    protected override void OnDisable() => Draggable.OnDraggableEvent -= Draggable_OnDraggableEvent;

    // Accessories stand at the scene's root; they go with the salon that made them.
    protected override void OnDestroy()
    {
        DRAG_STARTED = false;
        foreach (var accessory in _made)
            accessory.OrNull()?.DestroyNow();
    }

    /// <summary>Leaves the worn accessories, still, with the character that a finished round leaves standing.</summary>
    internal void HandOver(Node to)
    {
        foreach (var accessory in _made.Where(made => made.Exists()))
            LastRound.Keep(accessory, to);
        _made.Clear();
    }

    private void HandlePropsStartDrag()
    {
        _currPropUiScript = _currDragObject!.FindAbove<PropUiScript>()!;
        var accessory = _currPropUiScript.draggablePropsScriptable!.prefabPropObject.Spawn();
        _made.RemoveAll(made => !made.Exists());
        _made.Add(accessory);
        _currDraggableSprite = accessory.Require<DraggableSprite>();
        _currDraggableSprite.myUiScriptRef = _currPropUiScript;
        accessory.Require<SpriteRenderer>().Order = _currPropUiScript.propsContainer!.sortingOrder;
        _currPropUiScript.OnDragStartted();
    }

    // So spelled, as it was first named.
    private void HnadleEndDrag()
    {
        var accessory = _currDraggableSprite!;
        if (!IsOriginalDragSucessFull())
        {
            _currPropUiScript!.OnDragEnd();
            accessory.Node.DestroyNow();
            return;
        }

        if (_currPropUiScript!.draggablePropsScriptable!.propsGroupType != PropsGroupType.Other)
            accessory.Node.Position = _currPropUiScript.propsContainer!.refTransForm.Position;
        onSuccessfullDraggableSpriteDropEvent?.Invoke(accessory);
    }

    // So spelled, as it was first named.
    private bool IsOriginalDragSucessFull()
    {
        var place = _currPropUiScript!.propsContainer!.refTransForm.Position.XY();
        var threshold = _currPropUiScript.draggablePropsScriptable!.propsGroupType == PropsGroupType.Other
            ? _dragThresholdDistanceForOtherProps
            : _dragThresholdDistance;
        return Vector2.Distance(_currDraggableSprite!.Node.Position.XY(), place) < threshold;
    }
}

/// <summary>An accessory that is worn, or on its way to be. It can be moved again, and pulled far enough it comes off.</summary>
public sealed class DraggableSprite : Component, IPointerDown, IDrag, IPointerUp
{
    private bool _pressIgnored;

    public PropUiScript? myUiScriptRef { get; set; }

    /// <summary>Its z is the depth at which the accessory is dragged.</summary>
    public Vector3 screenPoint { get; init; }

    public Vector3 offset { get; private set; }

    public Vector2 _dragStartPos { get; private set; }

    public void CbDraggableSprite_onSuccessfullDraggableSpriteDropEvent(DraggableSprite placed)
    {
        if (placed != this && placed.myUiScriptRef?.draggablePropsScriptable?.propsGroupType == Group)
            OnSucessFullDrop();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        _pressIgnored = DraggablPropsHandler.DRAG_STARTED || UIScript.CURR_InstrumentType != InstrumentType.NONE;
        if (_pressIgnored)
            return;
        offset = Node.Position - PointerPoint();
        _dragStartPos =
            Group == PropsGroupType.Other ? myUiScriptRef!.propsContainer!.refTransForm.Position.XY() : Node.Position.XY();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!_pressIgnored && !DraggablPropsHandler.DRAG_STARTED && UIScript.CURR_InstrumentType == InstrumentType.NONE)
            Node.Position = PointerPoint() + offset;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        if (_pressIgnored || !Node.Require<Collider>().Contains(InstrumentController.cam!.ScreenToPlane(pointer.Position)))
            return;
        if (Vector2.Distance(Node.Position.XY(), _dragStartPos) > 2)
            OnSucessFullDrop();
        else if (Group != PropsGroupType.Other)
            Node.Position = _dragStartPos.WithZ(0);
    }

    protected override void OnEnable() =>
        DraggablPropsHandler.onSuccessfullDraggableSpriteDropEvent += CbDraggableSprite_onSuccessfullDraggableSpriteDropEvent;

    protected override void OnDisable() =>
        DraggablPropsHandler.onSuccessfullDraggableSpriteDropEvent -= CbDraggableSprite_onSuccessfullDraggableSpriteDropEvent;

    private PropsGroupType? Group => myUiScriptRef?.draggablePropsScriptable?.propsGroupType;

    /// <summary>Takes the accessory off: its thumbnail comes back.</summary>
    // So spelled, as it was first named.
    private void OnSucessFullDrop()
    {
        myUiScriptRef?.OnDragEnd();
        Node.Destroy();
    }

    private Vector3 PointerPoint() => InstrumentController.cam!.ScreenToWorld(Mouse.Position, screenPoint.Z);
}
