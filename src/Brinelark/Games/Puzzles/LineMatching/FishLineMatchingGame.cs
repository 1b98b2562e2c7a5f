using ZelvoBase.GameTemplates.Matching.Scripts;

namespace Brinelark.Games.Puzzles.LineMatching;

/// <summary>The icon and pictures of match the fish, in which each animal is joined to its two young.</summary>
public static class FishLineMatchingGame
{
    /// <summary>In the order of their spoken names.</summary>
    private static readonly Sprite[] Animals =
    [
        Art.Anglerfish, Art.BettaFish, Art.BlueMarlin, Art.BlueTang, Art.Clownfish, Art.Crab, Art.Dolphin, Art.Goldfish,
        Art.Jellyfish, Art.Lobster, Art.Octopus, Art.Pufferfish, Art.Seahorse, Art.Seal, Art.Shark, Art.Starfish, Art.Stingray,
        Art.Tigerfish, Art.Turtle, Art.Whale,
    ];

    private static readonly Sprite[] Backdrops =
    [
        Backdrop.Reef, Backdrop.Lagoon, Backdrop.CoralGarden, Backdrop.KelpForest, Backdrop.OpenSea, Backdrop.Wreck,
        Backdrop.Cave,
    ];

    private static readonly (string Key, Sprite Sprite)[] Parents =
        Keyed("Parents", animal => animal.Sized(LineBoardTemplate.PictureSize));

    private static readonly (string Key, Sprite Sprite)[] Young = Keyed("Young", animal => new Collage(512, 400)
        .Add(animal, -122, 55, 265, angle: -8, flip: true).Add(animal, 122, -55, 265, angle: 8, flip: true)
        .ToSprite(animal.Name).Sized(3.8f));

    public static GameContent Content { get; } = new(Icon())
    {
        Hosted = root => root.Add(new FishLineMatchingManager { Sprites_list = Backdrops }),
        Levels = [new(FishLineMatchingManager.Key, BuildBoard)],
        Sprites = [.. Parents, .. Young],
    };

    private static (string Key, Sprite Sprite)[] Keyed(string folder, Func<Sprite, Sprite> picture) =>
    [
        .. Animals.Select((animal, index) => picture(animal).Named(SpokenName.SpriteName(index)))
            .Select(sprite => ($"LineMatchingFish/{folder}/{sprite.Name}.png", sprite)),
    ];

    private static void BuildBoard(Node root) => LineBoardTemplate.Build(root, new MatchingGameType1To1(Skins.Card)
    {
        tempSprites1 = [.. Parents.Select(entry => entry.Sprite)],
        tempSprites2 = [.. Young.Select(entry => entry.Sprite)],
        spritePaths1 = [.. Parents.Select(entry => entry.Key)],
        spritePaths2 = [.. Young.Select(entry => entry.Key)],
    });

    private static Sprite Icon()
    {
        var icon = Icons.New().Add(Art.Clownfish, -95, 100, 290).Add(Art.Clownfish, 125, -110, 210, flip: true);
        for (var step = 0; step <= 7; step++)
        {
            var place = new Vector2(20, -15) - Vectors.FromHeading(8 + step * 11.5f) * 160;
            icon.Add(Knobs.Bead, place.X, place.Y, step is 0 or 7 ? 62 : 28);
        }

        return icon.ToSprite("Match the Fish");
    }
}
