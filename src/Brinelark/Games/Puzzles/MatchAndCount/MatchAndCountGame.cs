/*
 * Lists the levels as data and turns each into a keyed entry whose builder hands it to
 * CountTemplate. The numbered levels get their keys from KeyedTemplate, while the Christmas and
 * octopus boards are added by hand under keys of their own. The manager that hosts the levels is
 * added through Hosted.
 */
using static Brinelark.Games.Puzzles.MatchAndCount.MatchAndCountManager;

namespace Brinelark.Games.Puzzles.MatchAndCount;

/// <summary>
/// Match and count's icon and levels: numbers up to three at first, up to five at last, and never more than four cards.
/// </summary>
public static class MatchAndCountGame
{
    /// <summary>
    /// Numbers must lie between 1 and 5, because CountTemplate lays out five creatures in a bubble
    /// for whatever is not 1 to 4. The bubbles take the numbers shifted by one place: 1, 2, 4 puts
    /// bubbles 2, 4, 1 above the cards.
    /// </summary>
    private static readonly CountLevel[] Levels =
    [
        new(Backdrop.Reef, Arrival.Settle, Art.Crab, 1, 2),
        new(Backdrop.Lagoon, Arrival.Fill, Art.Starfish, 1, 3),
        new(Backdrop.Beach, Arrival.Dance, Art.Clownfish, 2, 3),
        new(Backdrop.Ice, Arrival.Settle, Art.Penguin, 1, 2, 3),
        new(Backdrop.CoralGarden, Arrival.Fill, Art.Seahorse, 2, 3, 4),
        new(Backdrop.KelpForest, Arrival.Dance, Art.Turtle, 1, 3, 4),
        new(Backdrop.Wreck, Arrival.Settle, Art.Coin, 2, 4, 5),
        new(Backdrop.Sunset, Arrival.Fill, Art.Apple, 1, 2, 4),
        new(Backdrop.OpenSea, Arrival.Dance, Art.Jellyfish, 1, 2, 3, 4),
        new(Backdrop.Castle, Arrival.Settle, Art.Crown, 2, 3, 4, 5),
        new(Backdrop.Cave, Arrival.Fill, Art.Pufferfish, 1, 3, 4, 5),
        new(Backdrop.Beach, Arrival.Dance, Art.RubberDuck, 1, 2, 3, 5),
        new(Backdrop.VolcanoVent, Arrival.Fill, Art.Snail, 2, 3, 4, 5),
        new(Backdrop.Reef, Arrival.Dance, Art.Goldfish, 1, 2, 4, 5),
        new(Backdrop.Lagoon, Arrival.Settle, Art.Frog, 1, 2, 3, 4),
        new(Backdrop.Ice, Arrival.Fill, Art.Seal, 2, 3, 4, 5),
    ];

    private static readonly CountLevel Christmas = new(Backdrop.Christmas, Arrival.Fill, Art.Bauble, 1, 2, 3);
    private static readonly CountLevel Octopus = new(Backdrop.OctopusHome, Arrival.Dance, Art.Octopus, 1, 2, 3);

    /// <summary>
    /// Must stay below Levels: static initializers run from top to bottom, and this one reads the
    /// array at once.
    /// </summary>
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Ui.Bubble, -85, 40, 300).Add(Art.Crab, -135, 5, 120).Add(Art.Crab, -35, 5, 120).Add(Art.Crab, -85, 95, 120)
        .Add(Art.Ui.Card, 125, -90, 240, angle: 6).ToSprite("Counting"))
    {
        Hosted = root => root.Add<MatchAndCountManager>(),
        Levels =
        [
            .. KeyedTemplate.Numbered(MatchAndCountManager.Path, Levels, CountTemplate.Build),
            new($"{MatchAndCountManager.Path}{TOTAL + 1}.prefab", root => CountTemplate.Build(root, Christmas)),
            new($"{MatchAndCountManager.Path}{NumberedLevels.OctopusInfix}{OctopusLevel}.prefab",
                root => CountTemplate.Build(root, Octopus)),
        ],
    };
}
