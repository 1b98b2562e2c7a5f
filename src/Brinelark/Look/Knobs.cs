namespace Brinelark.Look;

public static class Knobs
{
    /// <summary>The bead beside a card from which a child draws a line.</summary>
    public static Sprite Bead { get; } = new Collage(128, 128)
        .Add(Art.Ui.Dot, 0, 0, 128).Add(Art.ShapeCircle.Rehued(Hue.Red, Hue.Orange), 0, 0, 120).ToSprite("Knob");

    /// <summary>A child that shows the <see cref="Bead"/>.</summary>
    public static Node AddKnob(this Node parent, Vector2 position, int order) =>
        parent.AddSprite(Bead, position, 0.8f, order).Node;
}
