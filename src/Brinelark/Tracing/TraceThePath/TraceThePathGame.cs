/*
 * Defines the path game's content: an icon drawn in code and a table of levels held as plain data.
 * Content hands PathTemplate two jobs: BuildHost adds the CatchAFishManager, and Build lays out
 * one PathLevel from the table. When a level's fish arrives, its manager looks for that host on
 * its parent node, so both entries are needed.
 */
using static Brinelark.Tracing.Kit.Strokes;

namespace Brinelark.Tracing.TraceThePath;

/// <summary>The path game's icon and levels: roads from a gentle arc to a long winding way, each to a home of its own.</summary>
public static class TraceThePathGame
{
    /// <summary>
    /// The order of the points matters: PathTemplate puts the big fish and the tapping hand at the
    /// first and the home beside the last. Arc starts at (-6.5, -2.2) and ends at (6.3, -2.2), so
    /// its anemone stands at (6.6, -0.9). The fish's speed is fixed, so a longer road takes longer
    /// to swim.
    /// </summary>
    private static readonly PathLevel[] Levels =
    [
        new("Arc", Backdrop.Reef.Without("anemone-1"), [P(-6.5f, -2.2f), P(-2, 0.2f), P(2.5f, 0.2f), P(6.3f, -2.2f)],
            Hue.Orange, Art.Clownfish,
            Art.Anemone),
        new("Dip", Backdrop.Lagoon, [P(-6.8f, 1.8f), P(-3, -2.6f), P(1.5f, -2.6f), P(6, 0.8f)], Hue.Blue, Art.BlueTang,
            Art.Sailboat),
        new("Hill", Backdrop.KelpForest, [P(-7, -2.8f), P(-4, 0.8f), P(-0.5f, -1.8f), P(3, 1.2f), P(6.2f, -2.4f)], Hue.Green,
            Art.Turtle, Art.CaveHome),
        new("Steps", Backdrop.CoralGarden,
            [P(-7, 2), P(-4.5f, 1.6f), P(-3.2f, -0.2f), P(-0.5f, -0.6f), P(1, -2.4f), P(5.8f, -2.6f)],
            Hue.Pink, Art.Seahorse, Art.Conch),
        new("Snake", Backdrop.OpenSea, [P(-7, 0), P(-5, 2), P(-3, 0), P(-1, -2.2f), P(1, 0), P(3, 2), P(5.8f, 0.2f)], Hue.Teal,
            Art.Dolphin, Art.Lighthouse),
        new("Turn", Backdrop.Beach.Without("left"),
            [P(-6.5f, 2.2f), P(2.5f, 2.2f), P(4.8f, 0), P(2.5f, -2.2f), P(-5, -2.6f)], Hue.Yellow,
            Art.Crab, Art.Sandcastle),
        new("Hook", Backdrop.Wreck, [P(-7, -2.6f), P(-2.5f, -2.4f), P(0.5f, 1.6f), P(3.6f, 2.2f), P(5.2f, 0), P(3.2f, -1.8f)],
            Hue.Purple, Art.Octopus, Art.TreasureChest),
        new("Valley", Backdrop.Ice.Without("right"),
            [P(-7, 2.4f), P(-5.2f, -2.4f), P(-2, 1.4f), P(0.8f, -2.6f), P(3.6f, 1.6f), P(6, -1.8f)],
            Hue.Sky, Art.Penguin, Art.Igloo),
        new("Ring", Backdrop.Cave,
            [P(-7, -2.8f), P(-3.5f, -1.2f), P(-1.2f, 1.8f), P(2, 2.2f), P(4.8f, 0.2f), P(2.5f, -2.6f), P(-0.5f, -1)],
            Hue.Red, Art.Pufferfish, Art.Clam),
        new("Journey", Backdrop.Sunset, [
            P(-7.2f, 2.4f), P(-5, 0.4f), P(-6.2f, -2.2f), P(-3, -2.6f), P(-1.2f, 0), P(1, 2.3f), P(3.4f, 0.4f), P(2.4f, -2.4f),
            P(6, -2.4f),
        ], Hue.Orange, Art.Whale, Art.Submarine),
    ];

    /// <summary>
    /// Must stay below Levels: static initializers run in the order of the text, and above it
    /// Levels would still be null here.
    /// </summary>
    public static GameContent Content { get; } = new(Icon())
    {
        Hosted = PathTemplate.BuildHost,
        Levels = [.. KeyedTemplate.Numbered(CatchAFishManager.Path, Levels, PathTemplate.Build)],
    };

    /// <summary>A little fish following a big one along a dotted road home.</summary>
    private static Sprite Icon()
    {
        // The same points give both the dotted guide and the area it is drawn in, so a changed
        // road needs no second edit.
        var road = Kit.FigureArt.Points(Smooth(P(-1.6f, -0.6f), P(0, 0.5f), P(1.6f, -0.4f)), 1);
        var area = Kit.FigureArt.Area(road);
        return Icons.New()
            .Add(Kit.FigureArt.Guide("Icon Road", road, area), 0, -40, 480)
            .Add(Art.ShellHouse, 170, 60, 170)
            .Add(Art.Clownfish, 20, 120, 190)
            .Add(Art.Minnow, -150, -10, 130)
            .ToSprite("Follow the Fish");
    }
}
