/*
 * Holds the feeding game's data and registers it as content. Each FeedingLevel names a backdrop, a
 * creature, the side it enters by and its foods; FeedingTemplate.Build turns one into nodes when
 * its template is built. Content joins the icon, the FeedingManager that hosts the game, and the
 * keyed templates, whose keys are made from the manager's own constants so that both agree.
 */
using static Brinelark.Host.Direction;

namespace Brinelark.Games.Activities.Feeding;

/// <summary>Feeding's icon and levels: three foods at first, then four and five, for creatures of every shape.</summary>
public static class FeedingGame
{
    /// <summary>
    /// Position decides the level's number, and the length has to equal FeedingManager.TOTAL, 20. A
    /// level may have at most five foods, since FeedingTemplate looks up their places by count and
    /// its table ends there. A food may appear twice, as the first penguin's minnow does.
    /// </summary>
    private static readonly FeedingLevel[] Levels =
    [
        new(Backdrop.Reef, Art.Turtle, Left, [Art.Strawberry, Art.Kelp, Art.Apple]),
        new(Backdrop.Lagoon, Art.Clownfish, Right, [Art.Shrimp, Art.Grapes, Art.Cookie]),
        new(Backdrop.Ice, Art.Penguin, Top, [Art.Minnow, Art.Shrimp, Art.Minnow]),
        new(Backdrop.OpenSea, Art.Whale, Left, [Art.Shrimp, Art.Minnow, Art.Watermelon]),
        new(Backdrop.Beach, Art.Crab, Bottom, [Art.Banana, Art.Pizza, Art.Orange]),
        new(Backdrop.CoralGarden, Art.Pufferfish, None, [Art.Cupcake, Art.Strawberry, Art.Lollipop, Art.Pear]),
        new(Backdrop.Ice, Art.Seal, Right, [Art.Minnow, Art.IceCream, Art.Shrimp, Art.Minnow]),
        new(Backdrop.KelpForest, Art.Frog, Top, [Art.Broccoli, Art.Apple, Art.Carrot, Art.Pear]),
        new(Backdrop.Wreck, Art.Shark, Left, [Art.Pizza, Art.Cheese, Art.Doughnut, Art.Minnow]),
        new(Backdrop.Sunset, Art.Dolphin, Bottom, [Art.Watermelon, Art.Banana, Art.Shrimp, Art.Orange]),
        new(Backdrop.Cave, Art.Octopus.Rehued(Hue.Purple, Hue.Teal), Right, [Art.Cookie, Art.Grapes, Art.Doughnut, Art.Cupcake]),
        new(Backdrop.Ice, Art.Walrus, Top, [Art.Minnow, Art.Scallop, Art.Shrimp, Art.IceCream]),
        new(Backdrop.Lagoon, Art.Axolotl, None, [Art.Strawberry, Art.Broccoli, Art.Pear, Art.Cheese, Art.Apple]),
        new(Backdrop.VolcanoVent, Art.Lobster, Left, [Art.Carrot, Art.Pizza, Art.Banana, Art.Orange, Art.Cookie]),
        new(Backdrop.Ice, Art.PolarBear, Bottom, [Art.Minnow, Art.Cheese, Art.Apple, Art.IceCream, Art.Shrimp]),
        new(Backdrop.Reef, Art.Goldfish, Right, [Art.Grapes, Art.Lollipop, Art.Cupcake, Art.Strawberry, Art.Watermelon]),
        new(Backdrop.KelpForest, Art.Otter, Top, [Art.Scallop, Art.Minnow, Art.Orange, Art.Doughnut, Art.Banana]),
        new(Backdrop.OpenSea, Art.Orca, Left, [Art.Minnow, Art.Shrimp, Art.Pizza, Art.Watermelon, Art.Pear]),
        new(Backdrop.CoralGarden, Art.HermitCrab, Bottom, [Art.Broccoli, Art.Carrot, Art.Cookie, Art.Grapes, Art.Cheese]),
        new(Backdrop.Castle, Art.Mermaid, None, [Art.Cupcake, Art.IceCream, Art.Strawberry, Art.Lollipop, Art.Doughnut]),
    ];

    /// <summary>
    /// Keyed by ChristmasLevel, which is TOTAL + 1, so its key is "FeedingPrefabs/21.prefab", right
    /// after the ordinary levels.
    /// </summary>
    private static readonly FeedingLevel Christmas =
        new(Backdrop.Christmas, Art.Penguin, Left, [Art.Gingerbread, Art.CandyCane, Art.Cookie, Art.Cupcake]);

    /// <summary>
    /// Its number, 4, is also an ordinary level's; the infix in its key tells the two apart.
    /// </summary>
    private static readonly FeedingLevel Octopus =
        new(Backdrop.OctopusHome, Art.Octopus, Bottom, [Art.Cupcake, Art.Cookie, Art.Strawberry, Art.Doughnut]);

    /// <summary>
    /// Must stay below Levels: static initialisers run in textual order, and Levels is read here at
    /// once, while Christmas and Octopus are read only when their lambdas run.
    /// </summary>
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Turtle, -40, -20, 380).Add(Art.Strawberry, 170, 130, 150).Add(Art.Ui.Sparkle, 110, 190, 80).ToSprite("Feeding"))
    {
        Hosted = root => root.Add<FeedingManager>(),
        Levels =
        [
            .. KeyedTemplate.Numbered(FeedingManager.Path, Levels, FeedingTemplate.Build),
            new($"{FeedingManager.Path}{FeedingManager.ChristmasLevel}.prefab", root => FeedingTemplate.Build(root, Christmas)),
            new($"{FeedingManager.Path}{NumberedLevels.OctopusInfix}{FeedingManager.OctopusLevel}.prefab",
                root => FeedingTemplate.Build(root, Octopus)),
        ],
    };
}
