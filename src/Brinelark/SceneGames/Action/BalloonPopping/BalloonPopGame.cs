/*
 * Ties the balloon game to its host: Content carries the icon, a callback that puts a
 * BalloonPoppingManager on the host's root, and the keyed template which that manager then loads
 * by path.
 */
namespace Brinelark.SceneGames.Action.BalloonPopping;

/// <summary>The balloon game's icon and templates.</summary>
public static class BalloonPopGame
{
    /// <summary>
    /// Needs at least one entry, since the manager picks from it at random on loading and at each
    /// change of level.
    /// </summary>
    private static readonly Sprite[] Backdrops =
        [Backdrop.Sunset, Backdrop.Beach, Backdrop.Lagoon, Backdrop.Reef, Backdrop.OpenSea];

    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Balloon.Rehued(Hue.Red, Hue.Blue), -115, 10, 300, angle: 10)
            .Add(Art.Balloon.Rehued(Hue.Red, Hue.Yellow), 115, 10, 300, angle: -10)
        .Add(Art.Balloon, 0, 70, 330).Add(Art.Ui.Sparkle, 150, 170, 110).ToSprite("Balloons"))
    {
        Hosted = root => root.Add(new BalloonPoppingManager { _customBackground = Backdrops }),
        Levels = [BalloonTemplates.Game],
    };
}
