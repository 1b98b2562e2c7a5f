namespace Brinelark.Games.Puzzles.OddOneOuts;

/// <summary>One item of the group.</summary>
public sealed class OddOneOut(OddOneOutObject oddOneOutObject) : TapPiece
{
    private const float ShakeSeconds = 0.15f;

    private Tween? _tween;

    /// <summary>The ways in which it may fly in.</summary>
    public required IReadOnlyList<Direction> directions { get; init; }

    public required bool isOddObject { get; init; }

    /// <summary>Its resting local position.</summary>
    public Vector3 restPoint { get; private set; }

    public Direction GetRandomDirection() => Rng.Pick(directions);

    public void SetColider(bool isEnable) => Collider.Enabled = isEnable;

    protected override void OnCreate() => restPoint = Node.LocalPosition;

    protected override void OnFirstFrame()
    {
        if (Animator is null)
            DebugLog.Info("Animation is not there");
    }

    protected override void OnTap()
    {
        if (oddOneOutObject.isGameOver || oddOneOutObject.TapOnOddOneOut(this) || _tween is { IsDone: false })
            return;

        // About its resting place, so that an item that is tapped in flight is not left where the tap found it.
        _tween = new Sequence(Node)
            .Append(Node.MoveLocalXTo(restPoint.X + 0.5f, ShakeSeconds))
            .Append(Node.MoveLocalXTo(restPoint.X - 0.5f, ShakeSeconds))
            .Append(Node.MoveLocalXTo(restPoint.X, ShakeSeconds));
    }
}
