namespace Brinelark.Engine.Imaging;

public enum TextAlign
{
    Centre,
    Left,
    Right,
}

/// <summary>How text looks. Sizes are logical pixels.</summary>
public sealed record TextStyle(float Size, Color Color)
{
    public Fonts Fonts { get; init; } = Fonts.Rounded;
    public Color Outline { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float OutlineWidth { get; init; }

    public TextAlign Align { get; init; }

    /// <summary>Whether lines break at blanks. Text that still does not fit its box is made smaller.</summary>
    public bool Wraps { get; init; } = true;

    public TextStyle Outlined(Color colour, float width) => this with { Outline = colour, OutlineWidth = width };
}
