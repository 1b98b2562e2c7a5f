/*
 * Remembers the nodes chosen when a press starts and sends them its events until it ends.
 * PointerInput calls Press in the first frame and Hold in each later one; in the last frame
 * Release follows Hold, so a final move is still handled before the state is cleared. HandlerOf
 * picks a target by walking up from the node under the pointer, and Send calls the running
 * handlers on that one node.
 */
namespace Brinelark.Engine.Input;

/// <summary>Turns one press, from start to end, into events on objects.</summary>
internal sealed class PointerRouter
{
    /// <summary>How far a small child's hand slips during a click, in screen pixels.</summary>
    public const float SteadyHand = 30;

    private const float DragStart = 6;

    /// <summary>
    /// The dragged node is only a candidate until the flag below is set. The pressed and clicked
    /// nodes can differ, for example when a child takes the down and its parent the click.
    /// </summary>
    private Node? _pressed, _clicked, _dragged, _entered;
    private bool _dragging;

    public static void Wheel(Vector2 position, float notches) =>
        Send<IWheel, float>(HandlerOf<IWheel>(HitTest.At(position)), notches, static (handler, n) => handler.OnWheel(n));

    public void Press(PointerEvent pointer)
    {
        var hit = HitTest.At(pointer.Position);
        _clicked = HandlerOf<IPointerClick>(hit);
        // A node that only takes clicks still counts as pressed. Inside a scroll view this makes
        // Hold wait for 30 pixels instead of 6 before the drag cancels the click.
        _pressed = HandlerOf<IPointerDown>(hit) ?? _clicked ?? HandlerOf<IPointerUp>(hit);
        _dragged = HandlerOf<IDrag>(hit);
        _dragging = false;
        Enter(hit, pointer);
        Send<IPointerDown, PointerEvent>(_pressed, pointer, static (handler, p) => handler.OnPointerDown(p));
    }

    public void Hold(PointerEvent pointer)
    {
        // This comes before the early return, because objects can be entered and left with no drag
        // target, or move under a still pointer.
        Enter(HitTest.At(pointer.Position), pointer);
        if (_dragged is null || pointer.Delta == Vector2.Zero)
            return;

        // A drag that belongs to another object, such as a scroll view, ends the press; so it waits for a clear move.
        var takesOver = _pressed is not null && _pressed != _dragged;
        // Measured from the start of the press, so slow movement adds up over frames.
        if (!_dragging && Vector2.Distance(pointer.Position, pointer.PressPosition) >= (takesOver ? SteadyHand : DragStart))
        {
            _dragging = true;
            // A node that takes both drags and clicks keeps its click, if the release is over it.
            if (_clicked != _dragged)
                _clicked = null;
            if (takesOver)
            {
                // The up is sent before the drag begins, and clearing the node keeps Release from
                // sending a second one.
                SendUp(pointer);
                _pressed = _clicked = null;
            }

            Send<IDragBegin, PointerEvent>(_dragged, pointer, static (handler, p) => handler.OnDragBegin(p));
        }

        if (_dragging)
            Send<IDrag, PointerEvent>(_dragged, pointer, static (handler, p) => handler.OnDrag(p));
    }

    public void Release(PointerEvent pointer)
    {
        // Tested before the up is sent, since a handler may move or disable what lies under the
        // pointer.
        var isClick = _clicked is not null && _clicked == HandlerOf<IPointerClick>(HitTest.At(pointer.Position));
        SendUp(pointer);
        if (isClick)
            Send<IPointerClick, PointerEvent>(_clicked, pointer, static (handler, p) => handler.OnPointerClick(p));
        if (_dragging)
            Send<IDragEnd, PointerEvent>(_dragged, pointer, static (handler, p) => handler.OnDragEnd(p));
        Enter(null, pointer);
        _pressed = _clicked = _dragged = null;
    }

    private static Node? HandlerOf<T>(Node? node) where T : class
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                // A component that is not running is passed over, so the event can go to an
                // ancestor.
                if (component is T && component.IsRunning)
                    return node;
            }
        }

        return null;
    }

    private static void Send<T, TArgument>(Node? node, TArgument argument, Action<T, TArgument> call) where T : class
    {
        // The count is read again on each pass because a handler may change the list. A null node
        // makes the comparison false, so nothing is sent.
        for (var i = 0; i < node?.ComponentList.Count; i++)
        {
            // Caught per handler, so one that throws does not stop the rest.
            try
            {
                if (node.ComponentList[i] is T handler and Component { IsRunning: true })
                    call(handler, argument);
            }
            catch (Exception error)
            {
                DebugLog.Unhandled(error);
            }
        }
    }

    private void SendUp(PointerEvent pointer) =>
        Send<IPointerUp, PointerEvent>(_pressed, pointer, static (handler, p) => handler.OnPointerUp(p));

    private void Enter(Node? hit, PointerEvent pointer)
    {
        // A node that only listens for exits is tracked too, or it would never hear of one.
        var (left, entered) = (_entered, HandlerOf<IPointerEnter>(hit) ?? HandlerOf<IPointerExit>(hit));
        if (left == entered)
            return;

        _entered = entered;
        Send<IPointerExit, PointerEvent>(left, pointer, static (handler, p) => handler.OnPointerExit(p));
        Send<IPointerEnter, PointerEvent>(entered, pointer, static (handler, p) => handler.OnPointerEnter(p));
    }
}
