namespace Brinelark.Tracing.DottedLines;

/// <summary>Bobs the finished figure up and down once its level is done.</summary>
public sealed class PlayAnimation : Component
{
    public const float DISTANCE = 0.5f;

    private int movementDirection = 1;

    /// <summary>The height it bobs about, in local units.</summary>
    public float currentPosition { get; init; }

    public required TracingGameManager tracingGameManager { get; init; }

    protected override void OnFrame()
    {
        if (!tracingGameManager.isPlayAnimation)
            return;

        var y = Node.LocalPosition.Y + Clock.Delta * movementDirection * 1.2f;
        Node.LocalPosition = new Vector3(Node.LocalPosition.X, y, 0);
        if (movementDirection == 1 && y > currentPosition + DISTANCE)
            movementDirection = -1;
        else if (movementDirection != 1 && y < currentPosition - DISTANCE)
            movementDirection = 1;
    }
}
