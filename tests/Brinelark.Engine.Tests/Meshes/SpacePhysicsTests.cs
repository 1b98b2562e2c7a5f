/*
 * Checks ray and overlap queries, pointer presses on a mesh, and moving bodies in three
 * dimensions. The query test asks at once, without a step, while the body tests let time pass and
 * then read what a Listener heard. AddBody joins a sphere, a body and such a listener on one node.
 */
namespace Brinelark.Engine.Tests.Meshes;

public sealed class SpacePhysicsTests : SpaceFixture
{
    [Fact]
    public void RaysFindTheNearestColliderOnTheirLayers()
    {
        var box = Root.Child("Box").Add(new BoxCollider3D(new Vector3(2)));
        // Turned by 45 degrees, the box points an edge at the ray, √2 before its centre, so the
        // hit is at 10 - 1.414 = 8.586.
        box.Node.Euler = new Vector3(0, 45, 0);
        var ball = Root.Child("Ball", z: 5).Add(new SphereCollider(1));
        ball.Node.Layer = Layer.Named("Far");
        var ray = new Ray(new Vector3(0, 0, -10), Vector3.UnitZ);

        Assert.Equal(10 - MathF.Sqrt(2), Physics3D.Cast(ray)!.Value.Distance, 0.001f);
        // Asked for the ball's layer alone, the ray passes the box and meets the ball at z = 5 - 1
        // = 4.
        Assert.Equal(new RayHit(ball, new Vector3(0, 0, 4), -Vector3.UnitZ, 14), Physics3D.Cast(ray, ball.Node.Layer));
        Assert.Null(Physics3D.Cast(ray, distance: 5));
        // This ray starts inside the box, which is not reported, so the ball is the first hit.
        Assert.Equal(ball, Physics3D.Cast(ray with { Origin = default })!.Value.Collider);
        // The query's nearest corner is (0.8, 0.8), and 1.6 exceeds the 1.414 that the turned box
        // allows for |x| + |z|. An upright box around it would have overlapped.
        Assert.Empty(Physics3D.InBox(new Vector3(1.3f, 0, 1.3f), Vector3.One));
        Assert.Equal([box], Physics3D.InSphere(new Vector3(1.8f, 0, 0), 0.5f));
    }

    [Fact]
    public void PressesReachAMeshOnlyOnItsTriangles()
    {
        var (ball, presses) = (Root.Child("Ball"), 0);
        ball.Add(new MeshRenderer(Ball));
        ball.Add(new MeshCollider());
        ball.Add(new PointerRelay { Down = _ => presses++ });

        // This point is 1.27 from the centre: outside the ball, but inside the square around it.
        App.Click(Spot.InWorld(new Vector3(0.9f, 0.9f, 0)));
        Assert.Equal(0, presses);
        App.Click(ball);
        Assert.Equal(1, presses);
    }

    [Fact]
    public void ABodyFallsThroughATriggerRestsOnTheGroundAndSinksWhenItIgnoresIt()
    {
        Root.Child("Zone", y: 3).Add(new BoxCollider3D(new Vector3(4, 1, 4)) { IsTrigger = true });
        var ground = Root.Child("Ground").Add(new BoxCollider3D(new Vector3(9, 0.02f, 9)));
        var (body, heard) = AddBody(new Vector3(0, 6, 0));

        App.Wait(3);
        Assert.Equal(["enter Zone", "exit Zone", "hit Ground"], heard);
        // The ground's top is at 0.01, and the sphere's radius adds 0.5.
        Assert.Equal(0.51f, body.Node.Position.Y, 0.001f);

        // The body is at rest on the ground by now, and must start to fall again.
        body.Ignore(ground);
        App.Wait(1);
        Assert.True(body.Node.Position.Y < -2);
        Assert.Equal(3, heard.Count);
    }

    [Fact]
    public void ABodyHearsOnceOfAWallThatItRunsInto()
    {
        Root.Child("Wall", z: 3).Add(new BoxCollider3D(new Vector3(4, 4, 1)));
        var (body, heard) = AddBody(default);
        (body.GravityScale, body.Velocity) = (0, new Vector3(0, 0, 4));

        // The sphere touches the wall's face after half a second. The remaining time pressed
        // against it must bring no second message.
        App.Wait(2);

        Assert.Equal(["hit Wall"], heard);
    }

    private (Body3D Body, List<string> Heard) AddBody(Vector3 position)
    {
        var node = Root.Child("Body", position.X, position.Y, position.Z);
        node.Add(new SphereCollider(0.5f));
        // The returned list is the listener's own, so it goes on filling after the call.
        return (node.Add<Body3D>(), node.Add<Listener>().Heard);
    }

    private sealed class Listener : Component, ITriggerListener3D, ICollisionListener3D
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider3D other) => Heard.Add($"enter {other.Node.Name}");

        public void OnTriggerExit(Collider3D other) => Heard.Add($"exit {other.Node.Name}");

        public void OnCollision(Collider3D other) => Heard.Add($"hit {other.Node.Name}");
    }
}
