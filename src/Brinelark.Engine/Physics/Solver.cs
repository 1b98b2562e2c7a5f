using nkast.Aether.Physics2D.Dynamics.Contacts;
using Aether = nkast.Aether.Physics2D.Dynamics;

namespace Brinelark.Engine.Physics;

/// <summary>Steps the bodies. Contacts are gathered during the step and delivered after it, when anything may be destroyed.</summary>
internal sealed class Solver
{
    private readonly List<SolvedBody> _bodies = [];
    private readonly List<(Body A, Body B, Vector2 Point)> _contacts = [];
    private Aether.World? _world;

    public void Add(Body body)
    {
        if (_world is null)
        {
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

    private bool Note(Contact contact)
    {
        contact.GetWorldManifold(out _, out var points);
        _contacts.Add(((Body)contact.FixtureA.Body.Tag, (Body)contact.FixtureB.Body.Tag, new Vector2(points[0].X, points[0].Y)));
        return true;
    }
}
