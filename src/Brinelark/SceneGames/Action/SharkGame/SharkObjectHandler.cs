namespace Brinelark.SceneGames.Action.SharkGame;

/// <summary>The shark's shades and crown, which it wears for a while after eating them.</summary>
public sealed class SharkObjectHandler : Component
{
    private Tween? _shadeFadeTween;
    private Tween? _crownFadeTween;

    public required Node _shades { get; init; }

    public required Node _crown { get; init; }

    public void ActivateShades() => ActivateGameObject(_shades);

    public void ActivateCrown() => ActivateGameObject(_crown);

    /// <summary>Shows an accessory at full strength; five seconds after this call it starts to fade.</summary>
    public void ActivateGameObject(Node accessory)
    {
        accessory.Active = true;
        accessory.Get<SpriteRenderer>()!.Alpha = 1;
        if (accessory == _crown && _crownFadeTween is { IsDone: false })
            _crownFadeTween.Kill();
        if (accessory == _shades && _shadeFadeTween is { IsDone: false })
            _shadeFadeTween.Kill();
        After(5, accessory == _crown ? DeactivateCrowmGameObject : DeactivateShadeGameObject);
    }

    private void DeactivateCrowmGameObject() => _crownFadeTween = FadeAway(_crown, 5);

    private void DeactivateShadeGameObject() => _shadeFadeTween = FadeAway(_shades, 1);

    private static Tween? FadeAway(Node accessory, float seconds)
    {
        if (!accessory.Exists())
            return null;
        var picture = accessory.Get<SpriteRenderer>()!;
        return picture.FadeTo(0, seconds).Then(() =>
        {
            accessory.Active = false;
            picture.Alpha = 1;
        });
    }
}
