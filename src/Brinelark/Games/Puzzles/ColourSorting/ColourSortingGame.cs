/*
 * Sets out the colour sorting levels as data and publishes them, with the game's icon, through
 * Content. A row names a backdrop, a container and the pictures of each hue; ColourTemplate.Build
 * turns one row into nodes under a root, giving a container and its pictures the hue's name as
 * their shared currentDragID. Content ties each row to a prefab path that starts with
 * ColorSortingManager.Path, and Hosted adds that manager to the game's root. Bucket and ShellHouse
 * come from Vessel through the static import.
 */
using static Brinelark.Games.Puzzles.ColourSorting.ColorSortingManager;
using static Brinelark.Games.Puzzles.ColourSorting.Vessel;

namespace Brinelark.Games.Puzzles.ColourSorting;

/// <summary>
/// Colour sorting's icon and levels. No two colours of a level lie close together, and every picture is plainly of
/// one colour. The last levels sort the same shapes and creatures by colour alone.
/// </summary>
public static class ColourSortingGame
{
    /// <summary>
    /// The order of groups shapes the screen: pictures take turns by group, and containers start
    /// from the second group. The first level shows Crab, Pufferfish, Apple, Banana in one row over
    /// a yellow and then a red bucket; more than five pictures make two smaller rows. Use a hue
    /// once per level, because Build keeps the places by hue and a second group would replace the
    /// first one's. Rehued takes the hue a picture is drawn in, then the new one, which must equal
    /// its group's hue, since the group alone decides the match.
    /// </summary>
    private static readonly ColourLevel[] Levels =
    [
        new(Backdrop.Reef, Bucket, new(Hue.Red, Art.Crab, Art.Apple), new(Hue.Yellow, Art.Pufferfish, Art.Banana)),
        new(Backdrop.Lagoon, ShellHouse, new(Hue.Green, Art.Frog, Art.Pear), new(Hue.Purple, Art.Grapes, Art.SpiralShell)),
        new(Backdrop.Beach, Bucket, new(Hue.Blue, Art.Gem, Art.BowTie), new(Hue.Orange, Art.Clownfish, Art.Carrot)),
        new(Backdrop.CoralGarden, ShellHouse, new(Hue.Red, Art.Lobster, Art.Balloon), new(Hue.Green, Art.Turtle, Art.Broccoli)),
        new(Backdrop.Ice, Bucket, new(Hue.Pink, Art.Axolotl, Art.Scallop), new(Hue.Yellow, Art.Cheese, Art.Coin),
            new(Hue.Blue, Art.Anchor, Art.Gem)),
        new(Backdrop.Sunset, Bucket, new(Hue.Yellow, Art.Banana, Art.Cheese), new(Hue.Green, Art.Pear, Art.Frog),
            new(Hue.Purple, Art.Grapes, Art.Octopus)),
        new(Backdrop.Wreck, Bucket, new(Hue.Red, Art.Crab, Art.CandyCane), new(Hue.Blue, Art.Anchor, Art.Gem),
            new(Hue.Yellow, Art.Coin, Art.Key)),
        new(Backdrop.KelpForest, ShellHouse, new(Hue.Green, Art.Eel, Art.Minnow, Art.Turtle),
            new(Hue.Orange, Art.Goldfish, Art.Conch, Art.Carrot)),
        new(Backdrop.Castle, Bucket, new(Hue.Pink, Art.Lollipop, Art.Angelfish), new(Hue.Blue, Art.BowTie, Art.Gem),
            new(Hue.Green, Art.Broccoli, Art.Pear)),
        new(Backdrop.OpenSea, ShellHouse, new(Hue.Red, Art.Crab, Art.Lobster), new(Hue.Yellow, Art.Boxfish, Art.Pufferfish),
            new(Hue.Green, Art.Frog, Art.Turtle), new(Hue.Blue, Art.Dolphin, Art.Gem)),
        new(Backdrop.Cave, ShellHouse, new(Hue.Purple, Art.Anglerfish, Art.Guppy), new(Hue.Orange, Art.Clownfish, Art.Goldfish),
            new(Hue.Green, Art.Minnow, Art.Eel)),
        new(Backdrop.Beach, Bucket, new(Hue.Red, Art.Balloon, Art.Apple), new(Hue.Yellow, Art.RubberDuck, Art.Banana),
            new(Hue.Blue, Art.BowTie, Art.Anchor), new(Hue.Green, Art.Pear, Art.Broccoli)),
        new(Backdrop.VolcanoVent, ShellHouse, new(Hue.Pink, Art.Axolotl, Art.Stingray),
            new(Hue.Yellow, Art.Butterflyfish, Art.Boxfish), new(Hue.Blue, Art.Gem, Art.Anchor),
            new(Hue.Green, Art.Frog, Art.Minnow)),
        new(Backdrop.Lagoon, Bucket,
            new(Hue.Red, Art.ShapeCircle, Art.ShapeStar.Rehued(Hue.Yellow, Hue.Red)),
            new(Hue.Yellow, Art.ShapeStar, Art.ShapeCircle.Rehued(Hue.Red, Hue.Yellow)),
            new(Hue.Blue, Art.ShapeSquare, Art.ShapeTriangle.Rehued(Hue.Green, Hue.Blue)),
            new(Hue.Green, Art.ShapeTriangle, Art.ShapeSquare.Rehued(Hue.Blue, Hue.Green))),
        new(Backdrop.Reef, Bucket,
            new(Hue.Red, Art.Crab, Art.Octopus.Rehued(Hue.Purple, Hue.Red)),
            new(Hue.Yellow, Art.Pufferfish, Art.Octopus.Rehued(Hue.Purple, Hue.Yellow)),
            new(Hue.Green, Art.Frog, Art.Octopus.Rehued(Hue.Purple, Hue.Green))),
    ];

    /// <summary>
    /// Kept apart from Levels because it has a path of its own. Its six pictures fill two rows of
    /// three, so the first turn puts the three octopuses, alike but for colour, in the upper row,
    /// and Apple, Gem and Banana below them.
    /// </summary>
    private static readonly ColourLevel Octopus = new(Backdrop.OctopusHome, Bucket,
        new(Hue.Red, Art.Octopus.Rehued(Hue.Purple, Hue.Red), Art.Apple),
        new(Hue.Blue, Art.Octopus.Rehued(Hue.Purple, Hue.Blue), Art.Gem),
        new(Hue.Yellow, Art.Octopus.Rehued(Hue.Purple, Hue.Yellow), Art.Banana));

    /// <summary>
    /// Must stay below Levels: static initialisers run in textual order, and Numbered is handed
    /// that field here, which would still be null.
    /// </summary>
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Bucket.In(Hue.Blue), -110, -110, 240).Add(Bucket.In(Hue.Yellow), 115, -110, 240)
        .Add(Art.Gem, -110, 90, 190).Add(Art.Banana, 115, 90, 190).ToSprite("Colours"))
    {
        Hosted = root => root.Add<ColorSortingManager>(),
        Levels =
        [
            .. KeyedTemplate.Numbered(ColorSortingManager.Path, Levels, ColourTemplate.Build),
            new($"{ColorSortingManager.Path}{NumberedLevels.OctopusInfix}{OctopusLevel}.prefab",
                root => ColourTemplate.Build(root, Octopus)),
        ],
    };
}
