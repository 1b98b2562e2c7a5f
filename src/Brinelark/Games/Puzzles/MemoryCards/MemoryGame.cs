using Brinelark.Services.Ads;

namespace Brinelark.Games.Puzzles.MemoryCards;

/// <summary>The corner or edge from which a card enters.</summary>
public enum CardsLayout
{
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    UpperMiddle,
    BottomMiddle,
}

/// <summary>One card. Its object has a <see cref="Tappable"/>.</summary>
public sealed class MemoryGame : Component
{
    /// <summary>The open side.</summary>
    public required SpriteRenderer cardImg { get; init; }

    /// <summary>The picture, on a child of the open side.</summary>
    public required SpriteRenderer Picture { get; init; }

    /// <summary>The covered side.</summary>
    public required SpriteRenderer cardFront { get; init; }

    public required CardsLayout cardLayoutType { get; init; }

    public bool cardImgIsActive
    {
        get => cardImg.Node.Active;
        private set => (cardImg.Node.Active, cardFront.Node.Active) = (value, !value);
    }

    public bool Matches(MemoryGame other) => other.Picture.Sprite?.Name == Picture.Sprite?.Name;

    public void ToggleTappable(bool status) => Node.Require<Tappable>().isTappable = status;

    /// <summary>Turns the card over.</summary>
    /// <param name="revealTime">Seconds before it starts.</param>
    /// <param name="speed">Degrees a step; it must divide 90.</param>
    /// <param name="colliderStatus">Whether the card takes taps afterwards.</param>
    public IEnumerable<Wait> CardFlipping(float revealTime, int speed, bool colliderStatus)
    {
        yield return Wait.Seconds(revealTime);
        ToggleTappable(false);
        for (var turned = speed; turned <= 180; turned += speed)
        {
            yield return Wait.Seconds(0.01f);
            Node.LocalRotation *= Rotations.Euler(0, speed, 0);
            if (turned == 90)
                FlipImage();
        }

        ToggleTappable(colliderStatus);
    }

    protected override void OnFirstFrame()
    {
        if (AdsSwitch.ShowAds)
            AdsHandler.Instance.ShowBannerAd();
        cardImgIsActive = false;
        cardImg.Node.LocalEuler = new Vector3(0, -180, 0);
    }

    private void FlipImage() => cardImgIsActive = !cardImgIsActive;
}
