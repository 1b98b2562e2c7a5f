/*
 * Asks the physics world which colliders lie at a point, in an area or along a line, and checks
 * trigger messages. Queries are made straight after the scene changes, without a step, so they
 * have to read the current pose. Triggers are different: time must pass before a Listener is told,
 * so that test waits after each change.
 */
namespace Brinelark.Engine.Tests.Physics;

public class QueryTests : EngineTest
{
    [Fact]
    public void QueriesSeeThePoseOfTheMomentAndOnlyRunningCollidersOnTheirLayers()
    {
        var box = new Node("Box").Add(new BoxCollider(4, 1) { Offset = new(2, 0) });
        (box.Node.Position, box.Node.Angle, box.Node.LocalScale) = (new(1, 0, 0), 90, new(-1, 1, 0));
        // The offset box covers x from 0 to 4. Mirrored, turned by 90 degrees and moved, it hangs
        // from y = 0 down to -4 around x = 1.
        Assert.Same(box, Physics2D.AtPoint(new(1, -3.9f)));
        // The box would cover this point if its pose had not been taken into account.
        Assert.Null(Physics2D.AtPoint(new(2, 0)));

        box.Node.Layer = Layer.Named("Probed");
        Assert.Null(Physics2D.AtPoint(new(1, -1), LayerSet.AllBut(box.Node.Layer)));
        // The circle reaches x = 1.4, and the box ends at 1.5.
        Assert.Equal([box], Physics2D.InCircle(new(2, -1), 0.6f, box.Node.Layer));
        box.Enabled = false;
        Assert.Empty(Physics2D.InBox(new Rect(-9, -9, 18, 18)));
    }

    [Fact]
    public void ShapesCountAndNotTheBoxesAroundThem()
    {
        var corner = new Node("Corner")
            .Add(new PolygonCollider([new(0, 0), new(4, 0), new(4, 1), new(1, 1), new(1, 4), new(0, 4)]));
        var ball = new Node("Ball") { Position = new(3, 3, 0) }.Add(new CircleCollider(1));
        // (2, 2) lies in the notch of the L, and (3.9, 3.9) is 1.27 from the ball's centre. Boxes
        // around the shapes would contain both.
        Assert.False(corner.Contains(new(2, 2)) || ball.Contains(new(3.9f, 3.9f)) || ball.Touches(corner));

        // The nearest arm is 2 away from the ball's centre, so a radius of 2.1 just reaches it.
        ball.Node.Scale = 2.1f;

        Assert.Equal([corner], Physics2D.Touching(ball));
    }

    [Fact]
    public void ASpriteColliderFollowsTheOpaquePixels()
    {
        var pixels = new Bitmap(2, 2);
        // Pixel [1, 1] is the upper right one. At a size of 2 it covers 0 to 1 on both axes.
        pixels[1, 1] = Color.White;
        var collider = new Node("Sprite").Add(new SpriteCollider(new Sprite("Corner", pixels).Sized(2)));

        Assert.Equal((true, false), (collider.Contains(new(0.5f, 0.5f)), collider.Contains(new(0.5f, -0.5f))));
    }

    [Fact]
    public void ALineListsWhatItMeetsNearestFirst()
    {
        foreach (var x in new[] { -3, 8, 20 })
            new Node("Ball") { Position = new(x, 0, 0) }.Add(new CircleCollider(1));
        new Node("Box") { Position = new(4, 0, 0) }.Add(new BoxCollider(2, 2));

        // The box is met at 4 - 1 = 3 and the ball at 8 - 1 = 7, although the box was made last.
        // The other balls lie behind the start and beyond the end.
        Assert.Equal([3, 7], Physics2D.AlongLine(default, new(10, 0)).Select(hit => MathF.Round(hit.Distance, 3)));
    }

    [Fact]
    public void ATriggerReportsThingsMovedByTransformAndTheirEnd()
    {
        // Neither node has a body. The overlap is there from the start and still counts as an
        // enter.
        var net = new Node("Net").Add(new BoxCollider(2, 2) { IsTrigger = true }).Node.Add(new Listener(Note));
        var fish = new Node("Fish").Add(new CircleCollider(0.5f)).Node;
        Host.Wait(0.2f);
        fish.Position = new(5, 0, 0);
        Host.Wait(0.2f);
        AssertTrace("enter exit");

        net.Node.Position = fish.Position;
        Host.Wait(0.2f);
        // Destroying the fish inside the net has to end the contact with an exit.
        fish.DestroyNow();
        Host.Wait(0.2f);
        AssertTrace("enter exit");
    }

    private sealed class Listener(Action<string> note) : Component, ITriggerListener
    {
        public void OnTriggerEnter(Collider other) => note("enter");

        public void OnTriggerExit(Collider other) => note("exit");
    }
}
