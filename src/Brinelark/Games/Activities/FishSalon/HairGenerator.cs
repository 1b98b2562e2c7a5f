namespace Brinelark.Games.Activities.FishSalon;

/// <summary>
/// Lays out a new head of hair for authoring: scatters markers over the scalp, then grows a strand at each, longer at
/// the sides than in the middle and shorter behind the head than in front.
/// </summary>
public sealed class HairGenerator : Component
{
    public required Node leftStartlow { get; init; }

    public required Node leftStartHigh { get; init; }

    public required Node rightStartlow { get; init; }

    public required Node rightStartHigh { get; init; }

    public required Template hairPrefab { get; init; }

    public required Template prefabHairPoint { get; init; }

    /// <summary>Markers below its height grow strands behind the head.</summary>
    public required Node backTransform { get; init; }

    public required Node actualHairParent { get; init; }

    public required Node debugObjectPrent { get; init; }

    public HairSaver? _hairSaver { get; private set; }

    public float minscale { get; init; } = 0.3f;

    public float maxscale { get; init; } = 0.8f;

    // So spelled: callers use it.
    public float maxRandonPerc { get; init; } = 0.5f;

    public int spawnCount { get; init; } = 100;

    public float distancefactor { get; init; } = 0.1f;

    public List<Vector3> pointList { get; } = [];

    // So spelled: callers use it.
    public void SpwanDebugPont()
    {
        pointList.Clear();
        foreach (var marker in debugObjectPrent.Children)
            marker.Destroy();

        for (var i = 0; i < spawnCount; i++)
        {
            for (var attempt = 0; attempt < 51; attempt++)
            {
                var point = new Vector3(
                    Rng.Float(leftStartlow.Position.X, rightStartlow.Position.X),
                    Rng.Float(leftStartlow.Position.Y, rightStartHigh.Position.Y), 0);
                if (IsValidPoint(point))
                {
                    pointList.Add(point);
                    break;
                }
            }
        }

        foreach (var point in pointList)
            prefabHairPoint.Spawn(point, debugObjectPrent);
    }

    // So spelled: callers use it.
    public void SpwanActualPrefab()
    {
        var middle = (leftStartlow.Position + rightStartlow.Position) / 2;
        var width = MathF.Abs(leftStartlow.Position.X - rightStartlow.Position.X);
        foreach (var marker in debugObjectPrent.Children.ToList())
        {
            var strand = hairPrefab.Spawn(marker.Position with { Z = 0 }, actualHairParent);
            strand.Rotation = Rotations.Euler(0, 0, Rng.Int(0, 359)) * strand.Rotation;
            var renderer = strand.Require<SpriteRenderer>();
            var behind = marker.Position.Y < backTransform.Position.Y;
            renderer.Order = behind ? Rng.Int(-10, -1) : Rng.Int(1, 10);
            strand.LocalScale =
                strand.LocalScale with { Y = behind ? Rng.Float(0.9f, 1) : GetYScale(middle, marker.Position, width) };
        }
    }

    public void DeleteActualPrefab() => actualHairParent.DestroyChildrenNow();

    protected override void OnCreate() => _hairSaver = Node.Get<HairSaver>();

    private void DeleteDebugPoint()
    {
        pointList.Clear();
        debugObjectPrent.DestroyChildrenNow();
    }

    private bool IsValidPoint(Vector3 point_) => !pointList.Any(point => Vector3.Distance(point, point_) < distancefactor);

    /// <summary>A length that grows from the middle of the scalp to its sides, with some chance in it.</summary>
    private float GetYScale(Vector3 middlePoint_, Vector3 hairCurrentPos_, float totalXDistance_)
    {
        var t =
            totalXDistance_ == 0 ? 0 : Math.Clamp(MathF.Abs(middlePoint_.X - hairCurrentPos_.X) / (totalXDistance_ / 2), 0, 1);
        var v = minscale + (minscale + t * (maxscale - minscale));
        return Rng.Float(v, v + maxRandonPerc * v);
    }
}
