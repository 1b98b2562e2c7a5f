/*
 * Declares the content of dot to dot: its icon, the host builder and the levels under the paths
 * they are loaded by. The table gives each level's backdrop, drawing, wanted number of dots and
 * line colour, and DotsTemplate.Build turns an entry into nodes. Positions in the table and the
 * constants of JoinTheDotsManager have to agree.
 */
using static Brinelark.Games.Puzzles.JoinTheDots.JoinTheDotsManager;

namespace Brinelark.Games.Puzzles.JoinTheDots;

/// <summary>Dot to dot's icon and levels. The pictures are those with a compact shape and a telling edge.</summary>
public static class JoinTheDotsGame
{
    /// <summary>
    /// The order is the numbering: nineteen ordinary levels, matching TOTAL, then the Christmas one
    /// at TOTAL + 1 = 20. An ordinary level added here must go before the last entry and raise
    /// TOTAL.
    /// </summary>
    private static readonly DotsLevel[] Levels =
    [
        new(Backdrop.OpenSea, Art.Starfish, 5, Hue.Pink),
        new(Backdrop.Reef, Art.Clownfish, 7, Hue.Orange),
        new(Backdrop.Castle, Art.Scallop, 7, Hue.Pink),
        new(Backdrop.Lagoon, Art.RubberDuck, 8, Hue.Orange),
        new(Backdrop.KelpForest, Art.Angelfish, 8, Hue.Pink),
        new(Backdrop.OpenSea, Art.Penguin, 9, Hue.Blue),
        new(Backdrop.Sunset, Art.Dolphin, 9, Hue.Blue),
        new(Backdrop.Beach, Art.Rocket, 9, Hue.Red),
        new(Backdrop.CoralGarden, Art.Turtle, 10, Hue.Green),
        new(Backdrop.Wreck, Art.Shark, 10, Hue.Blue),
        new(Backdrop.Cave, Art.Snail, 10, Hue.Purple),
        new(Backdrop.VolcanoVent, Art.MantaRay, 10, Hue.Blue),
        new(Backdrop.Reef, Art.Goldfish, 11, Hue.Orange),
        new(Backdrop.Sunset, Art.Seal, 11, Hue.Blue),
        new(Backdrop.Wreck, Art.Crown, 11, Hue.Orange),
        new(Backdrop.Lagoon, Art.Seahorse, 12, Hue.Pink),
        new(Backdrop.Castle, Art.Guppy, 12, Hue.Purple),
        new(Backdrop.OpenSea, Art.Orca, 12, Hue.Purple),
        new(Backdrop.KelpForest, Art.Frog, 14, Hue.Green),
        new(Backdrop.Christmas, Art.ChristmasTree, 10, Hue.Green),
    ];

    /// <summary>
    /// Kept out of the table because it has a path of its own, with the octopus infix, and would
    /// otherwise shift the numbering.
    /// </summary>
    private static readonly DotsLevel Octopus = new(Backdrop.OctopusHome, Art.BabyOctopus, 12, Hue.Pink);

    /// <summary>
    /// Static initialisers run in textual order, so this must stay below Levels, which would still
    /// be null if read earlier.
    /// </summary>
    public static GameContent Content { get; } = new(Icon())
    {
        Hosted = DotsTemplate.BuildHost,
        Levels =
        [
            .. KeyedTemplate.Numbered(JoinTheDotsManager.Path, Levels, DotsTemplate.Build),
            new($"{JoinTheDotsManager.Path}{NumberedLevels.OctopusInfix}{OctopusLevel}.prefab",
                root => DotsTemplate.Build(root, Octopus)),
        ],
    };

    /// <summary>A starfish that is half drawn, with a dot on each arm.</summary>
    private static Sprite Icon()
    {
        // The crop keeps the right half, 256 of 512 wide. At a height of 430 it is 215 wide, so
        // its centre goes 107.5 to the right to line up with the sketch.
        var icon = Icons.New().Add(DotsTemplate.Sketch(Art.Starfish), 0, 0, 430)
            .Add(Art.Starfish.Cropped(new Rect(256, 0, 256, 512)), 107.5f, 0, 430);
        foreach (var number in Enumerable.Range(1, 5))
        {
            // Number 1 gets heading 162 - 72 = 90 and each later one 72 less, down to -198 for 5,
            // which spreads the five evenly over a full turn.
            var arm = Vectors.FromHeading(162 - 72 * number) * 190 - new Vector2(0, 14);
            icon.Add(DotsTemplate.Bead, arm.X, arm.Y, 112)
                .AddLater(() => TextPicture.Of($"{number}", DotsTemplate.Numerals(68)), arm.X, arm.Y, 96);
        }

        return icon.ToSprite("Dot to Dot");
    }
}
