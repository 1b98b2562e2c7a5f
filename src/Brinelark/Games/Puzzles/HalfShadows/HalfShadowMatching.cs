namespace Brinelark.Games.Puzzles.HalfShadows;

/// <summary>A picture with one half in shadow, or the coloured half that belongs there.</summary>
public sealed class HalfShadowMatching(HalfShadowMatchingObject halfShadowMatchingObject) : DragPiece
{
    private const float DISTANCE = 0.2f;

    private HalfShadowMatchingObject _halfShadowMatchingObject = halfShadowMatchingObject;

    /// <summary>On a target, shown in place of the picture once its half is found.</summary>
    public Node? animatedObject { get; init; }

    /// <summary>Where it rests once it has slid in.</summary>
    public Vector3 resetPoint { get; set; }

    /// <summary>On a target, which child shows the shadow: 0 the left, 1 the right.</summary>
    public int shadowSpriteIndex { get; set; } = -1;

    /// <summary>On a target, the whole coloured picture.</summary>
    public Sprite? actualSprite { get; set; }

    /// <summary>The pair's key, the same on a target and on its half.</summary>
    public string currentDragID { get; set; } = "";

    public override string MatchKey => currentDragID;

    public void SetManager(HalfShadowMatchingObject manager) => _halfShadowMatchingObject = manager;

    public void EnableColider(bool isEnable) => Collider.Enabled = isEnable;

    /// <summary>A target whose half has been found shows its whole picture, or its celebration.</summary>
    public void PlayAnimation()
    {
        foreach (var child in Node.Children)
            child.Active = false;
        if (animatedObject is null)
        {
            Node.Add(new SpriteRenderer(actualSprite) { Order = 2 });
            Node.Add(new IdleBob(DISTANCE, speed: 0.5f)).Play(downwards: Rng.Chance());
            return;
        }

        animatedObject.Active = true;
        if (animatedObject.Find<Animator>() is not { } animator)
        {
            DebugLog.Info("Animation is not there");
            return;
        }

        animator.Enabled = true;
        animator.Play(Dance.Victory);
    }

    protected override void OnCreate() => animatedObject?.Active = false;

    protected override void CheckIfMatched(Node pieceObject, Vector3 pos)
    {
        if (_halfShadowMatchingObject.IsMatch(this))
        {
            (Node.Active, Node.LocalPosition) = (false, pos);
            return;
        }

        ReturnTo(pos);
    }
}
