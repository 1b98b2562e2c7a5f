/*
 * Gives BalloonHooks the way from a created level to its balloons' pop event.
 */
namespace Brinelark.SceneGames.Action.BalloonPopping;

/// <summary>The root of a level.</summary>
public sealed class LevelHandler : Component
{
    public required BalloonsHandler _balloonsHandler { get; init; }

    public BalloonsHandler BalloonsHandler => _balloonsHandler;
}
