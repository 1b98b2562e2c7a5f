namespace Brinelark.Framework.Extensions;

public static class Collider2DExtension
{
    /// <summary>Takes over the shape and the offset of a collider of the same kind.</summary>
    public static void CopyFrom(this Collider destCollider, Collider sourceCollider)
    {
        switch (sourceCollider)
        {
            case BoxCollider box:
                ((BoxCollider)destCollider).Size = box.Size;
                break;
            case PolygonCollider polygon:
                ((PolygonCollider)destCollider).Points = [.. polygon.Points];
                break;
            case CircleCollider circle:
                ((CircleCollider)destCollider).Radius = circle.Radius;
                break;
        }

        destCollider.Offset = sourceCollider.Offset;
    }

    /// <summary>Whether the boxes around the two overlap or touch, unless the other lies very far away in depth.</summary>
    public static bool IsOverlapping(this Collider thisCollider, Collider otherCollider) =>
        thisCollider.Bounds.Overlaps(otherCollider.Bounds) && MathF.Abs(otherCollider.Node.Position.Z) <= 999;
}
