namespace Brinelark.Host;

/// <summary>
/// A drag piece that bobs in its place once it has arrived, stops while it is held, and goes on bobbing about the same
/// height when it has glided back after a miss.
/// </summary>
public abstract class BobbingDragPiece : DragPiece
{
    private const float DISTANCE = 0.2f;

    private readonly IdleBob _bob = new(DISTANCE, speed: 0.5f);

    public bool isPlayAnimation => _bob.isPlayAnimation;

    /// <summary>Starts the bob about the present height, up or down by chance.</summary>
    public void PlayAnimation() => _bob.Play(downwards: Rng.Chance());

    public void DisableAnimation() => _bob.Stop();

    protected override void Lift()
    {
        _bob.Stop();
        base.Lift();
    }

    /// <summary>Glides back after a miss, and bobs again once it is there.</summary>
    protected void ReturnAndBob(Vector3 position) => ReturnTo(position).Then(_bob.Resume);

    protected override void OnAttach() => Node.Add(_bob);
}
