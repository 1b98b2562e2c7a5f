namespace Brinelark.Shell.Selection;

/// <summary>One of the maker's other apps. Its tile is on the selection screen once the settings give it a store page.</summary>
public sealed record SisterApp(string Name, string Campaign, Sprite Mascot, Sprite Scenery)
{
    private const string SelectionCampaign = "Brinelark-SelectionScreenMoreapps";
    private const string AnimatedCampaign = "brinelark-animatedmoreapps";

    private static readonly SisterApp[] All =
    [
        new("Wimbrel", AnimatedCampaign, Art.Seagull, Backdrop.Beach) { IsOnBoxScreen = true },
        new("Wumbly", AnimatedCampaign, Art.PolarBear, Backdrop.Ice) { IsOnBoxScreen = true, Clicks = 2 },
        new("Zuvarevi", "brinelark-animated%2Bmoreapps%26utm_medium%3Dmoreapps%26utm_campaign%3Danimated%2Bmoreapps-Sept22",
            Art.Paintbrush, Backdrop.CoralGarden)
        {
            IsOnBoxScreen = true, HasBritishPopup = true,
        },
        new("Glimbotown", SelectionCampaign, Art.Lighthouse, Backdrop.Sunset),
        new("Tammaby", SelectionCampaign, Art.TeddyBear, Backdrop.Castle),
        new("Sorrelby", SelectionCampaign, Art.Frog, Backdrop.Lagoon),
    ];

    /// <summary>Those that have a store page.</summary>
    public static IEnumerable<SisterApp> Listed =>
        All.Where(app => BrinelarkApp.Settings.StoreHost.Length > 0 && app.Id.Length > 0);

    public bool IsOnBoxScreen { get; private init; }
    public bool HasBritishPopup { get; private init; }

    /// <summary>How often the click sounds before its link opens.</summary>
    public int Clicks { get; private init; } = 1;

    public string StoreLink =>
        $"{BrinelarkApp.Settings.StoreHost.TrimEnd('/')}/store/apps/details?id={Id}&referrer=utm_source%3D{Campaign}";

    private string Id => BrinelarkApp.Settings.SisterApps.GetValueOrDefault(Name, "");
}

/// <summary>A sister app's popup, and its twin for British English if it has one.</summary>
public sealed class SisterAppPopups(Node ordinary, Node? british)
{
    public Node Ordinary => ordinary;
    public Node? British => british;
}
