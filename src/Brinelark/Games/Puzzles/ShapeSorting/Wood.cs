namespace Brinelark.Games.Puzzles.ShapeSorting;

/// <summary>
/// What a shape-sorter board is made of: the face, outline, shadow and two lights of its drawing, and the lip, hole
/// and floor of the holes cut into it. The painted boards are soft enough for a bright shape to stand out on them.
/// </summary>
internal sealed record Wood(Color Face, Color Outline, Color Shadow, Color Light, Color Glow, Color Lip, Color Hole, Color Floor)
{
    private static readonly Wood Drawn = new(0xC9783A, 0x6B3420, 0x8F3F22, 0xF6C686, 0xFFD489, 0xFFE2A8, 0x5A2818, 0x8F3F22);

    private Wood(params uint[] colours)
        : this(Color.Hex(colours[0]), Color.Hex(colours[1]), Color.Hex(colours[2]), Color.Hex(colours[3]), Color.Hex(colours[4]),
            Color.Hex(colours[5]), Color.Hex(colours[6]), Color.Hex(colours[7]))
    {
    }

    public static Wood Oak => Drawn;
    public static Wood Birch { get; } = new(0xE3BE84, 0x85572A, 0xB3854C, 0xFBE6BC, 0xFFF0CC, 0xFFF4DC, 0x5E3A18, 0x9A6A36);
    public static Wood Walnut { get; } = new(0x93583A, 0x46220F, 0x6B3A1F, 0xC98E5E, 0xDCA673, 0xE8BC8C, 0x2E140A, 0x5A2E16);
    public static Wood Driftwood { get; } = new(0xA3AFBF, 0x44526A, 0x707F96, 0xD6DFEA, 0xE6EDF5, 0xF1F6FB, 0x263040, 0x56657C);
    public static Wood Mint { get; } = new(0x7CCBAE, 0x22634C, 0x3E9577, 0xBEEBD8, 0xD3F5E6, 0xE4FBF0, 0x143F30, 0x2C7A5E);
    public static Wood Coral { get; } = new(0xEE9A86, 0x83343A, 0xBE5A5C, 0xFFCDBA, 0xFFDDCE, 0xFFEDE4, 0x4E1822, 0xA04448);
    public static Wood Lilac { get; } = new(0xB09ADB, 0x45337E, 0x7462B2, 0xDCD0FA, 0xE9E1FF, 0xF3EEFF, 0x241A4A, 0x5A4898);

    /// <summary>The board drawn in this wood, sliced so that it stretches to any size.</summary>
    public Sprite Board => field ??= Drawing().Sliced(new Border(128));

    private Drawing Drawing() => this == Drawn ? Art.ShapeSorting.Board : Art.ShapeSorting.Board.Recoloured(
        (Drawn.Face, Face), (Drawn.Outline, Outline), (Drawn.Shadow, Shadow), (Drawn.Light, Light), (Drawn.Glow, Glow));
}
