/*
 * Describes the game to the rest of the program: Content joins the icon, the hosting component and
 * the one level that is played. That level is filed under MixAndMatchManager.Key, the same key the
 * manager hands to its FixedLevel. Build lays out the same template with the same characters in a
 * mode the caller picks.
 */
namespace Brinelark.Games.Activities.MixAndMatch;

/// <summary>Mix and match's icon and its six characters.</summary>
public static class MixAndMatchGame
{
    /// <summary>
    /// The handler draws its three starting parts from different characters, so at least three
    /// entries are needed. A match is recognised by part names built from these names, so each must
    /// be distinct.
    /// </summary>
    internal static readonly MixCharacter[] Characters =
    [
        new("Fish", Art.MixAndMatch.FishTop, Art.MixAndMatch.FishMiddle, Art.MixAndMatch.FishBottom, Color.Hex(0xFFD9B0)),
        new("Octopus", Art.MixAndMatch.OctopusTop, Art.MixAndMatch.OctopusMiddle, Art.MixAndMatch.OctopusBottom,
            Color.Hex(0xE6D4FF)),
        new("Crab", Art.MixAndMatch.CrabTop, Art.MixAndMatch.CrabMiddle, Art.MixAndMatch.CrabBottom, Color.Hex(0xFFD0CC)),
        new("Turtle", Art.MixAndMatch.TurtleTop, Art.MixAndMatch.TurtleMiddle, Art.MixAndMatch.TurtleBottom, Color.Hex(0xDDF5C4)),
        new("Shark", Art.MixAndMatch.SharkTop, Art.MixAndMatch.SharkMiddle, Art.MixAndMatch.SharkBottom, Color.Hex(0xD6E6FA)),
        new("Jellyfish", Art.MixAndMatch.JellyfishTop, Art.MixAndMatch.JellyfishMiddle, Art.MixAndMatch.JellyfishBottom,
            Color.Hex(0xFFDCEB)),
    ];

    /// <summary>The last one is a spare that is never drawn.</summary>
    private static readonly Sprite[] Backdrops =
        [Backdrop.Reef, Backdrop.Lagoon, Backdrop.CoralGarden, Backdrop.KelpForest, Backdrop.Castle, Backdrop.Beach];

    /// <summary>
    /// The three bands of the icon come from three characters, placed at one spot and one size so
    /// that they join into a single creature.
    /// </summary>
    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.MixAndMatch.SharkTop, 0, 0, 460)
        .Add(Art.MixAndMatch.CrabMiddle, 0, 0, 460)
        .Add(Art.MixAndMatch.FishBottom, 0, 0, 460).ToSprite("Mix and Match"))
    {
        Hosted = root => root.Add(new MixAndMatchManager(Backdrops)),
        Levels = [new(MixAndMatchManager.Key, root => MixAndMatchTemplate.Build(root, Characters, new MixMode()))],
    };

    /// <summary>A template of the game in another mode, as a fixture may load it.</summary>
    public static void Build(Node root, MixMode mode) => MixAndMatchTemplate.Build(root, Characters, mode);
}
