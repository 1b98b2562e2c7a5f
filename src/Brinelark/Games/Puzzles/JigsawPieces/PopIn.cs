namespace Brinelark.Games.Puzzles.JigsawPieces;

/// <summary>Grows its object from nothing whenever it is shown. It cannot be picked up meanwhile.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.3f;

    private Vector3 _scale;

    /// <summary>How long after being shown it starts to grow.</summary>
    public float delay { get; set; }

    protected override void OnCreate() => _scale = Node.LocalScale;

    protected override void OnEnable()
    {
        var draggable = Node.Get<Draggable>();
        draggable?.toggleDraggable(false);
        Node.Scale = 0;
        Node.ScaleTo(_scale, Seconds).Eased(Ease.OutBack).Delayed(delay).Then(() => draggable?.toggleDraggable(true));
    }
}
