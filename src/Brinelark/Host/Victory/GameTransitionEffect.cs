namespace Brinelark.Host.Victory;

/// <summary>Dims what is behind a sprite while it is enabled.</summary>
public sealed class GameTransitionEffect(SpriteRenderer sprite) : Component
{
    private const float FADE_VALUE = 0.5f;

    private Tween? _tween;

    protected override void OnEnable() => _tween = sprite.FadeTo(FADE_VALUE, 0.5f);

    protected override void OnDisable()
    {
        _tween?.Kill();
        sprite.Alpha = 0;
    }
}
