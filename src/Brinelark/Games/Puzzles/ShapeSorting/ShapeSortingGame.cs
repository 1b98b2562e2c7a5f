using static Brinelark.Games.Puzzles.ShapeSorting.ShapeSortingLevels;

namespace Brinelark.Games.Puzzles.ShapeSorting;

/// <summary>
/// The icons and levels of shape sorting and of match the cards. Shapes that could be taken for each other, like the
/// pentagon and the hexagon, only meet in the later levels, and never two of one shape.
/// </summary>
public static class ShapeSortingGame
{
    private static readonly ShapeLevel[] Levels =
    [
        new(Backdrop.Reef, Art.ShapeCircle, Art.ShapeSquare, Art.ShapeTriangle),
        new(Backdrop.Lagoon, Art.ShapeStar, Art.ShapeHeart, Art.ShapeCircle),
        new(Backdrop.Beach, Art.ShapeSquare, Art.ShapeStar, Art.ShapeTriangle, Art.ShapeHeart),
        new(Backdrop.Ice, Art.ShapeOval, Art.ShapeDiamond, Art.ShapeCross),
        new(Backdrop.CoralGarden, Art.ShapeRectangle, Art.ShapeCrescent, Art.ShapeStar, Art.ShapeCircle),
        new(Backdrop.Sunset, Art.ShapeHeart, Art.ShapeTriangle, Art.ShapePentagon, Art.ShapeCross),
        new(Backdrop.Wreck, Art.ShapeCross, Art.ShapeCircle, Art.ShapeStar, Art.ShapeDiamond, Art.ShapeHeart),
        new(Backdrop.KelpForest, Art.ShapeSquare, Art.ShapeOval, Art.ShapeTriangle, Art.ShapeCrescent, Art.ShapeHexagon),
        new(Backdrop.Castle, Art.ShapeHeart, Art.ShapeRectangle, Art.ShapeStar, Art.ShapeCircle, Art.ShapeDiamond),
        new(Backdrop.OpenSea, Art.ShapeCrescent, Art.ShapePentagon, Art.ShapeSquare, Art.ShapeHeart, Art.ShapeCross),
        new(Backdrop.Cave, Art.ShapeStar, Art.ShapeTriangle, Art.ShapeOval, Art.ShapeCircle, Art.ShapeRectangle, Art.ShapeHeart),
        new(Backdrop.VolcanoVent, Art.ShapeHexagon, Art.ShapeDiamond, Art.ShapeCross, Art.ShapeCrescent,
            Art.ShapeSquare, Art.ShapeStar),
        new(Backdrop.Beach, Art.ShapeCircle, Art.ShapePentagon, Art.ShapeHeart, Art.ShapeRectangle,
            Art.ShapeTriangle, Art.ShapeOval),
        new(Backdrop.Lagoon, Art.ShapeSquare, Art.ShapeCrescent, Art.ShapeStar, Art.ShapeHexagon, Art.ShapeDiamond,
            Art.ShapeHeart),
        new(Backdrop.Reef, Art.ShapeOval, Art.ShapeCross, Art.ShapeTriangle, Art.ShapePentagon, Art.ShapeCircle,
            Art.ShapeRectangle),
        new(Backdrop.Ice, Art.ShapeStar, Art.ShapeHexagon, Art.ShapeHeart, Art.ShapeSquare, Art.ShapeCrescent, Art.ShapeDiamond),
    ];

    private static readonly ShapeLevel Octopus =
        new(Backdrop.OctopusHome, Art.Octopus, Art.ShapeHeart, Art.Teacup, Art.ShapeStar, Art.ShapeCircle);

    private static readonly Flashcard Crab = new(Art.Crab, "Crab");
    private static readonly Flashcard Turtle = new(Art.Turtle, "Turtle");
    private static readonly Flashcard Whale = new(Art.Whale, "Whale");
    private static readonly Flashcard Starfish = new(Art.Starfish, "Starfish");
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

    private static readonly CardsLevel[] CardLevelRows =
    [
        new(Backdrop.Reef, Crab, Turtle, Whale),
        new(Backdrop.Lagoon, Starfish, OctopusCard, Shark),
        new(Backdrop.Ice, Dolphin, Seal, Jellyfish),
        new(Backdrop.CoralGarden, Lobster, Clownfish, Pufferfish, Seahorse),
        new(Backdrop.Beach, BlueTang, Goldfish, Stingray, Crab),
        new(Backdrop.Cave, Tigerfish, BettaFish, Anglerfish, Turtle),
        new(Backdrop.OpenSea, BlueMarlin, Whale, Dolphin, Starfish),
        new(Backdrop.KelpForest, OctopusCard, Jellyfish, Seahorse, Shark, Seal),
        new(Backdrop.Sunset, Clownfish, BlueTang, Pufferfish, Goldfish, Lobster),
        new(Backdrop.Wreck, Stingray, Anglerfish, Crab, Dolphin, Tigerfish),
        new(Backdrop.Castle, Turtle, Whale, OctopusCard, Starfish, BettaFish, Seal),
        new(Backdrop.VolcanoVent, Shark, BlueMarlin, Jellyfish, Seahorse, Clownfish, Lobster),
        new(Backdrop.Reef, Goldfish, Pufferfish, Stingray, BlueTang, Anglerfish, Turtle),
    ];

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

    public static GameContent Cards { get; } = new(Icons.New()
        .AddLater(() => Whale.Card, -80, 40, 330, angle: -8).AddLater(() => Whale.Card, 95, -30, 330, angle: 8).ToSprite("Cards"))
    {
        Hosted = root => root.Add<ShapeSortingManager>(),
        Levels = [.. KeyedTemplate.Numbered(FlashCardPath, CardLevelRows, ShapeTemplate.Build)],
    };
}
