namespace Brinelark.Tracing.OldTracing;

/// <summary>
/// The path of one step of a picture, in its object's space; <see cref="World"/> is it where the step stands now.
/// </summary>
public sealed class StepPath(BezierPath local) : Component
{
    private BezierPath? _world;
    private Matrix4x4 _placedBy;

    public BezierPath World
    {
        get
        {
            if (_world is null || _placedBy != Node.WorldMatrix)
                (_world, _placedBy) = (local.Transformed(Node.WorldMatrix), Node.WorldMatrix);
            return _world;
        }
    }
}
