/*
 * Composes the button pictures of four pools from shared art, each wrapped in a GameContent that
 * is given nothing but that picture. The static properties are initialised once, so a picture is
 * put together a single time and then reused.
 */
namespace Brinelark.Shell.Selection;

/// <summary>The buttons of the four pools, which have nothing else of their own.</summary>
internal static class PoolIcons
{
    public static GameContent AllInOne { get; } = new(Icons.New()
        .Add(Art.Clownfish, -105, 120, 230).Add(Art.Starfish, 125, 115, 210, angle: -12)
        .Add(Art.Crab, -110, -105, 220).Add(Art.Turtle, 115, -105, 230).ToSprite("All in One"));

    public static GameContent LuckyDip { get; } = new(Icons.New()
        .Add(Art.TreasureChest, 0, -45, 390).Add(Art.Ui.Star, -150, 165, 115, angle: 15)
            .Add(Art.Ui.Star, 160, 150, 95, angle: -20)
        .Add(Art.Gem, 10, 185, 120).ToSprite("Lucky Dip"));

    public static GameContent Christmas { get; } = new(Icons.New()
        .Add(Art.ChristmasTree, -75, 25, 410).Add(Art.Penguin, 120, -70, 270).Add(Art.SantaHat, 130, 75, 170, angle: -10)
            .ToSprite("Christmas"));

    /// <summary>
    /// One sprite is enough here, so no collage is made.
    /// </summary>
    public static GameContent Octopus { get; } = new(Art.Octopus);
}
