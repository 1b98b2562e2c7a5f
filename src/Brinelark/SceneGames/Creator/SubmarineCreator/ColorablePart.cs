namespace Brinelark.SceneGames.Creator.SubmarineCreator;

/// <summary>
/// One part of the submarine: what is placed and grown, what the finger hits, and the surfaces that take paint.
/// </summary>
public sealed class ColorablePart : Component
{
    public const string NonInteractingLayer = "noninteracting";
    private const float GrowSeconds = 0.5f;

    public Collider3D? Collider { get; private set; }

    public Paintable? PaintSurface { get; private set; }

    public PaintableTexture[] PaintSurfaceTextures { get; private set; } = [];

    /// <summary>What is placed, scaled and animated; the part's own object unless another is given.</summary>
    public Node? _pivot { get; init; }

    public Node pivot => _pivot ?? Node;

    /// <summary>Grows from nothing to its size after a delay, with a sound as it begins.</summary>
    public void ShowAnim(float delay)
    {
        pivot.KillTweens();
        var scale = pivot.LocalScale;
        pivot.LocalScale = Vector3.Zero;
        Node.Active = true;
        pivot.ScaleTo(scale, GrowSeconds).Delayed(delay).OnStart(() => SFXManager.Play("partAppear", Node));
    }

    /// <summary>Keeps its size for a moment, then is gone.</summary>
    public void HideAnim()
    {
        pivot.KillTweens();
        pivot.LocalScale = Vector3.One;
        pivot.ScaleTo(1, GrowSeconds).Then(() => Node.Active = false);
    }

    protected override void OnCreate()
    {
        if (!string.Equals(pivot.Layer.Name, NonInteractingLayer, StringComparison.OrdinalIgnoreCase))
            DebugLog.Warning("Non interacting layer is not setup for this object");
        Collider = Node.Get<Collider3D>();
        PaintSurface = Node.Get<Paintable>();
        PaintSurfaceTextures = [.. Node.Components.OfType<PaintableTexture>()];
    }
}
