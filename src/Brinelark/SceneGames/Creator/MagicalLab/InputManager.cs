using Brinelark.SceneGames.Kit;

namespace Brinelark.SceneGames.Creator.MagicalLab;

/// <summary>The lab's fingers: drags and taps what the main camera's ray meets first.</summary>
public sealed class InputManager : GrabInput<InputManager>
{
    private int _ignoreLayerMask;

    public static Layer IgnoreRaycastLayerID => Layer.Named("Ignore Raycast");

    public static Layer DefaultLayerID => Layer.Named("Default");

    public static Layer UILayerID => Layer.Named("UI");

    /// <summary>The layers that rays see: all but <see cref="IgnoreRaycastLayerID"/>.</summary>
    public static LayerSet RaycastLayers => LayerSet.AllBut(IgnoreRaycastLayerID);

    public RayHit? CurrentHitInfo { get; private set; }

    /// <summary>Kept for callers; the rays do not apply it.</summary>
    public int IgnoreLayerMask => _ignoreLayerMask;

    /// <summary>Layer -1 empties the mask.</summary>
    public void AddLayerToIgnoreLayerMask(int layer) =>
        _ignoreLayerMask = layer == -1 ? 0 : _ignoreLayerMask | 1 << (((layer % 32) + 32) % 32);

    public bool RaycastAtFinger(PointerEvent finger, out RayHit hit) => RayCastInternal(GetRayAtFinger(finger), out hit);

    public Collider3D? RaycastAtFinger(PointerEvent finger) => RaycastAtFinger(finger, out var hit) ? hit.Collider : null;

    /// <summary>The first collider on the ray, with no limit of distance.</summary>
    public static bool RayCastInternal(Ray ray, out RayHit hit)
    {
        var found = Physics3D.Cast(ray, RaycastLayers);
        hit = found.GetValueOrDefault();
        return found is not null;
    }

    protected override Node? FindUnder(Vector2 screenPos)
    {
        var found = RayCastInternal(Camera.Main.RayThrough(screenPos), out var hit);
        if (IsFingerDown && CurrentInteractingObject is null)
            CurrentHitInfo = found ? hit : CurrentHitInfo;
        return found ? hit.Collider.Node : null;
    }
}
