/*
 * Builds a canvas with five hint boxes that start hidden, and an animator with one state to move
 * each of them. Add makes the boxes through Hint, wraps each in a three-second State, and hands
 * the same nodes and the animator to the onBoardingController it returns. The animator starts
 * disabled, so the hints stay still until something enables it.
 */
namespace Brinelark.Aquarium;

/// <summary>Lays out the colouring scene's hints: a hand, with the picked tool, that shows what to do on the fish.</summary>
public static class ColouringHints
{
    private const float Seconds = 3;
    private static readonly Vector2 OnFish = new(60, -20);

    public static onBoardingController Add(Node root)
    {
        var layer = root.AddCanvas("Hint Canvas", 60);
        var hand = Hint(layer, "Rotate Hint", null, swipes: true);
        var star = Hint(layer, "Star Hint", Art.ShapeStar, swipes: false);
        var flower = Hint(layer, "Flower Hint", ColouringParts.FlowerIcon, swipes: false);
        var square = Hint(layer, "Square Hint", Art.ShapeSquare, swipes: false);
        var fill = Hint(layer, "Fill Hint", Art.Ui.Fill, swipes: false);
        var animator = layer.Add(new Animator(
            new AnimationState("Off", 1),
            State("rotate_tutorial", hand), State("star_tutorial", star), State("flower_tutorial", flower),
            State("square_tutorial", square), State("BucketFillTutorial", fill)));
        animator.Enabled = false;
        return layer.Add(new onBoardingController
        {
            tut_animator = animator,
            hand = hand,
            star = star,
            flower = flower,
            square = square,
            bucketFillTut = fill,
        });
    }

    /// <summary>Grows in, taps or swipes on the fish, and shrinks away.</summary>
    private static AnimationState State(string name, Node hint) => new(name, Seconds, time =>
    {
        var share = time / Seconds;
        // The hint grows through the first sixth of the state and shrinks through the last: at
        // 0.25 s the share is 1/12 and the scale 0.5, and at 3 s the scale is back to 0.
        hint.Scale = MathF.Min(1, MathF.Min(share * 6, (1 - share) * 6));
        // The sine makes two full turns in a state, so the hand sweeps 220 to each side twice. The
        // other hints leave their hand where Hint put it.
        if (hint.ChildNamed("Hand") is { } hand && hint.Name == "Rotate Hint")
            hand.Rect.Position = new Vector2(220 * MathF.Sin(share * 2 * MathF.Tau), 0);
    });

    private static Node Hint(Node layer, string name, Sprite? tool, bool swipes)
    {
        var box = layer.AddBox(name, OnFish, new Vector2(300));
        if (tool is not null)
            box.AddImage(tool, new Vector2(-40, 40), new Vector2(150)).Node.Pulsing(0.12f, 0.6f);
        var hand = box.AddUiHand("Hand", new Vector2(30, -50));
        hand.Play(swipes ? Hands.Idle : "Tapping");
        box.Active = false;
        return box;
    }
}
