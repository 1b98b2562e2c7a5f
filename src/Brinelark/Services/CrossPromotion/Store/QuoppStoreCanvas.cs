/*
 * Connects a scene's store canvas to QuoppStoreHandler and defines the tiles shown in it.
 * QuoppStoreCanvas registers itself when created and withdraws when destroyed; in between, the
 * handler spawns QuoppStoreItem tiles under its content node and sets each tile's picture, link
 * and badges. The canvas also sets and clears the shared flag on PluginManager that tells whether
 * the store is open.
 */
using Brinelark.Services.Feeds;

namespace RuvaZudIdevor.Modules.QuoppStore.NEW;

/// <summary>The store's canvas in a scene: it registers with the feed, which fills it and shows its open button.</summary>
public sealed class QuoppStoreCanvas : Component
{
    public required Button _quoppStoreBtniosGp { get; init; }
    public required Button hideButton { get; init; }
    public required Node canvas { get; init; }
    public required Node content { get; init; }

    /// <summary>Marks the store as open, which keeps the exit popup away.</summary>
    public void QuoppMoreAppActive() => PluginManager.Instance.isQuoppMoreAppActive = true;

    public void QuoppMoreAppDeActive() => PluginManager.Instance.isQuoppMoreAppActive = false;

    protected override void OnCreate()
    {
        if (QuoppStoreHandler.Instance is not { } handler)
            return;
        // Queues the build, which needs the canvas registered on the next line: LoadQuoppStore
        // builds nothing without one.
        handler.LoadStore();
        handler.SetStoreCanvas(this);
    }

    protected override void OnDestroy()
    {
        // Comes before the handler check, so the flag is cleared even when the handler is gone and
        // a scene left with the store open does not keep the exit popup away.
        QuoppMoreAppDeActive();
        if (QuoppStoreHandler.Instance is not { } handler)
            return;
        // Has to precede RemoveStoreCanvas, since it finds the tiles through the registered
        // canvas.
        handler.DestroyStore();
        handler.RemoveStoreCanvas();
    }
}

/// <summary>One tile: the app's picture, its link and its badges.</summary>
public sealed class QuoppStoreItem : Component
{
    public required Image image { get; init; }
    public required Button button { get; init; }
    public required Node popularGameImage { get; init; }
    public required Node trendingImageObject { get; init; }
    public required Node favouriteImageObject { get; init; }
    public required Node youtubeImageObject { get; init; }
    public required Node newGameImageObject { get; init; }

    public void SetImage(Sprite? sprite) => image.Sprite = sprite;

    public void SetAppLink(string link)
    {
        button.RemoveClickHandlers();
        button.Clicked += () => FeedFiles.OpenLink(link);
    }

    /// <summary>
    /// Independent of the other four badges, so a tile can be both new and popular.
    /// </summary>
    public void ToggleNewGameImage(bool value) => newGameImageObject.Active = value;

    public void TogglePopularImage() => ShowOnly(popularGameImage);

    public void ToggleTrendingImage() => ShowOnly(trendingImageObject);

    public void ToggleFavouriteImage() => ShowOnly(favouriteImageObject);

    public void ToggleYoutubeImage() => ShowOnly(youtubeImageObject);

    public void ToggleAllImagesOff() => ShowOnly(null);

    /// <summary>
    /// At most one of the four badges stays on; null matches none and turns them all off.
    /// </summary>
    private void ShowOnly(Node? badge)
    {
        foreach (var each in (Node[])[popularGameImage, trendingImageObject, favouriteImageObject, youtubeImageObject])
            each.Active = each == badge;
    }
}
