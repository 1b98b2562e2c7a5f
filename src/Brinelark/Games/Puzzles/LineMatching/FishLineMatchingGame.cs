using ZelvoBase.GameTemplates.Matching.Scripts;

namespace Brinelark.Games.Puzzles.LineMatching;

/// <summary>
/// The icon and pictures of match the fish, in which each animal is joined to its two young. A board shows fish or
/// sharks, drawn anew each round like its pictures.
/// </summary>
public static class FishLineMatchingGame
{
    private static readonly Sprite[] Backdrops =
    [
        Backdrop.Reef, Backdrop.Lagoon, Backdrop.CoralGarden, Backdrop.KelpForest, Backdrop.OpenSea, Backdrop.Wreck,
        Backdrop.Cave,
    ];

    /// <summary>In the order of their spoken names.</summary>
    private static readonly Brood Fish = new("", "",
    [
        Art.Anglerfish, Art.BettaFish, Art.BlueMarlin, Art.BlueTang, Art.Clownfish, Art.Crab, Art.Dolphin, Art.Goldfish,
        Art.Jellyfish, Art.Lobster, Art.Octopus, Art.Pufferfish, Art.Seahorse, Art.Seal, Art.Shark, Art.Starfish, Art.Stingray,
        Art.Tigerfish, Art.Turtle, Art.Whale,
    ]);

    /// <summary>In the order of their spoken names, which boxes tagged as sharks use.</summary>
    private static readonly Brood Sharks = new("Sharks/", MatchingGameBox.SharkTag,
    [
        Art.BullShark, Art.Hammerhead, Art.LeopardShark, Art.MakoShark, Art.MegamouthShark, Art.ReefShark, Art.SawShark,
        Art.SilkyShark, Art.ThresherShark, Art.WhaleShark, Art.TigerShark, Art.WhiteShark,
    ]);

    public static GameContent Content { get; } = new(Icon())
    {
        Hosted = root => root.Add(new FishLineMatchingManager { Sprites_list = Backdrops }),
        Levels = [new(FishLineMatchingManager.Key, BuildBoard)],
        Sprites = [.. Fish.Pictures, .. Sharks.Pictures],
    };

    private static void BuildBoard(Node root) => (Rng.Value() < 0.5f ? Sharks : Fish).Build(root);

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

    /// <summary>The animals of one kind of board, each with its two young, under catalogue keys of their own.</summary>
    /// <param name="tag">The tag of the boxes, which says whose names their pictures have.</param>
    private sealed class Brood(string folder, string tag, Sprite[] animals)
    {
        private readonly (string Key, Sprite Sprite)[] _parents =
            Keyed(animals, folder + "Parents", animal => animal.Sized(LineBoardTemplate.PictureSize));

        private readonly (string Key, Sprite Sprite)[] _young = Keyed(animals, folder + "Young", animal => new Collage(512, 400)
            .Add(animal, -122, 55, 265, angle: -8, flip: true).Add(animal, 122, -55, 265, angle: 8, flip: true)
            .ToSprite(animal.Name).Sized(3.8f));

        public IEnumerable<(string Key, Sprite Sprite)> Pictures => _parents.Concat(_young);

        public void Build(Node root)
        {
            var board = LineBoardTemplate.Build(root, new MatchingGameType1To1(Skins.Card)
            {
                tempSprites1 = [.. _parents.Select(entry => entry.Sprite)],
                tempSprites2 = [.. _young.Select(entry => entry.Sprite)],
                spritePaths1 = [.. _parents.Select(entry => entry.Key)],
                spritePaths2 = [.. _young.Select(entry => entry.Key)],
            });
            foreach (var box in board.LeftColumnBoxes.Concat(board.RightColumnBoxes))
                box.Node.Tag = tag;
        }

        private static (string Key, Sprite Sprite)[] Keyed(Sprite[] animals, string folder, Func<Sprite, Sprite> picture) =>
        [
            .. animals.Select((animal, index) => picture(animal).Named(SpokenName.SpriteName(index)))
                .Select(sprite => ($"LineMatchingFish/{folder}/{sprite.Name}.png", sprite)),
        ];
    }
}
