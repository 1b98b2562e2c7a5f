/*
 * Describes free painting as game content: an icon of a paintbrush and two colour dots, a root
 * that hosts FreePaintingManager, and one level. That level pairs the manager's PageKey with
 * FreePaintingTemplate.Build, so both sides share one key.
 */
namespace Brinelark.Colouring.FreePainting;

/// <summary>Free painting's icon and its one sheet.</summary>
public static class FreePaintingGame
{
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Paintbrush, 0, 0, 430).Add(Art.Ui.Dot.Silhouette(Hue.Pink.Base), -150, -140, 120)
        .Add(Art.Ui.Dot.Silhouette(Hue.Yellow.Base), 150, 150, 100).ToSprite("Painting"))
    {
        Hosted = root => root.Add<FreePaintingManager>(),
        Levels = [new(FreePaintingManager.PageKey, FreePaintingTemplate.Build)],
    };
}
