namespace Brinelark.Games.Puzzles.ShapePuzzle;

/// <summary>The shape puzzle's icon and levels: pictures of two shapes first, then of three, four and more.</summary>
public static class ShapePuzzleGame
{
    private static readonly Drawing Circle = Art.ShapeCircle, Crescent = Art.ShapeCrescent, Cross = Art.ShapeCross, Diamond = Art.ShapeDiamond;
    private static readonly Drawing Heart = Art.ShapeHeart, Hexagon = Art.ShapeHexagon, Oval = Art.ShapeOval, Pentagon = Art.ShapePentagon;
    private static readonly Drawing Rectangle = Art.ShapeRectangle, Square = Art.ShapeSquare, Star = Art.ShapeStar, Triangle = Art.ShapeTriangle;

    /// <summary>Squares of another colour, for a small one beside a large one.</summary>
    private static readonly Drawing RedSquare = Square.Rehued(Hue.Blue, Hue.Red), TealSquare = Square.Rehued(Hue.Blue, Hue.Teal);

    /// <summary>A circle of another colour, for a head beside circles of nearly its size.</summary>
    private static readonly Drawing GreenCircle = Circle.Rehued(Hue.Red, Hue.Green);

    private static readonly ShapeLevel[] Levels =
    [
        // A house.
        new(Backdrop.Lagoon, new(Square, 0, -1.3f, 3), new(Triangle, 0, 1.55f, 3)),

        // An ice cream.
        new(Backdrop.Beach, new(Triangle, 0, -1.3f, 3, 180), new(Circle, 0, 1.5f, 2.6f)) { Face = (0, 1.45f, 1.3f) },

        // A fish.
        new(Backdrop.Reef, new(Oval, -0.5f, 0, 3.6f), new(Triangle, 2.3f, 0, 2, 90)) { Face = (-1.1f, 0.1f, 1.3f) },

        // A snowman.
        new(Backdrop.Ice, new(Circle, 0, -1.4f, 3), new(Circle, 0, 1.45f, 2.2f)) { Face = (0, 1.4f, 1.1f) },

        // A lollipop.
        new(Backdrop.Sunset, new(Circle, 0, 1.2f, 3.2f), new(Rectangle, 0, -1.9f, 2.8f, 90)),

        // A tree.
        new(Backdrop.KelpForest, new(Triangle, 0, 1, 3.8f), new(Rectangle, 0, -2.1f, 2.6f, 90)),

        // A mushroom.
        new(Backdrop.CoralGarden, new(Oval, 0, 0.9f, 4.2f), new(Rectangle, 0, -1.95f, 2.6f, 90)),

        // A snail.
        new(Backdrop.Lagoon, new(Circle, -0.4f, 0.75f, 3.2f), new(Rectangle, 0.6f, -1.8f, 4.2f)) { Face = (1.95f, -1.8f, 0.9f) },

        // A sailing boat in the sun.
        new(Backdrop.OpenSea, new(Rectangle, 0, -1.6f, 4), new(Triangle, 0.3f, 1.2f, 3), new(Circle, -2.3f, 2.2f, 1.8f)),

        // A present with a bow.
        new(Backdrop.Castle, new(Square, 0, -1, 3.6f), new(Cross, 0, 1.9f, 2.2f), new(Heart, -2.3f, 2.2f, 1.8f)),

        // A balloon with a basket.
        new(Backdrop.Sunset, new(Circle, 0, 1.15f, 3.6f), new(Square, 0, -2.3f, 1.7f), new(Star, 2.3f, -1.6f, 1.8f)) { Face = (0, 1.1f, 1.5f) },

        // The moon and the stars.
        new(Backdrop.DeepGlow, new(Crescent, -1.2f, 0.2f, 3.6f), new(Star, 1.9f, 1.9f, 1.8f), new(Star, 1.9f, -1.6f, 1.8f)),

        // A kite.
        new(Backdrop.Beach, new(Diamond, -0.6f, 0.8f, 4), new(Triangle, 1.3f, -1.9f, 1.6f, 180), new(Triangle, 2.5f, -2.7f, 1.6f, 180)),

        // A whale blowing water.
        new(Backdrop.OpenSea, new(Oval, -0.5f, -0.7f, 4), new(Heart, 2.4f, 0.2f, 1.8f, 90), new(Circle, -1.2f, 2.1f, 1.8f)) { Face = (-1.5f, -0.6f, 1.4f) },

        // A duck.
        new(Backdrop.Lagoon, new(Oval, -0.6f, -1, 3.8f), new(Circle, 1.1f, 1.5f, 2), new(Triangle, 2.6f, 1.5f, 1.6f, -90)) { Face = (1.05f, 1.5f, 1) },

        // A car.
        new(Backdrop.Beach, new(Rectangle, 0, -0.4f, 4), new(Square, 0, 1.65f, 2), new(Circle, -1.3f, -2.4f, 1.8f), new(Circle, 1.3f, -2.4f, 1.8f)),

        // A castle.
        new(Backdrop.Castle, new(Square, -1.6f, -1.5f, 2.6f), new(Square, 1.6f, -1.5f, 2.6f), new(Triangle, -1.6f, 1.2f, 2.4f), new(Triangle, 1.6f, 1.2f, 2.4f)),

        // A turtle.
        new(Backdrop.Reef, new(Hexagon, 0, 0.2f, 3.4f), new(Circle, 2.5f, 0.6f, 1.7f), new(Oval, -1.4f, -1.95f, 1.7f), new(Oval, 1.4f, -1.95f, 1.7f)) { Face = (2.5f, 0.6f, 0.95f) },

        // A rocket.
        new(Backdrop.DeepGlow, new(Rectangle, 0, -0.6f, 3.8f, 90), new(Triangle, 0, 2.2f, 2), new(Triangle, -1.65f, -2.3f, 1.6f), new(Triangle, 1.65f, -2.3f, 1.6f)),

        // A caterpillar.
        new(Backdrop.KelpForest, new(Circle, -2.4f, -0.6f, 1.6f), new(Circle, -0.8f, -0.2f, 1.6f), new(Circle, 0.8f, -0.6f, 1.6f), new(GreenCircle, 2.3f, 0.3f, 2)) { Face = (2.3f, 0.3f, 1.1f) },

        // A robot.
        new(Backdrop.VolcanoVent, new(Square, 0, -1.1f, 3), new(TealSquare, 0, 1.75f, 2.3f), new(Rectangle, -2.4f, -0.9f, 2.6f, 90), new(Rectangle, 2.4f, -0.9f, 2.6f, 90)) { Face = (0, 1.7f, 1.3f) },

        // A flower.
        new(Backdrop.CoralGarden, new(Circle, 0, 0, 1.8f), new(Oval, -1.9f, 0, 2), new(Oval, 1.9f, 0, 2), new(Oval, 0, 1.9f, 2, 90), new(Oval, 0, -1.9f, 2, 90)),

        // The sun.
        new(Backdrop.Sunset, new(Circle, 0, 0, 2.6f), new(Diamond, 0, 2.4f, 1.6f), new(Diamond, 0, -2.4f, 1.6f), new(Diamond, 2.4f, 0, 1.6f, 90), new(Diamond, -2.4f, 0, 1.6f, 90)) { Face = (0, 0, 1.5f) },

        // A butterfly.
        new(Backdrop.Lagoon, new(Oval, 0, 0, 3, 90), new(Heart, -1.85f, 0.95f, 2.2f, 25), new(Heart, 1.85f, 0.95f, 2.2f, -25), new(Heart, -1.55f, -1.6f, 1.7f, 160),
            new(Heart, 1.55f, -1.6f, 1.7f, 200)),

        // A tractor.
        new(Backdrop.Beach, new(Rectangle, -0.9f, -0.5f, 3.6f), new(Square, 1.6f, 0.6f, 2.2f), new(Circle, 1.75f, -2, 2.2f), new(Circle, -1.8f, -2.3f, 1.5f),
            new(RedSquare, -2, 1.3f, 1.5f)),

        // A train.
        new(Backdrop.Castle, new(Rectangle, -1, -0.5f, 3.6f), new(Square, 1.8f, -0.1f, 2.2f), new(RedSquare, -2.1f, 1.3f, 1.5f), new(Circle, -1.9f, -2.3f, 1.7f),
            new(Circle, -0.1f, -2.3f, 1.7f), new(Circle, 1.7f, -2.3f, 1.7f)),
    ];

    public static GameContent Content { get; } = new(Icon(Levels[0]))
    {
        Hosted = root => root.Add<ShapePuzzleManager>(),
        Levels = [.. KeyedTemplate.Numbered(ShapePuzzleManager.Path, Levels, ShapeTemplate.Build)],
    };

    /// <summary>The house with its roof on the way.</summary>
    private static Sprite Icon(ShapeLevel house) => Icons.New()
        .Add(house.Parts[0].Shape, -20, -70, 240)
        .Add(house.Parts[1].Shape, 60, 110, 230, angle: -16)
        .ToSprite("Shape Pictures");
}
