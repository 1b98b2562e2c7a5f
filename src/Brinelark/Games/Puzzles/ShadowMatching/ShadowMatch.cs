namespace Brinelark.Games.Puzzles.ShadowMatching;

/// <summary>A shadow on the board, or a picture in the panel.</summary>
public sealed class ShadowMatch(ShadowMatchObject shadowMatchObject) : DragPiece
{
    private const float DISTANCE = 0.25f;

    /// <summary>The scale of a picture's shadow, which the picture takes while it is dragged.</summary>
    public Vector3 SCALE { get; set; } = Vector3.One;

    /// <summary>A picture's scale in the panel.</summary>
    public float scale { get; private set; } = 1;

    /// <summary>An animation to show in place of a shadow once it is matched.</summary>
    public Node? animatedObject { get; init; }

    /// <summary>Turns a shadow into its picture.</summary>
    public void ComeToLife()
    {
        if (animatedObject is null)
        {
            (Picture.Shading, Picture.Color) = (Shading.Tinted, Color.White);
            Node.Add(new IdleBob(DISTANCE, speed: 1)).Play();
        }
        else
        {
            (animatedObject.Active, Picture.Enabled) = (true, false);
        }
    }

    protected override void OnCreate()
    {
        scale = Node.Scale;
        animatedObject?.Active = false;
    }

    protected override void Lift()
    {
        Node.LocalScale = SCALE;
        base.Lift();
    }

    protected override void CheckIfMatched(Node pieceObject, Vector3 pos)
    {
        if (shadowMatchObject.IsMatch(this))
        {
            DrawingOrder = sortingOrder;
            return;
        }

        Node.ScaleTo(scale, ReturnSeconds);
        ReturnTo(pos);
    }
}
