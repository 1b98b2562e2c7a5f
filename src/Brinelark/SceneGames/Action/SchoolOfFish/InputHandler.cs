/*
 * Turns the mouse state into events once a frame and keeps the collider that was hit by the press
 * until the release. OnFrame picks Down, Up or onInput, and Down casts a ray through the pointer
 * before it raises its event. The position and ray helpers go through Camera.Main, so they follow
 * whichever camera that is at the time of the call.
 */
namespace Swarm3D;

/// <summary>The pointer as down, move and up events, with what lay under it at the down.</summary>
public sealed class InputHandler : Component
{
    public static InputHandler? Instance { get; private set; }

    /// <summary>How far in front of the camera screen points are taken into the world.</summary>
    public float DistanceFromCamera { get; set; } = 10;

    public Collider3D? CurrentRaycastedCollider { get; private set; }

    public RayHit CurrentRaycastHit { get; private set; }

    public event Action<Vector2>? onInputDown;

    public event Action<Vector2>? onInputUp;

    /// <summary>Raised every frame while the pointer is held.</summary>
    public event Action<Vector2>? onInput;

    public Vector3 GetWorldPosition(Vector2 screenPos) => GetWorldPosition(screenPos, DistanceFromCamera);

    public Vector3 GetWorldPosition(Vector2 screenPos, float distanceFromCamera) =>
        Camera.Main.ScreenToWorld(screenPos, distanceFromCamera);

    /// <summary>
    /// On a miss, hit is default and must not be read as a real hit; the return value tells the two
    /// apart.
    /// </summary>
    public bool RaycastAtScreenPosition(Vector2 screenPos, out RayHit hit)
    {
        var found = Physics3D.Cast(Camera.Main.RayThrough(screenPos));
        hit = found ?? default;
        return found is not null;
    }

    public Node? RaycastAtScreenPosition(Vector2 screenPos) =>
        RaycastAtScreenPosition(screenPos, out var hit) ? hit.Collider.Node : null;

    protected override void OnCreate()
    {
        if (!Instance.Exists())
            Instance = this;
    }

    protected override void OnFrame()
    {
        var position = Mouse.Position;
        // One branch runs per frame, so the frame of the press raises onInputDown without onInput
        // as well.
        if (Mouse.WentDown)
            Down(position);
        else if (Mouse.WentUp)
            Up(position);
        else if (Mouse.IsHeld)
            onInput?.Invoke(position);
    }

    private void Down(Vector2 position)
    {
        // Stored before the event, so that handlers can read what was pressed. A miss leaves the
        // pair as it was, which after an Up is null and default.
        if (RaycastAtScreenPosition(position, out var hit))
            (CurrentRaycastedCollider, CurrentRaycastHit) = (hit.Collider, hit);

        onInputDown?.Invoke(position);
    }

    private void Up(Vector2 position)
    {
        (CurrentRaycastedCollider, CurrentRaycastHit) = (null, default);
        // By now the collider is already cleared, so a handler that needs it must have kept it
        // since the press.
        onInputUp?.Invoke(position);
    }
}
