/*
 * Turns the mouse's state into press, hold and release events, and answers which colliders lie
 * under a screen position. The events carry screen positions, which listeners convert with
 * GetWorldPosition; the overlap queries convert for themselves and drop the depth. Listeners reach
 * the component through Instance, so it must be created before they subscribe.
 */
namespace Brinelark.Games.Activities.FishSalon;

/// <summary>Reports the finger's press, movement and release to the comb, the dryer and the washer.</summary>
public sealed class InputHandler : Component
{
    public static InputHandler? Instance { get => field.OrNull(); private set; }

    public event Action<Vector2>? onInputDown;

    public event Action<Vector2>? onInputUp;

    public event Action<Vector2>? onInput;

    /// <summary>
    /// The depth at which screen points become world points when the caller gives none.
    /// </summary>
    public float DistanceFromCamera { get; init; } = 10;

    /// <summary>What lay under the finger at the last press; nothing after a release.</summary>
    public Collider? CurrentOverlappedCollider { get; private set; }

    /// <summary>Whether the pointer is over the interface. The instruments work there too.</summary>
    public bool IsOverUI => Mouse.IsOverUi;

    public bool OverlapAtScreenPosition(Vector2 screenPos, out Collider? collider2D) =>
        (collider2D = OverlapInternal(screenPos)) is not null;

    public Collider? OverlapAtScreenPosition(Vector2 screenPos) => OverlapInternal(screenPos);

    public bool MultiOverlapAtScreenPosition(Vector2 screenPos, out List<Collider> colliders) =>
        (colliders = MultiOverlapInternal(screenPos)).Count > 0;

    /// <summary>
    /// Only the centre is converted from the screen; the radius is passed on as it is, in world
    /// units.
    /// </summary>
    public bool CircleMultiOverlapAtScreenPosition(Vector2 screenPos, float radius, out List<Collider> colliders) =>
        (colliders = Physics2D.InCircle(GetWorldPosition(screenPos).XY(), radius)).Count > 0;

    public Vector3 GetWorldPosition(Vector2 screenPos) => GetWorldPosition(screenPos, DistanceFromCamera);

    public Vector3 GetWorldPosition(Vector2 screenPos, float distanceFromCamera) =>
        Camera.Main.ScreenToWorld(screenPos, distanceFromCamera);

    /// <summary>
    /// The first handler created keeps the place; a later one does not replace it.
    /// </summary>
    protected override void OnCreate() => Instance ??= this;

    protected override void OnDestroy()
    {
        // Only the registered handler clears the place, so destroying a second one leaves the
        // first in use.
        if (Instance == this)
            Instance = null;
    }

    protected override void OnFrame()
    {
        // A frame raises one event at most, so onInput starts the frame after the press. HairWash
        // relies on this order: its length is reset before it grows.
        if (Mouse.WentDown)
            OnInputDown(Mouse.Position);
        else if (Mouse.WentUp)
            OnInputUp(Mouse.Position);
        else if (Mouse.IsHeld)
            onInput?.Invoke(Mouse.Position);
    }

    private void OnInputDown(Vector2 screenPos)
    {
        // Stored before the event is raised, so listeners can already read it. A press on nothing
        // writes nothing.
        if (OverlapInternal(screenPos) is { } collider)
            CurrentOverlappedCollider = collider;
        onInputDown?.Invoke(screenPos);
    }

    private void OnInputUp(Vector2 screenPos)
    {
        // Cleared before the event, so onInputUp listeners find no collider here.
        CurrentOverlappedCollider = null;
        onInputUp?.Invoke(screenPos);
    }

    private Collider? OverlapInternal(Vector2 screenPos) => Physics2D.AtPoint(GetWorldPosition(screenPos).XY());

    private List<Collider> MultiOverlapInternal(Vector2 screenPos) => Physics2D.AllAtPoint(GetWorldPosition(screenPos).XY());
}
