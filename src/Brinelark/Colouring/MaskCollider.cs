namespace Brinelark.Colouring;

/// <summary>The pixels of a region, as a collider: a point hits it when it lies on one of them.</summary>
public sealed class MaskCollider : BoxCollider
{
    private readonly bool[] _mask;
    private readonly int _side;
    private readonly float _pixelsPerUnit;

    /// <param name="mask">One entry a pixel of a square of <paramref name="side"/> pixels, centred on the object.</param>
    public MaskCollider(bool[] mask, int side, float pixelsPerUnit) : base(new Vector2(side / pixelsPerUnit)) =>
        (_mask, _side, _pixelsPerUnit) = (mask, side, pixelsPerUnit);

    public override bool Contains(Vector2 point)
    {
        if (!base.Contains(point))
            return false;

        var pixel = Node.ToLocal(point.WithZ(Node.Position.Z)).XY() * _pixelsPerUnit + new Vector2(_side / 2f);
        var (x, y) = ((int)MathF.Floor(pixel.X), (int)MathF.Floor(pixel.Y));
        return x >= 0 && y >= 0 && x < _side && y < _side && _mask[x + y * _side];
    }
}
