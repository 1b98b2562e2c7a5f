/*
 * Lets two-dimensional bodies fall, collide and be moved by code, then checks where they are after
 * a set time. Wall and Ball build the static and moving bodies, with balls of radius 0.5 unless
 * they are scaled. Listener hands contacts to a callback, which lets a test change the scene in
 * the middle of one.
 */
namespace Brinelark.Engine.Tests.Physics;

public class BodyTests : EngineTest
{
    [Fact]
    public void CirclesStackInAJarAndComeToRest()
    {
        // The floor's top is at y = 0 and the inner faces of the walls are at x = -2 and 2.
        Wall(0, -0.5f, 9, 1);
        Wall(-2.5f, 10, 1, 20);
        Wall(2.5f, 10, 1, 20);
        // Balls start 0.95 apart in height, less than their diameter of 1, so some may overlap at
        // first and must be pushed apart.
        var balls = Enumerable.Range(0, 20).Select(i => Ball(Rng.Float(-1.4f, 1.4f), 1 + i * 0.95f)).ToList();

        Host.Wait(12);

        Assert.All(balls, ball =>
        {
            var place = ball.Node.Position;
            var nearest = balls.Where(other => other != ball).Min(other => Vector3.Distance(place, other.Node.Position));
            // Centres can reach 1.5 from the middle and 0.5 above the floor. The rectangle allows
            // 0.05 more.
            Assert.True(new Rect(-1.55f, 0.45f, 3.1f, 7).Contains(place.XY()), $"A ball lies at {place}.");
            Assert.InRange(ball.Velocity.Length(), 0, 0.1f);
            // A lower value means that two balls have sunk into each other.
            Assert.InRange(nearest, 0.95f, 1.6f);
        });
    }

    [Theory]
    [InlineData(1, false, -4.9f)]
    [InlineData(-0.5f, false, 2.45f)]
    [InlineData(-0.5f, true, 2.45f)]
    public void ABodyFallsOrRisesByItsOwnGravityAlsoWhileCodeSwaysIt(float gravityScale, bool swayed, float y)
    {
        var ball = Ball(0, 0);
        ball.GravityScale = gravityScale;
        if (swayed)
            ball.Node.Add(new Motion(time => (ball.Node.Position, ball.Node.Angle) = (ball.Node.Position.WithX(time), time * 9)));

        Host.Wait(1);

        Assert.Equal(y, ball.Node.Position.Y, 0.15);
    }

    [Fact]
    public void MovingTheObjectMovesTheBodyAndDeactivationClearsItsVelocity()
    {
        var ball = Ball(0, 0);
        (ball.GravityScale, ball.Velocity) = (0, new(2, 0));
        Host.Wait(0.5f);
        ball.Node.Position = new(10, 5, 0);
        Host.Wait(1);
        // The move keeps the velocity: from x = 10, one second at speed 2 leads to 12.
        AssertNear(new(12, 5, 0), ball.Node.Position, within: 0.1f);

        (ball.Node.Active, ball.Node.Active) = (false, true);
        Host.Wait(1);

        // Switched off and on again, the body has lost its velocity and stays where it was.
        AssertNear(new(12, 5, 0), ball.Node.Position, within: 0.1f);
    }

    [Fact]
    public void AContactMayDestroyBothBodiesAndSpawnAnother()
    {
        Wall(0, -0.5f, 9, 1);
        foreach (var ball in new[] { Ball(0, 0.5f), Ball(0, 3) })
        {
            ball.Node.Add(new Listener(other =>
            {
                // Touching the floor is not a merge.
                if (other.Kind == BodyKind.Static)
                    return;

                Note("merge");
                // Both balls listen, but they are gone after the first call, so the second
                // listener must not be told and "merge" is noted once.
                other.Node.DestroyNow();
                ball.Node.DestroyNow();
                Ball(0, 1).Node.Scale = 3;
            }));
        }

        Host.Wait(3);

        AssertTrace("merge");
        // Scaled by 3, the new ball has a radius of 1.5. It starts at y = 1, partly inside the
        // floor, and must be pushed up to rest at 1.5.
        Assert.Equal(1.5f, Host.Find("Ball").Position.Y, 0.05);
    }

    private static void Wall(float x, float y, float width, float height) =>
        new Node("Wall") { Position = new(x, y, 0) }.Add(new BoxCollider(width, height)).Node.Add(new Body(BodyKind.Static));

    private static Body Ball(float x, float y) =>
        new Node("Ball") { Position = new(x, y, 0) }.Add(new CircleCollider(0.5f)).Node.Add(new Body());

    private sealed class Listener(Action<Body> touched) : Component, ICollisionListener
    {
        public void OnCollision(Body other, Vector2 point) => touched(other);
    }
}
