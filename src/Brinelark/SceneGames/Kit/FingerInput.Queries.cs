/*
 * Turns screen positions into world points, rays and 2D colliders for the input classes. The
 * collider queries convert their position through GetWorldPosition at DistanceFromCamera, drop the
 * depth and ask Physics2D. The default FindUnder rests on the single-collider query, so the choice
 * of Camera and depth also affects which object a touch finds.
 */
using System.Diagnostics.CodeAnalysis;

namespace Brinelark.SceneGames.Kit;

public abstract partial class FingerInput<T>
{
    /// <summary>The camera that screen positions are seen through; the main one unless another is given.</summary>
    public Camera Camera { get => field.OrNull() ?? Camera.Main; init; }

    /// <summary>The depth at which a screen position becomes a world point.</summary>
    public float DistanceFromCamera { get; set; } = 10;

    public Vector2 BottomScreenPoint => Screen.Area.At(Anchor.Bottom);

    public Vector2 TopScreenPoint => Screen.Area.At(Anchor.Top);

    public Vector2 LeftScreenPoint => Screen.Area.At(Anchor.Left);

    public Vector2 RightScreenPoint => Screen.Area.At(Anchor.Right);

    /// <summary>
    /// This and the other edge points use distance 0, not DistanceFromCamera, so setting that depth
    /// does not move them.
    /// </summary>
    public Vector3 BottomScreenEdgeWorldPoint => GetWorldPosition(BottomScreenPoint, 0);

    public Vector3 TopScreenEdgeWorldPoint => GetWorldPosition(TopScreenPoint, 0);

    public Vector3 LeftScreenEdgeWorldPoint => GetWorldPosition(LeftScreenPoint, 0);

    public Vector3 RightScreenEdgeWorldPoint => GetWorldPosition(RightScreenPoint, 0);

    /// <summary>
    /// Being static, it cannot read the Camera property: the ray goes through Camera.Main even when
    /// this input was given another camera.
    /// </summary>
    public static Ray GetRayAtFinger(PointerEvent finger) => Camera.Main.RayThrough(finger.Position);

    public Vector3 GetWorldPosition(Vector2 screenPos) => GetWorldPosition(screenPos, DistanceFromCamera);

    public Vector3 GetWorldPosition(Vector2 screenPos, float distanceFromCamera) =>
        Camera.ScreenToWorld(screenPos, distanceFromCamera);

    /// <summary>The frontmost 2D collider there.</summary>
    public Collider? OverlapAtScreenPosition(Vector2 screenPos) => Physics2D.AtPoint(GetWorldPosition(screenPos).XY());

    public bool OverlapAtScreenPosition(Vector2 screenPos, [NotNullWhen(true)] out Collider? collider) =>
        (collider = OverlapAtScreenPosition(screenPos)) is not null;

    /// <summary>
    /// When it returns false the list is empty, not null, so a caller may loop over it without
    /// testing the result.
    /// </summary>
    public bool MultiOverlapAtScreenPosition(Vector2 screenPos, out List<Collider> colliders) =>
        (colliders = Physics2D.AllAtPoint(GetWorldPosition(screenPos).XY())).Count > 0;

    /// <summary>The 2D colliders within a radius in world units.</summary>
    public bool CircleMultiOverlapAtScreenPosition(Vector2 screenPos, float radius, out List<Collider> colliders) =>
        (colliders = Physics2D.InCircle(GetWorldPosition(screenPos).XY(), radius)).Count > 0;
}
