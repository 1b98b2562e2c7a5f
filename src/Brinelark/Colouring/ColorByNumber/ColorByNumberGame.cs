/*
 * Declares the content of two games that share one template and differ in their labels, pictures
 * and host. Each GameContent names the manager that runs the game and a list of levels, whose keys
 * begin with that manager's path. When a level is built, its picture goes to ColorByNumberTemplate
 * with a function that turns a paint's index into a number or a letter.
 */
namespace Brinelark.Colouring.ColorByNumber;

/// <summary>The icons and pictures of colour by number and colour by letter.</summary>
public static class ColorByNumberGame
{
    /// <summary>
    /// The ten entries match the host's TOTAL, and their order decides which level each picture
    /// belongs to. The table must stay above Numbered, because static initialisers run from top to
    /// bottom and Numbered reads it at once.
    /// </summary>
    private static readonly ColourLevel[] Numbers =
    [
        new(Art.Starfish, Backdrop.Beach),
        new(Art.Pufferfish, Backdrop.Reef),
        new(Art.Snail, Backdrop.KelpForest),
        new(Art.Octopus, Backdrop.Lagoon),
        new(Art.Jellyfish, Backdrop.OpenSea),
        new(Art.Whale, Backdrop.OpenSea),
        new(Art.Seahorse, Backdrop.CoralGarden),
        new(Art.Clownfish, Backdrop.Reef),
        new(Art.Crab, Backdrop.Beach),
        new(Art.Turtle, Backdrop.Lagoon),
    ];

    /// <summary>Pictures of several paints, whose regions are wide enough for a letter each.</summary>
    private static readonly ColourLevel[] Letters =
    [
        ForLetters(Art.BlueTang, Backdrop.Reef),
        ForLetters(Art.HermitCrab, Backdrop.Beach),
        ForLetters(Art.Submarine, Backdrop.OpenSea),
        ForLetters(Art.Mermaid, Backdrop.Castle),
        ForLetters(Art.IceCream, Backdrop.Sunset),
        ForLetters(Art.Otter, Backdrop.KelpForest),
        ForLetters(Art.Lighthouse, Backdrop.Lagoon),
        ForLetters(Art.Crown, Backdrop.CoralGarden),
        ForLetters(Art.TreasureChest, Backdrop.Wreck),
        ForLetters(Art.Diver, Backdrop.Cave),
    ];

    /// <summary>
    /// Kept out of Letters because its key has an infix and the number 12, outside the run of ten.
    /// </summary>
    private static readonly ColourLevel OctopusLetters = ForLetters(Art.Squid, Backdrop.OctopusHome);

    public static GameContent Numbered { get; } = new(Icons.New()
        .Add(Art.Clownfish.LineArt(), -20, 30, 420).Add(Art.Ui.Brush, 150, -140, 210).ToSprite("Colour by Number"))
    {
        Hosted = root => root.Add<ColorByNumberGameManager>(),
        Levels = [.. KeyedTemplate.Numbered(ColorByNumberGameManager.Path + "ColorByNumberFish_", Numbers, BuildNumbers)],
    };

    public static GameContent Lettered { get; } = new(Icons.New()
        .Add(Art.Dolphin.LineArt(), -20, 30, 420).Add(Art.Ui.Brush, 150, -140, 210).ToSprite("Colour by Letter"))
    {
        Hosted = root => root.Add<ColorByAlphabetGameManager>(),
        Levels =
        [
            .. KeyedTemplate.Numbered(ColorByAlphabetGameManager.Path + "ColorByAlphabet_", Letters, BuildLetters),
            new(ColorByAlphabetGameManager.Path
                + $"ColorByAlphabet_{NumberedLevels.OctopusInfix}{ColorByAlphabetGameManager.OctopusLevel}.prefab",
                root => BuildLetters(root, OctopusLetters)),
        ],
    };

    private static ColourLevel ForLetters(Drawing drawing, Sprite backdrop) =>
        new(drawing, backdrop, ColorByNumberTemplate.LetterSizes);

    /// <summary>
    /// Indexes start at 0 and labels at 1, so index 0 shows "1".
    /// </summary>
    private static void BuildNumbers(Node root, ColourLevel level) => ColorByNumberTemplate.Build(root, level, i => $"{i + 1}");

    /// <summary>
    /// Index 0 gives A and index 2 gives C. The letters end at index 25, so a picture can have at
    /// most 26 paints.
    /// </summary>
    private static void BuildLetters(Node root, ColourLevel level) =>
        ColorByNumberTemplate.Build(root, level, i => $"{(char)('A' + i)}");
}
