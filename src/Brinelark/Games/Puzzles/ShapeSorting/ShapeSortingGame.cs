/*
 * Holds the data of two games as static tables and packs them into Content and Cards, each an
 * icon, a hook that adds ShapeSortingManager to a root, and a list of levels. The rows only
 * describe levels; ShapeTemplate.Build is passed along with them to turn one into nodes under a
 * root. Static initialisers run from top to bottom, so the order of declarations matters: rows and
 * flashcards have to stand above whatever reads them, or it would take in unset values.
 */
using static Brinelark.Games.Puzzles.ShapeSorting.ShapeSortingLevels;

namespace Brinelark.Games.Puzzles.ShapeSorting;

/// <summary>
/// The icons and levels of shape sorting and of match the cards. Shapes that could be taken for each other, like the
/// pentagon and the hexagon, only meet in the later levels, and never two of one shape.
/// </summary>
public static class ShapeSortingGame
{
    /// <summary>
    /// The rows grow from three shapes to six and go to KeyedTemplate.Numbered in this order, so a
    /// new row in the middle shifts those after it. No row holds both the pentagon and the hexagon,
    /// or both the square and the rectangle, which is worth keeping when shapes are swapped.
    /// ShapeLevel here is not the record of that name in ShapePuzzle, which is built from ShapePart
    /// values.
    /// </summary>
    private static readonly ShapeLevel[] Levels =
    [
        new(Backdrop.Reef, Art.ShapeCircle, Art.ShapeSquare, Art.ShapeTriangle) { Wood = Wood.Oak },
        new(Backdrop.Lagoon, Art.ShapeStar, Art.ShapeHeart, Art.ShapeCircle) { Wood = Wood.Mint },
        new(Backdrop.Beach, Art.ShapeSquare, Art.ShapeStar, Art.ShapeTriangle, Art.ShapeHeart) { Wood = Wood.Birch },
        new(Backdrop.Ice, Art.ShapeOval, Art.ShapeDiamond, Art.ShapeCross) { Wood = Wood.Driftwood },
        new(Backdrop.CoralGarden, Art.ShapeRectangle, Art.ShapeCrescent, Art.ShapeStar, Art.ShapeCircle) { Wood = Wood.Coral },
        new(Backdrop.Sunset, Art.ShapeHeart, Art.ShapeTriangle, Art.ShapePentagon, Art.ShapeCross) { Wood = Wood.Lilac },
        new(Backdrop.Wreck, Art.ShapeCross, Art.ShapeCircle, Art.ShapeStar, Art.ShapeDiamond, Art.ShapeHeart)
            { Wood = Wood.Walnut },
        new(Backdrop.KelpForest, Art.ShapeSquare, Art.ShapeOval, Art.ShapeTriangle, Art.ShapeCrescent, Art.ShapeHexagon)
            { Wood = Wood.Birch },
        new(Backdrop.Castle, Art.ShapeHeart, Art.ShapeRectangle, Art.ShapeStar, Art.ShapeCircle, Art.ShapeDiamond)
            { Wood = Wood.Lilac },
        new(Backdrop.OpenSea, Art.ShapeCrescent, Art.ShapePentagon, Art.ShapeSquare, Art.ShapeHeart, Art.ShapeCross)
            { Wood = Wood.Driftwood },
        new(Backdrop.Cave, Art.ShapeStar, Art.ShapeTriangle, Art.ShapeOval, Art.ShapeCircle, Art.ShapeRectangle, Art.ShapeHeart)
            { Wood = Wood.Oak },
        new(Backdrop.VolcanoVent,
            Art.ShapeHexagon, Art.ShapeDiamond, Art.ShapeCross, Art.ShapeCrescent, Art.ShapeSquare, Art.ShapeStar)
            { Wood = Wood.Walnut },
        new(Backdrop.Beach,
            Art.ShapeCircle, Art.ShapePentagon, Art.ShapeHeart, Art.ShapeRectangle, Art.ShapeTriangle, Art.ShapeOval)
            { Wood = Wood.Mint },
        new(Backdrop.Lagoon,
            Art.ShapeSquare, Art.ShapeCrescent, Art.ShapeStar, Art.ShapeHexagon, Art.ShapeDiamond, Art.ShapeHeart)
            { Wood = Wood.Coral },
        new(Backdrop.Reef,
            Art.ShapeOval, Art.ShapeCross, Art.ShapeTriangle, Art.ShapePentagon, Art.ShapeCircle, Art.ShapeRectangle)
            { Wood = Wood.Birch },
        new(Backdrop.Ice, Art.ShapeStar, Art.ShapeHexagon, Art.ShapeHeart, Art.ShapeSquare, Art.ShapeCrescent, Art.ShapeDiamond)
            { Wood = Wood.Lilac },
    ];

    /// <summary>
    /// Stands apart from the array because its prefab name carries an infix and a number of its
    /// own, so it takes no place in the numbered run. Pictures such as the teacup mix with plain
    /// shapes here.
    /// </summary>
    private static readonly ShapeLevel Octopus =
        new(Backdrop.OctopusHome, Art.Octopus, Art.ShapeHeart, Art.Teacup, Art.ShapeStar, Art.ShapeCircle) { Wood = Wood.Oak };

    /// <summary>
    /// One instance for each animal, shared by the rows below that show it, so a changed name or
    /// picture reaches them all. The names differ in case and spacing, as in "Clown Fish" and
    /// "goldfish", and are passed on exactly as written.
    /// </summary>
    private static readonly Flashcard Crab = new(Art.Crab, "Crab");
    private static readonly Flashcard Turtle = new(Art.Turtle, "Turtle");
    private static readonly Flashcard Whale = new(Art.Whale, "Whale");
    private static readonly Flashcard Starfish = new(Art.Starfish, "Starfish");
    /// <summary>
    /// Has the suffix because the level above already takes the name Octopus.
    /// </summary>
    private static readonly Flashcard OctopusCard = new(Art.Octopus, "Octopus");
    private static readonly Flashcard Shark = new(Art.Shark, "Shark");
    private static readonly Flashcard Dolphin = new(Art.Dolphin, "Dolphin");
    private static readonly Flashcard Seal = new(Art.Seal, "Seal");
    private static readonly Flashcard Jellyfish = new(Art.Jellyfish, "Jellyfish");
    private static readonly Flashcard Lobster = new(Art.Lobster, "Lobster");
    private static readonly Flashcard Clownfish = new(Art.Clownfish, "Clown Fish");
    private static readonly Flashcard Pufferfish = new(Art.Pufferfish, "Puffer fish");
    private static readonly Flashcard Seahorse = new(Art.Seahorse, "Sea horse");
    private static readonly Flashcard BlueTang = new(Art.BlueTang, "Blue tang");
    private static readonly Flashcard Goldfish = new(Art.Goldfish, "goldfish");
    private static readonly Flashcard Stingray = new(Art.Stingray, "Stingray");
    private static readonly Flashcard Tigerfish = new(Art.Tigerfish, "Tigerfish");
    private static readonly Flashcard BettaFish = new(Art.BettaFish, "Bettafish");
    private static readonly Flashcard Anglerfish = new(Art.Anglerfish, "anglerfish");
    private static readonly Flashcard BlueMarlin = new(Art.BlueMarlin, "Blue Marlin");

    /// <summary>
    /// The arrangement has to suit the number of cards, since CardArrangement.Places splits them by
    /// count: Rows keeps four in one line but lays five out as three over two, while Pyramid puts
    /// two over three. No row repeats a card.
    /// </summary>
    private static readonly CardsLevel[] CardLevelRows =
    [
        new(Backdrop.Reef, CardArrangement.Rows, Crab, Turtle, Whale),
        new(Backdrop.Lagoon, CardArrangement.Arch, Starfish, OctopusCard, Shark),
        new(Backdrop.Ice, CardArrangement.Valley, Dolphin, Seal, Jellyfish),
        new(Backdrop.CoralGarden, CardArrangement.Rows, Lobster, Clownfish, Pufferfish, Seahorse),
        new(Backdrop.Beach, CardArrangement.Zigzag, BlueTang, Goldfish, Stingray, Crab),
        new(Backdrop.Cave, CardArrangement.Arch, Tigerfish, BettaFish, Anglerfish, Turtle),
        new(Backdrop.OpenSea, CardArrangement.Valley, BlueMarlin, Whale, Dolphin, Starfish),
        new(Backdrop.KelpForest, CardArrangement.Rows, OctopusCard, Jellyfish, Seahorse, Shark, Seal),
        new(Backdrop.Sunset, CardArrangement.Zigzag, Clownfish, BlueTang, Pufferfish, Goldfish, Lobster),
        new(Backdrop.Wreck, CardArrangement.Pyramid, Stingray, Anglerfish, Crab, Dolphin, Tigerfish),
        new(Backdrop.Castle, CardArrangement.Rows, Turtle, Whale, OctopusCard, Starfish, BettaFish, Seal),
        new(Backdrop.VolcanoVent, CardArrangement.Brick, Shark, BlueMarlin, Jellyfish, Seahorse, Clownfish, Lobster),
        new(Backdrop.Reef, CardArrangement.Arch, Goldfish, Pufferfish, Stingray, BlueTang, Anglerfish, Turtle),
    ];

    /// <summary>
    /// The star is a silhouette among coloured shapes, like a place still to be filled. Inside the
    /// initialiser, Levels on the left is the property of GameContent, and Levels passed to
    /// Numbered is the array above.
    /// </summary>
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Ui.Panel, 0, 0, 470)
        .Add(Art.ShapeStar.Silhouette(Palette.Silhouette), -95, 95, 170).Add(Art.ShapeCircle, 95, 95, 170)
        .Add(Art.ShapeSquare, -95, -95, 170).Add(Art.ShapeTriangle, 115, -115, 190, angle: -12).ToSprite("Shapes"))
    {
        Hosted = root => root.Add<ShapeSortingManager>(),
        Levels =
        [
            .. KeyedTemplate.Numbered(ShapeSortingLevels.Path, Levels, ShapeTemplate.Build),
            new($"{ShapeSortingLevels.Path}{NumberedLevels.OctopusInfix}{OctopusLevel}.prefab",
                root => ShapeTemplate.Build(root, Octopus)),
        ],
    };

    /// <summary>
    /// The icon is one whale card twice, tilted eight degrees each way. The card is passed as a
    /// lambda, so it is read when that runs and not while the arguments are evaluated.
    /// </summary>
    public static GameContent Cards { get; } = new(Icons.New()
        .AddLater(() => Whale.Card, -80, 40, 330, angle: -8).AddLater(() => Whale.Card, 95, -30, 330, angle: 8).ToSprite("Cards"))
    {
        // The same manager type hosts both games, so what sets this one apart here is its path,
        // its icon and its CardsLevel rows.
        Hosted = root => root.Add<ShapeSortingManager>(),
        Levels = [.. KeyedTemplate.Numbered(FlashCardPath, CardLevelRows, ShapeTemplate.Build)],
    };
}
