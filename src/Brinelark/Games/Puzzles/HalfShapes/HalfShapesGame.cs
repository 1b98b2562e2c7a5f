/*
 * Supplies the game of dragging shapes into gaps: its table of levels, its manager and its icon.
 * Content hands the rows of Levels to HalfShapeTemplate.Build, which turns each into a board with
 * gaps and a panel of slots. A row only describes its level; the pictures are fitted to their
 * bubbles when Build first asks for them.
 */
namespace Brinelark.Games.Puzzles.HalfShapes;

/// <summary>The icon and the levels of fill the gaps. No two pictures of a level have a similar outline.</summary>
public static class HalfShapesGame
{
    /// <summary>
    /// A row needs a drawing for each place of its layout, since Build looks pictures up by the
    /// index of the place. In the first row the crab therefore stands at (-6.1, -1.8). A picture's
    /// name is the match key of its gap, so a drawing must not repeat within a row. The 18 rows
    /// agree with HalfShapePuzzleManager.TOTAL, which has to change with them.
    /// </summary>
    private static readonly GapLevel[] Levels =
    [
        new(Backdrop.Reef, GapLayout.Three, [Art.Crab, Art.Starfish, Art.Turtle]),
        new(Backdrop.Beach, GapLayout.Three, [Art.Bucket, Art.BeachBall, Art.Sandcastle]),
        new(Backdrop.Lagoon, GapLayout.Three, [Art.Frog, Art.Clownfish, Art.Snail]),
        new(Backdrop.Ice, GapLayout.Four, [Art.Penguin, Art.Walrus, Art.Igloo, Art.Snowman]),
        new(Backdrop.Wreck, GapLayout.Four, [Art.TreasureChest, Art.Anchor, Art.ShipWheel, Art.Octopus]),
        new(Backdrop.OpenSea, GapLayout.Four, [Art.Whale, Art.Sailboat, Art.Dolphin, Art.Jellyfish]),
        new(Backdrop.Sunset, GapLayout.Four, [Art.Apple, Art.Banana, Art.Pear, Art.Watermelon]),
        new(Backdrop.CoralGarden, GapLayout.Five, [Art.Pufferfish, Art.Seahorse, Art.Scallop, Art.BlueTang, Art.BranchCoral]),
        new(Backdrop.Castle, GapLayout.Five, [Art.Mermaid, Art.Crown, Art.Trident, Art.Clam, Art.Pearl]),
        new(Backdrop.KelpForest, GapLayout.Five, [Art.Otter, Art.Eel, Art.Lobster, Art.Kelp, Art.Nautilus]),
        new(Backdrop.Cave, GapLayout.Five, [Art.Anglerfish, Art.Squid, Art.Gem, Art.Lamp, Art.Diver]),
        new(Backdrop.Beach, GapLayout.Five, [Art.Umbrella, Art.Seagull, Art.SunHat, Art.Lifebuoy, Art.Kite]),
        new(Backdrop.Lagoon, GapLayout.Six, [Art.RubberDuck, Art.TeddyBear, Art.ToyCar, Art.Rocket, Art.Drum, Art.SpinningTop]),
        new(Backdrop.VolcanoVent, GapLayout.Six, [Art.Hammerhead, Art.Stingray, Art.Shrimp, Art.HermitCrab, Art.Conch, Art.Rock]),
        new(Backdrop.Reef, GapLayout.Six, [Art.Goldfish, Art.Axolotl, Art.BrainCoral, Art.SandDollar, Art.Jellyfish, Art.Turtle]),
        new(Backdrop.Sunset, GapLayout.Six, [Art.Cupcake, Art.IceCream, Art.Doughnut, Art.Strawberry, Art.Pizza, Art.Lollipop]),
        new(Backdrop.OctopusHome, GapLayout.Six, [Art.Teapot, Art.Guitar, Art.AlarmClock, Art.Book, Art.Sock, Art.TopHat]),
        new(Backdrop.OpenSea, GapLayout.Six,
            [Art.Shark, Art.MantaRay, Art.Submarine, Art.BabyOctopus, Art.Lighthouse, Art.MessageBottle]),
    ];

    /// <summary>
    /// Stays below Levels, which its initializer reads. The icon sets the turtle's gap at 340
    /// beside a smaller, tilted turtle at 270.
    /// </summary>
    public static GameContent Content { get; } = new(Icons.New()
        .Add(GapLevel.Gap(Art.Turtle), -80, 60, 340).Add(Art.Turtle, 95, -85, 270, angle: -10).ToSprite("Fill the Gaps"))
    {
        Hosted = root => root.Add<HalfShapePuzzleManager>(),
        Levels = [.. KeyedTemplate.Numbered(HalfShapePuzzleManager.Path, Levels, HalfShapeTemplate.Build)],
    };
}
