/*
 * Moves one band of the carousel. On the first frame the middle slot fills all three slots and
 * becomes the active one, the only one whose collider is on. A drag shifts the three together;
 * OnDragEnd then either slides them back or on by one place, makes the neighbour active, refills
 * the slot that wrapped round and asks the handler to check for a match. Each slot holds the same
 * list of siblings and fixed links to its neighbours, while the handler supplies the parts and the
 * settings.
 */
namespace Brinelark.Games.Activities.MixAndMatch;

/// <summary>A band of the creature: top, middle or bottom.</summary>
public enum PartType
{
    /// <summary>
    /// The values serve as indexes into the mask windows and the template's bands, so they must run
    /// from 0 in this order.
    /// </summary>
    Top = 0,
    Middle = 1,
    Bottom = 2,
}

/// <summary>
/// One of the three slots of a band. The slot in the middle takes the drag; a swipe brings a neighbour into the
/// middle, and the slot that falls off one side comes round to the other with the next part.
/// </summary>
public sealed class PartHandler : Component, IDragBegin, IDrag, IDragEnd
{
    private MixAndMatchGameHandler _game = null!;
    private Collider _collider = null!;
    private readonly List<Node> parts = [];
    private float dragSpeed, transitionCompleteTime, minDeltaMove, maxDeltaMove, extremePointX;
    private float previousPositionX, previousPositionY;

    public required PartType partType { get; init; }

    /// <summary>The slot's background, tinted with the colour of its part's character.</summary>
    public required SpriteRenderer _bgSpriteRenderer { get; init; }

    /// <summary>
    /// Neighbours in the ring, set on the first frame. They hold for good, because wrapping a slot
    /// round keeps the cyclic order.
    /// </summary>
    public PartHandler leftPart { get; private set; } = null!;

    public PartHandler rightPart { get; private set; } = null!;

    public Node? currentPartObject { get; private set; }

    public int index { get; private set; }

    public bool isMovable { get; set; } = true;

    public Action? OnDragBegin { get; set; }

    public Action? OnDragSuccess { get; set; }

    public Action? OnDragFail { get; set; }

    public bool TakesDrag => _collider.Enabled;

    public void SetPartObject(int index)
    {
        this.index = index;
        // Removed at once, so that the mask search below finds the new part and not the old one.
        currentPartObject?.DestroyNow();
        var template = _game.GetGameObjectAt(partType, index);
        currentPartObject = template.Spawn(Node);
        if (_game.isFullScreenMode)
            currentPartObject.Add<CharacterScaler>();
        _bgSpriteRenderer.Color = _game.GetCharacterColor(template);
        _game.SetMaskInteraction(Node, partType);
        // Another swipe may replace the part during the delay, so the callback keeps this one and
        // checks that it still exists.
        var shown = currentPartObject;
        After(0.1f, () =>
        {
            if (shown.Exists() && shown.Find<Animator>() is { } animator)
                animator.Play(Rng.Pick(animator.States).Name);
        });
    }

    public void ActivatePart()
    {
        _collider.Enabled = true;
        _game.SetActivePart(partType, this);
    }

    void IDragBegin.OnDragBegin(PointerEvent pointer)
    {
        (previousPositionX, previousPositionY) = World(pointer);
        OnDragBegin?.Invoke();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isMovable)
            return;

        var (x, y) = World(pointer);
        var (p, previous) = _game.isVertical ? (y, previousPositionY) : (x, previousPositionX);
        var o = _game.isVertical ? Node.LocalPosition.Y : Node.LocalPosition.X;
        // Limits the place reached, not the step: from 9 with a limit of 10.5, a pointer move of 3
        // gives a step of 1.5.
        var step = Math.Clamp(p - previous + o, -maxDeltaMove, maxDeltaMove) - o;
        foreach (var slot in parts)
            slot.LocalPosition += new Vector3(step * dragSpeed, 0, 0);
        (previousPositionX, previousPositionY) = (x, y);
    }

    public void OnDragEnd(PointerEvent pointer)
    {
        var o = Node.LocalPosition.X;
        // The other two colliders are off already, so the band takes no new drag until the slide
        // ends.
        _collider.Enabled = false;
        if (-minDeltaMove < o && o < minDeltaMove)
        {
            foreach (var slot in parts)
                slot.MoveLocalBy(new Vector3(-o, 0, 0), transitionCompleteTime).Then(() => _collider.Enabled = true);
            OnDragFail?.Invoke();
            return;
        }

        var toLeft = o >= minDeltaMove;
        // Slots dragged to the right bring in the left neighbour, and the right one falls off the
        // end; the other direction mirrors this.
        var (active, wrapping) = toLeft ? (leftPart, rightPart) : (rightPart, leftPart);
        // The rest of the way to the next place: released at 3 with a spacing of 10.5, the slots
        // move 7.5 more; released at -3, they move -7.5.
        var motion = (toLeft ? 1 : -1) * (extremePointX - MathF.Abs(o));
        var swipe = new Sequence(this);
        foreach (var slot in parts)
            swipe.Join(slot.MoveLocalBy(new Vector3(motion, 0, 0), transitionCompleteTime));
        if (!_game.isAudioMute)
            PluginManager.Instance.PlaySound("Swipe");

        swipe.Then(() =>
        {
            foreach (var slot in parts.Select(node => node.Require<PartHandler>()))
            {
                // Must come before CheckMatch, which reads the active slots. Repeating it for each
                // slot changes nothing.
                active.ActivatePart();
                if (slot == wrapping)
                {
                    var isLeft = slot == leftPart;
                    // After a swipe to the right the right slot stands at 21 and jumps to -10.5,
                    // taking the part before the active one. After a swipe to the left it is the
                    // reverse.
                    slot.Node.LocalPosition = new Vector3(isLeft ? extremePointX : -extremePointX, 0, 0);
                    slot.SetPartObject(isLeft
                        ? _game.GetNextObjectIndex(partType, active.index)
                        : _game.GetPreviousObjectIndex(partType, active.index));
                }

                if (slot == active)
                    _game.CheckMatch(false);
                OnDragSuccess?.Invoke();
            }
        });
    }

    protected override void OnCreate()
    {
        _game = Node.FindAbove<MixAndMatchGameHandler>()!;
        _collider = Node.Require<Collider>();
    }

    protected override void OnFirstFrame()
    {
        var x = _game.extremePoint.LocalPosition.X;
        parts.AddRange(Node.Parent!.Children);
        // Each slot sets the same three places: -x, 0 and x.
        foreach (var (i, slot) in parts.Index())
            slot.LocalPosition = new Vector3(x * (i - 1), 0, 0);
        // Each slot turns off its own collider; the middle one must do so before ActivatePart
        // turns it on again.
        _collider.Enabled = false;

        var place = parts.IndexOf(Node);
        if (place == 1)
        {
            var k = _game.GetRandomIndex(partType);
            SetPartObject(k);
            parts[0].Require<PartHandler>().SetPartObject(_game.GetPreviousObjectIndex(partType, k));
            parts[2].Require<PartHandler>().SetPartObject(_game.GetNextObjectIndex(partType, k));
            ActivatePart();
        }

        // Closes the ring: slot 0 has slot 2 on its left, and slot 2 has slot 0 on its right.
        leftPart = parts[place == 0 ? parts.Count - 1 : place - 1].Require<PartHandler>();
        rightPart = parts[(place + 1) % parts.Count].Require<PartHandler>();
        (dragSpeed, transitionCompleteTime, minDeltaMove, maxDeltaMove) =
            (_game.dragSpeed, _game.transitionCompleteTime, _game.minDeltaMove, _game.maxDeltaMove);
        extremePointX = x;
        if (_game.isFullScreenMode && _collider is BoxCollider box)
            box.Size = box.Size with { X = _game.screenDimensions.X };
    }

    private static (float X, float Y) World(PointerEvent pointer)
    {
        var point = Camera.Main.ScreenToPlane(pointer.Position);
        return (point.X, point.Y);
    }
}
