namespace Brinelark.Tests;

/// <summary>The bare engine with a camera and a canvas, for tests of single components.</summary>
public abstract class Workbench : IDisposable
{
    protected Workbench()
    {
        Root = new Node("Bench");
        Root.AddCamera();
        Overlay = Root.AddCanvas();
    }

    protected HeadlessHost Host { get; } = new();

    protected Node Root { get; }

    protected Node Overlay { get; }

    /// <summary>What the test's listeners have noted, in order.</summary>
    protected List<string> Calls { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static Spot At(float x, float y) => Spot.InWorld(new Vector3(x, y, 0));

    protected static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.02f, $"Expected {expected}, but was {actual}.");

    /// <summary>Puts a component on a square two units wide, with a picture and a collider.</summary>
    protected T Square<T>(T component, float x = 0, float y = 0) where T : Component
    {
        var node = Root.AddSprite(Sprite.Blank, new Vector2(x, y), 2).Node;
        node.Add(new BoxCollider(2, 2));
        return node.Add(component);
    }
}
