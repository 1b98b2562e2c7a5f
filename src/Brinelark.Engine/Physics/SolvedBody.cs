/*
 * Carries velocity, pose and shape between a body's object and its twin in the solver. For each
 * step the solver calls BeforeStep on all bodies, steps the world, then calls AfterStep on all;
 * Place then shows poses between steps. Each placed pose is remembered, and an object found
 * elsewhere was moved from outside, which the twin then follows.
 */
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using Aether = nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;
using Vector3 = System.Numerics.Vector3;

namespace Brinelark.Engine.Physics;

/// <summary>Keeps a <see cref="Physics.Body"/>, its object and its twin in the solver in step with one another.</summary>
internal sealed class SolvedBody
{
    // Poses are x, y and the angle in degrees. The object is shown between the last two, since steps and frames differ in rate.
    private Vector3 _earlier, _latest;
    /// <summary>
    /// The pose last seen on or given to the object; null before the first comparison, so that the
    /// whole pose is then taken over.
    /// </summary>
    private (Vector3 Position, Quaternion Rotation)? _shown;
    /// <summary>
    /// Scale and mass are built into the fixtures, so a change in either calls for new ones.
    /// </summary>
    private (Vector3 Scale, float Mass) _shapedFor;

    /// <summary>
    /// The tag lets the solver get from a contact back to the body. The shape is only flagged here
    /// and read before the first step.
    /// </summary>
    public SolvedBody(Body body, Aether.Body twin)
    {
        (Body, Twin) = (body, twin);
        (twin.Tag, twin.SleepingAllowed, body.NeedsShape) = (body, false, true);
    }

    public Body Body { get; }
    public Aether.Body Twin { get; }

    private Node Node => Body.Node;

    public void BeforeStep(Vector2 gravity)
    {
        AdoptOutsideMove();
        var kind = Body.Kind switch
        {
            BodyKind.Dynamic => Aether.BodyType.Dynamic,
            BodyKind.Kinematic => Aether.BodyType.Kinematic,
            _ => Aether.BodyType.Static
        };
        if (Body.NeedsShape || _shapedFor != (Node.WorldScale, Body.Mass)
            || Twin.BodyType != kind || Twin.FixedRotation != Body.FreezeRotation)
        {
            (Twin.BodyType, Twin.FixedRotation) = (kind, Body.FreezeRotation);
            Reshape();
        }

        if (Body.Kind == BodyKind.Static)
            return;

        // The solver has one gravity for all, so each body's own is added here.
        var velocity =
            Body.Velocity + (Body.Kind == BodyKind.Dynamic ? gravity * (Body.GravityScale * GameClock.FixedDelta) : default);
        // A frozen axis starts the step without speed, though contacts may still push the twin
        // along it; AfterStep undoes that.
        Twin.LinearVelocity = new AetherVector(Body.FreezeX ? 0 : velocity.X, Body.FreezeY ? 0 : velocity.Y);
        Twin.AngularVelocity = Body.FreezeRotation ? 0 : Body.AngularVelocity * Num.Radians;
        (Twin.LinearDamping, Twin.AngularDamping) = (Body.Damping, Body.AngularDamping);
    }

    public void AfterStep()
    {
        Body.Velocity = new Vector2(Twin.LinearVelocity.X, Twin.LinearVelocity.Y);
        Body.AngularVelocity = Twin.AngularVelocity * Num.Degrees;
        if (Body.FreezeX || Body.FreezeY)
            Twin.Position =
                new AetherVector(Body.FreezeX ? _latest.X : Twin.Position.X, Body.FreezeY ? _latest.Y : Twin.Position.Y);
        (_earlier, _latest) = (_latest, new Vector3(Twin.Position.X, Twin.Position.Y, Twin.Rotation * Num.Degrees));
        // A share of 1 puts the object at the newest pose, which trigger tests and collision
        // listeners then see.
        Place(1);
    }

    public void Place(float share)
    {
        // Outside moves are taken over first; otherwise the pose written below would overwrite
        // them.
        AdoptOutsideMove();
        var pose = Vector3.Lerp(_earlier, _latest, share);
        if (pose.XY() != Node.Position.XY())
            Node.Position = pose.WithZ(Node.Position.Z);
        if (_earlier.Z != _latest.Z)
            Node.Rotation = Rotations.Euler(0, 0, pose.Z);
        // Read back from the object, so that the next comparison is with exactly what it returns.
        _shown = (Node.Position, Node.Rotation);
    }

    /// <summary>Takes over only what was changed: the shown pose lags, and all of it would hold a swayed body back.</summary>
    private void AdoptOutsideMove()
    {
        var (position, rotation) = (Node.Position, Node.Rotation);
        if (_shown == (position, rotation))
            return;

        // Both poses change, so the object jumps instead of gliding. Say x runs from 2 to 4, y
        // from 0 to 1, and the object is shown at (2.5, 0.25): setting its x to 9 makes both x
        // values 9, leaves y alone and puts the twin at (9, 1).
        if (position.X != _shown?.Position.X)
            _earlier.X = _latest.X = position.X;
        if (position.Y != _shown?.Position.Y)
            _earlier.Y = _latest.Y = position.Y;
        if (rotation != _shown?.Rotation)
            _earlier.Z = _latest.Z = Node.Euler.Z;
        _shown = (position, rotation);
        Twin.SetTransform(new AetherVector(_latest.X, _latest.Y), _latest.Z * Num.Radians);
    }

    private void Reshape()
    {
        (Body.NeedsShape, _shapedFor) = (false, (Node.WorldScale, Body.Mass));
        while (Twin.FixtureList.Count > 0)
            Twin.Remove(Twin.FixtureList[^1]);

        // Colliders under a nested body belong to that body, and shapes 0.01 or less in width or
        // height are left out.
        var shapes = Node.FindAll<Collider>()
            .Where(collider => collider is { IsRunning: true, IsTrigger: false } && collider.Node.FindAbove<Body>() == Body)
            .Select(collider => collider.Shape).Where(shape => shape.Bounds is { Width: > 0.01f, Height: > 0.01f }).ToList();
        // One density for all shapes makes their masses add up to the body's: mass 2 over areas 3
        // and 1 gives 0.5, so 1.5 and 0.5. With no shapes the division yields infinity, but no
        // fixture uses it.
        var density = Body.Mass / shapes.Sum(shape => shape.Corners is null
            ? MathF.PI * shape.Radius * shape.Radius
            : MathF.Abs(Polygons.SignedArea(shape.Corners)));
        foreach (var fixture in shapes.SelectMany(shape => FixturesOf(shape, density)))
            (fixture.Friction, fixture.Restitution) = (Body.Friction, Body.Bounce);
    }

    private List<Aether.Fixture> FixturesOf(WorldShape shape, float density)
    {
        if (shape.Corners is null)
            return [Twin.CreateCircle(shape.Radius, density, InBody(shape.Centre))];

        var outline = new Vertices(shape.Corners.Select(InBody));
        // The partition into convex pieces expects this winding, which a mirrored scale can
        // reverse.
        outline.ForceCounterClockWise();
        return Twin.CreateCompoundPolygon(Triangulate.ConvexPartition(outline, TriangulationAlgorithm.Bayazit), density);
    }

    private AetherVector InBody(Vector2 point)
    {
        // The corners were placed by the object's shown pose, so that pose, not the twin's newer
        // one, must be taken off again. Scale stays in: at (10, 5) turned by 90 degrees, the
        // corner (10, 6) becomes (1, 0).
        var local = (point - Node.Position.XY()).Turned(-Node.Euler.Z);
        return new AetherVector(local.X, local.Y);
    }
}
