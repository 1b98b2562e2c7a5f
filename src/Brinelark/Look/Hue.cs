namespace Brinelark.Look;

/// <summary>A row of the art's palette: a colour with the outline, shadow and light that go with it.</summary>
public sealed record Hue(string Name, Color Base, Color Outline, Color Shadow, Color Light)
{
    private Hue(string name, uint fill, uint outline, uint shadow, uint light)
        : this(name, Color.Hex(fill), Color.Hex(outline), Color.Hex(shadow), Color.Hex(light))
    {
    }

    public static Hue Orange { get; } = new("Orange", 0xFF8A2B, 0x9C3512, 0xE5440F, 0xFFD166);
    public static Hue Yellow { get; } = new("Yellow", 0xFFD23C, 0xA85F0C, 0xF28A12, 0xFFF7B0);
    public static Hue Red { get; } = new("Red", 0xFF5D52, 0x961D36, 0xD01F4B, 0xFFB27D);
    public static Hue Pink { get; } = new("Pink", 0xFF85B3, 0xA52C68, 0xE63E8C, 0xFFD6DC);
    public static Hue Purple { get; } = new("Purple", 0xB57BF5, 0x55289A, 0x7B3FD9, 0xF3C4FF);
    public static Hue Blue { get; } = new("Blue", 0x3C7CF6, 0x1A2878, 0x2A3CC9, 0x86DCFF);
    public static Hue Sky { get; } = new("Sky", 0x55B9F7, 0x1A5099, 0x2A72DE, 0xC4F4FF);
    public static Hue Teal { get; } = new("Teal", 0x35D0B8, 0x0C6470, 0x0C94A6, 0xC2FFE0);
    public static Hue Green { get; } = new("Green", 0x98DF5C, 0x2A6B35, 0x35A850, 0xEDFF9E);
    public static Hue Slate { get; } = new("Slate", 0x8AAAD6, 0x2F4479, 0x5068B5, 0xDDF1FF);

    /// <summary>The bright hues, in the order of the rainbow.</summary>
    public static IReadOnlyList<Hue> Rainbow { get; } = [Red, Orange, Yellow, Green, Teal, Blue, Purple, Pink];
}

/// <summary>The single colours that the art shares.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x26204D);
    public static Color Silhouette => Color.Hex(0x1D4486);
    public static Color Cream => Color.Hex(0xFFF4DA);

    /// <summary>A drawing with one row of the palette swapped for another.</summary>
    public static Drawing Rehued(this Drawing drawing, Hue from, Hue to) => from == to ? drawing
        : drawing.Recoloured((from.Base, to.Base), (from.Outline, to.Outline), (from.Shadow, to.Shadow), (from.Light, to.Light));
}
