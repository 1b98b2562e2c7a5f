/*
 * Checks the node tree: the order in which searches visit it, and how positions, rotations and
 * scales pass from parents to children. Tests build small trees, change a parent or a place among
 * siblings, and read back names or world poses.
 */
namespace Brinelark.Engine.Tests.Scenes;

public class NodeTests : EngineTest
{
    [Fact]
    public void SearchesAreDepthFirstIncludeTheStartAndSkipTheInactive()
    {
        var root = new Node("Root");
        var (a, hidden, b) = (root.Child("A"), new Node("Hidden", root, active: false), root.Child("B"));
        // Probes are added in another order than the tree's, so the results show that searches
        // follow the tree and not creation.
        foreach (var node in new[] { b, hidden, a.Child("Deep"), root })
            node.Add<Probe>();

        Assert.Equal(["Root", "Deep", "B"], root.FindAll<Probe>().Select(probe => probe.Node.Name));
        b.SiblingIndex = 0;
        var all = root.FindAll<Probe>(includeInactive: true);
        Assert.Equal(["Root", "B", "Deep", "Hidden"], all.Select(probe => probe.Node.Name));
        Assert.Null(Stage.FindNamed("Hidden"));
    }

    [Fact]
    public void ReparentingKeepsTheWorldPoseOrTheLocalOne()
    {
        var parent = new Node("Parent") { LocalPosition = new(1, 1, 0), Angle = 90, Scale = 2 };
        Node kept = new("Kept") { LocalPosition = new(3, 0, 0) }, moved = new("Moved") { LocalPosition = new(3, 0, 0) };

        kept.SetParent(parent);
        moved.SetParent(parent, keepWorldPose: false);

        AssertNear(new(3, 0, 0), kept.Position);
        AssertNear(Vector3.UnitX, kept.Right);
        AssertNear(Vector3.One, kept.WorldScale);
        // Keeping the local pose, (3, 0, 0) is doubled to (6, 0, 0), turned by 90 degrees to (0,
        // 6, 0) and moved by (1, 1, 0).
        AssertNear(new(1, 7, 0), moved.Position);
        Assert.Throws<InvalidOperationException>(() => parent.SetParent(kept));
    }

    [Fact]
    public void DescendantsFollowAMirroredParentWithoutDepth()
    {
        var parent = new Node("Parent") { LocalScale = new(-2, 2, 0) };
        var grandchild = parent.Child("Child", 1).Child("Grandchild");

        // The parent's depth scale is 0, so finding a local position must not divide by it. In x
        // the child is at 1 * -2 = -2, and the grandchild needs (4 + 2) / -2 = -3.
        grandchild.Position = new(4, 2, 0);
        AssertNear(new(4, 2, 0), grandchild.Position);
        parent.LocalPosition = new(0, 1, 0);

        AssertNear(new(4, 3, 0), grandchild.Position);
    }
}
