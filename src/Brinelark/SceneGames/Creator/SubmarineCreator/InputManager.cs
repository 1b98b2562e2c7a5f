using System.Diagnostics.CodeAnalysis;
using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>The submarine's finger input: what a press touches is found by a ray from the main camera.</summary>
public sealed class InputManager : BroadcastInput<InputManager>
{
    private RayHit? _hit;

    /// <summary>What the present press's ray hit when it went down; none otherwise.</summary>
    public RayHit? CurrentRaycastHit => CurrentInteractingObject is null ? null : _hit;

    public Collider3D? CurrentRaycastedCollider => CurrentRaycastHit?.Collider;

    public static bool RaycastAtFinger(PointerEvent finger, [NotNullWhen(true)] out RayHit? hitInfo) =>
        RaycastAtScreenPosition(finger.Position, out hitInfo);

    /// <param name="distanceFromCamera">Given with the point, as the world conversion takes it; the ray has no end.</param>
    public static bool RaycastAtScreenPosition(Vector2 screenPos, [NotNullWhen(true)] out RayHit? hitInfo,
        float distanceFromCamera = 10) =>
        (hitInfo = Physics3D.Cast(Camera.Main.RayThrough(screenPos))) is not null;

    /// <summary>The object that the ray through a screen point hits first, or none.</summary>
    public static Node? RaycastAtScreenPosition(Vector2 screenPos, float distanceFromCamera = 10) =>
        RaycastAtScreenPosition(screenPos, out var hit, distanceFromCamera) ? hit.Value.Collider.Node : null;

    protected override Node? FindUnder(Vector2 screenPos)
    {
        _hit = Physics3D.Cast(Camera.Main.RayThrough(screenPos));
        return _hit?.Collider.Node;
    }
}
