/*
 * Holds the shape puzzle's pictures as data and offers them, with an icon, as the game's Content.
 * Each ShapeLevel lists the shapes that make up a picture, and Face, Scene and Finish add details
 * to them; the small helpers at the end turn plain coordinates into such details. Content passes
 * the rows to KeyedTemplate.Numbered with ShapeTemplate.Build as their builder. Static fields are
 * initialised from top to bottom, so the drawings and hues must stand above Levels, and Levels
 * above Content.
 */
namespace Brinelark.Games.Puzzles.ShapePuzzle;

/// <summary>The shape puzzle's icon and levels: pictures of two shapes first, then of three, four and more.</summary>
public static class ShapePuzzleGame
{
    /// <summary>
    /// Rehued takes the hue to replace first and the new one second. The first is fixed for each
    /// drawing: Red for a circle, Sky for a diamond, Pink for a heart, Purple for an oval, Orange
    /// for a rectangle, Blue for a square and Green for a triangle.
    /// </summary>
    private static readonly Drawing Circle =
        Art.ShapeCircle, Crescent = Art.ShapeCrescent, Cross = Art.ShapeCross, Diamond = Art.ShapeDiamond;
    private static readonly Drawing Heart = Art.ShapeHeart, Hexagon = Art.ShapeHexagon, Oval = Art.ShapeOval;
    private static readonly Drawing Rectangle =
        Art.ShapeRectangle, Square = Art.ShapeSquare, Star = Art.ShapeStar, Triangle = Art.ShapeTriangle;

    /// <summary>Colours that the shapes take in the pictures: wood, snow and tyres.</summary>
    private static readonly Hue Wood =
        new("Wood", Color.Hex(0xC9783A), Color.Hex(0x6B3420), Color.Hex(0x8F3F22), Color.Hex(0xFFD489));
    /// <summary>
    /// The outline is borrowed from slate, which gives a white shape a visible edge.
    /// </summary>
    private static readonly Hue Snow = new("Snow", Color.White, Hue.Slate.Outline, Color.Hex(0xB7CBEA), Color.White);
    private static readonly Hue Tyre =
        new("Tyre", Color.Hex(0x55608F), Color.Hex(0x1E2247), Color.Hex(0x3A4170), Color.Hex(0x9AA8D6));

    /// <summary>
    /// A part is a drawing, the x and y of its centre, a size and, where it is turned, an angle in
    /// degrees. Positive angles turn anticlockwise: the fish's tail at 90 points left to its body,
    /// and the duck's beak at -90 points right. Eight pictures have two shapes, then seven have
    /// three, six have four, four have five and the last has six. The first row needs at least two
    /// parts, because Icon draws Parts[0] and Parts[1].
    /// </summary>
    private static readonly ShapeLevel[] Levels =
    [
        // A house.
        new(Backdrop.Lagoon, new(Square.Rehued(Hue.Blue, Hue.Yellow), 0, -1.3f, 3),
            new(Triangle.Rehued(Hue.Green, Hue.Red), 0, 1.55f, 3))
        {
            // Sun returns several details, so it is spread into the list, while Ground is a single
            // line. The sun's rays reach 0.75 from its centre, which takes them to 3.25 at the
            // right and the top.
            Scene = [Ground(-2.62f), .. Sun(2.5f, 2.5f)],
            Finish = [new ShapePart(Rectangle.Rehued(Hue.Orange, Wood), 0, -1.95f, 1.3f, 90),
                Window(-0.8f, -0.8f), Window(0.8f, -0.8f)],
        },

        // An ice cream.
        new(Backdrop.Beach, new(Triangle.Rehued(Hue.Green, Hue.Yellow), 0, -1.3f, 3, 180),
            new(Circle.Rehued(Hue.Red, Hue.Pink), 0, 1.5f, 2.6f))
        {
            // The four strokes are two mirrored pairs that cross as a waffle pattern on the cone.
            // The red circle is a cherry: the scoop's top edge is at 1.5 + 1.3 = 2.8, so a centre
            // at 2.85 sinks its lower half into the scoop.
            Face = (0, 1.45f, 1.3f),
            Finish = [new ShapePart(Circle, 0.35f, 2.85f, 0.8f), Stroke(Hue.Yellow.Outline, 0.08f, -0.55f, -0.2f, 0.2f, -1.6f),
                Stroke(Hue.Yellow.Outline, 0.08f, 0.55f, -0.2f, -0.2f, -1.6f),
                Stroke(Hue.Yellow.Outline, 0.08f, 0, -0.2f, 0.45f, -1.05f),
                Stroke(Hue.Yellow.Outline, 0.08f, 0, -0.2f, -0.45f, -1.05f)],
        },

        // A fish.
        new(Backdrop.Reef, new(Oval.Rehued(Hue.Purple, Hue.Orange), -0.5f, 0, 3.6f),
            new(Triangle.Rehued(Hue.Green, Hue.Orange), 2.3f, 0, 2, 90))
        {
            // The fish looks left, away from its tail, so the face lies left of the body's centre
            // at -0.5 and the bubbles rise on that side.
            Face = (-1.1f, 0.1f, 1.3f),
            Scene =
                [Bubble(-2.75f, 1.35f, 0.45f), Bubble(-2.4f, 2.15f, 0.6f), Bubble(-2.85f, 2.85f, 0.4f), Weed(2.75f), Weed(-2.9f)],
        },

        // A snowman.
        new(Backdrop.Ice, new(Circle.Rehued(Hue.Red, Snow), 0, -1.4f, 3), new(Circle.Rehued(Hue.Red, Snow), 0, 1.45f, 2.2f))
        {
            // The arms start at (±1.1, -0.6), about 1.36 from the body's centre and so inside its
            // radius of 1.5, which leaves no gap at the shoulders. The three buttons are spaced
            // 0.65 apart around that same centre.
            Face = (0, 1.4f, 1.1f),
            Scene = [Stroke(Hue.Sky.Light, 0.5f, -3.1f, -2.75f, 3.1f, -2.75f),
                Stroke(Wood.Outline, 0.12f, -1.1f, -0.6f, -2.3f, 0.3f), Stroke(Wood.Outline, 0.12f, 1.1f, -0.6f, 2.3f, 0.3f)],
            Finish = [new ShapePart(Art.TopHat, 0, 2.75f, 1.5f), Dot(Palette.Ink, 0, -0.75f, 0.3f),
                Dot(Palette.Ink, 0, -1.4f, 0.3f), Dot(Palette.Ink, 0, -2.05f, 0.3f)],
        },

        // A lollipop.
        new(Backdrop.Sunset, new(Circle.Rehued(Hue.Red, Hue.Pink), 0, 1.2f, 3.2f),
            new(Rectangle.Rehued(Hue.Orange, Snow), 0, -1.9f, 2.8f, 90))
        {
            // The spiral shares the sweet's centre. Its 40 points make 39 / 16, or about 2.44,
            // turns, while the radius shrinks from 1.05 to about 0.07; it would reach zero at 2.6
            // turns.
            Finish = [Spiral(Color.White, 0, 1.2f, 1.05f)],
        },

        // A tree.
        new(Backdrop.KelpForest, new(Triangle, 0, 1, 3.8f), new(Rectangle.Rehued(Hue.Orange, Wood), 0, -2.1f, 2.6f, 90))
        {
            // These circles are fruit, listed as details and not among the level's shapes. The
            // highest is a little smaller, as the crown narrows there.
            Scene = [Ground(-3.05f)],
            Finish = [new ShapePart(Circle, -0.6f, -0.05f, 0.65f), new ShapePart(Circle, 0.7f, 0.3f, 0.65f),
                new ShapePart(Circle, 0.05f, 1.3f, 0.65f), new ShapePart(Circle, -0.2f, 2.2f, 0.55f)],
        },

        // A mushroom.
        new(Backdrop.CoralGarden, new(Oval.Rehued(Hue.Purple, Hue.Red), 0, 0.9f, 4.2f),
            new(Rectangle.Rehued(Hue.Orange, Snow), 0, -1.95f, 2.6f, 90))
        {
            // The spots stay well inside the cap, which reaches 2.1 to either side: the outermost
            // edges are at -1.55 and 1.6.
            Scene = [Ground(-3)],
            Finish = [Spot(-1.2f, 1, 0.7f), Spot(0.2f, 1.55f, 0.8f), Spot(1.3f, 0.85f, 0.6f), Spot(-0.15f, 0.45f, 0.5f)],
        },

        // A snail.
        new(Backdrop.Lagoon, new(Circle.Rehued(Hue.Red, Hue.Orange), -0.4f, 0.75f, 3.2f),
            new(Rectangle.Rehued(Hue.Orange, Hue.Yellow), 0.6f, -1.8f, 4.2f))
        {
            // Each feeler ends in a dot placed by hand at its tip, so moving a stroke means moving
            // its dot as well. The spiral has the same centre as the shell.
            Face = (1.95f, -1.8f, 0.9f),
            Scene = [Ground(-2.65f), Stroke(Hue.Yellow.Outline, 0.12f, 1.75f, -1.5f, 1.8f, -0.45f),
                Stroke(Hue.Yellow.Outline, 0.12f, 2.2f, -1.5f, 2.6f, -0.55f),
                Dot(Hue.Yellow.Outline, 1.8f, -0.4f, 0.3f), Dot(Hue.Yellow.Outline, 2.62f, -0.5f, 0.3f)],
            Finish = [Spiral(Hue.Orange.Outline, -0.4f, 0.75f, 0.95f)],
        },

        // A sailing boat in the sun.
        new(Backdrop.OpenSea, new(Rectangle.Rehued(Hue.Orange, Hue.Red), 0, -1.6f, 4),
            new(Triangle.Rehued(Hue.Green, Snow), 0.3f, 1.2f, 3), new(Circle.Rehued(Hue.Red, Hue.Yellow), -2.3f, 2.2f, 1.8f))
        {
            // The face belongs to the sun and repeats its circle's centre. The mast shares the
            // sail's x of 0.3 and runs on up to 2.95, where the small turned triangle flies from
            // it as a pennant.
            Face = (-2.3f, 2.2f, 0.85f),
            Scene = [Waves(-2.55f), Stroke(Wood.Outline, 0.14f, 0.3f, -1, 0.3f, 2.95f),
                new ShapePart(Triangle.Rehued(Hue.Green, Hue.Red), 0.62f, 2.8f, 0.6f, -90)],
        },

        // A present with a bow.
        new(Backdrop.Castle, new(Square.Rehued(Hue.Blue, Hue.Teal), 0, -1, 3.6f), new(Cross, 0, 1.9f, 2.2f),
            new(Heart, -2.3f, 2.2f, 1.8f))
        {
            // The ribbons cross at the box's centre, (0, -1). The level one stops at 1.35 on a box
            // that reaches 1.8 to either side, so its ends stay inside the box.
            Finish = [Stroke(Hue.Yellow.Base, 0.45f, 0, -2.35f, 0, 0.3f), Stroke(Hue.Yellow.Base, 0.45f, -1.35f, -1, 1.35f, -1)],
        },

        // A balloon with a basket.
        new(Backdrop.Sunset, new(Circle, 0, 1.15f, 3.6f), new(Square.Rehued(Hue.Blue, Wood), 0, -2.3f, 1.7f),
            new(Star, 2.3f, -1.6f, 1.8f))
        {
            // The ropes overlap the shapes at both ends. They start about 1.78 from the balloon's
            // centre, just within its radius of 1.8, and end at -1.75, below the basket's top edge
            // at -1.45.
            Face = (0, 1.1f, 1.5f),
            Scene = [Stroke(Wood.Outline, 0.09f, -1.1f, -0.25f, -0.55f, -1.75f),
                Stroke(Wood.Outline, 0.09f, 1.1f, -0.25f, 0.55f, -1.75f)],
            Finish =
                [Stroke(Wood.Outline, 0.07f, -0.5f, -2.1f, 0.5f, -2.1f), Stroke(Wood.Outline, 0.07f, -0.5f, -2.5f, 0.5f, -2.5f)],
        },

        // The moon and the stars.
        new(Backdrop.DeepGlow, new(Crescent, -1.2f, 0.2f, 3.6f), new(Star, 1.9f, 1.9f, 1.8f), new(Star, 1.9f, -1.6f, 1.8f))
        {
            Scene = [Dot(Hue.Yellow.Shadow, -2.6f, 2.7f, 0.22f), Dot(Hue.Yellow.Shadow, 0.2f, 2.8f, 0.18f),
                Dot(Hue.Yellow.Shadow, -2.8f, -2.6f, 0.2f), Dot(Hue.Yellow.Shadow, 0.4f, -2.9f, 0.22f),
                Dot(Hue.Yellow.Shadow, 2.9f, 0.15f, 0.18f), Dot(Hue.Yellow.Shadow, 0.6f, 0.3f, 0.16f)],
        },

        // A kite.
        new(Backdrop.Beach, new(Diamond, -0.6f, 0.8f, 4), new(Triangle.Rehued(Hue.Green, Hue.Red), 1.3f, -1.9f, 1.6f, 180),
            new(Triangle.Rehued(Hue.Green, Hue.Red), 2.5f, -2.7f, 1.6f, 180))
        {
            // The string passes 0.15 above the centre of each small triangle, at (1.3, -1.75) and
            // (2.5, -2.55), so the bows seem tied to it. Moving a bow means moving its point here
            // too.
            Face = (-0.6f, 0.85f, 1.3f),
            Scene =
                [Stroke(Hue.Slate.Outline, 0.08f, -0.6f, -0.9f, 0.3f, -1.3f, 1.3f, -1.75f, 2, -2.1f, 2.5f, -2.55f, 3.15f, -3.1f)],
        },

        // A whale blowing water.
        new(Backdrop.OpenSea, new(Oval.Rehued(Hue.Purple, Hue.Blue), -0.5f, -0.7f, 4),
            new(Heart.Rehued(Hue.Pink, Hue.Blue), 2.4f, 0.2f, 1.8f, 90), new(Circle.Rehued(Hue.Red, Hue.Sky), -1.2f, 2.1f, 1.8f))
        {
            // The middle jet ends at 1.4, inside the water circle, whose lower edge is at 1.2. The
            // side jets mirror each other about the same x of -1.2.
            Face = (-1.5f, -0.6f, 1.4f),
            Scene = [Waves(-2.55f), Stroke(Hue.Sky.Base, 0.22f, -1.2f, 0.3f, -1.2f, 1.4f),
                Stroke(Hue.Sky.Base, 0.16f, -1.35f, 0.6f, -2.2f, 1.3f), Stroke(Hue.Sky.Base, 0.16f, -1.05f, 0.6f, -0.2f, 1.3f)],
        },

        // A duck.
        new(Backdrop.Lagoon, new(Oval.Rehued(Hue.Purple, Hue.Yellow), -0.6f, -1, 3.8f),
            new(Circle.Rehued(Hue.Red, Hue.Yellow), 1.1f, 1.5f, 2),
            new(Triangle.Rehued(Hue.Green, Hue.Orange), 2.6f, 1.5f, 1.6f, -90))
        {
            // Waves zigzags through 13 points from x -3.1 to 3.14, 0.12 above and below the given
            // height, so here the crests are at -2.28 and the troughs at -2.52.
            Face = (1.05f, 1.5f, 1),
            Scene = [Waves(-2.4f)],
        },

        // A car.
        new(Backdrop.Beach, new(Rectangle.Rehued(Hue.Orange, Hue.Red), 0, -0.4f, 4),
            new(Square.Rehued(Hue.Blue, Hue.Sky), 0, 1.65f, 2), new(Circle.Rehued(Hue.Red, Tyre), -1.3f, -2.4f, 1.8f),
            new(Circle.Rehued(Hue.Red, Tyre), 1.3f, -2.4f, 1.8f))
        {
            // The road is 0.25 thick and covers -3.345 to -3.095, so the wheels, which reach down
            // to -2.4 - 0.9 = -3.3, stand within it. The hubs repeat the wheels' centres and have
            // to move with them.
            Face = (0, 1.6f, 1.1f),
            Scene = [Stroke(Hue.Slate.Light, 0.25f, -3.1f, -3.22f, 3.1f, -3.22f)],
            Finish = [Hub(-1.3f, -2.4f), Hub(1.3f, -2.4f), Dot(Hue.Yellow.Base, 1.65f, -0.15f, 0.45f)],
        },

        // A castle.
        new(Backdrop.Castle, new(Square.Rehued(Hue.Blue, Hue.Slate), -1.6f, -1.5f, 2.6f),
            new(Square.Rehued(Hue.Blue, Hue.Slate), 1.6f, -1.5f, 2.6f),
            new(Triangle.Rehued(Hue.Green, Hue.Red), -1.6f, 1.2f, 2.4f),
            new(Triangle.Rehued(Hue.Green, Hue.Red), 1.6f, 1.2f, 2.4f))
        {
            // The flags share the towers' x of ±1.6, but both fly to the right, since Flag adds
            // its offset of 0.3 in the same direction for each.
            Scene = [.. Flag(-1.6f, 2.1f), .. Flag(1.6f, 2.1f)],
            Finish = [Door(-1.6f, -2.05f, 1.1f), Door(1.6f, -2.05f, 1.1f), Window(-1.6f, -1.05f), Window(1.6f, -1.05f)],
        },

        // A turtle.
        new(Backdrop.Reef, new(Hexagon, 0, 0.2f, 3.4f), new(Circle.Rehued(Hue.Red, Hue.Green), 2.5f, 0.6f, 1.7f),
            new(Oval.Rehued(Hue.Purple, Hue.Green), -1.4f, -1.95f, 1.7f),
            new(Oval.Rehued(Hue.Purple, Hue.Green), 1.4f, -1.95f, 1.7f))
        {
            // The small triangle is the tail: at 90 degrees it points left, away from the head at
            // 2.5.
            Face = (2.5f, 0.6f, 0.95f),
            Scene = [new ShapePart(Triangle, -2, 0, 0.9f, 90)],
            Finish =
                [Dot(Wood.Light, -0.55f, 0.75f, 0.55f), Dot(Wood.Light, 0.6f, 0.75f, 0.55f), Dot(Wood.Light, 0, -0.25f, 0.55f)],
        },

        // A rocket.
        new(Backdrop.DeepGlow, new(Rectangle.Rehued(Hue.Orange, Snow), 0, -0.6f, 3.8f, 90),
            new(Triangle.Rehued(Hue.Green, Hue.Red), 0, 2.2f, 2), new(Triangle.Rehued(Hue.Green, Hue.Red), -1.65f, -2.3f, 1.6f),
            new(Triangle.Rehued(Hue.Green, Hue.Red), 1.65f, -2.3f, 1.6f))
        {
            // Two downturned triangles make the flame, the small yellow one lying within the
            // larger orange one. The dots are stars.
            Scene = [new ShapePart(Triangle.Rehued(Hue.Green, Hue.Orange), 0, -2.75f, 1.1f, 180),
                new ShapePart(Triangle.Rehued(Hue.Green, Hue.Yellow), 0, -2.6f, 0.6f, 180),
                Dot(Hue.Yellow.Shadow, -2.6f, 2.6f, 0.2f), Dot(Hue.Yellow.Shadow, 2.5f, 1.4f, 0.2f),
                Dot(Hue.Yellow.Shadow, -2.2f, 0.4f, 0.16f)],
            Finish = [new ShapePart(Circle.Rehued(Hue.Red, Hue.Sky), 0, 0, 1.2f)],
        },

        // A caterpillar.
        new(Backdrop.KelpForest, new(Circle.Rehued(Hue.Red, Hue.Green), -2.4f, -0.6f, 1.6f),
            new(Circle.Rehued(Hue.Red, Hue.Green), -0.8f, -0.2f, 1.6f), new(Circle.Rehued(Hue.Red, Hue.Green), 0.8f, -0.6f, 1.6f),
            new(Circle.Rehued(Hue.Red, Hue.Yellow), 2.3f, 0.3f, 2))
        {
            // The outer two green circles reach down to -0.6 - 0.8 = -1.4, into the grass, whose
            // upper edge is at -1.29. The middle one stops at -1, so the body arches.
            Face = (2.3f, 0.3f, 1.1f),
            Scene = [Ground(-1.45f), Stroke(Hue.Yellow.Outline, 0.1f, 2, 1, 1.75f, 1.85f),
                Stroke(Hue.Yellow.Outline, 0.1f, 2.6f, 1, 2.9f, 1.85f), Dot(Hue.Red.Base, 1.75f, 1.9f, 0.3f),
                Dot(Hue.Red.Base, 2.9f, 1.9f, 0.3f)],
        },

        // A robot.
        new(Backdrop.VolcanoVent, new(Square, 0, -1.1f, 3), new(Square.Rehued(Hue.Blue, Hue.Teal), 0, 1.75f, 2.3f),
            new(Rectangle, -2.4f, -0.9f, 2.6f, 90), new(Rectangle, 2.4f, -0.9f, 2.6f, 90))
        {
            // The legs start at -2.3 and the aerial at 2.5, both inside the body and head, whose
            // edges are at -2.6 and 2.9, so that they join without a gap.
            Face = (0, 1.7f, 1.3f),
            Scene = [Stroke(Hue.Slate.Outline, 0.12f, 0, 2.5f, 0, 3.05f), Dot(Hue.Red.Base, 0, 3.1f, 0.4f),
                Stroke(Hue.Slate.Base, 0.4f, -0.7f, -2.3f, -0.7f, -3.05f),
                Stroke(Hue.Slate.Base, 0.4f, 0.7f, -2.3f, 0.7f, -3.05f)],
            Finish = [Dot(Hue.Red.Base, -0.6f, -0.7f, 0.5f), Dot(Hue.Yellow.Base, 0.6f, -0.7f, 0.5f),
                Stroke(Hue.Sky.Light, 0.22f, -0.6f, -1.6f, 0.6f, -1.6f)],
        },

        // A flower.
        new(Backdrop.CoralGarden, new(Circle.Rehued(Hue.Red, Hue.Yellow), 0, 0, 1.8f),
            new(Oval.Rehued(Hue.Purple, Hue.Pink), -1.9f, 0, 2), new(Oval.Rehued(Hue.Purple, Hue.Pink), 1.9f, 0, 2),
            new(Oval.Rehued(Hue.Purple, Hue.Pink), 0, 1.9f, 2, 90), new(Oval.Rehued(Hue.Purple, Hue.Pink), 0, -1.9f, 2, 90))
        {
            // The stem starts at -2.5, behind the tip of the lowest petal, which reaches -2.9.
            Face = (0, 0, 1),
            Scene = [Stroke(Hue.Green.Shadow, 0.28f, 0, -2.5f, 0.1f, -3.35f),
                new ShapePart(Oval.Rehued(Hue.Purple, Hue.Green), -0.85f, -2.95f, 1.2f, 20),
                new ShapePart(Oval.Rehued(Hue.Purple, Hue.Green), 0.9f, -2.9f, 1.2f, -20)],
        },

        // The sun.
        new(Backdrop.Sunset, new(Circle.Rehued(Hue.Red, Hue.Yellow), 0, 0, 2.6f),
            new(Diamond.Rehued(Hue.Sky, Hue.Orange), 0, 2.4f, 1.6f), new(Diamond.Rehued(Hue.Sky, Hue.Orange), 0, -2.4f, 1.6f),
            new(Diamond.Rehued(Hue.Sky, Hue.Orange), 2.4f, 0, 1.6f, 90),
            new(Diamond.Rehued(Hue.Sky, Hue.Orange), -2.4f, 0, 1.6f, 90))
        {
            // The four rays lie on the diagonals, in the gaps between the diamonds on the axes.
            Face = (0, 0, 1.5f),
            Scene = [Ray(1, 1), Ray(-1, 1), Ray(1, -1), Ray(-1, -1)],
        },

        // A butterfly.
        new(Backdrop.Lagoon, new(Oval, 0, 0, 3, 90), new(Heart, -1.85f, 0.95f, 2.2f, 25), new(Heart, 1.85f, 0.95f, 2.2f, -25),
            new(Heart, -1.55f, -1.6f, 1.7f, 160), new(Heart, 1.55f, -1.6f, 1.7f, 200))
        {
            Scene = [Stroke(Hue.Purple.Outline, 0.1f, -0.15f, 1.2f, -0.5f, 2.2f, -0.85f, 2.75f),
                Stroke(Hue.Purple.Outline, 0.1f, 0.15f, 1.2f, 0.5f, 2.2f, 0.85f, 2.75f),
                Dot(Hue.Purple.Outline, -0.88f, 2.8f, 0.3f), Dot(Hue.Purple.Outline, 0.88f, 2.8f, 0.3f)],
            Finish = [Dot(Color.White, -1.85f, 1.05f, 0.5f), Dot(Color.White, 1.85f, 1.05f, 0.5f),
                Dot(Color.White, -1.55f, -1.65f, 0.4f), Dot(Color.White, 1.55f, -1.65f, 0.4f)],
        },

        // A tractor.
        new(Backdrop.Beach, new(Rectangle.Rehued(Hue.Orange, Hue.Green), -0.9f, -0.5f, 3.6f), new(Square, 1.6f, 0.6f, 2.2f),
            new(Circle.Rehued(Hue.Red, Tyre), 1.75f, -2, 2.2f),
            new(Circle.Rehued(Hue.Red, Tyre), -1.8f, -2.3f, 1.5f), new(Square.Rehued(Hue.Blue, Hue.Red), -2, 1.3f, 1.5f))
        {
            // The wheels differ in size but meet the same road: -2 - 1.1 = -3.1 for the large one
            // and -2.3 - 0.75 = -3.05 for the small one, within the stroke's thickness.
            Face = (1.6f, 0.65f, 1.1f),
            Scene = [Stroke(Hue.Slate.Light, 0.25f, -3.1f, -3.1f, 3.1f, -3.1f)],
            Finish = [Hub(1.75f, -2), Hub(-1.8f, -2.3f)],
        },

        // A train.
        new(Backdrop.Castle, new(Rectangle.Rehued(Hue.Orange, Hue.Green), -1, -0.5f, 3.6f), new(Square, 1.8f, -0.1f, 2.2f),
            new(Square.Rehued(Hue.Blue, Hue.Red), -2.1f, 1.3f, 1.5f),
            new(Circle.Rehued(Hue.Red, Tyre), -1.9f, -2.3f, 1.7f), new(Circle.Rehued(Hue.Red, Tyre), -0.1f, -2.3f, 1.7f),
            new(Circle.Rehued(Hue.Red, Tyre), 1.7f, -2.3f, 1.7f))
        {
            // The rail's height is the wheels' lowest point, -2.3 - 0.85 = -3.15. The two bubbles
            // are puffs of smoke above the chimney at -2.1.
            Face = (1.8f, -0.05f, 1.1f),
            Scene = [Stroke(Wood.Outline, 0.2f, -3.1f, -3.15f, 3.1f, -3.15f), Bubble(-1.7f, 2.5f, 0.7f), Bubble(-1, 2.95f, 0.5f)],
            Finish = [Hub(-1.9f, -2.3f), Hub(-0.1f, -2.3f), Hub(1.7f, -2.3f)],
        },
    ];

    /// <summary>
    /// Reads Levels twice while the class is initialised, for the icon and for the numbered
    /// entries.
    /// </summary>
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

    /// <summary>
    /// Reads the numbers in pairs, so 0, 2.5, 0, 3.05 becomes the points (0, 2.5) and (0, 3.05). An
    /// odd count leaves a last chunk of one number, and point[1] then throws.
    /// </summary>
    private static Line Stroke(Color colour, float width, params float[] xy) =>
        new(colour, width, [.. xy.Chunk(2).Select(point => new Vector2(point[0], point[1]))]);

    /// <summary>
    /// A line only 0.002 long, whose width is the dot's size. The small offset keeps its two ends
    /// from falling on one point.
    /// </summary>
    private static Line Dot(Color colour, float x, float y, float size) => Stroke(colour, size, x - 0.001f, y, x + 0.001f, y);

    /// <summary>Grass along the bottom of the picture.</summary>
    private static Line Ground(float y) => Stroke(Hue.Green.Base, 0.32f, -3.1f, y, 3.1f, y);

    /// <summary>A wavy line of water.</summary>
    private static Line Waves(float y) => Stroke(Hue.Sky.Base, 0.2f,
        [.. Enumerable.Range(0, 13).SelectMany(step => new[] { -3.1f + step * 0.52f, y + (step % 2 == 0 ? 0.12f : -0.12f) })]);

    /// <summary>
    /// Sways up to 0.25 right and 0.2 left of x on its way from -3.3 up to -1.8.
    /// </summary>
    private static Line Weed(float x) =>
        Stroke(Hue.Green.Shadow, 0.2f, x, -3.3f, x + 0.25f, -2.8f, x - 0.2f, -2.3f, x + 0.15f, -1.8f);

    /// <summary>
    /// Takes a direction of ±1 on each axis. Ray(1, 1) runs from (1.05, 1.05) to (1.5, 1.5), about
    /// 1.48 to 2.12 from the centre, and so starts outside the sun's radius of 1.3.
    /// </summary>
    private static Line Ray(float dx, float dy) => Stroke(Hue.Orange.Base, 0.22f, dx * 1.05f, dy * 1.05f, dx * 1.5f, dy * 1.5f);

    /// <summary>A line that winds inwards to a point, like a sweet's or a shell's.</summary>
    private static Line Spiral(Color colour, float x, float y, float radius) => new(colour, 0.14f,
        [.. Enumerable.Range(0, 40).Select(step => step / 16f * MathF.Tau)
            .Select(turn => new Vector2(x, y)
                + radius * (1 - turn / (2.6f * MathF.Tau)) * new Vector2(MathF.Cos(turn), MathF.Sin(turn)))]);

    private static ShapePart Bubble(float x, float y, float size) => new(Art.Ui.BubbleSmall, x, y, size);

    private static ShapePart Window(float x, float y) => new(Square.Rehued(Hue.Blue, Hue.Sky), x, y, 0.8f);

    /// <summary>
    /// Turned by 90 degrees to stand the rectangle on its short side.
    /// </summary>
    private static ShapePart Door(float x, float y, float size) => new(Rectangle.Rehued(Hue.Orange, Wood), x, y, size, 90);

    private static ShapePart Spot(float x, float y, float size) => new(Circle.Rehued(Hue.Red, Snow), x, y, size);

    private static ShapePart Hub(float x, float y) => new(Circle.Rehued(Hue.Red, Snow), x, y, 0.7f);

    /// <summary>A flag on a pole that stands on a point.</summary>
    private static IPictureDetail[] Flag(float x, float y) =>
    [
        Stroke(Wood.Outline, 0.1f, x, y, x, y + 1),
        new ShapePart(Triangle.Rehued(Hue.Green, Hue.Yellow), x + 0.3f, y + 0.8f, 0.6f, -90),
    ];

    /// <summary>A small sun with rays, in a corner of the picture.</summary>
    private static IPictureDetail[] Sun(float x, float y) =>
    [
        .. Enumerable.Range(0, 8).Select(ray => ray * MathF.Tau / 8)
            .Select(turn => Stroke(Hue.Yellow.Shadow, 0.14f, x + 0.5f * MathF.Cos(turn), y + 0.5f * MathF.Sin(turn),
                x + 0.75f * MathF.Cos(turn), y + 0.75f * MathF.Sin(turn))),
        new ShapePart(Circle.Rehued(Hue.Red, Hue.Yellow), x, y, 0.9f),
    ];
}
