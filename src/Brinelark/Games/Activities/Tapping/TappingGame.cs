/*
 * Describes the tapping levels as data: which things share a backdrop, which way each leaves and
 * which of its parts move at the tap. TappingTemplate turns a level into nodes, and Content pairs
 * those levels with their host, TappingManager. Static fields are filled from top to bottom, so
 * the things must stand above the levels that use them, and Levels above Content, which reads it
 * at once.
 */
namespace Brinelark.Games.Activities.Tapping;

/// <summary>Tapping's icon and levels. The first levels have three things to tap, with one surprise; later ones five.</summary>
public static class TappingGame
{
    /// <summary>
    /// The offset is meant for a drawing of size 3.6 and is scaled with the thing: among three
    /// things, of size 4.6, the lid rises about 1.9 instead of 1.5; among five, of size 3.4, about
    /// 1.4.
    /// </summary>
    private static readonly Thing Chest = new(Art.TreasureChest, Leave.Down, new Reaction(["lid"], new(0, 1.5f)));
    /// <summary>
    /// Groups listed in one reaction move as a single part, so lid and bow rise together, and the
    /// duck then takes their place.
    /// </summary>
    private static readonly Thing Gift = new(Art.Gift, Leave.Up, new Reaction(["lid", "bow"], new(0, 1.6f), Art.RubberDuck));
    private static readonly Thing Clam = new(Art.Clam, Leave.Down, new Reaction(["lid"], new(0, 1)));
    private static readonly Thing Teapot = new(Art.Teapot, Leave.Up, new Reaction(["lid"], new(0, 1.3f)));
    private static readonly Thing Barrel = new(Art.Barrel, Leave.Down, new Reaction(["lid"], new(0.3f, 1.6f), Art.Goldfish));
    private static readonly Thing Snowman = new(Art.Snowman, Leave.Down, new Reaction(["hat"], new(0, 1.3f)));
    private static readonly Thing Submarine = new(Art.Submarine, Leave.Right, new Reaction(["periscope"], new(0, 0.8f)));
    private static readonly Thing Sandcastle = new(Art.Sandcastle, Leave.Down, new Reaction(["flag"], new(0, 1.1f)));
    private static readonly Thing ShellHouse =
        new(Art.ShellHouse, Leave.Down, new Reaction(["door"], new(1.3f, -0.2f), Art.HermitCrab));
    private static readonly Thing CaveHome =
        new(Art.CaveHome, Leave.Down, new Reaction(["door"], new(-1.4f, -0.3f), Art.BabyOctopus));
    private static readonly Thing Rocket = new(Art.Rocket, Leave.Up, new Reaction(["flame"], new(0, -0.6f)));
    private static readonly Thing Present = new(Art.Gift, Leave.Up, new Reaction(["lid", "bow"], new(0, 1.6f), Art.TeddyBear));

    /// <summary>
    /// Without reactions a thing has no parts to move, so it sets off at the tap itself, not half a
    /// second later.
    /// </summary>
    private static Thing Swims(Drawing creature) => new(creature, Leave.Right);

    private static Thing Floats(Drawing creature) => new(creature, Leave.Up);

    /// <summary>
    /// Four levels of three things, six of four and five of five make fifteen, which must agree
    /// with TappingManager.TOTAL. TappingTemplate has places and sizes for at most five things; a
    /// sixth would run past the end of its tables.
    /// </summary>
    private static readonly TapLevel[] Levels =
    [
        new(Backdrop.Reef, [Swims(Art.Clownfish), Chest, Swims(Art.Turtle)]),
        new(Backdrop.Beach, [Swims(Art.Crab), Sandcastle, Floats(Art.Seagull)]),
        new(Backdrop.Lagoon, [Floats(Art.Jellyfish), Clam, Floats(Art.Starfish)]),
        new(Backdrop.Wreck, [Barrel, Submarine, Swims(Art.Shark)]),
        new(Backdrop.CoralGarden, [ShellHouse, Floats(Art.Pufferfish), Floats(Art.Seahorse), Swims(Art.Angelfish)]),
        new(Backdrop.Ice, [Swims(Art.Penguin), Snowman, Swims(Art.Narwhal), Swims(Art.Seal)]),
        new(Backdrop.OpenSea, [Swims(Art.Whale), Swims(Art.Dolphin), Submarine, Floats(Art.Octopus)]),
        new(Backdrop.Castle, [Chest, Floats(Art.Mermaid), Teapot, Swims(Art.Crab)]),
        new(Backdrop.Sunset, [Floats(Art.Seagull), Swims(Art.Sailboat), Gift, Swims(Art.Dolphin)]),
        new(Backdrop.KelpForest, [CaveHome, Swims(Art.Eel), Swims(Art.Lobster), Swims(Art.Snail)]),
        new(Backdrop.Cave, [Swims(Art.Anglerfish), Chest, Floats(Art.Squid), Clam, Floats(Art.Jellyfish)]),
        new(Backdrop.Beach, [Swims(Art.RubberDuck), Rocket, Swims(Art.ToyCar), Gift, Floats(Art.Kite)]),
        new(Backdrop.VolcanoVent, [Swims(Art.Hammerhead), Clam, Swims(Art.MantaRay), Barrel, Swims(Art.Shrimp)]),
        new(Backdrop.Reef, [Swims(Art.BlueTang), ShellHouse, Swims(Art.Lionfish), Teapot, Swims(Art.Stingray)]),
        new(Backdrop.OctopusHome, [Floats(Art.Octopus), CaveHome, Teapot, Floats(Art.Jellyfish), Floats(Art.Seahorse)]),
    ];

    /// <summary>
    /// Kept out of Levels, whose entries are the numbered ones; it gets a key of its own in
    /// Content, "TappingPrefabs/16.prefab".
    /// </summary>
    private static readonly TapLevel Christmas =
        new(Backdrop.Christmas, [Swims(Art.Reindeer), Present, Floats(Art.Bauble), Floats(Art.JingleBell), Swims(Art.Sleigh)]);

    /// <summary>
    /// The gift is drawn in two pieces, box first and then lid and bow, so that the lid can sit
    /// tilted as if just opened.
    /// </summary>
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Gift.Without("lid", "bow"), -30, -70, 330).Add(Art.Gift.Only("lid", "bow"), -10, 70, 330, angle: -14)
        .Add(Art.RubberDuck, 40, 150, 170).Add(Art.Ui.HandPress, 150, -120, 210).ToSprite("Tap Tap"))
    {
        Hosted = root => root.Add<TappingManager>(),
        Levels =
        [
            .. KeyedTemplate.Numbered(TappingManager.Path, Levels, TappingTemplate.Build),
            new($"{TappingManager.Path}{TappingManager.ChristmasLevel}.prefab", root => TappingTemplate.Build(root, Christmas)),
        ],
    };
}
