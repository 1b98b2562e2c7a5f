namespace Brinelark.Host.Kit;

/// <summary>A drop target that takes the <see cref="Draggable"/>s with its tag. A piece that it took stays draggable.</summary>
public class Container : Entity
{
    private int _positionIndex;

    public enum AnimationType
    {
        Linear,
        Jump,
    }

    public bool acceptObjects { get; set; } = true;

    public bool SetAcceptObjects { set => acceptObjects = value; }

    public bool setSortingLayer { get; set; }

    public SortingLayer sortingLayer { get; set; }

    /// <summary>The new parent of accepted pieces; with none they are neither reparented nor placed.</summary>
    public Node? storageParent { get; set; }

    /// <summary>Raised with the piece when it is accepted.</summary>
    public Action<Node>? onHandleInteraction { get; set; }

    /// <summary>Raised when an animated placement ends.</summary>
    public Action? onHandleTweenCompletion { get; set; }

    public bool setPositionOnHandle { get; set; } = true;

    /// <summary>Takes the <see cref="fixedPositions"/> in turn instead of a random place between the two corners.</summary>
    public bool useFixedPositions { get; set; }

    public Vector3[] fixedPositions { get; set; } = [];

    public Vector3 minStoragePosition { get; set; }

    public Vector3 maxStoragePosition { get; set; }

    public bool animate { get; set; }

    public AnimationType animationType { get; set; }

    public float animDuration { get; set; } = 0.5f;

    public float jumpHeight { get; set; } = 1;

    public bool setScaleOnHandle { get; set; }

    public float childLocalScale { get; set; }

    public float scalingDuration { get; set; } = 0.5f;

    public bool setRotationOnHandle { get; set; }

    public Vector3 childLocalRotation { get; set; }

    public float rotationDuration { get; set; } = 0.5f;

    /// <summary>Offers a released piece.</summary>
    /// <returns>Whether it was accepted.</returns>
    public virtual bool OnHandlingObject(Draggable draggable)
    {
        if (!acceptObjects || draggable.tagToCompare != tagToCompare)
            return false;
        var piece = draggable.Node;
        if (storageParent is not null)
        {
            piece.SetParent(storageParent);
            if (setPositionOnHandle)
                Store(piece, NextPosition());
        }

        if (setScaleOnHandle)
            piece.ScaleTo(childLocalScale, scalingDuration);
        if (setRotationOnHandle)
            piece.RotateLocalTo(childLocalRotation, rotationDuration);
        if (setSortingLayer && !animate)
            draggable.SpriteRendererGroup.SortingLayer = sortingLayer;
        onHandleInteraction?.Invoke(piece);
        return true;
    }

    private Vector3 NextPosition()
    {
        var index = _positionIndex++;
        return useFixedPositions && fixedPositions.Length > 0
            ? fixedPositions[index % fixedPositions.Length]
            : Vector3.Zero.Random(minStoragePosition, maxStoragePosition);
    }

    private void Store(Node piece, Vector3 place)
    {
        piece.KillTweens();
        if (!animate)
        {
            piece.LocalPosition = place;
            return;
        }

        // The sequence is the container's, so that grabbing the piece again cannot swallow the completion.
        var placing = new Sequence(this);
        if (animationType == AnimationType.Linear)
            placing.Append(piece.MoveLocalTo(place, animDuration)).AppendCall(Sort);
        else
            placing.AppendWait(animDuration / 2).AppendCall(Sort).Join(piece.JumpLocalTo(place, jumpHeight, 1, animDuration));
        placing.AppendCall(() => onHandleTweenCompletion?.Invoke());

        void Sort()
        {
            if (setSortingLayer)
                piece.Get<SpriteRenderer>()?.SortingLayer = sortingLayer;
        }
    }
}
