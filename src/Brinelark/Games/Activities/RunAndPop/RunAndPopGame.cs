/*
 * Supplies run and pop's content: its icon, the manager that hosts it, and the templates for its
 * levels. Each row pairs a scene, a light and a floor strip with the creatures, drift speed and
 * spawn interval, and RunAndPopTemplate.Build turns a row into nodes. Static initialisers run from
 * top to bottom, so the colours and strips must stay above the rows that use them, and the rows
 * above Content, or null would be read.
 */
using static Brinelark.Games.Activities.RunAndPop.RunAndPopGameManager;

namespace Brinelark.Games.Activities.RunAndPop;

/// <summary>Run and pop's icon and levels. The run starts slow and thin, and the bubbles come quicker later on.</summary>
public static class RunAndPopGame
{
    /// <summary>Light for clear, bright water.</summary>
    private static readonly Color Day = Color.White;

    /// <summary>Light for dim or coloured water, tinted so that it does not look grey.</summary>
    private static readonly Color DeepLight = Color.Hex(0xC4F4FF);
    private static readonly Color Evening = Color.Hex(0xFFF7B0);

    /// <summary>
    /// A strip is dealt out five props to a stretch over four stretches, wrapping round: with seven
    /// props here, the second stretch starts at the sixth, the brain coral.
    /// </summary>
    private static readonly Sprite[] Reef =
        [Art.BranchCoral, Art.Kelp, Art.Rock, Art.Anemone, Art.SeaFan, Art.BrainCoral, Art.SeaGrass];
    private static readonly Sprite[] Shells = [Art.Scallop, Art.SeaGrass, Art.Conch, Art.Rock, Art.SpiralShell, Art.SandDollar];
    /// <summary>
    /// Kelp is listed twice to make it twice as common. Five props fill a stretch exactly, so each
    /// stretch repeats this order and only sizes, offsets and flips differ.
    /// </summary>
    private static readonly Sprite[] Forest = [Art.Kelp, Art.SeaGrass, Art.Kelp, Art.Rock, Art.TubeSponge];
    private static readonly Sprite[] Wreck =
        [Art.Anchor, Art.Kelp, Art.Barrel, Art.Rock, Art.TreasureChest, Art.SeaGrass, Art.Crate];
    private static readonly Sprite[] Snow = [Art.Igloo, Art.Rock, Art.Snowman, Art.SeaGrass, Art.Rock];
    private static readonly Sprite[] Town =
        [Art.ShellHouse, Art.SeaFan, Art.Sandcastle, Art.Anemone, Art.Lighthouse, Art.BranchCoral];
    private static readonly Sprite[] Den = [Art.TeddyBear, Art.Teapot, Art.ToyCar, Art.AlarmClock, Art.RubberDuck];

    /// <summary>
    /// The ten rows must match RunAndPopGameManager.TOTAL. The first creature also rides in the
    /// held bubble. Spawned bubbles live ten seconds from x = 30, so at 4.5 units a second they
    /// reach -15; a much slower row would make them vanish in view.
    /// </summary>
    private static readonly RunLevel[] Levels =
    [
        new(Backdrop.Reef, Day, Reef, [Art.Clownfish, Art.BlueTang, Art.Goldfish], 4.5f, 1.4f),
        new(Backdrop.CoralGarden, Day, Shells, [Art.Turtle, Art.Starfish, Art.Crab, Art.Seahorse], 4.5f, 1.3f),
        new(Backdrop.KelpForest, Day, Forest, [Art.Jellyfish, Art.Pufferfish, Art.Squid], 4.6f, 1.3f),
        new(Backdrop.Castle, Day, Shells, [Art.Dolphin, Art.Whale, Art.Seal, Art.Penguin], 4.7f, 1.25f),
        new(Backdrop.Sunset, Evening, Wreck, [Art.Shark, Art.Hammerhead, Art.MantaRay, Art.Stingray], 4.8f, 1.2f),
        new(Backdrop.Ice, Day, Snow, [Art.Penguin, Art.Walrus, Art.PolarBear, Art.Narwhal, Art.Orca], 4.9f, 1.2f),
        new(Backdrop.OpenSea, Day, Reef, [Art.Angelfish, Art.Lionfish, Art.Butterflyfish, Art.Parrotfish, Art.Boxfish], 5, 1.15f),
        new(Backdrop.Wreck, Day, Wreck, [Art.Anglerfish, Art.Nautilus, Art.Eel, Art.Jellyfish], 5.1f, 1.1f),
        new(Backdrop.Lagoon, Day, Shells,
            [Art.HermitCrab, Art.Lobster, Art.Shrimp, Art.Snail, Art.Clam, Art.SeaUrchin], 5.2f, 1.05f),
        new(Backdrop.DeepGlow, DeepLight, Town, [Art.Mermaid, Art.Diver, Art.Otter, Art.Axolotl, Art.Frog, Art.Dolphin], 5.3f, 1),
    ];

    /// <summary>
    /// Kept out of the numbered rows so that their count stays ten; its key carries an infix and
    /// OctopusLevel instead.
    /// </summary>
    private static readonly RunLevel Octopus =
        new(Backdrop.OctopusHome, Day, Den,
            [Art.Octopus, Art.BabyOctopus, Art.Octopus.Rehued(Hue.Purple, Hue.Orange), Art.Squid], 4.6f, 1.3f);

    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Ui.Bubble, 130, 110, 230).Add(Art.BlueTang, 130, 110, 150)
        .Add(Art.Ui.Bubble, -60, -20, 330).Add(Art.Clownfish, -60, -20, 225)
        .Add(Art.Coin, 150, -140, 120).Add(Art.Coin, 60, -185, 110).Add(Art.Ui.Sparkle, 200, -60, 90).ToSprite("Run and Pop"))
    {
        Hosted = root => root.Add<RunAndPopGameManager>(),
        Levels =
        [
            .. KeyedTemplate.Numbered(RunAndPopGameManager.Path, Levels, RunAndPopTemplate.Build),
            new($"{RunAndPopGameManager.Path}{NumberedLevels.OctopusInfix}{OctopusLevel}.prefab",
                root => RunAndPopTemplate.Build(root, Octopus)),
        ],
    };
}
