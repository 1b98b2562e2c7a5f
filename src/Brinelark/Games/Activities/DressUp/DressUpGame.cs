/*
 * Declares dress-up's content as data: clothing, the levels that combine it with a character and a
 * backdrop, and the Content that pairs each level's path with a call to DressTemplate. A clothing
 * entry holds no position, only a Wear, from which the template works out place, size and angle on
 * whichever character wears it. Static initialisers run from top to bottom, so the clothing must
 * stay above the levels, and Levels above Content.
 */
namespace Brinelark.Games.Activities.DressUp;

/// <summary>Dress-up's icon and levels: three pieces for each character at first, four later.</summary>
public static class DressUpGame
{
    /// <summary>
    /// Wear also sets the drawing order on the character, 4 plus its enum value, so a hat is at 4,
    /// glasses at 6 and a held piece at 8.
    /// </summary>
    private static readonly Clothing TopHat = new(Art.TopHat, Wear.Hat);
    private static readonly Clothing PartyHat = new(Art.PartyHat, Wear.Hat);
    private static readonly Clothing PirateHat = new(Art.PirateHat, Wear.Hat);
    private static readonly Clothing SailorHat = new(Art.SailorHat, Wear.Hat);
    private static readonly Clothing SunHat = new(Art.SunHat, Wear.Hat);
    private static readonly Clothing SantaHat = new(Art.SantaHat, Wear.Hat);
    /// <summary>
    /// Has its own Wear, which makes it smaller than a hat: 1.2 times the eye span instead of 1.75.
    /// </summary>
    private static readonly Clothing Crown = new(Art.Crown, Wear.Crown);
    private static readonly Clothing Sunglasses = new(Art.Sunglasses, Wear.Glasses);
    private static readonly Clothing Snorkel = new(Art.SnorkelMask, Wear.Glasses);
    private static readonly Clothing BowTie = new(Art.BowTie, Wear.Neck);
    private static readonly Clothing Scarf = new(Art.Scarf, Wear.Neck);
    private static readonly Clothing Balloon = new(Art.Balloon, Wear.Held);
    private static readonly Clothing Umbrella = new(Art.Umbrella, Wear.Held);
    private static readonly Clothing Spyglass = new(Art.Spyglass, Wear.Held);
    private static readonly Clothing Bell = new(Art.JingleBell, Wear.Held);

    /// <summary>
    /// Pieces fill the panel from top to bottom in the order listed. Three get a pitch of about
    /// 2.83 and are drawn at 2.7; four get 2.125 and shrink to that. No level lists two pieces with
    /// the same Wear, since they would be worn on the same spot. Each character's drawing needs eye
    /// and mouth groups, from which the worn pieces are measured.
    /// </summary>
    private static readonly DressLevel[] Levels =
    [
        new(Backdrop.Reef, Art.Turtle, [SunHat, Sunglasses, BowTie]),
        new(Backdrop.Ice, Art.Penguin, [SailorHat, BowTie, Sunglasses]),
        new(Backdrop.Beach, Art.Crab, [SunHat, Sunglasses, Scarf]),
        new(Backdrop.Lagoon, Art.Seal, [PartyHat, Snorkel, BowTie]),
        new(Backdrop.KelpForest, Art.Frog, [Crown, Sunglasses, Scarf]),
        new(Backdrop.CoralGarden, Art.Pufferfish, [PartyHat, Sunglasses, BowTie]),
        new(Backdrop.OpenSea, Art.Dolphin, [SailorHat, Snorkel, Scarf, Balloon]),
        new(Backdrop.Wreck, Art.Shark, [PirateHat, Sunglasses, BowTie, Spyglass]),
        new(Backdrop.Ice, Art.Walrus, [TopHat, Scarf, Sunglasses, Umbrella]),
        new(Backdrop.Castle, Art.Seahorse, [Crown, Sunglasses, BowTie, Balloon]),
        new(Backdrop.Sunset, Art.Otter, [SunHat, Sunglasses, Scarf, Umbrella]),
        new(Backdrop.Reef, Art.Whale, [PirateHat, Snorkel, BowTie, Spyglass]),
    ];

    private static readonly DressLevel Christmas = new(Backdrop.Christmas, Art.PolarBear, [SantaHat, Scarf, Sunglasses, Bell]);

    private static readonly DressLevel Octopus = new(Backdrop.OctopusHome, Art.Octopus, [TopHat, Sunglasses, BowTie, Balloon]);

    /// <summary>
    /// The Christmas and octopus levels take their paths from DressupManager's constants, the
    /// octopus one with an extra infix, so a changed number there carries over here.
    /// </summary>
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Penguin, -20, -40, 400).Add(Art.TopHat, 10, 170, 200, angle: 8).Add(Art.BowTie, 150, -130, 130)
            .ToSprite("Dress Up"))
    {
        Hosted = root => root.Add<DressupManager>(),
        Levels =
        [
            .. KeyedTemplate.Numbered(DressupManager.FolderPath, Levels, DressTemplate.Build),
            new($"{DressupManager.FolderPath}{DressupManager.ChristmasLevel}.prefab",
                root => DressTemplate.Build(root, Christmas)),
            new($"{DressupManager.FolderPath}{NumberedLevels.OctopusInfix}{DressupManager.OctopusLevel}.prefab",
                root => DressTemplate.Build(root, Octopus)),
        ],
    };
}
