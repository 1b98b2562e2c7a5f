using Brinelark.Engine.Imaging.Svg;

namespace Brinelark.Engine.Imaging;

/// <summary>A creature's drawing taken apart by its group ids, so that it can blink and swish as it is drawn.</summary>
public sealed class Rig
{
    private const float BlinkPeriod = 3.7f;
    private const float BlinkLength = 0.2f;

    private static readonly string[] Limbs = ["fin", "flipper", "arm", "tentacle", "claw", "wing", "lure", "spout"];

    private Rig(Part[] parts) => Parts = parts;

    public enum Movement
    {
        None,
        Blink,
        Swish,
        Sway,
    }

    /// <summary>The layers from back to front.</summary>
    public IReadOnlyList<Part> Parts { get; }

    internal static Rig? Of(Drawing drawing)
    {
        var items = drawing.Root.Children;
        if (!items.Any(item => MovementOf(item) == Movement.Blink))
            return null;

        var body = (drawing.Has("body") ? drawing.Only("body") : drawing).Texture.Ink.Centre;
        var parts = new List<Part>();
        for (var first = 0; first < items.Count;)
        {
            // Neighbours that hold still share one layer.
            var movement = MovementOf(items[first]);
            var layer = items.Skip(first)
                .TakeWhile((item, i) => i == 0 || (movement == Movement.None && MovementOf(item) == movement)).ToArray();
            var texture = drawing.Variant($"layer {first}", root => root with { Children = layer }).Texture;
            parts.Add(new Part(texture, movement, HingeOf(texture.Ink, movement, body), first * 1.3f));
            first += layer.Length;
        }

        return new Rig([.. parts]);
    }

    private static Movement MovementOf(SvgItem item) => (item as SvgGroup)?.Id?.Split('-')[0] switch
    {
        "eye" or "lid" => Movement.Blink,
        "tail" => Movement.Swish,
        { } kind when Limbs.Contains(kind) && item is SvgGroup { Id: not ("fin-top" or "fin-rear") } => Movement.Sway,
        _ => Movement.None,
    };

    private static Vector2 HingeOf(Rect ink, Movement movement, Vector2 body) =>
        movement == Movement.Blink ? ink.At(new Vector2(0.5f, 0.42f)) : Rect.Around(ink.Centre, ink.Size * 0.7f).Clamp(body);

    /// <summary>One layer; the hinge is a point of the texture.</summary>
    public sealed record Part(Texture Texture, Movement Movement, Vector2 Hinge, float Phase)
    {
        /// <summary>How the layer is displaced at a time, in the texture's pixels.</summary>
        public Matrix3x2 PoseAt(float time) => Movement switch
        {
            Movement.Blink when time % BlinkPeriod is var t and < BlinkLength =>
                Matrix3x2.CreateScale(1, 1 - 0.88f * MathF.Sin(MathF.PI * t / BlinkLength), Hinge),
            Movement.Swish => Matrix3x2.CreateScale(0.96f + 0.04f * Num.Wave(time, 0.85f), 1, Hinge)
                * Matrix3x2.CreateRotation(0.055f * Num.Wave(time, 1.7f), Hinge),
            Movement.Sway => Matrix3x2.CreateRotation(0.045f * Num.Wave(time + Phase, 1.9f), Hinge),
            _ => Matrix3x2.Identity,
        };
    }
}
