/*
 * Sets up what the mesh tests share: they build under Root, drive time and pointer through App,
 * and read colours with ShownAt. App's initializer runs before the constructor body, so the host
 * exists when the first nodes are made.
 */
namespace Brinelark.Engine.Tests.Meshes;

/// <summary>A running engine with a perspective camera ten units in front of the origin.</summary>
public abstract class SpaceFixture : IDisposable
{
    protected static readonly Mesh Ball = new(() => Solid.Sphere(1).Unwrapped());
    protected static readonly Rgba Red = new(255, 0, 0, 255), Green = new(0, 255, 0, 255), Blue = new(0, 0, 255, 255);

    protected SpaceFixture()
    {
        Root = new Node("Root");
        Eye = Root.Child("Camera", z: -10).Add(new Camera { FieldOfView = 32, Background = Color.Black });
    }

    protected HeadlessHost App { get; } = new();
    protected Node Root { get; }
    protected Camera Eye { get; }

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Screen positions count 1920 by 1080 and the picture is a quarter of that: (960, 540) reads
    /// pixel [240, 135].
    /// </summary>
    protected Rgba ShownAt(Vector2 position) => App.Screenshot(480, 270)[(int)position.X / 4, (int)position.Y / 4];
}
