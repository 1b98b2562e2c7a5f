/*
 * Runs the bubble layout: a tapped bubble stores its game's name, shrinks and bursts, and after a
 * short wait the stored game is opened. The scroll position and the rating counter are static and
 * so outlive the scene: coming back from a game returns to where the player left the row, while
 * leaving for the title screen sets the position to the start. Sky applies the stored background
 * on arrival and changes it when its buttons are pressed.
 */
using Brinelark.Services.Ads;
using Brinelark.Services.Analytics;

namespace Brinelark.Shell.Selection;

/// <summary>The selection screen with the games in bubbles.</summary>
public sealed class SelectionScreenHandler : SelectionScreen
{
    private const float ArrivalSlide = 0.11f;
    private const int BritishEnglish = 10;

    private static float _scrollNormalizedPos;
    private static RatingPrompt _rating;

    public required DayAndNight Sky { get; init; }

    /// <summary>Swallows further clicks once a game has been chosen.</summary>
    public required Node activeCanvasAfterButtonClick { get; init; }

    public required AudioClip selectionPop { get; init; }

    public void GetGameName(string GameName) => ChosenGame.Choose(GameName);

    /// <summary>Pops a game's button, and then opens the game whose name was stored.</summary>
    public void MakeButtonSmall(Node GameButton)
    {
        Facade.CallBubbleBurstHaptic();
        activeCanvasAfterButtonClick.Active = true;
        // GameBubble.Build puts the burst second in the slot, after the button's box; with fewer
        // than two children the pattern does not match and nothing is shown.
        if (GameButton.Parent is { Children: [_, var companion, ..] })
            companion.Active = true;

        Facade.PlaySound(selectionPop);
        GameButton.ScaleTo(0.5f, 0.3f).Then(() =>
        {
            GameButton.Destroy();
            // The wait belongs to this component, since the button has just been destroyed, and
            // the stored name is read only when it is over.
            After(0.3f, () => OnLevelButtonClick(ChosenGame.Name));
        });
    }

    public void OnLevelButtonClick(string name)
    {
        scrollTutorial.Active = false;
        PlaySound();
        _scrollNormalizedPos = scrollRect.NormalisedPosition;
        ChosenGame.Choose(name);
        Facade.gameStartTime = Device.Now;
        Facade.StartTimer();
        AnalyticsEventsHandler.FireGameOpenEvent();
        Facade.StopSound();
        GameChoice.Open(name);
    }

    public override void OnBackButtonClicked()
    {
        AnswerPress();
        _scrollNormalizedPos = 0;
        Facade.SwitchScene(GameScene.MainScreen, true);
    }

    public void SwitchDarkModeAndLightMode()
    {
        GiveHaptic();
        PlaySound();
        Sky.Toggle();
    }

    protected override void GiveHaptic() => Facade.CallUIHaptic();

    protected override Node PopupFor(SisterAppPopups popups) =>
        Languages.Selected == BritishEnglish && popups.British is { } british ? british : popups.Ordinary;

    protected override void OnFirstFrame()
    {
        if (AdsSwitch.ShowAds)
            AdsHandler.Instance.ShowBannerAd();
        if (Languages.IsEnglish)
            Facade.ChangesSelectionScreenFontToEnglish();
        else
            Facade.ChangesSelectionScreenFontToLocalized();

        // The row starts 0.11 short of the stored position: with 0 stored it slides from -0.11 to
        // 0.
        Arrive(_scrollNormalizedPos - ArrivalSlide, _scrollNormalizedPos).Then(() => After(0.7f, RateUS));
        Sky.CheckAndChangeMode();
    }

    private static void RateUS()
    {
        // Counting comes before the HasRated check, so arrivals and due prompts are still counted
        // after a rating.
        var prompt = _rating.CountArrival();
        if (RatingPrompt.HasRated)
            return;

        if (prompt == RatingPrompt.Kind.Native)
            Facade.ShowStoreRateUs();
        else if (prompt == RatingPrompt.Kind.Dialog)
            Facade.ShowRateUsDialog();
    }
}
