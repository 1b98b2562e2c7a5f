namespace Brinelark.SceneGames.Kit;

/// <summary>
/// How a scene's objects reach its sound player. To start the music, override the first-frame step.
/// <code>public sealed class SFXManager : SoundHolder&lt;SFXManager, SoundManager&gt;;</code>
/// </summary>
public abstract class SoundHolder<T, TPlayer> : FirstComponent<T>
    where T : SoundHolder<T, TPlayer>
    where TPlayer : SoundPlayer<TPlayer>
{
    public required TPlayer soundManager { get; init; }
}
