namespace Brinelark.Look;

/// <summary>The interface drawings that stretch to any size, and the styles of text that go on them.</summary>
public static class Skins
{
    private static readonly Border Corners = new(128);
    private static readonly Border Ends = new(96, 0, 96, 0);

    /// <summary>A cream dialog with a teal rim.</summary>
    public static Sprite Panel { get; } = Art.Ui.Panel.Sliced(Corners);

    /// <summary>A recessed well inside a panel.</summary>
    public static Sprite Inset { get; } = Art.Ui.PanelInset.Sliced(Corners);

    /// <summary>A white picture card.</summary>
    public static Sprite Card { get; } = Art.Ui.Card.Sliced(Corners);

    /// <summary>A translucent shelf for pieces.</summary>
    public static Sprite Tray { get; } = Art.Ui.Tray.Sliced(Corners);

    public static Sprite Field { get; } = Art.Ui.Field.Sliced(Corners);

    /// <summary>A white rounded rectangle, for tinting.</summary>
    public static Sprite Plain { get; } = Art.Ui.Plain.Sliced(Corners);

    public static Sprite BarTrack { get; } = Art.Ui.BarTrack.Sliced(Ends);
    public static Sprite BarFill { get; } = Art.Ui.BarFill.Sliced(Ends);

    public static Sprite Key(Hue hue) => Art.Ui.KeypadKey.Rehued(Hue.Orange, hue).Sliced(Corners);

    public static Sprite Pill(Hue hue) => Art.Ui.Pill.Rehued(Hue.Orange, hue).Sliced(Ends);

    /// <summary>White letters outlined in a hue's ink, for buttons, pills and headings.</summary>
    public static TextStyle Bold(float size, Hue hue) => new TextStyle(size, Color.White).Outlined(hue.Outline, size * 0.11f);

    /// <summary>Dark letters for reading on a panel.</summary>
    public static TextStyle Reading(float size = 46) => new(size, Palette.Silhouette);
}
