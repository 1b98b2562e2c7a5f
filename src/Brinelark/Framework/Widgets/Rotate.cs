namespace Brinelark.Framework.Widgets;

/// <summary>Turns its object about the vertical axis.</summary>
public sealed class Rotate : Component
{
    private const float DegreesASecond = 100;

    /// <summary>
    /// Read from the object once, then written back each frame, so angles set elsewhere are
    /// overwritten.
    /// </summary>
    private Vector3 _angle;

    protected override void OnFirstFrame() => _angle = Node.Euler;

    protected override void OnFrame()
    {
        // A frame of 0.02 seconds adds 2 degrees.
        _angle.Y = Num.Wrap(_angle.Y + DegreesASecond * Clock.Delta, 360);
        Node.Euler = _angle;
    }
}
