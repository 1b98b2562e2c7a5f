namespace Brinelark.Look;

/// <summary>The pointing hand of the hints. Its fingertip is at its object's position.</summary>
public static class Hands
{
    public const string Idle = "Static";
    public const string Tap = "Click";

    private static readonly Vector2 Fingertip = new(208 / 512f, 1 - 30 / 512f);
    private static readonly Keyframes Press = new((0, 1), (0.15f, 1.08f), (0.3f, 0.9f), (0.45f, 0.9f), (0.6f, 1));

    /// <summary>A hand in the world, in front of everything. See <see cref="Animate"/> for its states.</summary>
    public static Animator AddHand(this Node parent, string name = "Hand")
    {
        var root = parent.Child(name);
        root.Add(new SortingGroup { SortingLayer = SortingLayer.Effects, Order = 100 });
        var ring = root.AddSprite(Art.Ui.Ring, size: 1.5f);
        var (pointing, pressing) = (Pointed(Art.Ui.Hand), Pointed(Art.Ui.HandPress));
        var hand = root.AddSprite(pointing, order: 1);
        pressing.Texture.MeasureSoon();
        return Animate(root, ring, hand.Node, pressed => hand.Sprite = pressed ? pressing : pointing);

        static Sprite Pointed(Sprite sprite) => sprite.Sized(2.3f).WithPivot(Fingertip.X, Fingertip.Y);
    }

    /// <summary>The same hand on a canvas.</summary>
    public static Animator AddUiHand(this Node parent, string name = "Hand", Vector2 position = default)
    {
        var root = parent.AddBox(name, position);
        var ring = root.AddImage(Art.Ui.Ring, default, new Vector2(140));
        var hand = root.AddImage(Art.Ui.Hand, default, new Vector2(215));
        hand.Node.Rect.Pivot = Fingertip;
        Art.Ui.HandPress.Texture.MeasureSoon();
        return Animate(root, ring, hand.Node, pressed => hand.Sprite = pressed ? Art.Ui.HandPress : Art.Ui.Hand);
    }

    /// <summary>
    /// Rests in <see cref="Idle"/> (0.5 s); the trigger or state <see cref="Tap"/> taps once; the state "Tapping" taps
    /// for ever.
    /// </summary>
    private static Animator Animate(Node root, Visual ring, Node hand, Action<bool> showPressed)
    {
        hand.Angle = 22;
        return root.Add(new Animator(
            new AnimationState(Idle, 0.5f, _ => Pose(0)) { Loops = true },
            new AnimationState(Tap, 0.8f, Pose) { Next = Idle },
            new AnimationState("Tapping", 1.2f, Pose) { Loops = true }).OnTrigger(Tap, Tap));

        void Pose(float time)
        {
            var ripple = Num.InverseLerp(0.3f, 0.8f, time);
            hand.Scale = Press.At(time);
            ring.Node.Scale = 0.6f + ripple * 0.8f;
            ring.Alpha = 0.9f * (1 - ripple);
            showPressed(time is > 0.25f and < 0.5f);
        }
    }
}
