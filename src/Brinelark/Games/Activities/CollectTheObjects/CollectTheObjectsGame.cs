/*
 * Declares collecting's content as data: containers, the levels that use them, and the Content
 * that ties both to the manager and to CollectTemplate. Each level becomes a path paired with a
 * build function, which lays it out on the root it is given. Static initialisers run from top to
 * bottom, so the containers must stay above Levels, and Levels above Content.
 */
namespace Brinelark.Games.Activities.CollectTheObjects;

/// <summary>
/// Collecting's icon and levels: one basket and three items at first, then more items, then baskets that take turns,
/// and fish that swim about before they are caught.
/// </summary>
public static class CollectTheObjectsGame
{
    /// <summary>
    /// The number is the rest height from the container's middle, and every second item in a
    /// container lies 0.15 higher. Three items in this basket rest at heights 0.45, 0.6 and 0.45.
    /// </summary>
    private static readonly Container Basket = new(Art.Basket, 0.45f);
    private static readonly Container Bucket = new(Art.Bucket, 0.6f);
    private static readonly Container Bowl = new(Art.FishBowl, -0.1f);
    private static readonly Container Jar = new(Art.Jar, 0);
    private static readonly Container Crate = new(Art.Crate, 0.55f);

    /// <summary>
    /// Items go to the baskets in rotation: with [Bowl, Jar] and Goldfish, Pearl, Clownfish, Gem,
    /// the bowl wants the two fish and the jar the pearl and the gem. CollectTemplate has places
    /// for at most three baskets and six items. The 18 entries match
    /// CollectTheObjectsManager.TOTAL, so change both together. Swim moves only drawings with both
    /// an eye and a tail; the others in such a level bob.
    /// </summary>
    private static readonly CollectLevel[] Levels =
    [
        new(Backdrop.Beach, [Basket], [Art.Apple, Art.Banana, Art.Orange]),
        new(Backdrop.Lagoon, [Bucket], [Art.Starfish, Art.Scallop, Art.SpiralShell]),
        new(Backdrop.Reef, [Bowl], [Art.Goldfish, Art.Clownfish, Art.Guppy]),
        new(Backdrop.Castle, [Crate], [Art.ToyCar, Art.TeddyBear, Art.ToyBlock, Art.RubberDuck]),
        new(Backdrop.Wreck, [Jar], [Art.Pearl, Art.Gem, Art.Coin, Art.Gem]),
        new(Backdrop.Sunset, [Basket], [Art.Strawberry, Art.Grapes, Art.Pear, Art.Watermelon]),
        new(Backdrop.Beach, [Bucket], [Art.Crab, Art.Shrimp, Art.SandDollar, Art.Conch]),
        new(Backdrop.CoralGarden, [Bowl], [Art.BlueTang, Art.Angelfish, Art.Butterflyfish, Art.Goldfish], Swim: true),
        new(Backdrop.Lagoon, [Bucket], [Art.Conch, Art.Scallop, Art.SandDollar, Art.SpiralShell, Art.Starfish]),
        new(Backdrop.KelpForest, [Basket, Crate], [Art.Apple, Art.Carrot, Art.Pear, Art.Broccoli]),
        new(Backdrop.Beach, [Bucket, Basket], [Art.Crab, Art.Banana, Art.Starfish, Art.Orange]),
        new(Backdrop.Cave, [Bowl, Jar], [Art.Goldfish, Art.Pearl, Art.Clownfish, Art.Gem]),
        new(Backdrop.Castle, [Crate, Basket],
            [Art.ToyCar, Art.Cupcake, Art.SpinningTop, Art.Cookie, Art.RubberDuck, Art.Doughnut]),
        new(Backdrop.OpenSea, [Bowl, Bowl], [Art.Guppy, Art.Minnow, Art.Clownfish, Art.Goldfish], Swim: true),
        new(Backdrop.Sunset, [Basket, Bucket], [Art.Lollipop, Art.Shrimp, Art.IceCream, Art.Crab, Art.Strawberry, Art.Starfish]),
        new(Backdrop.Reef, [Bowl, Bucket],
            [Art.BlueTang, Art.Scallop, Art.Lionfish, Art.Conch, Art.Parrotfish, Art.SandDollar], Swim: true),
        new(Backdrop.VolcanoVent, [Jar, Crate, Basket], [Art.Gem, Art.ToyBlock, Art.Apple, Art.Coin, Art.TeddyBear, Art.Banana]),
        new(Backdrop.CoralGarden, [Bowl, Bucket, Jar], [Art.Goldfish, Art.Starfish, Art.Pearl, Art.Guppy, Art.Scallop, Art.Gem]),
    ];

    /// <summary>
    /// Kept out of Levels because its path is built from ChristmasLevel, which is 19, one past the
    /// numbered levels.
    /// </summary>
    private static readonly CollectLevel Christmas =
        new(Backdrop.Christmas, [Basket], [Art.Gingerbread, Art.CandyCane, Art.Gift, Art.Mitten, Art.JingleBell]);

    /// <summary>
    /// The icon adds the apple and orange between the basket's back and front, whose equal place
    /// and size make the halves line up around the fruit.
    /// </summary>
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Basket.Without("front"), 0, -80, 330).Add(Art.Apple, -40, 20, 150).Add(Art.Orange, 60, 10, 140)
        .Add(Art.Basket.Only("front"), 0, -80, 330).Add(Art.Banana, 120, 170, 150, angle: -20).ToSprite("Collect"))
    {
        Hosted = root => root.Add<CollectTheObjectsManager>(),
        Levels =
        [
            .. KeyedTemplate.Numbered(CollectTheObjectsManager.Path, Levels, CollectTemplate.Build),
            new($"{CollectTheObjectsManager.Path}{CollectTheObjectsManager.ChristmasLevel}.prefab",
                root => CollectTemplate.Build(root, Christmas)),
        ],
    };
}
