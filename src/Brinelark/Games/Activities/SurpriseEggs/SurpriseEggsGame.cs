/*
 * Supplies the egg game's data and registers it as content. Content hosts a
 * SurpriseEggGameHandler, which carries the backdrops, and offers a single level under that
 * handler's Key, built by SurpriseEggTemplate from the looks and toys. Both are passed as lambdas,
 * so the nodes are made only when these are called.
 */
namespace Brinelark.Games.Activities.SurpriseEggs;

/// <summary>The egg game's icon, its four eggs and its ten toys.</summary>
public static class SurpriseEggsGame
{
    /// <summary>
    /// Whole egg and halves are sized alike, and to the same height as the cracks in
    /// SurpriseEggTemplate, so that the pictures line up.
    /// </summary>
    private const float EggHeight = 5.4f;

    private static readonly EggObjData[] Looks =
    [
        Look(Art.SurpriseEggs.EggSpotsWhole, Art.SurpriseEggs.EggSpotsBottom, Art.SurpriseEggs.EggSpotsTop),
        Look(Art.SurpriseEggs.EggStripesWhole, Art.SurpriseEggs.EggStripesBottom, Art.SurpriseEggs.EggStripesTop),
        Look(Art.SurpriseEggs.EggStarsWhole, Art.SurpriseEggs.EggStarsBottom, Art.SurpriseEggs.EggStarsTop),
        Look(Art.SurpriseEggs.EggZigzagWhole, Art.SurpriseEggs.EggZigzagBottom, Art.SurpriseEggs.EggZigzagTop),
    ];

    /// <summary>
    /// The dance is matched by its exact text in SurpriseEggTemplate.Pose. A new toy needs a name
    /// with a case there, or it gets the default bobbing.
    /// </summary>
    private static readonly EggToy[] Toys =
    [
        new(Art.Clownfish, "Swim", ToyExit.Side, ExitRight: true),
        new(Art.Octopus, "Wiggle", ToyExit.Down, Sparkles: true),
        new(Art.Turtle, "Bob", ToyExit.Path),
        new(Art.Crab, "Hop", ToyExit.Side),
        new(Art.Starfish, "Vanish", ToyExit.BuiltIn, Sparkles: true),
        new(Art.Whale, "Puff", ToyExit.Down),
        new(Art.Dolphin, "Flip", ToyExit.Side, ExitRight: true, Sparkles: true),
        new(Art.Pufferfish, "Puff", ToyExit.Path),
        new(Art.Jellyfish, "Spin", ToyExit.Down, Sparkles: true),
        new(Art.Seahorse, "Hop", ToyExit.BuiltIn),
    ];

    /// <summary>The last one is a spare; the egg game draws from all of them.</summary>
    private static readonly Sprite[] Backdrops =
        [Backdrop.Reef, Backdrop.Lagoon, Backdrop.CoralGarden, Backdrop.KelpForest, Backdrop.OpenSea, Backdrop.Sunset];

    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.SurpriseEggs.EggStarsBottom, 0, -40, 400)
        .Add(Art.Clownfish, -10, 20, 230)
        .Add(Art.SurpriseEggs.EggStarsTop, 80, 110, 260, angle: 25).ToSprite("Surprise Eggs"))
    {
        Hosted = root => root.Add(new SurpriseEggGameHandler(Backdrops)),
        Levels = [new(SurpriseEggGameHandler.Key, root => SurpriseEggTemplate.Build(root, Looks, Toys))],
    };

    private static EggObjData Look(Drawing whole, Drawing bottom, Drawing top) =>
        new(whole.Sized(EggHeight), bottom.Sized(EggHeight), top.Sized(EggHeight));
}
