/*
 * Pairs eight drawings with backdrops and turns each pair into a level whose key ends in its place
 * in the list, counted from 1, so the list must stay as long as ColouringBookManager.TOTAL.
 */
namespace Brinelark.Colouring.ColouringBook;

/// <summary>The colouring book's icon and pictures. Each picture is kept as the child paints it.</summary>
public static class ColouringBookGame
{
    private static readonly (Drawing Drawing, Sprite Backdrop)[] Pages =
    [
        (Art.Clownfish, Backdrop.Reef),
        (Art.Turtle, Backdrop.Lagoon),
        (Art.Crab, Backdrop.Beach),
        (Art.Octopus, Backdrop.OpenSea),
        (Art.Mermaid, Backdrop.Castle),
        (Art.Submarine, Backdrop.OpenSea),
        (Art.Seahorse, Backdrop.CoralGarden),
        (Art.Whale, Backdrop.Sunset),
    ];

    /// <summary>
    /// Made when a page is first built and reused after that. Index i follows Pages, which must
    /// stay declared above this field, since static initialisers run in textual order.
    /// </summary>
    private static readonly Lazy<Sprite>[] LineArt =
        [.. Pages.Select(page => new Lazy<Sprite>(() => ColouringPicture.Of(page.Drawing, ColouringBookTemplate.PictureSize)))];

    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Turtle.LineArt(), -10, 20, 430).Add(Art.Ui.Fill, 150, -150, 200).ToSprite("Colouring Book"))
    {
        Hosted = root => root.Add<ColouringBookManager>(),
        Levels = [.. Pages.Select((page, i) => new KeyedTemplate($"{ColouringBookManager.PrefabPath}{i + 1}.prefab",
            root => ColouringBookTemplate.Build(root, page.Drawing, page.Backdrop, LineArt[i].Value)))],
    };
}
