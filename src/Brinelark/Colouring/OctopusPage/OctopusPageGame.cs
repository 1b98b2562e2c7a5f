/*
 * Pairs each drawing with a backdrop and turns the pairs into numbered levels, which
 * OctopusPageManager steps through by the same path prefix. The number of pairs must match the
 * manager's TOTAL.
 */
namespace Brinelark.Colouring.OctopusPage;

/// <summary>The octopus colouring pages' icon and pictures. Each page is kept as the child paints it.</summary>
public static class OctopusPageGame
{
    private static readonly (Drawing Drawing, Sprite Backdrop)[] Pages =
    [
        (Art.Octopus, Backdrop.OctopusHome),
        (Art.BabyOctopus, Backdrop.OctopusHome),
        (Art.Squid, Backdrop.DeepGlow),
        (Art.Nautilus, Backdrop.Reef),
        (Art.Teapot, Backdrop.OctopusHome),
    ];

    /// <summary>
    /// Each picture is made when its page is first built, then reused on later builds. Static
    /// fields initialise in written order, so this must stay below Pages.
    /// </summary>
    private static readonly Lazy<Sprite>[] LineArt =
        [.. Pages.Select(page => new Lazy<Sprite>(() => ColouringPicture.Of(page.Drawing, OctopusPageTemplate.PictureSize)))];

    public static GameContent Content { get; } = new(Icons.New()
        .Add(Art.Octopus.LineArt(), -10, 20, 430).Add(Art.Ui.Fill, 150, -150, 200).ToSprite("Octopus Colours"))
    {
        Hosted = root => root.Add<OctopusPageManager>(),
        Levels = [.. Pages.Select((page, i) => new KeyedTemplate($"{OctopusPageManager.PrefabPath}{i + 1}.prefab",
            root => OctopusPageTemplate.Build(root, page.Drawing, page.Backdrop, LineArt[i].Value)))],
    };
}
