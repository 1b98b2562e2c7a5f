using System.Reflection;
using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Common;
using nkast.Aether.Physics2D.Common.Decomposition;
using nkast.Aether.Physics2D.Dynamics.Contacts;
using Aether = nkast.Aether.Physics2D.Dynamics;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Brinelark.Engine.Physics;

/// <summary>
/// Steps the bodies. Contacts are gathered during the step and delivered after it, when anything may be destroyed.
/// </summary>
internal sealed class Solver
{
    private readonly List<SolvedBody> _bodies = [];
    private readonly List<(Body A, Body B, Vector2 Point)> _contacts = [];
    private static int _warming;
    private Aether.World? _world;

    public void Add(Body body)
    {
        if (_world is null)
        {
            // The first step in which bodies touch would otherwise compile the solver's code, for some 30 ms, in a frame.
            if (Interlocked.Exchange(ref _warming, 1) == 0)
                Task.Run(WarmUp);

            _world = new Aether.World { Gravity = default };
            _world.ContactManager.BeginContact += Note;
        }

        _bodies.Add(new SolvedBody(body, _world.CreateBody()));
    }

    public void Remove(Body body)
    {
        var index = _bodies.FindIndex(solved => solved.Body == body);
        _world!.Remove(_bodies[index].Twin);
        _bodies.RemoveAt(index);
    }

    public void Step(Vector2 gravity)
    {
        if (_bodies.Count == 0)
            return;

        foreach (var solved in _bodies)
            solved.BeforeStep(gravity);
        _world!.Step(GameClock.FixedDelta);
        foreach (var solved in _bodies)
            solved.AfterStep();

        foreach (var (a, b, point) in _contacts)
        {
            Tell(a, b, point);
            Tell(b, a, point);
        }

        _contacts.Clear();
    }

    public void PlaceBodies()
    {
        foreach (var solved in _bodies)
            solved.Place(Clock.FixedShare);
    }

    private static void Tell(Body own, Body other, Vector2 point)
    {
        foreach (var listener in own.Node.Components.OfType<ICollisionListener>().ToList())
        {
            if (listener is Component { IsRunning: true } && other.Exists())
                DebugLog.Guard(() => listener.OnCollision(other, point));
        }
    }

    /// <summary>
    /// Lets a ball and a box fall onto a floor in a world of their own, on a worker, so that the code they run is
    /// compiled.
    /// </summary>
    private static void WarmUp()
    {
        var world = new Aether.World { Gravity = new AetherVector(0, -10) };
        world.ContactManager.BeginContact += contact =>
        {
            contact.GetWorldManifold(out _, out _);
            return true;
        };

        var floor = new Vertices([new(-5, -1), new(5, -1), new(5, 0), new(0, 0.5f), new(-5, 0)]);
        world.CreateBody(default, 0, Aether.BodyType.Static)
            .CreateCompoundPolygon(Triangulate.ConvexPartition(floor, TriangulationAlgorithm.Bayazit), 1);
        var ball = world.CreateBody(new AetherVector(-1, 2), 0, Aether.BodyType.Dynamic);
        ball.CreateCircle(0.5f, 1);
        var box = world.CreateBody(new AetherVector(1, 2), 0.3f, Aether.BodyType.Dynamic);
        box.CreateRectangle(1, 1, 1, default);
        var pebble = world.CreateBody(new AetherVector(-1, 3.5f), 0, Aether.BodyType.Dynamic);
        pebble.CreateCircle(0.3f, 1);
        var paddle = world.CreateBody(new AetherVector(3, 0.8f), 0, Aether.BodyType.Kinematic);
        paddle.CreateRectangle(1, 0.2f, 1, default);
        (ball.LinearVelocity, paddle.LinearVelocity) = (new AetherVector(2, 0), new AetherVector(-1, 0));
        for (var step = 0; step < 90; step++)
            world.Step(GameClock.FixedDelta);

        // This side of the solver runs only on the main thread, so it is compiled without being run.
        foreach (var type in new[] { typeof(Solver), typeof(SolvedBody), typeof(PlaneWorld) })
        {
            foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public
                | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                if (!method.IsAbstract && !method.ContainsGenericParameters)
                    RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
        }
    }

    private bool Note(Contact contact)
    {
        contact.GetWorldManifold(out _, out var points);
        _contacts.Add(((Body)contact.FixtureA.Body.Tag, (Body)contact.FixtureB.Body.Tag, new Vector2(points[0].X, points[0].Y)));
        return true;
    }
}
