namespace Brinelark.Services.Ads.Network;

/// <summary>Why an ad did not load or show.</summary>
public sealed record AdError(string Message)
{
    public override string ToString() => Message;
}

/// <summary>An ad's size in density-independent pixels; an adaptive size takes its height from its width.</summary>
public readonly record struct AdSize(int Width, int Height, bool IsAdaptive = false)
{
    public static AdSize Banner => new(320, 50);
    public static AdSize LargeBanner => new(320, 100);
    public static AdSize MediumRectangle => new(300, 250);
    public static AdSize Leaderboard => new(728, 90);

    /// <summary>
    /// A banner anchored to the screen's edge, for the landscape screen: about a seventh as high as wide, 50 to 90
    /// high.
    /// </summary>
    public static AdSize AnchoredAdaptive(int width) => new(width, Math.Clamp(width / 7, 50, 90), IsAdaptive: true);

    /// <summary>The screen's width in density-independent pixels.</summary>
    public static int FullWidth => (int)(Screen.Width / AdSurface.PixelsPerDp);
}

/// <summary>Where a banner sits on the screen.</summary>
public enum AdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

/// <summary>What an ad request carries: whether ads must suit children, and whether they may be personalised.</summary>
public sealed record AdRequest
{
    public bool ChildDirected { get; init; } = AdNetwork.TagForChildDirectedTreatment;
    public bool NonPersonalised { get; init; } = !Consent.AllowsPersonalisedAds;

    internal string Query => $"?child={(ChildDirected ? 1 : 0)}&npa={(NonPersonalised ? 1 : 0)}";
}

/// <summary>Where an ad came from.</summary>
public sealed record ResponseInfo(string Address)
{
    public override string ToString() => Address;
}
