/*
 * Prepares the fish creator's artwork and registers its content. Each part is scaled to the same
 * frame and named "1" to "4", because FishCreatorManager finds a variant by the number in a
 * toggle's name. Content hosts FishCreatorGameManager and builds its one template from Parts and
 * the whole body drawings.
 */
namespace Brinelark.Games.Activities.FishCreator;

/// <summary>The fish creator's icon and its four variants of every part, each named by its number.</summary>
public static class FishCreatorGame
{
    /// <summary>
    /// Must stay above Parts, whose initialiser reads it.
    /// </summary>
    private static readonly Drawing[] Bodies =
        [Art.FishCreator.Body1, Art.FishCreator.Body2, Art.FishCreator.Body3, Art.FishCreator.Body4];

    /// <summary>
    /// A body is split into fill, outline and white silhouette, which becomes the mask for the
    /// pattern. The manager searches by the fill's name and takes the other two from the same
    /// entry.
    /// </summary>
    internal static FishPartsImage Parts { get; } = new(
        Numbered(Art.FishCreator.Fin1, Art.FishCreator.Fin2, Art.FishCreator.Fin3, Art.FishCreator.Fin4),
        Numbered(Art.FishCreator.FrontFin1, Art.FishCreator.FrontFin2, Art.FishCreator.FrontFin3, Art.FishCreator.FrontFin4),
        Numbered(Art.FishCreator.Tail1, Art.FishCreator.Tail2, Art.FishCreator.Tail3, Art.FishCreator.Tail4),
        Numbered(Art.FishCreator.Eye1, Art.FishCreator.Eye2, Art.FishCreator.Eye3, Art.FishCreator.Eye4),
        Numbered(Art.FishCreator.Pattern1, Art.FishCreator.Pattern2, Art.FishCreator.Pattern3, Art.FishCreator.Pattern4),
        [.. Bodies.Select((body, index) => new BodyParts(
            Sized(body.Without("outline")).Named($"{index + 1}"),
            Sized(body.Only("outline")).Named($"{index + 1}"),
            Sized(body.Silhouette(Color.White)).Named($"{index + 1}")))]);

    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.FishCreator.Tail3, 0, 0, 500).Add(Art.FishCreator.Fin1, 0, 0, 500).Add(Art.FishCreator.Body1, 0, 0, 500)
        .Add(Art.FishCreator.FrontFin1, 0, 0, 500).Add(Art.FishCreator.Eye1, 0, 0, 500)
        .Add(Art.Ui.Plus, 150, -150, 150).ToSprite("Make a Fish"))
    {
        Hosted = root => root.Add<FishCreatorGameManager>(),
        Levels = [new(FishCreatorGameManager.Key, root => FishCreatorTemplate.Build(root, Parts, [.. Bodies.Select(Sized)]))],
    };

    private static Sprite Sized(Sprite sprite) => sprite.Sized(FishCreatorTemplate.FishSize);

    private static Sprite[] Numbered(params Drawing[] variants) =>
        [.. variants.Select((variant, index) => Sized(variant).Named($"{index + 1}"))];
}
