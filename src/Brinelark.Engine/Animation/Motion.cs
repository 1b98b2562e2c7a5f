namespace Brinelark.Engine.Animation;

/// <summary>
/// Endless procedural motion for decoration: calls <paramref name="pose"/> every frame with the seconds since it was
/// enabled.
/// </summary>
public sealed class Motion(Action<float> pose) : Component
{
    private float _time;

    protected override void OnEnable() => _time = 0;

    protected override void OnAnimate() => pose(_time += Clock.Delta);
}
