/*
 * Supplies the memory game's two sets of card backs and pictures, its backdrops and its icon.
 * Content hands the sets to a CardFlipManager on the host's root, and has MemoryTemplate build a
 * board under each of the manager's two keys. Data must stay above Content, since static fields
 * are filled in textual order and the icon reads its first skin at once.
 */
namespace Brinelark.Games.Puzzles.MemoryCards;

/// <summary>The memory game's icon and cards. No two pictures of a collection could be taken for each other.</summary>
public static class MemoryCardsGame
{
    /// <summary>
    /// Cards match by their picture's sprite name, so two pictures in one list must not share a
    /// name.
    /// </summary>
    private static readonly CardsImage Data = new(
        [Skin(Hue.Orange, Art.Scallop), Skin(Hue.Pink, Art.Starfish), Skin(Hue.Blue, Art.Anchor), Skin(Hue.Teal, Art.Clownfish)],
        [
            Art.Clownfish, Art.Turtle, Art.Crab, Art.Whale, Art.Octopus, Art.Starfish, Art.Seahorse, Art.Pufferfish,
            Art.Jellyfish, Art.Penguin, Art.Frog, Art.Snail, Art.Mermaid, Art.Otter, Art.Shark, Art.Submarine, Art.TreasureChest,
            Art.Clam, Art.Diver, Art.BlueTang, Art.Anglerfish, Art.Walrus, Art.PolarBear, Art.Squid, Art.Lifebuoy, Art.Sailboat,
        ]);

    private static readonly CardsImage OctopusData = new(
        [Skin(Hue.Purple, Art.Octopus), Skin(Hue.Pink, Art.Octopus)],
        [
            Art.Octopus, Art.BabyOctopus, Art.Teapot, Art.Guitar, Art.AlarmClock, Art.TeddyBear, Art.Drum, Art.Book, Art.Lamp,
            Art.InkBottle, Art.Sock, Art.TopHat,
        ]);

    /// <summary>The last one is a spare that is never drawn.</summary>
    private static readonly Sprite[] Backdrops =
    [
        Backdrop.Reef, Backdrop.KelpForest, Backdrop.Wreck, Backdrop.CoralGarden, Backdrop.Cave, Backdrop.Lagoon,
        Backdrop.Castle, Backdrop.OpenSea,
    ];

    public static GameContent Content { get; } = new(Icons.New()
        .Add(Data.skins[0].frontImage, -100, 45, 290, angle: 13)
        .Add(Art.Ui.Card, 85, -35, 310, angle: -9).Add(Art.Whale, 85, -30, 255, angle: -9).ToSprite("Memory"))
    {
        Hosted = root => root.Add(new CardFlipManager(Data, OctopusData, Backdrops)),
        Levels =
            [new(CardFlipManager.Key, MemoryTemplate.Build), new(CardFlipManager.OctopusKey, MemoryTemplate.BuildWithOctopuses)],
    };

    /// <summary>
    /// The back is drawn in teal and recoloured from there, under a white outline of the emblem.
    /// MemoryTemplate scales skins as 5.12 units wide, so the canvas size must keep to that.
    /// </summary>
    private static CardSkin Skin(Hue hue, Drawing emblem) => new(
        new Collage(512, 512).Add(Art.Memory.CardBack.Rehued(Hue.Teal, hue), 0, 0, 512)
            .Add(emblem.Silhouette(Color.White), 0, 0, 180).ToSprite("Card Back"),
        Art.Ui.Card);
}
