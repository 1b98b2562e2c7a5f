/*
 * Boxes in the view with four box colliders sized from the screen's half extents. OnCreate builds
 * them under one parent and files each by its side, so SetColliderActive and IsActive work only
 * after it has run. The egg game reaches this through Instance and opens the top wall before its
 * first egg falls in from above.
 */
namespace Brinelark.Games.Activities.SurpriseEggs;

/// <summary>Four invisible walls along the edges of the screen, which keep the broken shells in view.</summary>
public sealed class ScreenColliderHandler : Component
{
    public const float COLLIDER_OFFSET = 2;
    public const float COLLIDER_WIDTH = 4;

    private readonly Dictionary<Side, Collider> _colliderDict = [];

    public enum Side
    {
        Top = 0,
        Bottom = 1,
        Right = 2,
        Left = 3,
    }

    public static ScreenColliderHandler? Instance { get; private set; }

    public void SetColliderActive(Side side, bool value) => _colliderDict[side].Enabled = value;

    public bool IsActive(Side side) => _colliderDict[side].Enabled;

    protected override void OnCreate()
    {
        Instance ??= this;
        var walls = Node.Child("Walls Parent");
        walls.Position = Vector3.Zero;
        var (w, h) = (ScreenBoundsManager.GetScreenHalfWidth(), ScreenBoundsManager.GetScreenHalfHeight());
        // The offset is half the thickness, so the inner face lies right on the screen's edge:
        // with h = 5 the wall is centred at 7 and spans 5 to 9.
        Wall(Side.Top, "Top Edge", new Vector2(0, h + COLLIDER_OFFSET), new Vector2(2 * w, COLLIDER_WIDTH));
        Wall(Side.Bottom, "Bottom Edge", new Vector2(0, -(h + COLLIDER_OFFSET)), new Vector2(2 * w, COLLIDER_WIDTH));
        // The extra 8 carries the side walls 4 past the top and bottom edges, as far as those
        // walls reach, which closes the corners.
        Wall(Side.Left, "Left Edge", new Vector2(-(w + COLLIDER_OFFSET), 0), new Vector2(COLLIDER_WIDTH, 2 * h + 8));
        Wall(Side.Right, "Right Edge", new Vector2(w + COLLIDER_OFFSET, 0), new Vector2(COLLIDER_WIDTH, 2 * h + 8));

        void Wall(Side side, string name, Vector2 position, Vector2 size)
        {
            var wall = walls.Child(name);
            wall.Position = position.WithZ(0);
            _colliderDict[side] = wall.Add(new BoxCollider(size) { CatchesPointer = false });
        }
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
