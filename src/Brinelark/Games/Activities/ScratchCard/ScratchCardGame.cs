/*
 * Supplies the scratch card's content: an icon painted in code, the manager that hosts it, and one
 * template for each row of cards. A row gives the scene, a colour, the hidden creature with its
 * place and size, and the props around it; ScratchCardTemplate.Build receives the row when its
 * card is built. The manager draws cards from the same path and total, so the rows here and its
 * constants have to change together. The rows must stay above Content, since static initialisers
 * run in textual order.
 */
using SkiaSharp;

namespace Brinelark.Games.Activities.ScratchCard;

/// <summary>The scratch card's icon and cards. Each card hides a creature at home in its own scene.</summary>
public static class ScratchCardGame
{
    /// <summary>
    /// Twenty rows, to match ScratchCardGameManager.TOTAL. Order matters: the octopus is the tenth
    /// row because OctopusCard is 10, so a row inserted before it would shift that card. Where a
    /// row has a Friend, the main creature moves left of the middle to make room, as with the
    /// penguin at -2.6 and the seal at 1.3.
    /// </summary>
    private static readonly ScratchCardRow[] Cards =
    [
        new(Backdrop.Reef, Hue.Purple, Art.Clownfish, new(0.3f, 0.1f), 5,
            [Prop(Art.Anemone, -4.3f, -2.3f, 3), Prop(Art.BrainCoral, 4.4f, -2.7f, 2.4f)]),
        new(Backdrop.Lagoon, Hue.Sky, Art.Turtle, new(0, 0), 5.4f,
            [Prop(Art.SeaGrass, -4.6f, -2, 3.2f), Prop(Art.Rock, 4.4f, -2.8f, 2.4f)]),
        new(Backdrop.Beach, Hue.Orange, Art.Crab, new(1.2f, -0.8f), 4.4f,
            [Prop(Art.Sandcastle, -3.6f, -1, 4.2f), Prop(Art.BeachBall, 4.6f, -2.7f, 1.8f)]),
        new(Backdrop.OpenSea, Hue.Teal, Art.Whale, new(-0.4f, 0), 6.4f, [Prop(Art.Lifebuoy, 4.6f, 2.4f, 1.8f)]),
        new(Backdrop.KelpForest, Hue.Green, Art.Seahorse, new(0, -0.1f), 5.8f,
            [Prop(Art.Kelp, -4.6f, -1.2f, 5), Prop(Art.Kelp, 4.7f, -1.6f, 4.2f, Flip: true)]),
        new(Backdrop.CoralGarden, Hue.Pink, Art.Pufferfish, new(0.5f, 0.3f), 4.8f,
            [Prop(Art.BranchCoral, -4.4f, -2.1f, 3.2f), Prop(Art.SeaFan, 4.4f, -2, 3.2f)]),
        new(Backdrop.Sunset, Hue.Yellow, Art.Dolphin, new(0, 0.2f), 6, [Prop(Art.Sailboat, 4.3f, 2.1f, 2.4f)]),
        new(Backdrop.Ice, Hue.Sky, Art.Penguin, new(-2.6f, -0.4f), 4.4f, [Prop(Art.Igloo, 4.2f, -2.3f, 3)])
        {
            Friend = (Art.Seal, new(1.3f, -1.1f), 4.2f),
        },
        new(Backdrop.Wreck, Hue.Slate, Art.Shark, new(0.6f, 0.6f), 6.2f,
            [Prop(Art.TreasureChest, -4.1f, -2.4f, 2.8f), Prop(Art.Anchor, 4.6f, -2.2f, 2.6f)]) { FacesLeft = true },
        new(Backdrop.OctopusHome, Hue.Purple, Art.Octopus, new(-1.6f, 0), 5.2f, [Prop(Art.Teapot, 4.6f, -2.6f, 2)])
        {
            Friend = (Art.BabyOctopus, new(2.6f, -0.7f), 3),
        },
        new(Backdrop.DeepGlow, Hue.Pink, Art.Jellyfish, new(0, 0.4f), 5.6f,
            [Prop(Art.TubeSponge, -4.5f, -2.2f, 3), Prop(Art.Pearl, 4.5f, -2.6f, 2)]),
        new(Backdrop.Beach, Hue.Red, Art.Starfish, new(-0.6f, -0.2f), 4.8f,
            [Prop(Art.Bucket, 3.9f, -2.3f, 2.4f), Prop(Art.SpiralShell, -4.6f, -2.8f, 1.6f)]),
        new(Backdrop.Castle, Hue.Teal, Art.Mermaid, new(0, 0), 6.2f,
            [Prop(Art.Crown, -4.4f, -2.6f, 1.8f), Prop(Art.Gem, 4.6f, -2.7f, 1.6f)]),
        new(Backdrop.Ice, Hue.Blue, Art.Narwhal, new(0.3f, 0.3f), 6.4f, [Prop(Art.Rock, -4.6f, -2.9f, 2)]) { FacesLeft = true },
        new(Backdrop.Cave, Hue.Orange, Art.Lobster, new(0, -0.3f), 5.2f,
            [Prop(Art.Barrel, -4.4f, -2.2f, 2.6f), Prop(Art.Scallop, 4.6f, -2.8f, 1.6f)]),
        new(Backdrop.VolcanoVent, Hue.Pink, Art.Axolotl, new(-0.3f, -0.2f), 5.2f, [Prop(Art.BrainCoral, 4.4f, -2.6f, 2.4f)]),
        new(Backdrop.KelpForest, Hue.Yellow, Art.Otter, new(0.8f, 0), 5.4f,
            [Prop(Art.Kelp, -4.6f, -1.2f, 5), Prop(Art.Scallop, 4.7f, -2.9f, 1.4f)]) { FacesLeft = true },
        new(Backdrop.OpenSea, Hue.Sky, Art.MantaRay, new(-0.4f, 0.5f), 6.6f, [Prop(Art.Submarine, 4.2f, -2.3f, 2.6f)]),
        new(Backdrop.CoralGarden, Hue.Green, Art.Angelfish, new(-2.2f, 0.5f), 4.2f, [Prop(Art.Anemone, 0, -2.7f, 2.2f)])
        {
            Friend = (Art.Goldfish, new(2.4f, -0.5f), 3.8f),
        },
        new(Backdrop.Wreck, Hue.Yellow, Art.Diver, new(0, 0), 5.8f,
            [Prop(Art.TreasureChest, 4.3f, -2.5f, 2.6f), Prop(Art.ShipWheel, -4.5f, 2.1f, 2)]),
    ];

    /// <summary>
    /// The keys start with the manager's own PrefabPath, which its LevelBag also uses to ask for
    /// cards. The octopus card needs no extra entry, as it is an ordinary row.
    /// </summary>
    public static GameContent Content { get; } = new(Icon())
    {
        Hosted = root => root.Add<ScratchCardGameManager>(),
        Levels = [.. KeyedTemplate.Numbered(ScratchCardGameManager.PrefabPath, Cards, ScratchCardTemplate.Build)],
    };

    /// <summary>A card half scratched away, showing a clownfish, and the coin that scratched it.</summary>
    private static Sprite Icon() => Icons.New()
        .Add(canvas =>
        {
            var card = new SKRect(36, 96, 476, 416);
            using var shape = new SKRoundRect(card, 40);
            // Rounds the corners of all that is painted after it in this step, the cover included.
            canvas.ClipRoundRect(shape, antialias: true);
            // Wider than the card by 146 on both sides; the clip cuts off the surplus.
            Backdrop.Reef.Paint(canvas, new SKRect(-110, 96, 622, 416));
            Art.Clownfish.Paint(canvas, new SKRect(70, 120, 320, 370));

            // The cover, left over the right of the card with a wavy scratched edge.
            using var builder = new SKPathBuilder();
            // The outline runs beyond the card at the top, right and bottom, so only its wavy left
            // side is seen.
            builder.MoveTo(560, 60);
            builder.LineTo(330, 60);
            // Eight curves, each 48 down and 10 to the left, take the edge from (330, 60) to (250,
            // 444), past the card's bottom at 416. The flipping side bends them right and left in
            // turn.
            for (var (x, y, side) = (330f, 60f, 1); y < 440; y += 48, x -= 10, side = -side)
                builder.QuadTo(x + side * 36, y + 24, x - 10, y + 48);
            builder.LineTo(560, 460);
            builder.Close();
            using var edge = builder.Detach();
            // Clips only ever narrow, so this one leaves the overlap of card and outline. It must
            // come after the scene and the clownfish, which would otherwise be cut down to the
            // covered part.
            canvas.ClipPath(edge, antialias: true);
            Art.ScratchCard.Cover.Paint(canvas, new SKRect(0, 0, 512, 512));
        })
        .Add(canvas =>
        {
            // Drawn in a step of its own, because the card's clip would cut off the outer half of
            // the stroke: 16 wide, it reaches 8 to either side of the card's edge.
            using var rim =
                new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 16, Color = SKColors.White };
            canvas.DrawRoundRect(new SKRect(36, 96, 476, 416), 40, 40, rim);
            using var edge = new SKPaint
            {
                IsAntialias = true,
                Style = SKPaintStyle.Stroke,
                StrokeWidth = 5,
                Color = Palette.Silhouette.WithAlpha(0.5f).ToSkia()
            };
            // Set 10 outside the card with a stroke of 5, the line spans 7.5 to 12.5 from its edge
            // and so overlaps the white rim by half a unit, leaving no gap along the sides.
            canvas.DrawRoundRect(new SKRect(26, 86, 486, 426), 48, 48, edge);
        })
        .Add(Art.Coin, 150, -150, 170, angle: -20)
        .ToSprite("Scratch Card");

    /// <summary>
    /// Flip stays false unless a row names it, as the right-hand kelp beside the seahorse does.
    /// </summary>
    private static ScenePiece Prop(Sprite picture, float x, float y, float size, bool Flip = false) =>
        new(picture, x, y, size, Flip);
}
