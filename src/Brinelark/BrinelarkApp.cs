using Brinelark.Shell.Selection;
using Brinelark.Shell.Splash;

namespace Brinelark;

/// <summary>Sets the app up on a running engine.</summary>
public static class BrinelarkApp
{
    public const string ProductName = "Brinelark";

    public static AppSettings Settings { get => field ??= new AppSettings(); private set; }

    /// <summary>The names of the screens and games that the app can be started on.</summary>
    public static IReadOnlyList<string> Destinations =>
        [.. Roster.Screens.Select(screen => screen.Name), .. Roster.Games.Select(game => game.Name)];

    /// <summary>Registers every scene and asset, and loads the first scene.</summary>
    /// <param name="open">One of <see cref="Destinations"/> to go to instead of playing the splash.</param>
    /// <param name="packs">Where the asset packs come from; by default they are shipped with the app.</param>
    public static void Launch(AppSettings settings, string? open = null, IAssetPacks? packs = null)
    {
        Settings = open == BoxSelectionScene.Scene.Name
            ? settings with { SelectionLayout = SelectionScreenHandlerBoxLayout.Layout }
            : settings;
        Locales.Initialise(Languages.Codes, Languages.English);
        FillCatalogue();

        foreach (var scene in Roster.Screens.Concat(Roster.Games.SelectMany(game => game.Content.Scenes)).Append(HostScene.Scene))
            Stage.Register(scene);

        Stage.Load(new Scene(0, "Splash", root =>
        {
            PersistentScene.Build(root, packs ?? new ShippedPacks());
            if (open is null)
                SplashScene.Build(root);
            else
                root.Add(new DirectStart(open));
        }));
    }

    private static void FillCatalogue()
    {
        foreach (var clip in Sfx.All.Concat(Voice.All).Concat(Music.All))
            Catalogue.Add(AssetLabels.Audios, $"Audios/{clip.Name}.mp3", () => clip);

        foreach (var game in Roster.Games)
        {
            if (game.Content.Hosted is { } build)
                Catalogue.Add(AssetLabels.GamePrefabs, $"Games/{game.Name}.prefab", () => new Template(game.Name, build));
            foreach (var level in game.Content.Levels)
                Catalogue.Add(AssetLabels.GamePrefabs, $"Levels/{level.Key}", () => level.Template);
            foreach (var (key, sprite) in game.Content.Sprites)
                Catalogue.Add(AssetLabels.Sprites, $"Sprites/{key}", () => sprite);
        }
    }
}
